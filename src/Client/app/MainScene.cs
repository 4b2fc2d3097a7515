using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.App;

/// <summary>The main scene: a backdrop camera and the interface layers from the battle's bottom layer up to the guide layer.</summary>
public static class MainScene
{
    private static CameraRig Frame(Node camera, params Clip[] clips)
    {
        var player = camera.GetComponent<ClipPlayer>() ?? camera.AddComponent<ClipPlayer>();
        foreach (var clip in clips) player.Add(clip);
        return camera.GetComponent<CameraRig>() ?? camera.AddComponent<CameraRig>();
    }

    public static void Build(Scene scene)
    {
        var camera = scene.AddRoot("MainCamera").With<Camera>(out var mainCamera);
        mainCamera.Depth = -10;
        var backdrop = Ui.Rect("Backdrop", 1920, 1080).With<Canvas>(c => c.SortOrder = 0).With(
            Ui.Fill("Sky").With<SkyBackdrop>(_ => { }),
            Kit.Art("Islands", "art/login/backdrop", 1920, 1080).At(0.5f, 0.5f));
        scene.Add(backdrop);
        Node Layer(string name, int order, out Canvas canvas)
        {
            var node = Ui.Rect(name, 1920, 1080).With(out canvas);
            canvas.SortOrder = order;
            scene.Add(node);
            return node.With(Ui.Fill(name + "Root"));
        }
        var cards = Cards.CardRootMgr.Layer();
        scene.Add(cards);
        // The card and top cameras stand for their layers, which their rigs move; they draw nothing of the world, so
        // they never join the cameras that walk the scene each frame.
        scene.AddRoot("CardCamera").With<Camera>(out var cardCamera);
        scene.AddRoot("TopUICamera").With<Camera>(out var topCamera);
        cardCamera.Enabled = topCamera.Enabled = false;
        var loader = Template.Build<SceneLoaderMain>(m =>
        {
            m.mainUICamera = mainCamera;
            m.cardCamera = cardCamera;
            m.topUICamera = topCamera;
            m.battleBottomUIRoot = Layer("BattleBottomUI", 5, out m.battleBottomUICanvas).Children[0];
            m.mainUIRoot = Layer("MainUI", 20, out m.mainUICanvas).Children[0];
            // Above the main screens, so that its black backdrop darkens them and takes their presses while the
            // sign-in box stands over it.
            m.subMainUIRoot = Layer("SubMainUI", 22, out m.subMainUICanvas).Children[0];
            var battle = Layer("BattleUI", 30, out m.battleUICanvas);
            m.battleUIRoot = battle.Children[0];
            m.battleUIRootSub = battle.With(Ui.Fill("BattleUIRootSub")).Children[1];
            m.topUIRoot = Layer("TopUI", 40, out m.topUICanvas).Children[0];
            m.guideUIRoot = Layer("GuideUI", 50, out m.guideUICanvas).Children[0];
            m.battleUICanvas.Node.SetActive(false);
            m.battleBottomUICanvas.Node.SetActive(false);
            return new Node("SceneLoaderMain");
        });
        var main = loader.GetComponent<SceneLoaderMain>()!;
        Frame(camera, CameraClips.OpenDoorClip(), CameraClips.OpenDoorAgainClip(), CameraClips.DoorShockClip(), CameraClips.CraftShockClip())
            .Framed.AddRange([main.mainUIRoot, main.subMainUIRoot]);
        Frame(cardCamera.Node, CameraClips.CardShockClip()).Framed.Add(cards.Children[0]);
        Frame(topCamera.Node, CameraClips.CraftShockClip()).Framed.Add(main.topUIRoot);
        scene.Add(loader);
    }
}
