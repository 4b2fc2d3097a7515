/*
 * Maps the path of each listed battle panel to the method that builds its node tree. The table
 * holds the methods and not their results, so no panel is built until an entry is called, and each
 * call runs the builder again.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle panels' templates by path.</summary>
public static class PanelTemplates
{
    /// <summary>
    /// A new panel needs its own entry here to be found by path. Repeating a key does not fail: the
    /// later entry replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        [Path<BattleMainPanel>()] = BattleMainPanel.Template,
        [Path<BattleMsgPanel>()] = BattleMsgPanel.Template,
        [BattleFloatMsgPanel.TemplatePath] = BattleFloatMsgPanel.Template,
        [Path<BattleTurnPanel>()] = BattleTurnPanel.Template,
        [Path<BattleCountdownPanel>()] = BattleCountdownPanel.Template,
        [Path<BattleChangeCardPanel>()] = BattleChangeCardPanel.Template,
        [Path<BattleHandChoosePanel>()] = BattleHandChoosePanel.Template,
        [Path<BattleHidePanel>()] = BattleHidePanel.Template,
        [Path<BattleLookAtTopPanel>()] = BattleLookAtTopPanel.Template,
        [Path<BattleUncertainPanel>()] = BattleUncertainPanel.Template,
        [Path<BattleTargetDesPanel>()] = BattleTargetDesPanel.Template,
        [Path<BattleTooltipsPanel>()] = BattleTooltipsPanel.Template,
        [Path<BattleBuffSourcePanel>()] = BattleBuffSourcePanel.Template,
        [Path<BattleGreetPanel>()] = BattleGreetPanel.Template,
        [Path<BattleSpeakCtrlPanel>()] = BattleSpeakCtrlPanel.Template,
        [Path<BattleCommonMask>()] = BattleCommonMask.Template,
    };

    /// <summary>
    /// The key follows the class name, so renaming a panel class also changes its path.
    /// </summary>
    private static string Path<T>() where T : BattlePanel<T> => BattlePanel<T>.Folder + typeof(T).Name;
}
