namespace ThreeTemples.Engine.Input;

/// <summary>Told when the pointer leaves the node and everything below it.</summary>
public interface IPointerExitHandler : IPointerTarget
{
    /// <summary>The pointer left the node (also while held).</summary>
    void OnPointerExit(PointerEventData e);
}
