/*
 * Builds the node tree of the card change screen in three groups anchored to the top, the bottom
 * and the bottom right corner of a full-screen root. The labels and the button start with empty
 * text, and their references are written into the panel's fields as the tree is built.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleChangeCardPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleChangeCardPanel>(p =>
    {
        // The three cards stand in the middle of the screen; the texts frame them above and below.
        var root = Ui.Fill("BattleChangeCardPanel");
        // Offsets run down from the group's top edge, so the title, order and hint lines stack at
        // 0, -80 and -140.
        var top = Ui.Rect("Top", 1200, 200).At(0.5f, 1, 0, -56).With(
            Kit.Title("TitleLabel", "", out p.TitleLabel, 900).At(0.5f, 1, 0, 0),
            Kit.Text("OrderLabel", "", out p.OrderLabel, TypeScale.Heading, FontRole.Title, Palette.Target, TextAlignment.Center, 800, 56).At(0.5f, 1, 0, -80),
            Kit.Text("ChangeLabel", "", out p.ChangeLabel, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 1000, 44).At(0.5f, 1, 0, -140));
        // The button and the ChoosingImage plate share one anchor, offset and height, so they
        // cover each other if both are active.
        var bottom = Ui.Rect("Bottom", 1200, 220).At(0.5f, 0, 0, 48).With(
            Kit.Text("ChangeLeftLabel", "", out p.ChangeLeftLabel, TypeScale.Body, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 600, 44).At(0.5f, 1, 0, -44),
            Kit.Button("OKBtn", ButtonKind.Main, "", out p.OKBtn, out p.OKBtnText, 360, 92).At(0.5f, 0, 0, 40),
            Ui.Rect("ChoosingImage", 700, 92).At(0.5f, 0, 0, 40).Out(out p.ChoosingImage).With(
                Kit.Solid("Plate", Palette.Panel.WithAlpha(220), out _),
                Kit.Text("ChoosingText", "", out p.ChoosingText, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 660, 80)));
        var clock = Ui.Rect("Clock", 150, 150).At(1, 0, -120, 110).With(
            Kit.Art("Ring", "art/battle/countdown", 150, 150),
            Kit.Text("TimeLabel", "", out p.TimeLabel, 56, FontRole.Number, Palette.Text, TextAlignment.Center, 110, 80));
        // Must follow the building above, which assigns these fields; shrinking keeps longer texts
        // within their fixed boxes.
        p.OrderLabel.ShrinkToFit = p.ChangeLabel.ShrinkToFit = true;
        // The counter stands over the bright clouds below the cards, so it is drawn with a dark edge.
        p.ChangeLeftLabel.Outline = Palette.Ink;
        p.ChangeLeftLabel.OutlineWidth = 0.16f;
        return root.With(top, bottom, clock);
    });
}
