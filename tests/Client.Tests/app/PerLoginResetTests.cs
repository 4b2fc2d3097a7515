using ThreeTemples.Client.Account;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;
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

        ApplicationEntry.ClearCache();

        Assert.Equal(("", "", 0, 0), (RoleData.RoleID, RoleData.Nickname, RoleData.Gold, RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount)));
        Assert.Empty(CardData.GetInst().GetCards());
        Assert.Empty(CardGroupData.GetInst().GetCardGroupInfoList());
        Assert.False(ConditionManager.GetInstance().IsSelectCondition());
        Assert.Equal(PVPModeEnum.RelaxMode, DataManager.Instance.ePVPMode);
        Assert.Equal((null, ""), (NewbieMgr.m_guideInfoConf, NewbieMgr.currGuideStep));

        new RoleService().ProcessMessage(null!, RoleMessageTests.LoginReply(40000, 3, "Bryn", false, "100002"));
        Assert.Equal(("100002", "Bryn", "3"), (RoleData.RoleID, RoleData.Nickname, RoleData.CardBackID));
        Assert.Equal(0, CardData.GetInst().GetCardCount(VirtualCard, "10001"));
    }
}
