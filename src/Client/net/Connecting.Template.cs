using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Net;

public sealed partial class Connecting
{
    private const float SpinnerSize = 120;

    /// <summary>A clear layer over the whole screen that takes every press, the dimmer, and the wait sign at the centre with its words below.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<Connecting>(cover =>
        Kit.Solid("Connecting", SKColors.Transparent, out _).With(
            Kit.Dim("BG").Out(out cover.BG).With(
                Kit.Text("Words", "", out cover.Words, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 900, 60)
                    .At(0.5f, 0.5f, 0, -SpinnerSize / 2 - 56)),
            Ui.Rect("Ani", SpinnerSize, SpinnerSize).At(0.5f, 0.5f).With<Spinner>(s => s.RaycastTarget = false).Out(out cover.Ani)));
}
