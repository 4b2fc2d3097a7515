/*
 * Maps the template paths of the collection and deck screens to the methods that build them, so
 * that a node tree can be made from its path alone.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Collection;

/// <summary>The templates of the collection book, the card detail and the deck screens.</summary>
public static class CollectionTemplates
{
    /// <summary>
    /// The values are methods, not nodes, so nothing is built until an entry is called. Two equal
    /// paths would not raise an error: with this initializer the later entry silently replaces the
    /// earlier one.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [DeckBuilderPanel.TemplatePath] = DeckBuilderPanel.Template,
        [CardDetailPanel.TemplatePath] = CardDetailPanel.Template,
        [CardUI.TemplatePath] = CardUI.Template,
        [MyCardGroupPanel.TemplatePath] = MyCardGroupPanel.Template,
        [NewCardGroupBtnItem.TemplatePath] = MyCardGroupPanel.NewButton,
        [EquipCardPanel.TemplatePath] = EquipCardPanel.Template,
        [EquipCardItem.TemplatePath] = EquipCardItem.Template,
        [CardGroupItemBtnPanel.TemplatePath] = CardGroupItemBtnPanel.Template,
        [CardCostDistribution.TemplatePath] = CardCostDistribution.Template,
        [ElementSetPanel.TemplatePath] = ElementSetPanel.Template,
        [RecommendCardGroupPanel.TemplatePath] = RecommendCardGroupPanel.Template,
        [RecommendCardGroupPanel.ItemTemplatePath] = RecommendCardGroupPanel.Item,
        [RecommendCardGroupPanel.TabTemplatePath] = RecommendCardGroupPanel.Tab,
    };
}
