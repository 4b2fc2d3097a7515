using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The button beside a deck pile: upright and active, or turned over; a tap on the active one asks for a draw.</summary>
public sealed class DrawButton : Component, IPointerClickHandler
{
    public const string ArtPath = "art/battle/board/draw_button", BackArtPath = "art/battle/board/draw_button_back";

    /// <summary>
    /// A side's button beside its deck pile, its face tilted to the camera and its plain back behind, which shows
    /// when it is turned over; hidden until the server raises it. <paramref name="flat"/> makes a flat picture.
    /// </summary>
    public static Node Build(bool mine, Func<Node, string, string, Node> flat)
    {
        var node = new Node(mine ? "DrawM" : "DrawE")
        {
            LocalPosition = (mine ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE) + new Vector3(-2.2f, 0.2f, 0),
        };
        node.AddComponent<DrawButton>();
        node.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 1.6f, 1);
        var tilt = node.AddChild("Tilt");
        tilt.LocalEulerAngles = new Vector3(BattleScene.CameraEuler.X, 0, 0);
        flat(tilt, "Face", ArtPath);
        flat(tilt, "Back", BackArtPath).LocalEulerAngles = new Vector3(180, 0, 0);
        node.SetActive(false);
        return node;
    }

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
