using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Framework.Scenes;

/// <summary>The main scene's interface roots and its panel set-up.</summary>
public sealed partial class SceneLoaderMain : Component
{
    public Canvas topUICanvas = null!, mainUICanvas = null!, subMainUICanvas = null!, guideUICanvas = null!;
    public Canvas battleUICanvas = null!, battleBottomUICanvas = null!;
    public Node topUIRoot = null!, mainUIRoot = null!, subMainUIRoot = null!, guideUIRoot = null!;
    public Node battleUIRoot = null!, battleUIRootSub = null!, battleBottomUIRoot = null!;
    public Camera? cardCamera;

    /// <summary>The top interface layer's camera; the card detail's craft shakes it.</summary>
    public Camera? topUICamera;

    /// <summary>Runs once the main panel is open: the tutorial's panel and guide battle, and the resume of a running battle.</summary>
    public static Action PanelLoadedHook { get; set; } = Unfilled.Action(nameof(PanelLoadedHook), "wired by the application entry");

    public static SceneLoaderMain? GetInst() => SingleComponent<SceneLoaderMain>.Current;

    protected override void OnCreate()
    {
        SingleComponent<SceneLoaderMain>.Created(this);
        foreach (var root in new[] { battleBottomUIRoot, battleUIRootSub, battleUIRoot, subMainUIRoot, mainUIRoot, topUIRoot, guideUIRoot })
            root.Size = ApplicationConst.uiSize;
        if (cardCamera != null && ApplicationConst.fRatio > 0) cardCamera.FieldOfView /= ApplicationConst.fRatio;
        EnableDepthOfFiled(false);
        EnableColorGrading(false);
        UIMgr.SetSceneRoots(new Dictionary<string, Node>
        {
            ["TopUIRoot"] = topUIRoot,
            ["MainUIRoot"] = mainUIRoot,
            ["SubMainUIRoot"] = subMainUIRoot,
            ["battleUIRoot"] = battleUIRoot,
            ["battleUIRootSub"] = battleUIRootSub,
            ["GuideUIRoot"] = guideUIRoot,
        });
    }

    protected override void OnFirstFrame() => StartRoutine(PanelRoutine());

    protected override void OnDestroyed()
    {
        if (SingleComponent<SceneLoaderMain>.Current != this) return;
        SingleComponent<SceneLoaderMain>.Destroyed(this);
        UIMgr.SetSceneRoots(null);
    }

    private IEnumerator<Wait?> PanelRoutine()
    {
        SceneLoader.Speed = 0.1f;
        var common = GloablDefine.CommonUIPath;
        ResourceLoader.LoadAssetAndInstantiate(common + "CommonBgPanel", mainUIRoot);
        ResourceLoader.LoadAssetAndInstantiate(common + "SetBtnCommon", guideUIRoot);
        ResourceLoader.LoadAssetAndInstantiate(GloablDefine.FriendUIPath + "FriendBtnCommonPanel", guideUIRoot);
        ResourceLoader.LoadAssetAndInstantiate("PrefabUI/Common/BlackBgPanel", subMainUIRoot);
        UIMgr.GetInstance()?.InitialPanel("DeckBuilderPanel", mainUIRoot);
        UIMgr.GetInstance()?.InitialPanel("CardPackagePanel", mainUIRoot);
        var loader = SceneLoader.GetInst();
        if (loader != null) yield return Wait.Run(loader.SetProgress(SceneLoader.Progress, 0.99f));
        PanelLoaded();
        if (loader != null) yield return Wait.Run(loader.SetProgress(SceneLoader.Progress, 1f));
    }

    private static void PanelLoaded()
    {
        UIMgr.GetInstance()?.Open("MainPanel", 1, 0);
        PanelLoadedHook();
    }

    /// <summary>Told when the main scene's interface is hidden for a battle; the watch-mode panel stops its wait then.</summary>
    public static Action MainSceneUIHidden { get; set; } = Data.Unfilled.Action(nameof(MainSceneUIHidden), "the spectating panels");

    public void HideMainSceneUI()
    {
        MainSceneUIHidden();
        mainUICanvas.Node.SetActive(false);
        subMainUICanvas.Node.SetActive(false);
        topUICanvas.Node.SetActive(false);
    }

    public void HideBattleUIRoot()
    {
        battleUIRoot.SetActive(false);
        HideKeywordTooltips();
    }

    /// <summary>The main scene's backdrop camera, which carries the post effect.</summary>
    public Camera? mainUICamera;

    // Depth of field and colour grading share one switch of the post effect, so either turns both on or off.
    public void EnableDepthOfFiled(bool on) => SetPostEffect(on);

    public void EnableColorGrading(bool on) => SetPostEffect(on);

    private void SetPostEffect(bool on)
    {
        if (mainUICamera != null) mainUICamera.Effect = on ? CameraEffect.Blur : CameraEffect.None;
    }
}
