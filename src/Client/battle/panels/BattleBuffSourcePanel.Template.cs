/*
 * Builds the panel's node tree in code: a column of rows, 8 apart, holding one sample row, which
 * is also kept in ItemSample for the panel to show and extend.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleBuffSourcePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleBuffSourcePanel>(p =>
    {
        var sample = BuffSourceItem.Template();
        p.ItemSample = sample.GetComponent<BuffSourceItem>()!;
        return Ui.Rect("BattleBuffSourcePanel", 520, 600).At(0.5f, 0.5f).With(
            Ui.Rect("Rows", 520, 600).At(0.5f, 1).With<Column>(c => c.Spacing = 8).With(sample));
    });
}
