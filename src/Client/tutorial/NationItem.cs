using System.Globalization;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>A row of the open nationality list: the flag and the label of the option it is named after.</summary>
public sealed class NationItem : Component
{
    public Image flagIcon = null!;
    public Label countryName = null!;
    private bool _shown;

    protected override void OnShown()
    {
        if (_shown) return;
        _shown = true;
        if (IndexOf(Node.Name) is { } index) SetData(index);
    }

    /// <summary>The decimal number just before the first ':' of a row's name, or null when there is none.</summary>
    public static int? IndexOf(string name)
    {
        var colon = name.IndexOf(':');
        if (colon <= 0) return null;
        var start = colon;
        while (start > 0 && char.IsAsciiDigit(name[start - 1])) start--;
        return start < colon && int.TryParse(name.AsSpan(start, colon - start), NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;
    }

    /// <summary>Shows the option of the registered form; an option that is not there leaves the row as it is.</summary>
    public void SetData(int index)
    {
        if (PlayerInitPanel.GetInst()?.GetOptionData(index) is not { } option) return;
        countryName.Text = option.Label;
        flagIcon.Node.SetActive(option.Art != null);
        if (option.Art != null) flagIcon.Art = option.Art;
    }

    /// <summary>A row for the dropdown: a flag at the left and the label beside it.</summary>
    public static Node Row() => Engine.Scenes.Template.Build<NationItem>(item =>
    {
        var row = Ui.Rect("Item", 560, 72).With<Image>(i => i.Color = SkiaSharp.SKColors.Transparent);
        row.With(
            Kit.Art("Flag", "", 66, 44, out item.flagIcon).At(0, 0.5f, 16, 0),
            Kit.Text("Label", "", out item.countryName, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 420, 60).At(0, 0.5f, 100, 0));
        item.countryName.Wrap = false;
        item.countryName.Ellipsis = true;
        return row;
    });
}
