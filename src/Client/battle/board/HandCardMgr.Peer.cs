using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;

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

    /// <summary>A dragged hand card of either side shown at its drag point while the drag lasts.</summary>
    public void ShowDragHandCard(bool bDrag, bool bMine, int cardType, int uuid)
    {
        _ = cardType;
        if (bMine)
        {
            _curDragUUID = bDrag ? uuid : 0;
            if (m_dicHandCard.GetValueOrDefault(uuid) is { } own)
            {
                if (bDrag)
                {
                    own.SetPosTweenCurve(PositionMgr.vecDragCardShowPosM, BattleCurve.Current.NormalMove, 0.2f, 0, null);
                }
                else
                {
                    ResetHandCardsPosMine(0.2f);
                }
            }

            return;
        }

        if (GetEnemyCard(uuid) is not { } enemy)
        {
            return;
        }

        if (bDrag)
        {
            enemy.SetPosTweenCurve(PositionMgr.vecDragCardShowPosE, BattleCurve.Current.NormalMove, 0.2f, 0, null);
        }
        else
        {
            ResetHandCardsPosEnemy(0.3f);
        }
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
