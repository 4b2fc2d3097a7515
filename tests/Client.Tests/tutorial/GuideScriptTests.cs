/*
 * Checks the shipped content tables for mistakes that would leave a player stuck or a step without
 * its text, voice, card or picture. The tests load the content through CardTables, then read the
 * guide tables by way of ConfigData and GuideCI. WayOn judges a step by itself, while the chain
 * tests follow NextStep from a trigger until FinishOperate is 2 or 3. Faults are mostly gathered
 * in a list that must be empty at the end, so one run reports them together.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Tests.Tutorial;

/// <summary>The shipped guide scripts: every step can be left, every chain ends, and everything a step names exists.</summary>
[Collection(ConfigCollection.Name)]
public sealed class GuideScriptTests
{
    // Kinds that finish as soon as they are shown, and kinds the battle or a menu finishes when the player acts.
    private static readonly HashSet<string> FinishOnShow = ["10", "11", "12", "13"];
    /// <summary>
    /// A draw step, kind 14, counts as finished by action, but WayOn has further demands on it.
    /// </summary>
    private static readonly HashSet<string> FinishedByAction = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "14"];

    /// <summary>
    /// Returns null for a step that can be left, otherwise the reason it cannot. The order matters:
    /// steps that finish on show, have a timer or carry a picture return early, so the later rules
    /// judge only what is left.
    /// </summary>
    private static string? WayOn(ConfigRow row)
    {
        // A missing column reads like an empty cell, so the rules below need no null checks.
        string T(string c) => row.GetValue(c) ?? "";
        var type = T("GuideType");
        if (FinishOnShow.Contains(type) || (T("NoteType") == "5" && T("Note").Length > 0)) return null;
        if (GuideCells.Lenient(T("ShowTime")) > 0 || T("NoteImg").Length > 0) return null;
        // A step that is not forced can be tapped away and passes, except a draw step, which must
        // be forced.
        if (T("IsForce") != "1") return type == "14" ? "a draw step must be forced" : null;
        // Kind 8 is let through with the blocker still on; the other kinds need the board free to
        // be touched.
        if (T("IsCloseBoxlider").Length == 0 && type != "8") return "forced, yet the board under it cannot be touched";
        if (!FinishedByAction.Contains(type)) return "forced with no action that finishes it and no timer";
        // Without the raised hand the player could not reach the card that the step asks for.
        if (type is "3" && T("AutoScaleHandCard") != "1") return "a drag step must raise the hand, which cannot be tapped open while it shows";
        if (type == "14" && T("ShowTime").Length == 0) return "a step waiting for a draw needs a timer in case the draw never comes";
        return null;
    }

    [Fact]
    public void EveryStepHasAWayOnAndEveryChainFromATriggerEnds()
    {
        using var tables = new CardTables().Content();
        var steps = ConfigData.GetValue(GuideCI.StepTable);
        var faults = new List<string>();
        foreach (var (id, row) in steps.m_Data)
            if (WayOn(row) is { } fault) faults.Add($"step {id}: {fault}");

        foreach (var trigger in ConfigData.GetValue(GuideCI.PosTable).m_Data.Values)
        {
            var step = trigger.GetValue("guideStep") ?? "";
            // New for each trigger, because two chains may share a step without either of them
            // looping.
            var seen = new HashSet<string>();
            while (true)
            {
                // Add returns false for a step already visited. Without this exit a looping chain
                // would keep the test running for ever.
                if (!seen.Add(step)) { faults.Add($"the chain from {trigger._rowData[0]} loops at {step}"); break; }
                if (GuideCI.GetGuideInfo(step) is not { } row) { faults.Add($"the chain from {trigger._rowData[0]} reaches missing step {step}"); break; }
                if (row.GetValue("FinishOperate") is "2" or "3")
                {
                    // Only a step that leaves the tutorial lifts the end curtain its chain is shown behind.
                    if (trigger.GetValue("param1") == "0" && row.GetValue("FinishOperate") != "3")
                        faults.Add($"the tutorial's end chain stops at {step} without leaving the tutorial");
                    break;
                }
                var next = row.GetValue("NextStep") ?? "";
                // An empty NextStep means the next number, so 12 leads to 13. A step whose id is
                // not a whole number must name its next step, or Parse throws.
                step = next.Length > 0 ? next : (int.Parse(step, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void TheEndStepsChainLeavesTheTutorial()
    {
        using var tables = new CardTables().Content();
        // Only a finish that leaves the tutorial lifts the end curtain; any other last finish keeps the player behind it.
        var step = GuideCI.GetGuideStepByCondition("0", "", "", "");
        var seen = new HashSet<string>();
        // Stops at a repeated step, a missing row or a last finish. The assert below fails for a
        // loop and for a missing row as well, since neither yields a 3.
        while (seen.Add(step) && GuideCI.GetGuideInfo(step) is { } row && row.GetValue("FinishOperate") is not ("2" or "3"))
        {
            var next = row.GetValue("NextStep") ?? "";
            step = next.Length > 0 ? next : (int.Parse(step, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);
        }
        Assert.Equal("3", GuideCI.GetGuideInfo(step)?.GetValue("FinishOperate"));
    }

    [Fact]
    public void EveryBattleOfTheGateTableStartsAChainAndHasItsResultSteps()
    {
        using var tables = new CardTables().Content();
        // The gate table comes with the guide battles of the stand-in; until then the four battles they hold.
        var battles = ConfigData.m_ConfigData.TryGetValue(GuideCI.GateTable, out var gates) ? gates.m_Data.Keys.ToList() : ["101", "102", "103", "104"];
        foreach (var id in battles)
        {
            Assert.NotEqual("", GuideCI.GetGuideStepByCondition(id, "Round1", "", ""));
            // Result positions join a word and the battle's id: battle 101 needs FightSucc101 and
            // FightFail101, each with 101 as its first parameter too.
            Assert.NotEqual("", GuideCI.GetGuideStepByPos("FightSucc" + id, id, "", "", ""));
            Assert.NotEqual("", GuideCI.GetGuideStepByPos("FightFail" + id, id, "", "", ""));
        }
        Assert.NotEqual("", GuideCI.GetGuideStepByCondition("0", "", "", ""));
        Assert.NotEqual("", GuideCI.GetGuideStepByPos("BuyCardGuide", "", "", "", ""));
    }

    /// <summary>
    /// Runs once for each setting of the language, since notes and static texts are looked up in
    /// whatever content was loaded.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EverythingAStepNamesExists(bool english)
    {
        using var tables = new CardTables().Content(english);
        var missing = new List<string>();
        // Card tables that are not loaded are passed over here, so a step naming a card from one
        // of them is reported as missing.
        var cards = new[] { "TroopCard_Common", "SpellCard_Common", "TrapCard_Common", "ArtifactCard_Common" }
            .Where(ConfigData.m_ConfigData.ContainsKey).SelectMany(t => ConfigData.GetValue(t).m_Data.Keys).ToHashSet();
        var voices = ConfigData.GetValue("GuideSound_Client");
        foreach (var (id, row) in ConfigData.GetValue(GuideCI.StepTable).m_Data)
        {
            string T(string c) => row.GetValue(c) ?? "";
            if (T("Note").Length > 0 && GuideCI.GetNoteText(T("Note")).Length == 0) missing.Add($"{id}: note {T("Note")}");
            if (T("AudioId").Length > 0 && !voices.HasRow(T("AudioId"))) missing.Add($"{id}: voice {T("AudioId")}");
            // The "or" belongs to the pattern, so the two conditions after it apply to kinds 3, 4
            // and 6 alike. An empty Condition names no card and passes.
            if (T("GuideType") is "3" or "4" or "6" && T("Condition").Length > 0 && !cards.Contains(T("Condition"))) missing.Add($"{id}: card {T("Condition")}");
            // The target is either the word hero or a card id; an empty cell passes.
            if (T("GuideType") == "4" && T("Condition2") is { Length: > 0 } target && target != "hero" && !cards.Contains(target)) missing.Add($"{id}: target {target}");
            // The cell is a comma-separated list, so "1,19" is looked up as two keys and blank
            // entries are dropped.
            foreach (var eft in T("GuideEffect").Split(',', StringSplitOptions.RemoveEmptyEntries))
                if (!GuideEffectMgr._dicEft.ContainsKey(eft)) missing.Add($"{id}: effect {eft}");
            // Pictures lie in the art folder next to the content folder, and the cell gives the
            // name without its extension.
            if (T("NoteImg").Length > 0 && !File.Exists(Path.Combine(CardTables.ContentDir, "..", "art", "Texture", "Guide", T("NoteImg") + ".svg")))
                missing.Add($"{id}: picture {T("NoteImg")}");
            // Vector gives null for text it cannot read, so a filled cell with a null result is a
            // malformed one; a blank cell is allowed.
            foreach (var vector in new[] { "ArrowDetal", "ArrowDirection", "FingerDelta1", "FingerDelta2", "LightDetal", "NoteDelta" })
                if (T(vector).Length > 0 && row.Vector(vector) == null) missing.Add($"{id}: {vector} is not x,y,z");
        }
        // The loop above looks at step rows only, so these static texts are checked by key.
        foreach (var key in new[] { "30157", "30158", "30159", GuideTexts.CardCost, GuideTexts.TapToGoOn })
            if (string.IsNullOrEmpty(ConfigData.GetStaticText(key))) missing.Add($"text {key}");
        Assert.Empty(missing);
    }
}
