/*
 * Checks that ApplicationEntry.ClearCache leaves nothing of one account for the next. Two tables
 * at the end drive it: Shared names the stores that may survive a login, and PerAccount pairs a
 * store with an action that fills it and a probe that tells whether it is empty. The test finds
 * the singleton stores by reflection and fails on one that neither table names, then fills, clears
 * and probes them, and finally logs a second player in. Whoever adds a store must therefore place
 * it in a table.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.RedDots;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Modes.Adventure;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Client.Social;
using ThreeTemples.Client.Tests.Account;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tutorial;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.App;

/// <summary>
/// The stores are process-wide singletons, so this class shares a collection with the other engine
/// tests; xUnit does not run the tests of one collection in parallel.
/// </summary>
[Collection("client engine")]
public sealed class PerLoginResetTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public PerLoginResetTests() => Seams.WireAll();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_player_who_logs_in_after_another_finds_nothing_of_the_first()
    {
        // Only classes that derive directly from SingletonClass are found; one that inherits it
        // through another class would not be listed here.
        var stores = typeof(DataManager).Assembly.GetTypes()
            .Where(t => t.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition() == typeof(SingletonClass<>));
        // The check runs one way: a found store missing from both tables fails, while a table
        // entry that reflection did not find is accepted.
        Assert.Empty(stores.Except(Shared).Except(PerAccount.Select(p => p.Store)));
        foreach (var (_, fill, _) in PerAccount) fill();
        // Proves that each probe can answer false. Without this, a fill that did nothing or a
        // probe stuck on true would make the check after the clear pass for no reason.
        Assert.All(PerAccount, p => Assert.False(p.Empty(), p.Store.Name + " was not filled"));
        // From here on, state is filled that the table's single fill per store does not reach:
        // static classes such as LadderData, RoleData and NewbieMgr, and further fields of stores
        // already filled.
        LadderData.currLadderInfo = new LadderInfo { ladderId = 3 };
        new RoleService().ProcessMessage(null!, RoleMessageTests.LoginReply(40000, 2, "Ayla", false, "100001"));
        RoleData.SetResLeftCount(ResTypeEnum.TaskRefreshCount, 3);
        CardData.GetInst().AddCard(VirtualCard, "10001", 2, true);
        CardGroupData.GetInst().SetCardGroupInfo(new CardGroupInfo { cardGroupId = 4, cardGroupName = "Ayla's temple" });
        ConditionManager.GetInstance().ToggleRace("Firepact", true);
        DataManager.Instance.ePVPMode = PVPModeEnum.LadderMode;
        NewbieMgr.m_guideInfoConf = new ConfigRow();
        NewbieMgr.currGuideStep = "3";
        // This reference is taken before the clear and read again after it, so the adventure store
        // has to be emptied in place. Swapping in a new instance would leave this one full and
        // fail the checks below. The probes in the table fetch their store anew and would not
        // notice the difference.
        var run = AdventureData.Ins;
        run.AddSelectCardGroupInfos(new SelectCardGroupInfo(1, 2, 3, 4, 5));
        run.AddSelectIntensifyInfos(new SelectIntensifyInfo(1, "10001"));
        run.AddSelectIntensifyGroupInfos(new SelectIntensifyGroupInfo(1, 7));
        run.SetBossInfo(new BossInfo(1, 3, 1, 0, 30));
        run.SetGroupData(new GroupData([], [1, 2, 3], "Ayla's run"));
        run.InitBossMapDatas();

        // The step under test: what was filled above must read as never filled below.
        ApplicationEntry.ClearCache();

        // The same probes that answered false above must now answer true, and the message names
        // the store that was missed.
        Assert.All(PerAccount, p => Assert.True(p.Empty(), p.Store.Name + " still holds the last account's data"));
        Assert.Null(LadderData.currLadderInfo);

        // Text fields return to empty strings rather than null, and the refresh count of 3 set
        // above reads as 0.
        Assert.Equal(("", "", 0, 0), (RoleData.RoleID, RoleData.Nickname, RoleData.Gold, RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount)));
        Assert.Empty(CardData.GetInst().GetCards());
        Assert.Empty(CardGroupData.GetInst().GetCardGroupInfoList());
        Assert.False(ConditionManager.GetInstance().IsSelectCondition());
        Assert.Equal(PVPModeEnum.RelaxMode, DataManager.Instance.ePVPMode);
        Assert.Equal((null, ""), (NewbieMgr.m_guideInfoConf, NewbieMgr.currGuideStep));
        // The four lists hold different types, so they are joined as objects and one assertion
        // covers them together.
        Assert.Empty(run.GetSelectCardGroupInfos().Concat<object>(run.GetSelectIntensifyInfos()).Concat(run.GetSelectIntensifyGroupInfos()).Concat(run.GetBossMapDats()));
        Assert.Equal((null, null), (run.GetBossInfo(), run.GetGroupData()));

        // The second login uses another role id, name and card back, so a value kept from Ayla
        // would show in the comparison.
        new RoleService().ProcessMessage(null!, RoleMessageTests.LoginReply(40000, 3, "Bryn", false, "100002"));
        Assert.Equal(("100002", "Bryn", "3"), (RoleData.RoleID, RoleData.Nickname, RoleData.CardBackID));
        // The first player owned this very card, and Bryn's login reply carries no cards, so a
        // count above zero could only be a leftover.
        Assert.Equal(0, CardData.GetInst().GetCardCount(VirtualCard, "10001"));
    }

    // The stores that hold nothing of one account: rules, the device's own records, the interface and tools.
    private static readonly Type[] Shared =
    [
        typeof(PayData), // the device's unconfirmed orders, kept on disk until the server confirms them
        typeof(RedDotMgr), // the badges on the screen, which leave with the interface
        typeof(PVERobotData), // the configured robots and the choice among them
        typeof(DropData), typeof(CardGroupCodeMgr), typeof(SearchManager),
        typeof(ResourceMgr), // the card art, filled once at start-up
        typeof(Client2ServerList), // the command catalogue and the device's identifier
        typeof(GameEventMgr), // the event bus, whose receivers are the interface's
        typeof(AwardPanelMgr), // the reward panels waiting to open, which leave with the interface
    ];

    // Each store that keeps a player's data, filled as a login would, and whether it reads as never filled.
    private static readonly (Type Store, Action Fill, Func<bool> Empty)[] PerAccount =
    [
        (typeof(CardData), () => CardData.GetInst().AddCard(VirtualCard, "10001", 2, true), () => CardData.GetInst().GetCards().Count == 0),
        (typeof(CardGroupData), () => CardGroupData.GetInst().SetCardGroupInfo(new CardGroupInfo { cardGroupId = 4 }), () => CardGroupData.GetInst().GetCardGroupInfoList().Count == 0),
        (typeof(CardPackageData), () => CardPackageData.GetInst().SetCardPackCount("1", 3), () => CardPackageData.GetInst().GetCardPackDict().Count == 0),
        (typeof(EquipCardPanelData), () =>
        {
            // The probe beside this fill wants all four members back at their defaults, with the
            // name null rather than empty, so a reset that misses one of them is caught.
            var deck = EquipCardPanelData.GetInst();
            (deck.m_cardGroupId, deck.m_cardGroupName, deck.m_bNewEditCardGroup) = (4, "Ayla's temple", true);
            deck.m_currEquipCardInfoList.Add(new CardInfo { cardId = "10001", cardCount = 2 });
        }, () => EquipCardPanelData.GetInst() is { m_cardGroupId: 0, m_cardGroupName: null, m_bNewEditCardGroup: false, m_currEquipCardInfoList.Count: 0 }),
        (typeof(ConditionManager), () => ConditionManager.GetInstance().ToggleRace("Firepact", true), () => !ConditionManager.GetInstance().IsSelectCondition()),
        (typeof(FriendData), () => FriendData.Instance.AddFriend(FriendListTypeEnum.Friend, new FriendInfo { playerId = "100009" }), () => FriendData.Instance.GetFriendData().Count == 0),
        (typeof(ChatData), () => ChatData.Instance.SetChatInfo(new ChatInfo { senderId = "100009", senderMsg = "hello" }), () => ChatData.Instance.GetChatInfo("100009").Count == 0),
        (typeof(MailData), () => MailData.Instance.AddMailInfo(new MailInfo()), () => MailData.Instance.GetMailListCount() == 0),
        (typeof(ArenaData), () => ArenaData.Instance.ArenaSelectCardId = "10001", () => string.IsNullOrEmpty(ArenaData.Instance.ArenaSelectCardId)),
        (typeof(AdventureData), () => AdventureData.Ins.SetBossInfo(new BossInfo(1, 3, 1, 0, 30)), () => AdventureData.Ins.GetBossInfo() == null),
        (typeof(BattlePassData), () => BattlePassData.Instance.SetSeasonInfo(new BattlePassSeason()), () => BattlePassData.Instance.GetSeasonInfo() == null),
        (typeof(AwardPanelMgr), () => AwardPanelMgr.GetInst().callBack = () => { }, () => AwardPanelMgr.GetInst() is { Count: 0, callBack: null }),
        (typeof(DataManager), () => DataManager.Instance.ePVPMode = PVPModeEnum.LadderMode, () => DataManager.Instance.ePVPMode == PVPModeEnum.RelaxMode),
    ];
}
