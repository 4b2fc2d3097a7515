using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const string EnemyClickClip = "EnemyCardClick";

    /// <summary>The peer's spell aim, from the mirrored drag point or the opponent's dragged card to its target.</summary>
    public void ShowArrowTarget(bool bDrag, bool bMine, int fromUUID, int toUUID)
    {
        var arrow = _battleMgr.m_ArrowLine;
        if (!bDrag)
        {
            arrow?.Hide(0);
            return;
        }

        var from = bMine ? PositionMgr.vecDragCardShowPosM : GetEnemyCard(fromUUID)?.Node.Position ?? PositionMgr.vecDragCardShowPosE;
        CardBase? to = HeroMgr.IsHeroUuid(toUUID) ? _battleMgr.m_HeroMgr.GetHeroCard(toUUID) : _battleMgr.m_TroopCardMgr.GetCard(toUUID);
        if (to != null)
        {
            arrow?.SetPosAndDirection(from, to.Node.Position + new System.Numerics.Vector3(0, 0.3f, 0));
        }
    }

    /// <summary>
    /// A dragged hand card shown at its drag point while the drag lasts, and sent home with the aim arrow gone when it
    /// ends. Of the opponent's drags only a spell's is shown: its other cards are placed straight from the hand.
    /// </summary>
    public void ShowDragHandCard(bool bDrag, bool bMine, int cardType, int uuid)
    {
        if (bMine)
        {
            ShowDragHandCardM(bDrag, uuid);
        }
        else if (cardType == (int)BattleEnum.CardType.Spell)
        {
            ShowDragHandCardE(bDrag, uuid);
        }
    }

    private const float PeerDragSeconds = 0.3f, OwnBackSeconds = 0.2f, EnemyBackSeconds = 0.3f;

    public void ShowDragHandCardM(bool bDrag, int uuid)
    {
        if (m_dicHandCard.GetValueOrDefault(uuid) is not { } card)
        {
            return;
        }

        if (bDrag)
        {
            _curDragUUID = uuid;
            card.SetPosTweenCurve(PositionMgr.vecDragCardShowPosM, BattleCurve.Current.NormalMove, PeerDragSeconds, 0, null);
            return;
        }

        _curDragUUID = 0;
        // Layouts during the drag left this card out: its home is its slot in the hand as the hand is now.
        var slot = _lstHandCardsM.IndexOf(card);
        if (slot >= 0 && card.IsInHand)
        {
            card._oriPos = HandFan.Slot(slot, _lstHandCardsM.Count, _bInHand);
            card._oriRot = HandFan.Euler(slot, _lstHandCardsM.Count);
        }

        card.BackToOriPosTween(OwnBackSeconds);
        _battleMgr.m_ArrowLine?.Hide(0);
    }

    public void ShowDragHandCardE(bool bDrag, int uuid)
    {
        if (m_dicEnemyCard.GetValueOrDefault(uuid) is not { } card)
        {
            return;
        }

        if (bDrag)
        {
            card.SetPosTweenCurve(PositionMgr.vecDragCardShowPosE, BattleCurve.Current.NormalMove, PeerDragSeconds, 0, null);
            return;
        }

        card.BackToOriPosTween(EnemyBackSeconds);
        _battleMgr.m_ArrowLine?.Hide(0);
    }

    public void EnemyClickCard(int uuid) => GetEnemyCard(uuid)?.RootAnimPlay(EnemyClickClip);

    /// <summary>
    /// Both hands are emptied and every card object that is in neither list is put out of sight; the cards that were
    /// in the hands stay where they stand, so that a rebuild that names them again moves them from there.
    /// </summary>
    public void ClearHand()
    {
        foreach (var card in m_dicHandCard.Values.Where(c => !_lstHandCardsM.Contains(c)))
        {
            card.Hide(0);
        }

        foreach (var card in m_dicEnemyCard.Values.Where(c => !_lstHandCardsE.Contains(c)))
        {
            card.Hide(0);
        }

        foreach (var card in _lstHandCardsM)
        {
            card.IsInHand = false;
        }

        _lstHandCardsM.Clear();
        _lstHandCardsE.Clear();
        ReleaseClones();
    }

    /// <summary>Parks every face-up card that is not in the own hand: shown, revealed or stolen cards leave the board's view.</summary>
    public void HideAllHand()
    {
        foreach (var card in m_dicHandCard.Values.Where(c => !c.IsInHand))
        {
            card.Hide(0);
        }
    }

    public void ResetHandM(BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder)
    {
        var card = CreateHandCard(type, uuid, cardId, cost, pathfinder, true);
        card.CancelHide();
        card.Node.SetActive(true);
        AddToHand(card);
        card.PlayPathfinder(false);
    }

    public void ResetHandE(int uuid)
    {
        var card = CreateEnemyCard(uuid);
        card.CancelHide();
        AddToHandEnemy(card);
    }
}
