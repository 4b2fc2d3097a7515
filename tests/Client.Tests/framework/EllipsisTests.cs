using System.Numerics;
using ThreeTemples.Client.Framework;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class EllipsisTests
{
    [Fact]
    public void TextThatDoesNotFitIsCutTwoShortOfWhatFitsAndEndsInAnEllipsis()
    {
        using var engine = new ClientEngine();
        var node = engine.Scene.Add(new Node("Name") { Rect = new RectLayout { SizeDelta = new Vector2(220, 40) } });
        var label = node.AddComponent<Label>();
        label.FontSize = 28;
        label.Wrap = false;

        CommonFunction.SetTextWithEllipsis(label, "Ash");
        Assert.Equal("Ash", label.Text);

        const string name = "The Warden of the Seventh Temple Gate";
        CommonFunction.SetTextWithEllipsis(label, name);
        Assert.EndsWith("…", label.Text);
        var kept = label.Text[..^1];
        Assert.StartsWith(kept, name);
        label.Text = name[..(kept.Length + 2)];
        Assert.False(label.Layout.Overflowed);
        label.Text = name[..(kept.Length + 3)];
        Assert.True(label.Layout.Overflowed);
    }
}
