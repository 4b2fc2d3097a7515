using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Desktop.StandIn;

/// <summary>A start until the client's own lands: the login scene with a camera, an interface canvas and the login backdrop.</summary>
public static class StandInBoot
{
    /// <summary>The scene's name, as the client's login scene is named.</summary>
    public const string SceneName = "LoginScene";

    /// <summary>The backdrop art's path.</summary>
    public const string BackdropArt = "art/login/backdrop";

    /// <summary>Registers the scene and loads it.</summary>
    public static void Boot()
    {
        Game.Scenes.Register(SceneName, Build);
        Game.Scenes.SetActive(Game.Scenes.Load(SceneName));
    }

    private static void Build(Scene scene)
    {
        var camera = scene.AddRoot("Main Camera").AddComponent<Camera>();
        camera.ClearColor = new SKColor(0x14, 0x1A, 0x33);
        camera.Node.LocalPosition = new System.Numerics.Vector3(0, 0, -10);

        var canvas = scene.AddRoot("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<QuitOnBack>();
        var backdrop = canvas.AddChild("Backdrop");
        backdrop.EnsureRect().Fill();
        backdrop.AddComponent<ArtImage>().Art = BackdropArt;
    }
}
