/*
 * Maps the template paths of the adventure's panels to the functions that build them; a tree is
 * built only when its entry is called.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The adventure's templates.</summary>
public static class AdventureTemplates
{
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [AdventurePanel.TemplatePath] = AdventurePanel.Template,
        [AdventureEquipCardPanel.TemplatePath] = AdventureEquipCardPanel.Template,
        [AdventureAwardBoxPanel.TemplatePath] = AdventureAwardBoxPanel.Template,
    };
}
