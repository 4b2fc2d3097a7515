/*
 * Builds the tooltip column, with a viewport that stacks its rows 8 apart under one group, whose
 * alpha hides them until they are measured.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleTooltipsPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleTooltipsPanel>(p =>
        Ui.Rect("BattleTooltipsPanel", 560, 940).At(0.5f, 0.5f).With(out p._group).With(
            Ui.Rect("Viewport", 560, 940).At(0.5f, 1).Out(out p.Viewport).With<Column>(c => c.Spacing = 8)));
}
