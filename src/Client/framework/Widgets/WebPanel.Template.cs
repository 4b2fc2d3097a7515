/*
 * Builds the web panel's node tree and, through the out arguments, fills the button and label
 * fields of the WebPanel component. OnCreate in the other half of the class subscribes to those
 * buttons and sets the captions left empty here, so each field it uses must be assigned in this
 * tree.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Widgets;

public sealed partial class WebPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<WebPanel>(web =>
    {
        // Toolbar offsets are running sums with gaps of 16: Forward starts at 200 + 16 = 216,
        // Refresh at 216 + 96 + 16 = 328.
        var dialog = Kit.Dialog("Frame", 1600, 920, out var body);
        body.With(
            Ui.Rect("Toolbar", 1500, 88).At(0.5f, 1, 0, 0).With(
                Kit.Button("Back", ButtonKind.Plain, "", out web.GoBackBtn, out web.BackText, 200, 72).At(0, 0.5f, 0, 0),
                Kit.Button("Forward", ButtonKind.Plain, "›", out web.GoForwardBtn, 96, 72).At(0, 0.5f, 216, 0),
                Kit.Button("Refresh", ButtonKind.Plain, "↻", out web.RefreshBtn, 96, 72).At(0, 0.5f, 328, 0),
                Kit.Button("Home", ButtonKind.Plain, "⌂", out web.HomeBtn, 96, 72).At(0, 0.5f, 440, 0),
                Kit.Text("Address", "", out web.AddressText, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 860, 60).At(0, 0.5f, 560, 0)),
            // The frame draws no page itself: the page says so and offers the system browser.
            Ui.Rect("Page", 1500, 720).At(0.5f, 0, 0, 0).With(
                Kit.Solid("Paper", Palette.Parchment, out _),
                Kit.Text("Hint", "", out web.HintText, TypeScale.Body, FontRole.Body, Palette.Ink, TextAlignment.Center, 1200, 80).At(0.5f, 0.5f, 0, 70),
                Kit.Button("Browser", ButtonKind.Main, "", out web.BrowserBtn, out web.BrowserText, 420, 88).At(0.5f, 0.5f, 0, -40)));
        // An address is shown literally, so characters in it are not read as markup.
        web.AddressText.Markup = false;
        web.AddressText.Ellipsis = true;
        dialog.With(Kit.CloseButton(out web.XBtn));
        // The dim comes before the dialog so that it lies behind it.
        return Ui.Fill("WebPanel").With(Kit.Dim(), dialog);
    });
}
