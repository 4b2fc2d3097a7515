using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The guide module's replies: the progress of the menu guide, which the tutorial state keeps as the current guide id.</summary>
public sealed class GuideService : IService
{
    public const int GUIDE_INFO_SYNC = 1, UPDATE_GUIDE_RET = 2;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case GUIDE_INFO_SYNC:
            case UPDATE_GUIDE_RET:
                NewbieMgr.currGuideId = buff.readInt();
                break;
        }
    }
}
