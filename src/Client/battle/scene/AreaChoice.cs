/*
 * Turns a tap on an area into the command that the current battle state waits for. A battle cry
 * sends the played card with its place and the pick, a spell sends the card and the pick, and a
 * choice asked by the server sends the pick alone.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The pick box of one area, named by its index: a tap answers an area pick or a move's destination.</summary>
public sealed class AreaChoice : Component, IPointerClickHandler
{
    public int _iAreaIndex;

    /// <summary>
    /// The index comes from the node, so the node's name has to be right before the component is
    /// created.
    /// </summary>
    protected override void OnCreate() => _iAreaIndex = BattlePick.AreaIndexOf(Node);

    public void OnPointerClick(PointerEventData e)
    {
        var bm = BattleManager.GetInst();
        // Taps count only in the local player's turn, and a box with a negative index stays
        // silent.
        if (bm == null || bm.BattleTurn != BattleTurn.MineTurn || _iAreaIndex < 0)
            return;
        var list = BattleCommands.List;
        var area = BattlePicks.Of(_iAreaIndex);
        // A move needs its card chosen first; until then a tap on an area answers nothing.
        var moved = bm.SelectedCardToMove;
        // Any other state matches no case, and the tap sends nothing.
        switch (bm.BattleState)
        {
            case BattleState.WarcryChooseArea:
                BattleCommands.Send(list.C2S_BATTLE_PLAY_TABLE_CARD, bm.ToPlayHandUUID, (byte)bm.ToPutAreaIndex, (byte)bm.ToPutCardIndex, area);
                break;
            case BattleState.WarcryMove when moved != null:
                // The moved card's uuid comes first and the destination area second.
                BattleCommands.Send(list.C2S_BATTLE_PLAY_TABLE_CARD, bm.ToPlayHandUUID, (byte)bm.ToPutAreaIndex, (byte)bm.ToPutCardIndex, BattlePicks.Join([moved.UUID, _iAreaIndex]));
                break;
            case BattleState.SpellMove when moved != null:
                BattleCommands.Send(list.C2S_BATTLE_PLAY_SPELL, bm.ToPlayHandUUID, BattlePicks.Join([moved.UUID, _iAreaIndex]));
                break;
            case BattleState.ServerChoose:
                BattleCommands.Send(list.C2S_BATTLE_SERVER_CHOOSE, area);
                break;
            case BattleState.ServerMove when moved != null:
                BattleCommands.Send(list.C2S_BATTLE_SERVER_CHOOSE, BattlePicks.Join([moved.UUID, _iAreaIndex]));
                break;
        }
    }
}
