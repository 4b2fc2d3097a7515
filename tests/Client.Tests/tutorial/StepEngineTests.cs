using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Tests.Tutorial;

[Collection(ConfigCollection.Name)]
public sealed class StepEngineTests
{
    private static string Steps =>
        GuideFixture.Row("12", type: "3", condition: "10002", condition3: "0,2") +
        GuideFixture.Row("13", type: "4", condition: "10003", condition2: "hero", next: "40") +
        GuideFixture.Row("14", type: "4", condition2: "hero") +
        GuideFixture.Row("15", type: "4") +
        GuideFixture.Row("16", type: "x");

    private static void Store(string step)
    {
        NewbieMgr.currGuideStep = step;
        NewbieMgr.m_guideInfoConf = GuideCI.GetGuideInfo(step);
    }

    [Theory]
    // Every kind but attacks wants param1 to equal Condition exactly.
    [InlineData("12", EGuideType.DragPlaceCard, "10002", "", true)]
    [InlineData("12", EGuideType.DragPlaceCard, "10003", "", false)]
    [InlineData("15", EGuideType.DragPlaceCard, "10003", "", false)]
    [InlineData("15", EGuideType.DragPlaceCard, "", "", true)]
    // Attacks: an empty Condition takes any attacker; Condition2 names the target or leaves it open.
    [InlineData("13", EGuideType.AttackCard, "10003", "", true)]
    [InlineData("13", EGuideType.AttackCard, "10002", "", false)]
    [InlineData("13", EGuideType.AttackCard, "10003", "hero", true)]
    [InlineData("13", EGuideType.AttackCard, "10003", "10001", false)]
    [InlineData("13", EGuideType.AttackCard, "", "hero", false)]
    [InlineData("14", EGuideType.AttackCard, "", "hero", true)]
    [InlineData("15", EGuideType.AttackCard, "", "hero", true)]
    [InlineData("14", EGuideType.AttackCard, "", "10001", false)]
    public void ConditionsMatchAsEachKindDefines(string step, EGuideType type, string param1, string param2, bool expected)
    {
        using var fx = new GuideFixture(Steps);
        Store(step);
        Assert.Equal(expected, NewbieMgr.CheckGuideCondition(type, param1, param2));
    }

    [Fact]
    public void WithoutAStoredStepEveryCheckPasses()
    {
        using var fx = new GuideFixture(Steps);
        Assert.True(NewbieMgr.CheckGuideType(EGuideType.RoundEnd));
        Assert.True(NewbieMgr.CheckGuideCondition(EGuideType.AttackCard, "1", "2"));
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "1"));
    }

    [Fact]
    public void DropAreasAreTheDigitsOfCondition3AndAMalformedTypeReadsAsADialog()
    {
        using var fx = new GuideFixture(Steps);
        Store("12");
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "0"));
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "2"));
        Assert.False(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "1"));
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.UpgrateArea, "1"));
        Store("16");
        Assert.True(NewbieMgr.CheckGuideType(EGuideType.Dialog));
    }

    [Fact]
    public void FinishingGoesToNextStepOrTheFollowingIdAndRemembersThePreviousStep()
    {
        using var fx = new GuideFixture(Steps);
        NewbieMgr.SetCurrStep("7");
        Assert.Equal(("7", "7"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
        Store("12");
        NewbieMgr.FinishStep();
        Assert.Equal(("13", "12"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
        Store("13");
        NewbieMgr.FinishStep();
        Assert.Equal(("40", "13"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
    }

    [Fact]
    public void OnlyAnInterruptedStepOfTheAskedKindIsRestoredAndCallBacksNeedAShownStep()
    {
        using var fx = new GuideFixture(Steps);
        NewbieMgr.currGuideStep = "14";
        NewbieMgr.preStep = "13";
        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
        Assert.Equal("14", NewbieMgr.currGuideStep);
        NewbieMgr.preStep = "";
        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
        Assert.Equal("14", NewbieMgr.currGuideStep);
        Assert.True(NewbieMgr.IsCanRestoreStep(EGuideType.AttackCard) is false);
        NewbieMgr.preStep = "12";
        Assert.True(NewbieMgr.IsCanRestoreStep(EGuideType.DragPlaceCard));

        Store("12");
        NewbieMgr.GuideCallBack(false);
        NewbieMgr.GuideCallBack(true);
        Assert.Equal(("12", "12"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
    }

    [Fact]
    public void RoundLookupsRunOnlyInsideTheTutorialAndCountEachSide()
    {
        using var fx = new GuideFixture(Steps);
        NewbieMgr.ShowFightRoundGuide(true);
        Assert.Equal((0, 0), (NewbieMgr.currRoundID, NewbieMgr.aiRoundID));
        NewbieMgr.IsInGuide = true;
        NewbieMgr.ShowFightRoundGuide(false);
        NewbieMgr.ShowFightRoundGuide(true);
        NewbieMgr.ShowFightRoundGuide(true);
        Assert.Equal((2, 1), (NewbieMgr.currRoundID, NewbieMgr.aiRoundID));
    }

    [Fact]
    public void TriggerLookupsTakeTheLastMatchAndConditionLookupsIgnoreThePositionId()
    {
        using var fx = new GuideFixture(Steps,
            "ID\tguidePosID\tparam1\tparam2\tparam3\tparam4\tguideStep\n" +
            "a\tFightSucc101\t101\t\t\t\t20\n" +
            "b\tFightSucc101\t101\t\t\t\t21\n" +
            "c\tFightSucc101\t102\t\t\t\t22\n" +
            "d\t\t101\tRound1\t\t\t30\n");
        Assert.Equal("21", GuideCI.GetGuideStepByPos("FightSucc101", "101", "", "", ""));
        Assert.Equal("", GuideCI.GetGuideStepByPos("FightSucc101", "103", "", "", ""));
        Assert.Equal("21", GuideCI.GetGuideStepByCondition("101", "", "", ""));
        Assert.Equal("30", GuideCI.GetGuideStepByCondition("101", "Round1", "", ""));
        Assert.Equal("", GuideCI.GetGuideStepByPos("BuyCardGuide", "", "", "", ""));
    }

    [Fact]
    public void ModuleSevenRepliesSetTheGuideIdAndOtherMessagesAreIgnored()
    {
        using var fx = new GuideFixture(Steps);
        var service = new GuideService();
        service.ProcessMessage(null!, Buffer(2, 10));
        Assert.Equal(10, NewbieMgr.currGuideId);
        service.ProcessMessage(null!, Buffer(1, 4));
        Assert.Equal(4, NewbieMgr.currGuideId);
        service.ProcessMessage(null!, Buffer(3, 99));
        Assert.Equal(4, NewbieMgr.currGuideId);
    }

    private static Client.Net.ByteBuffer Buffer(byte message, int value)
    {
        var bytes = new byte[] { message, (byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value };
        return new Client.Net.ByteBuffer(bytes);
    }
}
