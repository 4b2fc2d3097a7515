/*
 * Checks which player actions a tutorial step accepts, where finishing or restoring a step leads,
 * and how triggers and server messages pick a step. The corner cases run on the small table in
 * Steps, which GuideFixture is given; the shipped script is put in place by CardTables and read a
 * second time by Shipped, so that the expected values come from the file and not from the lookups
 * under test. The current step, the previous step and the round counters are static state in
 * NewbieMgr. A test therefore installs its tables first, then sets a step, mostly through Store,
 * and only then asks.
 */
using System.Globalization;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Tests.Tutorial;

[Collection(ConfigCollection.Name)]
public sealed class StepEngineTests
{
    /// <summary>
    /// Row 12 is a drag that may land on areas 0 and 2, rows 13 to 15 are attacks with fewer and
    /// fewer conditions, and row 16 has a type that is no number. Row 12 names no next step, while
    /// 13 names 40, which has no row here.
    /// </summary>
    private static string Steps =>
        GuideFixture.Row("12", type: "3", condition: "10002", condition3: "0,2") +
        GuideFixture.Row("13", type: "4", condition: "10003", condition2: "hero", next: "40") +
        GuideFixture.Row("14", type: "4", condition2: "hero") +
        GuideFixture.Row("15", type: "4") +
        GuideFixture.Row("16", type: "x");

    /// <summary>
    /// Sets the step's id and its looked-up row together, so that a check cannot judge one step by
    /// the row of another. It goes around SetCurrStep, which also writes preStep, so a test that
    /// needs a previous step sets it itself.
    /// </summary>
    private static void Store(string step)
    {
        NewbieMgr.currGuideStep = step;
        NewbieMgr.m_guideInfoConf = GuideCI.GetGuideInfo(step);
    }

    // The shipped script names each condition; these rows hold the corners it does not use.
    [Theory]
    // An empty Condition matches only an empty param1, for every kind but attacks.
    [InlineData("15", EGuideType.DragPlaceCard, "10003", "", false)]
    [InlineData("15", EGuideType.DragPlaceCard, "", "", true)]
    // A spell aimed at the hero: an open or hero Condition2 takes it, a Condition naming a troop does not.
    [InlineData("13", EGuideType.AttackCard, "", "hero", false)]
    [InlineData("14", EGuideType.AttackCard, "", "hero", true)]
    [InlineData("15", EGuideType.AttackCard, "", "hero", true)]
    [InlineData("14", EGuideType.AttackCard, "", "10001", false)]
    public void ConditionsMatchAsEachKindDefines(string step, EGuideType type, string param1, string param2, bool expected)
    {
        using var fx = new GuideFixture(Steps);
        Store(step);
        // The kind passed in picks the rule, not the row's own type. Row 15 is an attack row, yet
        // asked as a drag it compares param1 with its empty Condition: "10003" is refused and ""
        // is taken.
        Assert.Equal(expected, NewbieMgr.CheckGuideCondition(type, param1, param2));
    }

    /// <summary>
    /// Each step is asked twice over: with its own values, which must pass, and with a wrong kind,
    /// card, target or area, which must not. The step's id goes into the assertion messages, since
    /// one run covers the whole script.
    /// </summary>
    [Fact]
    public void EveryShippedStepTakesTheActionItAsksForAndRefusesAnother()
    {
        using var tables = new CardTables().Content();
        GuideFixture.Reset();
        var kinds = new[] { EGuideType.UpgrateArea, EGuideType.DragPlaceCard, EGuideType.AttackCard, EGuideType.ChangeCard };
        // Types are compared as text, so a row whose type is not one of these four numbers is left
        // out here and the int.Parse below has only numbers to read.
        var steps = Shipped("Guide_Common").Where(r => kinds.Any(k => r["GuideType"] == ((int)k).ToString(CultureInfo.InvariantCulture))).ToList();
        // Keeps the loop from passing without testing a spell: at least one attack step must have
        // an empty Condition.
        Assert.Contains(steps, r => r["GuideType"] == "4" && r["Condition"].Length == 0);
        foreach (var row in steps)
        {
            var (id, type, condition, target) = (row["ID"], (EGuideType)int.Parse(row["GuideType"], CultureInfo.InvariantCulture), row["Condition"], row["Condition2"]);
            Store(id);
            // Takes the wrong card from another step of the same kind where there is one. If the
            // kind has no other Condition, "0" serves, or "1" when the step itself asks for "0",
            // so the value differs from the step's own in each case.
            var other = steps.Where(r => r["GuideType"] == row["GuideType"]).Select(r => r["Condition"]).FirstOrDefault(c => c.Length > 0 && c != condition)
                ?? (condition == "0" ? "1" : "0");
            // Differs from the step's target whatever that is: "hero" becomes "10001", and a troop
            // or an empty target becomes "hero".
            var otherTarget = target == "hero" ? "10001" : "hero";
            Assert.True(NewbieMgr.CheckGuideType(type), id);
            Assert.False(NewbieMgr.CheckGuideType(type == EGuideType.AttackCard ? EGuideType.DragPlaceCard : EGuideType.AttackCard), id);
            if (type == EGuideType.AttackCard)
            {
                // A troop's attack is asked about when its drag starts and when it lands; a spell only when it lands.
                if (condition.Length > 0)
                {
                    // An empty param2 stands for the start of the drag, when there is no target
                    // yet, so the card alone decides.
                    Assert.True(NewbieMgr.CheckGuideCondition(type, condition, ""), $"{id}: {condition} may not start its attack");
                    Assert.False(NewbieMgr.CheckGuideCondition(type, other, ""), $"{id}: {other} may start an attack");
                    Assert.False(NewbieMgr.CheckGuideCondition(type, other, target), $"{id}: {other} on {target} is taken");
                }
                Assert.True(NewbieMgr.CheckGuideCondition(type, condition, target), $"{id}: {condition} on {target} is refused");
                Assert.False(NewbieMgr.CheckGuideCondition(type, condition, otherTarget), $"{id}: {condition} on {otherTarget} is taken");
                // Attack steps end here, as the checks below pass no target and would ask only
                // half of an attack's condition.
                continue;
            }
            Assert.True(NewbieMgr.CheckGuideCondition(type, condition, ""), $"{id}: {condition} is refused");
            Assert.False(NewbieMgr.CheckGuideCondition(type, other, ""), $"{id}: {other} is taken");
            if (type == EGuideType.DragPlaceCard)
            {
                // Dropping empty entries makes an empty Condition3 an empty list, and the step
                // must then refuse all three areas. The comparison works both ways: with "0,2" the
                // areas 0 and 2 must finish the step and 1 must not.
                var areas = row["Condition3"].Split(',', StringSplitOptions.RemoveEmptyEntries);
                foreach (var area in new[] { "0", "1", "2" })
                    Assert.True(areas.Contains(area) == NewbieMgr.CheckGuideCanFinish(type, area), $"{id}: a drop on area {area} against the areas {row["Condition3"]}");
            }
        }
    }

    /// <summary>The rows of a shipped table, read from its file by column name.</summary>
    private static List<Dictionary<string, string>> Shipped(string table)
    {
        var lines = File.ReadAllLines(Path.Combine(CardTables.ContentDir, table + ".tsv")).Where(l => l.Length > 0).ToList();
        var header = lines[0].Split('\t');
        // A row with fewer cells than the header gets empty strings for the rest, so that each
        // column can be read by name. A column named twice would throw in ToDictionary.
        return [.. lines.Skip(1).Select(l => l.Split('\t')).Select(cells => header.Select((c, i) => (c, v: i < cells.Length ? cells[i] : "")).ToDictionary(x => x.c, x => x.v))];
    }

    [Fact]
    public void WithoutAStoredStepNoKindOfActionIsHeldBack()
    {
        using var fx = new GuideFixture(Steps);
        // Goes through the enum itself, so a kind added later is covered without a change here.
        // The fixture is set up but Store is not called, which leaves no step to compare with.
        foreach (var type in Enum.GetValues<EGuideType>())
        {
            Assert.True(NewbieMgr.CheckGuideType(type), $"{type} is not the kind shown");
            Assert.True(NewbieMgr.CheckGuideCondition(type, "10001", "hero"), $"{type} does not match");
            Assert.True(NewbieMgr.CheckGuideCanFinish(type, "1"), $"{type} cannot finish");
        }
    }

    [Fact]
    public void DropAreasAreTheDigitsOfCondition3AndAMalformedTypeReadsAsADialog()
    {
        using var fx = new GuideFixture(Steps);
        Store("12");
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "0"));
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "2"));
        Assert.False(NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, "1"));
        // The stored row still lists only 0 and 2, but asked as UpgrateArea the drop areas do not
        // count.
        Assert.True(NewbieMgr.CheckGuideCanFinish(EGuideType.UpgrateArea, "1"));
        Store("16");
        Assert.True(NewbieMgr.CheckGuideType(EGuideType.Dialog));
    }

    [Fact]
    public void FinishingGoesToNextStepOrTheFollowingIdAndRemembersThePreviousStep()
    {
        using var fx = new GuideFixture(Steps);
        // No row has the id 7; the id is taken as it is, for the current and the previous step
        // alike.
        NewbieMgr.SetCurrStep("7");
        Assert.Equal(("7", "7"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
        // Row 12 has no next step, so finishing it counts the id up by one, to 13.
        Store("12");
        NewbieMgr.FinishStep();
        Assert.Equal(("13", "12"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
        // Row 13 names 40 as its next step, which wins over the following id 14 and is set
        // although Steps has no such row.
        Store("13");
        NewbieMgr.FinishStep();
        Assert.Equal(("40", "13"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
    }

    [Fact]
    public void OnlyAnInterruptedStepOfTheAskedKindIsRestoredAndCallBacksNeedAShownStep()
    {
        using var fx = new GuideFixture(Steps);
        // The previous step 13 is an attack, so asking for an interrupted drag must leave step 14
        // in place. The same holds below with no previous step at all.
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
        // A drag step interrupted by a refused drag is the one shown again, and nothing is left to restore after it.
        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
        Assert.Equal(("12", ""), (NewbieMgr.currGuideStep, NewbieMgr.preStep));

        Store("12");
        NewbieMgr.preStep = "12";
        // Store names a step without showing it, so neither call may act. A callback that finished
        // the step would move on to 13.
        NewbieMgr.GuideCallBack(false);
        NewbieMgr.GuideCallBack(true);
        Assert.Equal(("12", "12"), (NewbieMgr.currGuideStep, NewbieMgr.preStep));
    }

    [Fact]
    public void RoundLookupsRunOnlyInsideTheTutorialAndCountEachSide()
    {
        using var fx = new GuideFixture(Steps);
        // Outside the tutorial the call must leave both counters at zero, or the first round
        // inside it would be looked up under a wrong number.
        NewbieMgr.ShowFightRoundGuide(true);
        Assert.Equal((0, 0), (NewbieMgr.currRoundID, NewbieMgr.aiRoundID));
        NewbieMgr.IsInGuide = true;
        // False counts a round for aiRoundID and true one for currRoundID, so one call and two
        // calls give (2, 1).
        NewbieMgr.ShowFightRoundGuide(false);
        NewbieMgr.ShowFightRoundGuide(true);
        NewbieMgr.ShowFightRoundGuide(true);
        Assert.Equal((2, 1), (NewbieMgr.currRoundID, NewbieMgr.aiRoundID));
    }

    [Fact]
    public void TheShippedTriggersLeadToTheirStepsAndAConditionLookupTakesTheLastRowWithItsValues()
    {
        using var tables = new CardTables().Content();
        var triggers = Shipped("GuidePos_Common");
        var steps = Shipped("Guide_Common").Select(r => r["ID"]).ToHashSet();
        static string[] Values(Dictionary<string, string> r) => [r["param1"], r["param2"], r["param3"], r["param4"]];
        foreach (var row in triggers)
        {
            var (pos, v) = (row["guidePosID"], Values(row));
            // The round and end lookups leave the position out; a position row is asked for by its position.
            var found = pos.Length == 0 ? GuideCI.GetGuideStepByCondition(v[0], v[1], v[2], v[3]) : GuideCI.GetGuideStepByPos(pos, v[0], v[1], v[2], v[3]);
            // Works out the expected step from the file: of the rows with the same four values,
            // and the same position if one is given, the last one wins. Taking the first would
            // fail wherever rows repeat their values.
            var last = triggers.Last(r => Values(r).SequenceEqual(v) && (pos.Length == 0 || r["guidePosID"] == pos))["guideStep"];
            Assert.Equal(last, found);
            Assert.True(steps.Contains(found), $"{row["ID"]} leads to the step {found}, which the script does not have");
        }
        Assert.Equal("1001", GuideCI.GetGuideStepByCondition("101", "Round1", "", ""));
        // The battle's won and lost rows carry the same values: a lookup without the position takes the later one.
        Assert.Equal(triggers.Single(r => r["ID"] == "FightFail101")["guideStep"], GuideCI.GetGuideStepByCondition("101", "", "", ""));
        // The position exists but its first parameter does not fit, and the answer is an empty
        // string, not null.
        Assert.Equal("", GuideCI.GetGuideStepByPos("FightSucc101", "102", "", "", ""));
    }

    [Fact]
    public void ModuleSevenRepliesSetTheGuideIdAndOtherMessagesAreIgnored()
    {
        using var fx = new GuideFixture(Steps);
        var service = new GuideService();
        // Message 2 and then message 1 each set the id. Message 3 carries 99, so a handler that
        // took it would not leave the 4 behind.
        service.ProcessMessage(null!, Buffer(2, 10));
        Assert.Equal(10, NewbieMgr.currGuideId);
        service.ProcessMessage(null!, Buffer(1, 4));
        Assert.Equal(4, NewbieMgr.currGuideId);
        service.ProcessMessage(null!, Buffer(3, 99));
        Assert.Equal(4, NewbieMgr.currGuideId);
    }

    private static Client.Net.ByteBuffer Buffer(byte message, int value)
    {
        // One byte for the message, then the value with its highest byte first: message 2 with
        // value 10 becomes 2, 0, 0, 0, 10.
        var bytes = new byte[] { message, (byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value };
        return new Client.Net.ByteBuffer(bytes);
    }
}
