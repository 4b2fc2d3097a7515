/*
 * Shows one stored deck as a tile and sends its id on to the next step of starting a battle. The
 * page calls InitScrollItem with an id, and the tile reads the deck from CardGroupData. The battle
 * kind is set by the page directly or by a broadcast event, and OnTap reads it to pick the panel
 * to open.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>A deck tile of the deck choice: its name and elements; a tap takes the deck to matchmaking or to the robots.</summary>
public sealed partial class PVPCardGroupItem : EventHandlerBase, IPointerDownHandler, IPointerUpHandler
{
    public Label CardGroupNameTxt = null!;
    public Button CardGroupBtn = null!;
    public Image CanUseSignRawImg = null!;
    public Image[] elementImgArr = [];
    public Image ClickSignImg = null!;
    public int m_cardGroupId;
    public bool m_bCanClick;
    public EPvpSelectMode m_eSelectBattleMode;

    protected override void OnAwake()
    {
        ClickSignImg.Node.SetActive(false);
        CardGroupBtn.OnClick += OnTap;
        // An event without an argument keeps the current kind, which is passed as the fallback.
        RegisterEvent([UIPVPCardGroupItem.SetSelectBattleMode], data =>
            m_eSelectBattleMode = data.Arg(0, m_eSelectBattleMode));
    }

    public void InitScrollItem(int cardGroupId, bool bCanClick)
    {
        m_cardGroupId = cardGroupId;
        m_bCanClick = bCanClick;
        // An id with no stored deck leaves the name, emblems and lock as the tile's last use set
        // them.
        if (CardGroupData.GetInst().GetCardGroupInfo(cardGroupId) is not { } deck) return;
        CardGroupNameTxt.Text = string.IsNullOrEmpty(deck.cardGroupName) ? GetCardGroupName(deck.cardGroupElementList) : deck.cardGroupName;
        for (var j = 0; j < elementImgArr.Length; j++)
        {
            // Slots past the end of the list count as element 0, which hides the emblem: a list of
            // [3] shows one emblem and hides two.
            var element = j < deck.cardGroupElementList.Count ? deck.cardGroupElementList[j] : 0;
            elementImgArr[j].Node.SetActive(element != 0);
            if (element != 0) elementImgArr[j].Art = CardArt.Emblem(element);
        }
        switch (deck.isCanUse)
        {
            case 0:
                CanUseSignRawImg.Node.SetActive(true);
                CardGroupBtn.Interactable = false;
                break;
            case 1:
                CanUseSignRawImg.Node.SetActive(false);
                CardGroupBtn.Interactable = true;
                break;
        }
    }

    public void SetCardGroupBtnEnable(bool enable) => CardGroupBtn.Enabled = enable;

    /// <summary>
    /// Only the first element counts: [3, 1] gives the key "MainElement3", and an empty list gives
    /// "MainElement0".
    /// </summary>
    public static string GetCardGroupName(List<int> elements) => ModeTexts.DeckName(elements.Count > 0 ? elements[0] : 0);

    public void OnPointerDown(PointerEventData e)
    {
        if (!m_bCanClick) return;
        // An unusable deck has its button off, so the press itself has to explain why.
        if (CardGroupBtn.Interactable) ClickSignImg.Node.SetActive(true);
        else PopWarning.GetInst()?.Show(ModeTexts.Get(ModeTexts.DeckUnusable), 2);
    }

    public void OnPointerUp(PointerEventData e) => ClickSignImg.Node.SetActive(false);

    private void OnTap()
    {
        AudioManager.GetInst()?.PlayUI("ladder001");
        var ui = UIMgr.GetInstance();
        switch (m_eSelectBattleMode)
        {
            case EPvpSelectMode.BattlePVEMode:
                // The deck id travels in the event and not in the Open call, so the panel is
                // opened first to be there to receive it.
                ui?.Open(RobotSelectPanel.TypeName);
                GameEventMgr.GetInstance().DispatchUIEvent(UIRobotSelectPanel.ShowUI, m_cardGroupId);
                break;
            case EPvpSelectMode.BattlePVPMode:
                ui?.Open(MatchPlayerPanel.TypeName);
                GameEventMgr.GetInstance().DispatchUIEvent(UIPVPMatchPlayer.ShowUI, m_cardGroupId, Node);
                break;
        }
    }
}
