namespace ThreeTemples.Client.Battle.Scene.Effects;

// The card faces' effects outside the battle: the quality glows and their bursts, the pack opening's trail and
// vanishing, and the card detail's craft. The main scene makes them by template path.
public static partial class BattleEffects
{
    private static IEnumerable<EffectRecipe> CardRecipes() =>
    [
        new("Effect/CardColor/EftCardGlowGreen", 0, Glow(Green.WithAlpha(150), 190, 1.6f, true)),
        new("Effect/CardColor/EftCardGlowBlue", 0, Glow(Blue.WithAlpha(160), 195, 1.6f, true)),
        new("Effect/CardColor/EftCardGlowPurple", 0, Glow(Violet.WithAlpha(170), 200, 1.5f, true), Motes(Violet, White, 180, 2, 8)),
        new("Effect/CardColor/EftCardColorGlowGolden", 0, Glow(Gold.WithAlpha(180), 210, 1.4f, true), Rays(Gold.WithAlpha(120), 260, 6, true, 12),
            Motes(Gold, White, 200, 2, 12)),
        new("Effect/CardColor/EftCardGlowGreenBoom", 2, Ring(Green, White, 200, 0.5f)),
        new("Effect/CardColor/EftCardGlowBlueBoom", 2, Ring(Blue, White, 210, 0.5f), Burst(Blue, White, 180, 0.5f, 12)),
        new("Effect/CardColor/EftCardGlowPurpleBoom", 2, Ring(Violet, White, 230, 0.55f), Burst(Violet, White, 220, 0.6f, 18)),
        new("Effect/CardColor/EftCardColorGlowGoldenBoom", 5, Ring(Gold, White, 260, 0.6f), Burst(Gold, White, 260, 0.8f, 26),
            Rays(Gold.WithAlpha(170), 320, 1.2f, false, 16)),
        new("Effect/UI/EftCardTrail", 0, Glow(Gold.WithAlpha(120), 170, 0.6f, true), Motes(Gold, White, 150, 0.8f, 10)),
        new("Effect/UI/EftCardDisappear", 1, Burst(White, Gold, 170, 0.5f, 16), Ring(Gold, White, 150, 0.4f)),
    ];

    /// <summary>The paths of the card faces' effects, which the main scene registers as templates.</summary>
    public static IEnumerable<string> CardEffectPaths => CardRecipes().Select(r => r.Name);
}
