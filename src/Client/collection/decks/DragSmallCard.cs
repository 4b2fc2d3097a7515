using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>
/// A deck row's gestures: a sideways drag pulls the card out, an up-and-down drag scrolls the rows, a hold shows the card
/// large with its keywords, and a tap on a grey row opens the card to craft the missing copy.
/// </summary>
public sealed partial class DragSmallCard : Component, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerUpHandler, IPointerDownHandler, IPointerClickHandler
{
    public const float HoldSeconds = 0.2f;

    public Node? cardDetailItem;
    public bool dragOnSurfaces;
    public EquipCardItem m_equipCardItem = null!;
    public ScrollView? scrollRect;
    public float value_minDrag = 0.5f;
    public bool bIsSelf;
    public bool isDraging;
    public bool IsScrollView;
    public bool IsLongPress;

    public bool m_bCanDrag { get; set; } = true;

    private DragVisuals? _visuals;
    private bool _decided;

    protected override void OnHidden() => EndVisuals();

    /// <summary>Whether a first drag step belongs to the row (sideways) or to the list (up and down); null keeps the last choice.</summary>
    public static bool? IsRowDrag(Vector2 delta, float minDrag)
    {
        var (dx, dy) = (MathF.Abs(delta.X), MathF.Abs(delta.Y));
        if (dx > minDrag && dx > dy) return true;
        if (dy > minDrag && dx <= dy) return false;
        return null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        isDraging = true;
        IsScrollView = false;
        IsLongPress = false;
        m_equipCardItem.SetClickImageVisible(true);
        Call(ShowHoldDetail, HoldSeconds);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isDraging = false;
        m_equipCardItem.SetClickImageVisible(false);
        HideHoldDetail();
    }

    // The pointer system begins a drag on the frame of the press, before any movement; the gesture is told by
    // the first step that moves.
    public void OnBeginDrag(PointerEventData eventData)
    {
        isDraging = true;
        IsScrollView = false;
        IsLongPress = false;
        _decided = false;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_decided)
        {
            if (IsRowDrag(eventData.Position - eventData.PressPosition, value_minDrag) is not { } row) return;
            _decided = true;
            bIsSelf = row;
            StartGesture(eventData);
        }
        if (!bIsSelf)
        {
            scrollRect?.OnDrag(eventData);
            IsScrollView = true;
            return;
        }
        if (m_bCanDrag) _visuals?.Switch(eventData.Position);
    }

    private void StartGesture(PointerEventData eventData)
    {
        HideHoldDetail();
        IsLongPress = false;
        m_equipCardItem.SetClickImageVisible(false);
        if (!bIsSelf)
        {
            scrollRect?.OnBeginDrag(eventData);
            return;
        }
        if (!m_bCanDrag) return;
        AudioManager.GetInst()?.PlayUI("deck025");
        _visuals = new DragVisuals(m_equipCardItem.m_cardId, m_equipCardItem.m_cardEntityType, markSeen: false);
        _visuals.ShowRow(eventData.Position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        isDraging = false;
        if (!_decided) return;
        if (!bIsSelf)
        {
            scrollRect?.OnEndDrag(eventData);
            return;
        }
        EndVisuals();
        if (!m_bCanDrag || DropZones.Under(eventData.Position) != DropZones.CardPanel) return;
        AudioManager.GetInst()?.PlayUI("deck027");
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.UnLoadCard,
            m_equipCardItem.m_cardId, m_equipCardItem.m_cardEntityType, m_equipCardItem.m_cardIsValid);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsScrollView || IsLongPress || eventData.MovedFar || m_equipCardItem.m_cardIsValid) return;
        UIMgr.GetInstance()?.Open(CardDetailPanel.TypeName, 0, -1);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICardDetail.SetCardCountAndShader, true);
        events.DispatchUIEvent(UICardDetail.SetCardState, CardEnum.CardState.BuyCard);
        events.DispatchUIEvent(UICardDetail.ShowUI, m_equipCardItem.m_cardId, m_equipCardItem.m_cardEntityType, Node.Position, false);
    }

    private void EndVisuals()
    {
        _visuals?.Destroy();
        _visuals = null;
    }
}
