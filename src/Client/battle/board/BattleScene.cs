using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>
/// The battle scene: the dusk sky with drifting clouds, the battle camera looking down on the
/// board, and the battle root with the props and input places its managers look up by name.
/// </summary>
public static class BattleScene
{
    public static readonly Vector3 CameraPosition = new(0, 25, -16);
    public static readonly Vector3 CameraEuler = new(58, 0, 0);
    public const float FieldOfView = 40;

    private static readonly Vector3 HeroPosM = new(0, 0.1f, -4.9f), HeroPosE = new(0, 0.1f, 4.9f);
    private static readonly Vector3 ClockPos = new(-9.2f, 0.2f, 0);

    public static void Build(Engine.Scenes.Scene scene)
    {
        var camera = scene.AddRoot("BattleCamera").With<Camera>(out var cam);
        camera.LocalPosition = CameraPosition;
        camera.LocalEulerAngles = CameraEuler;
        cam.FieldOfView = FieldOfView;
        cam.ClearColor = Palette.SkyTop;
        // The lifted layers (offered, dragged and enlarged cards, the choice marks) are drawn by a second camera of
        // the same pose after the first, so that they stand above the board and keep their colour while it is greyed.
        camera.AddChild("BattleSubCamera").With<Camera>(out var subCam);
        subCam.FieldOfView = FieldOfView;
        subCam.Depth = cam.Depth + 0.5f;
        subCam.ClearColor = null;
        subCam.CullingMask = BattlePick.MaskOf(BattlePick.LayerCardEx) | BattlePick.MaskOf(BattlePick.LayerBattleEx);
        cam.CullingMask &= ~subCam.CullingMask;
        var clips = camera.AddComponent<ClipPlayer>();
        foreach (var clip in CameraClips())
        {
            clips.Add(clip);
        }
        scene.Add(Sky(cam));
        scene.Add(Engine.Scenes.Template.Build<BattleManager>(bm =>
        {
            var root = new Node("BattleRoot");
            root.AddComponent<BattleCurve>();
            bm.BattleCam = cam;
            bm.BattleSubCam = subCam;
            bm.BattleBoxTran = root.Add(Box());
            bm.BattleFuncRootTran = root.Add(Func());
            return root;
        }));
        scene.Add(Panels.BattleLogShow.Build(cam));
    }

    /// <summary>The camera's moves: the versus sweep, a hero's fall, and the shakes of blows and landings by weight.</summary>
    private static IEnumerable<Clip> CameraClips()
    {
        yield return new Clip("Heroes_Born").Keys("", ClipProperties.Position, Ease.OutCubic,
            (0f, CameraPosition + new Vector3(0, 4, -3)), (1.6f, CameraPosition));
        yield return new Clip("Heroes_Dead").Keys("", ClipProperties.Position, Ease.InOutSine,
            (0f, CameraPosition), (2.5f, CameraPosition + new Vector3(0, -3, 2)), (6f, CameraPosition + new Vector3(0, -3.5f, 2.4f)));
        yield return Shake("Heroes_Hit", 0.25f, 0.35f);
        yield return Shake("Level0", 0.18f, 0.3f);
        yield return Shake("Level1", 0.32f, 0.4f);
        yield return Shake("Placein", 0.12f, 0.25f);
        yield return Shake("Placein1", 0.06f, 0.2f);
    }

    private static Clip Shake(string name, float amount, float seconds) => new Clip(name).Keys("", ClipProperties.Position, Ease.OutQuad,
        (0f, CameraPosition), (seconds * 0.2f, CameraPosition + new Vector3(amount, -amount, 0)),
        (seconds * 0.5f, CameraPosition + new Vector3(-amount * 0.6f, amount * 0.4f, 0)), (seconds, CameraPosition));

    // The cloud art's height, and the height of the bank it was drawn for, whose top rows held no cloud.
    private const float CloudsHeight = 236, CloudsFullHeight = 300;

    /// <summary>The sky far behind the board, and two banks of cloud drifting slowly under the islands.</summary>
    private static Node Sky(Camera cam)
    {
        var sky = new Node("Sky");
        var far = 70f;
        var height = 2 * far * MathF.Tan(cam.FieldOfView * 0.5f * MathF.PI / 180) * 1.15f;
        var back = Backdrop(sky, "Back", "art/battle/board/sky", 1920, 1080, height / 1080);
        back.LocalPosition = CameraPosition + Vector3.Transform(Vector3.UnitZ * far, Node.EulerToQuaternion(CameraEuler));
        back.LocalEulerAngles = CameraEuler;
        // Each bank reaches past both sides of the screen however far it has drifted, so that no end of it shows. Its
        // art holds only the rows the clouds fill, for a step of a bank draws again all the rows it covers; it stands
        // where the bank of the art's full height stood, its lower edge where that one's was.
        var facing = new Vector3(CameraEuler.X, 0, 0);
        for (var i = 0; i < 2; i++)
        {
            var scale = 0.03f + 0.01f * i;
            var clouds = Backdrop(sky, "Clouds" + i, "art/battle/board/clouds", 1800 - 400 * i, CloudsHeight, scale);
            var lowered = Vector3.Transform(new Vector3(0, -(CloudsFullHeight - CloudsHeight) / 2f * scale, 0), Node.EulerToQuaternion(facing));
            clouds.LocalPosition = new Vector3(0, -4 - i, 4 - 8 * i) + lowered;
            clouds.LocalEulerAngles = facing;
            clouds.AddComponent<Drift>().Span = 2 - 0.5f * i;
        }

        return sky;
    }

    // Far art facing the camera squarely, copied to the screen pixel for pixel.
    private static Node Backdrop(Node parent, string name, string art, float w, float h, float scale)
    {
        var node = Ui.Rect(name, w, h);
        var image = node.AddComponent<BackdropArt>();
        image.Art = art;
        image.SortLayer = SortLayers.Sky;
        image.RaycastTarget = false;
        node.LocalScale = new Vector3(scale);
        parent.Add(node);
        return node;
    }

    private static Node Flat(Node parent, string name, string art, float w, float h, int layer, float scale)
    {
        var node = Kit.Art(name, art, w, h, out var image);
        image.SortLayer = layer;
        image.RaycastTarget = false;
        node.LocalScale = new Vector3(scale);
        parent.Add(node);
        return node;
    }

    /// <summary>The board props the root and its managers look up: islands, heroes, decks, the clock and the versus banner.</summary>
    private static Node Box()
    {
        var box = new Node("BattleBox");
        box.AddChild("Areas");
        var heroes = box.AddChild("Hero");
        Place(heroes, HeroCard.TemplatePath, "HeroCardM", HeroPosM);
        Place(heroes, HeroCard.TemplatePath, "HeroCardE", HeroPosE);
        var decks = box.AddChild("CardDeck");
        Place(decks, CardDeck.TemplatePath, "M", PositionMgr.vecCardDeckPosM).GetComponent<CardDeck>()!.IsMine = true;
        Place(decks, CardDeck.TemplatePath, "E", PositionMgr.vecCardDeckPosE);
        box.AddChild("Turn").Add(Clock());
        // The banner fits between the enemy's name plate and the own hero with a clear gap to each, so that the
        // enemy's name is never cut by its point.
        var vs = Flat(box, "VS", "art/battle/board/vs", 600, 300, SortLayers.Effects, 0.0068f);
        vs.LocalPosition = CameraPosition + Vector3.Transform(Vector3.UnitZ * 12, Node.EulerToQuaternion(CameraEuler));
        vs.LocalEulerAngles = CameraEuler;
        vs.SetActive(false);
        var statics = box.AddChild("Statics");
        foreach (var mine in new[] { true, false })
        {
            statics.Add(DrawButton.Build(mine, (tilt, name, art) => Flat(tilt, name, art, 200, 200, SortLayers.Cards, 0.008f)));
        }
        return box;
    }

    private static Node Place(Node parent, string template, string name, Vector3 at)
    {
        var node = ResourceLoader.LoadAssetAndInstantiate(template, parent, at);
        node.Name = name;
        return node;
    }

    private static Node Clock() => Engine.Scenes.Template.Build<TurnObj>(turn =>
    {
        var clock = new Node("Clock") { LocalPosition = ClockPos };
        clock.AddComponent<ClipPlayer>()
            .Add(Pop(TurnObj.BornClip, 1.15f).Keys(ClockFacePath, ClipProperties.Euler, Ease.OutCubic, (0, EnemyFace), (ClockTurnSeconds, Vector3.Zero)))
            .Add(Pop(TurnObj.EndClip, 0.9f).Keys(ClockFacePath, ClipProperties.Euler, Ease.OutCubic, (0, Vector3.Zero), (ClockTurnSeconds, EnemyFace)));
        clock.AddComponent<BoxCollider>().Size = new Vector3(2.4f, 2.4f, 1);
        // The tilt faces the camera, so that the face's own rotation only says whose turn it is: none for the own, a half turn for the enemy's.
        var tilt = clock.AddChild(ClockTiltName);
        tilt.LocalEulerAngles = new Vector3(CameraEuler.X, 0, 0);
        var face = Flat(tilt, ClockFaceName, "art/battle/board/clock", 240, 240, SortLayers.Cards, 0.01f);
        turn.ClockTran = face;
        turn.EndTurnLight = Flat(face, "EndTurnLight", "art/battle/board/clock_glow", 240, 240, SortLayers.Cards, 1);
        turn.EndTurnClickLight = Flat(face, "ClickLight", "art/battle/board/clock_glow", 240, 240, SortLayers.Cards, 0.9f);
        turn.EndExtraTurnLightM = Flat(face, "ExtraM", "art/battle/board/clock_glow", 240, 240, SortLayers.Cards, 1.1f);
        turn.EndExtraTurnLightE = Flat(face, "ExtraE", "art/battle/board/clock_glow", 240, 240, SortLayers.Cards, 1.2f);
        return clock;
    });

    private const string ClockTiltName = "Tilt", ClockFaceName = "Face", ClockFacePath = ClockTiltName + "/" + ClockFaceName;
    private const float ClockTurnSeconds = 0.3f;
    private static readonly Vector3 EnemyFace = new(0, -180, 0);

    private static Clip Pop(string name, float peak) => new Clip(name).Scale((0, 1), (0.15f, peak), Ease.OutBack).Scale((0.15f, peak), (0.3f, 1));

    /// <summary>The input places and boards: hands, the board's cards, the choice marks, the masks.</summary>
    private static Node Func()
    {
        var func = new Node("BattleFunc");
        var hands = func.AddChild("HandCardBoard");
        hands.AddChild("HandChooseRoot");
        var small = hands.AddChild("SmallHandCollider");
        small.LocalPosition = new Vector3(6.1f, -0.75f, -5.32f);
        small.AddComponent<BoxCollider>().Size = new Vector3(4.8f, 2.4f, 1.5f);
        small.AddComponent<HandCardColliderM>();
        func.AddChild("BattleBoard");
        var inHand = func.AddChild("InHandBoard");
        var collider = inHand.AddChild("InHandCollider");
        collider.AddComponent<BoxCollider>();
        collider.AddComponent<InHandCollider>();
        inHand.SetActive(false);
        func.AddChild("CancelCollider").SetActive(false);
        // The pick box over the enlarged hand copy, a card's size; the copy itself is raised out of ordinary picking.
        var copy = func.AddChild("CopyCollider");
        copy.AddComponent<BoxCollider>().Size = CopyCollider.BoxSize;
        copy.AddComponent<CopyCollider>();
        func.AddChild("DarkMask").SetActive(false);
        var area = func.AddChild("Area");
        var choice = area.AddChild("AreaChoice");
        foreach (var group in new[] { "SmallM", "SmallE", "BigM", "BigE" })
        {
            var g = choice.AddChild(group);
            var offset = group.EndsWith('E') ? BoardIndex.EnemyAreaOffset : 0;
            for (var i = 0; i < BoardIndex.AreaCount; i++)
            {
                // A mark only says that a card may be dropped there, so it stays quiet: the island's own choice light,
                // lit under the card where the card can go, is the one sign drawn in the playable colour.
                var mark = Flat(g, (i + offset).ToString(System.Globalization.CultureInfo.InvariantCulture), "art/battle/board/level_open", 560, 360, SortLayers.FloorMarks,
                    group.StartsWith("Big", StringComparison.Ordinal) ? 0.011f : 0.008f);
                mark.GetComponent<Image>()!.Color = Palette.TextQuiet;
                mark.LocalPosition = PositionMgr.GetAreaPos(offset == 0, i) + new Vector3(0, 0.02f, 0);
                mark.LocalEulerAngles = new Vector3(90, 0, 0);
            }
        }

        choice.SetActive(false);
        var upgrade = area.AddChild("AreaUpgrade");
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            upgrade.AddChild(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).LocalPosition = PositionMgr.GetAreaPos(true, i);
        }

        upgrade.SetActive(false);
        AreaPickBoxes.AddTo(area);
        return func;
    }
}
