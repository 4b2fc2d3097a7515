/*
 * Drives a Button with simulated pointer input through a headless-style loop: build nodes on a
 * fixture canvas, send an event, run Step, then read the button's state and its image's colour.
 * The state checks made after input come after a Step. Membership of the "engine" collection keeps
 * xUnit from running these tests in parallel with others in that collection.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class ButtonTests
{
    [Fact]
    public void ClickRaisesOnClickOnlyWhileInteractable()
    {
        using var engine = new EngineFixture();
        var canvas = engine.Canvas();
        var node = canvas.Box("Ok", 320, 96);
        var image = node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        node.AddChild("Text").AddComponent<Label>().Text = "OK";
        var clicks = 0;
        button.OnClick += () => clicks++;
        engine.Host.Click(node);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        engine.Host.Step();
        Assert.Equal(SelectionState.Disabled, button.State);
        engine.Host.Click(node);
        // From here the button itself is enabled again, so only the Group on its node can hold the
        // click back. The count staying at 1 covers both blocks: the button's own flag and the
        // group's.
        node.AddComponent<Group>().Interactable = false;
        button.Interactable = true;
        engine.Host.Click(node);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void StatesFollowThePointerAndTintTheImage()
    {
        using var engine = new EngineFixture();
        var node = engine.Canvas().Box("Ok", 320, 96);
        var image = node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        // With no fade the tint is complete after one Step, so exact colours can be compared.
        button.FadeSeconds = 0;
        Assert.Equal(SelectionState.Normal, button.State);
        engine.Host.PointerMove(UiFixture.Screen(0, 0));
        engine.Host.Step();
        Assert.Equal(SelectionState.Highlighted, button.State);
        Assert.Equal(button.HighlightedColor, image.Color);
        engine.Host.PointerDown(UiFixture.Screen(0, 0));
        engine.Host.Step();
        Assert.Equal(SelectionState.Pressed, button.State);
        // The box reaches 160 from its centre, so 500 is well outside. While the press is held the
        // button shows Highlighted there, and only the release brings Normal.
        engine.Host.PointerMove(UiFixture.Screen(500, 0));
        engine.Host.Step();
        Assert.Equal(SelectionState.Highlighted, button.State);
        engine.Host.PointerUp(UiFixture.Screen(500, 0));
        engine.Host.Step();
        Assert.Equal(SelectionState.Normal, button.State);
        Assert.Equal(SKColors.White, image.Color);
    }

    [Fact]
    public void AColourGivenByOtherCodeIsTheBaseOfTheNextTintsAndSurvivesHover()
    {
        using var engine = new EngineFixture();
        var node = new Node("Mail") { Rect = new RectLayout { SizeDelta = new Vector2(320, 96) } };
        var image = node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.FadeSeconds = 0;
        // Transparent at its first showing, as a fade-in starts it.
        image.Color = SKColors.White.WithAlpha(0);
        engine.Canvas().Add(node);
        engine.Host.Step();
        // This replaces the transparent colour that was present at the first Step. Had the button
        // kept that first colour as its base, hovering would bring back alpha 0.
        image.Color = new SKColor(128, 128, 128);
        engine.Host.PointerMove(UiFixture.Screen(0, 0));
        engine.Host.Step();
        // The hover tint multiplies the new base: 128 falls to 120, a factor of about 0.94.
        // Leaving must give exactly 128 again, so tints do not pile up.
        Assert.Equal(new SKColor(120, 120, 120), image.Color);
        engine.Host.PointerMove(UiFixture.Screen(500, 0));
        engine.Host.Step();
        Assert.Equal(new SKColor(128, 128, 128), image.Color);
    }
}
