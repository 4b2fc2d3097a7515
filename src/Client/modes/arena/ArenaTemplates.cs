/*
 * Maps template paths to the functions that build the panels; with this index initialiser a
 * repeated path would silently replace the earlier entry.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The arena's templates.</summary>
public static class ArenaTemplates
{
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [ArenaPanel.TemplatePath] = ArenaPanel.Template,
        [ArenaEquipCardPanel.TemplatePath] = ArenaEquipCardPanel.Template,
        [AwardTaskPanel.TemplatePath] = AwardTaskPanel.Template,
    };
}
