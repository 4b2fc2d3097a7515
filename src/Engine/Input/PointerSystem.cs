using System.Numerics;
using System.Runtime.CompilerServices;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Input;

/// <summary>The one pointer (left button) and the keyboard focus: hit tests the interface, card faces and colliders and sends the handler events.</summary>
public sealed partial class PointerSystem : IInputProcessor
{
    private readonly PointerEventData _data = new();
    private List<Node> _hovered = [];
    private Node? _pressHit;
    private readonly List<Node> _letThrough = [];
    private bool _dragStarted;
    private bool _anyDrag;
    private Vector2 _lastDragPosition;

    // While the pointer rests, what lies under it is looked for again only this often: something moving in under a
    // still pointer is found a moment later, and the whole of a busy scene is not searched through every frame.
    private const double RestingHoverSeconds = 0.1;
    private Vector2? _hoverTestedAt;
    private double _hoverTestedTime;

    /// <summary>The pointer system of the running engine (a new one on every start).</summary>
    public static PointerSystem Current { get; private set; } = new();

    /// <summary>How far (reference pixels) the pointer may wander from the press before a drag of another node cancels the click.</summary>
    public float ClickSlop { get; set; } = 16;

    /// <summary>The pointer state last handed to handlers.</summary>
    public PointerEventData Data => _data;

    /// <summary>Whether the button is held (and the pressed node holds the capture).</summary>
    public bool IsPressed => _data.IsPressed;

    /// <summary>How many presses have landed so far; a press and its release within one frame count too.</summary>
    public int PressCount { get; private set; }

    /// <summary>
    /// Lets the press now held through a cover that rose after it landed: its release ignores the cover's tree and
    /// still clicks what was pressed. Without a press held it does nothing; the next press forgets it.
    /// </summary>
    public void LetPressThrough(Node cover)
    {
        if (_data.IsPressed && !_letThrough.Contains(cover)) _letThrough.Add(cover);
    }

    /// <summary>The topmost node under the pointer after the last frame, or null.</summary>
    public Node? Hovered => _data.PointerCurrent;

    /// <summary>The component that takes keys and typed text, or null.</summary>
    public IKeyboardFocus? Focus { get; private set; }

    /// <summary>Raised when the keyboard focus moves (to null when nothing holds it), e.g. so a host can start text input.</summary>
    public event Action<IKeyboardFocus?>? FocusChanged;

#pragma warning disable CA2255 // the engine's own modules hook its start
    [ModuleInitializer]
    internal static void Hook() => Game.OnStart += Restart;
#pragma warning restore CA2255

    private static void Restart()
    {
        Current = new PointerSystem();
        BoxCollider.All.Clear();
        Game.Input.AddProcessor(Current);
    }

    /// <summary>Gives the keyboard focus to a component (null clears it); the one losing it is told.</summary>
    public void SetFocus(IKeyboardFocus? focus)
    {
        if (ReferenceEquals(focus, Focus)) return;
        var old = Focus;
        Focus = focus;
        if (old != null) Guarded("focus lost", old.OnFocusLost);
        FocusChanged?.Invoke(focus);
    }

    /// <inheritdoc />
    public void Process(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                _data.Position = e.Position;
                break;
            case InputEventKind.PointerDown:
                _data.Position = e.Position;
                if (!_data.IsPressed) Press();
                break;
            case InputEventKind.PointerUp:
                _data.Position = e.Position;
                if (_data.IsPressed) Release(normal: true);
                break;
            case InputEventKind.FocusLost:
                if (_data.IsPressed) Release(normal: false);
                break;
            case InputEventKind.Wheel:
                _data.ScrollDelta = e.Wheel;
                if (Handler<IScrollHandler>(HitTest(_data.Position)?.Node) is { } scroll)
                    Execute<IScrollHandler>(scroll, h => h.OnScroll(_data));
                _data.ScrollDelta = 0;
                break;
            case InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.Text or InputEventKind.TextComposition:
                if (Focus is Component { IsActive: false }) SetFocus(null);
                var copy = e;
                if (Focus is { } f) Guarded("keyboard", () => f.OnKeyboard(copy));
                break;
        }
    }

    /// <inheritdoc />
    public void AfterEvents()
    {
        var now = Game.Clock.UnscaledTime;
        if (_data.IsPressed || _hoverTestedAt != _data.Position || now - _hoverTestedTime >= RestingHoverSeconds)
        {
            UpdateHover(HitTest(_data.Position));
            (_hoverTestedAt, _hoverTestedTime) = (_data.Position, now);
        }
        if (_data.IsPressed) SendDrag();
    }

    private void Press()
    {
        var hit = HitTest(_data.Position);
        UpdateHover(hit);
        var target = hit?.Node;
        _pressHit = target;
        _letThrough.Clear();
        PressCount++;
        _data.IsPressed = true;
        _data.MovedFar = false;
        _data.PressPosition = _data.Position;
        _data.PressWorldPosition = hit?.WorldPoint ?? Vector3.Zero;
        _data.PressCamera = hit?.Camera;
        _lastDragPosition = _data.Position;
        _dragStarted = false;
        _anyDrag = false;
        var down = Handler<IPointerDownHandler>(target);
        _data.PointerPress = down ?? Handler<IPointerClickHandler>(target);
        _data.PointerDrag = Handler<IDragHandler>(target);
        SetFocus(FocusUnder(target));
        if (down != null) Execute<IPointerDownHandler>(down, h => h.OnPointerDown(_data));
    }

    private void Release(bool normal)
    {
        if (!_anyDrag) SendDrag();
        PointerHit? hit = normal ? HitTest(_data.Position) : null;
        if (normal) UpdateHover(hit);
        if (normal) hit = PastLetThrough(hit);
        _letThrough.Clear();
        _data.IsPressed = false;
        if (Handler<IPointerUpHandler>(_pressHit) is { } up) Execute<IPointerUpHandler>(up, h => h.OnPointerUp(_data));
        if (normal && (_data.PointerPress != null || _data.PointerDrag != null))
        {
            var under = hit?.Node;
            var click = Handler<IPointerClickHandler>(_pressHit);
            var overPressed = click != null && under != null && under.IsUnder(click) && !click.IsDestroyed;
            if (overPressed)
            {
                if (!_data.MovedFar || _data.PointerDrag == null || _data.PointerDrag == click)
                    Execute<IPointerClickHandler>(click!, h => h.OnPointerClick(_data));
            }
            else if (Handler<IDropHandler>(under) is { } drop)
            {
                Execute<IDropHandler>(drop, h => h.OnDrop(_data));
            }
        }
        if (_dragStarted && _data.PointerDrag is { } drag) Execute<IEndDragHandler>(drag, h => h.OnEndDrag(_data));
        _dragStarted = false;
        _data.PointerPress = null;
        _data.PointerDrag = null;
        _pressHit = null;
    }

    // What lies under the pointer once the covers that rose over the held press are looked through.
    private PointerHit? PastLetThrough(PointerHit? hit) =>
        hit?.Node is { } over && _letThrough.Exists(over.IsUnder) ? HitTest(_data.Position, _letThrough) : hit;

    private void SendDrag()
    {
        _anyDrag = true;
        if (Vector2.Distance(_data.Position, _data.PressPosition) > ClickSlop) _data.MovedFar = true;
        if (_data.PointerDrag is not { } drag) return;
        if (!_dragStarted)
        {
            _dragStarted = true;
            Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(_data));
        }
        _data.Delta = _data.Position - _lastDragPosition;
        _lastDragPosition = _data.Position;
        Execute<IDragHandler>(drag, h => h.OnDrag(_data));
        _data.Delta = Vector2.Zero;
    }

    private void UpdateHover(PointerHit? hit)
    {
        _data.PointerCurrent = hit?.Node;
        _data.Camera = hit?.Camera;
        if (hit is { } h) _data.WorldPosition = h.WorldPoint;
        var chain = new List<Node>();
        for (var n = hit?.Node; n != null; n = n.Parent) chain.Add(n);
        foreach (var old in _hovered)
            if (!chain.Contains(old) && !old.IsDestroyed) Execute<IPointerExitHandler>(old, x => x.OnPointerExit(_data));
        for (var i = chain.Count - 1; i >= 0; i--)
            if (!_hovered.Contains(chain[i])) Execute<IPointerEnterHandler>(chain[i], x => x.OnPointerEnter(_data));
        _hovered = chain;
    }

    private static IKeyboardFocus? FocusUnder(Node? node)
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.ComponentList)
                if (c is IKeyboardFocus f && c.IsActive) return f;
        return null;
    }

    private static void Guarded(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"pointer {what}");
        }
    }
}
