namespace ThreeTemples.Engine.Input;

/// <summary>Told once when a drag of the node starts (on the first held frame).</summary>
public interface IBeginDragHandler : IPointerTarget
{
    /// <summary>The drag of the node starts.</summary>
    void OnBeginDrag(PointerEventData e);
}
