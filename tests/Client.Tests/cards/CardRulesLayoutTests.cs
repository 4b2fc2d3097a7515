/*
 * Lays out card rules text and gathers the badly broken lines before failing, so one run lists all
 * offending cards. The collection test builds a fresh face for each id read from the table files;
 * the hand test reuses one HandCard and walks the loaded tables. Both pass the description label
 * to Faults, which reads the finished layout. The hand test also checks the projected text size
 * and that the stage recorded no errors.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;
using BattleStage = ThreeTemples.Client.Tests.BattlePanels.BattleStage;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>Every card's rules text laid out on its face, in the collection and in the hand, in both languages: each line but a
/// paragraph's last fills at least half the width, and no line starts with a closing mark; the hovered hand card's text is large enough to read.</summary>
[Collection(ConfigCollection.Name)]
public sealed class CardRulesLayoutTests
{
    private const string ClosingMarks = "，。、！？；：）」』》〉】〕…—·％,.!?;:)]}%’”";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCollectionFaceFillsItsLines(bool english)
    {
        var faults = new List<string>();
        using (var stage = new FaceStage(english, 360, 520))
        {
            foreach (var id in CardIds())
            {
                // AddRange runs the lazy Faults to its end, so the layout is read before
                // DestroyNow removes the face.
                var face = stage.Face(id, 200, Vector2.Zero);
                faults.AddRange(Faults(face.Description).Select(f => $"{id}: {f}"));
                Node.DestroyNow(face.Node);
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryHandCardFillsItsLines(bool english)
    {
        var faults = new List<string>();
        using (var stage = new BattleStage(english))
        {
            var node = HandCard.Template();
            stage.Board.Add(node);
            var card = node.GetComponent<HandCard>()!;
            foreach (var (table, type) in new[] { (CardCI.TroopTable, BattleEnum.CardType.Troop), (CardCI.SpellTable, BattleEnum.CardType.Spell), (CardCI.ArtifactTable, BattleEnum.CardType.Artifact) })
            {
                // ToList copies the ids, so the loop does not walk the live key collection while
                // cards are being set up.
                foreach (var id in ConfigData.m_ConfigData[table].m_Data.Keys.ToList())
                {
                    card.Init(BattleUtil.GetCardConfig(type), BattleUtil.GetCardConfigLan(type), type, 7, id, -1, HandCard.NoPathfinder, true);
                    // The battle fills each %i with its worked-out value; the formula's leading number stands in for it.
                    var label = card.Face.Description;
                    // Placeholders must be filled after Init has set the text and before the stage
                    // runs, so that the layout measured below is that of the filled text.
                    label.Text = Regex.Replace(label.Text, "%([0-9]+)", m => Value(card, int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));
                    stage.Run(1);
                    faults.AddRange(Faults(card.Face.Description).Select(f => $"{id}: {f}"));
                    if (label.Node.ActiveInHierarchy && label.Text.Length > 0 && LiftedPixels(label) < MinLiftedPixels)
                        faults.Add($"{id}: the lifted card's rules text stands {LiftedPixels(label):0.0} px high at 1280x720");
                }
            }
            Assert.Empty(stage.Errors);
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The size of the rules text of a hovered hand card in a 1280 by 720 window.
    private const float MinLiftedPixels = 12;

    /// <summary>
    /// Multiplies the font size in use by the face and hover scales, then by the pixels per unit at
    /// the lifted card's distance in a window 720 high.
    /// </summary>
    private static float LiftedPixels(Label label) =>
        label.UsedFontSize * CardCommonUI.FaceScale * HandFan.HoverScale * HandFan.PixelsPerUnit(HandFan.Distance + HandFan.HoverLift.Z, 720);

    /// <summary>
    /// 5+Firepact gives 5. An index past the end of the list gives 1, and an entry that does not
    /// start with a digit gives an empty string.
    /// </summary>
    private static string Value(HandCard card, int index) =>
        index < card.ChangeValueList.Count ? Regex.Match(card.ChangeValueList[index], "^[0-9]+").Value : "1";

    /// <summary>
    /// A hidden or empty label yields nothing. Lines are measured against the label's own width: at
    /// 200 wide, a soft-wrapped line of 99 is reported and one of 100 passes.
    /// </summary>
    private static IEnumerable<string> Faults(Label label)
    {
        if (!label.Node.ActiveInHierarchy || label.Text.Length == 0) yield break;
        var layout = label.Layout;
        var lines = layout.LineTexts();
        var all = string.Join(" / ", lines);
        var width = label.Node.Size.X;
        for (var k = 0; k < lines.Count; k++)
        {
            var line = lines[k].Trim();
            if (line.Length > 0 && ClosingMarks.Contains(line[0], StringComparison.Ordinal))
                yield return $"line {k + 1} starts with a closing mark: {all}";
            // A line ended by a hard break closes its paragraph and may be short, so only
            // soft-wrapped lines face the width check.
            var lastOfParagraph = k == lines.Count - 1 || !layout.IsSoftBreak(k);
            if (!lastOfParagraph && layout.LineWidth(k) < width / 2)
                yield return $"line {k + 1} holds less than half the width: {all}";
        }
    }

    /// <summary>
    /// Skips the header row and blank lines, and takes the first tab-separated cell as the id.
    /// </summary>
    private static List<string> CardIds() =>
        [.. new[] { "TroopCard_Common", "SpellCard_Common", "ArtifactCard_Common" }
            .SelectMany(t => File.ReadAllLines(Path.Combine(RepositoryRoot.Content, "tables", t + ".tsv")).Skip(1))
            .Where(l => l.Length > 0).Select(l => l.Split('\t')[0])];
}
