using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Engine.Input;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Modes;

/// <summary>
/// The road into a battle as a player takes it: the Play button, the deck choice with the ladder sign, the match
/// panel in relaxed and ladder play, a search called off, the robot list, then a season's end that a game master
/// calls, its four screens and rewards, and the standing on the profile.
/// </summary>
public sealed class ModesPlaythrough : Playthrough
{
    protected override void Run()
    {
        SignIn();
        Shot("modes-main-ladder-badge");
        DeckChoice();
        Matchmaking();
        Robots();
        Click("BackBtn");
        WaitHidden(PVPSelectCardGroupPanel.TypeName);
        WaitShown("MainPanel");
        WaitCoverDown();
        SeasonEnd();
        Profile();
    }

    private void SignIn()
    {
        SignInAsGameMaster();
        WaitUntil(() => LadderData.currLadderInfo != null, "the ladder standing");
        Idle(0.8f);
    }

    private void DeckChoice()
    {
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Idle(1);
        Shot("modes-deck-choice");
    }

    private void Matchmaking()
    {
        Click("CardGroupPVPItem");
        var match = WaitShown(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        Idle(1);
        Shot("modes-match-relaxed");
        Click("PvpModeTog");
        WaitCoverDown();
        Idle(1);
        Shot("modes-match-ladder");
        if (DataManager.Instance.ePVPMode != PVPModeEnum.LadderMode) throw new PlaythroughFailure("the ladder toggle left the mode unchanged");

        Click("MatchPlayerBtn");
        WaitShown(SearchingPanel.TypeName);
        // The search is under way once the stand-in has answered it; until then the wait cover takes the press.
        WaitCoverDown();
        Idle(1.5f);
        Shot("modes-searching");
        Click("CancelBtn");
        WaitHidden(SearchingPanel.TypeName);
        WaitUntil(() => match.FindDeep("MatchPlayerBtn")!.GetComponent<Engine.Ui.Button>()!.Interactable, "the match button coming back");
        WaitCoverDown();
        Shot("modes-search-called-off");
        Click($"{MatchPlayerPanel.TypeName}/Frame/Close");
        WaitHidden(MatchPlayerPanel.TypeName);
        WaitCoverDown();
        // The called-off search leaves the player on the deck choice, free to pick again.
        WaitShown("CardGroupPVPItem");
        Idle(0.5f);
        Shot("modes-back-at-deck-choice");
    }

    private void Robots()
    {
        Click("PveToggle");
        Idle(0.6f);
        Click("CardGroupPVPItem");
        var robots = WaitShown(RobotSelectPanel.TypeName);
        WaitUntil(() => robots.Descendants().Any(n => n.Name == "BeginBtn" && n.ActiveInHierarchy), "a robot selected");
        Idle(0.8f);
        Shot("modes-robot-list");
        var rows = robots.Descendants().Where(n => n.Name == "RobotItem" && n.ActiveInHierarchy).ToList();
        Click(rows[1]);
        Host.Step();
        Idle(0.4f);
        var begins = robots.Descendants().Count(n => n.Name == "BeginBtn" && n.ActiveInHierarchy);
        if (begins != 1) throw new PlaythroughFailure($"{begins} robots offer the begin button");
        Shot("modes-robot-second");
        Click($"{RobotSelectPanel.TypeName}/Frame/Close");
        WaitHidden(RobotSelectPanel.TypeName);
        WaitCoverDown();
        Click("GuideToggle");
        WaitShown("TutorialPanel");
        Idle(0.6f);
        Shot("modes-lessons");
        Click("PvpToggle");
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the decks coming back");
        Idle(0.6f);
    }

    private void SeasonEnd()
    {
        Press(Key.G, KeyModifiers.Control | KeyModifiers.Shift);
        var gm = WaitShown("GMPanel");
        Click(gm.FindDeep("Command")!);
        Host.Type("9 0");
        Host.Step();
        Click(gm.FindDeep("OK")!);
        Host.Step();
        Click(gm.FindDeep("Close")!);
        WaitShown(LastSeasonEndPanel.TypeName);
        Idle(1);
        Shot("modes-season-ended");
        WaitShown(LastActivityEndPanel.TypeName, 5);
        WaitCoverDown();
        Idle(0.5f);
        Shot("modes-season-activity");
        Click($"{LastActivityEndPanel.TypeName}/Frame/Body/CloseBtn");
        WaitShown(LastLadderLevelEndPanel.TypeName);
        Idle(0.5f);
        Shot("modes-season-best");
        Click($"{LastLadderLevelEndPanel.TypeName}/Frame/Body/CloseBtn");
        WaitShown(CurrentLadderLevelShowPanel.TypeName);
        WaitCoverDown();
        Idle(0.5f);
        Shot("modes-season-start");
        Click($"{CurrentLadderLevelShowPanel.TypeName}/Frame/Body/CloseBtn");
        var rewards = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        Shot("modes-season-rewards");
        Click(rewards.FindDeep("Close")!);
        WaitUntil(() => !rewards.ActiveInHierarchy, "the season rewards closing", 3);
        WaitCoverDown();
    }

    private void Profile()
    {
        Click("HeadIconBtn");
        var profile = WaitShown("RoleInfoPanel");
        WaitUntil(() => profile.FindDeep("LadderDisplayName") is { ActiveInHierarchy: true }, "the profile's standing");
        Idle(0.6f);
        Shot("modes-profile-ladder");
        Click("RoleInfoPanel/Frame/Close");
        WaitHidden("RoleInfoPanel");
    }

    // Panels are hidden and kept when they close, so closing is their going out of sight.
    private void WaitHidden(string pathOrName) => WaitUntil(() => FindShown(pathOrName) == null, $"{pathOrName} closing");

}
