/*
 * Renders a TextMesh on a tilted face through a camera and finds the text by its colours near the
 * middle of the picture. That one capture covers the markup colour, the centred anchor and the
 * projection together, while the height is checked directly in world units.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Text;

[Collection("engine")]
public sealed class TextMeshTests
{
    [Fact]
    public void TextMeshDrawsAroundItsAnchorOnAFaceSeenThroughACamera()
    {
        using var engine = new EngineFixture();
        var cam = engine.Scene.AddRoot("Camera");
        cam.LocalPosition = new Vector3(0, 0, -5);
        cam.AddComponent<Camera>().ClearColor = SKColors.Black;
        var face = engine.Scene.AddRoot("Face");
        face.Rect = new RectLayout { SizeDelta = new Vector2(1.5f, 2.3f) };
        face.LocalEulerAngles = new Vector3(0, 20, 0);
        face.AddComponent<Image>().Color = new SKColor(0x30, 0x30, 0x50);
        // The text is a child at the face's origin and anchored at its centre, so it lands around
        // the middle of the screen, where the camera looks.
        var text = face.AddChild("Cost").AddComponent<TextMesh>();
        (text.Text, text.FontSize, text.Font, text.Anchor) = ("<color=#FF4040>7</color> Ember", 0.3f, FontRole.Number, TextAlignment.Center);
        text.Outline = SKColors.Black;
        engine.Host.Step();

        // One line is 1.25 times the font size high: 0.3 * 1.25 = 0.375 units.
        Assert.Equal(0.3f * 1.25f, text.Size.Y, 3);
        using var picture = engine.Host.Capture(960, 540);
        var red = 0;
        var white = 0;
        // This window of 200 by 40 pixels surrounds the centre of the capture, (480, 270). The
        // markup red has a green value of 64 and passes the first test, plain text passes the
        // second, and the dark face and black outline pass neither.
        for (var x = 380; x < 580; x++)
            for (var y = 250; y < 290; y++)
            {
                var p = picture.GetPixel(x, y);
                if (p.Red > 200 && p.Green < 120) red++;
                if (p.Red > 200 && p.Green > 200 && p.Blue > 200) white++;
            }
        Assert.True(red > 20 && white > 20, $"red {red}, white {white}");
    }
}
