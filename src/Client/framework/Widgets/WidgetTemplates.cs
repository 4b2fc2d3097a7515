/*
 * Maps the web panel's path to its builder method, so no node is built until the entry is invoked.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>The templates of the shared widgets.</summary>
public static class WidgetTemplates
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        [WebPanel.TemplatePath] = WebPanel.Template,
    };
}
