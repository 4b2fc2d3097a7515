namespace ThreeTemples.Engine.Input;

/// <summary>Told every frame the pointer is held after a press on the node, moved or not, and at least once.</summary>
public interface IDragHandler : IPointerTarget
{
    /// <summary>One held frame of the drag.</summary>
    void OnDrag(PointerEventData e);
}
