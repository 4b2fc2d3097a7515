/*
 * Covers text from parsing to pixels: line breaking, measuring, shrinking, markup, choice of
 * typeface and rasters shared between labels. Most tests read the label's layout straight after
 * setting its properties, without a Step, so they also require that layout is brought up to date
 * on demand. The last test renders a scene through a camera and compares regions of the pictures.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class LabelTests
{
    private static Label Make(EngineFixture engine, float w, float h, string text)
    {
        var label = engine.Canvas().Box("Label", w, h).AddComponent<Label>();
        label.FontSize = 28;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Trailing blanks are trimmed because the space at which a line wraps may stay at its end.
    /// </summary>
    private static List<string> Lines(Label label) => label.Layout.LineTexts().Select(l => l.TrimEnd()).ToList();

    [Fact]
    public void LatinWrapsAtSpacesAndChineseBetweenCharactersNeverBeforeClosingMarks()
    {
        using var engine = new EngineFixture();
        var latin = Make(engine, 200, 400, "alpha beta gamma delta epsilon");
        Assert.Equal(["alpha beta", "gamma delta", "epsilon"], Lines(latin));

        // Each ideograph is one em wide: seven fit in 200 at 28, so a comma would start the second line.
        var chinese = Make(engine, 200, 400, "一二三四五六七，八九十");
        var chineseLines = Lines(chinese);
        Assert.Equal(2, chineseLines.Count);
        Assert.All(chineseLines, l => Assert.False("，。、！？".Contains(l[0]), l));
        // Seven characters take 7 × 28 = 196 of the 200, but the comma may not open a line, so the
        // seventh moves down with it and six remain.
        Assert.Equal("一二三四五六", chineseLines[0]);
    }

    [Fact]
    public void PreferredSizeIsReadyRightAfterTheTextIsSet()
    {
        using var engine = new EngineFixture();
        var label = Make(engine, 300, 40, "short");
        var one = label.PreferredSize;
        label.Text = "a much longer text that needs several lines at this width";
        var many = label.PreferredSize;
        Assert.True(many.X > one.X);
        // At least three lines are expected, with one unit allowed for rounding. With wrapping off
        // below, the height has to fall back to exactly one line.
        Assert.True(many.Y >= 3 * one.Y - 1, $"{many.Y} vs {one.Y}");
        label.Wrap = false;
        Assert.Equal(one.Y, label.PreferredSize.Y);
    }

    [Fact]
    public void ShrinkToFitStaysBetweenTheSizesAndEllipsisCuts()
    {
        using var engine = new EngineFixture();
        var label = Make(engine, 200, 40, "Fits in a narrow box");
        label.Wrap = false;
        label.FontSize = 40;
        label.MinFontSize = 16;
        label.ShrinkToFit = true;
        // The upper bound of 39 lies below the requested 40, so the label must really have shrunk.
        Assert.InRange(label.UsedFontSize, 16, 39);
        Assert.True(label.Layout.ContentSize.X <= 200.5f);

        label.Text = "A text far too long to fit even at the smallest size allowed";
        Assert.Equal(16, label.UsedFontSize);
        label.Ellipsis = true;
        // Overflowed stays true although the cut text now fits the width: it tells that some of
        // the text is not shown.
        Assert.True(label.Layout.Overflowed);
        Assert.True(label.Layout.ContentSize.X <= 200.5f);
    }

    /// <summary>
    /// Each case gives the source, the text left after parsing and the number of spans. A colour
    /// that cannot be read, an unsupported tag or a lone "&lt;" stays as literal text in a single
    /// span; six and eight digit colours are both accepted.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> plain", "red plain", 2)]
    [InlineData("<b>bold</b><color=#00FF0080>half</color>", "boldhalf", 2)]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>", 1)]
    [InlineData("a < b <i>c</i>", "a < b <i>c</i>", 1)]
    public void MarkupIsReadOrLeftLiteral(string text, string plain, int spans)
    {
        var parsed = Markup.Parse(text, enabled: true);
        Assert.Equal(plain, string.Concat(parsed.Select(s => s.Text)));
        Assert.Equal(spans, parsed.Count);
        // With markup disabled the source comes back unchanged as one span, even when its tags are
        // valid.
        Assert.Equal(text, Assert.Single(Markup.Parse(text, enabled: false)).Text);
    }

    [Fact]
    public void FacesComeByRoleAndChineseFromTheSimplifiedFace()
    {
        Assert.Equal("Linux Libertine O", Fonts.Face(FontRole.Title).FamilyName);
        Assert.Equal("Lato", Fonts.Face(FontRole.Body).FamilyName);
        // The body face is the starting point, and the lookup moves to the CJK face for this
        // character.
        Assert.Equal("Noto Sans CJK SC", Fonts.For('神', Fonts.Face(FontRole.Body), false).FamilyName);
        // The eight digits are read as red, green, blue, alpha. SKColor.Parse takes alpha first,
        // so it would give another colour.
        Assert.Equal(new SKColor(0x11, 0x22, 0x33, 0x44), Markup.ParseColor("#11223344"));
    }

    [Fact]
    public void LabelsAtASlantThatShareTheirRasterEachShowTheirOwnTextWhateverTheOthersDo()
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        // Text, size and style are the same for both labels, which lets them share a raster; only
        // the position differs.
        Label Slanted(float x)
        {
            var node = engine.Scene.AddRoot("n" + x);
            node.EnsureRect().SizeDelta = new Vector2(2, 2);
            node.LocalPosition = new Vector3(x, 0, 0);
            node.LocalEulerAngles = new Vector3(40, 0, 0);
            var label = node.AddComponent<Label>();
            label.FontSize = 1.6f;
            label.Alignment = TextAlignment.Center;
            label.Outline = new SKColor(14, 8, 20, 240);
            label.ShareRaster = true;
            label.Text = "3";
            return label;
        }
        var (left, right) = (Slanted(-2), Slanted(2));
        // Reads a 200 by 200 square centred on the given x and on the picture's middle height of
        // 540.
        SKColor[] Region(SKBitmap shot, int centreX) =>
            [.. from y in Enumerable.Range(440, 200) from x in Enumerable.Range(centreX - 100, 200) select shot.GetPixel(x, y)];
        // At this camera distance the labels' offset of 2 units comes to 260 pixels. Moving the
        // camera or the labels means changing this figure.
        const int LeftX = 960 - 260, RightX = 960 + 260;

        using var both3 = engine.Host.Capture(1920, 1080);
        // Guards the comparisons below: two empty background regions would also be equal.
        Assert.True(Region(both3, LeftX).Distinct().Count() > 10, "the left label is not where it is looked for");
        right.Text = "4";
        using var left3Right4 = engine.Host.Capture(1920, 1080);
        Assert.Equal(Region(both3, LeftX), Region(left3Right4, LeftX));
        Assert.NotEqual(Region(both3, RightX), Region(left3Right4, RightX));

        // The one that painted the raster they shared goes; the other, back to its first text, looks as it did.
        right.Text = "3";
        Engine.Scenes.Node.Destroy(left.Node);
        // The Step lets the destruction take effect before the picture is taken.
        engine.Host.Step();
        using var right3 = engine.Host.Capture(1920, 1080);
        Assert.Equal(Region(both3, RightX), Region(right3, RightX));
    }
}
