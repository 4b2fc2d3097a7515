using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The button beside a deck pile: upright and active, or turned over; a tap on the active one asks for a draw.</summary>
public sealed class DrawButton : Component, IPointerClickHandler
{
    public Vector3 rot1 = Vector3.Zero;
    public Vector3 rot2 = new(180, 0, 0);
    public int _iState;

    public void SetState(int state)
    {
        _iState = state;
        Node.SetActive(state != 0);
        if (state != 0)
            Node.LocalEulerAngles = state == 1 ? rot1 : rot2;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (_iState == 1 && BattleManager.GetInst()?.CanOperate == true)
            BattleCommands.Send(BattleCommands.List.C2S_BATTLE_DRAW_BUTTON);
    }
}
