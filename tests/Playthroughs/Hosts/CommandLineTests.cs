/*
 * Checks how the two programs turn argument arrays into options, and how SDL key codes and
 * modifiers become the engine's own. The tests call the static parsers and key map directly, so no
 * window or server is started. They share no state and can run in any order.
 */
using SDL;
using ThreeTemples.Desktop;
using ThreeTemples.Engine.Input;
using ThreeTemples.LocalServer;

namespace ThreeTemples.Playthroughs.Hosts;

/// <summary>The command lines of the game and of the stand-in, and the desktop's key chord for the GM panel.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("game", "--size", "needs a value")]
    [InlineData("game", "--size 100x100", "is not a window size")]
    [InlineData("game", "--size 1600", "is not a window size")]
    [InlineData("game", "--size -1600x900", "is not a window size")]
    [InlineData("game", "--fullscreen yes", "unknown option --fullscreen")]
    [InlineData("serve", "--game-port", "needs a value")]
    [InlineData("serve", "--game-port 65536", "is not a port")]
    [InlineData("serve", "--battle-port -1", "is not a port")]
    [InlineData("serve", "--content-port 80a", "is not a port")]
    [InlineData("serve", "--verbose on", "unknown option --verbose")]
    [InlineData("serve", "--turn-seconds soon", "is not a number of seconds")]
    public void A_bad_command_line_is_refused_with_what_is_wrong(string program, string line, string message)
    {
        // "--size 100x100" becomes two arguments, while a bare "--size" stays one, which gives the
        // missing-value case.
        var args = line.Split(' ');
        // Parsing waits inside a delegate so that its exception is raised within Assert.Throws.
        Action parse = program == "game" ? () => DesktopOptions.Parse(args) : () => ServerOptions.Parse(args);
        // Assert.Throws accepts only ArgumentException itself, not a derived type; the message
        // needs only to contain the expected text.
        Assert.Contains(message, Assert.Throws<ArgumentException>(parse).Message);
    }

    [Fact]
    public void Good_command_lines_read_as_given()
    {
        var game = DesktopOptions.Parse(["--cpu", "--size", "1280x720", "--report-first-frame", "LoginScene"]);
        Assert.Equal((true, (1280, 720), "LoginScene"), (game.ForceCpu, game.Size, game.ReportFirstFrameOf));
        var serve = ServerOptions.Parse(["--game-port", "0", "--battle-port", "40000", "--gm", "ana, bo,", "--gm", "cy", "--turn-seconds", "300"]);
        Assert.Equal((0, 40000, TimeSpan.FromSeconds(300)), (serve.GamePort, serve.BattlePort, serve.Turn));
        // Both --gm options add up, and "ana, bo," yields two trimmed names with no empty third;
        // sorting keeps the check independent of the collection's order.
        Assert.Equal(["ana", "bo", "cy"], serve.GmAccounts.Order());
    }

    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LSHIFT, KeyModifiers.Control | KeyModifiers.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_RCTRL | SDL_Keymod.SDL_KMOD_RSHIFT, KeyModifiers.Control | KeyModifiers.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_LSHIFT, KeyModifiers.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_LCTRL, KeyModifiers.Control | KeyModifiers.Alt)]
    public void The_gm_chord_reads_as_control_shift_g_from_either_hand(SDL_Keymod mod, KeyModifiers expected)
    {
        Assert.Equal(Key.G, KeyMap.ToKey(SDL_Keycode.SDLK_G));
        // Equality is exact, so a stray extra flag fails too: left Shift alone must not bring
        // Control with it.
        Assert.Equal(expected, KeyMap.ToModifiers(mod));
    }
}
