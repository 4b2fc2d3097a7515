using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The transient battle message line: server texts and the refusals of the battle input.</summary>
public sealed partial class BattleMsgPanel : BattlePanel<BattleMsgPanel>
{
    public const string BornClip = "BattleMsgPanel_Born";
    public const string CloseClip = "BattleMsgPanel_Close";
    public const float CloseSeconds = 0.5f;

    public Label Description = null!;
    public Node DesTran = null!;
    public ClipPlayer _Anim = null!;

    /// <summary>Whether a message is showing or closing (one of its timed steps is pending).</summary>
    public bool IsShowing => IsCallPending(Close) || IsCallPending(_Close);

    /// <summary>Shows a line for so many seconds, replacing any line already showing.</summary>
    public static void ShowText(string sMsg, float fSec) => GetInst()?.Show(sMsg, fSec);

    public void Show(string sMsg, float fSec)
    {
        CancelAllCalls();
        _Anim.Stop();
        DesTran.LocalScale = Vector3.One;
        Node.SetActive(true);
        Description.Text = sMsg;
        _Anim.Play(BornClip);
        Call(Close, fSec);
    }

    public void Close()
    {
        _Anim.Play(CloseClip);
        Call(_Close, CloseSeconds);
    }

    private void _Close() => Node.SetActive(false);
}
