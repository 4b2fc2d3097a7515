namespace ThreeTemples.Engine.Input;

/// <summary>Told when a drag that began elsewhere is released over the node.</summary>
public interface IDropHandler : IPointerTarget
{
    /// <summary>Something pressed elsewhere was released over the node.</summary>
    void OnDrop(PointerEventData e);
}
