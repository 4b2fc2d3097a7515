using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Net;

/// <summary>
/// The network wait cover: it takes the input at once and shows its dimmer and spinner
/// only when the wait lasts a second. The connection hooks show and hide it.
/// </summary>
public sealed partial class Connecting : Component
{
    public const string TemplatePath = "PrefabUI/Common/Connecting";
    public const float SpinnerDelaySeconds = 1;

    /// <summary>The built-in text under the spinner, so a long wait says what it waits for.</summary>
    public const string WaitingTextKey = "33";

    /// <summary>The spinner's turn each frame, in degrees about its own z axis.</summary>
    public const float rot = -3;

    public Node BG = null!;
    public Node Ani = null!;
    public Label Words = null!;

    public static Connecting? GetInst() => SingleComponent<Connecting>.Current;

    /// <summary>The cover is up and takes every touch meant for the screens below.</summary>
    public bool IsShowing => Node.ActiveSelf;

    public bool IsSpinnerShown => Node.ActiveSelf && Ani.ActiveSelf;

    protected override void OnCreate()
    {
        SingleComponent<Connecting>.Created(this);
        Node.SetActive(false);
        SocketHandler.LongConnectExcuteFun = Show;
        SocketHandler.LongSendExcuteFun = Show;
        SocketHandler.LongConnectMsgEnd = ForceHide;
        SocketHandler.ConnectForceHide += ForceHide;
    }

    protected override void OnDestroyed()
    {
        SocketHandler.ConnectForceHide -= ForceHide;
        SingleComponent<Connecting>.Destroyed(this);
    }

    public void Show()
    {
        if (Node.ActiveSelf)
        {
            return;
        }

        _Hide();
        Node.SetActive(true);
        // A press that landed before the request went out is the player's, not the cover's: its release still clicks.
        PointerSystem.Current.LetPressThrough(Node);
        Call(_Show, SpinnerDelaySeconds);
    }

    /// <summary>The same as a forced hide: no one-shot request is ever pending.</summary>
    public void Hide() => ForceHide();

    public void ForceHide()
    {
        CancelCall(_Show);
        Node.SetActive(false);
    }

    protected override void OnFrame() => Ani.LocalEulerAngles += new Vector3(0, 0, rot);

    private void _Show()
    {
        Words.Text = ApplicationConst.GetStaticText(WaitingTextKey);
        BG.SetActive(true);
        Ani.SetActive(true);
        Node.SetAsLastSibling();
    }

    private void _Hide()
    {
        BG.SetActive(false);
        Ani.SetActive(false);
    }
}
