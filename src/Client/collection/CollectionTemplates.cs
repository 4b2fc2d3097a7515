using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Collection;

/// <summary>The templates of the collection book and the card detail.</summary>
public static class CollectionTemplates
{
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [DeckBuilderPanel.TemplatePath] = DeckBuilderPanel.Template,
        [CardDetailPanel.TemplatePath] = CardDetailPanel.Template,
        [CardUI.TemplatePath] = CardUI.Template,
    };
}
