namespace ThreeTemples.Engine.Input;

/// <summary>Told when the pointer comes over the node or a node below it.</summary>
public interface IPointerEnterHandler : IPointerTarget
{
    /// <summary>The pointer came over the node (also while held).</summary>
    void OnPointerEnter(PointerEventData e);
}
