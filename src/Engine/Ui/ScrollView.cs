using System.Numerics;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>Moves a content node inside a clipping viewport by drag and wheel, with elastic edges and inertia.</summary>
public sealed partial class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previous;
    private Vector2 _velocity;

    /// <summary>The node that moves (a child of the viewport).</summary>
    public Node? Content { get; set; }

    /// <summary>The node that clips the content; the scroll view's own node when not set.</summary>
    public Node? Viewport
    {
        get;
        set
        {
            field = value;
            if (IsActive) EnsureMask();
        }
    }

    /// <summary>Whether the content moves across.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content may be pulled past its edges and springs back; otherwise it stops at them.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>About the seconds the spring back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag and slows down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Reference pixels moved per wheel step.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>The content's speed in reference pixels per second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Whether a drag is moving the content.</summary>
    public bool IsDragging => _dragging;

    /// <summary>Raised with the normalized position whenever the content moved.</summary>
    public event Action<Vector2>? OnValueChanged;

    private Node View => Viewport ?? Node;

    /// <inheritdoc />
    protected override void OnCreate() => UiGeometry.EnsureRect(Node);

    /// <inheritdoc />
    protected override void OnShown() => EnsureMask();

    private void EnsureMask()
    {
        if (View.GetComponent<Mask>() == null) View.AddComponent<Mask>();
    }

    /// <inheritdoc />
    protected override void OnHidden()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData e)
    {
        if (Content == null || UiGeometry.ScreenToLocal(View, e.Position) is not { } p) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _pointerStart = p;
        _contentStart = ContentPosition;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content == null || UiGeometry.ScreenToLocal(View, e.Position) is not { } p) return;
        var target = _contentStart + (p - _pointerStart);
        var offset = Offset(target - ContentPosition);
        target += offset;
        if (Elastic)
        {
            var view = ViewSize;
            if (offset.X != 0) target.X -= Rubber(offset.X, view.X);
            if (offset.Y != 0) target.Y -= Rubber(offset.Y, view.Y);
        }
        Move(target);
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData e) => _dragging = false;

    /// <inheritdoc />
    public void OnScroll(PointerEventData e)
    {
        if (Content == null) return;
        var step = e.ScrollDelta * WheelStep;
        var delta = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        var target = ContentPosition + delta;
        Move(target + Offset(target - ContentPosition));
        _velocity = Vector2.Zero;
    }

    /// <summary>Stops any gliding.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <inheritdoc />
    protected override void OnLateFrame()
    {
        if (Content == null) return;
        var dt = Game.Clock.UnscaledDeltaTime;
        if (dt <= 0) return;
        var position = ContentPosition;
        var offset = Offset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                if (Elastic && offset[axis] != 0)
                {
                    var speed = _velocity[axis];
                    position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                    _velocity[axis] = speed;
                }
                else if (Inertia)
                {
                    _velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(_velocity[axis]) < 1) _velocity[axis] = 0;
                    position[axis] += _velocity[axis] * dt;
                }
                else _velocity[axis] = 0;
            }
            if (!Elastic) position += Offset(position - ContentPosition);
            Move(position);
        }
        if (_dragging && Inertia)
        {
            var fresh = (ContentPosition - _previous) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathF.Min(1, dt * 10));
        }
        _previous = ContentPosition;
    }

    private static float Rubber(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / MathF.Max(1, viewSize) + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>One step of a critically damped spring toward the target, without a speed limit; it stops at the target rather than pass it.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }
}
