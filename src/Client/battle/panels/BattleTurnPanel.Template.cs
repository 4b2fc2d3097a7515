/*
 * Builds the turn banner and the two clips that BattleTurnPanel.Show picks from. The clips animate
 * the banner under the root, while Close switches off the whole panel.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleTurnPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleTurnPanel>(p =>
    {
        var root = Ui.Fill("BattleTurnPanel");
        // The Group lets the clips fade ribbon, ornaments and text as one, and the clip player
        // sits on the same node, which the empty path in the clips' keys addresses.
        var banner = Ui.Rect("Banner", 900, 200).At(0.5f, 0.5f, 0, 40).With<Group>(out _).With(out p._anim);
        banner.With(
            Kit.Solid("Ribbon", Palette.Panel.WithAlpha(235), out _),
            Kit.Art("Top", "art/ui/ornament_divider", 800, 36).At(0.5f, 1, 0, 14),
            Kit.Art("Bottom", "art/ui/ornament_divider", 800, 36).At(0.5f, 0, 0, -14),
            Kit.Text("YourTurn", "", out p.YourTurn, 84, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 860, 150));
        p.YourTurn.Outline = new SkiaSharp.SKColor(20, 10, 30, 230);
        p.YourTurn.OutlineWidth = 0.08f;
        p.YourTurn.ShrinkToFit = true;
        // The fades end at 2 and 3 seconds, the same times after which Show calls Close. Change a
        // clip's length and that delay together, or the banner is cut off or lingers unseen.
        p._anim.Add(new Clip(TurnClip)
                .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(1.4f, 0.2f, 1)), (0.3f, Vector3.One))
                .Alpha((0, 0), (0.2f, 1)).Keys("", ClipProperties.Alpha, Ease.InQuad, (1.6f, 1), (2f, 0)))
            .Add(new Clip(TurboClip)
                .Keys("", ClipProperties.Scale, Ease.OutElastic, (0, new Vector3(0.3f)), (0.5f, Vector3.One))
                .Alpha((0, 0), (0.2f, 1)).Keys("", ClipProperties.Alpha, Ease.InQuad, (2.5f, 1), (3f, 0)));
        return root.With(banner);
    });
}
