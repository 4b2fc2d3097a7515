using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using Xunit;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>The effects a played card falls back to when its card row names none must all be drawn.</summary>
public sealed class EffectRecipeTests
{
    [Theory]
    [InlineData(BattleEnum.CardType.Troop)]
    [InlineData(BattleEnum.CardType.Artifact)]
    [InlineData(BattleEnum.CardType.Trap)]
    public void EveryDefaultReleaseEffectHasARecipe(BattleEnum.CardType type) =>
        Assert.True(BattleEffects.Has(SkillEffectMgr.GetReleaseEffect("", type)), SkillEffectMgr.GetReleaseEffect("", type));
}
