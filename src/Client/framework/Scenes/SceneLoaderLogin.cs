using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Scenes;

/// <summary>The login scene's set-up: its backdrop under the scene root, then the login, server list and update panels.</summary>
public sealed class SceneLoaderLogin : Component
{
    public Node uiRoot = null!;
    public Node sceneRoot = null!;

    protected override void OnCreate()
    {
        uiRoot.Size = ApplicationConst.uiSize;
        ResourceLoader.LoadAssetAndInstantiate("PrefabUI/Login/LoginBackground", sceneRoot);
        ResourceLoader.LoadAssetAndInstantiate("PrefabUI/Login/LoginPanel", uiRoot);
        ResourceLoader.LoadAssetAndInstantiate("PrefabUI/Login/ServerListPanel", uiRoot);
        ResourceLoader.LoadAssetAndInstantiate("PrefabUI/Login/CheckResPanel", uiRoot);
    }
}
