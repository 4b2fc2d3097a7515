/*
 * Maps each scene object's template path to the method that builds it, so that it can be created
 * by path.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The battle scene objects' templates by path.</summary>
public static class SceneTemplates
{
    /// <summary>
    /// Entries hold method references, so nothing is built until one is invoked. A repeated path
    /// would not throw: the later entry would replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, System.Func<Node>> All { get; } = new Dictionary<string, System.Func<Node>>
    {
        [HandCard.TemplatePath] = HandCard.Template,
        [EnemyCard.TemplatePath] = EnemyCard.Template,
        [TroopCard.TemplatePath] = TroopCard.Template,
        [TrapCard.TemplatePath] = TrapCard.Template,
        [ArtifactCard.TemplatePath] = ArtifactCard.Template,
        [HeroCard.TemplatePath] = HeroCard.Template,
        [ArrowLine.TemplatePath] = ArrowLine.Template,
        [UpgradeCube.TemplatePath] = UpgradeCube.Template,
        [CardDeck.TemplatePath] = CardDeck.Template,
        [ValuePopup.TemplatePath] = ValuePopup.Template,
    };
}
