/*
 * Builds the card filter dialog in code: a title, a search box, five rows of toggle chips and two
 * buttons. Template stacks the rows from the top with a running offset and stores the toggles and
 * buttons in the panel's fields. Labels that need translation are created empty and noted in
 * _captions with their text key; Localise later fills them and turns race values into display
 * names. Number chips keep the text they were built with.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

public sealed partial class CardSearchFilterPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + "CardSearchFilterPanel";

    /// <summary>The race toggles' labels: the races they stand for, shown in the player's language once read.</summary>
    public static readonly string[] Races = ["Human", "Beast", "Construct", "Spirit", ConditionManager.PactLabel];

    /// <summary>
    /// Filled while the template is built and read by Localise; a translated label missing from
    /// this list would stay empty.
    /// </summary>
    private readonly List<(Label Label, string Key)> _captions = [];

    internal static Node Template() => Engine.Scenes.Template.Build<CardSearchFilterPanel>(panel =>
    {
        var frame = Kit.Dialog("Frame", 640, 880, out var body).At(1, 0, -TypeScale.Edge, TypeScale.Edge);
        // Distance from the top of the body to the next free line; each Row call moves it on by
        // its caption, chips and gap.
        var y = 0f;
        // The key serves as both the row's node name and its caption's text key. Its "CardFilter"
        // prefix is also how the rows are found again below.
        Node Row(string key, float height, params Node[] chips)
        {
            var caption = Kit.Text("Caption", "", out var label, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 560, 32).At(0, 1, 0, -y);
            panel._captions.Add((label, key));
            var row = Ui.Rect("Chips", 560, height).At(0, 1, 0, -y - 36).With<Row>(r => r.Spacing = 10).With(chips);
            y += 36 + height + 12;
            // The row node itself stays at the top of the body; the offset lies in its caption and
            // chips.
            return Ui.Rect(key, 560, height + 36).At(0, 1, 0, 0).With(caption, row);
        }
        body.With(Kit.Title("Title", "", out var title, 560).At(0.5f, 1, 0, 4));
        panel._captions.Add((title, "CardFilterTitle"));
        y = 92;
        body.With(SearchBox(panel, y));
        y += 88;
        // Arguments are evaluated left to right, so their order is the order on screen. Each row
        // takes 36 + 56 + 12 = 104, which puts the captions at 180, 284, 388, 492 and 596. Chips
        // must fit the width of 560 with gaps of 10: five races take 5 × 104 + 4 × 10 = 560
        // exactly, eight costs 8 × 60 + 7 × 10 = 550.
        body.With(
            Row("CardFilterType", 56, Chip(0, 176, "CardTypeArtifact", panel, out var a), Chip(1, 176, "CardTypeSpell", panel, out var s), Chip(2, 176, "CardTypeTroop", panel, out var t)),
            Row("CardFilterCost", 56, [.. Enumerable.Range(0, 8).Select(i => NumberChip(i == 7 ? "7+" : i.ToString(System.Globalization.CultureInfo.InvariantCulture), 60))]),
            Row("CardFilterRace", 56, [.. Races.Select(r => RaceChip(r))]),
            Row("CardFilterRune", 56, [.. Enumerable.Range(1, 3).Select(i => NumberChip(i.ToString(System.Globalization.CultureInfo.InvariantCulture), 80))]),
            Row("CardFilterQuality", 56, [.. Enumerable.Range(1, 5).Select(GemChip)]));
        // Same order as the chip positions 0, 1 and 2: artifact, spell, troop.
        panel._cardTypeToggleArr = [a, s, t];
        // The title and search box lack the prefix, so index 0 is the type row and 1 to 4 are
        // cost, race, rune and quality. A row inserted between them shifts these indices.
        var rows = body.Children.Where(c => c.Name.StartsWith("CardFilter", StringComparison.Ordinal)).ToList();
        panel._costToggleArr = Toggles(rows[1]);
        panel._raceToggleArr = Toggles(rows[2]);
        panel._runeToggleArr = Toggles(rows[3]);
        panel._qualityToggleArr = Toggles(rows[4]);
        body.With(
            Kit.Button("Reset", ButtonKind.Plain, "", out panel.ResetBtn, out var reset, 260, 80).At(0, 0, 0, 0),
            Kit.Button("Finish", ButtonKind.Main, "", out panel.FinishBtn, out var finish, 260, 80).At(1, 0, 0, 0));
        panel._captions.Add((reset, "CardFilterReset"));
        panel._captions.Add((finish, "CardFilterFinish"));
        return Ui.Fill("CardSearchFilterPanel").With(frame);
    });

    /// <summary>
    /// Nodes without a Toggle, such as labels, yield null, which OfType drops.
    /// </summary>
    private static Toggle[] Toggles(Node row) => [.. row.Descendants().Select(n => n.GetComponent<Toggle>()).OfType<Toggle>()];

    private static Node SearchBox(CardSearchFilterPanel panel, float y)
    {
        var box = Ui.Rect("Search", 560, 64).At(0, 1, 0, -y).With<SearchFieldSkin>(_ => { });
        var text = Kit.Text("Text", "", out var label, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 480, 56).At(0, 0.5f, 28, 0);
        // Typed text has to appear literally and on one line, so markup and wrapping are off.
        label.Markup = false;
        label.Wrap = false;
        // Magnifier and hint share one node, so they can be shown or hidden together.
        panel.SearchImgGo = Ui.Rect("SearchImg", 480, 56).At(0, 0.5f, 20, 0).With(
            Ui.Rect("Glass", 36, 36).At(0, 0.5f, 0, 0).With<MagnifierSkin>(_ => { }),
            Kit.Text("Hint", "", out var hint, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 420, 56).At(0, 0.5f, 48, 0));
        panel._captions.Add((hint, "CardFilterSearch"));
        box.With(text, panel.SearchImgGo);
        panel.SearchInputField = box.AddComponent<TextField>();
        panel.SearchInputField.TextLabel = label;
        panel.SearchInputField.CaretColor = Palette.BrassLight;
        panel.SearchInputField.Transition = Transition.None;
        return box;
    }

    private static Node ChipNode(string name, float width, out Toggle toggle)
    {
        var node = Ui.Rect(name, width, 56).With<ChipSkin>(_ => { });
        toggle = node.AddComponent<Toggle>();
        toggle.Transition = Transition.None;
        return node;
    }

    private static Node Chip(int position, float width, string key, CardSearchFilterPanel panel, out Toggle toggle)
    {
        var node = ChipNode("Type" + position, width, out toggle);
        node.With(Kit.Text("Label", "", out var label, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, width - 16, 48));
        // Translated captions vary in length and must fit the chip's width less 16.
        label.ShrinkToFit = true;
        label.Bold = true;
        panel._captions.Add((label, key));
        return node;
    }

    /// <summary>
    /// Cost and rune chips can share a name, such as "N1", so toggles are collected per row and not
    /// looked up by name.
    /// </summary>
    private static Node NumberChip(string text, float width) =>
        ChipNode("N" + text, width, out _).With(Kit.Text("Label", text, TypeScale.Body, FontRole.Number, Palette.Text, TextAlignment.Center, width - 8, 48));

    private static Node RaceChip(string race)
    {
        var node = ChipNode(race, 104, out _);
        // The label starts out holding the race value itself, which Localise can read before
        // replacing it.
        node.With(Kit.Text("Label", race, out var label, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, 96, 48));
        label.ShrinkToFit = true;
        label.MinFontSize = 16;
        return node;
    }

    private static Node GemChip(int quality) =>
        ChipNode("Q" + quality, 96, out _).With(Ui.Rect("Gem", 30, 30).With<RarityGemSkin>(g => g.Quality = quality));

    // Captions come from the text tables; race labels keep their race as the toggle's value and show its name.
    private void Localise()
    {
        // A key without text leaves its label empty.
        foreach (var (label, key) in _captions) label.Text = ConfigData.GetStaticText(key) ?? "";
        foreach (var toggle in _raceToggleArr)
        {
            var label = toggle.Node.GetComponentInChildren<Label>();
            if (label == null) continue;
            // RaceToggle is asked first because the label stops holding the race value once it has
            // been translated.
            var race = toggle.Node.GetComponent<RaceToggle>()?.Race ?? label.Text;
            // The pact label has a text key of its own; the other races are looked up in the
            // subtype table.
            label.Text = race == ConditionManager.PactLabel
                ? ConfigData.GetStaticText("RacePact") ?? race
                : SubtypeName(race);
        }
    }

    private static string SubtypeName(string race)
    {
        // A KeyNotFoundException and a null description both fall back to the race value, so the
        // chip still gets a caption.
        try
        {
            return ConfigData.GetValue(BattleCardDes.SubtypeTable, race, "Description") ?? race;
        }
        catch (KeyNotFoundException)
        {
            return race;
        }
    }
}
