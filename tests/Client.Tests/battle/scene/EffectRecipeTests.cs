using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattleScene;

public sealed class EffectRecipeTests
{
    // The pick mark, the pathfinder glow and a card burst: each in its own bright colour, none in black.
    [Theory]
    [InlineData(BattleHandChoosePanel.MarkPath)]
    [InlineData("Effect/EftPathFinderGet")]
    [InlineData("Effect/Hand/EftCardBroken")]
    public void EffectsAreDrawnInTheirColoursNotInBlack(string path)
    {
        var effect = BattleEffects.Spawn(path, null);
        var layers = effect.GetComponentsInChildren<EffectEmitter>().Select(e => e.Layer).ToList();
        Assert.NotEmpty(layers);
        foreach (var layer in layers)
            foreach (var colour in new[] { layer.Color, layer.Color2 })
                Assert.True(colour.Red + colour.Green + colour.Blue > 200, $"{path}: {layer.Kind} in {colour}");
        Node.DestroyNow(effect);
    }

    /// <summary>The effects a played card falls back to when its card row names none must all be drawn.</summary>
    [Theory]
    [InlineData(BattleEnum.CardType.Troop)]
    [InlineData(BattleEnum.CardType.Artifact)]
    [InlineData(BattleEnum.CardType.Trap)]
    public void EveryDefaultReleaseEffectHasARecipe(BattleEnum.CardType type) =>
        Assert.True(BattleEffects.Has(SkillEffectMgr.GetReleaseEffect("", type)), SkillEffectMgr.GetReleaseEffect("", type));
}
