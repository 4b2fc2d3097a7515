/*
 * Maps template paths to the functions that build their nodes, and passes the whole map to the
 * engine's resources. Common lists the shared templates directly, CardEffects derives a table from
 * a list of paths, and Areas joins both with the tables of the feature areas. RegisterAll walks
 * Areas and registers delegates only, so no node is built until a template is asked for.
 */
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.App;

/// <summary>Every template path of the client and the code that builds it.</summary>
public static class Templates
{
    /// <summary>
    /// Entries are set through the indexer, so a path written twice keeps the later builder without
    /// an error. Some keys are constants of the panel's own class, which keeps path and caller in
    /// step.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Common = new()
    {
        ["PrefabUI/Common/TransitionPanel"] = TransitionPanel.Template,
        ["PrefabUI/Loading/LoadingPanel"] = SceneLoader.Template,
        ["PrefabUI/Common/PopWarning"] = PopWarning.Template,
        ["PrefabUI/Common/MessageBox"] = MsgBoxPanel.Template,
        ["PrefabUI/Common/MaskPanel"] = OverlayTemplates.Mask,
        ["PrefabUI/Common/CoverPanel"] = OverlayTemplates.Cover,
        ["PrefabUI/Common/BorderPanel"] = OverlayTemplates.Border,
        ["PrefabUI/Common/CommonBgPanel"] = OverlayTemplates.CommonBg,
        ["PrefabUI/Common/BlackBgPanel"] = OverlayTemplates.BlackBg,
        ["PrefabUI/Login/LoginBackground"] = Account.LoginBackground.Template,
        [Framework.Gm.GMPanel.TemplatePath] = Framework.Gm.GMPanel.Template,
        [Framework.Gm.ConsolePanel.TemplatePath] = Framework.Gm.ConsolePanel.Template,
        [Framework.RedDots.RedDotMgr.TemplatePath] = Framework.RedDots.RedDot.Template,
        ["PrefabUI/Common/VideoPanel"] = Framework.Video.VideoPanel.Template,
        ["PrefabUI/Common/Guide/GuideTransitionPanel"] = Tutorial.GuideTransitionPanel.Template,
        [Framework.Audio.SoundTemplates.AudioControllerPath] = Framework.Audio.SoundTemplates.AudioController,
    };

    // One table per feature area; each area keeps its own list beside its code.
    internal static IEnumerable<IReadOnlyDictionary<string, Func<Node>>> Areas =>
    [
        Common,
        Net.NetTemplates.All,
        Account.AccountTemplates.All,
        Framework.Awards.AwardTemplates.All,
        Framework.Widgets.WidgetTemplates.All,
        Cards.CardTemplates.All,
        Collection.CollectionTemplates.All,
        Progression.ProgressionTemplates.All,
        Battle.Panels.PanelTemplates.All,
        Battle.Scene.SceneTemplates.All,
        Battle.Scene.Effects.BattleEffects.Templates,
        Battle.Board.BoardTemplates.All,
        Modes.ModeTemplates.All,
        Social.SocialTemplates.All,
        Modes.Arena.ArenaTemplates.All,
        Modes.Adventure.AdventureTemplates.All,
        Tutorial.GuideStepTemplates.All,
        Tutorial.GuideChainTemplates.All,
        CardEffects,
    ];

    /// <summary>
    /// Each read of the property makes a new dictionary. ToDictionary throws if a path occurs
    /// twice, and each lambda keeps its own path and calls Spawn only when the template is built.
    /// </summary>
    private static IReadOnlyDictionary<string, Func<Node>> CardEffects =>
        Battle.Scene.Effects.BattleEffects.CardEffectPaths.ToDictionary(path => path, path => (Func<Node>)(() => Battle.Scene.Effects.BattleEffects.Spawn(path, null)));

    /// <summary>Registers every template with the engine's resources.</summary>
    public static void RegisterAll()
    {
        // Tables are taken in the order of Areas, with Common first and CardEffects last.
        foreach (var area in Areas)
            foreach (var (path, build) in area) Game.Resources.RegisterTemplate(path, build);
    }
}
