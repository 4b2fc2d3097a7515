using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.App;

/// <summary>The start scene's entry: engine settings, the process-wide components in their fixed order, the logo, the common panels, and the two ways out.</summary>
public sealed partial class ApplicationEntry : ApplicationEntryBase
{
    public const float LogoDelay = 0.2f, LogoFade = 0.5f, LogoHold = 2f;

    public Group logo = null!;

    public static ApplicationEntry? GetInst() => Current as ApplicationEntry;

    /// <summary>True once the logo has been held and the common panels exist.</summary>
    public bool Started { get; private set; }

    protected override void OnCreate()
    {
        Game.TargetFrameRate = 30;
        Game.RunInBackground = true;
        base.OnCreate();
        Node.AddComponent<ApplicationConst>();
        Node.AddComponent<UIMgr>();
        uiRoot.Size = ApplicationConst.uiSize;
        uiRootForefront.Size = ApplicationConst.uiSize;
        AttachServices();
        PlatformSet();
        ResourceMgr.GetInst().InitRes();
        InitConnections();
    }

    protected override void OnFirstFrame()
    {
        logo.Alpha = 0;
        logo.FadeTo(1, LogoFade).Delay(LogoDelay).OnComplete(() => Call(StartUnderTheLogo, LogoHold));
    }

    private void OnStart()
    {
        PlatformInit();
        ResourceLoader.LoadAssetAndInstantiate("Sound/AudioController");
        foreach (var path in CommonPanels)
            ResourceLoader.LoadAssetAndInstantiate(path, uiRoot);
        foreach (var path in ForefrontPanels)
            ResourceLoader.LoadAssetAndInstantiate(path, uiRootForefront);
        Started = true;
        if (Game.Host.Preferences.HasKey(VideoPreference))
            SceneLoader.ToLoginScene(false);
        else
            ResourceLoader.LoadAssetAndInstantiate("PrefabUI/Common/VideoPanel", uiRoot);
    }

    public static readonly string[] CommonPanels =
    [
        "PrefabUI/Common/TransitionPanel",
        "PrefabUI/Loading/LoadingPanel",
        "PrefabUI/Common/PopWarning",
        "PrefabUI/Common/GetAward/AwardDetailBox",
        "PrefabUI/Common/MaskPanel",
        "PrefabUI/Common/CoverPanel",
        "PrefabUI/Common/BorderPanel",
        "PrefabUI/Common/Guide/GuideTransitionPanel",
    ];

    public static readonly string[] ForefrontPanels =
    [
        "PrefabUI/Common/Connecting",
        "PrefabUI/Common/GMPanel",
        "PrefabUI/Common/ConsolePanel",
    ];

    /// <summary>Runs once the configuration tables are loaded: log upload, tunables, skills.</summary>
    public override void OnConfigLoadEnd()
    {
        LogSet();
        ApplicationConst.OnConfigLoadEnd();
        Battle.Flow.SkillHandler.InitSkill();
    }

    protected override void Exit()
    {
        if (!PlatformCloseApp()) Game.Quit();
    }

    // Cover down, time scale 1, connections closed, caches cleared, login scene loaded.
    protected override void LeaveToLoginScene()
    {
        ConnectForceHide();
        // A cover raised for a reply that never came (a sign-in claim, a pack on the altar) goes with the login it belonged to.
        Framework.Events.GameEventMgr.GetInstance().DispatchUIEvent(Framework.Events.UICoverPanel.HideUI);
        Game.Clock.TimeScale = 1;
        CloseConnections();
        ClearCache();
        SceneLoader.ToLoginScene(true);
    }

    /// <summary>Clears every per-login cache.</summary>
    public static void ClearCache()
    {
        RemoveGuide();
        UIMgr.GetInstance()?.ClearUIMgr();
        ClearRedDots();
        Framework.Pools.PoolManager.UnLoadAllPool();
        Framework.Singletons.DataManager.ClearData();
        Battle.Flow.BuffMgr.Clear();
        Modes.LadderData.ClearData();
    }

    private static void LogSet()
    {
        var value = ConfigData.m_ConfigData.ContainsKey("InitValues_Common")
            ? ConfigData.GetValue("InitValues_Common", "UPLOAD_LOG", "Value")
            : null;
        if (string.IsNullOrEmpty(value)) return;
        UploadLogSet(value);
    }
}
