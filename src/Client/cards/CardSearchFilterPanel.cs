/*
 * Lets the player narrow the card collection with toggles and a search text, and asks the deck
 * builder to search again as they change. OnAwake gives the toggles their condition values and
 * wires up the input. A turned toggle changes ConditionManager, which raises DynamicDisplayCard;
 * ProcessMessage answers by sending SearchCard with m_filterValue. Typed text skips that round
 * trip and sends SearchCard directly. The conditions thus live in ConditionManager and the text
 * lives here, and the filter sign is worked out from both.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>The collection's filter panel: rows of toggles for type, cost, race, rune count and rarity, a search box, and Finish and Reset.</summary>
public sealed partial class CardSearchFilterPanel : UIBase
{
    public Toggle[] _cardTypeToggleArr = [], _costToggleArr = [], _raceToggleArr = [], _runeToggleArr = [], _qualityToggleArr = [];
    public Button FinishBtn = null!, ResetBtn = null!;
    public TextField SearchInputField = null!;
    public Node SearchImgGo = null!;
    public string m_filterValue = "";

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        m_filterValue = "";
        // A toggle's place in its array decides what it filters, so reordering a row changes its
        // meaning: index 0 is cost 0 in the cost row, but 1 in the rune and quality rows.
        for (var i = 0; i < _cardTypeToggleArr.Length; i++) Ensure<CardTypeToggle>(_cardTypeToggleArr[i]).CardType = CardTypeToggle.AtPosition(i);
        for (var i = 0; i < _costToggleArr.Length; i++) Ensure<CostToggle>(_costToggleArr[i]).Cost = i;
        foreach (var race in _raceToggleArr) Ensure<RaceToggle>(race);
        for (var i = 0; i < _runeToggleArr.Length; i++) Ensure<RuneToggle>(_runeToggleArr[i]).RuneCount = i + 1;
        for (var i = 0; i < _qualityToggleArr.Length; i++) Ensure<QualityToggle>(_qualityToggleArr[i]).Quality = i + 1;
        FinishBtn.OnClick += OnFinish;
        ResetBtn.OnClick += OnReset;
        SearchInputField.OnValueChanged += OnSearchChanged;
        RegisterEvent([UICardSearchFilter.ShowUI, UICardSearchFilter.ClearUI, UICardSearchFilter.DynamicDisplayCard], ProcessMessage);
        var listener = UIEventListener.Get(SearchInputField.Node);
        listener.onSelect = (_, _) => SearchImgGo.SetActive(false);
        listener.onDeselect = (_, _) => SearchImgGo.SetActive(true);
        Localise();
    }

    /// <summary>
    /// Reuses a component already on the toggle's node and adds one only when there is none, so
    /// that one turn of the toggle does not add its condition twice.
    /// </summary>
    private static T Ensure<T>(Toggle toggle) where T : ConditionToggle, new() => toggle.Node.GetComponent<T>() ?? toggle.Node.AddComponent<T>();

    private void ProcessMessage(EventData data)
    {
        switch ((UICardSearchFilter)data.Cmd)
        {
            case UICardSearchFilter.ShowUI:
                m_filterValue = "";
                SearchInputField.Text = "";
                break;
            case UICardSearchFilter.ClearUI:
                Clear();
                FilterSign();
                Dispatch(UICardGroupHeadBtnCtrl.SetBtnState, true);
                break;
            case UICardSearchFilter.DynamicDisplayCard:
                Dispatch(UIDeckBuilderPanel.SearchCard, m_filterValue);
                break;
        }
    }

    private void OnSearchChanged(string text)
    {
        m_filterValue = text;
        Dispatch(UIDeckBuilderPanel.SearchCard, m_filterValue);
    }

    private void OnReset()
    {
        AudioManager.GetInst()?.PlayUI("deck007");
        Clear();
        FilterSign();
    }

    private void OnFinish()
    {
        AudioManager.GetInst()?.PlayUI("deck008");
        FilterSign();
        Dispatch(UICardGroupHeadBtnCtrl.SetBtnState, true);
        Dispatch(UICardGroupRightPanelCtrl.HideCardFilterPanel);
    }

    private void Clear()
    {
        foreach (var row in new[] { _cardTypeToggleArr, _costToggleArr, _raceToggleArr, _runeToggleArr, _qualityToggleArr })
            foreach (var toggle in row) toggle.IsOn = false;
        m_filterValue = "";
        // Searches sent while the toggles turn off still carry the old text. This last one drops
        // it, and it also covers the case where no toggle was on.
        Dispatch(UIDeckBuilderPanel.SearchCard, "");
    }

    /// <summary>
    /// Shows the sign when a condition is selected or the text is not empty. Paths that reset the
    /// panel call Clear first, because this reads the state that Clear changes.
    /// </summary>
    private void FilterSign() =>
        Dispatch(UICardGroupHeadBtnCtrl.SetFilerSign, ConditionManager.GetInstance().IsSelectCondition() || m_filterValue != "");

    private static void Dispatch<TId>(TId id, params object?[] args) where TId : struct, Enum =>
        GameEventMgr.GetInstance().DispatchUIEvent(id, args);
}
