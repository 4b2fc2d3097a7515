using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>The in-game web page frame: it keeps the address it was opened with and shows a frame with close and navigation buttons.</summary>
public sealed partial class WebPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/WebPanel";

    public Button XBtn = null!, GoForwardBtn = null!, GoBackBtn = null!, RefreshBtn = null!, HomeBtn = null!;
    public Label BackText = null!;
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
        BackText.Text = ConfigData.GetStaticText("10007") ?? "";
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
        // The frame has no page view of its own: the page opens in the system browser, and only web addresses do.
        if (IsWebAddress(url)) Game.Host.OpenUrl(url);
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public void ClosePanel() => _ownObject.SetActive(false);

    public void GoForward() { }

    public void GoBack() { }

    public void Refresh() { }

    public void Home() { }
}
