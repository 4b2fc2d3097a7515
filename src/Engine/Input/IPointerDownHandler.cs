namespace ThreeTemples.Engine.Input;

/// <summary>Told when the pointer is pressed over the node.</summary>
public interface IPointerDownHandler : IPointerTarget
{
    /// <summary>The button went down over the node; the node now captures the pointer.</summary>
    void OnPointerDown(PointerEventData e);
}
