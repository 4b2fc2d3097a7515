using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.App;

/// <summary>The login scene: a root for its backdrop and an interface root for its panels.</summary>
public static class LoginScene
{
    public const int UiOrder = 10;

    public static void Build(Scene scene)
    {
        var sceneRoot = scene.AddRoot("SceneRoot");
        var uiRoot = Ui.Rect("UIRoot", 1920, 1080).With<Canvas>(c => c.SortOrder = UiOrder);
        scene.Add(uiRoot);
        var loader = Template.Build<SceneLoaderLogin>(l =>
        {
            l.uiRoot = uiRoot;
            l.sceneRoot = sceneRoot;
            return new Node("SceneLoaderLogin");
        });
        scene.Add(loader);
    }
}
