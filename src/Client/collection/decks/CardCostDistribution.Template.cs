/*
 * Builds the node tree that the other half of the class drives at run time. Template creates the
 * chart's panel, both clips and eight bar cells, and stores the fill images, count labels and clip
 * player in the component's fields. ShowUI later writes only fill amounts, label texts and label
 * positions, so the geometry set here and the field values have to agree.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class CardCostDistribution
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + TypeName;
    public const string TitleText = "86049";
    private const float BarWidth = 64, BarGap = 18, Cell = 260;

    /// <summary>Eight bars that fill upward from their cost, with the count over each bar and the cost under it.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardCostDistribution>(p =>
    {
        // Eight bars of 64 and seven gaps of 18 give 638; the panel adds 100 to that as side
        // margin.
        var width = 8 * BarWidth + 7 * BarGap;
        var root = Ui.Rect(TypeName, width + 100, Cell + 170).At(0, 0.5f, 330, 40).With<TooltipSkin>(_ => { }).With(out p.m_Anim);
        root.AddComponent<Group>();
        p.m_Anim.Add(Clips.RiseIn(ClipIn)).Add(Clips.FadeOut(ClipOut));
        // Replaces the field's default of 200 with the real bar height, because LabelY turns a
        // fill into a height with it: a fill of 0.5 gives 130 here.
        p.CellHeight = Cell;
        root.With(Kit.Title("Title", CollectionTexts.Get(TitleText), out _, width).At(0.5f, 1, 0, -14));
        for (var k = 0; k < 8; k++)
        {
            // Centres the row on the panel: bar 0 lands at -287, each next one 82 further right,
            // and bar 7 at 287.
            var x = -width / 2 + BarWidth / 2 + k * (BarWidth + BarGap);
            var cell = Ui.Rect("Bar" + k, BarWidth, Cell).At(0.5f, 0, x, 64);
            var track = Ui.Fill("Track").With<Image>(out var back);
            back.Color = new SkiaSharp.SKColor(255, 255, 255, 24);
            var fill = Ui.Fill("Fill").With<Image>(out p.ProcessImgArr[k]);
            p.ProcessImgArr[k].Color = Palette.BrassLight;
            p.ProcessImgArr[k].Type = ImageType.Filled;
            p.ProcessImgArr[k].FillMethod = FillMethod.Vertical;
            p.ProcessImgArr[k].FillAmount = 0;
            var label = Kit.Text("Count", "", out p.CardCountArr[k], TypeScale.Small, FontRole.Number, Palette.Text, TextAlignment.Center, BarWidth, p.LabelHeight).At(0.5f, 0);
            p.CardCountArr[k].Outline = Palette.Soot.WithAlpha(230);
            var costName = k == 7 ? "7+" : k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.With(track, fill, label, Kit.Text("Cost", costName, TypeScale.Small, FontRole.Number, Palette.TextQuiet, TextAlignment.Center, BarWidth, 40).At(0.5f, 0, 0, -30));
            root.With(cell);
        }
        return root;
    });
}
