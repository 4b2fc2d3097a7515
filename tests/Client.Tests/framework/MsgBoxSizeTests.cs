using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class MsgBoxSizeTests
{
    private static MsgBoxPanel Box(ClientEngine engine, string content)
    {
        var canvas = engine.Scene.AddRoot("UI");
        canvas.Rect = new Engine.Scenes.RectLayout { SizeDelta = new(1920, 1080) };
        canvas.AddComponent<Canvas>();
        var node = MsgBoxPanel.Template();
        canvas.Add(node);
        var box = node.GetComponent<MsgBoxPanel>()!;
        box.Show("Quit", content, UIBtnType.AllBtn);
        engine.Host.Step();
        return box;
    }

    [Fact]
    public void TheBoxFitsItsTextWithinItsBounds()
    {
        using var engine = new ClientEngine();
        var shortBox = Box(engine, "Do you want to quit the game?");
        var longBox = Box(engine, string.Join(" ", Enumerable.Repeat("The connection was lost and the battle could not be restored.", 6)));
        var endless = Box(engine, string.Join(" ", Enumerable.Repeat("Too many words for any box to hold at the body size.", 60)));

        Assert.Equal((MsgBoxPanel.MinWidth, MsgBoxPanel.MinHeight), (shortBox.frame.Size.X, shortBox.frame.Size.Y));
        Assert.Equal(MsgBoxPanel.MaxWidth, longBox.frame.Size.X);
        Assert.InRange(longBox.frame.Size.Y, MsgBoxPanel.MinHeight + 1, MsgBoxPanel.MaxHeight - 1);
        Assert.Equal(MsgBoxPanel.MaxHeight, endless.frame.Size.Y);
        foreach (var box in new[] { shortBox, longBox })
        {
            Assert.False(box.UIContent.Layout.Overflowed);
            Assert.True(box.UITitleBg.ActiveSelf);
        }
    }
}
