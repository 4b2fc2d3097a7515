namespace ThreeTemples.Engine.Input;

/// <summary>Told when the wheel turns over the node.</summary>
public interface IScrollHandler : IPointerTarget
{
    /// <summary>The wheel turned over the node; see ScrollDelta.</summary>
    void OnScroll(PointerEventData e);
}
