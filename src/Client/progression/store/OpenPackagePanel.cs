using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>
/// The pack's moment: the cards fly out face down and fan into a row; each selection turns every card up to it with
/// its quality's glow; after the last one the player leaves or opens the next pack on the same screen.
/// </summary>
public sealed partial class OpenPackagePanel : UIBase
{
    public const string TypeName = "OpenPackagePanel";
    public const float FlightSeconds = 0.45f, TurnSeconds = 0.35f;

    public Button CloseBtn = null!, OneMoreTimeBtn = null!;
    public Image OpenCardPackBg = null!;
    public Label LeftCardPackCountTxt = null!;
    public Node TapHint = null!;
    public List<CardInfo> m_cardInfoList = [];
    public readonly List<OpenCard> m_cardItemList = [];
    public readonly List<CardScrollData> m_cellData = [];
    public bool bOneMoreTime;
    public int cardPackCount;
    public int selectedIndex = -1;

    /// <summary>Taps select cards only once the reveal has laid them out.</summary>
    public bool canSelect;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseBtnCallBack;
        OneMoreTimeBtn.OnClick += OnOneMoreTimeBtnCallBack;
        InitScroll();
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
        TapHint.SetActive(false);
        OpenCardPackBg.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
    }

    public void ClearUI()
    {
        foreach (var card in m_cardItemList) Node.Destroy(card.Node);
        m_cardItemList.Clear();
        m_cellData.Clear();
        selectedIndex = -1;
        canSelect = false;
        LockScroll();
    }

    /// <summary>Lays out the pack's cards face down, waiting at scale 0 for the reveal.</summary>
    public void InitCard(List<CardInfo> cards)
    {
        InitUI();
        ClearUI();
        var root = CardRootMgr.GetInst()?.OpenCardRoot;
        for (var i = 0; i < cards.Count; i++)
        {
            m_cellData.Add(new CardScrollData { cardEntityType = cards[i].cardEntityType, cardId = cards[i].cardId });
            if (root == null) continue;
            var node = OpenCard.Create(root);
            var card = node.GetComponent<OpenCard>()!;
            card.CardIndex = i;
            card.Panel = this;
            card.InitCard(cards[i].cardId, cards[i].cardEntityType);
            card.ResetCardBack();
            node.LocalScale = Vector3.Zero;
            node.LocalPosition = Vector3.Zero;
            m_cardItemList.Add(card);
        }
        LockScroll();
    }

    private IEnumerator<Wait?> CardAnim()
    {
        AudioManager.GetInst()?.PlayUI("kkb010");
        FadeBackdrop(new SkiaSharp.SKColor(0, 0, 0, 180));
        yield return Wait.Seconds(0.1f);
        // A reply without cards would leave nothing to select: the way out shows at once.
        if (m_cardItemList.Count == 0)
        {
            CloseBtn.Node.SetActive(true);
            yield break;
        }
        for (var i = 0; i < m_cardItemList.Count; i++)
        {
            m_cardItemList[i].PlayCardBornAnim(CardPlace(i, scrollPositionController.currentScrollPosition));
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.8f);
        UpdateSelection(0);
        yield return Wait.Seconds(0.1f);
        canSelect = true;
        UnlockScroll();
        TapHint.SetActive(selectedIndex + 1 < m_cellData.Count);
    }

    private IEnumerator<Wait?> OneMoreCard()
    {
        AudioManager.GetInst()?.PlayUI("kkb011");
        yield return Wait.Seconds(0.5f);
        yield return null;
        StartRoutine(CardAnim());
    }

    /// <summary>Selects a card: it and every card before it turn face up, each once; the last one offers the buttons.</summary>
    public void UpdateSelection(int index)
    {
        if (index < 0 || index >= m_cellData.Count || index <= selectedIndex) return;
        selectedIndex = index;
        for (var i = 0; i <= index && i < m_cardItemList.Count; i++)
        {
            if (m_cellData[i].bOpenAnim) continue;
            m_cellData[i].bOpenAnim = true;
            m_cardItemList[i].PlayAnim(i, (index - i) * 0.12f);
        }
        HandleSelectedIndexChanged(index);
    }

    public void HandleSelectedIndexChanged(int index)
    {
        if (index + 1 != m_cardInfoList.Count) return;
        TapHint.SetActive(false);
        CloseBtn.Node.SetActive(true);
        OneMoreTimeBtn.Node.SetActive(cardPackCount > 0);
    }

    public void OnOneMoreTimeBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("kkb003");
        bOneMoreTime = true;
        OutAnim();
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
        if (bOneMoreTime) CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_OPEN_CARD_PACK);
        else UIMgr.GetInstance()?.Close(TypeName);
    }

    public void OutAnim()
    {
        if (!bOneMoreTime) FadeBackdrop(new SkiaSharp.SKColor(0, 0, 0, 0));
        foreach (var card in m_cardItemList) card.DisappearEffect();
    }

    private void FadeBackdrop(SkiaSharp.SKColor to) =>
        OpenCardPackBg.Node.TweenValue("colour", () => OpenCardPackBg.Color, c => OpenCardPackBg.Color = c, to, 0.5f, Lerp);

    private static SkiaSharp.SKColor Lerp(SkiaSharp.SKColor a, SkiaSharp.SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
