/*
 * Opens the pack dropped on this node, provided the dragged object carries a DragPackage whose
 * CanDrag is set.
 */
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The altar: a pack dropped here opens.</summary>
public sealed class DropPackage : Component, IDropHandler
{
    public void OnDrop(PointerEventData data)
    {
        if (data.PointerDrag?.GetComponent<DragPackage>() is { CanDrag: true } pack) pack.Open();
    }
}
