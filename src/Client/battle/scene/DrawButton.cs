using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The button beside a deck pile that asks for a draw.</summary>
public sealed class DrawButton : Component
{
    public Vector3 rot1;

    public Vector3 rot2;

    public int _iState;

    public void SetState(int state)
    {
        _iState = state;
        Node.SetActive(state != 0);
        if (state != 0)
            Node.LocalEulerAngles = state == 1 ? rot1 : rot2;
    }
}
