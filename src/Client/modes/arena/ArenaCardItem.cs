/*
 * Turns touches on an offered card into a look at its detail or a pick. Press and release switch
 * the scale, light and sound; dragging moves only the slot, and letting go either dispatches
 * SelectCard or glides the slot back to itemInitPos. The pick is not carried out here: a HideUI
 * event naming this card's id makes it leave and sends the trail off. The born and disappear
 * effects are started by calls from outside and switch themselves off on timers.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>An offered card of the draft: a tap shows its detail, a drag of 100 upwards picks it.</summary>
public sealed partial class ArenaCardItem : CardCommonUI
{
    public const float PressedScale = 1.1f;
    public const string SelectPutSound = "EftJJCCardSelectPut";

    public bool bCanEquipCard { get; set; } = true;
    public int PosIndex { get; set; }
    /// <summary>
    /// Measured along the pointer's vertical path from where the drag began, not from the slot's
    /// place, which lags behind once damped.
    /// </summary>
    public float value_minDrag = 100, value_dampDrag = 200, dampParam = 0.1f;
    public bool bDamp, bBeginDraging, bRemoveItem;
    public Vector2 itemInitPos, beginMousePos;
    public string m_cardId = "";
    public Node cardTailEndTran = null!, trailRoot = null!;
    public Node EftJJCCardBorn = null!, EftJJCCardDisapear = null!, EftJJCCardSelect = null!, EftJJCCardSelectPut = null!;
    public Node slot = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        base.OnAwake();
        bCanEquipCard = true;
        RegisterEvent([UIArenaCardItem.HideUI], data =>
        {
            // Each card hears the event, so it acts only on its own id and only while active; a
            // payload that does not start with a string is ignored.
            if (data.ParaList is [string cardId, ..] && cardId == m_cardId && Node.ActiveSelf) HideForPick();
        });
    }

    public void InitUI(string cardId)
    {
        m_cardId = cardId;
        InitCard(cardId, CardEnum.CardEntityType.VirtualCard);
        // Clears what an earlier press may have left, as the item can be filled again while still
        // enlarged, lit or sounding. The slot's position is not touched; ResetPlace does that.
        slot.LocalScale = Vector3.One;
        EftJJCCardSelectPut.SetActive(false);
        AudioManager.GetInst()?.StopSpecialEffect(SelectPutSound);
    }

    /// <summary>Back to the offer row, where the slot rests between drags.</summary>
    public void ResetPlace() => slot.LocalPosition = new Vector3(itemInitPos, 0);

    // The card goes, its select light flares, and half a second later a mote flies it to the deck counter.
    private void HideForPick()
    {
        Node.SetActive(false);
        EftJJCCardSelect.SetActive(true);
        Call(DelayHideCard, 0.5f);
    }

    private void DelayHideCard()
    {
        CancelCall(DelayHideCard);
        EftJJCCardSelect.SetActive(false);
        ArenaLook.Trail(trailRoot, slot.Position, cardTailEndTran.Position, () => Events.DispatchUIEvent(UIArenaPanel.ShowTextEff));
    }

    protected override void OnCardDown(PointerEventData eventData)
    {
        slot.LocalScale = new Vector3(PressedScale);
        EftJJCCardSelectPut.SetActive(true);
        AudioManager.GetInst()?.PlaySpecialEffect(SelectPutSound);
    }

    protected override void OnCardUp(PointerEventData eventData)
    {
        slot.LocalScale = Vector3.One;
        EftJJCCardSelectPut.SetActive(false);
        AudioManager.GetInst()?.StopSpecialEffect(SelectPutSound);
    }

    protected override void OnCardClick(PointerEventData eventData)
    {
        // A click that follows a drag only clears the flag, so letting go of a dragged card does
        // not open its detail.
        if (bBeginDraging)
        {
            bBeginDraging = false;
            return;
        }
        UIMgr.GetInstance()?.Open(CardDetailPanel.TypeName);
        Events.DispatchUIEvent(UICardDetail.SetCardCountAndShader, false);
        Events.DispatchUIEvent(UICardDetail.ShowUI, m_cardId, EntityCardType, Node.Position, true);
        Events.DispatchUIEvent(UICardDetail.SellPanel, false);
    }

    protected override void OnCardBeginDrag(PointerEventData eventData)
    {
        // Set even when the card cannot be picked, so that a drag on such a card is still not
        // taken for a tap.
        bBeginDraging = true;
        if (bCanEquipCard) beginMousePos = eventData.Position;
    }

    protected override void OnCardDrag(PointerEventData eventData)
    {
        if (!bCanEquipCard) return;
        var d = eventData.Position.Y - beginMousePos.Y;
        // Worked out anew on each move, so the pick can be taken back: up 120 sets it, and
        // returning to 80 before letting go clears it. Downward drags are negative and never pick.
        bRemoveItem = d >= value_minDrag;
        bDamp = Math.Abs(d) >= value_dampDrag;
        var p = slot.LocalPosition;
        // From 200 away, up or down, each move counts for a tenth: at 250 a further 20 shifts the
        // slot by 2, while at 150 it shifts by the full 20.
        slot.LocalPosition = p with { Y = p.Y + eventData.Delta.Y * (bDamp ? dampParam : 1) };
    }

    protected override void OnCardEndDrag(PointerEventData eventData)
    {
        if (!bCanEquipCard) return;
        EftJJCCardSelectPut.SetActive(false);
        AudioManager.GetInst()?.StopSpecialEffect(SelectPutSound);
        if (bRemoveItem)
        {
            bRemoveItem = false;
            Events.DispatchUIEvent(UIArenaPanel.SelectCard, m_cardId, PosIndex);
            // Returns before the glide, so a picked card's slot stays where it was let go until
            // ResetPlace is called.
            return;
        }
        slot.TweenLocalPosition(new Vector3(itemInitPos, 0), 0.5f);
    }

    public void ShowCardBornEff(int index)
    {
        EftJJCCardBorn.SetActive(true);
        Call(HideBornEff, 1.5f);
    }

    private void HideBornEff()
    {
        CancelCall(HideBornEff);
        EftJJCCardBorn.SetActive(false);
    }

    public void ShowCardDisapearEff(int index)
    {
        EftJJCCardDisapear.SetActive(true);
        Node.SetActive(false);
        Call(HideDisapearEff, 1f);
    }

    private void HideDisapearEff()
    {
        CancelCall(HideDisapearEff);
        EftJJCCardDisapear.SetActive(false);
    }
}
