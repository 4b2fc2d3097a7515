/*
 * Moves cards between the board, the hand and the deck. CardFloat is the common first step: it
 * raises a card, takes it out of its board list and returns the raised point, from which a later
 * flight can start. BackToHand builds on it directly, and PullBackCard uses it for an artifact
 * when a pending play is undone. TableToHand runs that undo, resets the battle state and lights,
 * and leaves the timed flight to the BackIntoHand routine. Vector3.Zero doubles as the answer that
 * nothing was lifted.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    /// <summary>
    /// Used as both tween time and hide delay, so a lifted card disappears as its rise ends.
    /// </summary>
    private const float FloatSeconds = 0.3f;

    /// <summary>Lifts a board card to its raised point and takes it off the board; returns that point.</summary>
    public Vector3 CardFloat(BattleEnum.CardType type, int uuid, bool isDead, bool showEffect)
    {
        switch (type)
        {
            case BattleEnum.CardType.Trap or BattleEnum.CardType.Artifact:
                // A uuid without a matching card throws here, before anything has moved.
                TableCard card = type == BattleEnum.CardType.Trap
                    ? m_ArtiTrapMgr.GetTrap(uuid) ?? throw new BattleRecordException($"no trap {uuid}")
                    : m_ArtiTrapMgr.GetArtifact(uuid) ?? throw new BattleRecordException($"no artifact {uuid}");
                // The point comes from the card's recorded area and slot, so it is taken before
                // RemoveCard. The isDead and showEffect arguments play no part for traps and
                // artifacts.
                var up = PositionMgr.GetArtiTrapUpPos(card.IsMine, card.AreaIndex, card.CardIndex);
                card.SetPosTween(up, FloatSeconds, 0, null);
                m_ArtiTrapMgr.RemoveCard(card);
                card.Hide(FloatSeconds);
                return up;
            case BattleEnum.CardType.Troop:
                var troop = m_TroopCardMgr.Require(uuid);
                // The count must be read while the troop is still in its list: the last of three
                // troops is placed as slot 2 of 3, and after removal the count would be 2. Max
                // turns a negative index into slot 0, and the added vector raises the point by 2.
                var raised = PositionMgr.TroopSlot(troop.IsMine, troop.AreaIndex, Math.Max(troop.CardIndex, 0),
                    m_TroopCardMgr.GetTroopCountInArea(troop.IsMine, troop.AreaIndex)) + new Vector3(0, 2, 0);
                troop.SetPosTween(raised, FloatSeconds, 0, null);
                if (showEffect)
                {
                    troop.BackToHandEffect();
                }

                // A dying troop is marked, plays its death and hides after 2.5 seconds; otherwise
                // it hides after 0.3. Both ways remove it from its area list.
                if (isDead)
                {
                    m_TroopCardMgr.TroopDead(uuid);
                }
                else
                {
                    m_TroopCardMgr.RemoveTroop(uuid, FloatSeconds);
                }

                return raised;
            // Heroes, spells and None are not lifted; nothing changes for them.
            default:
                return Vector3.Zero;
        }
    }

    public Vector3 BackToHand(int uuid, BattleEnum.CardType type, bool isToMyHand, bool bTearUp)
    {
        // The lift comes first, so a uuid missing from the board throws before the hand is
        // altered.
        var pos = CardFloat(type, uuid, false, true);
        if (isToMyHand)
        {
            m_HandCardMgr.BackToHandCardListMine(uuid, bTearUp);
        }
        else
        {
            m_HandCardMgr.BackToHandCardListEnemy(uuid, bTearUp);
        }

        return pos;
    }

    /// <summary>Undoes the optimistic placement of the pending own play; returns where the card was lifted from.</summary>
    public Vector3 PullBackCard()
    {
        // Stays zero when no play is pending, when its hand card is unknown, or when that card is
        // neither a troop nor a placed artifact.
        var pos = Vector3.Zero;
        if (ToPlayHandUUID != -1 && m_HandCardMgr.m_dicHandCard.GetValueOrDefault(ToPlayHandUUID) is { } hc)
        {
            hc.SetBacklight(m_CostMgr.CurResourceM);
            HandCardMgr.SetLayer(hc.Node, HandCardMgr.BoardLayer);
            if (hc.CardType == BattleEnum.CardType.Troop)
            {
                pos = m_TroopCardMgr.PullBackTroop1();
            }
            else if (hc.CardType == BattleEnum.CardType.Artifact && m_ArtiTrapMgr.GetArtifact(ToPlayHandUUID) is { } placed)
            {
                pos = CardFloat(BattleEnum.CardType.Artifact, placed.UUID, false, false);
            }
        }

        // Cleared even if no card was found, so a second call does not undo the same play again.
        ToPlayHandUUID = -1;
        // The replaced card returns only after the pending one has been taken off above, because
        // both claim the same place.
        if (SelectedCardToReplace is TroopCard)
        {
            m_TroopCardMgr.PullBackTroop2();
        }
        else if (SelectedCardToReplace is ArtifactCard artifact)
        {
            // The replaced artifact had played its break and was due to hide: it comes back whole.
            artifact.CancelHide();
            m_ArtiTrapMgr.CreateArtifact(artifact.IsMine, artifact.UUID, artifact.CardID, artifact.AreaIndex, BoardIndex.ArtifactSlot, BattleEnum.CardBornType.None);
        }

        SelectedCardToReplace = null;
        return pos;
    }

    /// <summary>Cancels the pending own play and flies its card back into the hand.</summary>
    public void TableToHand()
    {
        // Copied first because PullBackCard resets the field to -1, and the routine still needs
        // the uuid.
        var uuid = ToPlayHandUUID;
        var pos = PullBackCard();
        ToNormalState();
        HideUnderAttackLight();
        StartRoutine(BackIntoHand(uuid, pos));
    }

    private IEnumerator<Wait?> BackIntoHand(int uuid, Vector3 pos)
    {
        // A card that is unknown or still visible skips both waits, and the hand is laid out at
        // once.
        if (m_HandCardMgr.m_dicHandCard.GetValueOrDefault(uuid) is { } hc && hc.IsHide())
        {
            // As long as the lift in CardFloat, so the flight starts once the rise has ended.
            yield return Wait.Seconds(0.3f);
            // With nothing lifted there is no start point and no flight, but the wait below still
            // runs: 0.3 + 0.5 = 0.8 seconds before the layout.
            if (pos != Vector3.Zero)
            {
                m_HandCardMgr.BackToHand(true, uuid, pos);
            }

            yield return Wait.Seconds(0.5f);
        }

        m_HandCardMgr.ResetHandCardsPosMine(true, 0.2f, -1, false);
    }

    /// <summary>A lifted board card's face flies into its side's deck.</summary>
    public void TableToDeck(bool bMine, int uuid, Vector3 fromPos)
    {
        var hc = m_HandCardMgr.Require(uuid);
        // The hand card takes over the troop's current attack and health so its face shows them in
        // flight. The lookup still works after the lift, since removal from an area keeps the
        // troop in the uuid dictionary.
        if (hc.CardType == BattleEnum.CardType.Troop && m_TroopCardMgr.GetCard(uuid) is { } troop)
        {
            (hc.ATK, hc.HP) = (troop.ATK, troop.HP);
        }

        // The card must jump to the lifted point first, or the tween would start from wherever it
        // last was.
        hc.SetPosImmediately(fromPos);
        // Hiding waits for the tween's callback, so the card stays visible for the whole half
        // second.
        hc.SetPosTween(bMine ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE, 0.5f, 0, () => hc.Hide(0));
    }

    /// <summary>Where a summoned card starts: nowhere, an area, or above the troop, trap or artifact that summoned it.</summary>
    public Vector3 GetSummonPos(bool bMine, BattleEnum.CardType fromType, int fromId) => (int)fromType switch
    {
        1 => PositionMgr.GetAreaUpPos(bMine, fromId),
        2 => (m_TroopCardMgr.GetCard(fromId)?.Node.Position ?? Vector3.Zero) + Vector3.UnitY,
        3 => (m_ArtiTrapMgr.GetTrap(fromId)?.Node.Position ?? Vector3.Zero) + Vector3.UnitY,
        4 => (m_ArtiTrapMgr.GetArtifact(fromId)?.Node.Position ?? Vector3.Zero) + Vector3.UnitY,
        _ => Vector3.Zero,
    };
}
