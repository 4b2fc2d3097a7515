using ThreeTemples.Client.Account;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes.Adventure;
using ThreeTemples.Client.Tests.Account;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tutorial;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.App;

[Collection("client engine")]
public sealed class PerLoginResetTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public PerLoginResetTests() => Seams.WireAll();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_player_who_logs_in_after_another_finds_nothing_of_the_first()
    {
        new RoleService().ProcessMessage(null!, RoleMessageTests.LoginReply(40000, 2, "Ayla", false, "100001"));
        RoleData.SetResLeftCount(ResTypeEnum.TaskRefreshCount, 3);
        CardData.GetInst().AddCard(VirtualCard, "10001", 2, true);
        CardGroupData.GetInst().SetCardGroupInfo(new CardGroupInfo { cardGroupId = 4, cardGroupName = "Ayla's temple" });
        ConditionManager.GetInstance().ToggleRace("Firepact", true);
        DataManager.Instance.ePVPMode = PVPModeEnum.LadderMode;
        NewbieMgr.m_guideInfoConf = new ConfigRow();
        NewbieMgr.currGuideStep = "3";
        var run = AdventureData.Ins;
        run.AddSelectCardGroupInfos(new SelectCardGroupInfo(1, 2, 3, 4, 5));
        run.AddSelectIntensifyInfos(new SelectIntensifyInfo(1, "10001"));
        run.AddSelectIntensifyGroupInfos(new SelectIntensifyGroupInfo(1, 7));
        run.SetBossInfo(new BossInfo(1, 3, 1, 0, 30));
        run.SetGroupData(new GroupData([], [1, 2, 3], "Ayla's run"));
        run.InitBossMapDatas();

        ApplicationEntry.ClearCache();

        Assert.Equal(("", "", 0, 0), (RoleData.RoleID, RoleData.Nickname, RoleData.Gold, RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount)));
        Assert.Empty(CardData.GetInst().GetCards());
        Assert.Empty(CardGroupData.GetInst().GetCardGroupInfoList());
        Assert.False(ConditionManager.GetInstance().IsSelectCondition());
        Assert.Equal(PVPModeEnum.RelaxMode, DataManager.Instance.ePVPMode);
        Assert.Equal((null, ""), (NewbieMgr.m_guideInfoConf, NewbieMgr.currGuideStep));
        Assert.Empty(run.GetSelectCardGroupInfos().Concat<object>(run.GetSelectIntensifyInfos()).Concat(run.GetSelectIntensifyGroupInfos()).Concat(run.GetBossMapDats()));
        Assert.Equal((null, null), (run.GetBossInfo(), run.GetGroupData()));

        new RoleService().ProcessMessage(null!, RoleMessageTests.LoginReply(40000, 3, "Bryn", false, "100002"));
        Assert.Equal(("100002", "Bryn", "3"), (RoleData.RoleID, RoleData.Nickname, RoleData.CardBackID));
        Assert.Equal(0, CardData.GetInst().GetCardCount(VirtualCard, "10001"));
    }
}
