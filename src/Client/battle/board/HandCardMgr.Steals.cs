using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const float StealSettleSeconds = 0.5f, OwnLayoutSeconds = 0.2f, EnemyLayoutSeconds = 0.3f, CopyReadySeconds = 0.5f;

    /// <summary>The player takes a card from the opponent's hand: its face-down twin gives up its place and the face turns up on the way over.</summary>
    public void StealHandCard(bool bTearUp, HandCardData data)
    {
        var card = CreateHandCard(data, true, true);
        RemoveFromLists(card.UUID);
        // A card the opponent held without it ever being shown here still comes over, from the opponent's hand.
        var twin = m_dicEnemyCard.GetValueOrDefault(data.UUID);
        if (twin == null)
        {
            Log.Warning($"battle: opponent hand card {data.UUID} was taken without having been seen in that hand");
        }

        card.Node.LocalPosition = twin?.Node.LocalPosition ?? EnemySlot(0, 1);
        card.Node.LocalEulerAngles = twin?.Node.LocalEulerAngles ?? PositionMgr.vecHandRotZ;
        if (twin != null)
        {
            twin.Hide(0);
            _lstHandCardsE.Remove(twin);
        }

        card.StealHandAnim();
        StartRoutine(SettleStolen(card, bTearUp));
    }

    private IEnumerator<Wait?> SettleStolen(HandCard card, bool bTearUp)
    {
        yield return Wait.Seconds(StealSettleSeconds);
        ResetHandCardsPosEnemy(EnemyLayoutSeconds);
        if (bTearUp)
        {
            card.TearUp(1, true);
            yield break;
        }

        AddToHand(card);
        ResetHandCardsPosMine(OwnLayoutSeconds);
    }

    /// <summary>The opponent takes a card from the own hand: it lifts out, then turns face down in the opponent's hand, or is torn up without a word.</summary>
    public void BeStealHandCard(bool bTearUp, int uuid)
    {
        var card = Require(uuid);
        card.IsInHand = false;
        _lstHandCardsM.Remove(card);
        card.StealHandAnim();
        StartRoutine(SettleBeStolen(card, bTearUp));
    }

    private IEnumerator<Wait?> SettleBeStolen(HandCard card, bool bTearUp)
    {
        yield return Wait.Seconds(StealSettleSeconds);
        ResetHandCardsPosMine(OwnLayoutSeconds);
        if (bTearUp)
        {
            card.TearUp(1, false);
            yield break;
        }

        var twin = CreateEnemyCard(card.UUID);
        twin.Node.LocalPosition = card.Node.LocalPosition;
        AddToHandEnemy(twin);
        card.Hide(0);
        ResetHandCardsPosEnemy(EnemyLayoutSeconds);
    }

    /// <summary>The enlarged copy of a card offered for immediate play: it comes through a summoning door and becomes playable half a second later.</summary>
    public HandCard CopyHandCard(HandCardData data)
    {
        var copy = CreateHandCard(data, true, true);
        RemoveFromLists(copy.UUID);
        m_HandCopy = copy;
        copy.CurState = BattleEnum.HandCurState.Copy;
        copy._oriPos = PositionMgr.vecHandCopyPos;
        copy._oriRot = PositionMgr.vecCamRot;
        copy.CanPlay = true;
        copy.IsInHand = false;
        copy.HandIndex = -1;
        copy.FaceToCam();
        copy.SummonCardAnim();
        Call(SetCopyHand, CopyReadySeconds);
        return copy;
    }

    /// <summary>Puts the copy at its place, ready to be dragged; also brings a dragged copy back.</summary>
    public void SetCopyHand()
    {
        if (m_HandCopy == null)
        {
            return;
        }

        m_HandCopy.FaceToCam();
        m_HandCopy.Recover(OwnLayoutSeconds);
        SetLayer(m_HandCopy.Node, RaisedLayer);
        if (_battleMgr.m_CopyCollider is { } collider)
        {
            // Over the copy where it rests, facing the camera as it does.
            (collider.Node.LocalPosition, collider.Node.LocalEulerAngles) = (PositionMgr.vecHandCopyPos, PositionMgr.vecCamRot);
            collider.m_bStopDragging = true;
            collider.Node.SetActive(true);
        }

        _battleMgr.EnableSaturation(true);
    }

    public void ClearHandCopy(bool bHide)
    {
        if (m_HandCopy == null)
        {
            return;
        }

        if (bHide)
        {
            m_HandCopy.Hide(0);
        }

        m_HandCopy = null;
        _battleMgr.m_CopyCollider?.Node.SetActive(false);
        _battleMgr.EnableSaturation(false);
    }

    /// <summary>An own hand card becomes another card in its slot and where it stands; the caller lays the hand out.</summary>
    public void TransformCardM(int fromUuid, HandCardData data)
    {
        var old = Require(fromUuid);
        var at = old.Node.LocalPosition;
        var index = TakeOutForTransform(_lstHandCardsM, old, data.UUID, old.HandIndex);
        old.IsInHand = false;
        old.Hide(0);
        var card = CreateHandCard(data, true, false);
        card.CancelHide();
        card.Node.LocalPosition = at;
        _lstHandCardsM.Insert(index, card);
        card.IsInHand = true;
    }

    /// <summary>The same for a face-down opponent card.</summary>
    public void TransformCardE(int fromUuid, int toUuid)
    {
        var old = GetEnemyCard(fromUuid) ?? throw new BattleRecordException($"no opponent hand card {fromUuid}");
        var at = old.Node.LocalPosition;
        var index = TakeOutForTransform(_lstHandCardsE, old, toUuid, old.HandIndex);
        old.Hide(0);
        var card = CreateEnemyCard(toUuid);
        card.CancelHide();
        card.Node.LocalPosition = at;
        _lstHandCardsE.Insert(index, card);
    }

    /// <summary>Frees the new uuid from any other place, takes the old card out of its list and returns the slot the new card takes.</summary>
    private int TakeOutForTransform<T>(List<T> list, T old, int newUuid, int handIndex) where T : HandBase
    {
        if (newUuid != old.UUID)
        {
            _battleMgr.Evict(newUuid);
        }

        var index = list.IndexOf(old);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }
        else
        {
            index = handIndex;
        }

        return Math.Clamp(index, 0, list.Count);
    }
}
