namespace ThreeTemples.Engine.Hosting;

/// <summary>The system clipboard, as text.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or null when it holds none.</summary>
    string? GetText();

    /// <summary>Puts text on the clipboard.</summary>
    void SetText(string text);
}

/// <summary>A clipboard kept in memory, for hosts without a system one.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? _text;

    /// <inheritdoc />
    public string? GetText() => _text;

    /// <inheritdoc />
    public void SetText(string text) => _text = text;
}
