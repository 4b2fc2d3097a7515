using SkiaSharp;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Net;

public sealed partial class Connecting
{
    private const float SpinnerSize = 96;

    /// <summary>A clear layer over the whole screen that catches every touch, the dimmer, and the spinner at the centre.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<Connecting>(cover =>
    {
        var root = new Node("Connecting");
        root.EnsureRect().Fill();
        root.AddComponent(new Image { Color = SKColors.Transparent });

        cover.BG = root.AddChild("BG");
        cover.BG.EnsureRect().Fill();
        cover.BG.AddComponent(new Image { Color = new SKColor(0, 0, 0, 140), RaycastTarget = false });

        cover.Ani = root.AddChild("Ani");
        cover.Ani.EnsureRect().SizeDelta = new(SpinnerSize, SpinnerSize);
        cover.Ani.AddComponent(new Image { Art = "art/ui/spinner", PreserveAspect = true, RaycastTarget = false });
        return root;
    });
}
