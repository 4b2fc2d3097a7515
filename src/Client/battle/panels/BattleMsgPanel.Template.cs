/*
 * Builds the message line and registers the two clips that Show and Close play by name. Only the
 * inner DesTran line is animated, while the panel's root node is what gets switched on and off.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleMsgPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleMsgPanel>(p =>
    {
        var root = Ui.Fill("BattleMsgPanel");
        var line = Ui.Rect("DesTran", 1100, 96).At(0.5f, 0.5f, 0, 150).Out(out p.DesTran).With<Group>(out _).With(out p._Anim);
        line.With(
            Kit.Solid("Plate", Palette.Panel.WithAlpha(225), out _),
            Kit.Art("Left", "art/ui/ornament_divider", 1000, 28).At(0.5f, 1, 0, 10),
            Kit.Text("Description", "", out p.Description, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 1040, 80));
        // Long server texts wrap first and shrink to fit, but no further than the small type size.
        p.Description.Wrap = true;
        p.Description.ShrinkToFit = true;
        p.Description.MinFontSize = TypeScale.Small;
        // The closing fade lasts CloseSeconds, the same delay after which Close has the node
        // switched off; a longer fade would be cut short.
        p._Anim.Add(new Clip(BornClip).Scale((0, 0.8f), (0.25f, 1), Ease.OutBack).Alpha((0, 0), (0.2f, 1)))
            .Add(new Clip(CloseClip).Alpha((0, 1), (CloseSeconds, 0), Ease.InQuad));
        return root.With(line);
    });
}
