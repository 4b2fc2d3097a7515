/*
 * Builds the loading screen: backdrop, emblem, progress bar and percentage. SceneLoader does not
 * hold the bar or the label; it reaches them through the two delegates set here.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Scenes;

public sealed partial class SceneLoader
{
    internal static Node Template() => Engine.Scenes.Template.Build<SceneLoader>(loader =>
    {
        var root = Ui.Fill("LoadingPanel");
        var screen = Ui.Fill("Root").With<SkyBackdrop>(_ => { });
        // The loader shows and hides this inner node, not the outer one that is returned.
        root.With(screen.Out(out loader.Root));
        screen.With(
            Kit.Art("Islands", "art/login/backdrop_far", 1920, 1080).At(0.5f, 0.5f),
            Kit.Art("Emblem", "art/logo/logo", 260, 260).At(0.5f, 0.5f, 0, 90),
            Ui.Rect("Bar", 900, 36).At(0.5f, 0, 0, 180).With<ProgressBarSkin>(out var bar),
            Kit.Text("Percent", "0%", out var percent, TypeScale.Body, FontRole.Number, Palette.BrassLight,
                TextAlignment.Center, 300, 48).At(0.5f, 0, 0, 232));
        percent.Outline = new SkiaSharp.SKColor(10, 8, 20, 220);
        // Takes finished text such as "45%", while the bar below takes a fraction from 0 to 1.
        loader.ProgressTxt = text => percent.Text = text;
        loader.ProgressBar = fill => bar.Fill = fill;
        return root;
    });
}
