/*
 * Keeps each troop status in step with its look on the medallion. Most setters store a flag and
 * start or remove an effect node under _subAnimTran, which OnCreate assigns, so creation has to
 * come before any state that spawns one. Life drain, trigger and deathcry take another path:
 * SetIconFlag adds to or removes from _lstIcon, and the newest entry is the one badge drawn. Stun
 * cuts across the others, since it suppresses the taunt answer, hides the badge and mirrors its
 * count to the hand card with the same UUID. ClearStates goes through these same setters, so
 * effects are removed along with the flags.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// The status flags: each one that shows has its own shape on the medallion.
public sealed partial class TroopCard
{
    private bool _bFlight, _bTaunt, _bSleep, _bCanAttack, _bControl, _bForceShield, _bSpellBlock, _bSpeed, _bInvincible, _bAureole;
    private bool _bTrigger, _bDeathcry, _bLifedrain;
    private int _iStun, _iAmplify;
    private Node? _flyEffect, _stunEffect, _amplifyEffect, _shieldEffect, _spellBlockEffect, _speedEffect, _invincibleEffect, _aureoleEffect, _icon;
    private ClipPlayer? _aniTauntEffect;
    /// <summary>
    /// Badges in the order they were added; the last one is the one on show, and the earlier ones
    /// wait to be shown again when it is removed.
    /// </summary>
    private readonly List<TroopIconType> _lstIcon = [];
    private static readonly Vector3 _iconPos = new(0, 0.1f, -0.9f);

    public bool CanBeAttack { get; set; }
    public bool CanBeAttackByOppoArea { get; set; }
    public bool IsEnchant { get; set; }
    public bool IsBreach { get; set; }
    public bool IgnoreBlock { get; set; }
    public bool AlreadyBeAttacked { get; set; }
    public bool BeForceAtkHero { get; set; }
    public bool IsAwake { get; set; }

    /// <summary>
    /// Takes off every state an earlier stay on the board left on this object: a troop that comes on again (played
    /// after it went back to the hand, or rebuilt after a reconnect) starts as a fresh one, and the server shows the
    /// states it has now. Only states that are on are changed, so that nothing shows an effect for nothing.
    /// </summary>
    public void ClearStates()
    {
        if (_bFlight)
            IsFlight = false;
        // Tests the field and not IsTaunt, because the property answers false during a stun and a
        // stunned taunter would then keep its flag and effect.
        if (_bTaunt)
            IsTaunt = false;
        if (_bSleep)
            IsSleep = false;
        if (_bCanAttack)
            CanAttack = false;
        if (_bControl)
            IsControl = false;
        // The test matters here: the setter spawns the breaking effect on every false, so without
        // it a troop that had no shield would appear to lose one. The spell block below works the
        // same way.
        if (_bForceShield)
            IsShield = false;
        if (_bSpellBlock)
            IsSpellBlock = false;
        // CanAttack = false above has already cleared speed when it ran; this catches a troop that
        // has speed while it cannot attack.
        if (_bSpeed)
            IsSpeed = false;
        if (_bInvincible)
            IsInvincible = false;
        if (_bLifedrain)
            IsLifedrain = false;
        if (_iStun > 0)
            Stun = 0;
        if (_iAmplify > 0)
            Amplify = 0;
        (IsEnchant, IsBreach, IgnoreBlock, AlreadyBeAttacked, BeForceAtkHero, IsAwake, OnlyAttack) = (false, false, false, false, false, false, 0);
        (CanBeAttack, CanBeAttackByOppoArea) = (true, true);
    }

    public bool IsFlight
    {
        get => _bFlight;
        set
        {
            // Leaves early on an unchanged value; a second true would otherwise spawn another loop
            // effect and lose the reference to the first, which could then no longer be destroyed.
            if (value == _bFlight)
                return;
            _bFlight = value;
            if (value)
            {
                KillTweens();
                SubAnim1?.Play(TroopClips.Fly);
                _flyEffect = BattleEffects.Spawn("Effect/Troop/EftFlghtLoop", _subAnimTran);
                AudioManager.GetInst()?.PlaySpecialEffect("EftFlghtLoop");
                // The slot for a flying troop comes from its side, area and index at this moment,
                // and the card takes 0.3 seconds to rise to it.
                SetPosTween(Board.PositionMgr.GetTroopFlyPos(IsMine, AreaIndex, CardIndex), 0.3f, 0, null);
                return;
            }
            // The Fly loop lifts its node by up to 0.15, so a stop in mid-loop can leave an
            // offset. Both animated nodes are set back to zero before the card glides down, so
            // that it rests exactly on its slot.
            SubAnim1?.Stop();
            if (SubAnim1 != null)
                (SubAnim1.Node.LocalPosition, SubAnim1.Node.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
            (m_AnimTran.LocalPosition, m_AnimTran.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
            SetPosTween(OriPos, 0.3f, 0, null);
            Node.DestroyNow(_flyEffect);
            _flyEffect = null;
        }
    }

    /// <summary>A stunned troop does not taunt while the stun lasts.</summary>
    public bool IsTaunt
    {
        // The stored flag survives the stun, so the taunt counts again as soon as Stun drops to 0,
        // with no new call to the setter.
        get => _bTaunt && Stun <= 0;
        set
        {
            SimpleBoolValueAnim(value, ref _bTaunt, ref _aniTauntEffect, "Effect/Troop/EftGuardian", _subAnimTran);
            // Passes the stored flag and not the property, so the taunt look on the portrait stays
            // while a stun suspends the taunt itself.
            PicMesh.Taunt = _bTaunt;
        }
    }

    public bool IsSleep
    {
        get => _bSleep;
        set
        {
            _bSleep = value;
            Lz.SetActive(value);
        }
    }

    public bool CanAttack
    {
        get => _bCanAttack;
        set
        {
            _bCanAttack = value;
            // Losing the right to attack also ends speed. Setting it to true does not bring speed
            // back; that needs its own call.
            if (!value)
                IsSpeed = false;
        }
    }

    public bool IsControl
    {
        get => _bControl;
        set
        {
            _bControl = value;
            Backlight.SetActive(value);
        }
    }

    public bool IsShield
    {
        get => _bForceShield;
        set
        {
            SimpleBoolValue(value, ref _bForceShield, ref _shieldEffect, "Effect/Troop/EftShieldYellow", _subAnimTran);
            // Runs on every false, even when no shield was up, so callers should check first, as
            // ClearStates does.
            if (!value)
                BattleEffects.Spawn("Effect/Troop/EftShieldYellowDis", _subAnimTran, 1);
        }
    }

    public bool IsSpellBlock
    {
        get => _bSpellBlock;
        set
        {
            SimpleBoolValue(value, ref _bSpellBlock, ref _spellBlockEffect, "Effect/Troop/EftShieldBlue", _subAnimTran);
            if (!value)
                BattleEffects.Spawn("Effect/Troop/EftShieldBlueDis", _subAnimTran, 1);
        }
    }

    public bool IsSpeed
    {
        get => _bSpeed;
        set => SimpleBoolValue(value, ref _bSpeed, ref _speedEffect, "Effect/Troop/EftSpeed", _subAnimTran);
    }

    public bool IsInvincible
    {
        get => _bInvincible;
        set => SimpleBoolValue(value, ref _bInvincible, ref _invincibleEffect, "Effect/Troop/EftInvincible", _subAnimTran);
    }

    public bool IsAureole
    {
        get => _bAureole;
        set => SimpleBoolValue(value, ref _bAureole, ref _aureoleEffect, "Effect/EftSkillAureole", _subAnimTran);
    }

    public bool IsLifedrain
    {
        get => _bLifedrain;
        set => SetIconFlag(ref _bLifedrain, value, TroopIconType.Lifedrain);
    }

    public bool IsTrigger
    {
        get => _bTrigger;
        set => SetIconFlag(ref _bTrigger, value, TroopIconType.Trigger);
    }

    public bool IsDeathcry
    {
        get => _bDeathcry;
        set => SetIconFlag(ref _bDeathcry, value, TroopIconType.Deathcry);
    }

    /// <summary>
    /// The number of rounds shown on the stun mark. A value of 1 or more shows the mark and hides
    /// the badge; 0 or less removes the mark and shows the badge again.
    /// </summary>
    public int Stun
    {
        get => _iStun;
        set
        {
            _iStun = value;
            // The hand card that shares this UUID repeats the stun; when there is none, only the
            // troop shows it.
            var backing = HandCard.Lookup(UUID);
            if (value >= 1)
            {
                // The node, sound and hit are made only when the stun begins. Going from 2 to 1
                // keeps the same node and changes just its number.
                if (_stunEffect == null)
                {
                    _stunEffect = BattleEffects.Spawn("Effect/Troop/EftDebuffStun", _subAnimTran);
                    _stunEffect.LocalPosition = new Vector3(0, 0.95f, -0.05f);
                    _stunEffect.AddChild("RoundText").AddComponent<Panels.BattleMarkNumber>();
                    AudioManager.GetInst()?.PlaySpecialEffect("EftDebuffStun");
                    BeHitAnim(0, null);
                }
                if (_stunEffect.FindChild("RoundText")?.GetComponent<Panels.BattleMarkNumber>() is { } round)
                    round.Number = value;
                backing?.ShowStun(true, value);
                BeShowIcon(false);
                return;
            }
            Node.DestroyNow(_stunEffect);
            _stunEffect = null;
            backing?.ShowStun(false, 0);
            BeShowIcon(true);
        }
    }

    public int Amplify
    {
        get => _iAmplify;
        set
        {
            _iAmplify = value;
            // The old effect goes first whatever the new value is, so at most one exists. Raising
            // the amount from 1 to 2 therefore replays the effect and its sound.
            Node.DestroyNow(_amplifyEffect);
            _amplifyEffect = null;
            if (value <= 0)
                return;
            _amplifyEffect = BattleEffects.Spawn("Effect/Troop/EftAmplify", _subAnimTran);
            AudioManager.GetInst()?.PlaySpecialEffect("EftAmplify");
        }
    }

    public void AddIcon(TroopIconType iconType)
    {
        _lstIcon.Add(iconType);
        SetIcon(iconType);
    }

    /// <summary>
    /// Removes the first match and redraws only if it was the badge on show. With Lifedrain then
    /// Trigger in the list, deleting Lifedrain leaves Trigger drawn, while deleting Trigger brings
    /// Lifedrain back. A type that is not in the list changes nothing.
    /// </summary>
    public void DeleteIcon(TroopIconType iconType)
    {
        var at = _lstIcon.IndexOf(iconType);
        if (at < 0)
            return;
        var wasLast = at == _lstIcon.Count - 1;
        _lstIcon.RemoveAt(at);
        if (wasLast)
            SetIcon(_lstIcon.Count > 0 ? _lstIcon[^1] : TroopIconType.None);
    }

    /// <summary>
    /// Replaces the single badge node. For TroopIconType.None the factory returns null, so this
    /// also clears the badge, and BeShowIcon then does nothing.
    /// </summary>
    public void SetIcon(TroopIconType iconType)
    {
        Node.DestroyNow(_icon);
        _icon = TroopIcons.Create(iconType, _subAnimTran, _iconPos);
    }

    public void BeShowIcon(bool bShow) => _icon?.SetActive(bShow);

    private void SetIconFlag(ref bool flag, bool value, TroopIconType type)
    {
        // Keeps a flag from adding its type twice; a doubled entry would leave the badge behind
        // after one delete.
        if (value == flag)
            return;
        flag = value;
        if (value)
            AddIcon(type);
        else
            DeleteIcon(type);
    }
}
