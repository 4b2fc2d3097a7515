/*
 * Keeps one waiting panel, which the player leaves by the exit button or which times out through
 * the call ShowPanel schedules. Both ways go through OnExitMode, which sends the cancel-watch
 * request and hides the node; the timeout adds a message box. SingleComponent tracks the instance
 * from OnCreate to OnDestroyed, and hiding does not destroy it, so GetInst can hand it out again.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>Shown to a spectator back on the main screen after a watched battle, until the friend's next battle or the wait runs out.</summary>
public sealed partial class WatchModePanel : Component
{
    public const string TemplatePath = "PrefabUI/Main/WatchModePanel";

    public Label TitleText = null!, Description = null!, ExitText = null!;
    public Button ExitBtn = null!;

    /// <summary>
    /// The second read of Current relies on OnCreate having registered the new instance during
    /// instantiation. The result is null while there is no main UI root.
    /// </summary>
    public static WatchModePanel? GetInst()
    {
        if (SingleComponent<WatchModePanel>.Current is { IsDestroyed: false } live) return live;
        if (SceneLoaderMain.GetInst()?.mainUIRoot is not { } root) return null;
        ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        return SingleComponent<WatchModePanel>.Current;
    }

    /// <summary>The panel when it exists, without making one.</summary>
    public static WatchModePanel? Current => SingleComponent<WatchModePanel>.Current is { IsDestroyed: false } live ? live : null;

    protected override void OnCreate()
    {
        SingleComponent<WatchModePanel>.Created(this);
        TitleText.Text = SocialTexts.Get(SocialTexts.Watching);
        Description.Text = SocialTexts.Get(SocialTexts.WatchDescription);
        ExitText.Text = SocialTexts.Get(SocialTexts.ExitWatch);
        ExitBtn.OnClick += OnExitMode;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<WatchModePanel>.Destroyed(this);
    }

    public void ShowPanel(bool show)
    {
        Node.SetActive(show);
        // Clearing earlier calls first makes a repeated show restart the full wait. Hiding this
        // way sends nothing to the server.
        CancelAllCalls();
        if (show) Call(OnExitModeEx, WaitSeconds);
    }

    public void OnExitMode()
    {
        // Without this, leaving by the button would still bring up the timeout message later.
        CancelCall(OnExitModeEx);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_CANCEL_WATCH_FIGHT);
        Node.SetActive(false);
    }

    public void OnExitModeEx()
    {
        OnExitMode();
        MsgBoxPanel.ShowMsgBox("", SocialTexts.Get(SocialTexts.WatchEnded), UIBtnType.OnlyOK);
    }

    /// <summary>
    /// A null or non-numeric setting gives 30 seconds; text such as 45.5 is read with a decimal
    /// point whatever the system's culture.
    /// </summary>
    private static float WaitSeconds =>
        float.TryParse(ConfigData.GetValue("InitValues_Common", "OBSERVE_WAIT_TIME", "Value"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 30;
}
