using System.Globalization;
using SkiaSharp;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>
/// One read-only row of a run's deck (the arena's drafted deck, the adventure's run deck): cost, name, runes and
/// copies, with a gold cost plate for a card of the first intensify kind and a small eye for the second.
/// </summary>
public sealed class RunDeckRow : Component
{
    public const float Width = 560, Height = 72;

    public Label CostText = null!, NameText = null!, CountText = null!;
    public Image[] Runes = [];
    public Node CostBg = null!, OracleImage = null!;

    public void InitData(string cardId, int copies)
    {
        CostText.Text = CardRow.Int(cardId, "Cost").ToString(CultureInfo.InvariantCulture);
        NameText.Text = CardCI.GetCardLanInfo(cardId)?.GetValue("DisplayName") ?? cardId;
        CountText.Text = "x" + copies.ToString(CultureInfo.InvariantCulture);
        var runes = CardRow.Rune(cardId).Split(',').Select(r => CardRow.TryParseInt(r, out var v) ? v : 0).Where(v => v is >= 1 and <= 4).ToList();
        for (var i = 0; i < Runes.Length; i++)
        {
            Runes[i].Node.SetActive(i < runes.Count);
            if (i < runes.Count) Runes[i].Art = CardArt.Emblem(runes[i]);
        }
    }

    public void SetCostBg(bool special) => CostBg.SetActive(special);

    public void SetOracleImageVisible(bool visible) => OracleImage.SetActive(visible);

    /// <summary>The row: a raised strip with the cost gem at the left and the copies at the right.</summary>
    public static Node Template() => Template(Width);

    /// <summary>The row at a width of its own; the name takes what the gem, runes and copies leave.</summary>
    public static Node Template(float width) => Engine.Scenes.Template.Build<RunDeckRow>(r =>
    {
        var row = Ui.Rect("RunDeckRow", width, Height).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        var cost = Kit.Art("Cost", "art/battle/mana", 56, 56).At(0, 0.5f, 12, 0);
        var special = Ui.Rect("CostBg", 62, 62).At(0, 0.5f, 9, 0).With<SelectRing>(_ => { }).Hidden().Out(out r.CostBg);
        cost.With(Kit.Text("Value", "", out r.CostText, TypeScale.Small, FontRole.Number, Palette.Text, TextAlignment.Center, 56, 56));
        r.CostText.Outline = new SKColor(0, 0, 0, 220);
        var name = Kit.Text("Name", "", out r.NameText, TypeScale.Small, FontRole.Title, Palette.Text, TextAlignment.Left, width - 260, 56).At(0, 0.5f, 84, 0);
        r.NameText.ShrinkToFit = true;
        var runes = Ui.Rect("Runes", 84, 40).At(1, 0.5f, -96, 0).With<Row>(g => g.Spacing = 4);
        r.Runes = new Image[2];
        for (var i = 0; i < r.Runes.Length; i++) runes.With(Kit.Art("Rune" + i, "", 40, 40, out r.Runes[i]).Hidden());
        var count = Kit.Text("Count", "", out r.CountText, TypeScale.Small, FontRole.Number, Palette.BrassLight, TextAlignment.Right, 64, 56).At(1, 0.5f, -16, 0);
        var oracle = Kit.Art("Oracle", "art/ui/star", 32, 32).At(0, 1, 52, -6).Hidden().Out(out r.OracleImage);
        return row.With(special, cost, name, runes, count, oracle);
    });
}
