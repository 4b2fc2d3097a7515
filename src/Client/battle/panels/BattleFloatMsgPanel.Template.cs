/*
 * Builds the banner from two nested nodes and gives it one clip for each side. The root keeps the
 * place that `SetInfo` assigns, while the inner `Description` node carries the player and does the
 * moving.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleFloatMsgPanel
{
    // The banners of the far areas stand 540 apart; at this width the outer one ends short of the friend button at the
    // screen's right edge, which is drawn above the battle's panels.
    private const float Width = 400, Height = 120;

    internal static Node Template() => Engine.Scenes.Template.Build<BattleFloatMsgPanel>(p =>
    {
        var root = Ui.Rect("BattleFloatMsgPanel", Width, Height);
        // The clip animates this node's anchored position from zero; on the root it would
        // overwrite the area's position.
        var banner = Ui.Rect("Description", Width, Height).Out(out p.Description).With<Group>(out _).With(out p._anim);
        banner.With(
            Kit.Solid("Ribbon", Palette.Panel.WithAlpha(230), out _),
            Kit.Art("Top", "art/ui/ornament_divider", Width - 40, 26).At(0.5f, 1, 0, 8),
            Kit.Art("Emblem", "art/ui/emblem_neutral", 84, 84, out p.Emblem).At(0, 0.5f, 16, 0),
            Kit.Text("Words", "", out p.Words, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, Width - 132, 80).At(1, 0.5f, -16, 0));
        p.Words.ShrinkToFit = true;
        p.Words.MinFontSize = TypeScale.Small;
        // Fades in over 0.25 s and out between 1.5 and 2 s, ending as `ShownSeconds` runs out and
        // `Close` destroys the banner.
        Clip Rise(string name, float dy) => new Clip(name)
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.6f)), (0.3f, Vector3.One))
            .Alpha((0, 0), (0.25f, 1))
            .Keys("", ClipProperties.Anchored, Ease.OutQuad, (0, new Vector3(0, 0, 0)), (2f, new Vector3(0, dy, 0)))
            .Keys("", ClipProperties.Alpha, Ease.InQuad, (1.5f, 1), (2f, 0));
        // Both drift towards the middle: the own banner from -150 to -90, the other from 150 to
        // 90.
        p._anim.Add(Rise(ClipM, 60)).Add(Rise(ClipE, -60));
        return root.With(banner);
    });
}
