using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Benchmarks.Frame;

/// <summary>A line of text drawn with plain Skia text, standing in for the interface's label.</summary>
public sealed class PlainLabel : Renderer
{
    private static readonly SKTypeface Latin = SKTypeface.FromFamilyName("Lato");
    private static readonly SKTypeface Chinese = SKTypeface.FromFamilyName("Noto Sans CJK SC");

    /// <summary>The text.</summary>
    public string Text { get; set; } = "";

    /// <summary>Whether the text is Chinese.</summary>
    public bool IsChinese { get; set; }

    /// <inheritdoc />
    public override void Draw(DrawContext context)
    {
        using var font = new SKFont(IsChinese ? Chinese : Latin, 28);
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(new SKColor(0xF4, 0xEB, 0xD6)) };
        var r = context.LocalRect;
        context.Canvas.DrawText(Text, r.Left, r.MidY + 10, SKTextAlign.Left, font, paint);
    }
}
