/*
 * Fills one row of the server picker and turns a press on it into the current server choice:
 * SetInfo stores the list index with the texts, and OnClickServer hands that index to IpData,
 * updates the login panel and closes the picker.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>One row of the server list: a server's label and name; the last-used row (index -1) is not pressable.</summary>
public sealed partial class ServerListItem : Component
{
    public const string TemplatePath = "PrefabUI/Login/ServerListItem";

    public Button itemBtn = null!;
    public Label indexLabel = null!, nameLabel = null!;
    /// <summary>
    /// Position in IpData's server list. It stays -1 until SetInfo runs, so a row not yet filled
    /// ignores presses.
    /// </summary>
    public int _index = -1;

    protected override void OnCreate() => itemBtn.OnClick += OnClickServer;

    public void SetInfo(int index, string label, string name)
    {
        _index = index;
        indexLabel.Text = label;
        nameLabel.Text = name;
    }

    public void OnClickServer()
    {
        if (_index < 0) return;
        IpData.SetCurServerData(_index);
        LoginPanel.GetInst()?.SetCurServer();
        ServerListPanel.GetInst()?.ClosePanel();
        AudioManager.GetInst()?.PlayUI("login002");
    }
}
