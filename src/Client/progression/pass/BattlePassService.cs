using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>Module 12. The last season's summary starts the season's end; the week, season, ticket, level and sign
/// replies belong to the battle-pass screens and are said once to be unread until those screens exist.</summary>
public sealed class BattlePassService : IService
{
    public const int WEEK_INFO_RES = 1, SEASON_INFO_RES = 2, BUY_SEASON_TICKET_RES = 3, BUY_LEVEL_RES = 4, SIGN_RES = 5,
        LAST_SEASON_INFO_RES = 6;
    public const string BattlePassRewards = "30208";

    private bool _warned;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        var message = buff.readByte();
        switch (message)
        {
            case LAST_SEASON_INFO_RES: LastSeason(buff); break;
            case >= WEEK_INFO_RES and <= SIGN_RES when !_warned:
                _warned = true;
                Log.Warning($"battle-pass reply {message} is not read yet: the battle-pass screens read it");
                break;
        }
    }

    private static void LastSeason(ByteBuffer buff)
    {
        var events = GameEventMgr.GetInstance();
        if (buff.readBoolean())
        {
            var level = buff.readInt();
            var points = buff.readInt();
            var data = BattlePassData.Instance;
            data.SetLastSeasonInfo(new BattlePassSeason { level = level, currActivityPoint = points });
            data.lastSeasonBuyTicket = buff.readBoolean();
            var passDrops = ReadDrops(buff);
            if (passDrops.Count == 0) events.DispatchUIEvent(UIMainPanel.SetNextPanel);
            else AwardPanelMgr.GetInst().AnalysisDropList(passDrops, BattlePassRewards);
            var highest = buff.readInt();
            var ladderDrops = ReadDrops(buff);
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
