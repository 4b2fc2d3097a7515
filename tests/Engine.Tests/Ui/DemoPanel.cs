/*
 * Assembles the demo panel and holds the palette, the text and button sections, and the helpers
 * that the other sections share. Build creates the 1800 by 1000 background and passes it to one
 * method per section, each of which adds its own children. The zh flag picks Chinese or English
 * text; the layout is the same for both, so each box has to suit both languages. Nothing here
 * steps the engine: the caller does that before taking a picture.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

/// <summary>A panel of every widget, built in plain code, for looking at.</summary>
public static partial class DemoPanel
{
    private static readonly SKColor Panel = new(0x20, 0x24, 0x30);
    private static readonly SKColor Raised = new(0x5A, 0x66, 0x88);
    private static readonly SKColor Ink = new(0xF2, 0xF2, 0xF2);
    private static readonly SKColor Quiet = new(0xA8, 0xAE, 0xC0);

    /// <summary>
    /// Resource name of the frame picture. WriteArt writes the file behind it, so the two must
    /// change together.
    /// </summary>
    public const string FrameArt = "tt-ui-demo/frame";

    /// <summary>
    /// Returns the panel so that callers can find widgets by node name; renaming a node breaks such
    /// lookups.
    /// </summary>
    public static Node Build(Node canvas, bool zh)
    {
        var panel = canvas.Box("Panel", 1800, 1000);
        panel.AddComponent<Image>().Color = Panel;
        Texts(panel, zh);
        Buttons(panel, zh);
        Choices(panel, zh);
        Fields(panel, zh);
        List(panel, zh);
        Pictures(panel);
        return panel;
    }

    private static void Texts(Node panel, bool zh)
    {
        var title = Text(panel, "Title", zh ? "三座神殿：<color=#E0B050>界面</color>演示" : "Three Temples: <color=#E0B050>widget</color> sheet",
            56, FontRole.Title, new Vector2(-400, 430), new Vector2(900, 80));
        title.Alignment = TextAlignment.Left;
        // Each text mixes in words of the other script, so wrapping and the shared baseline are
        // exercised across a change of typeface. The English one also uses bold markup.
        Text(panel, "Body", zh
                ? "这是一段较长的中文正文，用来检查在字符之间换行，并且标点符号，例如逗号和句号。不会出现在行首。English words mix in."
                : "A longer paragraph of body text checks that Latin wraps at spaces, that <b>bold</b> works, and that lines keep one baseline. 中文混排。",
            28, FontRole.Body, new Vector2(-400, 300), new Vector2(900, 150));
        // Wrapping is turned off for this label and the next, so the text has to shrink, here from
        // 40 down to no less than 16, or be cut with an ellipsis instead of taking a second line.
        var shrink = Text(panel, "Shrink", zh ? "缩小以适应这个很窄的框" : "Shrinks to fit a narrow box", 40, FontRole.Body, new Vector2(-700, 180), new Vector2(300, 48));
        (shrink.ShrinkToFit, shrink.MinFontSize, shrink.Wrap) = (true, 16, false);
        var ellipsis = Text(panel, "Ellipsis", zh ? "过长的文字会以省略号结尾而不是溢出" : "Text that is far too long ends in an ellipsis", 28, FontRole.Body, new Vector2(-300, 180), new Vector2(420, 48));
        (ellipsis.Wrap, ellipsis.Ellipsis, ellipsis.Color) = (false, true, Quiet);
        var number = Text(panel, "Number", "12", 72, FontRole.Number, new Vector2(-40, 180), new Vector2(120, 90));
        (number.Outline, number.Alignment, number.Color) = (new SKColor(0x10, 0x10, 0x14), TextAlignment.Center, new SKColor(0xFF, 0xE0, 0x90));
    }

    private static void Buttons(Node panel, bool zh)
    {
        string[] states = zh ? ["常态", "悬停", "按下", "禁用"] : ["At rest", "Hover", "Pressed", "Disabled"];
        for (var i = 0; i < 4; i++)
        {
            // Centres lie 290 apart and buttons are 260 wide, which leaves gaps of 30.
            var node = ButtonNode(panel, states[i], new Vector2(-700 + i * 290, 40));
            var button = node.GetComponent<Button>()!;
            button.FadeSeconds = 0;
            // The picture shows each state side by side; one pointer can only make one of them for real.
            var tint = i switch { 1 => button.HighlightedColor, 2 => button.PressedColor, _ => button.NormalColor };
            if (i is 1 or 2)
            {
                // With its transition off, the button leaves the image alone, so the hand-painted
                // hover or pressed colour stays.
                button.Transition = Transition.None;
                node.GetComponent<Image>()!.Color = Multiply(Raised, tint);
            }
            // Disabled needs no pointer, so this one is shown by the button's own transition, at
            // once because the fade is zero.
            if (i == 3) button.Interactable = false;
        }
    }

    /// <summary>
    /// The text is also the node's name. The resting tint is a light grey and the hover tint white,
    /// so hovering brightens the button up to the image's own colour.
    /// </summary>
    public static Node ButtonNode(Node parent, string text, Vector2 at)
    {
        var node = parent.Box(text, 260, 80, at.X, at.Y);
        var image = node.AddComponent<Image>();
        (image.Art, image.Type, image.Border, image.Color) = (FrameArt, ImageType.Sliced, Borders.All(24), Raised);
        var button = node.AddComponent<Button>();
        (button.NormalColor, button.HighlightedColor, button.PressedColor) = (new SKColor(0xC8, 0xC8, 0xC8), SKColors.White, new SKColor(0x90, 0x90, 0x90));
        var label = node.AddChild("Text").AddComponent<Label>();
        label.Node.Rect = new RectLayout().Fill(8);
        (label.Text, label.FontSize, label.Color, label.Alignment) = (text, 34, Ink, TextAlignment.Center);
        return node;
    }

    /// <summary>
    /// Places a label whose box is centred at the given offset from the parent's centre. Colour
    /// defaults to Ink, and callers change the returned label for anything else.
    /// </summary>
    public static Label Text(Node parent, string name, string text, float size, FontRole role, Vector2 at, Vector2 box)
    {
        var label = parent.Box(name, box.X, box.Y, at.X, at.Y).AddComponent<Label>();
        (label.Text, label.FontSize, label.Font, label.Color) = (text, size, role, Ink);
        return label;
    }

    /// <summary>
    /// Tints channel by channel, with 255 as one and fractions dropped. Raised (90, 102, 136) under
    /// the pressed tint 144 gives (50, 57, 76).
    /// </summary>
    private static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
