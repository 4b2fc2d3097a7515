using System.Collections.Concurrent;
using System.Numerics;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Input;

/// <summary>Input reported by the host, applied at the start of each frame: pointer, keys and typed text.</summary>
public sealed class InputSystem
{
    private readonly ConcurrentQueue<InputEvent> _queue = new();
    private readonly List<IInputProcessor> _processors = [];
    // The keys that went down this frame, each with the modifier keys held as it did.
    private readonly Dictionary<Key, KeyModifiers> _pressed = [];
    private readonly HashSet<Key> _held = [];

    /// <summary>The pointer's position in reference pixels, origin at the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer's button is held.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>Modifier keys held with the last key event.</summary>
    public KeyModifiers Modifiers { get; private set; }

    /// <summary>Whether the key went down during this frame.</summary>
    public bool WasPressed(Key key) => _pressed.ContainsKey(key);

    /// <summary>
    /// Whether the key went down during this frame while at least the given modifier keys were held; a chord typed
    /// faster than a frame counts too, though its modifiers were let go again before the frame began.
    /// </summary>
    public bool WasPressed(Key key, KeyModifiers with) => _pressed.TryGetValue(key, out var held) && (held & with) == with;

    /// <summary>Whether the key is held.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the back key (Escape, or the window's close button) was pressed this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Reports an input event from any thread; it applies at the start of the next frame.</summary>
    public void Post(in InputEvent e) => _queue.Enqueue(e);

    /// <summary>Adds a processor that sees every event after this one's own state update.</summary>
    public void AddProcessor(IInputProcessor processor)
    {
        if (!_processors.Contains(processor)) _processors.Add(processor);
    }

    /// <summary>Removes a processor.</summary>
    public void RemoveProcessor(IInputProcessor processor) => _processors.Remove(processor);

    internal void BeginFrame()
    {
        _pressed.Clear();
        BackPressed = false;
        while (_queue.TryDequeue(out var e))
        {
            Apply(e);
            foreach (var p in _processors.ToArray())
            {
                try
                {
                    p.Process(e);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"input {e.Kind}");
                }
            }
        }
        foreach (var p in _processors.ToArray())
        {
            try
            {
                p.AfterEvents();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "input after events");
            }
        }
    }

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputEventKind.PointerDown:
                PointerPosition = e.Position;
                IsPointerDown = true;
                break;
            case InputEventKind.PointerUp:
                PointerPosition = e.Position;
                IsPointerDown = false;
                break;
            case InputEventKind.FocusLost:
                IsPointerDown = false;
                _held.Clear();
                break;
            case InputEventKind.KeyDown:
                Modifiers = e.Modifiers;
                _pressed[e.Key] = _pressed.GetValueOrDefault(e.Key) | e.Modifiers;
                _held.Add(e.Key);
                if (e.Key == Key.Escape) BackPressed = true;
                break;
            case InputEventKind.KeyUp:
                Modifiers = e.Modifiers;
                _held.Remove(e.Key);
                break;
            case InputEventKind.Back:
                BackPressed = true;
                break;
        }
    }
}
