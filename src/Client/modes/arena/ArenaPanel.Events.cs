/*
 * Receives the arena's events and turns them into calls on the draft, the ticket view and the
 * record view, and settles a run once its rewards are claimed. ProcessMessage matches the command
 * together with the number and types of its arguments, then updates shared state or hands over to
 * the draft's methods. Claiming runs from ReceiveAward to ReceiveAwardEnd, directly or through the
 * award panel's callback, and ends by clearing the run and closing the screen.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Modes.Arena;

// The arena service's events, each to the view it concerns.
public sealed partial class ArenaPanel
{
    /// <summary>
    /// A case applies only if its arguments match in order and type; extra trailing ones are
    /// accepted. An event whose arguments do not fit matches no case and is dropped silently, so a
    /// sender passing a byte where an int is expected has no effect.
    /// </summary>
    private void ProcessMessage(EventData data)
    {
        var p = data.ParaList ?? [];
        switch ((UIArenaPanel)data.Cmd)
        {
            case UIArenaPanel.ShowUI when p is [bool entered, bool complete, bool abstain, ..]:
                Events.DispatchUIEvent(entered ? UIHeadPanel.HideUI : UIHeadPanel.ShowUI);
                ShowPanel(entered, complete, abstain);
                SelectCardImg.Node.SetActive(true);
                RevokeBtn.Node.SetActive(false);
                AudioManager.GetInst()?.PlayMusic(Music, 1);
                break;
            case UIArenaPanel.SetArenaGameResultData when p is [List<int> results, int deckId, bool fromBattle, bool won, ..]:
                recordView.InitArenaRecordData(results, deckId, fromBattle, won);
                break;
            case UIArenaPanel.SetArenaFinishResult when p is [bool over, bool box, bool task, ..]:
                // ShowPanel reads bFinish, so this event has to come before ShowUI for the
                // run-over message to appear.
                bFinish = over;
                recordView.SetArenaResultData(over, box, task);
                break;
            case UIArenaPanel.ShowTextEff:
                ShowSelectCardText(0);
                ShowwEquipCardCountEff();
                break;
            case UIArenaPanel.SelectCard when p is [string cardId, int position, ..]: SelectCard(cardId, position); break;
            case UIArenaPanel.UnSelectCard when p is [string cardId, int position, ..]: UnSelectCard(cardId, position); break;
            case UIArenaPanel.ShowSelectCard when p is [List<string> ids, bool renew, ..]: ShowSelectCard(ids, renew); break;
            case UIArenaPanel.MonoBlack when p is [List<int> elements, ..]:
                // The event's elements serve just as a check for emptiness; the marks are computed
                // from m_elementList, and the cards are not repainted until ApplyGray runs.
                if (elements.Count > 0) RecomputeGray();
                break;
            // The list is kept, not copied, so later picks and take-backs edit the very list that
            // was sent.
            case UIArenaPanel.SetEquipCard when p is [List<CardInfo> cards, ..]: m_equipCardInfoList = cards; break;
            case UIArenaPanel.SetElement when p is [List<int> elements, ..]:
                m_elementList = [.. elements];
                // Slots filled by this event count as having bloomed, so restoring [2,0,0] lights
                // the first icon without halo or sound and leaves the other two free to bloom.
                for (var k = 0; k < m_bElementEffArr.Length; k++) m_bElementEffArr[k] = k < m_elementList.Count && m_elementList[k] != 0;
                ShowElement(false);
                break;
            case UIArenaPanel.ClearData: InitData(); break;
            case UIArenaPanel.UpdateWatchPanel: ShowSelectCardText(m_maxCount); break;
            case UIArenaPanel.UpdateArenaTicket: ticketView.InitInfo(); break;
            case UIArenaPanel.ReceiveAward when p is [int, List<DropItem> drops, ..]: ReceiveAward(drops); break;
            case UIArenaPanel.ShowArenaEquipPanel when p is [CardGroupInfo deck, ..]: ShowArenaEquipPanel(deck); break;
            case UIArenaPanel.PlayArenaRecordInAnim when p is [bool play, ..]:
                m_bPlayArenaRecordAnim = play;
                recordView.b_IsShowEft = false;
                break;
            case UIArenaPanel.SelectCardCallBack: OnNextCard(); break;
        }
    }

    private void ReceiveAward(List<DropItem> drops)
    {
        var awards = AwardPanelMgr.GetInst();
        awards.AnalysisDropList(drops, ArenaTexts.RunRewards);
        // A claim that yields no award panel still settles the run, so the panel resets and closes at once.
        if (awards.Count == 0)
        {
            ReceiveAwardEnd();
            return;
        }
        // The callback has to be in place before the panel pops up, since it is what closes the
        // arena afterwards.
        awards.callBack = ReceiveAwardEnd;
        awards.PopUI();
    }

    /// <summary>
    /// Dropping the callback first keeps a later award elsewhere from closing the arena again.
    /// </summary>
    private void ReceiveAwardEnd()
    {
        AwardPanelMgr.GetInst().callBack = null;
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        Events.DispatchUIEvent(UIArenaEquipCardPanel.HideUI);
        Events.DispatchUIEvent(UIArenaPanel.ClearData);
        OnCloseCallBack();
    }

    /// <summary>
    /// A first pick is known just on this side until the second is made, so it is added to the deck
    /// before display. The deck's card list is changed in place.
    /// </summary>
    private void ShowArenaEquipPanel(CardGroupInfo deck)
    {
        foreach (var cardId in m_selectCardDict.Values)
        {
            SetEquipCardInfoList(cardId, ref deck.equipCardList);
            deck.cardGroupElementList = AddCardGroupElement(deck.cardGroupElementList, cardId);
        }
        Events.DispatchUIEvent(UIArenaEquipCardPanel.ShowUI, deck);
    }
}
