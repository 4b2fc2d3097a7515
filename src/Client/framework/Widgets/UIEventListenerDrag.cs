/*
 * Passes each drag and pointer event on to the matching callback with the node as its only
 * argument, dropping the event data, and skips callbacks that are unset.
 */
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Turns drag, press, release and hover on a dragged object into plain callbacks that receive the object.</summary>
public sealed class UIEventListenerDrag : Component, IDragHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler
{
    public delegate void VoidDelegate(Node go);

    public VoidDelegate? onDrag, onDown, onEnter, onExit, onUp;

    /// <summary>
    /// Reuses a listener already on the node, so callers share its callbacks: assigning with =
    /// replaces another caller's handler, while += keeps it.
    /// </summary>
    public static UIEventListenerDrag Get(Node go) => go.GetComponent<UIEventListenerDrag>() ?? go.AddComponent<UIEventListenerDrag>();

    public void OnDrag(PointerEventData e) => onDrag?.Invoke(Node);

    public void OnPointerDown(PointerEventData e) => onDown?.Invoke(Node);

    public void OnPointerEnter(PointerEventData e) => onEnter?.Invoke(Node);

    public void OnPointerExit(PointerEventData e) => onExit?.Invoke(Node);

    public void OnPointerUp(PointerEventData e) => onUp?.Invoke(Node);
}
