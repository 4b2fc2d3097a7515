/*
 * Turns drags and requested scrolls into one position counted in items, reported through two
 * callbacks. A drag records its start and computes every later position from it; ScrollTo arms an
 * eased scroll that OnFrame plays out, while JumpTo arrives at once. They all move through
 * UpdatePosition, which stores the position and notifies the owner. The ends depend on dataCount,
 * so it must be set before scrolling.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>
/// Turns drags on its area into a scroll position counted in items, with elastic ends, inertia, snapping to the
/// nearest item and eased scrolls to an item. Locked (bCanDrag false) when made: its owner unlocks it for browsing.
/// </summary>
public sealed partial class ScrollPositionController : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string TickSound = "kkb008";

    public Node viewport = null!;
    public ScrollDirection directionOfRecognize = ScrollDirection.Vertical;
    public MovementType movementType = MovementType.Elastic;
    public float elasticity = 0.1f;
    public float scrollSensitivity = 1;
    public bool inertia = true;
    public float decelerationRate = 0.03f;
    public Snap snap = new() { Enable = true, VelocityThreshold = 0.5f, Duration = 0.3f };
    public int dataCount;
    public AutoScrollState autoScrollState;
    public Action<float>? onUpdatePosition;
    public Action<int>? onItemSelected;
    public Vector2 pointerStartLocalPosition;
    /// <summary>
    /// dragStartScrollPosition is the starting point of a drag and of an eased scroll alike;
    /// prevScrollPosition holds the last frame's position for the velocity estimate.
    /// </summary>
    public float dragStartScrollPosition, prevScrollPosition, currentScrollPosition;
    public bool dragging;
    public float velocity;
    /// <summary>
    /// The position the tick sound is measured from.
    /// </summary>
    public float _fLastPos;

    /// <summary>The lock: while false drags are ignored and nothing moves by itself.</summary>
    public bool bCanDrag { get; set; }

    public void OnUpdatePosition(Action<float> callback) => onUpdatePosition = callback;

    public void OnItemSelected(Action<int> callback) => onItemSelected = callback;

    public void SetDataCount(int count) => dataCount = count;

    private static float Now => (float)Engine.Game.Clock.UnscaledTime;

    public void ScrollTo(int index, float duration, float delayItemSelected)
    {
        autoScrollState.Reset();
        autoScrollState.Enable = true;
        autoScrollState.Duration = duration;
        autoScrollState.StartTime = Now;
        // In an unrestricted view this may lie outside 0..dataCount - 1, to scroll the short way
        // round; DelayItemSelected wraps it before reporting.
        autoScrollState.EndScrollPosition = CalculateDestinationIndex(index);
        velocity = 0;
        dragStartScrollPosition = currentScrollPosition;
        Call(DelayItemSelected, delayItemSelected);
    }

    public void DelayItemSelected()
    {
        CancelCall(DelayItemSelected);
        ItemSelected(RoundToInt(GetCircularPosition(autoScrollState.EndScrollPosition, dataCount)));
    }

    public void JumpTo(int index)
    {
        autoScrollState.Reset();
        velocity = 0;
        dragging = false;
        var destination = CalculateDestinationIndex(index);
        // The selection is reported before the position, so the owner already knows the selected
        // item when it lays out the cells.
        ItemSelected(destination);
        UpdatePosition(destination);
    }

    public void ReSetScrollPosition()
    {
        dragStartScrollPosition = 0;
        autoScrollState.Reset();
        UpdatePosition(0);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (!bCanDrag) return;
        pointerStartLocalPosition = UiGeometry.ScreenToLocal(viewport, e.Position) ?? Vector2.Zero;
        dragStartScrollPosition = currentScrollPosition;
        dragging = true;
        // Taking hold of the view cancels a running scroll or spring, which would otherwise keep
        // moving it under the pointer.
        autoScrollState.Reset();
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || !bCanDrag) return;
        DragTo(e);
    }

    public void OnEndDrag(PointerEventData e)
    {
        // Cleared even when locked, so a lock set during a drag does not leave the view marked as
        // dragging.
        dragging = false;
        if (bCanDrag) DragTo(e);
    }

    private void DragTo(PointerEventData e)
    {
        if (UiGeometry.ScreenToLocal(viewport, e.Position) is not { } local) return;
        var d = local - pointerStartLocalPosition;
        // Horizontally, a pointer move towards negative x advances the position; vertically, a
        // move towards positive y does.
        var distance = directionOfRecognize == ScrollDirection.Horizontal ? -d.X : d.Y;
        // Dragging across the whole viewport moves scrollSensitivity items: 300 of 600 units at
        // sensitivity 1, started at 2, gives 2.5.
        var position = distance / GetViewportSize() * scrollSensitivity + dragStartScrollPosition;
        var offset = CalculateOffset(position);
        // Pulls the position back to the end, then lets an elastic view give a little. With 5
        // items and a raw position of 5, offset is -1, the position becomes 4 and the rubber delta
        // of about -0.35 takes it to 4.35.
        position += offset;
        if (offset != 0 && movementType == MovementType.Elastic) position -= RubberDelta(offset, scrollSensitivity);
        UpdatePosition(position);
    }

    private void ItemSelected(int index) => onItemSelected?.Invoke(index);

    private void UpdatePosition(float position)
    {
        // Ticks after more than one item of travel, then measures from the nearest whole item:
        // from 2, reaching 3.1 sounds once and moves the mark to 3.
        if (MathF.Abs(position - _fLastPos) > 1)
        {
            AudioManager.GetInst()?.PlayUI(TickSound);
            _fLastPos = MathematicalTool.RoundToInt(position);
        }
        currentScrollPosition = position;
        onUpdatePosition?.Invoke(position);
    }

    private float GetViewportSize()
    {
        var (_, _, width, height) = viewport.LocalRect;
        // At least 1, because DragTo divides by it and a viewport may have no size.
        return MathF.Max(1, directionOfRecognize == ScrollDirection.Horizontal ? width : height);
    }
}
