using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Collection;

/// <summary>Drags a collection card toward the deck being edited: a large card over the book, a deck row over the editor.</summary>
public sealed class DragCard : Component
{
    public CardUI? m_cardUI;
    public bool dragOnSurfaces;
    public int pre_equipCount;

    public bool m_bCanDrag { get; set; } = true;
    public bool isDraging { get; set; }

    private DragVisuals? _visuals;
    private bool _pending;

    protected override void OnHidden() => EndVisuals();

    // The pointer system begins a drag on the frame of the press; the card leaves the book only once the pointer
    // has moved past a tap, so a tap still opens the card.
    public void OnBeginDrag(PointerEventData eventData) => _pending = m_bCanDrag && m_cardUI != null;

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_bCanDrag) return;
        if (_pending && eventData.MovedFar) StartDrag(eventData);
        if (!isDraging)
        {
            if (eventData.MovedFar) m_cardUI?.SetCardLight(false);
            return;
        }
        _visuals?.Switch(eventData.Position);
    }

    private void StartDrag(PointerEventData eventData)
    {
        _pending = false;
        AudioManager.GetInst()?.PlayUI("deck025");
        isDraging = true;
        _visuals = new DragVisuals(m_cardUI!.CardID, m_cardUI.EntityCardType, markSeen: true);
        _visuals.ShowBig(eventData.Position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        // The drawn objects go whatever the permission is now: a redraw during the drag may have locked the card.
        var dragged = isDraging;
        isDraging = false;
        _pending = false;
        EndVisuals();
        if (!dragged || !m_bCanDrag || m_cardUI == null) return;
        if (DropZones.Under(eventData.Position) != DropZones.EquipPanel) return;
        AudioManager.GetInst()?.PlayUI("deck026");
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.EquipCard, m_cardUI.CardID, m_cardUI.EntityCardType);
        var valid = EquipCardPanelData.GetInst().GetValidEquipCardCount();
        var required = DeckRules.DeckSize;
        if (valid >= required && pre_equipCount != required) AudioManager.GetInst()?.PlayUI("deck028");
        pre_equipCount = valid;
    }

    private void EndVisuals()
    {
        _visuals?.Destroy();
        _visuals = null;
    }
}
