/*
 * Maps the path of each reward prefab to the method that builds its node tree; the values are
 * delegates, so no tree is built until one is invoked.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>The templates of the reward screens.</summary>
public static class AwardTemplates
{
    /// <summary>
    /// Index initialisers overwrite, so of two equal paths the later builder would silently win.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        [GetAwardUtilPanel.TemplatePath] = GetAwardUtilPanel.Template,
        [ItemIcon.TemplatePath] = ItemIcon.Template,
        [ItemIcon.BornEffect] = ItemIcon.BornTemplate,
        [AwardDetailBox.TemplatePath] = AwardDetailBox.Template,
        [AwardBoxPanel.TemplatePath] = AwardBoxPanel.Template,
    };
}
