/*
 * Fills the playback table with the handlers for the deck, for cards moved or destroyed on the
 * board, and for spell effects. Records of varying length carry a fixed head followed by cards or
 * targets, whose number is either a field or worked out from the record's length. Most longer
 * handlers are iterators: they start an animation, yield its seconds and go on to the next step.
 * Two of the handlers also put BattleManager in a choosing state before they show the choice.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private void AddDeckPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        t[BattleService.STACK_TIRED] = PlayTired;
        t[BattleService.STACK_SUMMON_TO_DECK] = PlaySummonToDeck;
        t[BattleService.STACK_DECK_DISCARD] = Then(1.5f, r =>
        {
            // The cards start at field 2 and run to the end: a record of 5 fields holds 3 cards,
            // in fields 2 to 4. With none, the loop is skipped.
            var n = r.Count - 2;
            for (var i = 0; i < n; i++)
            {
                _bm.m_HandCardMgr.DrawCardBurn(true, r.Card(2 + i), i, n, r.Bool(1));
            }
        });
        t[BattleService.STACK_DECK_CHECK] = Then(0.4f, r =>
        {
            // Comes before ShowBattleWarning below, which chooses text and place by this state;
            // DeckCheck gives the card's target text at the fixed place. It is set for the
            // opponent's check too.
            _bm.BattleState = BattleEnum.BattleState.DeckCheck;
            var n = r.Int(3);
            for (var i = 0; i < n; i++)
            {
                if (r.Bool(1))
                {
                    // The player's entries are whole cards, while the opponent's below are plain
                    // integers; both start at field 5.
                    _bm.m_HandCardMgr.DeckCheckM(r.Card(5 + i), n, i);
                }
                else
                {
                    _bm.m_HandCardMgr.DeckCheckE(r.Int(5 + i), n, i);
                }
            }

            if (r.Bool(1))
            {
                BattleHidePanel.GetInst()?.ShowPanel(true);
                _bm.ShowBattleWarning(r.Int(2));
            }
        });
        t[BattleService.STACK_DECK_CHECK_END] = Now(r =>
        {
            if (r.Bool(1))
            {
                _bm.m_HandCardMgr.DeckCheckReturnM(r.Int(2));
            }
            else
            {
                _bm.m_HandCardMgr.DeckCheckReturnE(r.Int(2));
            }
        });
        t[BattleService.STACK_SERVER_CHOOSE_DECK] = Now(r =>
        {
            // Creates the candidates' hand cards first, so the uuids passed to HandChoose already
            // have a card behind them.
            var uuids = HideCandidates(r);
            _bm.BattleState = BattleEnum.BattleState.ServerChooseDeck;
            _bm.m_HandCardMgr.HandChoose(uuids, 3);
        });
        t[BattleService.STACK_MAGIC_EFFECT] = PlayMagicEffect;
        t[BattleService.STACK_DESTROY_CARD] = Now(r => DestroyCard((BattleEnum.CardType)r.Int(1), r.Int(2)));
        t[BattleService.STACK_TABLE_TO_DECK] = PlayTableToDeck;
        t[BattleService.STACK_CARD_MOVE] = PlayCardMove;
    }

    /// <summary>Hidden hand cards for a counted list of candidates [type, uuid, card id, cost, pathfinder]; their uuids in order.</summary>
    private List<int> HideCandidates(BattleRecord r)
    {
        var uuids = new List<int>();
        // Field 1 is the count and the candidates follow from field 2, so a count of 3 reads
        // fields 2, 3 and 4.
        for (var i = 0; i < r.Int(1); i++)
        {
            var c = r.List(2 + i);
            _bm.m_HandCardMgr.CreateHandCardAndHide((BattleEnum.CardType)c.Int(0), c.Int(1), c.Str(2), c.Int(3), c.Int(4));
            uuids.Add(c.Int(1));
        }

        return uuids;
    }

    private IEnumerable<Wait?> PlayTired(BattleRecord r)
    {
        var (bMine, times) = (r.Bool(1), r.Int(2));
        yield return Wait.Seconds(0.5f);
        _bm.m_DeckMgr.SetTiredTimes(bMine, times);
        // While the deck still holds cards, the new count is stored but neither the effect nor the
        // hero's fatigue is shown.
        if (_bm.m_DeckMgr.GetCount(bMine) > 0)
        {
            yield break;
        }

        yield return Wait.Seconds(_bm.m_DeckMgr.PlayTiredEffect(bMine, times));
        _bm.m_HeroMgr.GetHeroCard(bMine)?.ShowFatigueEffect(times);
    }

    private IEnumerable<Wait?> PlaySummonToDeck(BattleRecord r)
    {
        var (bMine, type, source) = (r.Bool(1), (BattleEnum.CardType)r.Int(2), r.Int(3));
        // The cards start at field 4 and run to the end: a record of 7 fields holds 3 cards, in
        // fields 4 to 6.
        var n = r.Count - 4;
        // The cards set out from the troop or artifact that made them, or from the zero point if
        // it is no longer found. A spell has no board object, so it gets a fixed point.
        var from = type switch
        {
            BattleEnum.CardType.Troop => _bm.m_TroopCardMgr.GetCard(source)?.Node.Position ?? Vector3.Zero,
            BattleEnum.CardType.Artifact => _bm.m_ArtiTrapMgr.GetArtifact(source)?.Node.Position ?? Vector3.Zero,
            BattleEnum.CardType.Spell => new Vector3(0, 2, -1),
            _ => Vector3.Zero,
        };
        // Cards from a board source fly straight to the deck a tenth of a second apart; a spell's
        // cards are first laid out in a row, as below.
        if (type != BattleEnum.CardType.Spell)
        {
            for (var i = 0; i < n; i++)
            {
                _bm.m_HandCardMgr.SummonHandCardToDeck(from, bMine, r.Card(4 + i));
                yield return Wait.Seconds(0.1f);
            }

            yield break;
        }

        // The row runs from here in steps of 1.5 towards lower X: three cards stand at 1.95, 0.45
        // and -1.05.
        var rowStart = 0.65f * n;
        var y = from.Y;
        var cards = new List<HandCard>();
        for (var i = 0; i < n; i++)
        {
            var card = _bm.m_HandCardMgr.CreateHandCard(r.Card(4 + i), true, false);
            card.FaceToCam();
            card.SetScaleImmediately(Vector3.Zero);
            // The drop adds up from card to card, so no two share a height: from 2 the first three
            // stand at 2, 1.989 and 1.967.
            y -= 0.011f * i;
            card.SetPosTweenCurve(new Vector3(rowStart - 1.5f * i, y, -1), BattleCurve.Current.SlowDown, 1, 0, null);
            card.SetScaleTween(Vector3.One * 2, 0.3f);
            yield return Wait.Seconds(0.1f);
            cards.Add(card);
        }

        yield return Wait.Seconds(0.5f);
        // A second pass, so that the whole row is laid out before the first card turns over and
        // leaves for the deck.
        foreach (var card in cards)
        {
            card.DrawCardReverseAnim();
            card.SummonHandCardToDeckAnim(card.Node.LocalPosition, bMine);
            card.SetScaleTween(Vector3.One * 0.75f, 0.3f);
            yield return Wait.Seconds(0.2f);
        }
    }

    private IEnumerable<Wait?> PlayMagicEffect(BattleRecord r)
    {
        var (bMine, sourceType, source, cardId, n) = (r.Bool(1), (BattleEnum.CardType)r.Int(2), r.Int(3), r.Str(4), r.Int(5));
        var root = _bm.BattleFuncRootTran ?? _bm.Node;
        var delay = 0f;
        // A card shows a full-field or a half-field effect, not both, but a deck effect can follow
        // either. Each delay is waited out before its effect is created, so the delays add up.
        if (SkillEffectMgr.HasFieldEffect(cardId))
        {
            delay = SkillEffectMgr.GetFieldEffectDelay(cardId);
            yield return Wait.Seconds(delay);
            DestroyLater(SkillEffectMgr.GetFieldEffect(cardId, root), SkillEffectMgr.GetFieldEffectTime(cardId));
        }
        else if (SkillEffectMgr.HasHalfFieldEffect(cardId))
        {
            delay = SkillEffectMgr.GetHalfFieldEffectDelay(cardId);
            yield return Wait.Seconds(delay);
            DestroyLater(SkillEffectMgr.GetHalfFieldEffect(cardId, root, bMine), 5);
        }

        if (SkillEffectMgr.HasDeckEffect(cardId))
        {
            delay = SkillEffectMgr.GetDeckEffectDelay(cardId);
            yield return Wait.Seconds(delay);
            DestroyLater(SkillEffectMgr.GetDeckEffect(cardId, root, bMine), 5);
        }

        // Overwrites delay with the charge's own time; the earlier values have been waited out by
        // now.
        var charge = _bm.SpellCharge(sourceType, source, out delay);
        _bm.AlreadySpellAttack = true;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        Node.Destroy(charge);
        for (var i = 0; i < n; i++)
        {
            var target = r.List(6 + i);
            // The source may be among its own targets; it gets no effect flying to itself. The
            // target lists start at field 6.
            if (target.Int(1) == source)
            {
                continue;
            }

            yield return Wait.Run(_bm.SpellAtkEffect(bMine, sourceType, source, (BattleEnum.CardType)target.Int(0), target.Int(1), target.Int(2), i == n - 1, cardId));
        }
    }

    private void DestroyLater(Node? effect, float seconds)
    {
        if (effect != null)
        {
            // Scheduled rather than yielded, so playback goes on while the effect is still
            // showing.
            Engine.Game.TimedCalls.Schedule(this, () => Node.Destroy(effect), seconds, 0, false);
        }
    }

    private void DestroyCard(BattleEnum.CardType type, int uuid)
    {
        switch (type)
        {
            case BattleEnum.CardType.Troop:
                _bm.m_TroopCardMgr.TroopDead(uuid);
                break;
            case BattleEnum.CardType.Artifact:
                _bm.m_ArtiTrapMgr.ArtifactDead(uuid);
                break;
            case BattleEnum.CardType.Trap:
                _bm.m_ArtiTrapMgr.TrapDead(uuid);
                break;
        }
    }

    private IEnumerable<Wait?> PlayTableToDeck(BattleRecord r)
    {
        var (bMine, type, uuid) = (r.Bool(1), (BattleEnum.CardType)r.Int(2), r.Int(3));
        // The position is taken as the card starts to float and handed on after the wait, so the
        // flight to the deck begins from there.
        var pos = _bm.CardFloat(type, uuid, false, false);
        yield return Wait.Seconds(0.3f);
        _bm.TableToDeck(bMine, uuid, pos);
    }

    private IEnumerable<Wait?> PlayCardMove(BattleRecord r)
    {
        var (type, uuid, area, slot, bToMine, bDead) = ((BattleEnum.CardType)r.Int(1), r.Int(2), r.Int(3), r.Int(4), r.Bool(5), r.Bool(6));
        switch (type)
        {
            // Has to stand before the plain troop case, which would otherwise take the dying troop
            // and move it. The dead flag is not looked at for artifacts and traps.
            case BattleEnum.CardType.Troop when bDead:
                _bm.m_TroopCardMgr.TroopDead(uuid);
                break;
            case BattleEnum.CardType.Troop:
                // A missing troop stops the record with an exception, since there is nothing to
                // move or to take the animation time from.
                var troop = _bm.m_TroopCardMgr.GetCard(uuid) ?? throw new BattleRecordException($"no troop {uuid} to move");
                yield return Wait.Seconds(_bm.m_TroopCardMgr.MoveTroop(troop, area, slot, bToMine));
                break;
            case BattleEnum.CardType.Artifact:
                _bm.m_ArtiTrapMgr.MoveArtifact(uuid, area, slot);
                break;
            case BattleEnum.CardType.Trap:
                _bm.m_ArtiTrapMgr.MoveTrap(uuid, area, slot);
                break;
        }
    }
}
