/*
 * Fills card faces from fixture tables on a FaceStage and reads back nodes, labels and shader
 * values, without comparing pictures. Most tests build a face by id and check what the rows turned
 * on or off. The timed ones, long press and rarity burst, advance the stage clock by hand, so they
 * depend on simulated seconds and not on real waiting.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>Filling a card face from the tables: runes, count, rules block, cost background, greying, long press and the rarity light.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardFaceTests
{
    /// <summary>
    /// The added table marks 10002 as intensified and 10001 as not, which the cost background test
    /// relies on.
    /// </summary>
    private static (string, string)[] Tables() =>
    [
        .. CardFixture.Tables(),
        ("Intensify_Common", "ID\tIntensifyType\n10002\t1\n10001\t0\n"),
    ];

    private static FaceStage Stage() => new(true, 400, 600, Tables());

    /// <summary>
    /// The places depend on the number of icons: one sits at 0.06, two lie 0.15 apart and three lie
    /// 0.13 apart.
    /// </summary>
    [Theory]
    [InlineData("10003", new float[0])]
    [InlineData("10001", new[] { 0.06f })]
    [InlineData("10004", new[] { 0.01f, 0.16f })]
    [InlineData("10005", new[] { -0.07f, 0.06f, 0.19f })]
    public void RuneIconsTakeTheirPlacesAndNeutralRunesNone(string id, float[] xs)
    {
        using var stage = Stage();
        var face = stage.Face(id, 100, Vector2.Zero);
        var icons = face.ElementRoot.Children;
        Assert.Equal(xs, icons.Select(i => MathF.Round(i.LocalPosition.X, 3)));
        Assert.All(icons, i => Assert.Equal(0.06f, i.LocalPosition.Y, 3));
        Assert.All(icons, i => Assert.Equal(new Vector3(0.04f), i.LocalScale));
        // There is a renderer slot for every rune, even a neutral one that shows no icon.
        Assert.Equal(face.Runes.Length, face.elementMeshRender.Length);
    }

    [Fact]
    public void ANeutralFaceStillGreysAndBlackens()
    {
        using var stage = Stage();
        var face = stage.Face("10003", 100, Vector2.Zero);
        // The neutral rune leaves a null slot, so greying and blackening have to step over it.
        Assert.Null(face.elementMeshRender[0]);
        face.SetCardShader(1);
        Assert.Equal(1f, face.CoreMesh.GetValue(CardShader.Gray, 0f));
        Assert.Equal(CardCommonUI.GreyDescriptionColor, face.Description.Color);
        face.SetMonoBlack(1);
        Assert.Equal(1f, face.CoreMesh.GetValue(CardShader.MaskBlack, 0f));
        Assert.Equal(GloablDefine.blackColor, face.Name.Color);
        Assert.Equal(GloablDefine.costBlackColor, face.CostText.Color);
        // Turning the black off must bring back the normal name colour, not just clear the shader
        // value.
        face.SetMonoBlack(0);
        Assert.Equal(GloablDefine.nameNormalColor, face.Name.Color);
    }

    [Fact]
    public void ACountOfNoneHidesTheLabelAndThePlate()
    {
        using var stage = Stage();
        var face = stage.Face("10001", 100, Vector2.Zero);
        face.SetCardCount(2);
        Assert.True(face.CardCountText.Node.ActiveSelf && face.CardUnderMesh!.Node.ActiveSelf);
        Assert.Equal("x2", face.CardCountText.Text);
        face.SetCardCount(0);
        // The text still changes to "x0" at zero; label and plate are hidden by their nodes, not
        // by an empty string.
        Assert.Equal("x0", face.CardCountText.Text);
        Assert.False(face.CardCountText.Node.ActiveSelf || face.CardUnderMesh.Node.ActiveSelf);
    }

    /// <summary>
    /// 20001 has rules but no subtype, so the block stays while the banner goes.
    /// </summary>
    [Theory]
    [InlineData("20001", true, 1f, 0f)]
    [InlineData("10001", true, 1f, 1f)]
    [InlineData("10003", true, 1f, 1f)]
    public void TheRulesBlockAndSubtypeFollowTheirTexts(string id, bool block, float information, float subtype)
    {
        using var stage = Stage();
        var face = stage.Face(id, 100, Vector2.Zero);
        Assert.Equal(block, face.DescriptionGo.ActiveSelf);
        // The fallback of -1 differs from both valid values, so a value that was never set fails
        // instead of passing as 0.
        Assert.Equal(information, face.CoreMesh.GetValue(CardShader.Information, -1f));
        Assert.Equal(subtype, face.CoreMesh.GetValue(CardShader.SubTypeBanner, -1f));
        Assert.Equal(subtype == 1, face.SubType.Node.ActiveSelf);
    }

    [Fact]
    public void NoRulesAndNoSubtypeHideTheBlock()
    {
        // Swaps in an artifact language table whose only row has a name but no description,
        // leaving the block nothing to show.
        var tables = Tables().Select(t => t.Item1 == "Lan_ArtifactCard_Client" ? (t.Item1, "ID\tDisplayName\tDescription\tChangeValue\tDescriptionFontSize\tWordWrap\n30001\tPrism\t\t\t\t0\n") : t).ToArray();
        using var stage = new FaceStage(true, 400, 600, tables);
        var face = stage.Face("30001", 100, Vector2.Zero);
        Assert.False(face.DescriptionGo.ActiveSelf);
        Assert.Equal(0f, face.CoreMesh.GetValue(CardShader.Information, -1f));
        Assert.False(face.SubType.Node.ActiveSelf);
    }

    [Fact]
    public void RulesKeepTheirSizeAndWrappingFromTheLanguageRow()
    {
        using var stage = Stage();
        var wrapped = stage.Face("10001", 100, Vector2.Zero);
        Assert.True(wrapped.Description.Wrap);
        // The face draws size 103 at 10.5 units; other sizes scale from it.
        Assert.Equal(10.5f, wrapped.Description.FontSize);
        Assert.Contains("<b>Swift</b>", wrapped.Description.Text);
        var unwrapped = stage.Face("10002", 100, Vector2.Zero);
        Assert.False(unwrapped.Description.Wrap);
        // 10002 has size 90, and 90 / 103 * 10.5 is about 9.175.
        Assert.Equal(9.175f, unwrapped.Description.FontSize, 3);
    }

    [Fact]
    public void AnIntensifiedCardKeepsItsCostOverItsSpecialBackgroundWhichTheNextCardOnTheFaceLoses()
    {
        using var stage = Stage();
        var face = stage.Face("10002", 100, Vector2.Zero);
        Assert.Equal((true, true), (face.costBg!.ActiveSelf, face.CostText.Node.ActiveSelf));
        // The same face is filled again with a card that is not intensified, so state from the
        // previous card must be reset by InitCard.
        face.InitCard("10001", CardEnum.CardEntityType.VirtualCard);
        Assert.Equal((false, true), (face.costBg.ActiveSelf, face.CostText.Node.ActiveSelf));
        face.SetCostBg(true);
        // The cost number stays visible whether the special background is on or off.
        Assert.Equal((true, true), (face.costBg.ActiveSelf, face.CostText.Node.ActiveSelf));
    }

    [Fact]
    public void ALongPressFiresOnceAfterHalfASecondAndTheReleaseClearsIt()
    {
        using var stage = Stage();
        var node = stage.Canvas.Add(CardCommonUI.Build<CountingFace>());
        var face = node.GetComponent<CountingFace>()!;
        int presses() => face.LongPresses;
        var e = new PointerEventData();
        face.OnPointerDown(e);
        stage.Host.StepSeconds(0.4f);
        // Released at 0.4 seconds, short of the threshold. The wait that follows brings the total
        // to 0.9, which would expose a timer the release failed to stop.
        face.OnPointerUp(e);
        stage.Host.StepSeconds(0.5f);
        Assert.Equal(0, presses());
        face.OnPointerDown(e);
        stage.Host.StepSeconds(0.55f);
        Assert.Equal(1, presses());
        Assert.True(face.IsLongPress);
        // Holding on for another second must not fire again; the press counts once until release.
        stage.Host.StepSeconds(1);
        Assert.Equal(1, presses());
        face.OnPointerUp(e);
        Assert.False(face.IsLongPress);
    }

    /// <summary>
    /// Quality 1 has no light at all. From 2 on there is a lasting glow and a burst, whose length
    /// differs: 2 seconds for quality 2, 5 seconds for quality 5.
    /// </summary>
    [Theory]
    [InlineData("10003", 1, false, 2f)]
    [InlineData("10002", 2, true, 2f)]
    [InlineData("10005", 5, true, 5f)]
    public void TheRarityLightShowsFromUncommonOnAndItsBurstGoesAfterItsTime(string id, int quality, bool glows, float burstSeconds)
    {
        using var stage = Stage();
        var face = stage.Face(id, 100, Vector2.Zero);
        Assert.Equal(quality, face.Quality);
        face.ShowEffect(true, "UI");
        Assert.Equal(glows, face.EffectCard != null);
        Assert.Equal(glows, face.EffectBoom != null);
        if (!glows) return;
        // Layer 5 is what the name "UI" passed to ShowEffect must resolve to.
        Assert.Equal(5, face.EffectCard!.Layer);
        var boom = face.EffectBoom!;
        // Checks 0.2 seconds before and 0.2 seconds after the end, which leaves room for frame
        // steps.
        stage.Host.StepSeconds(burstSeconds - 0.2f);
        Assert.False(boom.IsDestroyed);
        stage.Host.StepSeconds(0.4f);
        Assert.True(boom.IsDestroyed);
        Assert.False(face.EffectCard.IsDestroyed);
    }

    /// <summary>
    /// Overrides the long press hook to count calls, since the hook is protected and cannot be
    /// observed from outside.
    /// </summary>
    private sealed class CountingFace : CardCommonUI
    {
        public int LongPresses;

        protected override void OnLongPress() => LongPresses++;
    }
}
