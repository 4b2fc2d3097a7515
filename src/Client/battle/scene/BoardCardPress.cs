using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>What a press on a trap or artifact shows: its card large beside it, while the pointer stays near the press.</summary>
public struct BoardCardPress
{
    private Vector2 _begin;

    public void Press(TableCard card, Vector2 at)
    {
        _begin = at;
        Show(card, true);
    }

    /// <summary>Shows the card while the pointer is near the press, hides it once it is farther.</summary>
    public readonly void Drag(TableCard card, Vector2 at) => Show(card, Vector2.Distance(at, _begin) < ApplicationConst.fDragTroopDis);

    public static void Show(TableCard card, bool show)
    {
        card.WhiteGlow?.SetActive(show);
        BattleManager.GetInst()?.ShowHandCardInBattle(show, card.UUID, card.IsMine, card.AreaIndex, card.CardIndex, card.Node.Position,
            show ? card.CardType : BattleEnum.CardType.None);
    }
}
