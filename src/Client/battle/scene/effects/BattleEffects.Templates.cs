using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene.Effects;

public static partial class BattleEffects
{
    /// <summary>The destroyed-area mark, whose pose the board gives it: flat on the island and three times its size.</summary>
    private const string DestroyedArea = "Effect/Table/EftAreaDestroyed";

    /// <summary>
    /// The effects that code instances through the loader, as templates at their paths: a holder of
    /// board units that the caller may place, turn and scale, with the effect drawn in pixels inside it. The marks and
    /// field effects that lie on the board are laid flat inside their holders, the rest lean to face the camera.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> Templates { get; } = BuildTemplates();

    private static Dictionary<string, Func<Node>> BuildTemplates()
    {
        // The skill effects are the ones instanced by path; the rest are drawn straight from their recipes, and some of
        // those paths belong to the scene objects that carry them.
        var all = Recipes.Keys.Where(path => path.StartsWith(SkillFolder, StringComparison.Ordinal))
            .ToDictionary(path => path, path => (Func<Node>)(() => Holder(path, (path, Vector3.Zero, Upright))));

        // The exchange panel draws this mark itself; as a template it marks a destroyed island, laid flat by the board.
        all[ChangeMark] = () => Holder(ChangeMark, (DestroyedArea, Vector3.Zero, AsPlaced));
        // The island marks and the whole-board effects lie flat, a little above the board.
        foreach (var (path, lift) in new[]
        {
            ("Effect/EftPathFinderHint", 0.1f), ("Effect/Table/EftAreaAttackPriority", 0.1f),
            (FieldFolder + "EftFieldFire", 0.3f), (FieldFolder + "EftFieldWater", 0.3f),
        })
        {
            all[path] = () => Holder(path, (path, new Vector3(0, lift, 0), Flat));
        }

        // A half-board effect covers the three areas of the half it is drawn for; turned round it covers the other.
        foreach (var (half, near) in new[] { ("EftHalfFire", false), ("EftHalfAir", false), ("EftHalfHeal", true) })
        {
            var path = HalfFolder + half;
            all[path] = () => Holder(path, [.. Enumerable.Range(0, 3).Select(a => (path, PositionMgr.GetAreaPos(near, a) + new Vector3(0, 0.3f, 0), Flat))]);
        }

        return all;
    }

    private const string SkillFolder = "Effect/Skill/", FieldFolder = SkillFolder + "FullScreen/", HalfFolder = SkillFolder + "HalfScene/";

    // How an effect's plane is turned inside its holder: lying on the board, leaning back as the troops' and heroes'
    // plates do to face the board's camera, or left for the caller to turn.
    private const float Flat = 90, AsPlaced = 0;

    private static float Upright => TroopCard.Tilt;

    private static Node Holder(string path, params (string Recipe, Vector3 At, float Pitch)[] parts)
    {
        var holder = new Node(path[(path.LastIndexOf('/') + 1)..]);
        var life = 0f;
        foreach (var (recipe, at, pitch) in parts)
        {
            var effect = Spawn(recipe, holder, 0);
            effect.LocalPosition = at;
            effect.LocalEulerAngles = new Vector3(pitch, 0, 0);
            if (recipe == DestroyedArea)
                effect.LocalScale /= 3;
            life = Math.Max(life, Recipes.TryGetValue(recipe, out var r) ? r.Life : 0);
        }
        if (life > 0)
            holder.AddComponent<SelfDestroy>().After(life);
        return holder;
    }
}
