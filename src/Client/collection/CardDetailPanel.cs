/*
 * Runs the enlarged view of a single card, driven by UICardDetail events. A ShowUI event leads to
 * ShowCard, which replaces the face, resets the staged craft and sale counts, reads the owned
 * count and pieces, and starts the Birth routine. The handlers are registered in OnAwake, so the
 * panel has to be opened before events are sent to it. OnClose removes the face and clears the
 * staged counts, so nothing carries over to the next card.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>One card enlarged, with its keywords and owned copies; crafts and sales are staged here and sent when it closes.</summary>
public sealed partial class CardDetailPanel : UIBase
{
    public const string TypeName = "CardDetailPanel";
    public const string UnderIn = "CardUnderAll_In", UnderOut = "CardUnderAll_Out",
        CompoundIn = "CardCommonItem_CompoundIn", CompoundOut = "CardCommonItem_CompoundOut";
    /// <summary>
    /// The template registers its clips under these constants, and the space in the two panel names
    /// is part of the key, so a clip has to be looked up through the constant.
    /// </summary>
    public const string PanelIn = "Panel _In", PanelOut = "Panel _Out", TipsIn = "PopWarning_In02", TipsOut = "PopWarning_Out02";

    public Button CloseBtn = null!;
    public Node CardRoot = null!;
    public Button BuyBtn = null!;
    public Label txtBuy = null!;
    public Button SellBtn = null!;
    public Label BuyPieceText = null!, SellPieceText = null!;
    public Label SellText = null!;
    public Label PieceCountText = null!;
    public Button RevokeBuyBtn = null!, RevokeSellBtn = null!;
    public Label RevokeBuyPieceText = null!, RevokeSellPieceText = null!;
    public ClipPlayer LeftPanelAnim = null!;
    public ClipPlayer popTipsAnim = null!;
    public Node popTips = null!;
    /// <summary>
    /// Runs parallel to captionKeys: the label at index i shows the text of the key at index i, so
    /// both must keep the same length and order.
    /// </summary>
    public Label[] captions = [];
    public string[] captionKeys = [];
    public float InitScaleFactor = GloablDefine.CardScale;
    public float ScaleFactor = GloablDefine.CardDetailScale;
    public float ScaleTime = 0.1f;
    public float MoveTime = 0.05f;
    /// <summary>
    /// The face on show, or null when there is none. DestroyFace resets it, and ShowCard may leave
    /// it null if the pool returns no node.
    /// </summary>
    public Node? _cardItem;
    public string m_currCardId = "";
    public bool m_cardIsValid;
    public CardEnum.CardEntityType m_currEntityType;
    public Vector3 m_animInitPos;
    public Node SellBGPanel = null!;
    public Node BuyCardEff = null!, CancelBuyCardEff = null!;

    public CardEnum.CardState CardState { get; set; }
    public bool bSetCardCountAndShader { get; set; } = true;

    public int m_curHaveCount;
    public int currLimitCount;
    /// <summary>
    /// Staged copies of the current card. Both counts go back to zero when a card is shown and when
    /// the panel closes.
    /// </summary>
    public int m_operateSellCount;
    public int m_operateBuyCount;
    public int m_currRolePiece;
    public int m_currCardBase;
    public ConfigRow? m_currCfgRow;
    /// <summary>
    /// Remembers that the cover still needs its hide event; OnClose sends that event if the panel
    /// goes away first.
    /// </summary>
    private bool _effectRunning;

    public static readonly SKColor greenColor = new(128, 247, 110, 255), redColor = new(235, 59, 68, 255),
        canBuyColor = new(102, 61, 47, 255), cannotBuyColor = new(61, 65, 69, 255);

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    /// <summary>
    /// Null both when there is no card node and when the node has no CardCommonUI, so callers have
    /// to handle null.
    /// </summary>
    private CardCommonUI? Face => _cardItem?.GetComponent<CardCommonUI>();

    private bool IsBase => m_currCardBase == 1;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        bSetCardCountAndShader = true;
        CloseBtn.OnClick += OnClose_Click;
        BuyBtn.OnClick += OnBuy;
        SellBtn.OnClick += OnSell;
        RevokeBuyBtn.OnClick += OnRevokeBuy;
        RevokeSellBtn.OnClick += OnRevokeSell;
        // The revoke buttons occupy the same places as the buy and sell buttons, so they stay
        // hidden at the start.
        RevokeBuyBtn.Node.SetActive(false);
        RevokeSellBtn.Node.SetActive(false);
        for (var i = 0; i < captions.Length; i++) captions[i].Text = CollectionTexts.Get(captionKeys[i]);
        RegisterEvent([UICardDetail.ShowUI, UICardDetail.UpdateCardInfo, UICardDetail.SetCardState, UICardDetail.SellPanel,
            UICardDetail.SetCardCountAndShader], ProcessMessage);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UICardDetail)data.Cmd)
        {
            case UICardDetail.ShowUI:
                AudioManager.GetInst()?.PlayUI("deck022");
                // A call with fewer than four arguments has already played the sound but shows no
                // card and leaves the current one untouched.
                if (data.ParaList is not { Count: >= 4 }) break;
                ShowCard(data.Arg(0, ""), data.Arg(1, CardEnum.CardEntityType.VirtualCard), data.Arg(2, Vector3.Zero), data.Arg(3, false));
                break;
            case UICardDetail.UpdateCardInfo:
                // True unlocks the buy button, and false or a missing argument unlocks the sell
                // button; either way the sale panel is refreshed afterwards.
                if (data.Arg(0, false)) BuyBtn.Interactable = true;
                else SellBtn.Interactable = true;
                SetSalePanelInfo(true);
                break;
            case UICardDetail.SetCardState:
                CardState = data.Arg(0, CardEnum.CardState.Normal);
                break;
            case UICardDetail.SellPanel:
                SellBGPanel.SetActive(data.Arg(0, false));
                break;
            case UICardDetail.SetCardCountAndShader:
                bSetCardCountAndShader = data.Arg(0, true);
                break;
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        DestroyFace();
        m_operateBuyCount = m_operateSellCount = 0;
        KeywordTooltips.Hide();
        BuyCardEff.SetActive(false);
        CancelBuyCardEff.SetActive(false);
        // Sent only while an effect is running, so closing in the middle of one still takes the
        // cover down.
        if (_effectRunning) Events.DispatchUIEvent(UICoverPanel.HideUI);
        _effectRunning = false;
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(false);
    }

    /// <summary>
    /// Clearing the field makes a second call harmless and lets Face return null. ShowCard calls
    /// this too, so showing another card without closing first does not leave two faces.
    /// </summary>
    private void DestroyFace()
    {
        if (_cardItem != null) Node.Destroy(_cardItem);
        _cardItem = null;
    }

    private void ShowCard(string cardId, CardEnum.CardEntityType type, Vector3 worldPosition, bool valid)
    {
        Node.SetAsLastSibling();
        m_currCardId = cardId;
        m_currEntityType = type;
        m_cardIsValid = valid;
        // Turns the clicked card's world position into this panel's space, so the face starts
        // where the player pressed. Z is dropped to keep it in the panel's plane.
        m_animInitPos = Node.WorldToLocal(worldPosition) with { Z = 0 };
        DestroyFace();
        // Has to come before SetSalePanelInfo below, or counts staged for the previous card would
        // apply to this one.
        m_operateBuyCount = m_operateSellCount = 0;
        m_curHaveCount = CardData.GetInst().GetCardCount(type, cardId);
        m_currRolePiece = RoleData.CardPiece;
        m_currCfgRow = CardCI.GetCardInfo(cardId);
        // Falls back to the built-in template path when the resource manager names no path.
        var path = ResourceMgr.GetInst().GetCardCommonRes(0) ?? CardCommonUI.Template3DPath;
        _cardItem = PoolManager.GetPrefabFromCachePool(path, Node);
        if (_cardItem != null)
        {
            _cardItem.LocalPosition = m_animInitPos;
            _cardItem.LocalScale = new Vector3(InitScaleFactor);
            _cardItem.SetActive(true);
            // The enlarged face fades out and back in as copies come and go.
            if (Face?.anim is { } anim && anim.Get(UnderIn) == null)
                anim.Add(Look.Clips.FadeIn(UnderIn)).Add(Look.Clips.FadeOut(UnderOut)).Add(Look.Clips.FadeIn(CompoundIn)).Add(Look.Clips.FadeOut(CompoundOut));
        }
        SetSalePanelInfo(true);
        SetKeywords();
        StartRoutine(Birth());
        // The valid flag also decides whether the server is told that the card is no longer new; a
        // click in the collection book passes true.
        if (valid) CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().SET_CARD_OLD, [cardId]);
    }
}
