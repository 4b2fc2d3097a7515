using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look.Skins;

/// <summary>The kit's button look: a lacquered plate with a brass edge that brightens under the pointer and sinks when pressed.</summary>
public sealed class ButtonSkin : Renderer
{
    // The screen's one main action breathes with a warm light, slowly enough not to nag.
    private const float GlowSeconds = 2.6f, GlowBlur = 22;
    private static readonly SKColor GlowColour = Palette.Horizon;
    private static readonly SKColor LitTop = SKColor.Parse("#FFE7A8"), LitBottom = SKColor.Parse("#E39A3B");

    public ButtonKind Kind { get; set; } = ButtonKind.Plain;

    /// <summary>Whether the button is the screen's main action: lit brighter than the kit's main buttons and glowing.</summary>
    public bool Glow { get; set; }

    // The plate's raster reaches past the rectangle by its shadow; a blurred glow by three times its blur.
    public override SKRect Bounds(DrawContext context)
    {
        var r = context.LocalRect;
        r.Inflate(Glow ? 3 * GlowBlur : 20, Glow ? 3 * GlowBlur : 30);
        return r;
    }

    // The breathing glow makes every frame of a lit button a new look.
    public override int? Appearance
    {
        get
        {
            var state = State;
            return HashCode.Combine(Kind, Glow, state, Glow && state != SelectionState.Disabled ? GlowAlpha(Lift(state)) : 0);
        }
    }

    private SelectionState State => Node.GetComponent<Button>()?.State ?? SelectionState.Normal;

    // The plate's face is opaque inside its rounded ends, pressed or not; the glow and shadow around it are not.
    public override SKRect? OpaqueRect(DrawContext context)
    {
        var r = context.LocalRect;
        var radius = Math.Min(r.Height / 2, 22);
        r.Inflate(-radius, -Math.Max(radius, 3));
        return r.Width > 0 && r.Height > 0 ? r : null;
    }

    private readonly RetainedRaster<(ButtonKind Kind, bool Lit, SelectionState State, SKRect Rect)> _raster = new();

    // The glow breathes, so it is drawn afresh each frame; the plate over it changes only with the button's state and
    // its blurred shadow is the costly part, so it is kept as one raster with room for the shadow's reach (three times
    // its blur, below by its drop and the press too).
    public override void Draw(DrawContext context)
    {
        var state = State;
        var rect = context.LocalRect;
        var lit = Glow && state != SelectionState.Disabled;
        if (lit)
        {
            var glowRect = rect;
            if (state == SelectionState.Pressed) glowRect.Offset(0, 3);
            DrawGlow(context, glowRect, Math.Min(glowRect.Height / 2, 22), Lift(state));
        }
        _raster.Draw(context, new SKRect(rect.Left - 20, rect.Top - 14, rect.Right + 20, rect.Bottom + 30), (Kind, lit, state, rect), Paint);
    }

    protected override void OnDestroyed() => _raster.Dispose();

    private static float Lift(SelectionState state) => state == SelectionState.Highlighted ? 1.12f : state == SelectionState.Pressed ? 0.85f : 1f;

    private static void Paint(DrawContext context, (ButtonKind Kind, bool Lit, SelectionState State, SKRect Rect) key)
    {
        var canvas = context.Canvas;
        var rect = key.Rect;
        var pressed = key.State == SelectionState.Pressed;
        var disabled = key.State == SelectionState.Disabled;
        var lift = Lift(key.State);
        if (pressed) rect.Offset(0, 3);
        var radius = Math.Min(rect.Height / 2, 22);
        var (top, bottom) = key.Kind switch
        {
            ButtonKind.Main => (Palette.BrassLight, Palette.BrassDark),
            ButtonKind.Danger => (new SKColor(0xC8, 0x3A, 0x32), new SKColor(0x6E, 0x18, 0x18)),
            _ => (Palette.PanelRaised, Palette.Panel),
        };
        if (key.Lit) (top, bottom) = (LitTop, LitBottom);
        if (disabled)
        {
            top = new SKColor(0x3A, 0x3E, 0x52);
            bottom = new SKColor(0x2A, 0x2D, 0x3D);
        }
        if (!pressed) Plate.Shadow(context, rect, radius, 110, 6, 6);
        Plate.Fill(context, rect, radius, Brighten(top, lift), Brighten(bottom, lift));
        Plate.Edge(context, rect, radius, 2.5f, disabled ? new SKColor(0x6A, 0x6E, 0x82) : Brighten(Palette.BrassLight, lift), 1.5f);
        // A thin highlight along the top edge: the plate catches the one light from above.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        paint.Color = context.Fade(new SKColor(255, 255, 255, (byte)(disabled ? 20 : 60)));
        canvas.DrawLine(rect.Left + radius, rect.Top + 5, rect.Right - radius, rect.Top + 5, paint);
    }

    private static void DrawGlow(DrawContext context, SKRect rect, float radius, float lift)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(GlowColour.WithAlpha(GlowAlpha(lift))) };
        paint.TakeMaskFilter(SKMaskFilter.CreateBlur(SKBlurStyle.Outer, GlowBlur));
        context.Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    // The breath moves a step at a time, as often as the eye can follow a light this slow, so that frames between
    // two steps look the same and need not be drawn again.
    private const float GlowSteps = 15;

    private static byte GlowAlpha(float lift)
    {
        var time = MathF.Floor((float)Engine.Game.Clock.UnscaledTime * GlowSteps) / GlowSteps;
        var breath = 0.5f + 0.5f * MathF.Sin(time * 2 * MathF.PI / GlowSeconds);
        return (byte)Math.Clamp((150 + 90 * breath) * lift, 0, 255);
    }

    private static SKColor Brighten(SKColor c, float k) => new(
        (byte)Math.Clamp(c.Red * k, 0, 255), (byte)Math.Clamp(c.Green * k, 0, 255), (byte)Math.Clamp(c.Blue * k, 0, 255), c.Alpha);
}
