using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class SingletonAndPoolTests
{
    private sealed class Store : SingletonClass<Store>
    {
        public static int Made;

        public Store()
        {
            Interlocked.Increment(ref Made);
            Thread.SpinWait(10_000);
        }
    }

    [Fact]
    public void ManyThreadsGetOneStoreBuiltOnce()
    {
        var seen = new Store[16];
        Parallel.For(0, seen.Length, i => seen[i] = Store.Instance);
        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Equal(1, Store.Made);
    }

    [Fact]
    public void PoolsGroupInstancesByTemplateNameAndUnloadThemTogether()
    {
        using var engine = new ClientEngine();
        Game.Resources.RegisterTemplate("Rows/FriendItem", () => new Node("FriendItem"));
        var parent = engine.Scene.AddRoot("list");
        var a = PoolManager.GetPrefabFromCachePool("Rows/FriendItem", parent)!;
        var b = PoolManager.GetPrefabFromCachePool("Rows/FriendItem", parent)!;
        Assert.NotSame(a, b);
        Assert.Equal("FriendItem", b.Name);
        PoolManager.UnLoadPoolObject("FriendItem");
        engine.Host.Step();
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        PoolManager.UnLoadPool("NeverAsked");
        Assert.Null(PoolManager.GetPrefabFromCachePool(null, parent));
        var c = PoolManager.GetPrefabFromCachePool("Rows/FriendItem", parent);
        Assert.Equal([c!], PoolManager.PoolDic["FriendItem"].Spawnls);
    }
}
