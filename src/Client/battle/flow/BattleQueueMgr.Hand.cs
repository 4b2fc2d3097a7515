/*
 * Plays what happens to cards in either hand: draws, steals, copies, discards, returns and
 * summons. Short effects are lambdas wrapped by Now, Then or For, while those with several timed
 * steps are iterators whose waits pace the animations the hand manager starts. Records for several
 * cards hold one element per card after a short header, with the number given in the header or
 * worked out from Count. A side flag often picks between an own and an enemy call, and the enemy
 * call mostly gets a bare number where the own one gets card data.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    /// <summary>
    /// The lambdas capture the hand manager present when the table is built, while the iterator
    /// methods fetch it from _bm each time they play.
    /// </summary>
    private void AddHandPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        var hands = _bm.m_HandCardMgr;
        t[BattleService.STACK_DISABLE_DESCRIPTION] = Now(r => hands.DisableDescription(r.Int(1), r.Int(2)));
        t[BattleService.STACK_HAND_COPY_TO_DECK] = PlayHandCopyToDeck;
        t[BattleService.STACK_HAND_SYNC_VALUE] = Now(r => hands.SyncAtk(r.Int(1), r.Int(2), r.Int(3)));
        t[BattleService.STACK_HAND_SYNC_COST] = Now(r => hands.SyncCost(r.Int(1), r.Int(2)));
        t[BattleService.STACK_HAND_STEAL] = PlaySteal;
        t[BattleService.STACK_HAND_COPY] = Now(r => hands.CopyHandCard(r.Card(1)));
        // Items start at element 3. An own item holds a uuid-like number and the new card; an
        // enemy item holds two numbers, so its second value must not be read as a card.
        t[BattleService.STACK_HAND_TRANSFORM] = Now(r =>
        {
            var (bMine, n) = (r.Bool(1), r.Int(2));
            for (var i = 0; i < n; i++)
            {
                var item = r.List(3 + i);
                if (bMine)
                {
                    hands.TransformCardM(item.Int(0), item.Card(1));
                }
                else
                {
                    hands.TransformCardE(item.Int(0), item.Int(1));
                }
            }

            if (bMine)
            {
                // The own hand is laid out once after the loop, and it stays open or closed as it
                // was.
                hands.ResetHandCardsPosMine(hands.IsHandOpen, 0.2f, -1, false);
            }
        });
        t[BattleService.STACK_HAND_DRAW_MINE] = PlayDrawMine;
        t[BattleService.STACK_HAND_DRAW_ENEMY] = PlayDrawEnemy;
        t[BattleService.STACK_HAND_TO_DECK] = Then(1, r => hands.HandCardToDeck(r.Bool(1), r.Int(2)));
        // The name at element 4 is passed before element 3, so the arguments do not follow the
        // record's order. The call returns the seconds to wait.
        t[BattleService.STACK_HAND_TO_TABLE] = For(r => r.Bool(1)
            ? hands.HandCardToTable((BattleEnum.CardType)r.Int(2), r.Str(4), r.Int(3), r.Int(5), r.Int(6), r.Int(7), r.Int(8))
            : hands.EnemyCardToTable((BattleEnum.CardType)r.Int(2), r.Str(4), r.Int(3), r.Int(5), r.Int(6), r.Int(7), r.Int(8)));
        t[BattleService.STACK_HAND_DISCARD] = PlayDiscard;
        // The routine is the wait itself, unlike the summons below, which are started on the side
        // and hold nothing up.
        t[BattleService.STACK_HAND_SHOW] = r => [Wait.Run(hands.ShowHandCard(r.Bool(1), r.Card(2)))];
        t[BattleService.STACK_LOOK_TOP] = Now(r =>
        {
            hands.LookAtTop(r.Card(1));
            _bm.BattleState = BattleEnum.BattleState.LookAtTop;
            BattleLookAtTopPanel.Show();
        });
        t[BattleService.STACK_RETURN_TO_HAND] = PlayReturnToHand;
        t[BattleService.STACK_HAND_SUMMON_MINE] = Now(r =>
        {
            var (type, source, n) = ((BattleEnum.CardType)r.Int(1), r.Int(2), r.Int(3));
            // One start position is worked out before the loop and shared by the summoned cards.
            // Their routines run side by side, and the next record does not wait for them.
            var from = _bm.GetSummonPos(true, type, source);
            for (var i = 0; i < n; i++)
            {
                var item = r.List(4 + i);
                StartRoutine(hands.SummonHandCard(true, type, from, item.Card(1), 0, 1, item.Int(0)));
            }
        });
        t[BattleService.STACK_HAND_SUMMON_ENEMY] = PlaySummonEnemy;
    }

    private IEnumerable<Wait?> PlayHandCopyToDeck(BattleRecord r)
    {
        const float halfWidth = 1.5f;
        var (from, n) = (r.Int(1), r.Int(2));
        // Without the choose panel the copies start from the origin.
        var p = BattleHandChoosePanel.GetInst()?.GetCardPos(from) ?? Vector3.Zero;
        var target = new Vector3(halfWidth, p.Y, p.Z);
        _bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, false);
        var clones = new List<HandCard>();
        try
        {
            for (var i = 0; i < n; i++)
            {
                // A copy that cannot be made is skipped, so clones may hold fewer than n.
                if (_bm.m_HandCardMgr.CloneHandCard(from, r.Int(3 + i)) is not { } clone)
                {
                    continue;
                }

                // The offset adds up from pass to pass: the copies lie 0, 0.02, 0.06 and 0.12
                // below the start, so they do not share one height.
                p.Y -= 0.02f * i;
                clone.FaceToCam();
                clone.Node.LocalPosition = p;
                clone.SetPosTweenCurve(new Vector3(-halfWidth, target.Y, target.Z), BattleCurve.Current.SlowDown, 0.5f, 0, null);
                clones.Add(clone);
            }

            yield return Wait.Seconds(1.2f);
            // The copies spread out from the left end, where the first one stays. With n = 4 the
            // step is 3 / 3 = 1, which puts the others at -0.5, 0.5 and 1.5. One copy needs no
            // spread, and n - 1 would be zero.
            for (var k = 1; k < clones.Count && n > 1; k++)
            {
                clones[k].SetPosTweenCurve(new Vector3(k * (2 * halfWidth / (n - 1)) - halfWidth, target.Y, target.Z), BattleCurve.Current.SlowDown, 0.5f, 0, null);
            }

            yield return Wait.Seconds(1);
            // The last copy leaves first, 0.2 s ahead of the one before it, so the row empties
            // from the right.
            for (var k = clones.Count - 1; k >= 0; k--)
            {
                clones[k].DrawCardReverseAnim();
                clones[k].SummonHandCardToDeckAnim(clones[k].Node.LocalPosition, true);
                yield return Wait.Seconds(0.2f);
            }

            yield return Wait.Seconds(0.4f);
        }
        finally
        {
            // The copies were only for show; a playback cut short releases them too.
            foreach (var clone in clones)
            {
                _bm.m_HandCardMgr.ReleaseClone(clone.UUID);
            }
        }
    }

    /// <summary>
    /// The wait follows each card, so two stolen cards take 0.5 + 0.5 + 0.6 = 1.6 s. The second
    /// item value is card data for an own steal and a number when the enemy takes a card.
    /// </summary>
    private IEnumerable<Wait?> PlaySteal(BattleRecord r)
    {
        var (bMine, n) = (r.Bool(1), r.Int(2));
        for (var i = 0; i < n; i++)
        {
            var item = r.List(3 + i);
            if (bMine)
            {
                _bm.m_HandCardMgr.StealHandCard(item.Bool(0), item.Card(1));
            }
            else
            {
                _bm.m_HandCardMgr.BeStealHandCard(item.Bool(0), item.Int(1));
            }

            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(0.6f);
    }

    private IEnumerable<Wait?> PlayDrawMine(BattleRecord r)
    {
        var bFromSelfDeck = r.Bool(1);
        // Count includes element 0 and the deck flag, so a record of 5 elements holds 3 cards, at
        // 2 to 4.
        var n = r.Count - 2;
        yield return Wait.Seconds(0.25f);
        var delay = 0f;
        for (var i = 0; i < n; i++)
        {
            var item = r.List(2 + i);
            var d = _bm.m_HandCardMgr.DrawCardMine(bFromSelfDeck, item.Int(0), item.Card(1), i, n);
            yield return Wait.Seconds(0.2f);
            // Only the longest draw is waited out after the last card. Three draws returning 0.5,
            // 0.9 and 0.6 take 0.25 + 0.6 + 0.9 = 1.75 s.
            delay = Math.Max(delay, d);
        }

        yield return Wait.Seconds(delay);
        // The tutorial is told only after that wait, when the returned animation times have run
        // out.
        NewbieMgr.DrawPlayedBack();
    }

    /// <summary>Cards come 0.2 s apart until one is torn up; then each waits the longest tear-up so far.</summary>
    private IEnumerable<Wait?> PlayDrawEnemy(BattleRecord r)
    {
        var bFromSelfDeck = r.Bool(1);
        // The last two elements are totals, not cards: a record of 7 elements holds 3 cards at 2
        // to 4, the draw total at 5 and the burn total at 6.
        var n = r.Count - 4;
        var (drawCount, burnCount) = (r.Int(r.Count - 2), r.Int(r.Count - 1));
        yield return Wait.Seconds(0.25f);
        // Drawn and burnt cards are numbered separately, so each call gets its place among cards
        // of its own kind, matching the total passed with it.
        var (drawIndex, burnIndex, delay) = (0, 0, 0.2f);
        for (var i = 0; i < n; i++)
        {
            var item = r.List(2 + i);
            if (item.Bool(0))
            {
                delay = Math.Max(delay, _bm.m_HandCardMgr.DrawCardBurn(bFromSelfDeck, item.Card(1), burnIndex++, burnCount, false));
            }
            else
            {
                _bm.m_HandCardMgr.DrawCardEnemy(bFromSelfDeck, item.Int(1), drawIndex++, drawCount);
            }

            yield return Wait.Seconds(delay);
        }
    }

    private IEnumerable<Wait?> PlayDiscard(BattleRecord r)
    {
        var hands = _bm.m_HandCardMgr;
        // An own discard names its cards in one list at element 2; an enemy discard has one card
        // per element from 2 on.
        if (r.Bool(1))
        {
            hands.ResetHandCardsPosMine(false, 0.2f, -1, false);
            yield return Wait.Seconds(0.5f);
            hands.DiscardHandMine(r.Get<List<int>>(2));
            yield return Wait.Seconds(1);
            hands.ResetHandCardsPosMine(false, 0.2f, -1, false);
            yield break;
        }

        var n = r.Count - 2;
        hands.ResetHandCardsPosEnemy(0.3f);
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < n; i++)
        {
            // The enemy's discards start together, told apart by index and total, and share the
            // one wait below.
            hands.DiscardHandEnemy(r.Card(2 + i), i, n);
        }

        yield return Wait.Seconds(1);
        hands.ResetHandCardsPosEnemy(0.3f);
    }

    private IEnumerable<Wait?> PlayReturnToHand(BattleRecord r)
    {
        var (uuid, type, bToMine, bTearUp, bDead) = (r.Int(1), (BattleEnum.CardType)r.Int(2), r.Bool(3), r.Bool(4), r.Bool(5));
        // A dead card only floats away; no card is made in the hand.
        if (bDead)
        {
            _bm.CardFloat(type, uuid, true, false);
            yield break;
        }

        // The board gives up the card first, because the position it returns is where the hand
        // card starts.
        var from = _bm.BackToHand(uuid, type, bToMine, bTearUp);
        yield return Wait.Seconds(0.3f);
        var card = _bm.m_HandCardMgr.BackToHand(bToMine, uuid, from);
        card.BackToHandEffect();
        yield return Wait.Seconds(0.8f);
        // The hand manager returns either kind of card, and its type picks the closing step. The
        // own call takes the tear-up flag as 1 or 0, the enemy call as a bool.
        switch (card)
        {
            case HandCard own:
                _bm.m_HandCardMgr.DrawCardEnd(own, bTearUp ? 1 : 0, true, 0.2f);
                break;
            case EnemyCard enemy:
                _bm.m_HandCardMgr.DrawCardEndEnemy(enemy, bTearUp, 0, 0.3f);
                break;
        }
    }

    private IEnumerable<Wait?> PlaySummonEnemy(BattleRecord r)
    {
        var (type, source, n) = ((BattleEnum.CardType)r.Int(1), r.Int(2), r.Int(3));
        var from = _bm.GetSummonPos(false, type, source);
        for (var i = 0; i < n; i++)
        {
            var item = r.List(4 + i);
            // A flagged item carries card data and starts its routine without a wait, so the next
            // item follows at once. The others carry a number and hold the queue for 0.7 s each.
            if (item.Bool(0))
            {
                StartRoutine(_bm.m_HandCardMgr.SummonHandCard(false, type, from, item.Card(1), 0, 1, 1));
                continue;
            }

            _bm.m_HandCardMgr.SummonCardEnemy(type, from, item.Int(1), 0.5f);
            yield return Wait.Seconds(0.7f);
        }
    }
}
