/*
 * Keeps the nodes made from one template in two lists, in use and free. CreatePrefab adds a new
 * node to the first, Despawn moves it to the second and Spawn takes it back, so a node is in one
 * list at a time. Cleaning destroys both lists, nodes in use included.
 */
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Pools;

/// <summary>The live instances of one template, destroyed together by name.</summary>
public sealed class Pool
{
    /// <summary>
    /// Milliseconds of the last request, written by PoolManager and compared in its CheckPool.
    /// </summary>
    public double CurTime;
    public string PoolName = "";
    public readonly List<Node> Spawnls = [];
    public readonly List<Node> DeSpawnls = [];

    public Node? Spawn()
    {
        // A free node can be destroyed from outside the pool, so dead ones are dropped before one
        // is handed out.
        DeSpawnls.RemoveAll(n => n.IsDestroyed);
        if (DeSpawnls.Count == 0) return null;
        var node = DeSpawnls[0];
        DeSpawnls.RemoveAt(0);
        Spawnls.Add(node);
        return node;
    }

    public void Despawn(Node obj)
    {
        // A node that is not in use here, or is returned twice, is ignored.
        if (Spawnls.Remove(obj)) DeSpawnls.Add(obj);
    }

    public Node? CreatePrefab(string templatePath)
    {
        var node = Game.Resources.Instantiate(templatePath, null);
        if (node == null) return null;
        node.Name = PoolName;
        Spawnls.Add(node);
        return node;
    }

    public void CleanAll()
    {
        CleanObject();
        Spawnls.Clear();
        DeSpawnls.Clear();
    }

    public void CleanObject()
    {
        foreach (var node in Spawnls.Concat(DeSpawnls)) Node.Destroy(node);
        Spawnls.Clear();
        DeSpawnls.Clear();
    }
}
