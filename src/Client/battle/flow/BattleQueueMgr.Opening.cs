/*
 * Plays the opening of a battle, from the first cards to the start of play. The draw raises the
 * dark mask, deals the hand and offers the exchange; an exchange swaps cards, and the done record
 * closes the panel and lays out the hand. The ready record then sets both heroes' health, lowers
 * the mask and shows the main panel.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private const int OpeningHandSize = 3;
    /// <summary>
    /// Longer than the 1.7 s the exchange holds the queue.
    /// </summary>
    private const float ChangeRearmSeconds = 3;

    private void AddOpeningPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        t[BattleService.DRAW_OPENING_HAND] = PlayDrawOpeningHand;
        t[BattleService.CHANGE_OPENING_HAND] = PlayChangeOpeningHand;
        t[BattleService.DONE_OPENING_HAND] = Now(record =>
        {
            var n = record.Int(1);
            for (var i = 0; i < n; i++)
            {
                // The cards rejoin the hand list before the layout below, which can then place
                // them.
                _bm.m_HandCardMgr.BackToHandCardListMine(record.Int(2 + i), false);
            }

            BattleChangeCardPanel.GetInst()?.Close();
            _bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, false);
            _bm.BattleTurn = BattleEnum.BattleTurn.None;
        });
        t[BattleService.READY_TO_GO] = Now(record =>
        {
            _bm.m_HeroMgr.InitHPMine(record.Int(1));
            _bm.m_HeroMgr.InitHPEnemy(record.Int(2));
            _bm.m_HeroMgr.PlayShowHp();
            _bm.m_DarkMask?.SetActive(false);
            BattleMainPanel.GetInst()?.ShowPanel();
        });
    }

    private IEnumerable<Wait?> PlayDrawOpeningHand(BattleRecord record)
    {
        _bm.m_DarkMask?.SetActive(true);
        var bFirst = record.Bool(1);
        for (var k = 0; k < OpeningHandSize; k++)
        {
            // The record must hold a card at each of 2, 3 and 4, as no count is sent.
            _bm.m_HandCardMgr.DrawOpeningHand(record.Card(2 + k), k, false);
        }

        yield return Wait.Seconds(1);
        _bm.ShowChangeCardPanel(bFirst);
    }

    private IEnumerable<Wait?> PlayChangeOpeningHand(BattleRecord record)
    {
        // The panel takes presses again only once the exchanged cards have come back.
        BattleChangeCardPanel.GetInst()?.ResetState(ChangeRearmSeconds);
        var n = record.Int(1);
        for (var i = 0; i < n; i++)
        {
            // Each pair is a number for the card given back and the data of the card that replaces
            // it.
            var pair = record.List(2 + i);
            _bm.m_HandCardMgr.OpeningHandBack(pair.Int(0), pair.Card(1));
        }

        yield return Wait.Seconds(1.7f);
    }
}
