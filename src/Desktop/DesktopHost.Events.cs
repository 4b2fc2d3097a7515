/*
 * Turns SDL's window events into the engine's input events. Run calls PollEvents before each
 * engine frame, and WaitUntil passes Handle whatever arrives while it sleeps. Handle also leaves
 * two flags for the loop: _quit ends it, and _mustDrawWhole makes the next DrawChanges draw
 * everything afresh.
 */
using System.Numerics;
using SDL;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Input;
using static SDL.SDL3;

namespace ThreeTemples.Desktop;

public sealed partial class DesktopHost
{
    private const byte LeftButton = 1;

    /// <summary>Hands every waiting window event to the engine's input.</summary>
    public unsafe void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    private unsafe void Handle(in SDL_Event e)
    {
        // The flag is raised, not assigned the result, so a later event cannot clear it before
        // DrawChanges reads it.
        if (_window.Track((SDL_EventType)e.type)) _mustDrawWhole = true;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _quit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // The request goes to the game as Back; this case does not set _quit itself.
                Game.Input.Post(new InputEvent(InputEventKind.Back));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Game.Input.Post(new InputEvent(InputEventKind.FocusLost));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Game.Input.Post(new InputEvent(InputEventKind.PointerMove, ToReference(e.motion.x, e.motion.y)));
                break;
            // The guard covers both events, so other buttons match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == LeftButton:
                var kind = e.button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp;
                Game.Input.Post(new InputEvent(kind, ToReference(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its sign reversed: a y of -1 is posted as 1.
                var flipped = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                Game.Input.Post(new InputEvent(InputEventKind.Wheel, ToReference(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: e.wheel.y * flipped));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Made a managed string at once, since SDL's own text is only valid for a short
                // while.
                Game.Input.Post(new InputEvent(InputEventKind.Text, Text: PtrToStringUTF8(e.text.text)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Game.Input.Post(new InputEvent(InputEventKind.TextComposition, Text: PtrToStringUTF8(e.edit.text) ?? ""));
                break;
        }
    }

    private static void HandleKey(in SDL_KeyboardEvent key)
    {
        var mapped = KeyMap.ToKey(key.key);
        // Keys outside the map stop here; typed characters arrive separately as text events.
        if (mapped == Key.Unknown) return;
        var modifiers = KeyMap.ToModifiers(key.mod);
        if (!key.down)
        {
            Game.Input.Post(new InputEvent(InputEventKind.KeyUp, Key: mapped, Modifiers: modifiers));
            return;
        }
        // Escape is the back key (the engine reads it so); a held Escape does not ask again.
        if (mapped == Key.Escape && key.repeat) return;
        Game.Input.Post(new InputEvent(InputEventKind.KeyDown, Key: mapped, Modifiers: modifiers));
    }

    /// <summary>
    /// SDL gives the pointer in window points, while the size passed along is in pixels: at 2
    /// pixels per point, (100, 50) becomes (200, 100) before DeviceToReference.
    /// </summary>
    private Vector2 ToReference(float x, float y)
    {
        var scale = _window.PixelsPerPoint;
        var (w, h) = _window.PixelSize;
        return Game.DeviceToReference(x * scale, y * scale, w, h);
    }
}
