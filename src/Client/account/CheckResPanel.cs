/*
 * Drives the login scene's start-up sequence. OnCreate builds the two workers with this panel as
 * their host, and the first frame calls Begin, which runs the update check first when dynamic
 * resources are on and otherwise goes straight to the local load. A load that succeeds ends in
 * LoadConfigIpCallback, which lets the login screen set itself up and hides the panel; one that
 * fails shows a box whose OK calls Begin again. Most host members just forward to static
 * application state.
 */
using System.Text.Json;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Account;

/// <summary>The login scene's update panel: runs the update check, then the local load, one status line per step.</summary>
public sealed partial class CheckResPanel : Component, ICheckResHost, ILoadIpAndConfigHost
{
    public const string TemplatePath = "PrefabUI/Login/CheckResPanel";
    public const string TextLoadFailed = "26";
    public const string SaveFileName = "SaveFile.json";

    public Node _ownObject = null!;
    public CheckRes _checkRes = null!;
    public LoadIpAndConfig _loadIpAndConfig = null!;

    /// <summary>The login screen's set-up and the server picker's fill, in that order, once the configuration is loaded.</summary>
    public static event Action? LoginScreenSetUp;

    /// <summary>The status line shown last.</summary>
    public string CheckStateText { get; private set; } = "";

    /// <summary>
    /// Begin uses both workers without a null check, so they have to be built here, before the
    /// first frame. They share SetCheckStateText, so the status lines of both end up in the same
    /// label.
    /// </summary>
    protected override void OnCreate()
    {
        _ownObject = Node;
        _checkRes = new CheckRes(this) { CheckState = SetCheckStateText };
        _loadIpAndConfig = new LoadIpAndConfig(this)
        {
            CheckState = SetCheckStateText,
            LoadConfigIpFailedFunc = OnLoadFailed,
        };
    }

    protected override void OnFirstFrame() => Begin();

    private void Begin()
    {
        // LoadIpAndConfig reads the same flag through DynamicRes: when it is set, the files come
        // from the download folder, which is why the check has to finish before LoadConfigIp runs.
        if (ApplicationConst.bDynamicRes)
        {
            _checkRes.DownloadChannelUrlFile(LoadConfigIp);
        }
        else
        {
            LoadConfigIp();
        }
    }

    public void LoadConfigIp() => _loadIpAndConfig.LoadConfigIp(LoadConfigIpCallback);

    /// <summary>
    /// Runs only after both files were parsed, so LoginScreenSetUp handlers can read the server
    /// list and configuration. They run while the panel is still active. The event is static, so a
    /// handler stays subscribed after this panel is gone unless it is removed.
    /// </summary>
    public void LoadConfigIpCallback()
    {
        LoginScreenSetUp?.Invoke();
        _ownObject.SetActive(false);
        ApplicationEntryBase.Current?.OnConfigLoadEnd();
        Framework.Audio.AudioInitializer.InitAudio();
    }

    /// <summary>A list or configuration that cannot be read holds the player at a box whose OK runs the check again.</summary>
    private void OnLoadFailed(string reason) => ShowBox(ApplicationConst.GetStaticText(TextLoadFailed), Begin);

    public void SetCheckStateText(string text)
    {
        CheckStateText = text;
        ShowCheckState(text);
    }

    partial void ShowCheckState(string text);

    partial void OpenMsgBox(string text, Action onOk);

    public void ShowBox(string text, Action onOk) => OpenMsgBox(text, onOk);

    public IHttp Http => Web.Http;

    /// <summary>
    /// Each read builds a new SaveFile, so code that needs one instance across several steps should
    /// keep the reference.
    /// </summary>
    public IKeyValueSave Save => new SaveFile(Path.Combine(PathManager.PersistentDataPath, SaveFileName));

    public string DownloadFolder => PathManager.GetPersistentPath();

    /// <summary>
    /// Gives null when the settings are absent, the key is missing, or the value is not an array
    /// whose first element is a string. For example, ["a", "b"] gives "a", while [] and [5] both
    /// give null.
    /// </summary>
    public string? ChannelUrlFormat =>
        ApplicationConst.dictStaticInfo != null && ApplicationConst.dictStaticInfo.TryGetValue("CdnUrl", out var urls) &&
        urls.ValueKind == JsonValueKind.Array && urls.GetArrayLength() > 0 && urls[0].ValueKind == JsonValueKind.String
            ? urls[0].GetString()
            : null;

    public string PlatformID => ApplicationConst.PlatformID ?? "";

    public string ChannelID => ApplicationConst.ChannelID ?? "";

    public string BundleVersion => ApplicationConst.BundleVersion ?? "";

    public bool DynamicRes => ApplicationConst.bDynamicRes;

    public bool English => ApplicationConst.bEnglish;

    public string GetStaticText(string key) => ApplicationConst.GetStaticText(key);

    public void OpenUrl(string url) => Game.Host.OpenUrl(url);

    public void Exit() => ApplicationEntryBase.HandleExit();

    public void ShowQarnVersionInfo() => ApplicationEntryBase.isShowQarnVersionInfo = true;

    /// <summary>
    /// Throws when the text holds no server line; LoadIpAndConfig catches that and turns it into
    /// OnLoadFailed.
    /// </summary>
    public void LoadIp(string ipText) => IpData.LoadIp(ipText);

    /// <summary>
    /// An explicit implementation cannot be reached by its simple name, so the call inside goes to
    /// the component's own StartRoutine and does not recurse.
    /// </summary>
    void ICheckResHost.StartRoutine(IEnumerator<Wait?> routine) => StartRoutine(routine);

    void ILoadIpAndConfigHost.StartRoutine(IEnumerator<Wait?> routine) => StartRoutine(routine);
}
