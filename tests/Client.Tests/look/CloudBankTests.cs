using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Skins;

[Collection(ConfigCollection.Name)]
public sealed class CloudBankTests
{
    // A curtain closes over a loading screen and stays for seconds: its blurred layers are painted once, not each frame,
    // also while the bank slides on and whichever way it faces.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABankIsPaintedOnceWhileItSlidesAndStands(bool facesRight)
    {
        using var stage = new FaceStage();
        CloudBank bank = null!;
        var node = Ui.Rect("Bank", 1200, 1080).At(0.5f, 0.5f).With<CloudBank>(b => (bank, b.FacesRight) = (b, facesRight));
        stage.Canvas.With(node);
        for (var x = -300f; x <= 0; x += 37.3f)
        {
            node.EnsureRect().AnchoredPosition = new Vector2(x, 0);
            stage.Host.Capture(960, 540).Dispose();
        }
        using var shot = stage.Host.Capture(960, 540);
        Assert.Equal(1, bank.Redraws);
        // Deep inside the bank lies its nearest, darkest layer; the far side of the scallops is left clear.
        var (inside, beyond) = facesRight ? (300, 900) : (660, 60);
        var near = shot.GetPixel(inside, 270);
        Assert.True(Math.Abs(near.Red - 0x2A) + Math.Abs(near.Green - 0x22) + Math.Abs(near.Blue - 0x4C) < 12, $"inside the bank: {near}");
        Assert.NotEqual(near, shot.GetPixel(beyond, 270));
    }
}
