namespace ThreeTemples.Engine.Hosting;

/// <summary>The system clipboard as the host offers it.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or null when it holds none.</summary>
    string? GetText();

    /// <summary>Replaces the clipboard's content with the text.</summary>
    void SetText(string text);
}
