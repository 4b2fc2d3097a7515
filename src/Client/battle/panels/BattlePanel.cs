using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The pattern every battle panel follows: one live instance, built from its template on first use under the battle's interface root.</summary>
public abstract class BattlePanel<T> : Component where T : BattlePanel<T>
{
    /// <summary>The folder of the battle panels' templates.</summary>
    public const string Folder = "PrefabUI/Battle/";

    /// <summary>The live panel, built under the battle's interface root when there is none.</summary>
    public static T? GetInst()
    {
        if (SingleComponent<T>.Current is { IsDestroyed: false } live)
            return live;
        var root = RootOf(typeof(T) == typeof(BattleTooltipsPanel));
        if (root == null)
            return null;
        ResourceLoader.LoadAssetAndInstantiate(Folder + typeof(T).Name, root);
        if (SingleComponent<T>.Current is { IsDestroyed: false } built)
            BattleSettingPanel.KeepUnder(built.Node);
        return SingleComponent<T>.Current;
    }

    /// <summary>The live panel without building one.</summary>
    public static T? Current => SingleComponent<T>.Current is { IsDestroyed: false } live ? live : null;

    protected override void OnCreate() => SingleComponent<T>.Created((T)this);

    protected override void OnDestroyed()
    {
        SingleComponent<T>.Destroyed((T)this);
    }

    protected static Node? RootOf(bool guide)
    {
        var main = SceneLoaderMain.GetInst();
        return guide ? main?.guideUIRoot : main?.battleUIRoot;
    }
}
