using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class GuideTitlePanel
{
    // The ribbon holds the band between the opening hand's instructions and its cards (over the enemy hero, which
    // waits for the hand anyway), so that the title and the hand shown beside it read at once.
    private const float RibbonY = 218, RibbonRise = 40;

    internal static Node Template() => Engine.Scenes.Template.Build<GuideTitlePanel>(p =>
    {
        var root = Ui.Fill("GuideTitlePanel").With(out p.anim);
        var ribbon = Ui.Rect("Title", 1200, 200).At(0.5f, 0.5f, 0, RibbonY).With<Group>(g => g.Alpha = 0).With(
            Kit.Art("Ribbon", "art/tutorial/title_ribbon", 1200, 200),
            Kit.Text("Text", "", out p.txt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 940, 96));
        p.txt.ShrinkToFit = true;
        p.txt.Wrap = false;
        p.title = ribbon;
        p.anim
            .Add(new Clip(InClip)
                // The ribbon comes back to its place: the last title's sweep out left it higher.
                .Curve("Title", ClipProperties.Anchored, 1, new Curve().Key(0, RibbonY).Key(0.45f, RibbonY))
                .Keys("Title", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.2f, 1, 1)), (0.45f, Vector3.One))
                .Keys("Title", ClipProperties.Alpha, Ease.OutQuad, (0, 0), (0.25f, 1)))
            .Add(new Clip(OutClip)
                .Curve("Title", ClipProperties.Anchored, 1, new Curve().Key(0, RibbonY).Key(0.4f, RibbonY + RibbonRise, Ease.InCubic))
                .Keys("Title", ClipProperties.Alpha, Ease.InQuad, (0, 1), (0.4f, 0)));
        return root.With(ribbon);
    });
}
