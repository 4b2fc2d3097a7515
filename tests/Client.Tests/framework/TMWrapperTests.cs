using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Framework;

/// <summary>Fitting names by font size, placing texts by their line count, and keyword rows that grow with their text.</summary>
[Collection(ConfigCollection.Name)]
public sealed class TMWrapperTests
{
    [Fact]
    public void ANameTooWideLosesTwoPointsPerStepAndANarrowOneKeepsTheSize()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        Kit.Text("Name", "", out var label);
        label.FontSize = 40;
        TMWrapper.WrapName(label, "Ab");
        Assert.Equal(40, label.FontSize);
        TMWrapper.WrapName(label, "Ignar, Pyre Lord of the Ember Halls");
        var lowered = label.FontSize;
        Assert.InRange(lowered, float.MinValue, 33);
        TMWrapper.WrapName(label, "Ab");
        Assert.Equal(lowered, label.FontSize);
        TMWrapper.WrapName(label, "");
        Assert.Equal(lowered, label.FontSize);
    }

    [Theory]
    [InlineData(-0.5f, null)]
    [InlineData(0f, 35f)]
    [InlineData(8f, 33f)]
    [InlineData(9f, 31f)]
    [InlineData(40f, 25f)]
    public void TheFittedSizeLosesTwoPointsForEveryEightUnitsOfExcess(float excess, float? size) =>
        Assert.Equal(size, TMWrapper.FittedNameSize(excess));

    [Fact]
    public void TwoLinesSetSizeEightyAndDepth()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var node = Kit.Text("Rules", "", out var label);
        var twoLines = "Deal damage\nto a troop";
        TMWrapper.Relocate(label, twoLines, TMWrapper.CalcSize(twoLines).Y / 2);
        Assert.Equal(80, label.FontSize);
        Assert.Equal(-0.55f, node.LocalPosition.Z, 4);
        TMWrapper.WrapDesc(label, "", 100, 10);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void WrappingBreaksAtTheLastBlankBeforeTheWidth()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        Kit.Text("Rules", "", out var label);
        var width = TMWrapper.CalcSize("Deal three").X + 1;
        TMWrapper.WrapDesc(label, "Deal three damage", width, 1000);
        Assert.Equal("Deal three\ndamage", label.Text);
    }

    [Fact]
    public void AKeywordRowGrowsTwentyPastItsText()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var row = Ui.Rect("Keyword", 400, 10).With(Kit.Text("Text", "", out var text, width: 380, height: 40));
        text.Wrap = true;
        var item = row.With<KeywordItem>(k => (k.keywordText, k.imgRt, k.txtRt) = (text, row, text.Node)).GetComponent<KeywordItem>()!;
        item.Init("Taunt: enemies must attack this troop first.", "1");
        item.Resize();
        Assert.Equal(text.PreferredHeight + 20, row.Size.Y);
        Assert.Equal(400, row.Size.X);
    }
}
