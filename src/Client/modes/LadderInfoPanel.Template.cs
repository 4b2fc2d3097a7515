/*
 * Builds the node tree of the ladder standing widget and fills the component's fields while doing
 * so. Two panels cover the same area, one for a counted level and one for the legend rank, and the
 * legend one starts hidden; InitLadderInfo later decides which is shown.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

public sealed partial class LadderInfoPanel
{
    public const float Width = 520, Height = 150;

    /// <summary>The widget as other panels place it: icon on the left, name and star row on the right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<LadderInfoPanel>(p =>
    {
        // Texts start at 152, past the 136 icon and a gap of 16, and at 360 wide they end at 512
        // of the 520.
        var root = Ui.Rect("LadderInfoPanel", Width, Height);
        var ladder = Ui.Fill("LadderPanel").Out(out p.LadderPanel).With(
            Kit.Art("NormalImage", "", 136, 136, out p.NormalImage).At(0, 0.5f, 0, 0),
            Kit.Text("LadderDisplayName", "", out p.LadderDisplayNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight,
                TextAlignment.Left, Width - 160, 56).At(0, 0.5f, 152, 28),
            Ui.Rect("StarRoot", Width - 160, 48).At(0, 0.5f, 152, -32).Out(out p.StarRoot).With<Row>(r => r.Spacing = 6).With(
                Star().Out(out p.StarItem).Hidden()));
        p.LadderDisplayNameTxt.ShrinkToFit = true;
        var legend = Ui.Fill("LegendPanel").Out(out p.LegendPanel).Hidden().With(
            Kit.Art("LegendImage", LadderCI.IconFolder + "legend", 136, 136, out p.LegendImage).At(0, 0.5f, 0, 0),
            Kit.Text("Rank", "", out p.RankTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Left, Width - 160, 64)
                .At(0, 0.5f, 152, 0));
        // The node names in Star are a contract with DrawStars, which clears stars by the StarPool
        // name and finds the lit picture by LitStar.
        return root.With(ladder, legend);
    });

    /// <summary>One star slot: a dim socket with the lit star inside it.</summary>
    public static Node Star() => Ui.Rect(StarPool, 44, 44).With(
        Kit.Art("Socket", "art/ladder/star_socket", 44, 44),
        Kit.Art(LitStar, "art/ladder/star_lit", 40, 40).Hidden());
}
