/*
 * Turns raw pointer events into the OnCard hooks that a subclass overrides, and adds a long press.
 * OnPointerDown starts a timer that LongPress answers after LongPressSeconds, unless OnPointerUp
 * cancels it first. An override of either pointer method must call the base to keep this working.
 */
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Client.Cards;

public partial class CardCommonUI : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float LongPressSeconds = 0.5f;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsLongPress = false;
        OnCardDown(eventData);
        Call(LongPress, LongPressSeconds);
    }

    private void LongPress()
    {
        // The flag is set before the hook, so an OnLongPress override already reads it as true.
        CancelCall(LongPress);
        IsLongPress = true;
        OnLongPress();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        // The hook runs before the flag is cleared, so OnCardUp can still tell a long press from a
        // short one.
        OnCardUp(eventData);
        CancelCall(LongPress);
        IsLongPress = false;
    }

    public virtual void OnPointerClick(PointerEventData eventData) => OnCardClick(eventData);

    public virtual void OnBeginDrag(PointerEventData eventData) => OnCardBeginDrag(eventData);

    public virtual void OnDrag(PointerEventData eventData) => OnCardDrag(eventData);

    public virtual void OnEndDrag(PointerEventData eventData) => OnCardEndDrag(eventData);

    protected virtual void OnCardClick(PointerEventData eventData) { }

    protected virtual void OnCardDown(PointerEventData eventData) { }

    protected virtual void OnCardUp(PointerEventData eventData) { }

    protected virtual void OnLongPress() { }

    protected virtual void OnCardBeginDrag(PointerEventData eventData) { }

    protected virtual void OnCardDrag(PointerEventData eventData) { }

    protected virtual void OnCardEndDrag(PointerEventData eventData) { }
}
