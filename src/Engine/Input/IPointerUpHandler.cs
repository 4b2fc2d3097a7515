namespace ThreeTemples.Engine.Input;

/// <summary>Told when a press that began over the node ends, wherever the pointer is.</summary>
public interface IPointerUpHandler : IPointerTarget
{
    /// <summary>The button was released (or focus was lost) after a press on the node.</summary>
    void OnPointerUp(PointerEventData e);
}
