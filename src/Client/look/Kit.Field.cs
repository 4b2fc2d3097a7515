using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

public static partial class Kit
{
    /// <summary>The kit's one-line text field: a dark strip with a brass hairline, the typed text and a quiet placeholder.</summary>
    public static Node Field(string name, string placeholder, out TextField field, float width = 640, float height = 80)
    {
        var node = Ui.Rect(name, width, height);
        node.AddComponent<FieldSkin>();
        field = node.AddComponent<TextField>();
        field.CaretColor = Palette.BrassLight;
        node.With(Text("Text", "", out var text, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, width - 56, height - 16),
            Text("Placeholder", placeholder, out var hint, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, width - 56, height - 16));
        text.Markup = false;
        text.Wrap = false;
        hint.Wrap = false;
        field.TextLabel = text;
        field.Placeholder = hint;
        return node;
    }

    /// <summary>The kit's badge: a round red counter for a button's corner.</summary>
    public static Node Badge(string name, out Label count)
    {
        var node = Ui.Rect(name, 48, 48);
        node.AddComponent<BadgeSkin>();
        node.With(Text("Count", "", out count, TypeScale.Small, FontRole.Title, Palette.Text, TextAlignment.Center, 44, 40));
        count.Bold = true;
        count.ShrinkToFit = true;
        return node;
    }

    /// <summary>The kit's currency chip: an icon and a number on a dark pill.</summary>
    public static Node Chip(string name, string iconArt, out Label amount, float width = 260)
    {
        var node = Ui.Rect(name, width, 72);
        node.AddComponent<PillSkin>();
        node.With(Art("Icon", iconArt, 56, 56).At(0, 0.5f, 12, 0),
            Text("Amount", "0", out amount, TypeScale.Body, FontRole.Title, Palette.Text, TextAlignment.Right, width - 96, 56).At(1, 0.5f, -24, 0));
        amount.Bold = true;
        amount.Outline = Palette.Ink;
        return node;
    }
}
