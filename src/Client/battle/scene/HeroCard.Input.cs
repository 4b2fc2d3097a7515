/*
 * Routes pointer input on a hero. A press starts the delayed fatigue tooltip and, on the
 * opponent's hero, either answers the pending pick or sets _bShowSpeakCloseBtn; the click that
 * follows reads that flag to decide whether the mute panel opens. Releasing cancels the delayed
 * tooltip and hides one already showing.
 */
using System.Globalization;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// A press on a hero answers a pick or, held, explains fatigue; a tap on the own hero opens the emotes, on the opponent's the mute.
public sealed partial class HeroCard : IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData e)
    {
        // Cleared on each press, so a flag left by an earlier press cannot open the mute panel
        // after a pick.
        _bShowSpeakCloseBtn = false;
        var bm = BattleManager.GetInst();
        if (bm == null)
            return;
        // Stands before the own-hero return, so holding either hero explains its fatigue once it
        // has any.
        if (bm.m_DeckMgr.GetTiredTimes(IsMine) > 0)
            Call(_ShowTiredTooltips, TipsSeconds());
        if (IsMine)
            return;
        if (bm.BattleTurn != BattleTurn.MineTurn && !TroopCard.AnswersOffTurn(bm))
        {
            _bShowSpeakCloseBtn = true;
            return;
        }
        switch (bm.BattleState)
        {
            case BattleState.WarcryChooseUnit:
                // In the pick states a hero that is no valid target ignores the press, and the
                // flag stays false, so the click opens nothing either.
                if (IsUnderAttack)
                    BattlePicks.AnswerWarcry(bm, UUID);
                break;
            case BattleState.WarcryChooseUncertain:
                if (IsUnderAttack)
                    MultiPick.Toggle(bm, this);
                break;
            case BattleState.SpellChooseMuti:
                if (IsUnderAttack)
                    MultiPick.PairPick(bm, this, false);
                break;
            case BattleState.ServerChoose:
                if (IsUnderAttack)
                    BattlePicks.AnswerServer(bm, UUID);
                break;
            default:
                _bShowSpeakCloseBtn = true;
                break;
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        CancelCall(_ShowTiredTooltips);
        BattleTooltipsPanel.Current?.Show(false, 0);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (RoleData.IsWatching())
            return;
        if (IsMine)
        {
            AudioManager.GetInst()?.PlayBattleCommon("hricon001");
            if (!NewbieMgr.IsInGuide && BattleGreetPanel.GetInst() is { } greet)
                greet.SetOptionActive(!greet.IsOpetionActive());
            return;
        }
        if (_bShowSpeakCloseBtn)
            BattleSpeakCtrlPanel.GetInst()?.Show();
    }

    private void _ShowTiredTooltips()
    {
        if (BattleTooltipsPanel.GetInst() is not { } panel)
            return;
        panel.SetText(_tiredDesc, 400);
        if (IsMine)
            panel.SetPos(50, -300);
        else
            panel.SetPos(50, 430);
        panel.Show(true, 0);
    }

    /// <summary>
    /// Reads the hold time from the config with a dot as decimal sign in any locale; a missing or
    /// unreadable value gives 1.5 seconds.
    /// </summary>
    private static float TipsSeconds() =>
        float.TryParse(ConfigData.GetValue("InitValues_Common", "HERO_TIPS_TIME", "Value"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 1.5f;
}
