/*
 * Maps template paths to functions that build the node, so that a card-area template is built on
 * demand by its path. The map is made once, when the class is initialised.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

/// <summary>The templates of the card area: faces, rune icons and rarity lights.</summary>
public static class CardTemplates
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = Make();

    private static Dictionary<string, Func<Node>> Make()
    {
        var all = new Dictionary<string, Func<Node>>
        {
            [CardCommonUI.Template3DPath] = CardCommonUI.Template3D,
            [DeriveInfoItem.TemplatePath] = DeriveInfoItem.Template,
            [CardSearchFilterPanel.TemplatePath] = CardSearchFilterPanel.Template,
            [CardAwardPanel.TemplatePath] = CardAwardPanel.Template,
            [ItemCard.TemplatePath] = ItemCard.Template,
            [CardGroupItem.TemplatePath] = CardGroupItem.Template,
            [CardGroupCodeInputPanel.TemplatePath] = CardGroupCodeInputPanel.Template,
        };
        for (var e = 1; e <= 4; e++)
        {
            // A for loop's variable is shared by the lambdas that capture it, and they run after
            // the loop, when e is 5. The copy gives each rune icon its own element, 1 to 4.
            var element = e;
            all[CardRuneIcon.PathOf(e)] = () => CardRuneIcon.Build(element);
        }
        return all;
    }
}
