/*
 * Builds a deck by drag and drop, saves it, copies its code, deletes it, restores it from the code
 * and takes a deck into a robot battle. BuildDeck runs the deck steps in that order and returns
 * the id of the restored deck, the kind of id BattleWithDeck takes. The steps check themselves
 * against two client singletons: EquipCardPanelData for the deck being edited and CardGroupData
 * for the saved ones. The deck count taken at the start is the measure for each save and for the
 * delete.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Collection;

public sealed partial class CollectionPlaythrough
{
    private static EquipCardPanelData Model => EquipCardPanelData.GetInst();

    /// <summary>
    /// Looked up at each use, because the editor closes and opens again between steps and a kept
    /// node could be stale.
    /// </summary>
    private static Node Editor => FindShown(EquipCardPanel.TypeName) ?? throw new PlaythroughFailure("the deck editor is not showing");

    // A new deck: cards dragged in page after page until it is full, one dragged back out and in again, then saved.
    private int BuildDeck()
    {
        // With 2 decks here, the list must read 3 after the save, 2 after the delete and 3 after
        // the paste.
        var decks = CardGroupData.GetInst().GetCardGroupDict().Count;
        OpenNewDeck();
        Shot("deck-new-empty");
        // A few cards first, so that there is a row to hold and drag out; the id returned finds
        // that row below.
        var first = DragIn(3);
        Shot("deck-three-cards");
        Idle(0.5f);
        var rows = Editor.GetComponent<EquipCardPanel>()!.listView.ShownRows.Values;
        var row = rows.First(n => n.ActiveInHierarchy && n.GetComponent<EquipCardItem>()!.m_cardId == first);
        // Holding a row shows the card large with its keywords until the pointer lets go.
        Host.PointerMove(HeadlessHost.ScreenCentre(row));
        Host.PointerDown(HeadlessHost.ScreenCentre(row));
        Idle(0.6f);
        if (row.GetComponent<DragSmallCard>()!.cardDetailItem == null) throw new PlaythroughFailure("holding a deck row showed no card");
        Shot("deck-row-held");
        Host.PointerUp(HeadlessHost.ScreenCentre(row));
        Idle(0.3f);
        // Counted after the hold has ended, so the check measures the drag alone: 3 copies before
        // must be 2 after.
        var count = Model.GetEquipCardCount();
        Host.Drag(HeadlessHost.ScreenCentre(row), HeadlessHost.ScreenCentre(Shown(DropZones.CardPanel)), 14);
        Idle(0.4f);
        if (Model.GetEquipCardCount() != count - 1) throw new PlaythroughFailure("a row dragged onto the book did not leave the deck");
        Shot("deck-row-dragged-out");
        // DragIn counts what the deck already holds, so this adds only the missing copies,
        // including one for the row just removed.
        DragIn(DeckRules.DeckSize);
        WaitCoverDown();
        Shot("deck-full");
        ElementSlots();
        Finish();
        WaitUntil(() => CardGroupData.GetInst().GetCardGroupDict().Count == decks + 1, "the saved deck in the list");
        WaitCoverDown();
        Idle(0.6f);
        Shot("deck-list-saved");
        var code = CopyAndDelete(decks);
        PasteBack(code, decks);
        // The newest deck is taken to be the last in the list, as in CopyAndDelete; PasteBack has
        // already waited for it to arrive.
        return CardGroupData.GetInst().GetCardGroupInfoList()[^1].cardGroupId;
    }

    // The pasted deck goes to a robot battle from the Play tile; the opening is kept, then the player surrenders.
    private void BattleWithDeck(int deckId)
    {
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Click("PveToggle");
        Idle(0.6f);
        // Tiles are told apart by deck id. The null test is needed because GetComponent gives null
        // for nodes that are not tiles.
        var tile = Shown(PVPSelectCardGroupPanel.TypeName).Descendants().Select(n => n.GetComponent<PVPCardGroupItem>())
            .FirstOrDefault(t => t != null && t.Node.ActiveInHierarchy && t.m_cardGroupId == deckId)
            ?? throw new PlaythroughFailure("the pasted deck is not among the deck tiles");
        Idle(0.4f);
        Shot("deck-in-deck-choice");
        Click(tile.Node);
        var robots = WaitShown(RobotSelectPanel.TypeName);
        // An active BeginBtn is the sign of a selected robot; without this wait, First in the next
        // line could throw.
        WaitUntil(() => robots.Descendants().Any(n => n.Name == "BeginBtn" && n.ActiveInHierarchy), "a robot selected");
        Click(robots.Descendants().First(n => n.Name == "BeginBtn" && n.ActiveInHierarchy));
        WaitUntil(() => BattleManager.GetInst() != null, "the battle scene", 30);
        var bm = BattleManager.GetInst()!;
        // RunUntilReal returns false when its time is up, so the failure has to be raised here.
        if (!Host.RunUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, TimeSpan.FromSeconds(30)))
            throw new PlaythroughFailure("timed out waiting for the opening hand");
        Idle(1.5f);
        Shot("deck-battle-opening");
        Click("OKBtn");
        Idle(1);
        // The surrender is sent as a battle command, not through a button. The battle counts as
        // settled once BattleManager has no instance left.
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        if (!Host.RunUntilReal(() => BattleManager.GetInst() == null, TimeSpan.FromSeconds(40)))
            throw new PlaythroughFailure("timed out waiting for the battle to settle");
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        // The wait allows for a result screen that goes away by itself: it ends when the screen is
        // inactive or when its button can be used. The click follows only if the screen is still
        // up.
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button", 8);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
        WaitOutBattleAwards();
        Shot("deck-after-battle");
        // Which panel is up after the battle is not assumed: the robot list and the deck choice
        // are closed only if showing, and the main panel must be reached in either case.
        if (FindShown(RobotSelectPanel.TypeName) != null)
        {
            WaitCoverDown();
            Idle(1.5f);
            Click("RobotSelectPanel/Frame/Close");
            WaitUntil(() => FindShown(RobotSelectPanel.TypeName) == null, "the robot list closing", 20);
        }
        if (FindShown(PVPSelectCardGroupPanel.TypeName) != null) Click("BackBtn");
        WaitShown("MainPanel");
        WaitCoverDown();
    }

    private void OpenNewDeck()
    {
        Click(Shown("NewCardGroupBtn").FindDeep("Plate")!);
        WaitUntil(() => FindShown(EquipCardPanel.TypeName) != null, "the deck editor");
        Idle(1);
        WaitCoverDown();
    }

    /// <summary>Drags draggable cards of one rune (so three elements hold a full deck) of the pages shown into the editor until the deck holds that many valid copies; gives the first card.</summary>
    private string DragIn(int target)
    {
        string? first = null;
        // Bounds the loop at 200 rounds, page turns included, so a count that stops growing cannot
        // hang the run.
        var guard = 0;
        // The target is a total, not a number to add: with 2 valid copies and a target of 3, one
        // card is dragged. If the target is already met, no card is dragged and the method ends in
        // its exception.
        while (Model.GetValidEquipCardCount() < target && guard++ < 200)
        {
            // A comma in the rune text means more than one rune, and such cards are passed over.
            // The search runs anew each round, since a drop can change which cards may still be
            // dragged.
            var card = Book.m_cardItemObjectDict.Values.Where(n => n.ActiveInHierarchy).Select(n => n.GetComponent<CardUI>()!).FirstOrDefault(c => c.CanDrag && !CardRow.Rune(c.CardID).Contains(','));
            if (card == null)
            {
                // Pages are turned only forward, so without a next button there is nothing left to
                // try.
                if (!Book.NextBtn.Node.ActiveInHierarchy) throw new PlaythroughFailure("the book ran out of cards that fit the deck");
                Click(DeckBuilderPanel.TypeName + "/Book/NextBtn");
                Idle(0.3f);
                WaitCoverDown();
                continue;
            }
            first ??= card.CardID;
            WaitCoverDown();
            // The loop goes by valid copies but this check by all copies, so each drop must add
            // exactly one, valid or not.
            var before = Model.GetEquipCardCount();
            Host.Drag(HeadlessHost.ScreenCentre(card.Node.FindDeep("Face")!), HeadlessHost.ScreenCentre(Shown(DropZones.EquipPanel)), 12);
            Idle(0.2f);
            if (Model.GetEquipCardCount() != before + 1)
            {
                Shot("deck-drop-failed");
                throw new PlaythroughFailure($"dropping {card.CardID} on the deck did not add it ({before} copies, drag {card.CanDrag}, page {Book.m_curPage})");
            }
        }
        return first ?? throw new PlaythroughFailure("no card could be dragged");
    }

    // The title opens the header menu with the cost chart; the element selection shows the slots the cards filled.
    private void ElementSlots()
    {
        Click(Model.m_cardGroupItem!.Node);
        WaitShown(CardCostDistribution.TypeName);
        Idle(0.8f);
        Shot("deck-header-menu");
        Click(Shown("ElementSetBtn"));
        WaitShown(ElementSetPanel.TypeName);
        WaitCoverDown();
        Idle(0.8f);
        Shot("deck-element-slots");
        Click(Shown(ElementSetPanel.TypeName + "/CloseBtn"));
        WaitUntil(() => FindShown(ElementSetPanel.TypeName) == null, "the element selection closing");
        WaitCoverDown();
        Idle(0.4f);
    }

    /// <summary>
    /// The message box is answered if it comes up and passed over if not. Nothing here confirms the
    /// save; the callers wait for the deck count to rise.
    /// </summary>
    private void Finish()
    {
        Click(Editor.FindDeep("FinishBtn")!);
        Idle(0.5f);
        if (FindShown("MessageBox") is { } box)
        {
            Shot("deck-finish-asks");
            Click(box.FindDeep("OK")!);
        }
        Idle(2);
    }

    private void OpenDeck(int deckId)
    {
        var item = Shown("MyCardGroupPanel").Descendants().Select(n => n.GetComponent<CardGroupItem>()).First(i => i != null && i.CardGroupID == deckId && i.Node.ActiveInHierarchy)!;
        Click(item.Node);
        // Both conditions are needed, as the editor may show before the model has switched to this
        // deck.
        WaitUntil(() => FindShown(EquipCardPanel.TypeName) != null && Model.m_cardGroupId == deckId, "the stored deck in the editor");
        Idle(1);
        WaitCoverDown();
    }

    /// <summary>
    /// Expects the deck just saved to be last in the list, and decks to be the count from before
    /// that save. The code is read from the clipboard before the deck is deleted, so it outlives
    /// the deck.
    /// </summary>
    private string CopyAndDelete(int decks)
    {
        var saved = CardGroupData.GetInst().GetCardGroupInfoList()[^1];
        // Checked before the export, so that a deck not taken as playable fails here and not later
        // at the paste.
        if (saved.isCanUse != 1) throw new PlaythroughFailure("the stand-in did not take the full deck as playable");
        OpenDeck(saved.cardGroupId);
        Click(Model.m_cardGroupItem!.Node);
        WaitShown(CardCostDistribution.TypeName);
        Idle(0.6f);
        Click(Shown("ExportCardGroupCodeBtn"));
        Idle(0.4f);
        Shot("deck-code-copied");
        var code = Game.Host.Clipboard.GetText() ?? throw new PlaythroughFailure("nothing on the clipboard after the export");
        Idle(1.5f);
        Click(Model.m_cardGroupItem!.Node);
        Idle(0.6f);
        Click(Shown("DeleteCardGroupBtn"));
        var box = WaitShown("MessageBox");
        Idle(0.4f);
        Shot("deck-delete-asks");
        Click(box.FindDeep("OK")!);
        // Waiting for the starting count means that the next rise to decks + 1 can only come from
        // the pasted deck.
        WaitUntil(() => CardGroupData.GetInst().GetCardGroupDict().Count == decks, "the deleted deck leaving the list");
        Idle(1.5f);
        WaitCoverDown();
        return code;
    }

    // A new deck takes the copied code through the import menu; saved again it is the same deck.
    private void PasteBack(string code, int decks)
    {
        OpenNewDeck();
        Idle(0.6f);
        Click(Shown("ImportCodeBtn"));
        var dialog = WaitShown("CardGroupCodeInputPanel");
        Idle(0.5f);
        // The field is clicked first so that it takes the key press. The text comes from the
        // clipboard, where the export left it, so nothing in between may copy anything else.
        Click(dialog.FindDeep("CodeInputField")!);
        Host.Press(Key.V, KeyModifiers.Control);
        Host.Step();
        Shot("deck-code-pasted");
        Click(dialog.FindDeep("OKBtn")!);
        Idle(1);
        // Counted before Finish, so a code that brings too few valid cards fails before the deck
        // is saved.
        if (Model.GetValidEquipCardCount() != DeckRules.DeckSize) throw new PlaythroughFailure("the pasted code did not fill the deck");
        Shot("deck-from-code");
        Finish();
        WaitUntil(() => CardGroupData.GetInst().GetCardGroupDict().Count == decks + 1, "the pasted deck saved");
        WaitCoverDown();
        Idle(0.6f);
        Shot("deck-list-pasted");
    }
}
