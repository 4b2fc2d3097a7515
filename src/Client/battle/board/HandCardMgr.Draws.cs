using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    /// <summary>A full hand holds this many cards; one more is torn up instead.</summary>
    public const int HandLimit = 10;

    private const string ChangeSound = "change004";

    public void DrawOpeningHand(HandCardData data, int index, bool bChange)
    {
        AudioManager.GetInst()?.PlayBattleCommon(ChangeSound);
        var card = CreateHandCard(data, true, true);
        card.SetPosImmediately(PositionMgr.vecCardDeckPosM);
        AddToHand(card);
        card.DrawOpeningHandAnim(index);
        BattleChangeCardPanel.GetInst()?.SetChangeEffect(index, card);
        _ = bChange;
    }

    /// <summary>An exchanged opening card goes back into the deck; its replacement comes a second later.</summary>
    public void OpeningHandBack(int oldUuid, HandCardData replacement)
    {
        var index = _lstHandCardsM.FindIndex(c => c.UUID == oldUuid);
        if (m_dicHandCard.GetValueOrDefault(oldUuid) is { } old)
        {
            RemoveHandCardMine(old);
            old.ToDeckAnim(0);
        }

        StartRoutine(DrawLater(replacement, Math.Max(index, 0)));
    }

    private IEnumerator<Wait?> DrawLater(HandCardData replacement, int index)
    {
        yield return Wait.Seconds(1);
        DrawOpeningHand(replacement, index, true);
    }

    public void BackToHandCardListMine(int uuid, bool bTearUp)
    {
        var card = Require(uuid);
        if (bTearUp)
        {
            card.TearUp(1, true);
            return;
        }

        if (!card.IsInHand)
        {
            AddToHand(card);
        }
    }

    /// <summary>An own draw: the card comes from the deck, or is torn up when the hand is full; returns its seconds.</summary>
    public float DrawCardMine(bool bFromSelfDeck, int iTearUp, HandCardData data, int index, int count)
    {
        var card = CreateHandCard(data, true, true);
        card.SetPosImmediately(bFromSelfDeck ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE);
        var seconds = card.DrawCardAnim(index, count, iTearUp, true, 0, true);
        if (iTearUp == 0)
        {
            AddToHand(card);
            ResetHandCardsPosMine(0.2f);
        }
        else
        {
            RemoveFromLists(card.UUID);
        }

        return seconds;
    }

    /// <summary>A face-down card flies from a deck into the opponent's hand.</summary>
    public void DrawCardEnemy(bool bFromSelfDeck, int uuid, int index, int count)
    {
        var card = CreateEnemyCard(uuid);
        card.SetPosImmediately(bFromSelfDeck ? PositionMgr.vecCardDeckPosE : PositionMgr.vecCardDeckPosM);
        AddToHandEnemy(card);
        ResetHandCardsPosEnemy(0.3f);
        _ = (index, count);
    }

    /// <summary>A card drawn into a full hand, or discarded from a deck, shows its face and is torn up.</summary>
    public float DrawCardBurn(bool bFromSelfDeck, HandCardData data, int index, int count, bool bMine)
    {
        var card = CreateHandCard(data, bMine, true);
        RemoveFromLists(card.UUID);
        card.SetPosImmediately(bMine == bFromSelfDeck ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE);
        return card.DrawCardAnim(index, count, 1, false, 0, true);
    }

    public void DrawCardEnd(HandCard card, int iTearUp, bool bShowMsg, float seconds)
    {
        if (iTearUp != 0)
        {
            card.TearUp(iTearUp, bShowMsg);
            return;
        }

        AddToHand(card);
        ResetHandCardsPosMine(seconds);
    }

    public void DrawCardEndEnemy(CardBase card, bool bTearUp, float delay, float seconds)
    {
        if (card is not EnemyCard enemy)
        {
            card.Hide(delay);
            return;
        }

        if (bTearUp)
        {
            enemy.TearUp(delay);
            return;
        }

        AddToHandEnemy(enemy);
        ResetHandCardsPosEnemy(seconds);
    }

    public void StealHandCard(bool bTearUp, HandCardData data)
    {
        var card = CreateHandCard(data, true, true);
        card.StealHandAnim();
        DrawCardEnd(card, bTearUp ? 1 : 0, true, 0.5f);
    }

    public void BeStealHandCard(bool bTearUp, int uuid)
    {
        if (m_dicHandCard.GetValueOrDefault(uuid) is { } mine)
        {
            RemoveHandCardMine(mine);
            mine.Hide(0.5f);
        }

        var card = CreateEnemyCard(uuid);
        DrawCardEndEnemy(card, bTearUp, 0.5f, 0.3f);
    }

    /// <summary>The copy of a card offered for immediate play; it is no hand card.</summary>
    public HandCard CopyHandCard(HandCardData data)
    {
        ClearHandCopy(false);
        var copy = CreateHandCard(data, true, true);
        RemoveFromLists(copy.UUID);
        copy.HandIndex = -1;
        copy.CanPlay = true;
        copy.SetPosImmediately(PositionMgr.vecHandCopyPos);
        m_HandCopy = copy;
        SetCopyHand();
        return copy;
    }

    public void SetCopyHand()
    {
        if (m_HandCopy == null)
        {
            return;
        }

        m_HandCopy.FaceToCam();
        m_HandCopy.Recover(0.2f);
        SetLayer(m_HandCopy.Node, RaisedLayer);
        _battleMgr.EnableSaturation(true);
    }

    public void ClearHandCopy(bool bAnim)
    {
        if (m_HandCopy == null)
        {
            return;
        }

        m_HandCopy.Hide(bAnim ? 0.3f : 0);
        m_HandCopy = null;
        _battleMgr.EnableSaturation(false);
    }

    public void TransformCardM(int fromUuid, HandCardData data)
    {
        var index = _lstHandCardsM.FindIndex(c => c.UUID == fromUuid);
        if (m_dicHandCard.GetValueOrDefault(fromUuid) is { } old)
        {
            RemoveHandCardMine(old);
            old.Hide(0);
        }

        var card = CreateHandCard(data, true, true);
        AddToHand(card);
        if (index >= 0)
        {
            _lstHandCardsM.Remove(card);
            _lstHandCardsM.Insert(Math.Min(index, _lstHandCardsM.Count), card);
        }
    }

    public void TransformCardE(int fromUuid, int newUuid)
    {
        var index = _lstHandCardsE.FindIndex(c => c.UUID == fromUuid);
        var old = index >= 0 ? _lstHandCardsE[index] : null;
        var card = CreateEnemyCard(newUuid);
        AddToHandEnemy(card);
        if (old == null || old == card)
        {
            return;
        }

        // The new card takes the old one's place in the row.
        _lstHandCardsE.Remove(card);
        var at = _lstHandCardsE.IndexOf(old);
        _lstHandCardsE[at] = card;
        old.Hide(0);
    }

    public void HandCardToDeck(bool bMine, int uuid)
    {
        if (bMine)
        {
            var card = Require(uuid);
            RemoveHandCardMine(card);
            card.ToDeckAnim(0);
            return;
        }

        if (GetEnemyCard(uuid) is { } enemy)
        {
            RemoveHandCardEnemy(enemy);
            enemy.ToDeckAnim();
        }
    }

    public void DiscardHandMine(List<int> uuids)
    {
        foreach (var uuid in uuids)
        {
            var card = Require(uuid);
            RemoveFromLists(uuid);
            card.DiscardMAnim();
        }
    }

    public void DiscardHandEnemy(HandCardData data, int index, int count)
    {
        if (GetEnemyCard(data.UUID) is { } enemy)
        {
            _lstHandCardsE.Remove(enemy);
            enemy.Hide(0);
        }

        var card = CreateHandCard(data, false, true);
        RemoveFromLists(card.UUID);
        card.DiscardEAnim();
        _ = (index, count);
    }

    /// <summary>A board card comes back as a hand card of its new owner, starting where it left the board.</summary>
    public HandBase? BackToHand(bool bToMine, int uuid, Vector3 from)
    {
        HandBase card = bToMine ? Require(uuid) : CreateEnemyCard(uuid);
        card.SetPosImmediately(from);
        card.CancelHide();
        return card;
    }

    public void SummonHandCardToDeck(Vector3 from, bool bMine, HandCardData data)
    {
        var card = CreateHandCard(data, bMine, false);
        RemoveFromLists(card.UUID);
        card.SetPosImmediately(from);
        card.SummonHandCardToDeckAnim(from, bMine);
    }

    /// <summary>A card summoned into a hand flies from its source, or is torn up when the hand is full.</summary>
    public IEnumerator<Wait?> SummonHandCard(bool bMine, BattleEnum.CardType sourceType, Vector3 from, HandCardData data, int index, int count, int iTearUp)
    {
        var card = CreateHandCard(data, bMine, true);
        RemoveFromLists(card.UUID);
        card.SetPosImmediately(from);
        yield return Wait.Seconds(card.SummonCardAnim());
        if (bMine)
        {
            DrawCardEnd(card, iTearUp, true, 0.2f);
        }
        else
        {
            card.TearUp(1, false);
        }

        _ = (sourceType, index, count);
    }

    public void SummonCardEnemy(BattleEnum.CardType sourceType, Vector3 from, int uuid, float seconds)
    {
        var card = CreateEnemyCard(uuid);
        card.SetPosImmediately(from);
        AddToHandEnemy(card);
        ResetHandCardsPosEnemy(seconds);
        _ = sourceType;
    }

    /// <summary>Reveals a hand card face up for a while, then puts it back.</summary>
    public IEnumerator<Wait?> ShowHandCard(bool bMine, HandCardData data)
    {
        var card = CreateHandCard(data, bMine, true);
        var wasInHand = card.IsInHand;
        card.SetPosImmediately(bMine ? PositionMgr.vecBigShowPos1 : PositionMgr.vecEnemyShowPos);
        card.FaceToCam();
        yield return Wait.Seconds(data.CardType == BattleEnum.CardType.Troop ? 1.5f : 1.2f);
        if (bMine && wasInHand)
        {
            ResetHandCardsPosMine(0.2f);
        }
        else
        {
            card.Hide(0);
        }
    }
}
