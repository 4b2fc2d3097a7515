using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene.Effects;

public static partial class BattleEffects
{
    /// <summary>The destroyed-area mark, whose pose the board gives it: flat on the island and three times its size.</summary>
    private const string DestroyedArea = "Effect/Table/EftAreaDestroyed";

    /// <summary>
    /// Every effect as a template at its path, for the code that instances effects through the loader: a holder of
    /// board units that the caller may place, turn and scale, with the effect drawn in pixels inside it. The marks and
    /// field effects that lie on the board are laid flat inside their holders.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> Templates { get; } = BuildTemplates();

    private static Dictionary<string, Func<Node>> BuildTemplates()
    {
        var all = Recipes.Keys.ToDictionary(path => path, path => (Func<Node>)(() => Holder(path, (path, Vector3.Zero, false))));

        // The exchange panel draws this mark itself; as a template it marks a destroyed island.
        all[ChangeMark] = () => Holder(ChangeMark, (DestroyedArea, Vector3.Zero, false));
        all["Effect/EftPathFinderHint"] = () => Holder("Effect/EftPathFinderHint", ("Effect/EftPathFinderHint", new Vector3(0, 0.1f, 0), true));
        all["Effect/Table/EftAreaAttackPriority"] = () => Holder("Effect/Table/EftAreaAttackPriority", ("Effect/Table/EftAreaAttackPriority", new Vector3(0, 0.1f, 0), true));
        foreach (var field in new[] { "EftFieldFire", "EftFieldWater" })
        {
            var path = FieldFolder + field;
            all[path] = () => Holder(path, (path, new Vector3(0, 0.3f, 0), true));
        }

        // A half-board effect covers the three areas of the half it is drawn for; turned round it covers the other.
        foreach (var (half, near) in new[] { ("EftHalfFire", false), ("EftHalfAir", false), ("EftHalfHeal", true) })
        {
            var path = HalfFolder + half;
            all[path] = () => Holder(path, [.. Enumerable.Range(0, 3).Select(a => (path, PositionMgr.GetAreaPos(near, a) + new Vector3(0, 0.3f, 0), true))]);
        }

        return all;
    }

    private const string FieldFolder = "Effect/Skill/FullScreen/", HalfFolder = "Effect/Skill/HalfScene/";

    private static Node Holder(string path, params (string Recipe, Vector3 At, bool Flat)[] parts)
    {
        var holder = new Node(path[(path.LastIndexOf('/') + 1)..]);
        var life = 0f;
        foreach (var (recipe, at, flat) in parts)
        {
            var effect = Spawn(recipe, holder, 0);
            effect.LocalPosition = at;
            if (flat)
                effect.LocalEulerAngles = new Vector3(90, 0, 0);
            if (recipe == DestroyedArea)
                effect.LocalScale /= 3;
            life = Math.Max(life, Recipes.TryGetValue(recipe, out var r) ? r.Life : 0);
        }
        if (life > 0)
            holder.AddComponent<SelfDestroy>().After(life);
        return holder;
    }
}
