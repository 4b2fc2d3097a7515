using ThreeTemples.Client.Net;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>Module 1 as the account screens answer it: boxes and kicks are kept, a finished relogin resends.</summary>
internal sealed class LoginServiceStandIn : IService
{
    public List<int> Boxes { get; } = [];

    public int Kicks { get; private set; }

    public int Relogins { get; private set; }

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case 1:
                buff.readByte();
                Boxes.Add(buff.readInt());
                break;
            case 4:
                Kicks++;
                break;
            case 7:
                Relogins++;
                MainThreadService.Resend(CommonCommand.MainConnection);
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
