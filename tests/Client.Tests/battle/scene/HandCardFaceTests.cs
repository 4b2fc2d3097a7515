/*
 * Checks what a hand card shows on its face: the pathfinder banner and the rules text. Troop puts
 * a card on a bare stage, and the tests then drive its animations and setters directly. Several
 * results are read twice, from the card's own state and from the shader values on its core mesh,
 * because the two must agree.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Tests.BattleScene;

[Collection(ConfigCollection.Name)]
public sealed class HandCardFaceTests
{
    /// <summary>
    /// The node must hang under the stage's board before the stage runs. The pathfinder value is
    /// passed in because the banner depends on it.
    /// </summary>
    private static HandCard Troop(BattleStage stage, string cardId, int pathfinder)
    {
        var node = HandCard.Template();
        stage.Board.Add(node);
        var card = node.GetComponent<HandCard>()!;
        card.Init(BattleUtil.GetCardConfig(BattleEnum.CardType.Troop), BattleUtil.GetCardConfigLan(BattleEnum.CardType.Troop), BattleEnum.CardType.Troop, 7, cardId, -1, pathfinder, true);
        return card;
    }

    [Fact]
    public void ThePathfinderBannerUnfoldsEvenWhenTheCardFlipsAtOnce()
    {
        using var stage = new BattleStage();
        var card = Troop(stage, "14013", 1);
        card.PlayPathfinder(false);
        // Starting the flip in the same frame is the point: the banner must still reach its full
        // scale of 0.01.
        card.SelfAnim!.Play(CardClipNames.Open);
        stage.Run(1);
        Assert.True(card.PathfinderBanner.ActiveInHierarchy);
        Assert.Equal(0.01f, card.PathfinderBanner.LocalScale.X, 4);
        Assert.Equal("Pathfinder: middle area", card.PathfinderText.Text);
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// For the same pathfinder value 1 the banner carries wording number 2 in English and 5 in the
    /// other language.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 5)]
    public void ADrawCutShortStillShowsTheBannerInTheWordsOfItsLanguage(bool english, int words)
    {
        using var stage = new BattleStage(english);
        var card = Troop(stage, "14013", 1);
        Assert.Equal((0, 0f), (card.BannerWords, card.BannerWidth));
        card.DrawCardAnim(0, 1, 0, false, 0, true);
        stage.Run(0.2f);
        Assert.False(card.PathfinderBanner.ActiveSelf);

        // A later move of the card stops the draw on its way.
        card.Node.TweenPosition(System.Numerics.Vector3.Zero, 0.1f);
        // No time runs between the tween and this check, so stopping the draw must itself bring up
        // the finished banner.
        Assert.True(card.PathfinderBanner.ActiveSelf);
        Assert.Equal((words, HandCard.BannerShown), (card.BannerWords, card.BannerWidth));
        // The fallback differs from the expected number, so a value that was not set on the mesh
        // fails here.
        Assert.Equal((float)words, card.Face.CoreMesh.GetValue(CardShader.PathFinderWords, 0f));
        Assert.Equal(HandCard.BannerShown, card.Face.CoreMesh.GetValue(CardShader.PathFinderBanner, 0f));

        card.PathfinderValue = HandCard.NoPathfinder;
        Assert.False(card.PathfinderBanner.ActiveSelf);
        // The fallback is 1 here, so only a zero really written to the mesh passes.
        Assert.Equal(0f, card.Face.CoreMesh.GetValue(CardShader.PathFinderBanner, 1f));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ACardWithoutItsRulesTextDrawsNoParchment()
    {
        using var stage = new BattleStage();
        var card = Troop(stage, "14013", HandCard.NoPathfinder);
        // Hiding is checked with fallback 1 and showing with fallback 0, so neither can pass on an
        // unset value.
        card.ShowDescription(false, BattleEnum.CardType.None);
        Assert.Equal(0f, card.Face.CoreMesh.GetValue(CardShader.Information, 1f));
        card.ShowDescription(true, BattleEnum.CardType.None);
        Assert.Equal(1f, card.Face.CoreMesh.GetValue(CardShader.Information, 0f));
        Assert.False(card.PathfinderBanner.ActiveSelf);
    }
}
