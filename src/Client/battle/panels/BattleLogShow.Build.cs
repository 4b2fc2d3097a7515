using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleLogShow
{
    /// <summary>How far in front of the camera the view's cards stand.</summary>
    private const float Distance = 9;

    /// <summary>The plate behind an entry with a grid, and behind one with its main card alone, in plate pixels (100 to a unit).</summary>
    private const float PlateWidth = 1000, PlateHeight = 480, LonePlateWidth = 240, LonePlateHeight = 300;

    /// <summary>The words along the plate's foot, in plate pixels.</summary>
    private const float CaptionWidth = 960, CaptionHeight = 96;

    /// <summary>Where the main card stands when a grid stands beside it.</summary>
    private static readonly Vector3 MainCardBeside = new(-3.2f, 0, 0);

    /// <summary>Builds the view under the battle scene: its camera drawn after the battle camera, which stops drawing the view's layer.</summary>
    public static Node Build(Camera battleCam) => Engine.Scenes.Template.Build<BattleLogShow>(view =>
    {
        var root = new Node("BattleLogShow");
        var camNode = root.AddChild("Camera");
        view.cam = camNode.AddComponent<Camera>();
        view.cam.FieldOfView = battleCam.FieldOfView;
        view.cam.Depth = battleCam.Depth + 1;
        view.cam.ClearColor = null;
        view.cam.CullingMask = BattlePick.MaskOf(BattlePick.LayerLogShow);
        battleCam.CullingMask &= ~view.cam.CullingMask;
        var facing = Node.EulerToQuaternion(BattleScene.CameraEuler);
        var content = root.AddChild("Content");
        content.LocalPosition = BattleScene.CameraPosition + Distance * Vector3.Transform(Vector3.UnitZ, facing);
        content.LocalEulerAngles = BattleScene.CameraEuler;
        // A dark plate keeps the cards readable over whatever the greyed board shows behind them.
        var plate = Ui.Rect("Plate", PlateWidth, PlateHeight).With<Image>(i => (i.Color, i.RaycastTarget) = (Palette.Panel.WithAlpha(200), false));
        view.plate = plate;
        plate.LocalScale = new Vector3(0.01f);
        plate.LocalPosition = new Vector3(0, 0, 0.3f);
        view.mainCardRoot = content.AddChild("MainCardRoot");
        view.mainCardRoot.LocalPosition = MainCardBeside;
        view.subRoot = content.AddChild("SubRoot");
        view.subRoot.LocalPosition = new Vector3(0.4f, 0, 0);
        var sign = Kit.Art("Sign", sprites[0], 128, 128, out view.spriteRender);
        view.spriteRender.RaycastTarget = false;
        sign.LocalScale = new Vector3(0.008f);
        sign.LocalPosition = new Vector3(-1.9f, 0, 0);
        // The entry in words above the plate: who did what, to whom and by how much.
        var caption = Ui.Rect("Caption", CaptionWidth, CaptionHeight).With<Image>(i => (i.Color, i.RaycastTarget) = (Palette.Panel.WithAlpha(230), false));
        caption.With(Kit.Text("Words", "", out view.caption, TypeScale.Body, width: CaptionWidth - 48, height: CaptionHeight - 16));
        (view.caption.Wrap, view.caption.ShrinkToFit, view.caption.MinFontSize) = (true, true, TypeScale.Small);
        view.captionRoot = caption;
        caption.LocalScale = new Vector3(0.01f);
        content.With(plate, sign, caption);
        BattlePick.SetLayer(root, BattlePick.LayerLogShow);
        return root;
    });
}
