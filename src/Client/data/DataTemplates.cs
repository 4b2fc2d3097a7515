using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Data;

/// <summary>The templates of the data layer by path.</summary>
public static class DataTemplates
{
    public static readonly IReadOnlyDictionary<string, Func<Node>> All = new Dictionary<string, Func<Node>>
    {
        [CheckResPanel.TemplatePath] = CheckResPanel.Template,
    };
}
