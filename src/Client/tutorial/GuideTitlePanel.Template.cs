using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class GuideTitlePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<GuideTitlePanel>(p =>
    {
        var root = Ui.Fill("GuideTitlePanel").With(out p.anim);
        var ribbon = Ui.Rect("Title", 1200, 200).At(0.5f, 0.5f, 0, 180).With<Group>(g => g.Alpha = 0).With(
            Kit.Art("Ribbon", "art/tutorial/title_ribbon", 1200, 200),
            Kit.Text("Text", "", out p.txt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 940, 96));
        p.txt.ShrinkToFit = true;
        p.txt.Wrap = false;
        p.title = ribbon;
        p.anim
            .Add(new Clip(InClip)
                .Keys("Title", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.2f, 1, 1)), (0.45f, Vector3.One))
                .Keys("Title", ClipProperties.Alpha, Ease.OutQuad, (0, 0), (0.25f, 1)))
            .Add(new Clip(OutClip)
                .Curve("Title", ClipProperties.Anchored, 1, new Curve().Key(0, 180).Key(0.4f, 260, Ease.InCubic))
                .Keys("Title", ClipProperties.Alpha, Ease.InQuad, (0, 1), (0.4f, 0)));
        return root.With(ribbon);
    });
}
