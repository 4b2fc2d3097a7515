/*
 * Runs the purchase dialog for one pack type. ShowUI brings the type, InitToggle binds its offers
 * to the toggles and switches the first on; that toggle's BuyItem answers with SetSelectPack, and
 * SetInfo loads the row and draws it. A tap on another offer takes the same way from SetSelectPack
 * on. m_selectPackID and m_currCfgRow hold the choice between events, and OnBuyCallBack reads them
 * to check the balance and send the request.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The offers of one pack type: the selected offer's poster, count, price and description, and its purchase.</summary>
public sealed partial class BuyPanel : UIBase
{
    public const string TypeName = "BuyPanel";
    public const string ClipIn = "BuyPanel_In", ClipOut = "BuyPanel_Out";
    /// <summary>
    /// Values of the CostType column, compared as text; BuyItem uses the same two for its pictures.
    /// </summary>
    public const string Gold = "0", Diamonds = "1";
    public const string PosterFolder = "Texture/Shop/CardPackBg/", NameFolder = "Shop/BuyCardPackName/";
    public const string NotEnoughGold = "30003", NotEnoughDiamonds = "30219";

    public Button BuyBtn = null!, CloseBtn = null!;
    public Image PosterImg = null!, CardPackNameImg = null!;
    public Toggle[] ToggleArr = [];
    public Label GoodsCountTxt = null!, MoneyTxt = null!;
    public Node CoinImage = null!, DiamondImage = null!;
    public Label DescTxt = null!;
    public ClipPlayer anim = null!;
    public string m_cardPackType = "";
    public int m_selectPackID;
    public ConfigRow? m_currCfgRow;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = true;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseBtnCallBack;
        BuyBtn.OnClick += OnBuyCallBack;
        ResourceLoader.LoadAssetAndInstantiate(HeadPanel.TemplatePath, Node);
        RegisterEvent([UIBuyPanel.ShowUI, UIBuyPanel.SetSelectPack], ProcessMessage);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        GameEventMgr.GetInstance().DispatchUIEvent(UIHeadPanel.ShowUI);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIBuyPanel)data.Cmd)
        {
            // The type must be stored before InitToggle, because selecting the first offer can
            // lead to SetInfo, which reads it for the description.
            case UIBuyPanel.ShowUI when data.ParaList is [string type, ..]:
                m_cardPackType = type;
                InitToggle(CardPackCI.GetCardPackList(type));
                anim.Play(ClipIn);
                break;
            case UIBuyPanel.SetSelectPack when data.ParaList is [int id, ..]:
                m_selectPackID = id;
                SetInfo();
                break;
        }
    }

    /// <summary>One toggle per offer, the first selected; toggles past the offers are hidden so none sells another type's offer.</summary>
    public void InitToggle(List<int> packIds)
    {
        // With ids [4, 5] and three toggles, the first two are bound and shown and the third is
        // hidden.
        for (var i = 0; i < ToggleArr.Length; i++)
        {
            var shown = i < packIds.Count;
            ToggleArr[i].Node.SetActive(shown);
            if (!shown) continue;
            var item = ToggleArr[i].Node.GetComponent<BuyItem>()!;
            item.InitItem(packIds[i]);
            // Switched off first, so that switching the first offer on below is a change of value
            // and raises the event that leads to SetInfo.
            item.SetToggleSelect(false);
        }
        // No offers leave nothing to select, and packIds[0] would throw on an empty list.
        if (packIds.Count == 0 || ToggleArr.Length == 0) return;
        m_selectPackID = packIds[0];
        ToggleArr[0].Node.GetComponent<BuyItem>()!.SetToggleSelect(true);
    }

    public void SetInfo()
    {
        // Assigned before the test: for an id without a row it becomes null, and OnBuyCallBack
        // then returns without a request.
        m_currCfgRow = CardPackCI.GetPackInfo(m_selectPackID);
        if (m_currCfgRow is not { } row) return;
        PosterImg.Art = ResourceLoader.ArtPathOf(PosterFolder + row.GetValue("PosterRes"));
        CardPackNameImg.Art = ResourceLoader.ArtPathOf(PathManager.GetLanTexture(NameFolder + CardPackCI.GetPackNameRes(row.GetValue("CardPackType") ?? "")));
        GoodsCountTxt.Text = "x" + row.GetValue("Count");
        MoneyTxt.Text = row.GetValue("Cost") ?? "";
        CoinImage.SetActive(row.GetValue("CostType") == Gold);
        DiamondImage.SetActive(row.GetValue("CostType") == Diamonds);
        DescTxt.Text = CardPackCI.GetPackDesc(m_cardPackType);
    }

    public void OnCloseBtnCallBack()
    {
        anim.Play(ClipOut);
        // Closing waits 0.3 s so that the closing clip can be seen before the panel goes.
        Call(DelayClosePanel, 0.3f);
    }

    public void DelayClosePanel()
    {
        // Drops the pending call, so a direct call is not followed by a second close.
        CancelCall(DelayClosePanel);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    /// <summary>A balance equal to the price is enough; the server checks again and sends the new balances.</summary>
    public void OnBuyCallBack()
    {
        AudioManager.GetInst()?.PlayUI("shop005");
        if (m_currCfgRow is not { } row) return;
        var cost = Pass.BattlePassCI.Number(row.GetValue("Cost"));
        var currency = row.GetValue("CostType");
        if (currency == Gold && RoleData.Gold < cost)
        {
            PopWarning.GetInst()?.Show(Pass.TaskTexts.Get(NotEnoughGold), 2);
            return;
        }
        if (currency == Diamonds && RoleData.Diamond < cost)
        {
            PopWarning.GetInst()?.Show(Pass.TaskTexts.Get(NotEnoughDiamonds), 2);
            return;
        }
        // Only the pack id is sent, not the price, and no balance is changed here.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_BUY_CARD_PACK, [m_selectPackID]);
    }
}
