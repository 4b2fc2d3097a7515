/*
 * Opens the banner for a normal turn or for turbo time, at once or after the area banners have
 * gone. Both ways end in Show, which sets the text, starts the matching clip and schedules Close
 * for the clip's end.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The banner that opens the local player's turn, or announces turbo time.</summary>
public sealed partial class BattleTurnPanel : BattlePanel<BattleTurnPanel>
{
    public const string TurnClip = "BattleTurnPanel_Turn";
    public const string TurboClip = "BattleTurnPanel_TurboTime";

    public Label YourTurn = null!;
    public ClipPlayer _anim = null!;

    private bool _bPendingTurbo;

    /// <summary>Shows the banner once the area banners still up have been read, so the two never overlap.</summary>
    public void ShowAfterAreaBanners(bool bTurboTime)
    {
        var wait = BattleFloatMsgPanel.SecondsLeft;
        if (wait <= 0)
        {
            Show(bTurboTime);
            return;
        }
        // ShowPending takes no argument, so the kind of banner waits in this field; a second
        // request during the wait overwrites it.
        _bPendingTurbo = bTurboTime;
        Call(ShowPending, wait);
    }

    private void ShowPending() => Show(_bPendingTurbo);

    public void Show(bool bTurboTime)
    {
        // Both flags are needed to hold the banner back, so a guide step that does not block it
        // still shows it.
        if (NewbieMgr.IsInGuide && NewbieMgr.IsBlockYouTurn)
        {
            Close();
            return;
        }
        Node.SetActive(true);
        YourTurn.Text = BattleText.Get(bTurboTime ? BattleTextKeys.TurboTime : BattleTextKeys.YourTurn);
        if (bTurboTime)
        {
            _anim.Play(TurboClip);
        }
        else
        {
            AudioManager.GetInst()?.PlayBattleCommon("turn001");
            _anim.Play(TurnClip);
        }
        Call(Close, bTurboTime ? 3 : 2);
    }

    public void Close() => Node.SetActive(false);
}
