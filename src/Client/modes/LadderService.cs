/*
 * Reads the server's ladder replies and stores them in LadderData and DataManager, then tells the
 * interface by event. The first byte names the reply, and the fields after it must be read in the
 * order they were sent.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Modes;

/// <summary>Module 5: the ladder standing, the legend rank and the stored match mode.</summary>
public sealed class LadderService : IService
{
    public const int GET_LADDER_INFO_RES = 1, LADDER_AWARD_RES = 2, LADDER_RANK_RES = 3, GET_PVP_MODE_RES = 4, SET_PVP_MODE_RES = 5;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case GET_LADDER_INFO_RES:
                var level = buff.readUnsignedByte();
                var total = buff.readInt();
                // A new standing replaces the old one and starts with rank 0.
                LadderData.currLadderInfo = LadderInfo.Of(level, total, buff.readInt());
                GameEventMgr.GetInstance().DispatchUIEvent(UIHeadIconPanel.UpdateLadderInfo);
                break;
            case LADDER_RANK_RES:
                var rank = buff.readInt();
                // The rank needs a standing to belong to; with none stored it is read and dropped.
                LadderData.currLadderInfo?.SetLadderRank(rank);
                break;
            case GET_PVP_MODE_RES:
                var mode = (PVPModeEnum)buff.readUnsignedByte();
                // A friendly match keeps its own mode, so the server's stored one is read but not
                // applied.
                if (PVPSelectCardGroupPanel.HoldsFriendlyMatch) break;
                DataManager.Instance.ePVPMode = mode;
                GameEventMgr.GetInstance().DispatchUIEvent(UIPVPSelectCardGroup.SetPvpMode, mode);
                break;
        }
    }
}
