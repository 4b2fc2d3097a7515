/*
 * Runs the server picker: SetServerInfo writes the headings, fills the last-used row and rebuilds
 * the grid from IpData, while OpenPanel and ClosePanel only switch visibility. Opening does not
 * refresh the rows, so SetServerInfo has to be called for the list to be current. A press on a
 * grid row ends in ClosePanel through ServerListItem.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The login screen's server picker: the server used last, then every server of the list in file order.</summary>
public sealed partial class ServerListPanel : Component
{
    public const string TemplatePath = "PrefabUI/Login/ServerListPanel";

    public Button closeBtn = null!;
    public Node midGrid = null!;
    public ServerListItem m_lastLoginItem = null!;
    public Label titleLabel = null!, lastLabel = null!, allLabel = null!;

    public static ServerListPanel? GetInst() => SingleComponent<ServerListPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<ServerListPanel>.Created(this);
        closeBtn.OnClick += ClosePanel;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<ServerListPanel>.Destroyed(this);
    }

    protected override void OnFirstFrame()
    {
        // OpenPanel may run before the first frame; without the flag, this step would hide a panel
        // that was just opened.
        if (!_opened) Node.SetActive(false);
    }

    private bool _opened;

    public void SetServerInfo()
    {
        titleLabel.Text = TextKeys.Get(TextKeys.ChooseServer);
        lastLabel.Text = TextKeys.Get(TextKeys.LastPlayed);
        allLabel.Text = TextKeys.Get(TextKeys.AllServers);
        // With no remembered server, null or empty, the row shows the current one instead.
        var last = IpData.GetLastServerData() is { Length: > 0 } remembered ? remembered : IpData.GetCurServerData();
        // The name is read from field 3, so at least four fields are needed; a shorter entry
        // leaves the row's texts as they were.
        if (last is { Length: > 3 }) m_lastLoginItem.SetInfo(-1, last[0], last[3]);
        // Loops over a copy, so destroying rows cannot disturb the enumeration.
        foreach (var child in midGrid.Children.ToArray()) Node.Destroy(child);
        var list = IpData.GetServerList();
        // Rows are added from the last entry to the first, yet each keeps its own list index:
        // three servers give rows with 2, 1, 0, and a press still selects the matching entry.
        for (var index = list.Count - 1; index >= 0; index--)
        {
            var row = ResourceLoader.LoadAssetAndInstantiate(ServerListItem.TemplatePath, midGrid);
            row.LocalScale = System.Numerics.Vector3.One;
            row.GetComponent<ServerListItem>()?.SetInfo(index, list[index][0], list[index][3]);
        }
    }

    public void OpenPanel()
    {
        _opened = true;
        Node.SetActive(true);
    }

    public void ClosePanel()
    {
        _opened = false;
        Node.SetActive(false);
    }
}
