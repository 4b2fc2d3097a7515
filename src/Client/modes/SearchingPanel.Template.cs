/*
 * Builds the search screen in code: a shaded backdrop, an empty place for the card at the left,
 * and the spinner, text and cancel button at the right. SearchingPanel receives the parts it
 * changes later through its fields.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Modes;

public sealed partial class SearchingPanel
{
    public const string TemplatePath = GloablDefine.PVPUIPath + TypeName;

    /// <summary>The whole screen under the dusk sky: the changing card on the left, the search sign and cancel on the right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<SearchingPanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(ModeLook.Backdrop(), Kit.Solid("Shade", new SkiaSharp.SKColor(6, 8, 18, 110), out _));
        // Stays empty here; OnAwake puts the pooled card into it, so this node only fixes where
        // the card stands.
        var card = Ui.Rect("CardRoot", 420, 644).At(0.5f, 0.5f, -360, 30).Out(out p.CardRoot);
        var sign = Ui.Rect("Sign", 760, 520).At(0.5f, 0.5f, 300, 40).With(
            Ui.Rect("Spinner", 220, 220).At(0.5f, 1, 0, 0).With<Spinner>(_ => { }),
            Kit.Art("SearchingImg", "art/modes/searching", 180, 180, out p.SearchingImg).At(0.5f, 1, 0, -20),
            Kit.Text("SearchingTxt", "", out p.SearchingTxt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 760, 150)
                .At(0.5f, 0, 0, 140),
            Kit.Button("CancelBtn", ButtonKind.Danger, "", out p.CancelBtn, out var cancel, 320, 96).At(0.5f, 0, 0, 0));
        cancel.Text = ModeTexts.Get(ModeTexts.Cancel);
        return root.With(card, sign);
    });
}
