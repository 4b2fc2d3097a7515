using SkiaSharp;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

/// <summary>What a kit button is for: one main action per screen, plain ones, and dangerous ones.</summary>
public enum ButtonKind
{
    Main,
    Plain,
    Danger,
}

/// <summary>The widget kit: every screen is made of these over a painted backdrop.</summary>
public static partial class Kit
{
    /// <summary>A label of the kit's type: body text in Lato, titles and numbers in the serif, Chinese in the CJK face.</summary>
    public static Node Text(string name, string text, out Label label, float size = TypeScale.Body,
        FontRole role = FontRole.Body, SKColor? color = null, TextAlignment align = TextAlignment.Center,
        float width = 600, float height = 60)
    {
        var node = Ui.Rect(name, width, height);
        label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Font = role;
        label.Color = color ?? Palette.Text;
        label.Alignment = align;
        return node;
    }

    /// <summary>A label when the caller keeps no reference.</summary>
    public static Node Text(string name, string text, float size = TypeScale.Body, FontRole role = FontRole.Body,
        SKColor? color = null, TextAlignment align = TextAlignment.Center, float width = 600, float height = 60) =>
        Text(name, text, out _, size, role, color, align, width, height);

    /// <summary>A title in the serif at title size with a brass tint.</summary>
    public static Node Title(string name, string text, out Label label, float width = 900) =>
        Text(name, text, out label, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, width, 76);

    /// <summary>A picture from the art folder.</summary>
    public static Node Art(string name, string art, float width, float height, out Image image)
    {
        var node = Ui.Rect(name, width, height);
        image = node.AddComponent<Image>();
        image.Art = art;
        image.PreserveAspect = true;
        return node;
    }

    /// <summary>A picture when the caller keeps no reference.</summary>
    public static Node Art(string name, string art, float width, float height) => Art(name, art, width, height, out _);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Node Solid(string name, SKColor color, out Image image)
    {
        var node = Ui.Fill(name);
        image = node.AddComponent<Image>();
        image.Color = color;
        return node;
    }

    /// <summary>A kit button with a caption: brass-edged, with rest, hover, pressed and disabled looks.</summary>
    public static Node Button(string name, ButtonKind kind, string caption, out Button button, out Label label,
        float width = 320, float height = 88)
    {
        var node = Ui.Rect(name, width, height);
        var skin = node.AddComponent<ButtonSkin>();
        skin.Kind = kind;
        button = node.AddComponent<Button>();
        button.Transition = Transition.None;
        node.With(Text("Caption", caption, out label, TypeScale.Button, FontRole.Body,
            kind == ButtonKind.Main ? Palette.Ink : Palette.Text, TextAlignment.Center, width - 32, height - 16));
        label.ShrinkToFit = true;
        label.MinFontSize = TypeScale.Small;
        label.Bold = true;
        return node;
    }

    /// <summary>A kit button when the caller keeps no caption reference.</summary>
    public static Node Button(string name, ButtonKind kind, string caption, out Button button, float width = 320, float height = 88) =>
        Button(name, kind, caption, out button, out _, width, height);

    /// <summary>The one dialog frame, with an optional title line and a body area for content.</summary>
    public static Node Dialog(string name, float width, float height, out Node body)
    {
        var node = Ui.Rect(name, width, height);
        node.AddComponent<DialogFrame>();
        body = Ui.Fill("Body", 40);
        node.With(body);
        return node;
    }

    /// <summary>A dimming layer behind a dialog that also blocks presses.</summary>
    public static Node Dim(string name = "Dim") => Solid(name, DimColour, out _).With<DimLayer>(_ => { });

    /// <summary>The colour of every dimming layer.</summary>
    public static readonly SKColor DimColour = new(6, 8, 18, 170);

    /// <summary>The close button in a dialog's top-right corner.</summary>
    public static Node CloseButton(out Button button)
    {
        var node = Ui.Rect("Close", 72, 72).At(1, 1, -14, -14);
        button = node.AddComponent<Button>();
        button.Transition = Transition.ColorTint;
        var icon = Art("Icon", "art/ui/close", 56, 56, out var image);
        button.TargetGraphic = image;
        node.AddComponent<BackKeyTarget>();
        return node.With(icon);
    }
}
