/*
 * Runs the login screen in stages. OnCreate wires the buttons and hides what depends on
 * configuration, and OnFirstFrame fills in the version and the stored account. OnConfigLoadEnd,
 * reached through the static CheckResPanel.LoginScreenSetUp event, then sets the texts, chooses
 * the login buttons and starts the entry clip, whose end starts the loop. The current instance is
 * held by SingleComponent, so static code can reach the panel without a reference.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The login screen: the login buttons of the distribution, the account inputs, the server label, versions, language and notice.</summary>
public sealed partial class LoginPanel : Component
{
    public const string TemplatePath = "PrefabUI/Login/LoginPanel";
    public const string AccountKey = "LoginAccount", PasswordKey = "LoginPassword";
    public const string ClipIn = "LoginPanel_In", ClipLoop = "LoginPanel_Loop";

    public Button curServerBtn = null!;
    public Label curServerIndexLabel = null!, curServerNameLabel = null!;
    public Label versionLabel = null!, checkInfoLabel = null!;
    /// <summary>
    /// May be null, in which case CheckQarnText does nothing.
    /// </summary>
    public Label? curQarnText;
    public TextField accountInput = null!, passwordInput = null!;
    public Node accountPanel = null!;
    public Button changeBtn = null!;
    public Label changeBtnText = null!;
    public Dropdown lanDrop = null!;
    public ClipPlayer loginAnim = null!;
    public Node EftLoginBorn = null!, EftLoginLoop = null!;
    public Button NoticeWebBtn = null!;
    public Label NoticeWebText = null!;
    public Node noneNode = null!, touristNode = null!, tapNode = null!, appstoreNode = null!, googleNode = null!;
    public Button loginBtn = null!, touristBtn = null!, wxBtn = null!, qqBtn = null!, gameCenterBtn = null!, facebookIBtn = null!,
        googleBtn = null!, facebookABtn = null!;
    public Label loginBtnText = null!, touristBtnText = null!;
    public Label[] captions = [];
    public string[] captionKeys = [];

    /// <summary>
    /// The position is the dropdown's value: 0 is English and 1 is Chinese. Reordering the names
    /// would change what a stored language number selects.
    /// </summary>
    public readonly string[] arrLanName = ["English", "简体中文"];
    public List<object?> loginParam = [];
    public RawImage noticeImg = null!;

    public static LoginPanel? GetInst() => SingleComponent<LoginPanel>.Current;

    // Why the player was sent back here, said once the next login screen is set up.
    private static string? _arrivalTextKey;

    /// <summary>Has the next login screen say the text of the key in a box, once it is set up.</summary>
    public static void SayOnArrival(string textKey) => _arrivalTextKey = textKey;

    /// <summary>
    /// Needs the control fields filled by the template, since it subscribes to them without null
    /// checks.
    /// </summary>
    protected override void OnCreate()
    {
        SingleComponent<LoginPanel>.Created(this);
        noticeImg = NoticeWebBtn.Node.GetComponent<RawImage>()!;
        loginBtn.OnClick += NoneLogin;
        touristBtn.OnClick += TouristLogin;
        wxBtn.OnClick += () => OnLogin("wechat");
        qqBtn.OnClick += () => OnLogin("qq");
        gameCenterBtn.OnClick += () => OnLogin("GAMECENTER");
        facebookIBtn.OnClick += () => OnLogin("FB");
        facebookABtn.OnClick += () => OnLogin("FB");
        googleBtn.OnClick += () => OnLogin("GOOGLE");
        NoticeWebBtn.OnClick += OnNoticeWeb;
        curServerBtn.OnClick += OnShowServerList;
        changeBtn.OnClick += OnShowAccount;
        accountInput.OnSubmit += SubmitAccount;
        passwordInput.OnSubmit += SubmitAccount;
        loginAnim.Finished += OnClipEnd;
        InitLanDropdown();
        // These nodes wait for a later step: ChooseLoginNode shows a button group, the
        // configuration decides on the server button, and PlayEftLoop shows the glow.
        foreach (var node in new[] { accountPanel, curServerBtn.Node, noneNode, touristNode, appstoreNode, EftLoginLoop,
                     lanDrop.Node, NoticeWebBtn.Node, changeBtn.Node })
            node.SetActive(false);
        // The event is static and outlives a panel. Removing the handler first, which does nothing
        // when it is absent, keeps a single subscription however many login screens are created;
        // otherwise one event would set the screen up several times.
        CheckResPanel.LoginScreenSetUp -= SetUpFromCheck;
        CheckResPanel.LoginScreenSetUp += SetUpFromCheck;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<LoginPanel>.Destroyed(this);
    }

    // The update panel of each login scene calls the instance that is current then.
    private static void SetUpFromCheck()
    {
        // The instance is looked up at the time of the call, so the static handler holds no
        // reference to an old panel.
        GetInst()?.OnConfigLoadEnd();
        ServerListPanel.GetInst()?.SetServerInfo();
    }

    private void InitLanDropdown()
    {
        lanDrop.SetOptions(arrLanName);
        var prefs = Game.Host.Preferences;
        // Without a stored language the choice is 1, Chinese. The value is set without notice and
        // before OnLanChanged is attached, so showing the stored choice does not count as the
        // player changing it.
        lanDrop.SetValueWithoutNotify(prefs.HasKey(ApplicationConst.LanguageKey) ? prefs.GetInt(ApplicationConst.LanguageKey, 1) : 1);
        lanDrop.OnValueChanged += OnLanChanged;
    }

    protected override void OnFirstFrame()
    {
        versionLabel.Text = "v " + (ApplicationConst.BundleVersion ?? "");
        var prefs = Game.Host.Preferences;
        accountInput.Text = prefs.GetString(AccountKey, "");
        // The preference holds the password in protected form, so whatever writes PasswordKey must
        // use the matching protection.
        passwordInput.Text = PasswordProtector.Unprotect(prefs.GetString(PasswordKey, ""));
    }

    /// <summary>
    /// Reads the text table, the server data and InitValues_Common, so it must run after these are
    /// loaded. Buttons are chosen before the entry clip starts, because that clip also animates a
    /// button inside noneNode.
    /// </summary>
    public void OnConfigLoadEnd()
    {
        for (var i = 0; i < captions.Length; i++) captions[i].Text = TextKeys.Get(captionKeys[i]);
        CheckQarnText();
        SetNotice();
        SetCurServer();
        ChooseLoginNode();
        var check = ConfigData.GetValue("InitValues_Common", "CHECK_INFO", "Value") ?? "";
        checkInfoLabel.Text = PlayerText.Format(check, [ApplicationConst.BundleVersion ?? ""]);
        // Anything but exactly "1", a missing value included, leaves the server button hidden.
        curServerBtn.Node.SetActive(ConfigData.GetValue("InitValues_Common", "IS_SHOW_SERVER_BTN", "Value") == "1");
        loginAnim.Play(ClipIn);
        Call(PlayBgm, 1);
        // The flag is taken once: it is cleared before connecting, so a later set-up does not open
        // the main connection again for the same account switch.
        if (ApplicationEntryBase.isSwitchAccount)
        {
            ApplicationEntryBase.isSwitchAccount = false;
            Net.SocketHandler.LongConnect(Net.CommonCommand.MainConnection);
        }
        if (_arrivalTextKey is { } why)
        {
            // The key is static so that it survives the change of scene, as when LoginService sets
            // it on a kick just before going to the login scene. Clearing it before the box opens
            // makes the reason appear once.
            _arrivalTextKey = null;
            MsgBoxPanel.ShowMsgBox("", TextKeys.Get(why), UIBtnType.OnlyOK);
        }
    }

    /// <summary>
    /// Activates exactly one group. Tourist mode outranks the platform: with IS_TOURIST_MODE at
    /// "1", even "GOOGLE" shows touristNode. An unknown or null platform gets noneNode, the group
    /// with the account switch.
    /// </summary>
    private void ChooseLoginNode()
    {
        if (ConfigData.GetValue("InitValues_Common", "IS_TOURIST_MODE", "Value") == "1")
        {
            touristNode.SetActive(true);
            touristBtnText.Text = TextKeys.Get(TextKeys.Login);
            return;
        }
        switch (ApplicationConst.PlatformID)
        {
            case "APPSTORE": appstoreNode.SetActive(true); break;
            case "GOOGLE": googleNode.SetActive(true); break;
            case "TAPTAP": tapNode.SetActive(true); break;
            default:
                loginBtnText.Text = TextKeys.Get(TextKeys.Login);
                changeBtnText.Text = TextKeys.Get(TextKeys.SwitchAccount);
                noneNode.SetActive(true);
                break;
        }
    }

    public void CheckQarnText() => curQarnText?.Node.SetActive(ApplicationEntryBase.isShowQarnVersionInfo);

    /// <summary>
    /// Takes the index from entry 0 and the name from entry 3 of the server row. A row of three
    /// entries therefore shows its index and an empty name, and a null row clears both labels.
    /// </summary>
    public void SetCurServer()
    {
        var server = IpData.GetCurServerData();
        curServerIndexLabel.Text = server is { Length: > 0 } ? server[0] : "";
        curServerNameLabel.Text = server is { Length: > 3 } ? server[3] : "";
    }

    private void PlayBgm()
    {
        AudioManager.GetInst()?.PlayMusic("bgm001", 0);
        AudioManager.GetInst()?.PlayUI("login005");
    }

    /// <summary>
    /// The entry clip leads into the loop; the end of another clip is ignored, so the loop is not
    /// restarted from here.
    /// </summary>
    private void OnClipEnd(string clip)
    {
        if (clip == ClipIn) PlayLoop();
    }

    public void PlayLoop()
    {
        loginAnim.Play(ClipLoop);
        PlayEftLoop();
    }

    public void PlayEftLoop() => EftLoginLoop.SetActive(true);

    public void OnNotice() => Framework.UI.UIMgr.GetInstance()?.Open(NoticePanel.TypeName);
}
