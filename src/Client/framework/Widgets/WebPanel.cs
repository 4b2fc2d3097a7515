using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>The in-game web page frame: it keeps the address it was opened with and shows a frame with close and navigation buttons.</summary>
public sealed partial class WebPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/WebPanel";

    public const string BackTextKey = "10007", BrowserTextKey = "WebOpenInBrowser", HintTextKey = "WebPageInBrowser";

    public Button XBtn = null!, GoForwardBtn = null!, GoBackBtn = null!, RefreshBtn = null!, HomeBtn = null!;

    /// <summary>Hands the address to the system browser; it is offered for web addresses only.</summary>
    public Button BrowserBtn = null!;
    public Label BackText = null!, BrowserText = null!, HintText = null!;
    public Label AddressText = null!;
    private Node _ownObject = null!;
    private string _sHomeUrl = "";

    /// <summary>The address the panel was opened with.</summary>
    public string HomeUrl => _sHomeUrl;

    public static WebPanel GetInst()
    {
        if (SingleComponent<WebPanel>.Current == null) ResourceLoader.LoadAssetAndInstantiate(TemplatePath, ApplicationEntryBase.Current?.uiRootForefront);
        return SingleComponent<WebPanel>.Current!;
    }

    protected override void OnCreate()
    {
        SingleComponent<WebPanel>.Created(this);
        _ownObject = Node;
        XBtn.OnClick += ClosePanel;
        GoForwardBtn.OnClick += GoForward;
        GoBackBtn.OnClick += GoBack;
        RefreshBtn.OnClick += Refresh;
        HomeBtn.OnClick += Home;
        BrowserBtn.OnClick += OpenInBrowser;
        BackText.Text = ConfigData.GetStaticText(BackTextKey) ?? "";
        BrowserText.Text = ConfigData.GetStaticText(BrowserTextKey) ?? "";
        HintText.Text = ConfigData.GetStaticText(HintTextKey) ?? "";
    }

    protected override void OnDestroyed()
    {
        SingleComponent<WebPanel>.Destroyed(this);
    }

    public void OpenPanel(string url)
    {
        _sHomeUrl = url;
        AddressText.Text = url;
        _ownObject.SetActive(true);
        _ownObject.SetAsLastSibling();
        BrowserBtn.Interactable = IsWebAddress(url);
    }

    /// <summary>Opens the frame on the address a common setting holds for the game's language; a setting left empty is logged.</summary>
    public static void OpenSetting(string englishKey, string chineseKey)
    {
        var key = ApplicationConst.bEnglish ? englishKey : chineseKey;
        var url = ConfigData.GetValue("InitValues_Common", key, "Value");
        if (string.IsNullOrEmpty(url))
        {
            Log.Warning($"InitValues_Common has no {key}");
            return;
        }
        GetInst().OpenPanel(url);
    }

    /// <summary>The frame has no page view of its own: its button opens the page in the system browser, and only a web address.</summary>
    public void OpenInBrowser()
    {
        if (!IsWebAddress(_sHomeUrl))
        {
            Log.Warning($"web panel: \"{_sHomeUrl}\" is not a web address; it is not opened");
            return;
        }
        if (!Game.Host.OpenUrl(_sHomeUrl)) Log.Warning($"web panel: the system browser did not open {_sHomeUrl}");
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public void ClosePanel() => _ownObject.SetActive(false);

    public void GoForward() { }

    public void GoBack() { }

    public void Refresh() { }

    public void Home() { }
}
