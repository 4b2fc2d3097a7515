/*
 * Plays the choices made during a battle: finding a card, constructing a trap and the server
 * asking for or reporting a choice. An opening record sets BattleState and lays out the options,
 * and a matching end record clears them away and delivers the result. The own side sees card data
 * and gets a hide panel and a warning, while the enemy side is shown from numbers alone unless its
 * trap is burnt.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private void AddPickPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        var hands = _bm.m_HandCardMgr;
        t[BattleService.STACK_FIND] = Then(0.4f, r =>
        {
            _bm.BattleState = BattleEnum.BattleState.Find;
            // The option count is at 3 and the options start at 5. Each call also gets the total
            // and its index, so a card can be placed within the row.
            var (bMine, n) = (r.Bool(1), r.Int(3));
            for (var i = 0; i < n; i++)
            {
                if (bMine)
                {
                    hands.FindCardM(r.Card(5 + i), n, i);
                }
                else
                {
                    hands.FindCardE(r.Int(5 + i), n, i);
                }
            }

            // The hide panel and the warning are for the player who has to choose, so an enemy
            // find shows neither.
            if (bMine)
            {
                BattleHidePanel.GetInst()?.ShowPanel(true);
                _bm.ShowBattleWarning(r.Int(2));
            }
        });
        t[BattleService.STACK_FIND_END] = Now(r =>
        {
            if (r.Bool(1))
            {
                hands.FindCardReturnM(r.Int(2), r.Bool(3), r.Bool(4));
            }
            else
            {
                hands.FindCardReturnE(r.Int(2), r.Bool(3), r.Bool(4));
            }
        });
        t[BattleService.STACK_CONSTRUCT] = PlayConstruct;
        t[BattleService.STACK_CONSTRUCT_END] = PlayConstructEnd;
        t[BattleService.STACK_SERVER_CHOOSE_ENEMY] = Now(r =>
        {
            // The candidates come from HideCandidates before the state changes, and the hand
            // manager then gets them to choose from.
            var uuids = HideCandidates(r);
            _bm.BattleState = BattleEnum.BattleState.ServerChoose;
            hands.HandChoose(uuids, 1);
        });
        t[BattleService.STACK_SERVER_CHOOSE] = Now(r => _bm.m_ChooseMgr.OnChoose((BattleEnum.CardType)r.Int(1), r.Int(2), r.Str(3), r.Str(4)));
        t[BattleService.STACK_SERVER_MOVE] = Now(r => _bm.m_ChooseMgr.OnMove((BattleEnum.CardType)r.Int(1), r.Int(2), r.Str(3), r.Bool(4)));
    }

    private IEnumerable<Wait?> PlayConstruct(BattleRecord r)
    {
        var (bMine, source, output, n) = (r.Bool(1), r.Int(2), r.Bool(3), r.Int(4));
        var hands = _bm.m_HandCardMgr;
        hands.ResetHandCardsPosMine(false, 0.2f, -1, false);
        // Clears the trap pieces of that side and returns how long this takes; new pieces appear
        // only after that wait.
        var sec = hands.HideConstructTrap(bMine);
        _bm.BattleState = BattleEnum.BattleState.Construct;
        yield return Wait.Seconds(sec);
        for (var i = 0; i < n; i++)
        {
            var c = r.List(5 + i);
            if (bMine)
            {
                hands.ConstructTrapM(c.Int(0), c.Str(1), c.Int(2), output, n, i);
            }
            else
            {
                hands.ConstructTrapE(c.Int(0), output, n, i);
            }
        }

        // On the own side the play ends without a further wait, leaving the options open for the
        // player. The enemy's pieces get 0.3 s.
        if (bMine)
        {
            BattleHidePanel.GetInst()?.ShowPanel(true);
            _bm.ShowBattleWarning(source);
            yield break;
        }

        yield return Wait.Seconds(0.3f);
    }

    private IEnumerable<Wait?> PlayConstructEnd(BattleRecord r)
    {
        // Element 4 changes its shape with the flags: a list of four values for the own side, a
        // list of seven for a burnt enemy trap, and a single number for an unburnt one.
        var (bMine, put, burn) = (r.Bool(1), r.Bool(2), r.Bool(3));
        var hands = _bm.m_HandCardMgr;
        if (bMine)
        {
            var built = r.List(4);
            // The effect plays for 3 s before the trap card is created and stays 1 s beyond that,
            // so it is destroyed after 4 s in all.
            var effect = hands.ConstructTrapEnd(true);
            yield return Wait.Seconds(3);
            hands.CreateConstructTrapM(put, built.Int(0), built.Str(1), built.Int(2), built.Int(3), burn);
            yield return Wait.Seconds(1);
            Node.Destroy(effect);
            yield break;
        }

        hands.HideConstructTrap(false);
        if (burn)
        {
            var c = r.List(4);
            hands.CreateConstructTrapEBurn(put, (BattleEnum.CardType)c.Int(0), c.Int(1), c.Str(2), c.Int(3), c.Int(4), c.Int(5), c.Int(6));
            yield break;
        }

        var card = hands.CreateConstructTrapEUnburn(put, r.Int(4));
        yield return Wait.Seconds(0.8f);
        // The call may return no card; the 0.8 s wait still runs, but there is then nothing to
        // move into the hand.
        if (card != null)
        {
            hands.DrawCardEndEnemy(card, false, 0, 0.3f);
        }
    }
}
