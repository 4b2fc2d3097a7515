/*
 * Shows one head icon as a toggle in its parent's group. Init binds the item to a configuration
 * row, and a switch-on that reaches OnValueChanged sends the icon change to the server unless
 * SetToggleOn marked it as made by code.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>A head icon row; the player's switch-on sends the change, the picker's own switch-on of the current head does not.</summary>
public sealed partial class HeadIconItem : Component
{
    public const string TemplatePath = "PrefabUI/Main/Role/HeadIconItem";

    public Toggle HeadIconToggle = null!;
    public Image HeadRawImg = null!;
    public string m_headIconID = "";
    public bool m_bManualSet;

    protected override void OnCreate()
    {
        HeadIconToggle.OnValueChanged += OnValueChanged;
        HeadIconToggle.SetIsOnWithoutNotify(false);
    }

    public void Init(ConfigRow row)
    {
        // The group is looked up on the parent, so the node must be attached before Init; without
        // a parent the toggle gets no group.
        HeadIconToggle.Group = Node.Parent?.GetComponent<ToggleGroup>();
        m_headIconID = row.GetValue("HeadID") ?? "";
        HeadRawImg.Art = RoleArt.HeadIcon(m_headIconID);
        Node.Name = "Head" + m_headIconID;
        SetToggleOn(m_headIconID == RoleData.HeadID);
    }

    public void SetToggleOn(bool on)
    {
        if (on) m_bManualSet = true;
        HeadIconToggle.IsOn = on;
        // Cleared here as well as in the handler: if the assignment raised no event, a flag left
        // set would swallow the player's next switch-on.
        m_bManualSet = false;
    }

    public void OnValueChanged(bool on)
    {
        if (on && !m_bManualSet && m_headIconID.Length > 0)
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ROLE_CHANGE_ICON, [m_headIconID]);
        m_bManualSet = false;
    }
}
