using ThreeTemples.Client.Account;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>
/// Module 1 watched on its way to the account screens' real service: boxes and kicks are kept, and a finished
/// relogin is handed to the real service, whose resend is what the tests check.
/// </summary>
internal sealed class LoginServiceStandIn : IService
{
    private const int MsgBox = 1, Kick = 4, ReloginSuccess = 7;

    private readonly LoginService _real = new();

    public List<int> Boxes { get; } = [];

    public int Kicks { get; private set; }

    public int Relogins { get; private set; }

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        var start = buff.position();
        switch (buff.readByte())
        {
            case MsgBox:
                buff.readByte();
                Boxes.Add(buff.readInt());
                break;
            case Kick:
                Kicks++;
                break;
            case ReloginSuccess:
                Relogins++;
                buff.position(start);
                _real.ProcessMessage(conn, buff);
                break;
        }
    }
}

/// <summary>Module 2: the login reply read field by field, the gold updates and the guide step.</summary>
internal sealed class RoleServiceStandIn : IService
{
    public LoginReply? Reply { get; private set; }

    public int? Gold { get; private set; }

    public int? GuideId { get; private set; }

    /// <summary>How many messages this service was handed, each in the frame it came.</summary>
    public List<long> Frames { get; } = [];

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        Frames.Add(ThreeTemples.Engine.Game.Clock.FrameCount);
        switch (buff.readByte())
        {
            case 1:
                Reply = new LoginReply(buff.readUTF(), buff.readShort(), buff.readBoolean(), buff.readUTF(), buff.readUTF(), buff.readInt(),
                    buff.readInt(), buff.readInt(), buff.readUTF(), buff.readInt(), buff.readInt(), buff.readUnsignedByte(), buff.readBoolean(),
                    buff.readLong());
                break;
            case 2:
                Gold = buff.readInt();
                break;
            case 6:
                GuideId = buff.readInt();
                break;
        }
    }
}
