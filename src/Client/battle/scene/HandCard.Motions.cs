/*
 * Moves the card with tweens on two nodes: Node carries it across the board, while m_AnimTran, the
 * model, makes the enlarged preview and rests at local zero. Longer moves are chains of completion
 * callbacks: a draw runs from its start through a drift and a hold to the hand row or to TearUp,
 * and discards and releases end in an effect and Hide. Hide also schedules StopAnim, which sets
 * the model's offsets back to zero. DrawCardAnim returns the length of its chain in seconds, so
 * its steps and that sum must change together.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

// Every movement of a hand card that is not the pointer: draws, flips, burns, discards, finds, plays and homecomings.
public sealed partial class HandCard
{
    public const float DrawMove = 0.5f, DrawSettle = 0.8f, PathfinderHold = 1.23f, PlainHold = 0.2f;

    /// <summary>The keyword column's middle beside the enlarged card (half the card, a gap, half the column) and its top level with the card's, in reference pixels.</summary>
    private const float BigKeywordBeside = 450, BigKeywordTop = 210 - Panels.BattleTooltipsPanel.contentHeight / 2;

    private static AudioManager? Audio => AudioManager.GetInst();

    private static BattleManager? Bm => BattleManager.GetInst();

    public void BigShow(bool bShow)
    {
        // Runs before the repeat check, so the text follows bShow on every call, while the moves
        // below run only on a change.
        ShowDescription(bShow, BattleEnum.CardType.None);
        if (bShow == _bBigShow)
            return;
        _bBigShow = bShow;
        var model = m_AnimTran;
        // Hover tweens the same model, so a rise still running would pull against the preview's
        // move.
        model.KillTweens();
        // Dividing brings the preview nearer the middle than its card: a card at x 3.2 is shown at
        // x 2.
        var x = Node.Position.X / 1.6f;
        if (bShow)
        {
            BattlePick.SetLayer(model, BattlePick.LayerCardEx);
            model.Position = PositionMgr.vecBigShowPos1 with { X = x };
            model.TweenPosition(PositionMgr.vecBigShowPos2 with { X = x }, 2);
        }
        else
        {
            BattlePick.SetLayer(model, BattlePick.LayerCard);
            // The way back starts from _vecBack, not from where the preview stood, and ends at the
            // model's rest place.
            model.LocalPosition = _vecBack;
            model.TweenLocalPosition(Vector3.Zero, 0.3f);
        }
        if (ShowKeywords(bShow))
        {
            var count = Bm?.m_HandCardMgr.GetHandCount(true) ?? 0;
            // The half is an integer division: with 5 cards, indexes 0 to 2 get the column at +450
            // and 3 and up at -450. Position and duration match the card's own tween, so the two
            // move together.
            SetKeywordPos(PositionMgr.vecBigShowPos1 with { X = x }, HandIndex > count / 2 ? -BigKeywordBeside : BigKeywordBeside, BigKeywordTop, 2);
        }
    }

    public void DrawOpeningHandAnim(int index)
    {
        Node.LocalEulerAngles = PositionMgr.vecCamRot;
        SelfAnim?.Play(CardClipNames.Open);
        // Index 1 lands in the middle, 0 and 2 one card distance to either side, starting 0, 0.2
        // and 0.4 seconds in.
        Node.TweenPosition(PositionMgr.vecOpeningPos with { X = (index - 1) * PositionMgr.fDrawCardDis }, 0.5f)
            .SetEase(Ease.OutCubic).Delay(index * 0.2f).OnComplete(() => PlayPathfinder(false));
    }

    public void ToDeckAnim(float delay)
    {
        Audio?.PlayBattleCommon("draw002");
        DrawCardReverseAnim();
        SetPosTweenCurve(PositionMgr.vecCardDeckPosM, Curves.NormalMove, 0.5f, delay, () => Hide(0));
    }

    public void DrawCardReverseAnim()
    {
        if (SelfAnim == null)
            return;
        // Played backwards, the clip has to begin at its end, hence the jump to its full length
        // right after Play.
        SelfAnim.Play(CardClipNames.Open, -1);
        SelfAnim.JumpTo(SelfAnim.Length(CardClipNames.Open));
    }

    /// <summary>Draws the card from the deck point into the row of drawn cards; returns when it has settled.</summary>
    public float DrawCardAnim(int index, int count, int iTearUp, bool bShowMsg, float delay, bool bAni)
    {
        var point = IsMine ? PositionMgr.vecDrawPosM : PositionMgr.vecDrawPosE;
        // The last card stands at 1.5 distances whatever the count: three cards take -0.5, 0.5 and
        // 1.5, and a single card takes 1.5.
        var target = point with { X = (index - count + 2.5f) * PositionMgr.fDrawCardDis };
        // A pathfinder value up to 2 names an area, and its banner gets the longer hold.
        var hold = _iPathfinderValue <= 2 ? PathfinderHold : PlainHold;
        Node.LocalEulerAngles = PositionMgr.vecCamRot;
        // A draw cut short by a later move still shows the banner of the area the card is found for.
        Node.TweenPosition(target, DrawMove).SetCurve(Curves.SlowDown).Delay(delay)
            .OnStart(() => DrawCardMoveStart(bAni))
            .OnComplete(() => DrawCardMoveComplete(iTearUp, bShowMsg, hold))
            .OnKill(() => PlayPathfinder(false));
        // Without delay that is 0.5 + 0.8 + 1.23 = 2.53 seconds for a card with a pathfinder area
        // and 1.5 for a plain one.
        return delay + DrawMove + DrawSettle + hold;
    }

    private void DrawCardMoveStart(bool bAni)
    {
        Audio?.PlayBattleCommon("draw001");
        if (bAni)
            SelfAnim?.Play(CardClipNames.Open);
    }

    private void DrawCardMoveComplete(int iTearUp, bool bShowMsg, float hold)
    {
        PlayPathfinder(false);
        var drift = new Vector3(-0.05f, IsMine ? 0.05f : -0.05f, 0);
        // The scale tween doubles as the timer of the hold: its completion, hold seconds after the
        // drift, starts the last step.
        Node.TweenPosition(Node.Position + drift, DrawSettle).OnComplete(() =>
            Node.TweenScale(Vector3.One, hold).OnComplete(() => _DrawCardMoveComplete(iTearUp, bShowMsg)));
    }

    private void _DrawCardMoveComplete(int iTearUp, bool bShowMsg)
    {
        Node.SetActive(true);
        // Zero means the card stays and the hand row is laid out again to take it in; another
        // value destroys it and picks the message in TearUp.
        if (iTearUp != 0)
        {
            TearUp(iTearUp, bShowMsg);
            return;
        }
        Audio?.PlayBattleCommon("handcard004");
        Bm?.m_HandCardMgr.ResetHandCardsPosMine(InHandCollider.IsOpen, 0.2f, -1, false);
    }

    public void TearUp(int iTearUp, bool bShowMsg)
    {
        Audio?.PlayBattleCommon("handcard005");
        // The message is left out while the panel still shows another line, so a row of burnt
        // cards does not restart it.
        if (bShowMsg && BattleMsgPanel.GetInst() is { IsShowing: false } line)
            line.Show(BattleText.Get(iTearUp == 1 ? BattleTextKeys.HandFullBurn : BattleTextKeys.CardDestroyed), 2);
        DiscardEffect();
    }

    public void DiscardEffect()
    {
        Hide(0.1f);
        BattleEffects.Spawn("Effect/Hand/EftCardBroken", m_AnimTran, 2);
        Audio?.PlaySpecialEffect("EftCardBroken");
    }

    public void PlaySpellShow() => SelfAnim?.Play(CardClipNames.Magic);

    public void PlayTrapShow(TrapCard trap)
    {
        Node.Position = trap.Node.Position;
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, 0.2f);
        SetRotTween(PositionMgr.vecCamRot, 0.6f);
        // The first point is shifted sideways by the trap's area: area 1 by 2, area 2 by 1, area 0
        // not at all. The card then swings from there to the show place.
        var hop = trap.AreaIndex switch { 1 => 2f, 2 => 1f, _ => 0f };
        var first = new Vector3(trap.Node.Position.X + hop, 5, trap.IsMine ? -2.5f : -1);
        var end = trap.AreaIndex == 0 ? PositionMgr.vecTrapShowPosM : PositionMgr.vecTrapShowPosL;
        Node.TweenPosition(first, 0.3f).SetCurve(Curves.SlowDown)
            .OnComplete(() => Node.TweenPosition(end, 0.6f).SetCurve(Curves.TrapShow));
    }

    public void FindCardAnim(int index, int count)
    {
        // Centres the row on x 0: three cards stand at -1, 0 and 1 distances, four at -1.5 to 1.5.
        // From four cards on, the row uses the other find position.
        var x = (index - (count - 1) / 2f) * PositionMgr.fDrawCardDis;
        Node.Position = (count < 4 ? PositionMgr.vecOpeningPos : PositionMgr.vecFindPosSmallM) with { X = x };
        Node.LocalEulerAngles = PositionMgr.vecCamRot;
        SelfAnim?.Play(CardClipNames.Show);
    }

    public void SummonHandCardToDeckAnim(Vector3 pos, bool bMine)
    {
        Node.LocalPosition = pos;
        SetPosTweenCurve(bMine ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE, Curves.SpeedUp, 0.8f, 0, () => Hide(0));
    }

    public void StealHandAnim()
    {
        var point = IsMine ? PositionMgr.vecDrawPosM : PositionMgr.vecDrawPosE;
        Node.TweenPosition(point with { X = PositionMgr.fDrawCardDis }, 0.3f).SetCurve(Curves.SlowDown);
        SetRotTween(PositionMgr.vecCamRot, 0.3f);
    }

    public void BackToOriPosTween(float seconds)
    {
        // Stays true until MovingCallback runs at the end of the tween.
        IsMoving = true;
        _moveBack = Node.TweenLocalPosition(_oriPos, seconds).SetCurve(Curves.SpeedUp).OnComplete(MovingCallback);
    }

    public void BackToOriPosImmediately()
    {
        Node.LocalPosition = _oriPos;
        IsMoving = false;
    }

    public void MovingCallback() => IsMoving = false;

    public void SetOriRot(Vector3 rot) => _oriRot = rot;

    public void BackToOriRotImmediately() => Node.LocalEulerAngles = _oriRot;

    public void BackToOriRotTween(float seconds) => SetRotTween(_oriRot, seconds);

    public void DiscardMAnim()
    {
        Audio?.PlayBattleCommon("handcard006");
        // The card travels for 1 second and waits another 0.5 before it breaks.
        SetPosTweenCurve(_oriPos + _discardMPosOffset, Curves.SlowDown, 1, 0, () => Call(DiscardEffect, 0.5f));
        SetRotTween(new Vector3(-20, 0, _oriRot.Z), 1);
    }

    public void DiscardEAnim()
    {
        Audio?.PlayBattleCommon("handcard006");
        SetPosTweenCurve(_oriPos + _discardEPosOffset, Curves.SlowDown, 1, 0, () => Call(DiscardEffect, 0.5f));
    }

    /// <summary>The own played card flies to 4 above its slot, then its release effect plays.</summary>
    public void ReleaseAnim(int areaIndex, int cardIndex)
    {
        // Only troops have several slots in an area, so a trap or artifact is placed by a
        // different lookup.
        var slot = CardType == BattleEnum.CardType.Troop
            ? PositionMgr.GetTroopPos(true, areaIndex, cardIndex)
            : PositionMgr.GetArtiTrapPos(true, areaIndex, cardIndex);
        SetPosTweenCurve(slot + Vector3.UnitY * 4, Curves.NormalMove, 0.6f, 0, ReleaseAnim);
    }

    public void ReleaseAnim()
    {
        var path = SkillEffectMgr.GetReleaseEffect(CardID, CardType);
        if (path.Length > 0)
        {
            Audio?.PlaySpecialEffect(AudioData.GetAudioName(path));
            // The effect hangs on the card's parent, not on the card, so it plays on after the
            // card is hidden.
            var effect = BattleEffects.Spawn(path, Node.Parent, 5);
            effect.LocalPosition = Node.LocalPosition;
        }
        Hide(SkillEffectMgr.GetReleaseTime(CardID, CardType));
    }

    public override void Hide(float delay)
    {
        // The animation stops after the same delay as the card hides, so it is not cut off while
        // still visible.
        base.Hide(delay);
        StopAnim(delay);
    }

    public void StopAnim(float delay)
    {
        if (delay != 0)
        {
            Call(_StopAnim, delay);
            return;
        }

        // An immediate stop also drops a pending delayed one, which could otherwise reset the card
        // in the middle of a later animation.
        CancelCall(_StopAnim);
        _StopAnim();
    }

    private void _StopAnim()
    {
        // The welfare clip is left running; any other clip is stopped.
        if (Anim?.IsPlayingClip("welfare") != true)
            Anim?.Stop();
        SelfAnim?.Stop();
        m_AnimTran.LocalPosition = Vector3.Zero;
        m_AnimTran.LocalEulerAngles = Vector3.Zero;
    }

    public void HideAnim() => m_AnimTran.SetActive(false);
}
