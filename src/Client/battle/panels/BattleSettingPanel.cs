/*
 * Runs the settings menu that the main scene and the battle share. GetInst finds the live menu or
 * builds one from the template, and OnCreate registers it, attaches the handlers and leaves it
 * hidden. OpenPanel then chooses the rows for the place it is opened from, loads the stored
 * settings and brings the menu to the front. The buttons send their commands or open further
 * panels, and closing only hides the menu, so the same instance serves the next opening. Volume
 * changes are heard at once but stored only when the audio dialog closes.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The settings menu of the main scene and the battle: log out, surrender, quit the tutorial, stop watching, feedback and the audio settings.</summary>
public sealed partial class BattleSettingPanel : Component
{
    public const string TemplatePath = BattlePanel<BattleMainPanel>.Folder + nameof(BattleSettingPanel);
    /// <summary>
    /// Preference key of the watching switch, stored as 1 or 0; a missing entry counts as 1,
    /// allowed.
    /// </summary>
    public const string AllowWatchKey = "allowWatch";
    /// <summary>
    /// Template adds the clips under these names, and the handlers play them by the same constants.
    /// </summary>
    public const string InClip = "BattleSettingPanel_In", OutClip = "BattleSettingPanel_Out", AudioIn = "AddFriendPanel_In", AudioOut = "AddFriendPanel_Out";

    /// <summary>
    /// The row positions given in Template follow the same numbers, -100, -200 and so on.
    /// </summary>
    private const float FirstRowY = -100, RowStep = 100, MenuWidth = 640;

    // The frame holds the title, the rows shown and the way back, with the way back a row's gap under the last row.
    private static float MenuHeight(int rows) => 290 + RowStep * rows;

    /// <summary>
    /// Template fills these fields through out parameters, and OnCreate already relies on them.
    /// </summary>
    public Button SurrenderBtn = null!, QuitGuideBtn = null!, LogoutBtn = null!, CancelWatchBtn = null!, FeedbackBtn = null!, AudioSettingsBtn = null!, CloseBtn = null!, CloseAudioSettingsBgBtn = null!;
    public Slider MusicSlider = null!, EffectSlider = null!;
    public Toggle allowWatchToggle = null!;
    public Node AudioSettingsBg = null!, FeedbackSign = null!, AudioSettingsSign = null!;
    public ClipPlayer m_Anim = null!, audioSettingsBgAnim = null!;
    public Node MenuFrame = null!;

    /// <summary>
    /// The second read works because OnCreate registers the new menu while the template is
    /// instantiated. The result can still be null, so callers have to check it.
    /// </summary>
    public static BattleSettingPanel? GetInst()
    {
        if (SingleComponent<BattleSettingPanel>.Current is { IsDestroyed: false } live)
            return live;
        ResourceLoader.LoadAssetAndInstantiate(TemplatePath);
        return SingleComponent<BattleSettingPanel>.Current;
    }

    protected override void OnCreate()
    {
        SingleComponent<BattleSettingPanel>.Created(this);
        CloseBtn.OnClick += OnClose;
        SurrenderBtn.OnClick += OnSurrender;
        // Quitting the tutorial is a surrender to the server; only the label differs.
        QuitGuideBtn.OnClick += OnSurrender;
        LogoutBtn.OnClick += OnLogout;
        CancelWatchBtn.OnClick += OnCancelWatch;
        FeedbackBtn.OnClick += OnFeedback;
        AudioSettingsBtn.OnClick += OnAudioSettings;
        CloseAudioSettingsBgBtn.OnClick += OnCloseAudioSettingsBg;
        MusicSlider.OnValueChanged += OnMusicValueChanged;
        EffectSlider.OnValueChanged += OnEffectValueChanged;
        allowWatchToggle.OnValueChanged += OnAllowWatchToggleValueChanged;
        // Building the menu does not show it; that takes OpenPanel.
        Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<BattleSettingPanel>.Destroyed(this);
    }

    /// <summary>
    /// Takes the menu down at once and empties the singleton slot, so the next GetInst builds a new
    /// one. Unlike GetInst, it builds nothing when no menu is live.
    /// </summary>
    public static void DestorySelf()
    {
        if (SingleComponent<BattleSettingPanel>.Current is { IsDestroyed: false } menu)
        {
            Node.DestroyNow(menu.Node);
            SingleComponent<BattleSettingPanel>.Destroyed(menu);
        }
    }

    /// <summary>Puts a panel built while the menu is open beneath it: the menu the player opened stays on top until it closes.</summary>
    public static void KeepUnder(Node panel)
    {
        // Sibling order means something only between children of one parent, so a panel elsewhere
        // is left alone, as is everything while the menu is missing or hidden.
        if (SingleComponent<BattleSettingPanel>.Current is not { IsDestroyed: false } menu || !menu.Node.ActiveSelf || panel == menu.Node || panel.Parent != menu.Node.Parent)
            return;
        // With the menu at 3 and the panel at 5, the panel takes 3 and the menu moves up to 4.
        if (panel.SiblingIndex > menu.Node.SiblingIndex)
            panel.SetSiblingIndex(menu.Node.SiblingIndex);
    }

    /// <summary>
    /// True for the main scene, which offers logout; false for the battle, which offers surrender
    /// or, during the tutorial, quitting it, and to a spectator also the way to stop watching.
    /// </summary>
    public void OpenPanel(bool bMainPanel)
    {
        var watching = RoleData.IsWatching();
        LogoutBtn.Node.SetActive(bMainPanel);
        QuitGuideBtn.Node.SetActive(!bMainPanel && NewbieMgr.IsInGuide);
        SurrenderBtn.Node.SetActive(!bMainPanel && !NewbieMgr.IsInGuide);
        CancelWatchBtn.Node.SetActive(!bMainPanel && watching);
        // Has to follow the switches above, since it reads which rows are active.
        StackRows();
        Audio?.PlayBattleCommon("bmenu003");
        Node.SetActive(true);
        m_Anim.Play(InClip);
        var prefs = Game.Host.Preferences;
        // Set without notifying, or filling in the stored values would run the change handlers;
        // the toggle's would play its click on each opening.
        MusicSlider.SetValueWithoutNotify(prefs.GetFloat(AudioManager.MusicVolumeKey, 1));
        EffectSlider.SetValueWithoutNotify(prefs.GetFloat(AudioManager.EffectVolumeKey, 1));
        allowWatchToggle.SetIsOnWithoutNotify(prefs.GetInt(AllowWatchKey, 1) == 1);
        FeedbackSign.SetActive(false);
        AudioSettingsSign.SetActive(false);
        var main = SceneLoaderMain.GetInst();
        // The main scene and the tutorial use the guide root, an ordinary battle the battle root.
        // Without a root the menu stays where it is.
        var parent = bMainPanel || NewbieMgr.IsInGuide ? main?.guideUIRoot : main?.battleUIRoot;
        if (parent != null && Node.Parent != parent)
            Node.SetParent(parent);
        Node.LocalScale = Vector3.One;
        // Last among its siblings means in front, the place that KeepUnder defends afterwards.
        Node.SetAsLastSibling();
    }

    // The buttons shown close up under the title and the frame fits them, so a hidden one leaves no gap.
    private void StackRows()
    {
        // Counts the rows shown so far. Hidden buttons do not raise it, and the order of the array
        // is the order on screen.
        var rows = 0;
        foreach (var button in new[] { SurrenderBtn, QuitGuideBtn, LogoutBtn, CancelWatchBtn, FeedbackBtn, AudioSettingsBtn })
        {
            if (!button.Node.ActiveSelf)
                continue;
            // The count goes up after use, so the first row shown stands at -100, the second at
            // -200.
            button.Node.At(0.5f, 1, 0, FirstRowY - RowStep * rows++);
        }
        // In the main scene logout, feedback and sound remain, three rows, which gives 290 + 300 =
        // 590.
        MenuFrame.Size = new Vector2(MenuWidth, MenuHeight(rows));
    }

    public void OnClose()
    {
        Audio?.PlayBattleCommon("bmenu004");
        m_Anim.Play(OutClip);
        // The hiding waits 0.3 seconds so that the closing clip can be seen.
        Call(DelayClose, 0.3f);
    }

    private void DelayClose() => Node.SetActive(false);

    public void OnSurrender()
    {
        Audio?.PlayBattleCommon("bmenu002");
        OnClose();
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_SURRENDER);
    }

    public void OnCancelWatch()
    {
        Audio?.PlayBattleCommon("bmenu002");
        OnClose();
        // Two messages go out: one through the common command list, one through the battle's own.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_CANCEL_WATCH_FIGHT);
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_CANCEL_WATCH);
    }

    public void OnLogout()
    {
        Audio?.PlayBattleCommon("bmenu002");
        // The platform gets the first say; only when it answers false does the client go to the
        // login scene itself.
        if (!PlatformBase.sdkInterface.OnSwitchAccount())
            ApplicationEntryBase.ToLoginScene();
    }

    public void OnFeedback()
    {
        Audio?.PlayUI("bmenu002");
        UIMgr.GetInstance()?.Open("SendFeedbackPanel");
    }

    public void OnAudioSettings()
    {
        Audio?.PlayUI("bmenu002");
        AudioSettingsBg.SetActive(true);
        audioSettingsBgAnim.Play(AudioIn);
    }

    /// <summary>
    /// Applied while the slider moves, so the player hears the change before it is stored.
    /// </summary>
    public void OnMusicValueChanged(float value) => Audio?.UpdateMusicVolume(value);

    public void OnEffectValueChanged(float value) => Audio?.UpdateEffectVolume(value);

    /// <summary>
    /// Only clicks; the new state is read and sent when the audio dialog closes.
    /// </summary>
    public void OnAllowWatchToggleValueChanged(bool on) => Audio?.PlayBattleCommon("bmenu002");

    /// <summary>Stores the volumes and the watching switch, and tells the server the switch every time.</summary>
    public void OnCloseAudioSettingsBg()
    {
        Audio?.PlayUI("bmenu002");
        var prefs = Game.Host.Preferences;
        prefs.SetFloat(AudioManager.MusicVolumeKey, MusicSlider.Value);
        prefs.SetFloat(AudioManager.EffectVolumeKey, EffectSlider.Value);
        prefs.SetInt(AllowWatchKey, allowWatchToggle.IsOn ? 1 : 0);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CHANGE_ALLOWWATCH, [allowWatchToggle.IsOn]);
        audioSettingsBgAnim.Play(AudioOut);
        // Leaves the closing clip 0.1 seconds before the dialog is hidden.
        Call(HideAudioSettingBg, 0.1f);
    }

    private void HideAudioSettingBg() => AudioSettingsBg.SetActive(false);

    /// <summary>
    /// Null when there is no audio manager; the menu then works in silence and still stores the
    /// volumes.
    /// </summary>
    private static AudioManager? Audio => AudioManager.GetInst();
}
