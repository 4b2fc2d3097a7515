/*
 * Draws one slot of the book and decides whether its card can be dragged into the deck. The book
 * first sets the state, the equipped counts and the element flag, then calls InitCard, which ends
 * in SetCardShow; fields set later have no effect on the drawing until the next InitCard. Slots
 * are reused for other cards, so SetCardShow clears the old look before it applies the new state.
 * Pointer events are passed on to the DragCard, while a plain click opens the detail panel.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Collection;

/// <summary>A card slot of the collection book: the face with the copies the player can still use, its locks and its new mark.</summary>
public sealed partial class CardUI : CardCommonUI
{
    public Node CardLock = null!;
    public Node CardLockEff = null!;
    public Node CardNewEff = null!;
    public Node CardLight = null!;
    public Engine.Ui.Label NewText = null!;

    public CardEnum.CardState _cardState { get; set; }
    public bool _bCardMonoBlack { get; set; }
    /// <summary>
    /// Copies of this card and entity type already in the edited deck; they are subtracted from the
    /// owned count.
    /// </summary>
    public int _iEquipCardCount { get; set; }
    /// <summary>
    /// Copies in the edited deck counted over both entity types; two or more lock the card even if
    /// unused copies remain.
    /// </summary>
    public int _iLimitEquipCardCount { get; set; }
    public bool _bCardLockEff { get; set; }
    public int _cardCount;

    public DragCard _dragCard = null!;

    /// <summary>Whether the card may be dragged toward the deck being edited.</summary>
    public bool CanDrag
    {
        // Stored in the DragCard, so it can be read or set only after OnAwake has found or added
        // that component.
        get => _dragCard.m_bCanDrag;
        private set => _dragCard.m_bCanDrag = value;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _dragCard = GetComponent<DragCard>() ?? Node.AddComponent<DragCard>();
        _dragCard.m_cardUI = this;
        NewText.Text = CollectionTexts.Get(CollectionTexts.NewMark);
        RegisterEvent([UICard.UpdateEquipCardCount, UICard.SetCardState, UICard.SetCardLockEff, UICard.SetNewCardEff], ProcessMessage);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UICard)data.Cmd)
        {
            case UICard.SetCardState:
                _cardState = data.Arg(0, CardEnum.CardState.Normal);
                ResetDrag();
                break;
            case UICard.SetCardLockEff when IsThisCard(data):
                // Only raises a flag. The flash appears the next time the slot is drawn with a
                // lock, and the flag is then cleared, so it plays once.
                _bCardLockEff = true;
                break;
            case UICard.SetNewCardEff when IsThisCard(data):
                SetNewCard();
                break;
        }
    }

    /// <summary>
    /// Compares the entity type as well as the id, because the same card id can be owned under both
    /// types and sits in separate slots.
    /// </summary>
    private bool IsThisCard(EventData data) => data.Arg(0, "") == CardID && data.Arg(1, CardEnum.CardEntityType.VirtualCard) == EntityCardType;

    public override void InitCard(string cardId, CardEnum.CardEntityType cardEntityType)
    {
        base.InitCard(cardId, cardEntityType);
        SetCardShow();
    }

    private void SetCardShow()
    {
        // A lock still pending from the card shown before would otherwise appear on the new card
        // up to 2.5 seconds later.
        CancelCall(DelayShowCardLock);
        var owned = CardData.GetInst().GetCardCount(EntityCardType, CardID);
        CanDrag = false;
        CardLock.SetActive(false);
        CardLockEff.SetActive(false);
        ShowElementWords(0);
        SetMonoBlack(0);
        SetCardShader(0);
        SetCardCount(0);
        SetNewCard();
        switch (_cardState)
        {
            case CardEnum.CardState.Normal:
                SetCardCount(owned);
                break;
            case CardEnum.CardState.BuyCard when owned == 0:
                // A card the player does not own gets the other shader, and its count stays at the
                // zero set above.
                SetCardShader(1);
                break;
            case CardEnum.CardState.BuyCard:
                SetCardCount(owned);
                break;
            case CardEnum.CardState.Edit:
                CanDrag = true;
                // With 3 copies owned and 1 in the deck, 2 are left and the card can be dragged.
                // With 4 owned and 2 in the deck, 2 are also left, but the deck limit locks the
                // card.
                _cardCount = owned - _iEquipCardCount;
                if (_cardCount <= 0 || _iLimitEquipCardCount > 1 || _bCardMonoBlack) SetCardMonoBlack(_bCardMonoBlack);
                SetCardCount(_cardCount);
                break;
        }
    }

    // The element reason wins over the lock: a card whose runes cannot fit the slots says so instead of showing a lock.
    private void SetCardMonoBlack(bool elementReason)
    {
        CanDrag = false;
        // In this branch a waiting lock flash is neither shown nor cleared, so it is kept for a
        // later draw.
        if (elementReason) ShowElementWords(Data.ApplicationConst.bEnglish ? 1 : 2);
        else if (_bCardLockEff)
        {
            CardLockEff.SetActive(true);
            _bCardLockEff = false;
            Call(DelayShowCardLock, 2.5f);
        }
        else CardLock.SetActive(_iLimitEquipCardCount > 1 || _cardCount <= 0);
        SetMonoBlack(1);
    }

    private void DelayShowCardLock()
    {
        CancelCall(DelayShowCardLock);
        CardLockEff.SetActive(false);
        CardLock.SetActive(true);
    }

    public void SetNewCard() => CardNewEff.SetActive(CardData.GetInst().GetCardIsNew(EntityCardType, CardID));

    public void SetCardLight(bool on) => CardLight.SetActive(on);

    /// <summary>
    /// Works from the values of the last draw, so a change of state can switch dragging without
    /// drawing the card again.
    /// </summary>
    public void ResetDrag()
    {
        CanDrag = _cardState == CardEnum.CardState.Edit && _cardCount > 0 && !_bCardMonoBlack;
    }

    protected override void OnCardClick(PointerEventData eventData)
    {
        AudioManager.GetInst()?.PlayUI("deck011");
        // The click that ends a drag plays the sound but does not open the detail panel.
        if (_dragCard.isDraging) return;
        // The panel is opened before the events are sent, since it starts listening only when it
        // wakes. The position is the world position from which the enlarged card starts.
        UIMgr.GetInstance()?.Open(CardDetailPanel.TypeName, 0, -1);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICardDetail.SetCardCountAndShader, true);
        events.DispatchUIEvent(UICardDetail.ShowUI, CardID, EntityCardType, Node.Position, true);
    }

    protected override void OnCardDown(PointerEventData eventData) => SetCardLight(true);

    protected override void OnCardBeginDrag(PointerEventData eventData) => _dragCard.OnBeginDrag(eventData);

    protected override void OnCardDrag(PointerEventData eventData) => _dragCard.OnDrag(eventData);

    protected override void OnCardEndDrag(PointerEventData eventData) => _dragCard.OnEndDrag(eventData);

    protected override void OnCardUp(PointerEventData eventData) => SetCardLight(false);
}
