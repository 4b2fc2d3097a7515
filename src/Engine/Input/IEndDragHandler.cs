namespace ThreeTemples.Engine.Input;

/// <summary>Told once when the drag of the node ends, after release and click or drop.</summary>
public interface IEndDragHandler : IPointerTarget
{
    /// <summary>The drag of the node ended.</summary>
    void OnEndDrag(PointerEventData e);
}
