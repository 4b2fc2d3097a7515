/*
 * Runs the dialog that lists level offers from the configuration table. GetInst loads it on first
 * use, OnCreate reads the offers, and Show fills the recycling list and plays the opening clip.
 * The cover events bracket both clips: ShowUI goes out as a clip starts and HideUI from a delayed
 * call 0.3 seconds later. After a purchase BuyLevelSucc plays the awards, and their callback
 * refreshes the list and asks the server for fresh week and season records.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The level purchase list: one row per offer of levels for diamonds.</summary>
public sealed partial class BuyActivityLevelPanel : Component
{
    public const string ClipIn = "BuyActivityLevelPanel_In", ClipOut = "BuyActivityLevelPanel_Out";

    public Button CloseBtn = null!;
    public RecyclingList list = null!;
    public ClipPlayer m_anim = null!;
    /// <summary>
    /// Row index in the list equals index in this one; filled once by InitData.
    /// </summary>
    public readonly List<ConfigRow> m_cfgDataList = [];
    private bool _listReady;

    /// <summary>
    /// Returns the live panel or loads one. The result comes from the singleton slot that OnCreate
    /// fills, not from the loader, so it is null if no panel registered itself.
    /// </summary>
    public static BuyActivityLevelPanel? GetInst()
    {
        if (SingleComponent<BuyActivityLevelPanel>.Current is { } panel) return panel;
        var parent = SceneLoaderMain.GetInst()?.mainUIRoot;
        ResourceLoader.LoadAssetAndInstantiate(TemplatePath, parent);
        return SingleComponent<BuyActivityLevelPanel>.Current;
    }

    protected override void OnCreate()
    {
        SingleComponent<BuyActivityLevelPanel>.Created(this);
        InitData();
        CloseBtn.OnClick += OnCloseClick;
    }

    protected override void OnDestroyed() => SingleComponent<BuyActivityLevelPanel>.Destroyed(this);

    /// <summary>
    /// Appends without clearing, so it must run once per panel. Without the table the list stays
    /// empty and the dialog has no rows.
    /// </summary>
    public void InitData()
    {
        if (ConfigData.m_ConfigData.TryGetValue(BattlePassCI.LevelOfferTable, out var table)) m_cfgDataList.AddRange(table.m_Data.Values);
    }

    /// <summary>
    /// Showing refills the list before the clip starts, so the rows slide in already bound. Hiding
    /// only switches the node off, which is why OnCloseClick plays its clip first.
    /// </summary>
    public void Show(bool visible)
    {
        Node.SetActive(visible);
        if (!visible) return;
        InitScrollView();
        m_anim.Play(ClipIn);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        Call(DelayShowScrollView, 0.3f);
    }

    public void DelayShowScrollView()
    {
        CancelCall(DelayShowScrollView);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
    }

    public void InitScrollView()
    {
        // The row callbacks are set once; later calls only pass the count and redraw.
        if (!_listReady)
        {
            _listReady = true;
            list.CreateRow = () => ResourceLoader.LoadAssetAndInstantiate(ItemPath);
            list.BindRow = OnGetItemByIndex;
        }
        list.Count = m_cfgDataList.Count;
        list.Refresh();
    }

    public void OnGetItemByIndex(Node item, int index)
    {
        // An index outside the offers leaves the row as it was.
        if (index < 0 || index >= m_cfgDataList.Count) return;
        item.GetComponent<BuyActivityLevelItem>()?.InitItem(m_cfgDataList[index]);
    }

    public void OnCloseClick()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        m_anim.Play(ClipOut);
        Call(DelayClosePanel, 0.3f);
    }

    /// <summary>
    /// Ends the closing started by OnCloseClick: lifts the cover, then hides the node after the
    /// clip has had its 0.3 seconds.
    /// </summary>
    public void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
        Show(false);
    }

    /// <summary>The bought levels' growth and awards play; when the last has closed the tab asks for its records again.</summary>
    public void BuyLevelSucc()
    {
        // The callback is set before ShowUI, so it is in place when the awards begin.
        AwardPanelMgr.GetInst().callBack = UpdateUI;
        AwardPanelMgr.GetInst().ShowUI();
    }

    public void UpdateUI()
    {
        InitScrollView();
        var commands = Client2ServerList.GetInst();
        CommonCommand.ExecuteLongMain(commands.C2S_BATTLEPASS_WEEK_INFO, [(byte)0]);
        CommonCommand.ExecuteLongMain(commands.C2S_BATTLEPASS_SEASON_INFO);
    }
}
