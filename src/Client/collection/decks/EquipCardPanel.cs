/*
 * Runs the editing of one deck whose cards, name and title item live in the shared
 * EquipCardPanelData. Events reach ProcessMessage, which changes that model and then calls ShowUI
 * to redraw from it, so the panel itself holds little more than the mode and the last shown name.
 * The model's title item has to be set before the ShowUI event, because Open53 takes it from
 * there. Finish stores an action in the model and plays the closing clip; the clip's event hides
 * the panel and runs the action. Preview mode swaps Finish for Import and stops dragging.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The deck editor: the edited deck's rows under its title, cards dragged in and out, and Finish that saves, changes or deletes it.</summary>
public sealed partial class EquipCardPanel : UIBase
{
    public const string TypeName = "EquipCardPanel";
    public const string ClipBorn = "EquipCardPanel_Born", ClipDisappear = "EquipCardPanel_disappear", EventMoveBack = "OnPanelMoveBack";
    public const string CounterFormat = "<color=#7a8494>{0}</color>/<color=#aa8c39>{1}</color>";
    public const string DeckFullText = "30002";
    public const string RecommendPanel = "RecommendCardGroupPanel";

    public RecyclingList listView = null!;
    public ScrollView scrollView = null!;
    public Button FinishBtn = null!;
    public Button ImportBtn = null!;
    public Node EquipCardFullImage = null!;
    public Label EquipCardCountText = null!;
    public Node EquipCardCountImg = null!;
    public ClipPlayer EquipCardCountImgAnim = null!;
    public ImportBtnPanel ImportBtnPanel = null!;
    public Node CardGroupLightEff = null!;
    public int m_maxCanEquipCount;
    public ClipPlayer m_anim = null!;
    public CardGroupItem? m_cardGroupItem;

    private bool _bPreviewMode;
    /// <summary>
    /// The name last written to the title; KeepTypedName compares against it to tell typing from a
    /// redraw.
    /// </summary>
    private string _shownName = "";

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    private static EquipCardPanelData Model => EquipCardPanelData.GetInst();

    public bool PreviewMode
    {
        get => _bPreviewMode;
        set
        {
            // Applied even when the value is unchanged, so Open53 can set false to bring a newly
            // taken title and the buttons into line.
            _bPreviewMode = value;
            ApplyButtonState();
        }
    }

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        // Made by the book rather than opened by the interface manager, so the panel is its own node.
        Panel = Node;
        Node.SetActive(false);
        m_maxCanEquipCount = DeckRules.DeckSize;
        if (SceneLoaderMainRoot() is { } top) Engine.Game.Resources.Instantiate(CardGroupItemBtnPanel.TemplatePath, top);
        FinishBtn.OnClick += OnFinishBtnCallBack;
        ImportBtn.OnClick += OnImportBtnCallBack;
        m_anim.EventFired += name =>
        {
            if (name == EventMoveBack) OnPanelMoveBack();
        };
        // If the template cannot be made, a bare node takes its place; BindRow skips it because it
        // has no EquipCardItem.
        listView.CreateRow = () => Engine.Game.Resources.Instantiate(EquipCardItem.TemplatePath, null) ?? new Node("EquipCardItem");
        listView.BindRow = BindRow;
        RegisterEvent([UIEquipCardPanel.ShowUI, UIEquipCardPanel.HideUI, UIEquipCardPanel.EquipCard, UIEquipCardPanel.UnLoadCard,
            UIEquipCardPanel.SetInputField, UIEquipCardPanel.ShowAnim, UIEquipCardPanel.ShowElement, UIEquipCardPanel.SetPreviewMode,
            UIEquipCardPanel.SetCardGroupAction, UIEquipCardPanel.MoveBack, UIEquipCardPanel.UpdateUI, UIEquipCardPanel.ShowEffect], ProcessMessage);
    }

    private static Node? SceneLoaderMainRoot() => Framework.Scenes.SceneLoaderMain.GetInst()?.topUIRoot;

    private void ProcessMessage(EventData data)
    {
        switch ((UIEquipCardPanel)data.Cmd)
        {
            case UIEquipCardPanel.ShowUI:
                Open53();
                break;
            case UIEquipCardPanel.HideUI:
                // Hides at once, without running the closing action.
                HideUI();
                break;
            case UIEquipCardPanel.EquipCard:
                EquipCard(data.Arg(0, ""), data.Arg(1, CardEnum.CardEntityType.VirtualCard));
                break;
            case UIEquipCardPanel.UnLoadCard:
                // The third argument defaults to true; CheckRemoveInvalidCard sends false.
                Model.UnloadCard(data.Arg(1, CardEnum.CardEntityType.VirtualCard), data.Arg(0, ""), data.Arg(2, true));
                ShowUI(false);
                break;
            case UIEquipCardPanel.SetInputField:
                m_cardGroupItem?.ActivateInputField();
                break;
            case UIEquipCardPanel.ShowElement:
                m_cardGroupItem?.ShowElement(Model.m_cardGroupElementList, true);
                break;
            case UIEquipCardPanel.SetPreviewMode:
                PreviewMode = data.Arg(0, false);
                break;
            case UIEquipCardPanel.MoveBack:
                // No action is set here, so the one already in the model runs when the clip ends.
                PlayAnim(ClipDisappear);
                break;
            case UIEquipCardPanel.UpdateUI when IsShow:
                Model.ResetEquipCardInfoList();
                ShowUI(false);
                break;
            case UIEquipCardPanel.ShowEffect:
                ShowEffect();
                break;
        }
    }

    private void Open53()
    {
        Node.SetActive(true);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.EditCardGroup]);
        m_cardGroupItem = Model.m_cardGroupItem;
        // Starts from the title's present name, so the first redraw does not mistake it for typing
        // and copy it over the model's name.
        _shownName = m_cardGroupItem?.CardGroupName ?? "";
        Events.DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.Edit);
        PlayAnim(ClipBorn);
        PreviewMode = false;
        // PlayAnim has scheduled the decision on the import menu for half a second later, so this
        // first redraw leaves the menu alone.
        ShowUI(true);
        if (Model.GetValidEquipCardCount() > 0) AudioManager.GetInst()?.PlayUI("deck021");
    }

    /// <summary>Redraws the counter, the rows and the title from the deck-editing model.</summary>
    public void ShowUI(bool bInit)
    {
        var model = Model;
        if (!_bPreviewMode)
        {
            Events.DispatchUIEvent(UIDeckBuilderPanel.MonoBlack, model.m_cardGroupElementList);
            Events.DispatchUIEvent(UIDeckBuilderPanel.UpdateCardCount, model.m_currEquipCardInfoList);
            Events.DispatchUIEvent(UIDeckBuilderPanel.UpdateShowCard, false);
        }
        var valid = model.GetValidEquipCardCount();
        // Invalid copies do not count towards a full deck. With a limit of 30, 29 valid copies and
        // 1 invalid one read 29/30; 30 valid copies replace the text with the full images.
        var full = valid >= m_maxCanEquipCount;
        EquipCardCountText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, CounterFormat, valid, m_maxCanEquipCount);
        EquipCardFullImage.SetActive(full);
        EquipCardCountImg.SetActive(full);
        EquipCardCountText.Node.SetActive(!full);
        if (full)
        {
            EquipCardCountImgAnim.Stop();
            EquipCardCountImgAnim.Play(ClipCountFull);
        }
        listView.Count = model.m_currSortEquipCardInfoList.Count;
        if (m_cardGroupItem is { IsDestroyed: false } header)
        {
            header.ShowElement(model.m_cardGroupElementList, true);
            // Typing has to reach the model before the next line writes the model's name back over
            // the title.
            KeepTypedName(header);
            header.CardGroupName = model.m_cardGroupName ?? "";
            _shownName = header.CardGroupName;
            header.SetCardGroupNameInput(true);
        }
        if (!bInit) ImportBtnPanel.Show(model.GetEquipCardCount() == 0);
    }

    // A name typed on the title since the last redraw goes into the model first, so adding a card does not undo the typing.
    private void KeepTypedName(CardGroupItem header)
    {
        // An emptied title is not kept, so the redraw puts the model's name back.
        var typed = header.CardGroupName;
        if (typed.Length > 0 && typed != _shownName) Model.m_cardGroupName = typed;
    }

    private void BindRow(Node row, int index)
    {
        var sorted = Model.m_currSortEquipCardInfoList;
        if (index < 0 || index >= sorted.Count || row.GetComponent<EquipCardItem>() is not { } item) return;
        var entry = sorted[index];
        // Rows bound later take the mode here; rows already shown hear of a change through
        // ApplyButtonState's event.
        item.SetCanDragState(!_bPreviewMode);
        item.dragSmallCard.scrollRect = scrollView;
        item.InitData(entry.cardId, entry.cardEntityType, entry.cardCount, entry.isValid);
    }

    /// <summary>Event 55: one more copy while the deck is short of valid copies; a full deck first gives up one invalid copy.</summary>
    private void EquipCard(string cardId, CardEnum.CardEntityType type)
    {
        var model = Model;
        var valid = model.GetValidEquipCardCount();
        var all = model.GetEquipCardCount();
        // The order of the tests matters: an invalid copy is given up only when the deck has room
        // by valid copies but not in total. With a limit of 30, 28 valid of 30 drops one invalid
        // copy and adds the card, 28 of 28 just adds it, and 30 valid goes on to the warning, as
        // does a full total with no invalid copy listed.
        if (valid < m_maxCanEquipCount && (all < m_maxCanEquipCount || CheckRemoveInvalidCard()))
        {
            model.AddEquipCard(type, cardId);
            Events.DispatchUIEvent(UICard.SetCardLockEff, cardId, type, true);
            ShowUI(false);
            return;
        }
        PopWarning.GetInst()?.Show(CollectionTexts.Get(DeckFullText), 2);
    }

    /// <summary>
    /// Not a mere test: it takes the first listed invalid copy out and asks for its unloading
    /// through the panel's own event. Returns false, changing nothing, when the list is empty.
    /// </summary>
    private bool CheckRemoveInvalidCard()
    {
        var invalid = Model.m_currInvalidCardList;
        if (invalid.Count == 0) return false;
        var first = invalid[0];
        invalid.RemoveAt(0);
        Events.DispatchUIEvent(UIEquipCardPanel.UnLoadCard, first.cardId, first.cardEntityType, false);
        return true;
    }

    private void ApplyButtonState()
    {
        FinishBtn.Node.SetActive(!_bPreviewMode);
        ImportBtn.Node.SetActive(_bPreviewMode);
        if (m_cardGroupItem is { IsDestroyed: false } header) header.m_bCanClick = !_bPreviewMode;
        Events.DispatchUIEvent(UIEquipCardItem.CanDragState, !_bPreviewMode);
    }

    private void OnImportBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("deck017");
        UIMgr.GetInstance()?.Close(RecommendPanel);
        // Preview ends first, because the redraw that UpdateUI brings tells the deck builder about
        // the cards only outside preview.
        Events.DispatchUIEvent(UIEquipCardPanel.SetPreviewMode, false);
        Events.DispatchUIEvent(UIEquipCardPanel.ShowEffect);
        Events.DispatchUIEvent(UIEquipCardPanel.UpdateUI);
    }

    private void ShowEffect()
    {
        // A repeat restarts the time: a second call 0.2 s after the first keeps the light on until
        // 0.5 s, not 0.3 s.
        CancelCall(HideEffect);
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        CardGroupLightEff.SetActive(true);
        Call(HideEffect, 0.3f);
    }

    private void HideEffect()
    {
        CancelCall(HideEffect);
        CardGroupLightEff.SetActive(false);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private void HideUI()
    {
        Node.SetActive(false);
        // A count of zero empties the list; the next ShowUI fills it again from the model.
        listView.Count = 0;
        Events.DispatchUIEvent(UICostDistrution.HideUI);
    }

    protected override void OnDestroyCall() => Framework.Pools.PoolManager.UnLoadPool(Framework.Pools.PoolManager.NameOf(EquipCardItem.TemplatePath));
}
