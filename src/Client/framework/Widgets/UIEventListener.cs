/*
 * Passes pointer events straight on to the matching callback, while selection events are worked
 * out by polling. OnLateFrame compares the pointer system's focus with this node each time it
 * runs, reports changes through _selected, and reads the keys only while the node is selected.
 * OnHidden closes a selection that is still open. Callers obtain the listener through Get and
 * assign the callbacks they need; unset ones are skipped.
 */
using System.Numerics;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Turns the pointer and selection events of one interface object into plain callbacks that receive the object.</summary>
public sealed class UIEventListener : Component, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler
{
    public delegate void VoidDelegate(Node go);

    public delegate void AxisDelegate(Node go, Vector2 move);

    /// <summary>
    /// The selection callbacks here are all invoked with null eventData, so handlers must not rely
    /// on it.
    /// </summary>
    public delegate void BaseDelegate(Node go, object? eventData);

    public delegate void PointerDelegate(Node go, PointerEventData eventData);

    public object? parameter;
    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp;
    public AxisDelegate? onMove;
    public BaseDelegate? onCancel, onDeselect, onSelect, onSubmit, onUpdateSelected;

    private bool _selected;

    /// <summary>The object's listener, added when it has none.</summary>
    public static UIEventListener Get(Node go) => go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();

    public void OnPointerClick(PointerEventData e) => onClick?.Invoke(Node);

    public void OnPointerDown(PointerEventData e) => onDown?.Invoke(Node);

    public void OnPointerEnter(PointerEventData e) => onEnter?.Invoke(Node);

    public void OnPointerExit(PointerEventData e) => onExit?.Invoke(Node);

    public void OnPointerUp(PointerEventData e) => onUp?.Invoke(Node);

    // The object is selected while the keyboard focus is one of its components (a text field being edited).
    protected override void OnLateFrame()
    {
        // Focus on any component of this very node counts; focus on a child node does not.
        var selected = PointerSystem.Current.Focus is Component c && c.Node == Node;
        if (selected != _selected)
        {
            // Stored before the callbacks run, so a deselect handler that hides the object gets no
            // second onDeselect from OnHidden.
            _selected = selected;
            if (selected) onSelect?.Invoke(Node, null);
            else onDeselect?.Invoke(Node, null);
        }
        if (!selected) return;
        onUpdateSelected?.Invoke(Node, null);
        if (Game.Input.WasPressed(Key.Return)) onSubmit?.Invoke(Node, null);
        if (Game.Input.WasPressed(Key.Escape)) onCancel?.Invoke(Node, null);
        // Opposite keys cancel out: Right and Left together give 0, Right with Up gives (1, 1).
        var move = new Vector2(
            (Game.Input.WasPressed(Key.Right) ? 1 : 0) - (Game.Input.WasPressed(Key.Left) ? 1 : 0),
            (Game.Input.WasPressed(Key.Up) ? 1 : 0) - (Game.Input.WasPressed(Key.Down) ? 1 : 0));
        if (move != Vector2.Zero) onMove?.Invoke(Node, move);
    }

    protected override void OnHidden()
    {
        // Clearing the flag here lets onSelect fire again if the node is shown and still has
        // focus.
        if (!_selected) return;
        _selected = false;
        onDeselect?.Invoke(Node, null);
    }
}
