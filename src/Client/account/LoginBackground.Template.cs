using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class LoginBackground
{
    private const float FieldOfView = 60;

    /// <summary>The art of the three depths, far to near.</summary>
    public static readonly string[] LayerArt = ["art/login/backdrop_far", "art/login/backdrop_mid", "art/login/backdrop_near"];

    internal static Node Template() => Engine.Scenes.Template.Build<LoginBackground>(bg =>
    {
        var root = new Node("LoginBackground");
        var cam = new Node("Camera").With(out bg.Cam).With<ClipPlayer>(out var clips);
        bg.Cam.FieldOfView = FieldOfView;
        bg.Cam.Depth = 0;
        clips.Add(new Clip(FlyClip)
            .Keys("", ClipProperties.Position, Ease.InOutCubic, (0f, Vector3.Zero), (1.6f, new Vector3(0, -1.5f, 22))));
        root.With(cam,
            Layer("Far", LayerArt[0], 90),
            Layer("Mid", LayerArt[1], 45),
            Layer("Near", LayerArt[2], 24));
        // The camera sways slowly, so the three depths drift against each other.
        cam.TweenLocalPosition(new Vector3(1.6f, 0.4f, 0), 14).SetEase(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
        return root;
    });

    // A layer at a distance, sized to fill the view there with room for the sway.
    private static Node Layer(string name, string art, float distance)
    {
        var height = 2 * distance * MathF.Tan(FieldOfView * MathF.PI / 360) * 1.12f;
        var node = new Node(name) { Rect = new RectLayout { SizeDelta = new Vector2(height * 16 / 9, height) } };
        node.LocalPosition = new Vector3(0, 0, distance);
        var image = node.AddComponent<Image>();
        image.Art = art;
        image.SortLayer = SortLayers.Sky;
        // The sway is slow: a pixel at a time, the frames between two steps are the same.
        image.SnapToPixels = true;
        if (name == "Far") node.Add(Sky(distance, height));
        return node;
    }

    private static Node Sky(float distance, float height)
    {
        var sky = new Node("Sky") { Rect = new RectLayout { SizeDelta = new Vector2(height * 2, height * 1.4f) } };
        sky.LocalPosition = new Vector3(0, 0, 5);
        var backdrop = sky.AddComponent<SkyBackdrop>();
        backdrop.SortLayer = SortLayers.Sky;
        backdrop.SnapToPixels = true;
        _ = distance;
        return sky;
    }
}
