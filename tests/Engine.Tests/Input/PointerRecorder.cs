/*
 * A component that tests put on a node to see which pointer events reach it. Each handler passes a
 * short name to Add, which appends it to Events, and tests read that list directly or through the
 * views that drop or collapse drags. Clearing Events starts a new recording but leaves Last and
 * DroppedFrom as they were.
 */
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Input;

/// <summary>Writes down every pointer event its node receives, in order.</summary>
public sealed class PointerRecorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    public List<string> Events { get; } = [];

    public PointerEventData? Last { get; private set; }

    public Node? DroppedFrom { get; private set; }

    /// <summary>
    /// Counts drags over the whole recording, even when other events lie between them.
    /// </summary>
    public int DragCount => Events.Count(e => e == "drag");

    public List<string> WithoutDrags() => Events.Where(e => e != "drag").ToList();

    /// <summary>The events with runs of drags collapsed to one "drag*N".</summary>
    public List<string> Collapsed()
    {
        var list = new List<string>();
        var drags = 0;
        // The extra "-" closes a run of drags at the end of the list, which would otherwise be
        // lost. For down, drag, drag the result is down, drag*2, and the marker itself is not
        // added.
        foreach (var e in Events.Append("-"))
        {
            if (e == "drag") { drags++; continue; }
            if (drags > 0) list.Add($"drag*{drags}");
            drags = 0;
            if (e != "-") list.Add(e);
        }
        return list;
    }

    private void Add(string name, PointerEventData e)
    {
        Events.Add(name);
        Last = e;
    }

    public void OnPointerEnter(PointerEventData e) => Add("enter", e);
    public void OnPointerExit(PointerEventData e) => Add("exit", e);
    public void OnPointerDown(PointerEventData e) => Add("down", e);
    public void OnPointerUp(PointerEventData e) => Add("up", e);
    public void OnPointerClick(PointerEventData e) => Add("click", e);
    public void OnBeginDrag(PointerEventData e) => Add("begin", e);
    public void OnDrag(PointerEventData e) => Add("drag", e);
    public void OnEndDrag(PointerEventData e) => Add("end", e);
    public void OnDrop(PointerEventData e)
    {
        Add("drop", e);
        // The node being dragged, as the event names it; null until a drop arrives.
        DroppedFrom = e.PointerDrag;
    }
    public void OnScroll(PointerEventData e) => Add("scroll", e);
}
