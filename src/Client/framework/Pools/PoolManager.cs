/*
 * Hands out template instances from pools keyed by the last part of the template path. A request
 * reuses a free node of its pool or builds a new one, then stamps the pool with the time.
 * CheckPool compares that stamp with the allowed idle time and empties the pools that exceed it.
 * An emptied pool stays in the dictionary and serves the next request.
 */
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Pools;

/// <summary>Instances of list rows and cards grouped by template name, so a whole list is destroyed by that name.</summary>
public static class PoolManager
{
    /// <summary>
    /// Paths with the same last part share a pool: "A/Row" and "B/Row" both use "Row".
    /// </summary>
    public static readonly Dictionary<string, Pool> PoolDic = [];
    /// <summary>
    /// In seconds; CheckPool multiplies it by 1000 to compare with the millisecond stamps.
    /// </summary>
    public static int CheckUnloadTime = 30;

    /// <summary>The template's name: the last part of its path.</summary>
    public static string NameOf(string templatePath) => templatePath[(templatePath.LastIndexOf('/') + 1)..];

    public static Node? GetPrefabFromCachePool(string? o, Node? parent)
    {
        if (string.IsNullOrEmpty(o))
        {
            Log.Error("o is null");
            return null;
        }
        var key = NameOf(o);
        if (!PoolDic.TryGetValue(key, out var pool)) PoolDic[key] = pool = new Pool { PoolName = key };
        var node = pool.Spawn() ?? pool.CreatePrefab(o);
        if (node == null)
        {
            Log.Error("o is null");
            return null;
        }
        // With no parent given, a reused node stays under the parent it had.
        if (parent != null) node.SetParent(parent, keepWorld: true);
        pool.CurTime = getTimeMilliseconds(DateTime.Now);
        return node;
    }

    public static void UnLoadPool(string name)
    {
        if (PoolDic.TryGetValue(name, out var pool)) pool.CleanAll();
    }

    public static void UnLoadPoolObject(string name)
    {
        if (PoolDic.TryGetValue(name, out var pool)) pool.CleanObject();
    }

    public static void UnLoadAllPool()
    {
        foreach (var pool in PoolDic.Values) pool.CleanAll();
    }

    /// <summary>
    /// Idle time runs from the last request, not from the last despawn, so nodes still in use are
    /// destroyed as well.
    /// </summary>
    public static void CheckPool()
    {
        var now = getTimeMilliseconds(DateTime.Now);
        foreach (var (name, pool) in PoolDic.ToArray())
            if (now - pool.CurTime > CheckUnloadTime * 1000.0) UnLoadPool(name);
    }

    /// <summary>
    /// The epoch takes the Kind of the given time, so no zone conversion enters; CheckPool uses
    /// only differences.
    /// </summary>
    public static double getTimeMilliseconds(DateTime at) =>
        (at - new DateTime(1970, 1, 1, 0, 0, 0, at.Kind)).TotalMilliseconds;
}
