/*
 * Builds one tooltip row at its least size. The label's 502 by 68 is the 550 by 100 row less the
 * 48 and 32 that SetText and Show subtract when they resize it.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleTooltipsItem
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleTooltipsItem>(p =>
    {
        var row = Ui.Rect("BattleTooltipsItem", 550, MinHeight).With<Look.Skins.TooltipSkin>(_ => { });
        row.With(Kit.Text("Description", "", out p.Description, TypeScale.Small + 2, FontRole.Body, Palette.Text, TextAlignment.Left, 502, 68).At(0.5f, 0.5f));
        p.Description.Wrap = true;
        return row;
    });
}
