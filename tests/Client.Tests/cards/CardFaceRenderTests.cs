/*
 * Draws shipped cards on an offscreen FaceStage, saves pictures for viewing and checks pixels,
 * redraw counts and text overflow. The picture test renders each face alone, then the back, then a
 * sheet of all cards, and reports overflowing labels last. The other two tests capture one face
 * repeatedly, changing its shader value or tint between captures. Each stage is disposed before
 * its test ends.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>Every shipped card drawn as it looks in the game, in both languages: single faces and a contact sheet at hand size, with no text outside its box.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardFaceRenderTests
{
    private const float FacePixels = 200, SheetPixels = 80;

    [Theory]
    [InlineData("en", true)]
    [InlineData("zh", false)]
    public void EveryFaceRendersWithItsTextInsideItsBoxes(string language, bool english)
    {
        // The ids are needed before any stage exists, so they are read straight from the table
        // files.
        var ids = CardIds();
        var folder = RepositoryRoot.Artifacts("cards", language);
        Directory.CreateDirectory(folder);
        var overflow = new List<string>();
        // The block disposes this stage before SaveSheet opens its own.
        using (var stage = new FaceStage(english, 360, 520))
        {
            foreach (var id in ids)
            {
                var face = stage.Face(id, FacePixels, Vector2.Zero);
                overflow.AddRange(Overflowing(face).Select(l => $"{id} {l}"));
                stage.Host.SavePicture(Path.Combine(folder, id + ".png"), 360, 520);
                // Without this the faces would pile up at the same spot and show in later
                // pictures.
                Engine.Scenes.Node.DestroyNow(face.Node);
            }
            var back = stage.Face(ids[0], FacePixels, Vector2.Zero);
            // Half a turn about the vertical axis brings the back to the viewer; the step lets the
            // turn take effect before the picture.
            back.Node.LocalEulerAngles = new Vector3(0, 180, 0);
            stage.Host.Step();
            stage.Host.SavePicture(Path.Combine(folder, "back.png"), 360, 520);
            Assert.Empty(stage.Errors);
        }
        SaveSheet(ids, english, Path.Combine(folder, "sheet.png"));
        // Asserted after the sheet is saved, so the pictures are there to look at when a text
        // overflows.
        Assert.Empty(overflow);
    }

    /// <summary>
    /// Skips the header line and blank lines and takes the first cell of each row as the id.
    /// </summary>
    private static List<string> CardIds() =>
        [.. new[] { "TroopCard_Common", "SpellCard_Common", "ArtifactCard_Common" }
            .SelectMany(t => File.ReadAllLines(Path.Combine(RepositoryRoot.Content, "tables", t + ".tsv")).Skip(1))
            .Where(l => l.Length > 0).Select(l => l.Split('\t')[0])];

    private static void SaveSheet(IReadOnlyList<string> ids, bool english, string path)
    {
        const int columns = 12;
        // Rounds up, so a part-filled last row gets its space: 60 cards give 5 rows, 61 give 6.
        var rows = (ids.Count + columns - 1) / columns;
        var (cellW, cellH) = (150f, 216f);
        var (w, h) = (columns * cellW + 40, rows * cellH + 40);
        using var stage = new FaceStage(english, w, h);
        for (var i = 0; i < ids.Count; i++)
        {
            var (col, row) = (i % columns, i / columns);
            // The origin is the stage centre with y upwards. At 12 columns the width is 1840, so
            // the first cell centre lies at -920 + 20 + 75 = -825.
            var at = new Vector2(-w / 2 + 20 + cellW * (col + 0.5f), h / 2 - 20 - cellH * (row + 0.5f));
            stage.Face(ids[i], SheetPixels, at);
        }
        stage.Host.SavePicture(path, (int)w, (int)h);
    }

    private static IEnumerable<string> Overflowing(CardCommonUI face)
    {
        foreach (var (name, label) in new (string, Label)[] { ("name", face.Name), ("rules", face.Description), ("subtype", face.SubType), ("cost", face.CostText), ("attack", face.ATKText), ("health", face.HPText) })
        {
            // Hidden or empty labels have no visible text to overflow.
            if (!label.Node.ActiveInHierarchy || label.Text.Length == 0) continue;
            if (label.Layout.Overflowed) yield return name;
        }
    }

    [Fact]
    public void AFaceIsDrawnOnceAndReusedUntilAValueChanges()
    {
        using var stage = new FaceStage(true, 360, 520);
        var face = stage.Face("10001", FacePixels, Vector2.Zero);
        var skin = (Look.Skins.Cards.CardFaceSkin)face.CoreMesh;
        // The first capture makes the face draw itself, so the count read next is a settled
        // baseline.
        stage.Host.Capture(360, 520).Dispose();
        var drawn = skin.Redraws;
        stage.Host.Capture(360, 520).Dispose();
        Assert.Equal(drawn, skin.Redraws);
        face.SetCardShader(1);
        using var grey = stage.Host.Capture(360, 520);
        // One changed value must cost exactly one redraw; more would mean the cached drawing is
        // not reused.
        Assert.Equal(drawn + 1, skin.Redraws);
        var centre = grey.GetPixel(180, 260);
        // In a grey pixel the three channels are nearly equal; up to 6 in summed difference is
        // allowed.
        Assert.InRange(Math.Abs(centre.Red - centre.Green) + Math.Abs(centre.Green - centre.Blue), 0, 6);
    }

    [Fact]
    public void ATintColoursAndFadesAFaceAndEachChangeShowsInTheNextFrame()
    {
        using var stage = new FaceStage(true, 360, 520);
        var face = stage.Face("10001", FacePixels, Vector2.Zero);
        var skin = (Look.Skins.Cards.CardFaceSkin)face.CoreMesh;
        // Takes a fresh capture on each call, so the colour read reflects the tint set just
        // before.
        SKColor Centre()
        {
            using var shot = stage.Host.Capture(360, 520);
            return shot.GetPixel(180, 260);
        }
        var plain = Centre();

        skin.Color = new SKColor(255, 0, 0);
        var red = Centre();
        // A red tint keeps the red channel within 2 and pushes green and blue below 8, as
        // multiplying the colours would.
        Assert.True(Math.Abs(red.Red - plain.Red) <= 2 && red.Green < 8 && red.Blue < 8, $"red tint gave {red} over {plain}");
        skin.Color = new SKColor(255, 255, 255, 0);
        // With alpha 0 the face must no longer look as it did untinted.
        var gone = Centre();
        Assert.NotEqual(plain, gone);
        skin.Color = new SKColor(255, 0, 0);
        // Going back to an earlier tint must give the very same pixel, so no tint leaves a trace
        // in the next.
        Assert.Equal(red, Centre());
        skin.Color = SKColors.White;
        Assert.Equal(plain, Centre());
    }
}
