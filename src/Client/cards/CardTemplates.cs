using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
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
            var element = e;
            all[CardRuneIcon.PathOf(e)] = () => CardRuneIcon.Build(element);
        }
        for (var q = 2; q <= 5; q++)
        {
            var quality = q;
            all[CardCommonUI.GlowTemplate(q, false)!] = () => Glow(quality, false);
            all[CardCommonUI.GlowTemplate(q, true)!] = () => Glow(quality, true);
        }
        return all;
    }

    private static Node Glow(int quality, bool burst)
    {
        var node = Ui.Rect(CardCommonUI.GlowTemplate(quality, burst)![(CardCommonUI.GlowTemplate(quality, burst)!.LastIndexOf('/') + 1)..],
            CardOutline.Width, CardOutline.Height);
        node.LocalScale = new Vector3(CardCommonUI.FaceScale);
        return node.With<CardGlowSkin>(s =>
        {
            s.Glow = CardPaint.Rarity(quality);
            s.Burst = burst;
            s.RaycastTarget = false;
        });
    }
}
