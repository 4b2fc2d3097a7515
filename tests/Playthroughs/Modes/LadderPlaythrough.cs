using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Engine.Input;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Modes;

/// <summary>
/// Ladder battles as a player plays them, by pointer: the deck choice, the robot list looked at, the match panel
/// turned to the ladder with its widget, a search that a robot answers after the wait, a battle won (the game
/// master's robot gives up) and one given up from the settings menu, then one lost at the start of a level that
/// falls to the level below, the standing the widget shows after each; the stand-in stopped and started again on
/// its data, a new sign-in that finds the same standing; and the season's end, whose screens start the next season
/// from that standing.
/// </summary>
public sealed class LadderPlaythrough : Playthrough
{
    /// <summary>A lone ladder search meets a robot after a short wait, as a quiet evening on the stand-in would.</summary>
    public override IReadOnlyList<string> StandInOptions =>
        [.. StandInProcess.Options.SkipLast(1), "3"];

    protected override void Run()
    {
        SignInAsGameMaster();
        WaitUntil(() => LadderData.currLadderInfo != null, "the ladder standing");
        var start = LadderData.currLadderInfo!;
        var (stars, mmr) = (start.ladderTotalStar, start.ladderMMRScore);
        Idle(0.8f);
        Shot("ladder-main");
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Idle(1);
        Shot("ladder-deck-choice");
        RobotList();
        OpenLadderPanel();
        Shot("ladder-widget-before");

        var bm = Search("ladder-won");
        GmRobotGivesUp();
        Settle("ladder-won", bm);
        var won = LadderData.currLadderInfo!;
        if (won.ladderTotalStar != stars + 1 || won.ladderMMRScore <= mmr)
            throw new PlaythroughFailure($"a ladder win left the standing at {won.ladderTotalStar} stars and {won.ladderMMRScore} rating, from {stars} and {mmr}");
        Shot("ladder-widget-after-win");

        bm = Search("ladder-lost");
        Surrender(bm);
        Settle("ladder-lost", bm);
        var lost = LadderData.currLadderInfo!;
        // In the first division a loss costs no star, only rating.
        if (lost.ladderTotalStar != won.ladderTotalStar || lost.ladderMMRScore >= won.ladderMMRScore)
            throw new PlaythroughFailure($"a ladder loss left the standing at {lost.ladderTotalStar} stars and {lost.ladderMMRScore} rating, from {won.ladderTotalStar} and {won.ladderMMRScore}");
        Shot("ladder-widget-after-loss");

        Home("ladder-home");
        var fallen = Fall();
        Restart(fallen);
        SeasonEnd();
    }

    /// <summary>The level a loss falls from: the second of its division, entered with no star.</summary>
    private const int FallingLevel = 6;

    /// <summary>The game master puts the account at the start of a level; a loss there drops it to the level below.</summary>
    private LadderInfo Fall()
    {
        Gm($"15 {FallingLevel}");
        WaitUntil(() => LadderData.currLadderInfo is { ladderId: FallingLevel, ladderCurrStar: 0 }, "the standing at the start of the level");
        WaitCoverDown();
        Idle(0.8f);
        Shot("ladder-main-level-set");
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Idle(1);
        OpenLadderPanel();
        Shot("ladder-widget-before-fall");
        var before = LadderData.currLadderInfo!;

        var bm = Search("ladder-fell");
        Surrender(bm);
        Settle("ladder-fell", bm, look: 8);
        var fell = LadderData.currLadderInfo!;
        if (fell.ladderId != FallingLevel - 1 || fell.ladderTotalStar != before.ladderTotalStar - 1 || fell.ladderCurrStar != LadderCI.GetStarUp(FallingLevel - 1) - 1)
            throw new PlaythroughFailure($"a loss at the start of level {FallingLevel} left level {fell.ladderId} with {fell.ladderCurrStar} stars in it and {fell.ladderTotalStar} in all");
        Shot("ladder-widget-after-fall");
        Home();
        return fell;
    }

    /// <summary>
    /// The stand-in stops; the client tries again under its cover and goes back to the login screen. The stand-in
    /// comes back on its data, one press signs in, and the badge and the match panel show the standing as it was.
    /// </summary>
    private void Restart(LadderInfo was)
    {
        var standIn = OwnStandIn ?? throw new PlaythroughFailure("the walk needs a stand-in of its own to stop and start again");
        standIn.Halt();
        // Back at the login screen the update check finds no content server and offers to try again.
        var box = WaitShown("MessageBox", 90);
        if (Engine.Game.Scenes.Get(Client.Framework.Scenes.SceneNames.Login) == null) throw new PlaythroughFailure("the box came up outside the login screen");
        if (LadderData.currLadderInfo != null) throw new PlaythroughFailure("the standing outlived the return to the login screen");
        Idle(0.5f);
        Shot("ladder-stand-in-down");
        if (!standIn.StartAgain(TimeSpan.FromSeconds(20), out var why)) throw new PlaythroughFailure(why);
        Click(box.FindDeep("OK") ?? throw new PlaythroughFailure("the box has no OK button"));
        WaitShown("LoginBtn", 30);
        WaitCoverDown();
        Idle(0.6f);
        Click("LoginBtn");
        WaitShown("MainPanel", 40);
        WaitUntil(() => LadderData.currLadderInfo != null, "the standing after the new sign-in", 20);
        WaitCoverDown();
        var now = LadderData.currLadderInfo!;
        if ((now.ladderId, now.ladderTotalStar, now.ladderMMRScore) != (was.ladderId, was.ladderTotalStar, was.ladderMMRScore))
            throw new PlaythroughFailure($"after the restart the standing is level {now.ladderId}, {now.ladderTotalStar} stars and {now.ladderMMRScore} rating, not {was.ladderId}, {was.ladderTotalStar} and {was.ladderMMRScore}");
        Idle(1);
        Shot("ladder-main-after-restart");
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Idle(1);
        OpenLadderPanel();
        Shot("ladder-widget-after-restart");
        Home();
    }

    private void RobotList()
    {
        Click("PveToggle");
        Idle(0.6f);
        Click("CardGroupPVPItem");
        var robots = WaitShown(RobotSelectPanel.TypeName);
        WaitUntil(() => robots.Descendants().Any(n => n.Name == "BeginBtn" && n.ActiveInHierarchy), "a robot selected");
        Idle(0.8f);
        Shot("ladder-robot-list");
        Click($"{RobotSelectPanel.TypeName}/Frame/Close");
        WaitUntil(() => FindShown(RobotSelectPanel.TypeName) == null, "the robot list closing");
        WaitCoverDown();
        Click("PvpToggle");
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the decks coming back");
        Idle(0.6f);
    }

    /// <summary>A playable deck opens the match panel, turned to the ladder, whose widget shows the standing.</summary>
    private void OpenLadderPanel()
    {
        Click("CardGroupPVPItem");
        WaitShown(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        if (DataManager.Instance.ePVPMode != PVPModeEnum.LadderMode) Click("PvpModeTog");
        WaitCoverDown();
        WaitUntil(() => DataManager.Instance.ePVPMode == PVPModeEnum.LadderMode && FindShown("LadderDisplayName") != null, "the ladder widget");
        Idle(1);
    }

    /// <summary>The match button, the search and its wait, and the battle's first turn with the opening hand kept.</summary>
    private BattleManager Search(string prefix)
    {
        WaitUntil(() => FindShown("MatchPlayerBtn")?.GetComponent<Engine.Ui.Button>() is { Interactable: true }, "the match button");
        Click("MatchPlayerBtn");
        WaitShown(SearchingPanel.TypeName);
        Idle(1);
        Shot(prefix + "-searching");
        WaitUntilReal(() => BattleManager.GetInst() is { } b && b.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the robot met after the wait and the opening hand", 40);
        Idle(1.5f);
        Click("OKBtn");
        var bm = BattleManager.GetInst()!;
        WaitUntilReal(() => bm.BattleTurn is BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn, "the first turn", 40);
        Idle(1);
        Shot(prefix + "-battle");
        return bm;
    }

    /// <summary>The game master's panel, opened by its key chord over the battle, makes the robot give up.</summary>
    private void GmRobotGivesUp() => Gm("11 0");

    /// <summary>Types a command into the game master's panel, over whatever the last one left in its field, and sends it.</summary>
    private void Gm(string command)
    {
        Press(Key.G, KeyModifiers.Control | KeyModifiers.Shift);
        var gm = WaitShown("GMPanel");
        Click(gm.FindDeep("Command")!);
        for (var i = 0; i < 12; i++) Press(Key.Backspace);
        Host.Type(command);
        Host.Step();
        Click(gm.FindDeep("OK")!);
        Host.Step();
        Click(gm.FindDeep("Close")!);
    }

    private void Surrender(BattleManager bm)
    {
        _ = bm;
        Click("SetBtn");
        WaitShown(nameof(BattleSettingPanel));
        Idle(0.5f);
        Click("SurrenderBtn");
    }

    /// <summary>The result with its ladder block, the awards, and the match panel back with the new standing.</summary>
    private void Settle(string prefix, BattleManager bm, float look = 4.5f)
    {
        _ = bm;
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle ending in its settlement", 60);
        var result = WaitShown(BattleResultPanel.TypeName, 10);
        // The stars of the ladder block light one by one after the title; a level lost takes longer.
        Idle(look);
        Shot(prefix + "-result");
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result's button", 8);
        WaitCoverDown();
        if (FindShown("BattleResultPanel/CloseBtn") is { } close) Click(close);
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 15);
        WaitOutBattleAwards();
        WaitShown(MatchPlayerPanel.TypeName, 10);
        WaitUntil(() => FindShown("LadderDisplayName") != null, "the ladder widget after the battle");
        WaitCoverDown();
        Idle(1);
    }

    private void Home(string? shot = null)
    {
        var close = $"{MatchPlayerPanel.TypeName}/Frame/Close";
        WaitUntil(() =>
        {
            if (FindShown(close)?.GetComponent<Engine.Ui.Button>() is { Interactable: true } button && !ClientHooks.CoverIsUp()) Click(button.Node);
            return FindShown(MatchPlayerPanel.TypeName) == null;
        }, "the match panel closing", 20);
        WaitCoverDown();
        Click("BackBtn");
        WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the deck choice closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.8f);
        if (shot != null) Shot(shot);
    }

    /// <summary>The game master ends the season: the four screens, the next season's standing and the rewards.</summary>
    private void SeasonEnd()
    {
        Gm("9 0");
        WaitShown(LastSeasonEndPanel.TypeName);
        Idle(1);
        Shot("ladder-season-ended");
        WaitShown(LastActivityEndPanel.TypeName, 5);
        WaitCoverDown();
        Idle(0.5f);
        Shot("ladder-season-activity");
        Click($"{LastActivityEndPanel.TypeName}/Frame/Body/CloseBtn");
        WaitShown(LastLadderLevelEndPanel.TypeName);
        Idle(0.5f);
        Shot("ladder-season-best");
        Click($"{LastLadderLevelEndPanel.TypeName}/Frame/Body/CloseBtn");
        WaitShown(CurrentLadderLevelShowPanel.TypeName);
        WaitCoverDown();
        Idle(0.5f);
        Shot("ladder-season-start");
        Click($"{CurrentLadderLevelShowPanel.TypeName}/Frame/Body/CloseBtn");
        var rewards = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        Shot("ladder-season-rewards");
        Click(rewards.FindDeep("Close")!);
        WaitUntil(() => !rewards.ActiveInHierarchy, "the season rewards closing", 3);
        WaitCoverDown();
    }
}
