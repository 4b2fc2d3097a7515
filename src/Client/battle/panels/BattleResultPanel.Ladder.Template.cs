using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

// The ladder block of the result screen: a division face with its icons, name and star row, and a legend face with the rank.
public sealed partial class BattleResultPanel
{
    public const string StarFrameArt = "art/ladder/star_socket", StarArt = "art/ladder/star_lit";

    private static Node LadderBlock(BattleResultPanel p)
    {
        // Beside the banner's ribbon and under the friends button at the top right, so neither is covered and the
        // banner, the badges and the button below keep their places.
        var block = Ui.Rect("LadderPanle", 380, 360).At(1, 0.5f, -48, -110).With(out p._ladderAnim).With(Kit.Solid("Plate", Palette.Panel.WithAlpha(200), out _));
        var normal = Ui.Rect("LadderNormalPanel", 400, 360).With(out p._normalAnim);
        p.NormalImageArr =
        [
            Kit.Art("Icon1", StarFrameArt, 170, 170, out var left).At(0.5f, 1, 0, -20),
            Kit.Art("Icon2", StarFrameArt, 170, 170, out var right).At(0.5f, 1, 0, -20),
        ];
        p._normalImages = [left, right];
        p.StarRoot = Ui.Rect("StarRoot", 400, 70).At(0.5f, 0, 0, 40);
        p.StarItem = Star();
        p.StarRoot.Add(p.StarItem);
        normal.With(p.NormalImageArr).With(
            Kit.Text("LadderDisplayNameTxt", "", out p.LadderDisplayNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 400, 60).At(0.5f, 0, 0, 110),
            p.StarRoot);
        p.LadderNormalPanel = normal;
        var legend = Ui.Rect("LadderLegendPanel", 400, 360).With(out p._legendAnim).With(
            Kit.Art("LegendIcon", "art/ladder/legend", 170, 170).At(0.5f, 1, 0, -10),
            Kit.Text("RankTxt", "", out p.RankTxt, TypeScale.Title, FontRole.Number, Palette.BrassLight, TextAlignment.Center, 400, 80).At(0.5f, 0, 0, 50));
        p.LadderLegendPanel = legend;
        p._normalAnim.Add(Pop("LadderPanel_Born", ""));
        p._legendAnim.Add(Pop("LegendPanel_Born", ""));
        p._ladderAnim.Add(Pop("LadderPanel_Levelup", "LadderNormalPanel")).Add(Pop("LadderPanel_Levelup1", ""))
            .Add(new Clip("LadderPanel_LoseBorn").Keys("", ClipProperties.Scale, Ease.OutQuad, (0, new Vector3(1.15f)), (0.2f, new Vector3(0.9f)), (0.5f, Vector3.One)))
            .Add(new Clip("LadderPanel_Close").Keys("", ClipProperties.Alpha, Ease.InQuad, (0, 1), (0.6f, 0)).Keys("", ClipProperties.Alpha, Ease.OutQuad, (1.2f, 0), (1.5f, 1)));
        return block.With(normal, legend).Hidden();
    }

    private static Clip Pop(string name, string path) => new Clip(name)
        .Keys(path, ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.6f)), (0.45f, Vector3.One))
        .Keys(path, ClipProperties.Alpha, Ease.OutQuad, (0, 0), (0.3f, 1));

    /// <summary>One star slot: a socket with its own clips, and the star inside it that lights, shines and breaks.</summary>
    private static Node Star()
    {
        var frame = Kit.Art("StarUpBG", StarFrameArt, 64, 64).With<ClipPlayer>(out var frameAnim);
        var star = Kit.Art("Star", StarArt, 64, 64).With<ClipPlayer>(out var starAnim);
        frame.Add(star);
        frameAnim.Add(new Clip("StarUpBG_Born").Scale((0, 0), (0.3f, 1), Ease.OutBack)).Add(new Clip("StarUpBG_Close").Scale((0, 1), (0.3f, 0), Ease.InBack));
        starAnim.Add(new Clip("Star").Scale((0, 2.2f), (0.35f, 1), Ease.OutBack))
            .Add(new Clip("Star1").Scale((0, 1.4f), (0.2f, 1), Ease.OutQuad))
            .Add(new Clip("Star_Close").Scale((0, 1), (0.12f, 1.4f), Ease.OutQuad).Scale((0.12f, 1.4f), (0.4f, 0), Ease.InQuad));
        return frame;
    }
}
