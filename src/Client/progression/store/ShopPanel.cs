/*
 * Runs the shop screen: it fills the tabs, the pack shelf and the diamond packages once, then
 * switches between areas on events. OnAwake builds everything and registers for events; OnOpen
 * dispatches ShowUI, which ProcessMessage answers by selecting a tab and calling ShowArea. A tab
 * chosen by the player dispatches the same event, so both routes end in ShowArea. Diamond buttons
 * go to the platform's pay call instead, and closing waits for the packs' out clips.
 */
using System.Globalization;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The shop: card packs sold for gold or diamonds, and the diamond packages paid through the platform.</summary>
public sealed partial class ShopPanel : UIBase
{
    public const string TypeName = "ShopPanel";
    public const string ClipHead = "HeadBG1";
    public const string CardPackItemPath = GloablDefine.ShopUIPath + "ShopCardPack";
    /// <summary>
    /// InitUI reads a price for each package up to this count, so PackagePrices needs at least as
    /// many entries.
    /// </summary>
    public const int Packages = 6;

    /// <summary>The price shown on each diamond package, in package order; the store charges what its product says.</summary>
    public static readonly int[] PackagePrices = [6, 30, 68, 128, 328, 648];

    public Button CloseBtn = null!;
    public Node ShopTypeRoot = null!, ShowAreaRoot = null!;
    public Grid LayoutGroup = null!;
    public Node ShopTypePanel = null!, PackagePanelGo = null!;
    public ToggleGroup Group = null!;
    public Node HeadBGImg = null!;
    public ClipPlayer HeadTitleAnim = null!;
    /// <summary>
    /// Makes a new tab node on each call; it has to be set before InitUI runs.
    /// </summary>
    public Func<Node> _shopTypeItem = null!;
    public Node DiamondPanelGo = null!;
    public Button[] DiamondBtns = [];
    public Label[] DiamondTitles = [], DiamondCostText = [];
    public readonly List<ShopTypeItem> shopTypeItemList = [];
    public readonly List<ShopCardPackItem> shopCardPackList = [];
    /// <summary>
    /// The area ShowArea showed last; OnOpen asks for it again.
    /// </summary>
    public ShopTypeEnum _curType = ShopTypeEnum.CardPackType;

    /// <summary>
    /// Registration comes last, so no event reaches ProcessMessage before the tab and pack lists
    /// are filled.
    /// </summary>
    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = true;
        IsNeedHeadAnim = true;
        Node.SetActive(false);
        InitUI();
        RegisterEvent([UIShopPanel.ShowUI, UIShopPanel.SetToggleState], ProcessMessage);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Flattens the title before the clip starts, so it is not seen at full height first.
        HeadBGImg.LocalScale = HeadBGImg.LocalScale with { Y = 0 };
        HeadTitleAnim.Play(ClipHead);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIHeadPanel.ShowUI);
        events.DispatchUIEvent(UIHeadPanel.SetBuyDiamondBtn, false);
        // The area's number doubles as the tab's position, which holds as long as the tab table
        // lists its rows in the order of their types, starting at 1.
        events.DispatchUIEvent(UIShopPanel.ShowUI, _curType, (int)_curType);
    }

    // However the shop closes, the head bar's buy-diamond button comes back.
    public override void OnClose()
    {
        base.OnClose();
        GameEventMgr.GetInstance().DispatchUIEvent(UIHeadPanel.SetBuyDiamondBtn, true);
    }

    public void InitUI()
    {
        ResourceLoader.LoadAssetAndInstantiate(HeadPanel.TemplatePath, Node);
        CloseBtn.OnClick += OnCloseBtnCallBack;
        InitShopType();
        InitAllCardPack();
        DiamondPanelGo.SetActive(false);
        // Counts from 1 because the table keys do. The button array is empty by default, and the
        // smaller bound then skips the loop.
        for (var k = 1; k <= Math.Min(Packages, DiamondBtns.Length); k++)
        {
            var key = k.ToString(CultureInfo.InvariantCulture);
            DiamondTitles[k - 1].Text = Title(key);
            DiamondCostText[k - 1].Text = "￥" + PackagePrices[k - 1].ToString(CultureInfo.InvariantCulture);
            // A local declared inside the loop gives each handler its own button. Capturing k
            // would make them all read its final value after the loop, 7 for six packages.
            var button = DiamondBtns[k - 1];
            button.OnClick += () => OnBuyDiamond(button.Node);
        }
    }

    private void InitShopType()
    {
        // List order is table order, and ProcessMessage finds a tab by its position in this list.
        // With no table there are no rows and so no tabs.
        foreach (var row in ShopCI.GetShopType().Values)
        {
            var tab = _shopTypeItem();
            tab.SetParent(ShopTypeRoot, keepWorld: false);
            tab.LocalScale = System.Numerics.Vector3.One;
            var item = tab.GetComponent<ShopTypeItem>()!;
            item.InitInfo(row, Group);
            shopTypeItemList.Add(item);
        }
    }

    private void InitAllCardPack()
    {
        var types = CardPackCI.GetCardPackType();
        // Up to six pack types are centred on the shelf; from seven on the grid starts at the top.
        LayoutGroup.ChildAlignment = types.Count < 7 ? TextAlignment.Center : TextAlignment.Top;
        foreach (var type in types.Keys)
        {
            var node = ResourceLoader.LoadAssetAndInstantiate(CardPackItemPath, ShowAreaRoot);
            node.LocalScale = System.Numerics.Vector3.One;
            // A node without the component stays on the shelf but is left out of the list, so it
            // gets no pack type and no clips.
            if (node.GetComponent<ShopCardPackItem>() is not { } item) continue;
            item.InitItem(type);
            shopCardPackList.Add(item);
        }
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIShopPanel)data.Cmd)
        {
            // Needs at least an area and a position; a ShowUI event with fewer values is ignored.
            case UIShopPanel.ShowUI when data.ParaList is [var area, var position, ..]:
                CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.MainLayer]);
                // Going through text accepts both 2 and "2". A position that is no number or lies
                // outside 1 to the tab count leaves the tabs alone, but the area is still shown.
                if (int.TryParse(Convert.ToString(position, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var at)
                    && at >= 1 && at <= shopTypeItemList.Count)
                {
                    // Turning a tab on makes it dispatch ShowUI itself, so this method is entered
                    // again before the line returns. That ends only because a toggle already on is
                    // expected to report no change; ShowArea may run twice.
                    shopTypeItemList[at - 1].SetToggleState(true);
                }
                ShowArea(AreaOf(area));
                break;
            case UIShopPanel.SetToggleState:
                foreach (var tab in shopTypeItemList) tab.SetToggleState(false);
                break;
        }
    }

    /// <summary>
    /// A boxed enum does not match the int case, so each form has its own. Numbers are cast
    /// unchecked: 5 gives an area that shows neither panel, and any other type gives None.
    /// </summary>
    private static ShopTypeEnum AreaOf(object? area) => area switch
    {
        ShopTypeEnum type => type,
        int n => (ShopTypeEnum)n,
        _ => ShopTypeEnum.None,
    };

    public void ShowArea(ShopTypeEnum area)
    {
        _curType = area;
        // Both areas are hidden first, so None or an unknown number leaves the middle of the shop
        // empty.
        DiamondPanelGo.SetActive(false);
        PackagePanelGo.SetActive(false);
        if (area == ShopTypeEnum.Diamond) DiamondPanelGo.SetActive(true);
        else if (area == ShopTypeEnum.CardPackType)
        {
            PackagePanelGo.SetActive(true);
            foreach (var item in shopCardPackList) item.PlayCardPackInAnim();
        }
    }

    public void OnCloseBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("shop001");
        foreach (var item in shopCardPackList) item.PlayCardPackOutAnim();
        // Leaves 0.3 seconds for the out clips before the panel goes.
        Call(DelayClosePanel, 0.3f);
    }

    public void DelayClosePanel()
    {
        // Drops a close still waiting, in case this is called directly before the delay has
        // passed.
        CancelCall(DelayClosePanel);
        GameEventMgr.GetInstance().DispatchUIEvent(UIHeadPanel.SetBuyDiamondBtn, true);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    /// <summary>Hands the package named by the button to the platform's pay call; the platform answers by itself.</summary>
    public void OnBuyDiamond(Node button)
    {
        var key = button.Name;
        // The name is read from index 3, so missing or shorter server data gives an empty string.
        var server = IpData.GetCurServerData() is { Length: > 3 } s ? s[3] : "";
        Framework.Platform.PlatformBase.sdkInterface.OnPay(key, Cell(ShopCI.PayShopTable, key, "GooglePlayID"), Title(key), 1, RoleData.Account ?? "",
            RoleData.RoleID ?? "", RoleData.Nickname ?? "", ApplicationConst.sServerId, server);
    }

    private static string Title(string key) => Cell(ShopCI.PayShopTextTable, key, "Title");

    /// <summary>
    /// A missing cell becomes an empty string, so labels and the pay call get no null.
    /// </summary>
    private static string Cell(string table, string key, string column) => Pass.TaskTexts.Cell(table, key, column) ?? "";
}
