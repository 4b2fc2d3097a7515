/*
 * Builds the node tree of one element's island and hands its parts to the AreaLight that drives
 * it. Build stacks art layers under a tilted body, adds hidden glows, then makes two kinds of
 * clip: level clips on the root, which fade the overlays, and shake clips on the body. The clips
 * find their nodes by path, so the names given to the layers and the paths in the clips must
 * change together.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>
/// The island of one element: layered rock and ground, a mist over it while closed, a lit stone
/// circle when open, pillars and a banner as a temple, and the two choice lights on top.
/// </summary>
public static class IslandTemplate
{
    /// <summary>
    /// Indexed by element - 1, so elements run from 1 (fire) to 4 (air); the names are also the
    /// endings of the ground art paths.
    /// </summary>
    public static readonly string[] ElementNames = ["fire", "earth", "water", "air"];
    private const float ArtScale = 0.01f;
    private const float Tilt = 62;

    public static string PathOf(int element) => string.Format(CultureInfo.InvariantCulture, AreaMgr.IslandTemplate, element);

    public static Node Build(int element) => Engine.Scenes.Template.Build<AreaLight>(light =>
    {
        var root = new Node("Island" + element.ToString(CultureInfo.InvariantCulture));
        var levels = root.AddComponent<ClipPlayer>();
        var body = root.AddChild("Body");
        body.LocalEulerAngles = new Vector3(Tilt, 0, 0);
        var shock = body.AddComponent<ClipPlayer>();
        // A less negative z lies deeper in the stack: the layers share one sort layer and are kept
        // apart only by steps of 0.01.
        var ground = Layer(body, "Ground", "art/battle/board/island_" + ElementNames[element - 1], SortLayers.Islands, 0);
        var closed = Layer(body, "Closed", "art/battle/board/level_closed", SortLayers.Islands, -0.01f);
        var open = Layer(body, "Open", "art/battle/board/level_open", SortLayers.Islands, -0.02f);
        var temple = Layer(body, "Temple", "art/battle/board/level_temple", SortLayers.Islands, -0.03f);
        var normal = Glow(body, "LightNormal", Palette.Playable);
        var special = Glow(body, "LightSpecial", Palette.Target);
        var rise = Glow(body, "Rise", Palette.BrassLight);
        // The start state is ground plus mist, which equals the first frame of the level 1 clip,
        // so that clip starts without a jump.
        open.SetActive(false);
        temple.SetActive(false);
        _ = (ground, closed);
        // These paths start at the root because the level player sits there; the shakes use an
        // empty path because their player sits on the body itself.
        levels.Add(LevelClip(1, ("Body/Closed", 1, 0), ("Body/Open", 0, 1), ("Body/Temple", 0, 0)));
        levels.Add(LevelClip(2, ("Body/Closed", 0, 0), ("Body/Open", 1, 0), ("Body/Temple", 0, 1)));
        shock.Add(Shake(AreaLight.Shock, 0.06f)).Add(Shake(AreaLight.ShockHit, 0.14f)).Add(Shake(AreaLight.PlaceIn, 0.1f)).Add(Shake(AreaLight.PlaceInLight, 0.05f));
        light._anim = levels;
        light.ShockAnim = shock;
        // The order counts for whoever indexes this array: the normal light is 0 and the special
        // light is 1.
        light.ChooseLightGo = [normal, special];
        light.MatUp = [rise];
        return root;
    });

    /// <summary>
    /// The art is 560 by 360 and is scaled by 0.01, so a layer measures 5.6 by 3.6 units inside the
    /// body.
    /// </summary>
    private static Node Layer(Node parent, string name, string art, int sortLayer, float z)
    {
        var node = Kit.Art(name, art, 560, 360, out var image);
        image.SortLayer = sortLayer;
        image.RaycastTarget = false;
        node.LocalScale = new Vector3(ArtScale);
        node.LocalPosition = new Vector3(0, 0, z);
        parent.Add(node);
        return node;
    }

    /// <summary>
    /// Tints the stone circle art and starts hidden; it relies on Layer's node carrying an Image.
    /// </summary>
    private static Node Glow(Node parent, string name, SkiaSharp.SKColor color)
    {
        var node = Layer(parent, name, "art/battle/board/level_open", SortLayers.FloorMarks, -0.05f);
        node.GetComponent<Image>()!.Color = color;
        node.SetActive(false);
        return node;
    }

    /// <summary>A level's clip: the overlays fade over 0.6 s, with the glow events of a change at its ends.</summary>
    private static Clip LevelClip(int level, params (string Path, float From, float To)[] overlays)
    {
        var clip = new Clip(AreaLight.LevelClip(level)).At(0, nameof(AreaLight.LevelUpBegin)).At(0.6f, nameof(AreaLight.LevelUpEnd));
        foreach (var (path, from, to) in overlays)
        {
            // Shown takes the larger end value first, so an overlay that fades out stays shown
            // until 0.6 s and one that fades in is shown from the start. For level 1, Closed has
            // shown 1 then 0 while its alpha goes 1 to 0; Temple is 0 throughout.
            clip.Keys(path, ClipProperties.Shown, Ease.Linear, (0f, Math.Max(from, to)), (0.6f, to));
            clip.Keys(path, ClipProperties.Alpha, Ease.InOutSine, (0f, from), (0.6f, to));
        }

        return clip;
    }

    /// <summary>
    /// The keys begin and end at zero, so the body must rest at zero in its parent; place the
    /// island by its root. An amount of 0.1 dips to -0.1, rebounds to 0.04 and settles at 0.3 s.
    /// </summary>
    private static Clip Shake(string name, float amount) => new Clip(name)
        .Keys("", ClipProperties.Position, Ease.OutQuad, (0f, Vector3.Zero), (0.06f, new Vector3(0, -amount, 0)), (0.18f, new Vector3(0, amount * 0.4f, 0)), (0.3f, Vector3.Zero));
}
