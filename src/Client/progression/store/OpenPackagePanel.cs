using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>
/// The pack's moment: the cards fly out face down, then become a snapping row in which each selection turns every
/// card up to it with its quality's glow; after the last one the player leaves or opens the next pack on the same screen.
/// </summary>
public sealed partial class OpenPackagePanel : UIBase
{
    public const string TypeName = "OpenPackagePanel";
    public const string CardPool = "Card";

    public Button CloseBtn = null!, OneMoreTimeBtn = null!;
    public Image OpenCardPackBg = null!;
    public Label LeftCardPackCountTxt = null!;
    public CardScrollView _scrollView = null!;
    public List<CardInfo> m_cardInfoList = [];
    public readonly List<Node> m_cardItemList = [];
    public readonly List<CardScrollData> m_cellData = [];
    public bool bOneMoreTime;
    public int cardPackCount;

    /// <summary>The row can be browsed: the reveal or the repeat has laid it out.</summary>
    public bool canSelect;

    public CardScrollContext Context => _scrollView.Context!;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseBtnCallBack;
        OneMoreTimeBtn.OnClick += OnOneMoreTimeBtnCallBack;
        _scrollView.OnSelectedIndexChanged(HandleSelectedIndexChanged);
        RegisterEvent([UIOpenCardPackage.ShowUI, UIOpenCardPackage.SetCardPackData, UIOpenCardPackage.SetOneMoreTimeBtnState,
            UIOpenCardPackage.ShowCardAnim], ProcessMessage);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        InitUI();
        var roots = CardRootMgr.GetInst();
        roots?.Show(true);
        roots?.OpenCardRoot.SetActive(true);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
    }

    public override void OnClose()
    {
        base.OnClose();
        ClearUI();
        var roots = CardRootMgr.GetInst();
        roots?.OpenCardRoot.SetActive(false);
        roots?.Show(false);
        if (!bOneMoreTime) GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.CloseDoor);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIOpenCardPackage)data.Cmd)
        {
            case UIOpenCardPackage.ShowUI: InitCard(m_cardInfoList); break;
            case UIOpenCardPackage.SetCardPackData when data.ParaList is [List<CardInfo> cards, ..]:
                OpenCardPackBg.RaycastTarget = false;
                m_cardInfoList = cards;
                InitCard(cards);
                if (bOneMoreTime) StartRoutine(OneMoreCard());
                break;
            case UIOpenCardPackage.SetOneMoreTimeBtnState when data.ParaList is [int left, ..]:
                cardPackCount = left;
                LeftCardPackCountTxt.Text = ProgressionLook.Format(StoreTexts.PacksLeft, left);
                break;
            case UIOpenCardPackage.ShowCardAnim:
                if (!Node.ActiveSelf) Node.SetActive(true);
                StartRoutine(CardAnim());
                break;
        }
    }

    public void InitUI()
    {
        CloseBtn.Node.SetActive(false);
        OneMoreTimeBtn.Node.SetActive(false);
        OpenCardPackBg.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
    }

    public void ClearUI()
    {
        _scrollView.CleanUpData();
        _scrollView.CleanUpCell();
        DestroyFlyingCards();
        canSelect = false;
    }

    /// <summary>Lays out the pack: a flying card for each (none for a repeat, which refills the row), waiting at scale 0.</summary>
    public void InitCard(List<CardInfo> cards)
    {
        InitUI();
        DestroyFlyingCards();
        m_cellData.Clear();
        var root = CardRootMgr.GetInst()?.OpenCardRoot;
        for (var i = 0; i < cards.Count; i++)
        {
            if (!bOneMoreTime && root != null)
            {
                var node = PoolManager.GetPrefabFromCachePool(OpenCard.TemplatePath, root) ?? OpenCard.Template();
                if (node.Parent != root) root.Add(node);
                var card = node.GetComponent<OpenCard>()!;
                card.CardIndex = i;
                card.InitCard(cards[i].cardId, cards[i].cardEntityType);
                card.ResetCardBack();
                card.ShowCardEff(true);
                node.LocalScale = Vector3.Zero;
                node.LocalPosition = Vector3.Zero;
                m_cardItemList.Add(node);
            }
            m_cellData.Add(new CardScrollData { cardEntityType = cards[i].cardEntityType, cardId = cards[i].cardId });
        }
        _scrollView.scrollPositionController.bCanDrag = false;
    }

    private void DestroyFlyingCards()
    {
        PoolManager.UnLoadPoolObject(CardPool);
        foreach (var node in m_cardItemList) Node.Destroy(node);
        m_cardItemList.Clear();
    }

    private IEnumerator<Wait?> CardAnim()
    {
        AudioManager.GetInst()?.PlayUI("kkb010");
        FadeBackdrop(new SkiaSharp.SKColor(0, 0, 0, 180));
        yield return Wait.Seconds(0.1f);
        // A reply without cards would leave nothing to select: the way out shows at once.
        if (m_cellData.Count == 0)
        {
            ShowWaysOn(false);
            yield break;
        }
        foreach (var node in m_cardItemList)
        {
            node.GetComponent<OpenCard>()!.PlayCardBornAnim();
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.8f);
        DestroyFlyingCards();
        _scrollView.UpdateData(m_cellData);
        yield return Wait.Seconds(0.1f);
        _scrollView.bMovePos = false;
        _scrollView.UpdateSelection(0);
        yield return Wait.Seconds(0.1f);
        UnlockRow();
    }

    // The new pack is already in the row's data: the old cards turn over and the row runs back to its first card.
    private IEnumerator<Wait?> OneMoreCard()
    {
        AudioManager.GetInst()?.PlayUI("kkb011");
        // Laying the new pack out cleared the backdrop; the room stays dimmed behind the row as for the first pack.
        FadeBackdrop(new SkiaSharp.SKColor(0, 0, 0, 180));
        canSelect = false;
        _scrollView.scrollPositionController.bCanDrag = false;
        _scrollView.CardCloseAnim();
        yield return Wait.Seconds(0.5f);
        _scrollView.scrollPositionController.bCanDrag = true;
        _scrollView.scrollPositionController.ScrollTo(0, 0.5f, 0.5f);
        yield return Wait.Seconds(0.5f);
        _scrollView.UpdateData(m_cellData);
        UnlockRow();
    }

    private void UnlockRow()
    {
        _scrollView.scrollPositionController.bCanDrag = true;
        OpenCardPackBg.RaycastTarget = true;
        canSelect = true;
    }

    /// <summary>Selects a card as a tap on it does: the row scrolls to it and the cards up to it turn.</summary>
    public void UpdateSelection(int index) => _scrollView.UpdateSelection(index);

    public void HandleSelectedIndexChanged(int index)
    {
        if (index + 1 != m_cardInfoList.Count) return;
        ShowWaysOn(cardPackCount > 0);
    }

    // Done stands beside One more, or alone in the middle when no pack is left.
    private void ShowWaysOn(bool oneMore)
    {
        CloseBtn.Node.SetActive(true);
        OneMoreTimeBtn.Node.SetActive(oneMore);
        var rect = CloseBtn.Node.EnsureRect();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = oneMore ? -WaysApart : 0 };
    }

    public void OnOneMoreTimeBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("kkb003");
        bOneMoreTime = true;
        // Asked once: the buttons come back when the next pack's last card is reached.
        CloseBtn.Node.SetActive(false);
        OneMoreTimeBtn.Node.SetActive(false);
        DelayClose();
    }

    public void OnCloseBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("kkb004");
        bOneMoreTime = false;
        OutAnim();
        CloseBtn.Node.SetActive(false);
        OneMoreTimeBtn.Node.SetActive(false);
        Call(DelayClose, 1);
    }

    public void DelayClose()
    {
        CancelCall(DelayClose);
        if (bOneMoreTime) CommonCommand.ExecuteLongMain(OneMoreRequest(m_cardInfoList));
        else UIMgr.GetInstance()?.Close(TypeName);
    }

    // Another pack of the kind just opened: physical cards came from a physical pack.
    public static CommandDescriptor OneMoreRequest(IReadOnlyList<CardInfo>? opened) =>
        opened is [{ cardEntityType: CardEnum.CardEntityType.EntityCard }, ..]
            ? Client2ServerList.GetInst().C2S_OPEN_REAL_CARD_PACK
            : Client2ServerList.GetInst().C2S_OPEN_CARD_PACK;

    public void OutAnim()
    {
        FadeBackdrop(new SkiaSharp.SKColor(0, 0, 0, 0));
        foreach (var cell in _scrollView.cells) ((CardScrollCell)cell).openCardCom.DisappearEffect();
    }

    public void InAnim() => FadeBackdrop(new SkiaSharp.SKColor(0, 0, 0, 180));

    private void FadeBackdrop(SkiaSharp.SKColor to) =>
        OpenCardPackBg.Node.TweenValue("colour", () => OpenCardPackBg.Color, c => OpenCardPackBg.Color = c, to, 0.5f, Lerp);

    private static SkiaSharp.SKColor Lerp(SkiaSharp.SKColor a, SkiaSharp.SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
