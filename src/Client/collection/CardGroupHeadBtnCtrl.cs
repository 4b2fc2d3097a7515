/*
 * Controls the buy toggle and the filter button, and turns their changes into events for the book
 * and the right-hand column. Switching the toggle on goes through EnterBuyMode, which swaps the
 * owned cards for the catalogue, and switching it off goes through LeaveBuyMode, which swaps them
 * back. The order of the events in both methods matters, because the book stores a page with one
 * event and uses it with a later one. Reset brings the controls back to their starting state.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The buttons above the collection's right-hand column: the buy toggle into the craft catalogue and the filter.</summary>
public sealed class CardGroupHeadBtnCtrl : EventHandlerBase
{
    public const string BuyOnText = "30063", BuyOffText = "30038", FilterText = "30036";
    private const int BuyGuideStep = 10;
    /// <summary>
    /// The least gold at which the buy guide appears: 80 is enough, 79 is not.
    /// </summary>
    private const int BuyGuideGold = 80;

    // The tutorial's step tables fill this: the step at the position "BuyCardGuide" shown over the buy toggle.
    private static void ShowBuyCardGuide() => NewbieMgr.ShowGuideByStep(GuideCI.GetGuideStepByPos("BuyCardGuide", "", "", "", ""));

    public Button FilterBtn = null!;
    public Toggle BuyCardToggle = null!;
    public Label ToggleTxt = null!;
    public Node FilterSign = null!;
    public Label FilterTxt = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        // The listeners are attached before Reset, so a toggle that starts switched on also runs
        // LeaveBuyMode.
        FilterBtn.OnClick += OnFilter;
        BuyCardToggle.OnValueChanged += OnBuyToggle;
        RegisterEvent([UICardGroupHeadBtnCtrl.SetFilerSign, UICardGroupHeadBtnCtrl.SetBtnState, UICardGroupHeadBtnCtrl.ClearUI,
            UICardGroupHeadBtnCtrl.ShowGuide], ProcessMessage);
        Reset();
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UICardGroupHeadBtnCtrl)data.Cmd)
        {
            case UICardGroupHeadBtnCtrl.SetFilerSign:
                FilterSign.SetActive(false);
                break;
            case UICardGroupHeadBtnCtrl.SetBtnState:
                var show = data.Arg(0, true);
                FilterBtn.Node.SetActive(show);
                BuyCardToggle.Node.SetActive(show);
                break;
            case UICardGroupHeadBtnCtrl.ClearUI:
                Reset();
                break;
            // With a guide id above 9 or too little gold the case does not match, and the event
            // has no effect.
            case UICardGroupHeadBtnCtrl.ShowGuide when NewbieMgr.currGuideId <= 9 && Framework.Singletons.RoleData.Gold >= BuyGuideGold:
                ShowBuyCardGuide();
                break;
        }
    }

    // Switching the toggle off from on runs the leaving step, so a book closed in the catalogue returns to the collection.
    private void Reset()
    {
        BuyCardToggle.IsOn = false;
        FilterBtn.Node.SetActive(true);
        BuyCardToggle.Node.SetActive(true);
        FilterTxt.Text = CollectionTexts.Get(FilterText);
        // Set here as well as in LeaveBuyMode, because that method does not run when the toggle
        // was already off.
        ToggleTxt.Text = CollectionTexts.Get(BuyOffText);
        FilterSign.SetActive(false);
    }

    private void OnBuyToggle(bool on)
    {
        if (on) EnterBuyMode();
        else LeaveBuyMode();
    }

    private void EnterBuyMode()
    {
        AudioManager.GetInst()?.PlayUI("deck003");
        // During the tutorial, pressing the toggle completes the guide step, so step 10 is
        // reported to the server before the catalogue is shown.
        if (NewbieMgr.isGuiding)
        {
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GUIDE_UPDATE_GUIDE, [BuyGuideStep]);
            NewbieMgr.GuideCallBack(false);
        }
        // Must precede ShowUI, which moves the book to the first page of the current element;
        // recorded any later, the page the player came from would be lost.
        Events.DispatchUIEvent(UIDeckBuilderPanel.RecordCurrentPageBeforeBuy);
        Events.DispatchUIEvent(UICardGroupRightPanelCtrl.ShowBuyCardPanel);
        Events.DispatchUIEvent(UIDeckBuilderPanel.ShowUI, CardCI.GetConfCards(), false, false);
        ToggleTxt.Text = CollectionTexts.Get(BuyOnText);
    }

    private void LeaveBuyMode()
    {
        AudioManager.GetInst()?.PlayUI("deck004");
        Events.DispatchUIEvent(UICardGroupRightPanelCtrl.ShowCardGroupRoot);
        // Looks up the page of buyCardID before the next event. ShowUI then keeps a remembered
        // page: the one found here after a purchase, otherwise the one recorded on entering.
        Events.DispatchUIEvent(UIDeckBuilderPanel.SetCurrentPage, DeckBuilderPanel.buyCardID);
        Events.DispatchUIEvent(UIDeckBuilderPanel.ShowUI, CardData.GetInst().GetCards(), false, true);
        ToggleTxt.Text = CollectionTexts.Get(BuyOffText);
    }

    private void OnFilter()
    {
        AudioManager.GetInst()?.PlayUI("deck002");
        NewbieMgr.RemoveGuide(true);
        // Both buttons stay hidden while filtering, until a SetBtnState or ClearUI event shows
        // them again.
        FilterBtn.Node.SetActive(false);
        BuyCardToggle.Node.SetActive(false);
        UIMgr.GetInstance()?.Open(DeckBuilderPanel.FilterPanelType, 0, -1);
        Events.DispatchUIEvent(UICardSearchFilter.ShowUI);
        Events.DispatchUIEvent(UICardGroupRightPanelCtrl.ShowCardFilterPanel);
    }
}
