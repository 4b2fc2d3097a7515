/*
 * Passes text between the engine and SDL's clipboard; reading gives null when there is no text,
 * and a failed write is only logged.
 */
using ThreeTemples.Engine.Hosting;
using static SDL.SDL3;

namespace ThreeTemples.Desktop;

/// <summary>The system clipboard through SDL.</summary>
public sealed class SdlClipboard : IClipboard
{
    /// <inheritdoc />
    public string? GetText() => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;

    /// <inheritdoc />
    public void SetText(string text)
    {
        if (!SDL_SetClipboardText(text)) Log.Warning($"clipboard not set: {SDL_GetError()}");
    }
}
