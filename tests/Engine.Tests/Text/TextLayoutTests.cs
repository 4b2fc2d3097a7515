/*
 * Checks where TextLayout breaks lines and which font face it takes for shared punctuation and
 * emoji. Box widths are not fixed numbers but come from measuring a piece of the same text, so the
 * cases hold whatever the font's metrics are.
 */
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    /// <summary>
    /// With wrapping off, the text is measured as one line and the 0 sets no limit.
    /// </summary>
    private static float Width(string text) => new TextLayout { Text = text, Wrap = false }.Measure(0).X;

    /// <summary>
    /// The returned lines keep the space they were broken at, which is why some expected texts end
    /// in a blank.
    /// </summary>
    private static List<string> Lines(string text, float width)
    {
        var layout = new TextLayout { Text = text };
        layout.Arrange(width, 1000);
        return layout.LineTexts();
    }

    /// <summary>
    /// Half a unit of slack keeps rounding from pushing the last fitting character out. In the
    /// third case the full stop clings to the character before it, and the two still count as one
    /// lone piece, so one more character comes down.
    /// </summary>
    [Theory]
    // The box fits the first line exactly, so a greedy wrap would leave the last piece alone.
    [InlineData("抽一张牌", "抽一张", new[] { "抽一", "张牌" })]
    [InlineData("Deal 2 damage to it.", "Deal 2 damage to ", new[] { "Deal 2 damage ", "to it." })]
    [InlineData("对一个敌方单位造成3点伤害，抽一张牌。", "对一个敌方单位造成3点伤害，抽一张", new[] { "对一个敌方单位造成3点伤害，抽一", "张牌。" })]
    public void AWrappedParagraphNeverEndsOnALonePiece(string text, string firstLine, string[] expected)
    {
        Assert.Equal(expected, Lines(text, Width(firstLine) + 0.5f));
    }

    /// <summary>
    /// The box has room for the 2, but breaking there would part it from the word it counts, so the
    /// number moves down as well.
    /// </summary>
    [Fact]
    public void ANumberStaysWithTheMeasureWordAfterIt()
    {
        var lines = Lines("每回合恢复2点生命", Width("每回合恢复2") + 0.5f);
        Assert.Equal(["每回合恢复", "2点生命"], lines);
    }

    [Fact]
    public void APieceThatCannotJoinItsNeighbourStaysAlone()
    {
        // Two long words that fit only one to a line: there is no better break.
        Assert.Equal(["Earthshaker ", "Stormbringer"], Lines("Earthshaker Stormbringer", Width("Stormbringer") + 0.5f));
    }

    /// <summary>
    /// Taking "Phoenix" down would leave only "Go to " on the first line, so here the lone word is
    /// the lesser evil.
    /// </summary>
    [Fact]
    public void ALoneLastWordStaysWhenTakingItsNeighbourWouldLeaveAShortLine()
    {
        Assert.Equal(["Go to Phoenix ", "Ember."], Lines("Go to Phoenix Ember.", Width("Go to Phoenix ") + 0.5f));
    }

    /// <summary>
    /// The width the marks add is compared with the same characters measured in the expected face
    /// at size 28, which therefore has to match the layout's default size. Ellipses and curly
    /// quotes occur in both scripts, so the letters beside them decide the face.
    /// </summary>
    [Theory]
    [InlineData("输入消息……", "输入消息", true)]
    [InlineData("“守护者”", "守护者", true)]
    [InlineData("Wait……", "Wait", false)]
    public void MarksBothScriptsShareComeFromTheFaceOfTheirText(string text, string bare, bool chinese)
    {
        var marks = text.Length - bare.Length;
        var face = chinese ? Fonts.Cjk() : Fonts.Face(FontRole.Body);
        using var font = new SkiaSharp.SKFont(face, 28);
        var expected = text.Where(c => !bare.Contains(c)).Sum(c => font.MeasureText(c.ToString()));
        Assert.Equal(expected, Width(text) - Width(bare), 1);
        Assert.True(marks > 0);
    }

    /// <summary>
    /// The fox takes two chars in a C# string, so it must be treated as one code point. The heart
    /// is followed by an invisible variation selector, which the arranged line drops.
    /// </summary>
    [Fact]
    public void EmojiBesideChineseAndLatinDrawsWithoutABox()
    {
        var layout = new TextLayout { Text = "Fox🦊Hero 狐狸❤️勇者", Markup = false };
        layout.Arrange(2000, 100);
        Assert.Equal(["Fox🦊Hero 狐狸❤勇者"], layout.LineTexts());
        Assert.DoesNotContain(0x1F98A, Fonts.Undrawable);
        Assert.DoesNotContain(0x2764, Fonts.Undrawable);
        Assert.True(Fonts.IsEmoji(Fonts.For(0x1F98A, Fonts.Face(FontRole.Body), false)));
    }
}
