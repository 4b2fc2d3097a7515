using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene.Effects;

/// <summary>The battle's effects by path, each a few emitter layers in the element's or the moment's colours.</summary>
public static partial class BattleEffects
{
    /// <summary>Effect planes are drawn in pixels and scaled down to board units.</summary>
    public const float PlaneScale = 0.01f;

    public const string ChangeMark = "Battle/ChangeMark";

    private static readonly Dictionary<string, EffectRecipe> Recipes = Build().Concat(CardRecipes()).ToDictionary(r => r.Name);
    private static readonly HashSet<string> Reported = [];

    /// <summary>Whether an effect of that path exists.</summary>
    public static bool Has(string path) => Recipes.ContainsKey(path);

    /// <summary>Creates the effect under the parent; it removes itself after its life (or after life seconds when given).</summary>
    public static Node Spawn(string path, Node? parent, float life = -1)
    {
        var node = new Node(path[(path.LastIndexOf('/') + 1)..]) { LocalScale = new Vector3(PlaneScale) };
        parent?.Add(node);
        if (!Recipes.TryGetValue(path, out var recipe))
        {
            if (Reported.Add(path))
                Game.Resources.ReportMissing($"effect:{path}");
            return node;
        }
        foreach (var layer in recipe.Layers)
            node.AddChild(layer.Kind.ToString()).AddComponent<EffectEmitter>().Layer = layer;
        var seconds = life >= 0 ? life : recipe.Life;
        if (seconds > 0)
            node.AddComponent<SelfDestroy>().After(seconds);
        return node;
    }

    /// <summary>Creates a glow that lights a card from beneath its face: the first of the parent's parts, among the
    /// cards' sort layer, so the face keeps its colours and the glow shows around it.</summary>
    public static Node SpawnBeneath(string path, Node parent) => PutBeneath(Spawn(path, parent), parent);

    /// <summary>Moves an effect beneath a card's face, as <see cref="SpawnBeneath"/> places a new one, centred on the parent.</summary>
    public static Node PutBeneath(Node effect, Node parent)
    {
        effect.SetParent(parent);
        effect.SetAsFirstSibling();
        effect.LocalPosition = Vector3.Zero;
        effect.LocalEulerAngles = Vector3.Zero;
        foreach (var emitter in effect.GetComponentsInChildren<EffectEmitter>())
            emitter.SortLayer = SortLayers.Cards;
        return effect;
    }

    private static EffectLayer Burst(SKColor a, SKColor b, float size, float s = 0.5f, int count = 14, float delay = 0) => new(EmitterKind.Burst, a, b, size, s, count, false, delay);

    private static EffectLayer Ring(SKColor a, SKColor b, float size, float s = 0.5f, float delay = 0) => new(EmitterKind.Ring, a, b, size, s, 1, false, delay);

    private static EffectLayer Glow(SKColor a, float size, float s = 1, bool loop = false, float delay = 0) => new(EmitterKind.Glow, a, a, size, s, 1, loop, delay);

    private static EffectLayer Motes(SKColor a, SKColor b, float size, float s = 1.6f, int count = 10) => new(EmitterKind.Motes, a, b, size, s, count, true);

    private static EffectLayer Rays(SKColor a, float size, float s = 2, bool loop = true, int count = 10) => new(EmitterKind.Rays, a, a, size, s, count, loop);

    // Read when the recipes are built, which a static field initialised above these would do while they still
    // held black; as properties they are never unset.
    private static SKColor White => new(255, 250, 235, 230);
    private static SKColor Gold => Palette.BrassLight;
    private static SKColor Green => Palette.Playable;
    private static SKColor Red => Palette.Damage;
    private static SKColor Amber => Palette.Target;
    private static SKColor Violet => Palette.Air;
    private static SKColor Blue => Palette.Water;
}
