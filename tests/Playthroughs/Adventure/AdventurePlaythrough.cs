/*
 * Plays an adventure run from the entrance to the second boss and back, taking pictures and
 * checking that the run's data moves on. Run calls the stages in a fixed order, and each starts on
 * the screen the one before it left open. The stages share no fields: they reach the screen
 * through Panel and the run's progress through AdventureData. Most steps wait for a node to become
 * active, then idle while its animation plays, before pressing or taking a picture.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Modes.Adventure;
using ThreeTemples.Client.Net;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Adventure;

/// <summary>
/// An adventure run as a player takes it: the entrance and the empty boss map, the introduction, the four starting
/// decks and one previewed and taken, the first boss's entrance and lines, a won fight (the robot gives up at a game
/// master's word) with its award box, then back on the road the intensify lines, a single card and a card set,
/// the next boss, and the boss map with the first boss marked.
/// </summary>
public sealed class AdventurePlaythrough : Playthrough
{
    /// <summary>
    /// Looked up afresh at each use, so no stage holds on to a panel from before the battle. It
    /// needs the adventure panel to exist and fails on null otherwise.
    /// </summary>
    private static AdventurePanel Panel => Find(AdventurePanel.TypeName)!.GetComponent<AdventurePanel>()!;

    protected override void Run()
    {
        SignInAsGameMaster();
        Idle(0.8f);
        Click("AdventureBtn");
        WaitShown(AdventurePanel.TypeName);
        WaitCoverDown();
        Idle(1);
        Shot("adventure-entrance");
        // Taken before the run is entered, so this map has no beaten boss to mark; the last step
        // takes it again for comparison.
        BossMap("adventure-map-empty");
        Click(Panel.entranceCtrl.EnterBtn.Node);
        StartingDeck();
        FirstBoss();
        Fight();
        Intensify();
        BossMap("adventure-map-marked");
    }

    private void BossMap(string shot)
    {
        Click("ShowBossMapPanelBtn");
        WaitUntil(() => Panel.bossMapPanel.ActiveInHierarchy, "the boss map");
        WaitCoverDown();
        Idle(0.8f);
        Shot(shot);
        Click(Panel.bossMapPanelCtrl.closeBtn.Node);
        // The map must be gone before the caller goes on, as the next press is meant for the
        // entrance beneath it.
        WaitUntil(() => !Panel.bossMapPanel.ActiveInHierarchy, "the boss map closing");
    }

    /// <summary>
    /// Closes one set of lines and does not wait for the panel to vanish, because another set may
    /// follow in the same panel. Callers that expect the last set wait for that themselves.
    /// </summary>
    private void CloseLines(string? shot = null)
    {
        WaitUntil(() => Panel.linesPanel.ActiveInHierarchy, "the lines", 10);
        Idle(0.8f);
        if (shot != null) Shot(shot);
        Click(Panel.linesPanelCtrl.closeBtn.Node);
        Idle(0.6f);
    }

    private void StartingDeck()
    {
        WaitUntil(() => Panel.selectCardGroupPanel.ActiveInHierarchy, "the starting decks");
        CloseLines("adventure-introduction");
        // The decks are already active behind the introduction, so their own state does not tell
        // when they can be pressed.
        WaitUntil(() => !Panel.linesPanel.ActiveInHierarchy, "the introduction closing");
        Idle(1.5f);
        Shot("adventure-starting-decks");
        Click(Panel.selectCardGroupPanelCtrl.cardGroups[0].SelectCardGroupBtn.Node);
        var preview = WaitShown(AdventureEquipCardPanel.TypeName);
        WaitCoverDown();
        Idle(0.8f);
        Shot("adventure-deck-preview");
        // Searched for within the preview, since the deck behind it has a button of the same kind.
        Click(preview.FindDeep("SelectCardGroupBtn")!);
    }

    private void FirstBoss()
    {
        WaitUntil(() => Panel.showBossPanel.ActiveInHierarchy, "the first boss", 10);
        CloseLines("adventure-boss-lines");
        // The glow comes on after the lines are closed and is taken as the sign that the fight can
        // be started.
        WaitUntil(() => Panel.showBosspanelCtrl.fightBtnEft.ActiveInHierarchy, "the fight button's glow", 8);
        WaitCoverDown();
        Idle(0.5f);
        Shot("adventure-boss");
    }

    private void Fight()
    {
        // Relies on the caller having waited for the glow.
        Click(Panel.showBosspanelCtrl.fightBtn.Node);
        WaitUntil(() => BattleManager.GetInst() != null, "the boss battle", 30);
        var bm = BattleManager.GetInst()!;
        // The battle may open on the card exchange or on either side's turn, so any of the three
        // counts as started. The command below is sent only after that.
        WaitUntilReal(() => bm.BattleTurn is BattleEnum.BattleTurn.ChangeCard or BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn, "the battle's start", 30);
        Idle(1.5f);
        Shot("adventure-battle");
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["11", "", ""]);
        // The manager disappearing is the sign that the battle has been settled and left.
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle's settlement", 40);
        // The result is found before the award box is dealt with and kept, because its button is
        // needed after the rewards are closed.
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        var box = WaitShown("AdventureAwardBoxPanel", 8);
        WaitUntil(() => box.FindDeep("ClaimHolder")!.ActiveInHierarchy, "the claim button", 5);
        Idle(0.8f);
        Shot("adventure-award-box");
        Click(box.FindDeep("GetAwardBtn")!);
        CloseAward("adventure-rewards");
        // The result may leave by itself, so a hidden panel ends the wait as well as a button that
        // can be pressed. The next line looks again before pressing for the same reason.
        WaitUntil(() => result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true } || !result.ActiveInHierarchy, "the result's button", 10);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result leaving", 5);
        while (FindShown("GetAwardUtilPanel") != null) CloseAward();
        // Checked after the remaining awards are closed, as they stand over the road.
        WaitShown(AdventurePanel.TypeName, 10);
        WaitCoverDown();
        Idle(1);
        Shot("adventure-back-on-the-road");
    }

    private void Intensify()
    {
        Click(Panel.entranceCtrl.EnterBtn.Node);
        WaitUntil(() => Panel.selectIntensifyPanel.ActiveInHierarchy, "the single cards", 10);
        CloseLines("adventure-intensify-lines");
        // A second set of lines follows the first, and the cards stay covered until both are
        // closed.
        CloseLines();
        WaitUntil(() => !Panel.linesPanel.ActiveInHierarchy, "the lines closing");
        // The panel becomes active before its cards do, so the first card's button is awaited
        // separately.
        WaitUntil(() => Panel.selectIntensifyPanelCtrl.selectIntensifyItems[0].selectBtn.Node.ActiveInHierarchy, "the cards coming in");
        WaitCoverDown();
        Idle(1);
        Shot("adventure-single-cards");
        // Taken before the pick as the base for the check below: a run deck of 10 cards, for
        // example, must hold 11 afterwards.
        var cards = AdventureData.Ins.GetGroupData()!.CardCount;
        Click(Panel.selectIntensifyPanelCtrl.selectIntensifyItems[0].selectBtn.Node);
        WaitUntil(() => Panel.selectIntensifyPanelCtrl.selectIntensifyGroupPanel.ActiveInHierarchy
            && Panel.selectIntensifyPanelCtrl.selectIntensifyGroupItems[0].groupBg.ActiveInHierarchy, "the card sets", 10);
        WaitCoverDown();
        Idle(1);
        Shot("adventure-card-sets");
        // Checked before a card set is taken, since that would change the count again.
        if (AdventureData.Ins.GetGroupData()!.CardCount != cards + 1) throw new PlaythroughFailure("the single card did not join the run deck");
        Click(Panel.selectIntensifyPanelCtrl.selectIntensifyGroupItems[1].selectBtn.Node);
        WaitUntil(() => Panel.showBossPanel.ActiveInHierarchy, "the next boss", 10);
        CloseLines("adventure-next-boss-lines");
        WaitUntil(() => Panel.showBosspanelCtrl.fightBtnEft.ActiveInHierarchy, "the fight button's glow", 8);
        // Boss numbers count from 1 here, so 2 is the boss after the one just beaten.
        if (AdventureData.Ins.GetBossInfo()?.bossIndex != 2) throw new PlaythroughFailure("the run did not move on to its second boss");
        Idle(0.5f);
        Shot("adventure-next-boss");
        Click("AdventurePanel/BackBtn");
        // Run opens the boss map next, and its button is pressed from the entrance.
        WaitUntil(() => Panel.entranceAdventurePanel.ActiveInHierarchy, "the entrance again");
        WaitCoverDown();
    }
}
