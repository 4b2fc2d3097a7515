namespace ThreeTemples.Engine.Input;

/// <summary>Told when a press on the node is released over it.</summary>
public interface IPointerClickHandler : IPointerTarget
{
    /// <summary>The press on the node was released over it.</summary>
    void OnPointerClick(PointerEventData e);
}
