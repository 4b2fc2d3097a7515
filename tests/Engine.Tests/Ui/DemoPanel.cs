using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

/// <summary>A panel of every widget, built in plain code, for looking at.</summary>
public static class DemoPanel
{
    private static readonly SKColor Panel = new(0x20, 0x24, 0x30);
    private static readonly SKColor Raised = new(0x34, 0x3A, 0x4C);
    private static readonly SKColor Ink = new(0xF2, 0xF2, 0xF2);

    public static Node Build(Node canvas, bool chinese)
    {
        var panel = canvas.Box("Panel", 1760, 960);
        panel.AddComponent<Image>().Color = Panel;

        Text(panel, "Title", chinese ? "三座神殿：<color=#E0B050>界面</color>演示" : "Three Temples: <color=#E0B050>widget</color> sheet",
            56, FontRole.Title, new Vector2(-420, 400), new Vector2(860, 80));
        Text(panel, "Body", chinese
                ? "这是一段较长的中文正文，用来检查在字符之间换行，并且标点符号，例如逗号和句号。不会出现在行首。"
                : "A longer paragraph of body text checks that Latin wraps at spaces, that <b>bold</b> works, and that lines keep one baseline.",
            28, FontRole.Body, new Vector2(-420, 250), new Vector2(860, 180));
        var shrink = Text(panel, "Shrink", chinese ? "缩小以适应这个很窄的框" : "Shrinks to fit a narrow box", 40, FontRole.Body, new Vector2(-600, 110), new Vector2(300, 48));
        shrink.ShrinkToFit = true;
        shrink.MinFontSize = 16;
        shrink.Wrap = false;
        var ellipsis = Text(panel, "Ellipsis", chinese ? "过长的文字会以省略号结尾而不是溢出" : "Text that is far too long ends in an ellipsis", 28, FontRole.Body, new Vector2(-240, 110), new Vector2(380, 40));
        ellipsis.Wrap = false;
        ellipsis.Ellipsis = true;
        var number = Text(panel, "Number", "12", 64, FontRole.Number, new Vector2(-780, 400), new Vector2(100, 90));
        number.Outline = new SKColor(0x10, 0x10, 0x10);
        number.Alignment = TextAlignment.Center;

        string[] states = chinese ? ["常态", "悬停", "按下", "禁用"] : ["At rest", "Hover", "Pressed", "Disabled"];
        for (var i = 0; i < 4; i++)
        {
            var b = ButtonNode(panel, states[i], new Vector2(-720 + i * 300, -40));
            var button = b.GetComponent<Button>()!;
            button.FadeSeconds = 0;
            if (i == 3) button.Interactable = false;
        }
        return panel;
    }

    public static Node ButtonNode(Node parent, string text, Vector2 at)
    {
        var node = parent.Box(text, 260, 80, at.X, at.Y);
        node.AddComponent<Image>().Color = Raised;
        node.AddComponent<Button>();
        var label = node.AddChild("Text").AddComponent<Label>();
        label.Node.Rect = new RectLayout().Fill(8);
        label.Text = text;
        label.FontSize = 34;
        label.Color = Ink;
        label.Alignment = TextAlignment.Center;
        return node;
    }

    public static Label Text(Node parent, string name, string text, float size, FontRole role, Vector2 at, Vector2 box)
    {
        var node = parent.Box(name, box.X, box.Y, at.X, at.Y);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Font = role;
        label.Color = Ink;
        return label;
    }
}
