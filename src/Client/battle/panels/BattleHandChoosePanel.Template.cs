/*
 * Lays out the choosing panel's title and buttons over a transparent image that receives the
 * pointer for the card row. Button labels start empty, as `OnCreate` fills them in.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleHandChoosePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleHandChoosePanel>(p =>
    {
        // The root takes the presses over the card row; the buttons sit in a line under the row, above the hand.
        var root = Ui.Rect("BattleHandChoosePanel", 1920, 560).At(0.5f, 0.5f, 0, 60).With<Image>(i => i.Color = SkiaSharp.SKColors.Transparent);
        // Hide and Show share one spot, which works because `OpenPanel` and `ShowOrHide` leave
        // just one of them active; Cancel stands left of Done.
        root.With(
            Kit.Text("Title", "", out p.Title, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 1000, 60).At(0.5f, 1, 0, 40),
            Kit.Button("DoneBtn", ButtonKind.Main, "", out p.DoneBtn, out p.DoneText, 300, 88).At(0.5f, 0, 0, 80),
            Kit.Button("CancelBtn", ButtonKind.Plain, "", out p.CancelBtn, out p.CancelText, 300, 88).At(0.5f, 0, -340, 80),
            Kit.Button("HideBtn", ButtonKind.Plain, "", out p.HideBtn, out p.HideText, 240, 80).At(1, 0, -120, 80),
            Kit.Button("ShowBtn", ButtonKind.Plain, "", out p.ShowBtn, out p.ShowText, 240, 80).At(1, 0, -120, 80));
        return root;
    });
}
