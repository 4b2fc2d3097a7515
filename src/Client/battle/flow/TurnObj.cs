/*
 * Handles pointer input on the end-turn clock and shows whose turn it is by sound, clip and
 * rotation. A press is checked against the battle state and the tutorial, and if accepted it turns
 * on the click light. Leaving the clock turns the light off and coming back turns it on again
 * while the press lasts. The click handler then looks at the light alone, so the light's active
 * state is part of the logic and not just decoration.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// The end-turn clock: it glows when nothing else can be done, and a completed click in the own
/// turn sends the end of the turn. The turn itself changes only when the server's records arrive.
/// </summary>
public sealed class TurnObj : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private const string TurnSound = "turnbtn003", ClickSound = "turnbtn001";
    public const string BornClip = "clock_born", EndClip = "clock_end";

    public Node? ClockTran;
    public Node? EndTurnLight;
    public Node? EndTurnClickLight;
    public Node? EndExtraTurnLightM;
    public Node? EndExtraTurnLightE;
    private ClipPlayer? _anim;
    /// <summary>
    /// True from an accepted press until release; it lets the enter and exit handlers ignore a
    /// pointer that merely passes over or was pressed elsewhere.
    /// </summary>
    private bool _bClicking;

    protected override void OnCreate()
    {
        _anim = GetComponent<ClipPlayer>();
        // The lights start hidden whatever the scene has set; a click light left on would let a
        // click through without an accepted press.
        EndTurnLight?.SetActive(false);
        EndTurnClickLight?.SetActive(false);
        EndExtraTurnLightM?.SetActive(false);
        EndExtraTurnLightE?.SetActive(false);
    }

    /// <summary>The tutorial's permission to end the turn: its step and its end-of-turn warnings; always given outside it.</summary>
    public static bool IsCanEndRound() => NewbieMgr.IsRoundEndAllowed();

    public void ToMyTurn()
    {
        // Forgets a press begun before the turn changed, so re-entering the clock cannot light it
        // again.
        _bClicking = false;
        AudioManager.GetInst()?.PlayBattleCommon(TurnSound);
        _anim?.Play(BornClip);
    }

    public void ToEnemyTurn()
    {
        AudioManager.GetInst()?.PlayBattleCommon(TurnSound);
        _anim?.Play(EndClip);
    }

    public void SetTurn(bool bMine)
    {
        if (ClockTran != null)
        {
            // Half a turn about the vertical axis shows the other face of the clock for the enemy.
            ClockTran.LocalEulerAngles = bMine ? Vector3.Zero : new Vector3(0, -180, 0);
        }
    }

    public void SetEndTurnLight(bool bShow) => EndTurnLight?.SetActive(bShow);

    public bool IsEndTurnLightShown => EndTurnLight?.ActiveSelf == true;

    public void SetEndTurnLightEx(bool bMine, bool bShow) => (bMine ? EndExtraTurnLightM : EndExtraTurnLightE)?.SetActive(bShow);

    public void OnPointerDown(PointerEventData e)
    {
        var bm = BattleManager.GetInst();
        // The pattern also fails on null, so without a battle the press is refused. The turn, the
        // state and CanOperate must all hold, and the tutorial is asked last.
        if (bm is not { BattleTurn: BattleEnum.BattleTurn.MineTurn, BattleState: BattleEnum.BattleState.Normal, CanOperate: true } || !IsCanEndRound())
        {
            return;
        }

        _bClicking = true;
        EndTurnClickLight?.SetActive(true);
    }

    public void OnPointerExit(PointerEventData e)
    {
        if (_bClicking)
        {
            // Sliding off before release cancels the click, because OnPointerClick finds the light
            // off; the press itself stays remembered for a return.
            EndTurnClickLight?.SetActive(false);
        }
    }

    public void OnPointerEnter(PointerEventData e)
    {
        // The tutorial's permission is asked again, as it can change while the pointer is held
        // down.
        if (_bClicking && IsCanEndRound())
        {
            EndTurnClickLight?.SetActive(true);
        }
    }

    /// <summary>
    /// Leaves the light alone: OnPointerClick still needs it to know that the press was accepted.
    /// </summary>
    public void OnPointerUp(PointerEventData e) => _bClicking = false;

    /// <summary>The click light carries the decision made at press time.</summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (EndTurnClickLight?.ActiveSelf != true)
        {
            return;
        }

        AudioManager.GetInst()?.PlayBattleCommon(ClickSound);
        NewbieMgr.GuideCallBack(false);
        // Puts out the light before sending, so another click without a new accepted press stops
        // at the check above and cannot send a second end of turn.
        EndTurnClickLight.SetActive(false);
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_END_TURN);
    }
}
