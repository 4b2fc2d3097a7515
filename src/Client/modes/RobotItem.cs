/*
 * Shows one robot in a list row and starts a battle against it. Init wires the handlers, and
 * InitRobot then fills the row from its RobotItemData and copies the stored selection into the
 * toggle. The toggle drives OnSelect, which keeps the data's mChecked in step and sends UpdateUI
 * so that the panel can switch off the other rows. The begin button runs a timed chain: Begin
 * starts the transition, SendRequest asks the server for the battle, and PartIfRefused deals with
 * the curtain if no battle has come.
 */
using System.Globalization;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>One robot of the list: head, name and elements; selected, it offers the begin button.</summary>
public sealed partial class RobotItem : Component
{
    public const string NameTable = "Lan_RobotName_Client";
    public const float SendDelay = 1.5f;

    /// <summary>How long the curtain waits for the battle connection before it parts on a refused battle.</summary>
    public const float BattleWait = 10;

    public Toggle RobotToggle = null!;
    public Button BeginBtn = null!;
    public Image HeadIconRawImg = null!;
    public Node RobotNameBG = null!;

    /// <summary>The lit name plate that stands in for <see cref="RobotNameBG"/> while the robot is selected.</summary>
    public Node? RobotNameLit;
    public Label RobotName = null!;
    public RobotItemData? m_robotItemData;
    public string m_RobotID = "";
    public int m_cardGroupID { get; set; }
    public int m_itemIndex;
    public Image[] ElementRawImg = [];

    private bool _wired;

    public void Init()
    {
        // The panel calls Init on each bind, so a row used again must not subscribe its handlers
        // twice; a doubled Begin would run the start sequence twice for one click.
        if (_wired) return;
        _wired = true;
        BeginBtn.Node.SetActive(false);
        BeginBtn.OnClick += Begin;
        RobotToggle.OnValueChanged += OnSelect;
    }

    public void InitRobot(RobotItemData data, int index)
    {
        // The data is replaced before the toggle is touched further down. OnSelect writes mChecked
        // into whatever m_robotItemData holds, so setting the toggle first could clear the flag of
        // the robot this row showed before.
        m_robotItemData = data;
        m_itemIndex = index;
        var row = data.cfgData;
        m_RobotID = row.GetValue("ID") ?? "";
        HeadIconRawImg.Art = RoleArt.HeadIcon(row.GetValue("RobotHeadId"));
        RobotName.Text = Cell(NameTable, row.GetValue("RobotName"), "Text");
        // Empty entries are dropped and spaces trimmed, so "1, 3," gives two elements; a missing
        // cell gives none.
        var elements = (row.GetValue("Element") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (elements.Length > ElementRawImg.Length)
            Log.Warning($"robot {m_RobotID} names {elements.Length} elements; its row shows the first {ElementRawImg.Length}");
        for (var j = 0; j < Math.Min(elements.Length, ElementRawImg.Length); j++)
        {
            // An entry that is not a number leaves element at 0, and the emblem for 0 is requested
            // rather than the slot being skipped.
            int.TryParse(elements[j], NumberStyles.Integer, CultureInfo.InvariantCulture, out var element);
            ElementRawImg[j].Node.SetActive(true);
            ElementRawImg[j].Art = CardArt.Emblem(element);
        }
        RobotToggle.IsOn = data.mChecked;
    }

    public void SetToggleOn(bool on) => RobotToggle.IsOn = on;

    private void OnSelect(bool on)
    {
        // A selected row stops taking input, so a second click cannot deselect it; it is switched
        // off from code, through SetToggleOn or a new bind.
        RobotToggle.Interactable = !on;
        RobotNameBG.SetActive(!on);
        RobotNameLit?.SetActive(on);
        BeginBtn.Node.SetActive(on);
        if (m_robotItemData == null) return;
        if (!on)
        {
            m_robotItemData.mChecked = false;
            return;
        }
        // This row's flag is set after UnCheckAllItem, so that clearing the others cannot take it
        // away again.
        PVERobotData.Instance.UnCheckAllItem();
        m_robotItemData.mChecked = true;
        m_RobotID = m_robotItemData.cfgData.GetValue("ID") ?? "";
        GameEventMgr.GetInstance().DispatchUIEvent(UIRobotSelectPanel.UpdateUI, m_itemIndex);
    }

    private void Begin()
    {
        DataManager.Instance.ePVPMode = PVPModeEnum.PVEMode;
        GuideTransitionPanel.GetInst()?.StartTransOnly();
        Call(SendRequest, SendDelay);
    }

    private void SendRequest()
    {
        CancelCall(SendRequest);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_LOGIN_PVE_REQUEST, [m_cardGroupID, m_RobotID]);
        // Counted from the request, not the click: with a SendDelay of 1.5 and a BattleWait of 10,
        // the check falls 11.5 seconds after Begin.
        Call(PartIfRefused, BattleWait);
    }

    private void PartIfRefused()
    {
        CancelCall(PartIfRefused);
        BattleCurtain.PartIfNoBattle();
    }

    private static string Cell(string table, string? key, string column) =>
        key != null && ConfigData.m_ConfigData.TryGetValue(table, out var t) ? t.GetValue(key, column) ?? "" : "";
}
