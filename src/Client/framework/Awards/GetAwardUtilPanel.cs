/*
 * Shows a list of reward items as a row of pooled icons, as one turn of the reward chain. The
 * InitScrollView event stores the list and sets the caption; OnOpen then starts a routine that
 * plays the frame in, makes the icons and fits the row. Closing goes through two delayed calls:
 * the icons play out, then the frame, and at last the panel hides and asks AwardPanelMgr for the
 * next one. The input cover is raised at the start of each sequence and dropped at its end.
 */
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>The item reward panel: one icon per item, under a caption that names where the rewards come from.</summary>
public sealed partial class GetAwardUtilPanel : UIBase
{
    public const string IconPool = "ItemIcon";
    public const string BgIn = "Bg_In", BgOut = "Bg_Out";

    public List<DropItem> m_dropList = [];
    public Button CloseBtn = null!;
    public Node _itemIcon = null!;
    public Node ContentRoot = null!;
    public ClipPlayer m_bgAnim = null!;
    public Label txtSource = null!;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        _itemIcon.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
        // Listens from here on although the node is hidden, because AwardPanelMgr sends the data
        // just before it calls Open.
        RegisterEvent([UIGetAwardUtil.InitScrollView, UIGetAwardUtil.HideUI], ProcessMessage);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIGetAwardUtil)data.Cmd)
        {
            case UIGetAwardUtil.InitScrollView:
                // The list is only stored here; DelayShow turns it into icons once the panel
                // opens.
                m_dropList = data.Arg<List<DropItem>>(0, []);
                txtSource.Text = ConfigData.GetStaticText(data.Arg(1, "")) ?? "";
                break;
            case UIGetAwardUtil.HideUI:
                Node.SetActive(false);
                break;
        }
    }

    public void InitScrollView(List<DropItem> dropList) => m_dropList = dropList;

    public override void OnOpen()
    {
        base.OnOpen();
        BlackBgPanel.GetInst()?.ShowPanel(false);
        StartRoutine(DelayShow());
    }

    private IEnumerator<Wait?> DelayShow()
    {
        AudioManager.GetInst()?.PlayUI("reward001");
        Cover.Raise();
        m_bgAnim.Play(BgIn);
        yield return Wait.Seconds(0.3f);
        _itemIcon.SetActive(true);
        foreach (var item in m_dropList)
        {
            var node = PoolManager.GetPrefabFromCachePool(ItemIcon.TemplatePath, ContentRoot);
            // An item whose icon cannot be had is skipped, and the rest still show.
            if (node == null) continue;
            // The icon itself stays at full scale; shrinking is left to the row as a whole.
            node.LocalScale = Vector3.One;
            node.GetComponent<ItemIcon>()?.InitItem(item);
        }
        _itemIcon.SetActive(false);
        // Has to follow the loop, since the row's preferred width depends on the icons in it.
        FitRow();
        yield return Wait.Seconds(0.5f);
        Cover.Drop();
    }

    // A list longer than the frame's row shrinks as a whole about its top centre, so every icon stays inside the frame.
    private void FitRow()
    {
        var need = ContentRoot.GetComponent<Row>()!.PreferredSize.X;
        // Seven icons need 7 * 200 + 6 * 40 = 1640, so the scale is 1160 / 1640, about 0.71. The
        // row is sized to the unscaled 1640 below, which the scale brings back to 1160.
        var scale = need > RowWidth ? RowWidth / need : 1;
        ContentRoot.Size = new Vector2(MathF.Max(RowWidth, need), ContentRoot.Size.Y);
        ContentRoot.LocalScale = new Vector3(scale, scale, 1);
    }

    private void OnCloseCallBack()
    {
        Cover.Raise();
        foreach (var child in ContentRoot.Children)
            child.GetComponent<ItemIcon>()?.PlayOut();
        // The half second leaves room for the icons' closing clip, which lasts 0.3 seconds, before
        // the frame starts to leave.
        Call(DelayBgAnim, 0.5f);
    }

    private void DelayBgAnim()
    {
        CancelCall(DelayBgAnim);
        m_bgAnim.Play(BgOut);
        Call(DelayClose, 0.5f);
    }

    private void DelayClose()
    {
        CancelCall(DelayClose);
        PoolManager.UnLoadPoolObject(IconPool);
        Show(false);
        // Comes before the cover drops, so the next panel opens, or the end callback runs, while
        // input is still held off.
        AwardPanelMgr.GetInst().ShowNextUI();
        Cover.Drop();
    }
}
