/*
 * Fills the playback table with the handlers for played, finished and refused cards. Field 1 picks
 * the side of a play: the player's troops, traps and artifacts go through PlayOwnPlayBorn, while
 * the opponent's go to the hand manager, whose returned seconds become the wait. A refusal ends in
 * PlayCancel, which settles the hand first and then undoes the placement held in BattleManager.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private void AddCardPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        t[BattleService.STACK_PLAY_TROOP] = r => r.Bool(1)
            ? PlayOwnPlayBorn(r)
            : [Wait.Seconds(_bm.m_HandCardMgr.PlayTroopReturnEnemy(r.Str(2), r.Int(3), r.Int(4), r.Int(5), r.Int(6), r.Int(7), r.Bool(9)))];
        t[BattleService.STACK_PLAY_SPELL] = Now(r =>
        {
            // Nothing is shown here for the player's own spell; just the opponent's has to be
            // brought out of the hand.
            if (!r.Bool(1))
            {
                _bm.m_HandCardMgr.PlaySpellReturn(false, r.Str(2), r.Int(3));
            }
        });
        t[BattleService.STACK_PLAY_TRAP] = r => PlayTrapArti(r, BattleEnum.CardType.Trap);
        t[BattleService.STACK_PLAY_ARTIFACT] = r => PlayTrapArti(r, BattleEnum.CardType.Artifact);
        t[BattleService.STACK_PLAY_CARD_END] = Now(r =>
        {
            if ((BattleEnum.CardType)r.Int(1) == BattleEnum.CardType.Spell)
            {
                _bm.m_HandCardMgr.ResetHandCardsPosMine(true, 0.2f, -1, false);
            }
        });
        t[BattleService.STACK_PLAY_CANCEL] = Now(r => PlayCancel(r.Bool(1), r.Int(2), r.Bool(3)));
    }

    private IEnumerable<Wait?> PlayTrapArti(BattleRecord r, BattleEnum.CardType type) => r.Bool(1)
        ? PlayOwnPlayBorn(r)
        : [Wait.Seconds(_bm.m_HandCardMgr.PlayTrapArtiReturnEnemy(r.Str(2), r.Int(3), r.Int(4), r.Int(5), type, false))];

    /// <summary>A refused play goes back; the pending placement is undone even when the hand lost the card.</summary>
    private void PlayCancel(bool bMine, int uuid, bool leavesHand)
    {
        var hands = _bm.m_HandCardMgr;
        // The opponent's refusal returns early, so it leaves the player's enlarged copy and
        // pending placement alone.
        if (!bMine)
        {
            if (!leavesHand)
            {
                hands.ResetHandCardsPosEnemy(0.3f);
            }
            else if (hands.GetEnemyCard(uuid) is { } enemyCard)
            {
                hands.RemoveHandCardEnemy(enemyCard);
                enemyCard.Hide(0);
            }

            return;
        }

        hands.ClearHandCopy(false);
        if (hands.m_dicHandCard.GetValueOrDefault(uuid) is { } card)
        {
            if (leavesHand)
            {
                hands.RemoveHandCardMine(card);
                // Reads the pending area and slot, so it has to run before PullBackCard undoes the
                // placement.
                card.ReleaseAnim(_bm.ToPutAreaIndex, _bm.ToPutCardIndex);
            }
            else
            {
                card.CancelPlay(true);
            }
        }
        else
        {
            Log.Warning($"battle: a refused play names card {uuid}, which the hand does not hold");
        }

        _bm.PullBackCard();
    }
}
