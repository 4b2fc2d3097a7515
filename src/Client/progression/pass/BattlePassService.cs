/*
 * Decodes the battle pass messages: the first byte picks a handler, which reads the remaining
 * fields in message order, so no read may be moved, added or skipped. The handlers store records
 * and the ticket flag in BattlePassData before they announce them with a UI event, so listeners
 * can read the new values there. Drops and level growth go to the award manager, and where PopUI
 * is called it comes after both.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>Module 12: the weeks, the season, the ticket and level purchases, the sign-in grant and the last season.</summary>
public sealed class BattlePassService : IService
{
    public const int WEEK_INFO_RES = 1, SEASON_INFO_RES = 2, BUY_SEASON_TICKET_RES = 3, BUY_LEVEL_RES = 4, SIGN_RES = 5,
        LAST_SEASON_INFO_RES = 6;
    public const string BattlePassRewards = "30208";

    private static BattlePassData Data => BattlePassData.Instance;

    private static AwardPanelMgr Awards => AwardPanelMgr.GetInst();

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        // A byte that matches none of the constants is ignored.
        switch (buff.readByte())
        {
            case WEEK_INFO_RES: Week(buff); break;
            case SEASON_INFO_RES: Season(buff); break;
            case BUY_SEASON_TICKET_RES: TicketBought(buff); break;
            case BUY_LEVEL_RES: LevelsBought(buff); break;
            case SIGN_RES: Signed(buff); break;
            case LAST_SEASON_INFO_RES: LastSeason(buff); break;
        }
    }

    private static void Week(ByteBuffer buff)
    {
        // Tuple elements are evaluated left to right, so this reads the current week, the reported
        // week, the level and the points in that order. The reported week may differ from the
        // current one and is the key of the record.
        var (current, index, level, points) = (buff.readInt(), buff.readInt(), buff.readInt(), buff.readInt());
        Data.BuyTicket = buff.readBoolean();
        Data.CurrWeekIndex = current;
        Data.SetWeekInfo(index, new BattlePassWeek { weekIndex = index, level = level, currActivityPoint = points });
        GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowActivityUI, ETaskActivityMode.WeekActivity, index);
    }

    private static void Season(ByteBuffer buff)
    {
        // Initialisers run in written order, so level is read before points; swapping them would
        // swap the two values.
        Data.SetSeasonInfo(new BattlePassSeason { level = buff.readInt(), currActivityPoint = buff.readInt() });
        Data.BuyTicket = buff.readBoolean();
        GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowActivityUI, ETaskActivityMode.SeasonActivity);
    }

    private static void TicketBought(ByteBuffer buff)
    {
        Data.BuyTicket = buff.readBoolean();
        var (oldLevel, oldPoints, newLevel, newPoints) = (buff.readInt(), buff.readInt(), buff.readInt(), buff.readInt());
        // Stored before the event at the end, so a listener finds the new level, points and ticket
        // together.
        Data.SetSeasonInfo(new BattlePassSeason { level = newLevel, currActivityPoint = newPoints });
        Awards.AnalysisDropList(ReadDrops(buff), BattlePassRewards);
        Awards.AnalysisActivityGrowth(oldLevel, oldPoints, newLevel, newPoints);
        Awards.PopUI();
        GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowActivityUI, ETaskActivityMode.SeasonActivity);
    }

    private static void LevelsBought(ByteBuffer buff)
    {
        var (oldLevel, oldPoints, newLevel, newPoints) = (buff.readInt(), buff.readInt(), buff.readInt(), buff.readInt());
        Awards.AnalysisDropList(ReadDrops(buff), BattlePassRewards);
        Awards.AnalysisActivityGrowth(oldLevel, oldPoints, newLevel, newPoints);
        // PopUI is not called here; the purchase panel, if there is one, takes over through
        // BuyLevelSucc.
        BuyActivityLevelPanel.GetInst()?.BuyLevelSucc();
    }

    private static void Signed(ByteBuffer buff)
    {
        var (openNow, grew) = (buff.readBoolean(), buff.readBoolean());
        Data.BuyTicket = buff.readBoolean();
        // The level and drop fields are read only when grew is true; the ticket flag comes before
        // them and is stored in both cases.
        if (!grew) return;
        var (oldLevel, oldPoints, newLevel, newPoints) = (buff.readInt(), buff.readInt(), buff.readInt(), buff.readInt());
        Awards.AnalysisDropList(ReadDrops(buff), TaskTexts.SignInRewards);
        Awards.AnalysisActivityGrowth(oldLevel, oldPoints, newLevel, newPoints);
        if (openNow) Awards.PopUI();
    }

    private static void LastSeason(ByteBuffer buff)
    {
        var events = GameEventMgr.GetInstance();
        if (buff.readBoolean())
        {
            var level = buff.readInt();
            var points = buff.readInt();
            Data.SetLastSeasonInfo(new BattlePassSeason { level = level, currActivityPoint = points });
            Data.lastSeasonBuyTicket = buff.readBoolean();
            var passDrops = ReadDrops(buff);
            // With no pass drops, SetNextPanel is dispatched instead of handing an empty list to
            // the award manager.
            if (passDrops.Count == 0) events.DispatchUIEvent(UIMainPanel.SetNextPanel);
            else Awards.AnalysisDropList(passDrops, BattlePassRewards);
            var highest = buff.readInt();
            var ladderDrops = ReadDrops(buff);
            // The last int follows the ladder drops in the message, so the drops are read into a
            // local first although they are passed last.
            events.DispatchUIEvent(UIMainPanel.ShowLastSeason, highest, buff.readInt(), ladderDrops);
        }
        else
        {
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_SIGNIN_INFO);
        }
        events.DispatchUIEvent(UICoverPanel.HideUI);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GET_LADDER_INFO);
    }

    private static List<DropItem> ReadDrops(ByteBuffer buff)
    {
        // The count is one unsigned byte, 0 to 255, and 0 gives an empty list rather than null,
        // which LastSeason relies on. Each drop must be read in full, because LastSeason goes on
        // reading after the list.
        var count = buff.readUnsignedByte();
        var drops = new List<DropItem>(count);
        for (var i = 0; i < count; i++)
        {
            var type = buff.readInt();
            var name = buff.readUTF();
            var amount = buff.readInt();
            drops.Add(new DropItem { type = type, name = name, count = amount, convertGold = buff.readInt() });
        }
        return drops;
    }
}
