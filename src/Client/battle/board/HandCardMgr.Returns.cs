using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    /// <summary>A card shown flying from a point into a deck.</summary>
    public void SummonHandCardToDeck(Vector3 from, bool bMine, HandCardData data)
    {
        var card = CreateHandCard(data, bMine, true);
        RemoveFromLists(card.UUID);
        card.SummonHandCardToDeckAnim(from, bMine);
    }

    /// <summary>Own cards leave the hand one after another and are discarded; the caller lays the hand out.</summary>
    public void DiscardHandMine(List<int> uuids)
    {
        foreach (var uuid in uuids)
        {
            var card = Require(uuid);
            card.IsInHand = false;
            _lstHandCardsM.Remove(card);
            card.DiscardMAnim();
        }

        _battleMgr.m_SmallHandCollider?.SetActive(false);
    }

    /// <summary>An opponent card turns face up where it stood in the opponent's hand and is discarded.</summary>
    public void DiscardHandEnemy(HandCardData data, int index, int count)
    {
        var hidden = GetEnemyCard(data.UUID) ?? throw new BattleRecordException($"no opponent hand card {data.UUID} to discard");
        var at = hidden.Node.LocalPosition;
        var card = CreateHandCard(data, false, true);
        RemoveFromLists(card.UUID);
        card.SetPosImmediately(at);
        card._oriPos = at;
        card.SetRotImmediately(PositionMgr.vecHandRotZ);
        card.DiscardEAnim();
        hidden.Hide(0);
        ResetHandCardsPosEnemy(EnemyLayoutSeconds);
        _ = (index, count);
    }

    /// <summary>A card coming back from the board joins the own hand list, unless it is torn up on arrival.</summary>
    public void BackToHandCardListMine(int uuid, bool bTearUp)
    {
        if (!bTearUp && m_dicHandCard.GetValueOrDefault(uuid) is { } card)
        {
            AddToHand(card);
        }
    }

    /// <summary>The same for the opponent: the face-down card always exists afterwards, but a torn-up one stays out of the hand list.</summary>
    public void BackToHandCardListEnemy(int uuid, bool bTearUp)
    {
        var card = m_dicEnemyCard.GetValueOrDefault(uuid) ?? CreateEnemyCard(uuid);
        if (!bTearUp)
        {
            AddToHandEnemy(card);
        }
    }

    /// <summary>The card object of a board card that returns to a hand, placed where it left the board; an own troop shows its values of the moment.</summary>
    public HandBase BackToHand(bool bMine, int uuid, Vector3 fromPos)
    {
        AudioManager.GetInst()?.PlayBattleCommon(InsertSound);
        HandBase card;
        if (bMine)
        {
            var own = Require(uuid);
            if (own.CardType == BattleEnum.CardType.Troop && _battleMgr.m_TroopCardMgr.GetCard(uuid) is { } troop)
            {
                (own.ATK, own.HP) = (troop.ATK, troop.HP);
            }

            card = own;
        }
        else
        {
            card = m_dicEnemyCard.GetValueOrDefault(uuid) ?? throw new BattleRecordException($"no opponent hand card {uuid} to return");
        }

        card.CancelHide();
        card.Node.SetActive(true);
        card.SetPosImmediately(fromPos);
        return card;
    }

    /// <summary>A hand card goes back into its owner's deck.</summary>
    public void HandCardToDeck(bool bMine, int uuid)
    {
        if (bMine)
        {
            var card = Require(uuid);
            RemoveHandCardMine(card);
            card.ToDeckAnim(0);
            return;
        }

        var enemy = GetEnemyCard(uuid) ?? throw new BattleRecordException($"no opponent hand card {uuid}");
        RemoveHandCardEnemy(enemy);
        enemy.ToDeckAnim();
    }

    /// <summary>
    /// Reveals a played card face up: a trap rises from its place, a spell plays its show, anything else stands
    /// where the opponent's cards are shown. The routine lasts as long as the playback must wait for it.
    /// </summary>
    public IEnumerator<Wait?> ShowHandCard(bool bMine, HandCardData data)
    {
        AudioManager.GetInst()?.PlayBattleCommon(RevealSound);
        var card = CreateHandCard(data, bMine, true);
        card.PlayPathfinder(true);
        SetLayer(card.Node, RaisedLayer);
        _shownFaces.Add(card);
        switch (data.CardType)
        {
            case BattleEnum.CardType.Trap:
                if (_battleMgr.m_ArtiTrapMgr.GetTrap(data.UUID) is { } trap)
                {
                    card.PlayTrapShow(trap);
                }

                card.Hide(TrapShowSeconds);
                yield return Wait.Seconds(ShowWaitSeconds);
                break;
            case BattleEnum.CardType.Spell:
                if (m_dicEnemyCard.GetValueOrDefault(data.UUID) is { } hidden)
                {
                    hidden.Hide(0);
                }

                ShowSpellFace(card, bMine);
                yield return Wait.Seconds(ShowWaitSeconds);
                break;
            default:
                card.FaceToCam();
                card.SetPosImmediately(PositionMgr.vecEnemyShowPos);
                card.Hide(PlainShowSeconds);
                if (data.CardType == BattleEnum.CardType.Artifact)
                {
                    yield return Wait.Seconds(PlainShowSeconds);
                }

                break;
        }
    }

    private const string RevealSound = "handcard003";
    private const float TrapShowSeconds = 2, ShowWaitSeconds = 1.5f, PlainShowSeconds = 1;
}
