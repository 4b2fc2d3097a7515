using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Net;

/// <summary>The template paths of the connection layer.</summary>
public static class NetTemplates
{
    public static readonly IReadOnlyDictionary<string, Func<Node>> All = new Dictionary<string, Func<Node>>
    {
        [Connecting.TemplatePath] = Connecting.Template,
    };
}
