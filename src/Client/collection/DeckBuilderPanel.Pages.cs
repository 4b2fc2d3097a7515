/*
 * Handles the book's events and splits its cards into numbered pages. A card list passes through
 * GetSearchDict, then InitTotalPage gives each element its range of pages, and Redraw updates
 * tabs, arrows and slots for m_curPage. The page number runs on across the elements, so the page
 * decides which element is current. Whenever the current list changes, InitTotalPage has to run
 * before a page is chosen or drawn, because the ranges and the total come from it.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Collection;

public sealed partial class DeckBuilderPanel
{
    /// <summary>
    /// This order fixes the page numbering, so the first element holds the lowest pages. It also
    /// decides which element wins when a card belongs to two.
    /// </summary>
    private static readonly CardEnum.ElementType[] PagedElements =
        [CardEnum.ElementType.HOT, CardEnum.ElementType.LAND, CardEnum.ElementType.WATER, CardEnum.ElementType.WIND];

    private void ProcessMessage(EventData data)
    {
        switch ((UIDeckBuilderPanel)data.Cmd)
        {
            case UIDeckBuilderPanel.ShowUI when data.ParaList is { Count: >= 3 }:
                ShowUI(data.Arg<List<CardInfo>>(0, []), data.Arg(1, false), data.Arg(2, false));
                break;
            case UIDeckBuilderPanel.SearchCard when IsShow && data.ParaList is { Count: > 0 }:
                // Searches the full list rather than the current result, so a new search text does
                // not narrow down the previous one.
                m_currCardList = GetSearchDict(m_totalCardList, data.Arg(0, ""));
                InitTotalPage();
                m_curPage = FirstPage(m_currElementType);
                Redraw();
                break;
            case UIDeckBuilderPanel.ElementLocation when data.ParaList is { Count: > 0 }:
                ElementLocation(data.Arg(0, CardEnum.ElementType.HOT));
                break;
            // An event without a list is ignored, and the counts held so far stay in place.
            case UIDeckBuilderPanel.UpdateCardCount when data.ParaList is { Count: > 0 } && data.Arg<List<CardInfo>>(0) is { } entries:
                m_currEquipCardList = entries;
                break;
            case UIDeckBuilderPanel.MonoBlack when data.ParaList is { Count: > 0 } && data.Arg<List<int>>(0) is { } slots:
                // Worked out against the cards loaded at this moment; loading another list does
                // not work it out again.
                m_cardMonoBlackList = CardHelper.FilterCardByCardGroupElement(slots, m_totalCardList);
                break;
            case UIDeckBuilderPanel.SetCardState when data.ParaList is { Count: > 0 }:
                SetCardState(data.Arg(0, CardEnum.CardState.Normal));
                break;
            case UIDeckBuilderPanel.UpdateShowCard:
                UpdateShowCard(data.Arg(0, false));
                break;
            case UIDeckBuilderPanel.SetCurrentPage:
                findCardID = data.Arg(0, "");
                LocateCard();
                break;
            case UIDeckBuilderPanel.RecordCurrentPageBeforeBuy:
                m_currentPageBeforeBuy = m_curPage;
                break;
        }
    }

    /// <summary>Event 24: the book for these cards, from the first page of the current element unless the page is kept.</summary>
    public void ShowUI(List<CardInfo> cards, bool resetElement, bool keepPage)
    {
        m_totalCardList = cards;
        m_currCardList = GetSearchDict(cards, "");
        m_pageDict.Clear();
        m_currLocationCardDict.Clear();
        if (_cardState == CardEnum.CardState.Normal)
        {
            m_cardMonoBlackList = [];
            m_currEquipCardList = [];
        }
        if (resetElement) m_currElementType = CardEnum.ElementType.HOT;
        // The page comes from one of two memories: after a purchase the page LocateCard found,
        // used once because b_Buy is cleared, and otherwise the page recorded before the catalogue
        // opened.
        if (keepPage)
        {
            if (b_Buy)
            {
                m_curPage = m_currentPage;
                b_Buy = false;
            }
            else m_curPage = m_currentPageBeforeBuy;
        }
        InitTotalPage();
        // Chosen only after InitTotalPage, which sets the total used for clamping and may move the
        // current element to one that has cards.
        m_curPage = keepPage ? ClampPage(m_curPage) : FirstPage(m_currElementType);
        Redraw();
    }

    // A remembered page can lie past the end once cards were sold or filtered away; the nearest page that exists is shown.
    private int ClampPage(int page) => Math.Clamp(page, 1, Math.Max(1, m_totalPage));

    private void SetCardState(CardEnum.CardState state)
    {
        _cardState = state;
        if (state == CardEnum.CardState.Normal)
        {
            m_cardMonoBlackList.Clear();
            m_currEquipCardList.Clear();
        }
        Events.DispatchUIEvent(UICard.SetCardState, state);
    }

    private void UpdateShowCard(bool reload)
    {
        // In the catalogue the full list holds the cards on offer, so replacing it with the owned
        // cards would empty the book of them; there, only the slots are redrawn.
        if (!reload || _cardState == CardEnum.CardState.BuyCard)
        {
            InitShowCard();
            return;
        }
        UIMgr.GetInstance()?.Close(CardDetailPanel.TypeName);
        m_totalCardList = CardData.GetInst().GetCards();
        m_currCardList = GetSearchDict(m_totalCardList, "");
        InitTotalPage();
        m_curPage = ClampPage(m_curPage);
        Redraw();
    }

    private void Redraw()
    {
        // Has to run first: it sets the current element from the page number, and InitShowCard
        // reads its cards from that element. Without it, turning from the last page of one element
        // to the next would draw nothing.
        SetToggleState();
        SetBtnState();
        InitShowCard();
    }

    private static List<CardInfo> GetSearchDict(List<CardInfo> cards, string text)
    {
        // The filter conditions are read again on each call, so a search by text keeps to the
        // filter in force.
        var found = SearchManager.GetInstance().ConditionSearch(cards, ConditionManager.GetInstance().GetConditionDict());
        return SearchManager.GetInstance().FuzzySearch(found, text);
    }

    /// <summary>Numbers the pages of the four elements one after another; a card with two elements is in both ranges.</summary>
    public void InitTotalPage()
    {
        m_totalPage = 0;
        foreach (var e in PagedElements)
        {
            var list = CardHelper.FilterCard((int)e, m_currCardList);
            // Rounds up, so a partly filled page counts: with eight cards a page, 17 cards need 3
            // pages.
            var pages = list.Count / PERPAGECOUNT + (list.Count % PERPAGECOUNT != 0 ? 1 : 0);
            // With eight a page and 17, 0, 9 and 5 cards the ranges are 1-3, 4-3, 4-5 and 6-6. An
            // empty element gets a range whose end lies before its start, so no page number falls
            // inside it.
            m_pageDict[e] = [m_totalPage + 1, m_totalPage + pages];
            m_totalPage += pages;
            m_currLocationCardDict[e] = list;
            var tab = Tab(e);
            if (tab == null) continue;
            tab.SetInteractable(list.Count > 0);
            if (list.Count == 0) tab.toggle.SetIsOnWithoutNotify(false);
        }
        // An element without cards gives way to the first one that has some, so that its first
        // page has something to show.
        if (Cards(m_currElementType).Count == 0 && PagedElements.FirstOrDefault(e => Cards(e).Count > 0) is var first && first != CardEnum.ElementType.NULL)
            m_currElementType = first;
    }

    /// <summary>
    /// Gives an empty list for an element that has not been paged yet, so callers need no null
    /// check.
    /// </summary>
    private List<CardInfo> Cards(CardEnum.ElementType e) => m_currLocationCardDict.GetValueOrDefault(e) ?? [];

    private int FirstPage(CardEnum.ElementType e) => m_pageDict.TryGetValue(e, out var range) ? range[0] : 1;

    private ElementToggle? Tab(CardEnum.ElementType e) => ToggleArr.FirstOrDefault(t => t.ElementType == e);

    /// <summary>Draws the cards of the page shown into the eight reused slots.</summary>
    public void InitShowCard()
    {
        // The last page of an element may fill fewer slots than the page before it, so all are
        // hidden first and only the used ones return.
        foreach (var slot in m_cardItemObjectDict.Values) slot.SetActive(false);
        EmptyText.Node.SetActive(m_totalPage == 0);
        PageText.Text = m_totalPage == 0 ? "" : string.Format(System.Globalization.CultureInfo.InvariantCulture,
            CollectionTexts.Get(CollectionTexts.PageOf), m_curPage, m_totalPage);
        if (!m_pageDict.TryGetValue(m_currElementType, out var range)) return;
        var cards = Cards(m_currElementType);
        // Turns the running page number into an index within the element: on page 5 with the range
        // 4-5 and 9 cards, start is 8 and end is 9, so one card is drawn, in slot 1.
        var start = (m_curPage - range[0]) * PERPAGECOUNT;
        var end = Math.Min(cards.Count, start + PERPAGECOUNT);
        m_currCardInfoList.Clear();
        // A page before the element's range gives a negative start, such as -8 with an end of 0,
        // and the loop draws nothing.
        for (var i = Math.Max(0, start); i < end; i++)
        {
            var card = cards[i];
            // Noted even when no slot can be had, because TurnPage reads this list to report the
            // new cards as seen.
            m_currCardInfoList.Add(card);
            if (Slot(i - start + 1)?.GetComponent<CardUI>() is not { } ui) continue;
            ui.Node.SetActive(true);
            // These fields must be set before InitCard, which draws the card from them at once.
            ui._cardState = _cardState;
            if (_cardState == CardEnum.CardState.Edit)
            {
                ui._iLimitEquipCardCount = GetEquipCardCount(card.cardEntityType, card.cardId, true);
                ui._iEquipCardCount = GetEquipCardCount(card.cardEntityType, card.cardId, false);
                ui._bCardMonoBlack = IsMonoBlack(card.cardEntityType, card.cardId);
            }
            ui.InitCard(card.cardId, card.cardEntityType);
        }
    }

    /// <summary>
    /// Slots are numbered from 1 and created on first use, then kept. A failed creation is not
    /// stored, so the next draw tries again.
    /// </summary>
    private Engine.Scenes.Node? Slot(int slot)
    {
        if (m_cardItemObjectDict.TryGetValue(slot, out var node)) return node;
        var path = ResourceMgr.GetInst().GetCardRes(0) ?? CardUI.TemplatePath;
        node = PoolManager.GetPrefabFromCachePool(path, CardRoot);
        if (node == null) return null;
        node.LocalScale = new Vector3(GloablDefine.CardScale);
        node.LocalPosition = SlotPosition(slot);
        m_cardItemObjectDict[slot] = node;
        return node;
    }

    /// <summary>Four cards a row, two rows, centred in the card area.</summary>
    public static Vector3 SlotPosition(int slot)
    {
        // Slot 1 becomes column 0, row 0, which is 1.5 steps left and half a step up; slot 8
        // becomes column 3, row 1, which is 1.5 steps right and half a step down.
        var (col, row) = ((slot - 1) % 4, (slot - 1) / 4);
        return new Vector3((col - 1.5f) * (SlotWidth + SlotGap), (0.5f - row) * (SlotHeight + SlotGap), 0);
    }

    /// <summary>Previous shown away from page 1, next shown before the last page, both hidden past the end.</summary>
    public void SetBtnState()
    {
        PreBtn.Node.SetActive(m_curPage <= m_totalPage && m_curPage != 1);
        NextBtn.Node.SetActive(m_curPage < m_totalPage);
    }

    /// <summary>Switches on the tab of the element that holds the page shown.</summary>
    public void SetToggleState()
    {
        foreach (var e in PagedElements)
        {
            if (!m_pageDict.TryGetValue(e, out var range) || Tab(e) is not { } tab) continue;
            if (range[0] <= m_curPage && m_curPage <= range[1])
            {
                m_currElementType = e;
                if (!tab.GetToggleState()) tab.SetToggleState(true);
                // The current tab cannot be pressed, so the player cannot switch it off and leave
                // the book without a chosen element.
                tab.SetInteractable(false);
            }
            else
            {
                tab.toggle.SetIsOnWithoutNotify(false);
                tab.SetInteractable(Cards(e).Count > 0);
            }
        }
    }

    private void ElementLocation(CardEnum.ElementType e)
    {
        m_currElementType = e;
        // A page already inside the element's range is kept; otherwise the book jumps to the
        // element's first page.
        if (m_pageDict.TryGetValue(e, out var range) && (m_curPage < range[0] || m_curPage > range[1])) m_curPage = range[0];
        SetBtnState();
        InitShowCard();
        SetToggleState();
    }

    private void TurnPage(int step)
    {
        var seen = Client2ServerList.GetInst().SET_CARD_OLD;
        // Reports the new cards of the page being left. This has to happen before the redraw,
        // which fills the list with the next page's cards.
        foreach (var card in m_currCardInfoList.Where(c => c.isNewCard)) CommonCommand.ExecuteLongMain(seen, [card.cardId]);
        AudioManager.GetInst()?.PlayUI("deck018");
        // Turning back from page 1 or on from the last page stays on the same page.
        m_curPage = ClampPage(m_curPage + step);
        m_currCardInfoList.Clear();
        Redraw();
    }

    /// <summary>Copies of a card in the edited deck: over both entity types, or the later entry of this type.</summary>
    public int GetEquipCardCount(CardEnum.CardEntityType type, string cardId, bool ignoreType)
    {
        // Outside deck editing nothing counts as equipped, even if an old deck list is still held.
        if (_cardState != CardEnum.CardState.Edit) return 0;
        // With one copy of each entity type in the deck this gives 2, while the lookup by type
        // below gives 1.
        if (ignoreType) return m_currEquipCardList.Where(c => c.cardId == cardId).Sum(c => c.cardCount);
        return m_currEquipCardList.LastOrDefault(c => c.HasKey(type, cardId))?.cardCount ?? 0;
    }

    public bool IsMonoBlack(CardEnum.CardEntityType type, string cardId) => m_cardMonoBlackList.Any(c => c.HasKey(type, cardId));

    /// <summary>Event 33: reloads the owned book and finds the page of the sought card in its first element.</summary>
    private void LocateCard()
    {
        m_totalCardList = CardData.GetInst().GetCards();
        m_currCardList = GetSearchDict(m_totalCardList, "");
        InitTotalPage();
        InitShowCard();
        var before = 0;
        foreach (var e in PagedElements)
        {
            var cards = Cards(e);
            var k = cards.FindIndex(c => c.cardId == findCardID) + 1;
            if (k > 0)
            {
                // With 3 pages before this element and the card ninth in it, the result is 3 + (9
                // + 7) / 8 = 5. It goes into m_currentPage, not the page on show, and ShowUI takes
                // it up later; if no element holds the card, the old value stays.
                m_currentPage = before + (k + PERPAGECOUNT - 1) / PERPAGECOUNT;
                return;
            }
            // Rounds up just as InitTotalPage does; the two must agree, or the page found would
            // not match the ranges.
            before += (cards.Count + PERPAGECOUNT - 1) / PERPAGECOUNT;
        }
    }
}
