/*
 * Builds the hint bubble's node tree and hands its background and label to the panel's fields. The
 * 640 width is only a start, since AutoSizeBackground resets it for each hint and keeps the height
 * of 96.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleTargetDesPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleTargetDesPanel>(p =>
    {
        var root = Ui.Fill("BattleTargetDesPanel");
        var bubble = Ui.Rect("Background", 640, 96).At(0.5f, 0.5f, 0, 250).Out(out p.Background).With<Look.Skins.TooltipSkin>(_ => { });
        bubble.With(Kit.Text("Description", "", out p.Description, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 1400, 80).At(0.5f, 0.5f));
        // Text too long for the label shrinks, down to the Small size at the least.
        p.Description.ShrinkToFit = true;
        p.Description.MinFontSize = TypeScale.Small;
        return root.With(bubble);
    });
}
