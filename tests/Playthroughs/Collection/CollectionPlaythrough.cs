/*
 * Drives the real client screens by clicks and typed commands, and after the main steps compares
 * the book's state, `CardData` and `RoleData` with what the step should have caused. `Run` holds
 * the order, and the steps lean on each other through the one signed-in account and the one open
 * book: granted pieces pay for later crafts, and the deck built at the end is the one taken into
 * battle. A check that fails throws `PlaythroughFailure`, which ends the walk there. Answers
 * arrive some time after a press, so steps wait for a panel, a value or the lowered cover before
 * pressing again.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Collection;

/// <summary>
/// The collection as a collector uses it: the book from the main screen, a page turned, an element tab, the filter,
/// then one card looked at closely, sold and crafted back, with the pieces following the stand-in's answer,
/// and a deck built, saved, copied as a code, deleted and pasted back.
/// </summary>
public sealed partial class CollectionPlaythrough : Playthrough
{
    /// <summary>
    /// Typed into the game-master command in `GrantPieces` and looked up again in `DerivedCard`.
    /// Another id put here must also be a card that shows derived cards beside its detail, or the
    /// last check of `DerivedCard` fails.
    /// </summary>
    private const string DerivingCard = "11007";

    /// <summary>
    /// Looked up afresh at each use, so no step holds on to a panel that has closed. It throws at
    /// once when the book is not shown, even inside a `WaitUntil` condition, so wait for the panel
    /// itself before reading from it.
    /// </summary>
    private DeckBuilderPanel Book => FindShown(DeckBuilderPanel.TypeName)?.GetComponent<DeckBuilderPanel>()
        ?? throw new PlaythroughFailure("the collection book is not showing");

    /// <summary>
    /// The order matters: `GrantPieces` comes before anything is crafted, `Filter` puts the whole
    /// list back before cards are picked from it, and the book must be closed and the main panel
    /// uncovered before the battle can be started from there.
    /// </summary>
    protected override void Run()
    {
        SignIn();
        GrantPieces();
        OpenBook();
        Pages();
        Filter();
        CraftAndSell();
        CraftCatalogue();
        DerivedCard();
        var deckId = BuildDeck();
        Click(DeckBuilderPanel.TypeName + "/CloseBtn");
        WaitHidden(DeckBuilderPanel.TypeName);
        WaitShown("MainPanel");
        WaitCoverDown();
        BattleWithDeck(deckId);
    }

    private void SignIn()
    {
        SignInAsGameMaster();
        Idle(0.8f);
    }

    // Crafting costs pieces; a game master hands some out first, and the award panel that says so is dismissed.
    private void GrantPieces()
    {
        // Read before the command is sent, so that the wait below can recognise the grant as any
        // rise above it, whatever the amount.
        var before = RoleData.CardPiece;
        Press(Key.G, KeyModifiers.Control | KeyModifiers.Shift);
        var gm = WaitShown("GMPanel");
        Click(gm.FindDeep("Command")!);
        Host.Type("7 3 600");
        Host.Step();
        Click(gm.FindDeep("OK")!);
        Host.Step();
        Click(gm.FindDeep("Close")!);
        WaitUntil(() => RoleData.CardPiece > before, "the granted pieces");
        var award = WaitShown("GetAwardUtilPanel");
        Idle(1.2f);
        // The pieces and their award arrive before the command's end-of-reply mark, and until that mark comes the
        // wait cover takes every press: on a busy machine it may come after the award has settled.
        WaitCoverDown();
        Click(HeadlessHost.ScreenCentre(award.Descendants().First(n => n.Name == "Close" && n.ActiveInHierarchy)));
        WaitUntil(() => !award.ActiveInHierarchy, "the award panel closing", 3);
        WaitCoverDown();

        // A card that makes other cards, which the starting collection lacks.
        Press(Key.G, KeyModifiers.Control | KeyModifiers.Shift);
        gm = WaitShown("GMPanel");
        // Emptied first, so that the second command is not typed onto the end of text left from
        // the first.
        gm.FindDeep("Command")!.GetComponent<Engine.Ui.TextField>()!.Text = "";
        Click(gm.FindDeep("Command")!);
        Host.Type("5 " + DerivingCard + " 1");
        Host.Step();
        Click(gm.FindDeep("OK")!);
        Host.Step();
        Click(gm.FindDeep("Close")!);
        WaitShown("CardAwardPanel");
        Idle(3);
        WaitCoverDown();
        Click("CardAwardPanel/CloseBtn");
        WaitHidden("CardAwardPanel");
        WaitCoverDown();
    }

    private void OpenBook()
    {
        Click("CardBtn");
        WaitShown(DeckBuilderPanel.TypeName);
        // The panel can be showing before its cards are listed, so the wait is for a page with
        // something on it. `WaitShown` has to come first, because `Book` throws while the panel is
        // absent.
        WaitUntil(() => Book.m_currCardInfoList.Count > 0, "the first page of cards");
        WaitCoverDown();
        Idle(1);
        // `Pages` counts forward from here, so a book opened elsewhere is reported now and not as
        // a puzzling page error later.
        if (Book.m_currElementType != CardEnum.ElementType.HOT || Book.m_curPage != 1)
            throw new PlaythroughFailure($"the book opened on {Book.m_currElementType} page {Book.m_curPage}");
        Shot("collection-book");
    }

    private void Pages()
    {
        // The second entry serves as the element's last page. If it is 3 and the book is on page
        // 1, the loop turns twice and stops on 3; the extra turn after it must then cross into the
        // next element.
        var fire = Book.m_pageDict[CardEnum.ElementType.HOT];
        while (Book.m_curPage < fire[1])
        {
            Click(DeckBuilderPanel.TypeName + "/Book/NextBtn");
            Idle(0.3f);
            WaitCoverDown();
        }
        Click(DeckBuilderPanel.TypeName + "/Book/NextBtn");
        Idle(0.6f);
        WaitCoverDown();
        if (Book.m_currElementType != CardEnum.ElementType.LAND)
            throw new PlaythroughFailure($"next from the last Fire page showed {Book.m_currElementType}");
        Shot("collection-earth-page");
        // Crosses the same boundary backwards: one turn back must land on the last Fire page, not
        // on its first.
        Click(DeckBuilderPanel.TypeName + "/Book/PreBtn");
        Idle(0.4f);
        WaitCoverDown();
        if (Book.m_curPage != fire[1]) throw new PlaythroughFailure("previous did not return to the last Fire page");
        Click("ElementToggle3");
        Idle(0.6f);
        if (Book.m_currElementType != CardEnum.ElementType.WATER) throw new PlaythroughFailure("the Water tab did not jump to Water");
        Shot("collection-water-tab");
    }

    private void Filter()
    {
        // The size of the unfiltered list, which both checks below are measured against: fewer
        // cards under the condition, exactly this many after the reset.
        var all = Book.m_currCardList.Count;
        Click(DeckBuilderPanel.TypeName + "/RightColumn/HeadBtns/FilterBtn");
        var filter = WaitShown("CardSearchFilterPanel");
        Idle(0.6f);
        // Picks the third toggle inside the cost group, as `ElementAt` counts from zero. It
        // depends on the order of the nodes, so rearranging that group changes which cost is
        // pressed.
        var cost = filter.Descendants().First(n => n.Name == "CardFilterCost").Descendants().Where(n => n.GetComponent<Engine.Ui.Toggle>() != null).ElementAt(2);
        Click(HeadlessHost.ScreenCentre(cost));
        Idle(0.4f);
        Shot("collection-filter");
        Click(HeadlessHost.ScreenCentre(filter.FindDeep("Finish")!));
        WaitHidden("CardSearchFilterPanel");
        Idle(0.6f);
        if (Book.m_currCardList.Count >= all) throw new PlaythroughFailure("a cost condition left every card in the book");
        Shot("collection-filtered");
        Click(DeckBuilderPanel.TypeName + "/RightColumn/HeadBtns/FilterBtn");
        filter = WaitShown("CardSearchFilterPanel");
        Click(HeadlessHost.ScreenCentre(filter.FindDeep("Reset")!));
        Click(HeadlessHost.ScreenCentre(filter.FindDeep("Finish")!));
        WaitHidden("CardSearchFilterPanel");
        Idle(0.4f);
        // Equality matters beyond this step, since the crafting steps choose their cards from the
        // book as it is left here.
        if (Book.m_currCardList.Count != all) throw new PlaythroughFailure("Reset did not bring every card back");
    }

    private void CraftAndSell()
    {
        // Takes the first card on the current page that is owned and whose `Base` is not 1. The
        // page is whichever one the filter step left open.
        var card = Book.m_currCardInfoList.FirstOrDefault(c => CardRow.Int(c.cardId, "Base") != 1 && c.cardCount > 0)
            ?? throw new PlaythroughFailure("no owned card on the page can be sold");
        var owned = CardData.GetInst().GetCardCount(card.cardEntityType, card.cardId);
        var pieces = RoleData.CardPiece;
        Click(HeadlessHost.ScreenCentre(Slot(card.cardId).FindDeep("Face")!));
        var detail = WaitShown(CardDetailPanel.TypeName);
        WaitCoverDown();
        Idle(1);
        Shot("collection-card-detail");

        WaitCoverDown();
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("SellBtn")!));
        Idle(2.2f);
        Shot("collection-card-sold");
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("Close")!));
        WaitHidden(CardDetailPanel.TypeName);
        // The count and the pieces are awaited separately, each to an exact value. With 2 copies,
        // 100 pieces and a `SellPrice` of 20, the sale must end at 1 copy and 120 pieces.
        WaitUntil(() => CardData.GetInst().GetCardCount(card.cardEntityType, card.cardId) == owned - 1, "the sale's answer");
        WaitUntil(() => RoleData.CardPiece == pieces + CardRow.Int(card.cardId, "SellPrice"), "the pieces of the sale");
        WaitCoverDown();

        // Read again because the sale has just raised it; the craft is measured from this new
        // amount.
        pieces = RoleData.CardPiece;
        // Needs room below the card's `Limit`, and may pick a different card from the one sold, so
        // `owned` is read again as well.
        card = Book.m_currCardInfoList.FirstOrDefault(c => CardRow.Int(c.cardId, "Base") != 1 && c.cardCount < CardRow.Int(c.cardId, "Limit"))
            ?? throw new PlaythroughFailure("no card on the page can take another copy");
        owned = CardData.GetInst().GetCardCount(card.cardEntityType, card.cardId);
        Click(HeadlessHost.ScreenCentre(Slot(card.cardId).FindDeep("Face")!));
        detail = WaitShown(CardDetailPanel.TypeName);
        WaitCoverDown();
        Idle(0.8f);
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("BuyBtn")!));
        Idle(4);
        Shot("collection-card-crafted");
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("Close")!));
        WaitHidden(CardDetailPanel.TypeName);
        WaitUntil(() => CardData.GetInst().GetCardCount(card.cardEntityType, card.cardId) == owned + 1, "the craft's answer");
        WaitUntil(() => RoleData.CardPiece == pieces - CardRow.Int(card.cardId, "BuyPrice"), "the pieces of the craft");
        WaitCoverDown();
        Idle(0.5f);
        Shot("collection-after-craft");
    }

    // The catalogue shows every card, the unowned ones grey; crafting one and leaving opens the book on its page.
    private void CraftCatalogue()
    {
        Click(DeckBuilderPanel.TypeName + "/RightColumn/HeadBtns/BuyCardToggle");
        WaitUntil(() => Book._cardState == CardEnum.CardState.BuyCard, "the craft catalogue");
        WaitCoverDown();
        Idle(1);
        Shot("collection-craft-catalogue");
        var pieces = RoleData.CardPiece;
        CardInfo? card = null;
        // Each page is searched before the next button is looked at, so the last page is searched
        // too. The loop ends with a card, or with null once there is no further page. Ownership is
        // asked of `CardData`, and the price must fit the pieces held on entering.
        while ((card = Book.m_currCardInfoList.FirstOrDefault(c => CardData.GetInst().GetCardCount(c.cardEntityType, c.cardId) == 0
            && CardRow.Int(c.cardId, "Base") != 1 && CardRow.Int(c.cardId, "BuyPrice") <= pieces)) == null && Book.NextBtn.Node.ActiveSelf)
        {
            Click(DeckBuilderPanel.TypeName + "/Book/NextBtn");
            Idle(0.3f);
            WaitCoverDown();
        }
        if (card == null) throw new PlaythroughFailure("the catalogue offers no unowned card the pieces can pay for");
        Click(HeadlessHost.ScreenCentre(Slot(card.cardId).FindDeep("Face")!));
        var detail = WaitShown(CardDetailPanel.TypeName);
        WaitCoverDown();
        Idle(0.8f);
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("BuyBtn")!));
        Idle(4.5f);
        Shot("collection-catalogue-crafted");
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("Close")!));
        WaitHidden(CardDetailPanel.TypeName);
        // Exactly one, because only a card with a count of zero was chosen above.
        WaitUntil(() => CardData.GetInst().GetCardCount(card.cardEntityType, card.cardId) == 1, "the craft's answer");
        WaitCoverDown();

        Click(DeckBuilderPanel.TypeName + "/RightColumn/HeadBtns/BuyCardToggle");
        WaitUntil(() => Book._cardState == CardEnum.CardState.Normal, "the return to the collection");
        WaitCoverDown();
        Idle(0.8f);
        // Looks only at the cards of the page now open, so the card being somewhere else in the
        // book does not pass.
        if (!Book.m_currCardInfoList.Any(c => c.cardId == card.cardId)) throw new PlaythroughFailure("the book did not open on the crafted card's page");
        Shot("collection-back-on-crafted");
    }

    // A card that makes other cards shows them beside its keywords.
    private void DerivedCard()
    {
        var card = CardData.GetInst().GetCardInfo(CardEnum.CardEntityType.VirtualCard, DerivingCard);
        // Names the card whose page is wanted; the loop then treats `m_currentPage` as the goal
        // and presses towards it. From page 6 with a goal of 9 it presses next three times, and
        // from 11 it presses back twice.
        Client.Framework.Events.GameEventMgr.GetInstance().DispatchUIEvent(Client.Framework.Events.UIDeckBuilderPanel.SetCurrentPage, card.cardId);
        while (Book.m_curPage != Book.m_currentPage)
        {
            Click(DeckBuilderPanel.TypeName + "/Book/" + (Book.m_curPage < Book.m_currentPage ? "NextBtn" : "PreBtn"));
            Idle(0.2f);
            WaitCoverDown();
        }
        WaitCoverDown();
        Click(HeadlessHost.ScreenCentre(Slot(card.cardId).FindDeep("Face")!));
        var detail = WaitShown(CardDetailPanel.TypeName);
        WaitCoverDown();
        Idle(1);
        // Passes only when the tooltip column exists, is active and has at least one active
        // derived row. The pattern also keeps that column in `column`, so the check after closing
        // looks at the same object.
        if (ThreeTemples.Client.Battle.Panels.BattleTooltipsPanel.Current is not { Node.ActiveSelf: true } column
            || !column._derivieItems.Any(row => row.Node.ActiveSelf))
            throw new PlaythroughFailure("the derived cards are not beside the card");
        Shot("collection-card-derived");
        Click(HeadlessHost.ScreenCentre(detail.FindDeep("Close")!));
        WaitHidden(CardDetailPanel.TypeName);
        WaitCoverDown();
        if (column.Node.ActiveSelf) throw new PlaythroughFailure("the keyword column outlives the card detail");
    }

    /// <summary>
    /// Hidden nodes are skipped, so only a card on the open page can be found. `First` throws when
    /// there is none, so turn to the card's page before calling.
    /// </summary>
    private Node Slot(string cardId) =>
        Book.m_cardItemObjectDict.Values.First(n => n.ActiveInHierarchy && n.GetComponent<CardUI>()!.CardID == cardId);

    /// <summary>
    /// Satisfied when the lookup finds nothing showing, whether the panel was hidden or removed.
    /// </summary>
    private void WaitHidden(string pathOrName) => WaitUntil(() => FindShown(pathOrName) == null, $"{pathOrName} closing");

}
