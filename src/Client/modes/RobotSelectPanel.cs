/*
 * Lists the robots a chosen deck can fight and keeps the selection to one row. ShowUI brings the
 * deck id to ShowList, which sets the row count; the list then calls ProvideItem to bind each row
 * to its robot and deck. When a row is selected it sends UpdateUI with its index, and
 * ProcessMessage switches off the other bound rows. Closing plays the out clip under the cover and
 * only then closes the panel through UIMgr.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The robots to fight with the chosen deck; exactly one is selected and offers its begin button.</summary>
public sealed partial class RobotSelectPanel : UIBase
{
    public const string TypeName = "RobotSelectPanel";
    public const string ClipIn = "RobotBg_In", ClipOut = "RobotBg_Out";

    public Button CloseBtn = null!;
    public RecyclingList listView = null!;
    /// <summary>
    /// Gains an entry at each bind and is emptied by ShowList, so it holds the rows bound since the
    /// list was last shown, not one entry for each robot.
    /// </summary>
    public readonly List<RobotItem> m_showRobotItem = [];
    public int m_cardGroupID;
    public ClipPlayer m_Anim = null!;
    public Node EmptyHint = null!;
    public Label[] captions = [];
    public string[] captionKeys = [];

    /// <summary>
    /// False until the first ShowList, which has to hand over BindRow before it sets a count; later
    /// calls set only the count and scroll back to the top.
    /// </summary>
    private bool _listReady;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseButton;
        RegisterEvent([UIRobotSelectPanel.ShowUI, UIRobotSelectPanel.UpdateUI], ProcessMessage);
        for (var i = 0; i < captions.Length; i++) captions[i].Text = ModeTexts.Get(captionKeys[i]);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(true);
        m_Anim.Play(ClipIn);
    }

    public override void OnClose()
    {
        base.OnClose();
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(false);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIRobotSelectPanel)data.Cmd)
        {
            // The message counts only if its first parameter is an int; otherwise no case matches
            // and it is ignored.
            case UIRobotSelectPanel.ShowUI when data.ParaList is [int deckId, ..]:
                ShowList(deckId);
                break;
            case UIRobotSelectPanel.UpdateUI when data.ParaList is [int index, ..]:
                // Switching a row off runs its OnSelect, which also clears mChecked in its data.
                // The sender is skipped by index, so it stays on.
                foreach (var item in m_showRobotItem)
                    if (item.m_itemIndex != index) item.SetToggleOn(false);
                break;
        }
    }

    private void ShowList(int deckId)
    {
        // The deck id is stored and the old rows are dropped before the count changes, because
        // ProvideItem copies the id into each row and adds the row to the list.
        m_cardGroupID = deckId;
        m_showRobotItem.Clear();
        var robots = PVERobotData.Instance.GetAllRobotItemData();
        if (!_listReady)
        {
            _listReady = true;
            listView.BindRow = ProvideItem;
            listView.Count = robots.Count;
        }
        else
        {
            listView.Count = robots.Count;
            listView.ScrollTo(0);
        }
        EmptyHint.SetActive(robots.Count == 0);
        // Selects the first row that was bound, going through the toggle so that its data, plate
        // and button follow. With no robots there is no row to select and the hint shows instead.
        if (m_showRobotItem.Count > 0) m_showRobotItem[0].SetToggleOn(true);
    }

    private void ProvideItem(Node row, int index)
    {
        var robots = PVERobotData.Instance.GetAllRobotItemData();
        // An index outside the robots, or a row without a RobotItem, is left unbound and does not
        // enter m_showRobotItem.
        if (index < 0 || index >= robots.Count || row.GetComponent<RobotItem>() is not { } item) return;
        item.Init();
        item.InitRobot(robots[index], index);
        item.m_cardGroupID = m_cardGroupID;
        m_showRobotItem.Add(item);
    }

    private void OnCloseButton()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        m_Anim.Play(ClipOut);
        // The close waits for the length of the out clip; closing at once would cut the animation
        // short.
        Call(CloseSelf, m_Anim.Length(ClipOut));
    }

    private void CloseSelf()
    {
        CancelCall(CloseSelf);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
        UIMgr.GetInstance()?.Close(TypeName);
    }
}
