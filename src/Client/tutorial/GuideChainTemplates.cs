using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The templates of the road into the tutorial, of the frames around its guide battles and of its lessons.</summary>
public static class GuideChainTemplates
{
    public static readonly IReadOnlyDictionary<string, Func<Node>> All = new Dictionary<string, Func<Node>>
    {
        [PlayerInitPanel.TemplatePath] = PlayerInitPanel.Template,
        [PreGuidePanel.TemplatePath] = PreGuidePanel.Template,
        [GuideTitlePanel.TemplatePath] = GuideTitlePanel.Template,
        [GuideEndPanel.TemplatePath] = GuideEndPanel.Template,
        ["PrefabUI/Common/Guide/TutorialPanel"] = TutorialPanel.Template,
    };
}
