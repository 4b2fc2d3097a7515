/*
 * Checks that a key chord is decided by the modifiers held at the moment its key goes down, not by
 * those held when the frame is processed. Each case posts its events to Game.Input and then steps
 * the host once, so a whole press and release falls into a single frame. The class shares the
 * static Game, hence the "engine" collection.
 */
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Engine.Tests.Input;

[Collection("engine")]
public sealed class KeyChordTests
{
    private const KeyModifiers CtrlShift = KeyModifiers.Control | KeyModifiers.Shift;

    // Each case is typed within one frame, as a quick hand or a busy machine delivers it.
    public static TheoryData<string, (InputEventKind Kind, Key Key, KeyModifiers Held)[], bool> Chords => new()
    {
        {
            "the whole chord, let go before the frame",
            [
                (InputEventKind.KeyDown, Key.Unknown, KeyModifiers.Control), (InputEventKind.KeyDown, Key.Unknown, CtrlShift),
                (InputEventKind.KeyDown, Key.G, CtrlShift), (InputEventKind.KeyUp, Key.G, CtrlShift),
                (InputEventKind.KeyUp, Key.Unknown, KeyModifiers.Control), (InputEventKind.KeyUp, Key.Unknown, KeyModifiers.None),
            ],
            true
        },
        { "the key alone", [(InputEventKind.KeyDown, Key.G, KeyModifiers.None), (InputEventKind.KeyUp, Key.G, KeyModifiers.None)], false },
        { "one modifier short", [(InputEventKind.KeyDown, Key.G, KeyModifiers.Control)], false },
        { "the modifiers pressed after the key", [(InputEventKind.KeyDown, Key.G, KeyModifiers.None), (InputEventKind.KeyDown, Key.Unknown, CtrlShift)], false },
    };

    /// <summary>
    /// In the full chord G goes down with Control and Shift held, so it counts though everything is
    /// released before the step. In the last case G goes down with no modifier, and pressing both
    /// afterwards can't make it a chord.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chords))]
    public void AChordCountsByTheModifiersHeldAsItsKeyWentDown(string what, (InputEventKind Kind, Key Key, KeyModifiers Held)[] typed, bool chord)
    {
        using var engine = new EngineFixture();
        foreach (var (kind, key, held) in typed) Game.Input.Post(new InputEvent(kind, Key: key, Modifiers: held));
        engine.Host.Step();
        Assert.True(Game.Input.WasPressed(Key.G, CtrlShift) == chord, what);
        // The press lasts for one frame only, so a second step without new events must clear it.
        engine.Host.Step();
        Assert.False(Game.Input.WasPressed(Key.G, CtrlShift), $"{what}: still pressed a frame later");
    }
}
