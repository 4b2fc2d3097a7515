using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The kit's toggle: a small plate that fills with brass while it is on and brightens under the pointer.</summary>
public sealed class ChipSkin : Renderer
{
    public override void Draw(DrawContext context)
    {
        var toggle = Node.GetComponent<Toggle>();
        var on = toggle?.IsOn ?? false;
        var hover = toggle?.State == SelectionState.Highlighted;
        var canvas = context.Canvas;
        var rect = context.LocalRect;
        var radius = Math.Min(rect.Height / 2, 16);
        using var paint = new SKPaint { IsAntialias = true };
        var (top, bottom) = on ? (Palette.BrassLight, Palette.BrassDark) : (Palette.PanelRaised, Palette.Panel);
        if (hover && !on) (top, bottom) = (new SKColor(0x2E, 0x36, 0x58), Palette.PanelRaised);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [context.Fade(top), context.Fade(bottom)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = context.Fade(on ? Palette.BrassLight : Palette.BrassDark);
        var edge = rect;
        edge.Inflate(-1, -1);
        canvas.DrawRoundRect(edge, radius - 1, radius - 1, paint);
    }
}
