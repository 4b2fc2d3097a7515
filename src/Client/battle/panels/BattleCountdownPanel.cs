/*
 * Shows a turn's remaining overtime as a number, ticking once a second. `Countdown` stores the
 * count and start time and starts the repeating `_CountDown`, which derives the seconds left from
 * the clock and calls `Close` when time is over.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The turn's overtime countdown that the battle server starts: 15 s, or 8 s for the server's count 2.</summary>
public sealed partial class BattleCountdownPanel : BattlePanel<BattleCountdownPanel>
{
    public const string StartClipFormat = "BattleCountdownPanel{0}";
    public const string TickClip = "BattleCountdownPanel2";
    public const int LongSeconds = 15, ShortSeconds = 8, WarnFrom = 5;

    public ClipPlayer _anim = null!;
    public Label Seconds = null!;
    public int _overTimeCount;
    public long _lCountdownBeginTime;

    public void Countdown(int overTimeCount)
    {
        // A count above 15 is a request to close, not a length of time.
        if (overTimeCount > LongSeconds)
        {
            Close();
            return;
        }
        AudioManager.GetInst()?.PlayBattleCommon("turn002");
        Node.SetActive(true);
        // Drops the ticker of an earlier countdown, so two never run side by side.
        CancelAllCalls();
        _overTimeCount = overTimeCount;
        _lCountdownBeginTime = BattleText.NowSeconds;
        Seconds.Text = Limit.ToString(CultureInfo.InvariantCulture);
        // The start clips are numbered 1 and 3 because the name ending in 2 is `TickClip`.
        _anim.Play(string.Format(CultureInfo.InvariantCulture, StartClipFormat, overTimeCount == 2 ? 3 : 1));
        Call(_CountDown, 1, 1);
    }

    public void Close()
    {
        CancelAllCalls();
        Node.SetActive(false);
    }

    private int Limit => _overTimeCount == 2 ? ShortSeconds : LongSeconds;

    private void _CountDown()
    {
        // At 15 elapsed seconds of 15 the label shows 0; only at 16 does the value reach -1 and
        // close the panel.
        var left = Math.Max(-1, Limit - (BattleText.NowSeconds - _lCountdownBeginTime));
        if (left == -1)
        {
            Close();
            return;
        }
        Seconds.Text = left.ToString(CultureInfo.InvariantCulture);
        if (left > WarnFrom)
            return;
        AudioManager.GetInst()?.PlayBattleCommon("turn002");
        _anim.Play(TickClip);
    }
}
