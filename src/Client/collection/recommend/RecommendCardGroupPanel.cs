using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The browser of recommended decks, in tabs by type; the selected deck shows in the editor as a preview.</summary>
public sealed partial class RecommendCardGroupPanel : UIBase
{
    public const string TypeName = "RecommendCardGroupPanel";
    public const string ClipIn = "RecommendCardGroupPanel_In", ClipOut = "RecommendCardGroupPanel_Out";

    public Button CloseBtn = null!;
    public Node RecommonItemRoot = null!;
    public Node TabRoot = null!;
    public ClipPlayer anim = null!;

    // The edited deck as it was before the browser opened: closing the browser puts it back, keeping the deck's id.
    private string? _savedName;
    private List<int> _savedSlots = [0, 0, 0];
    private List<CardInfo> _savedEntries = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
        RegisterEvent([UIRecommendPanel.ShowUI, UIRecommendPanel.InitCardDeck], data =>
        {
            if ((UIRecommendPanel)data.Cmd == UIRecommendPanel.InitCardDeck) InitCardDeck(data.Arg(0, ""));
        });
    }

    public override void OnOpen()
    {
        AudioManager.GetInst()?.PlayUI("deck042");
        base.OnOpen();
        Node.SetAsLastSibling();
        var model = EquipCardPanelData.GetInst();
        _savedName = model.m_cardGroupName;
        _savedSlots = [.. model.m_cardGroupElementList];
        _savedEntries = [.. model.m_currEquipCardInfoList.Select(c => new CardInfo(c.cardId, c.cardCount, c.cardEntityType, c.isNewCard, c.isValid))];
        foreach (var tab in TabRoot.Children.ToArray()) Node.Destroy(tab);
        var first = true;
        foreach (var type in CardGroupCI.GetCardDeckType().Keys)
        {
            if (Engine.Game.Resources.Instantiate(TabTemplatePath, TabRoot)?.GetComponent<TabItem>() is not { } tab) continue;
            tab.InitItem(type);
            if (first) tab.SetToggleOn(true);
            first = false;
        }
        anim.Play(ClipIn);
    }

    public override void OnClose()
    {
        AudioManager.GetInst()?.PlayUI("deck043");
        base.OnClose();
    }

    private void InitCardDeck(string type)
    {
        foreach (var item in RecommonItemRoot.Children.ToArray()) Node.Destroy(item);
        RecommendItem? first = null;
        foreach (var row in CardGroupCI.GetCardDeckInfo(type).Values)
        {
            if (Engine.Game.Resources.Instantiate(ItemTemplatePath, RecommonItemRoot)?.GetComponent<RecommendItem>() is not { } item) continue;
            item.InitItem(row);
            first ??= item;
        }
        first?.SetToggleOn(true);
    }

    /// <summary>Drops the preview: the edited deck gets back its own name, slots and cards and leaves preview mode.</summary>
    private void OnCloseCallBack()
    {
        var model = EquipCardPanelData.GetInst();
        model.m_cardGroupAction = CardEnum.CardGroupActionType.Normal;
        model.m_cardGroupName = _savedName;
        model.m_cardGroupElementList = [.. _savedSlots];
        model.m_currEquipCardInfoList = _savedEntries;
        model.m_currInvalidCardList = EquipCardPanelData.GetInvalidCardList(_savedEntries);
        model.m_currSortEquipCardInfoList = CardHelper.SortEquipCard(_savedEntries);
        Events.DispatchUIEvent(UIEquipCardPanel.SetPreviewMode, false);
        Events.DispatchUIEvent(UIEquipCardPanel.UpdateUI);
        anim.Play(ClipOut);
        Call(DelayClose, 0.3f);
    }

    private void DelayClose()
    {
        CancelCall(DelayClose);
        UIMgr.GetInstance()?.Close(TypeName);
    }
}
