/*
 * Builds the node tree of the watch-mode dialog and hands its labels and button to the component's
 * fields through out parameters, with empty texts because OnCreate fills them in.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class WatchModePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<WatchModePanel>(p =>
    {
        var banner = Kit.Dialog("WatchModePanel", 980, 420, out var body).At(0.5f, 0.5f, 0, 40);
        body.With(
            Kit.Title("TitleText", "", out p.TitleText, 800).At(0.5f, 1, 0, -8),
            Ui.Rect("Spinner", 88, 88).At(0.5f, 0.5f, 0, 40).With<Look.Skins.Spinner>(_ => { }),
            Kit.Text("Description", "", out p.Description, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 860, 90).At(0.5f, 0.5f, 0, -60),
            Kit.Button("ExitBtn", ButtonKind.Plain, "", out p.ExitBtn, out p.ExitText).At(0.5f, 0, 0, 8));
        // Wrapping lets a description wider than its 860 box continue on further lines.
        p.Description.Wrap = true;
        return banner;
    });
}
