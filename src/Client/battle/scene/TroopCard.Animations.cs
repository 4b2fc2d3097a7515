/*
 * Plays a troop's arrivals, attacks, hit reactions and skill effects. An attack goes through Aim,
 * a turn, a lunge to the defender and then Blow, which makes the victim react and sends the
 * attacker home. FightPauseAnim stops that after the turn, until FightAnim completes it or
 * AttackBack calls it off. _sPausingAnim links the three: it names the held wind-up clip and is
 * empty when none is held. AttackTime gives the seconds: X for the turn, Y for the lunge, Z for
 * the way back.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Scene;

// Births, summons, the attack with its wind-up, impact and recoil, the hit reaction, the death and the skill effects.
public sealed partial class TroopCard
{
    private static AudioManager? Audio => AudioManager.GetInst();

    public void Born() => BornAniSec = PlayArrival(TroopClips.BornClip(BornAniName));

    public void Summon() => SummonAniSec = PlayArrival(TroopClips.SummonClip(SummonAniName));

    /// <summary>
    /// The clip is added before it is played by name. Without SubAnim2 nothing plays and the stored
    /// arrival time is 0.
    /// </summary>
    private float PlayArrival(Clip clip)
    {
        if (SubAnim2 == null)
            return 0;
        SubAnim2.Add(clip);
        SubAnim2.Play(clip.Name);
        return clip.Length;
    }

    /// <summary>
    /// For an opposing troop the defender's position is mirrored through the attacker, and
    /// LookEuler then adds 180 degrees, so the two flips cancel and it still faces its victim. With
    /// the attacker at z 4 and the defender at z -2 the mirrored target is z 10: yaw 0, plus 180,
    /// which points to -z.
    /// </summary>
    private (Vector3 Target, string Clip) Aim(CardBase defCard, int atkLevel)
    {
        var target = IsMine ? defCard.Node.Position : 2 * Node.Position - defCard.Node.Position;
        var clip = (IsMine, atkLevel > 0) switch
        {
            (true, false) => "Atk01",
            (true, true) => "Atk02",
            (false, false) => "Atk01_1",
            _ => "Atk02_1",
        };
        return (target, clip);
    }

    /// <summary>
    /// _sPausingAnim is set before the routine starts, because FreezeAfter compares it with its own
    /// clip once the turn time is over.
    /// </summary>
    public float FightPauseAnim(CardBase defCard, int atkLevel)
    {
        var (target, clip) = Aim(defCard, atkLevel);
        _sPausingAnim = clip;
        TurnTowards(target, AttackTime.X);
        Anim?.Play(clip);
        StartRoutine(FreezeAfter(AttackTime.X, clip));
        return AttackTime.X;
    }

    // The hold freezes the wind-up only while it is still in force: a blow or cancel started meanwhile wins.
    private IEnumerator<Wait?> FreezeAfter(float seconds, string clip)
    {
        yield return Wait.Seconds(seconds);
        if (_sPausingAnim != clip)
            yield break;
        KillTweens();
        if (Anim != null)
            Anim.Paused = true;
    }

    public float FightAnim(CardBase defCard, int atkLevel)
    {
        var (target, clip) = Aim(defCard, atkLevel);
        float result;
        // The defender's local position becomes this troop's own local target, so both nodes must
        // share one parent space.
        var lunge = defCard.Node.LocalPosition;
        // After a hold the turn is already paid for: the angle is set at once and X drops out of
        // the result. With times of 0.3, 0.1 and 0.4 a held attack takes 0.5 seconds and a fresh
        // one 0.8.
        if (_sPausingAnim.Length > 0)
        {
            Node.LocalEulerAngles = LookEuler(target);
            Node.TweenLocalPosition(lunge, AttackTime.Y).OnComplete(() => Blow(defCard, atkLevel));
            result = AttackTime.Y + AttackTime.Z;
        }
        else
        {
            TurnTowards(target, AttackTime.X);
            Node.TweenLocalPosition(lunge, AttackTime.Y).Delay(AttackTime.X).OnComplete(() => Blow(defCard, atkLevel));
            result = AttackTime.X + AttackTime.Y + AttackTime.Z;
        }
        if (Anim != null)
        {
            // A held clip only resumes; playing it again would restart the wind-up.
            Anim.Paused = false;
            if (!Anim.IsPlayingClip(clip))
                Anim.Play(clip);
        }
        // Clearing the name also disarms a FreezeAfter that is still waiting, which would
        // otherwise pause the blow halfway.
        _sPausingAnim = "";
        return result;
    }

    /// <summary>
    /// Runs when the lunge lands. A level above 0 adds shocks, around the struck troop's area or,
    /// for a hero, over the whole board.
    /// </summary>
    private void Blow(CardBase defCard, int atkLevel)
    {
        var bm = BattleManager.GetInst();
        if (defCard is TroopCard troop)
        {
            troop.BeHitAnim(atkLevel, this);
            if (atkLevel > 0)
            {
                bm?.m_AreaMgr.PlayShock(troop.IsMine, troop.AreaIndex);
                bm?.m_TroopCardMgr.PlayHitShock(troop, this);
            }
        }
        else if (defCard is HeroCard hero)
        {
            hero.BeHitAnim(atkLevel, this);
            if (atkLevel > 0)
            {
                bm?.m_AreaMgr.PlayShockAll();
                bm?.m_TroopCardMgr.PlayHitShockAll();
            }
        }
        BackToPosTween(AttackTime.Z);
        // Turning back starts 0.25 seconds after the blow and ends at 0.48; only then does a flier
        // resume its flying clip.
        Node.TweenEuler(Vector3.Zero, 0.23f).Delay(0.25f).OnComplete(FlyAgain);
        if (atkLevel > 0)
            bm?.m_BattleCamAni?.Play(atkLevel == 1 ? "Level0" : "Level1");
    }

    public float AttackBack()
    {
        if (Anim != null && _sPausingAnim.Length > 0)
        {
            // The time is read before Play and restored after it, so the clip goes on from the
            // held frame.
            var at = Anim.Time;
            Anim.Paused = false;
            Anim.Play(_sPausingAnim, -1);
            Anim.JumpTo(at);
        }
        _sPausingAnim = "";
        BackToPosTween(AttackTime.Z);
        Node.TweenEuler(Vector3.Zero, AttackTime.Y).OnComplete(FlyAgain);
        return AttackTime.Y;
    }

    private void FlyAgain()
    {
        if (IsFlight)
            SubAnim1?.Play(TroopClips.Fly);
    }

    public void BeHitAnim(int atkLevel, TroopCard? fromCard)
    {
        SubAnim2?.Play(TroopClips.Hit);
        // The attacker's own angles, turned about the up axis when it fights for the other side.
        HitImpact.Play(Node, atkLevel, fromCard == null ? null
            : effect => effect.LocalEulerAngles = fromCard.Node.LocalEulerAngles + (fromCard.IsMine ? Vector3.Zero : new Vector3(0, 180, 0)));
    }

    /// <summary>The death clip; the fading status looks leave with it and their flags are cleared, so a return to the board starts clean.</summary>
    public void PlayDead()
    {
        Anim?.Play(CardClipNames.Dead);
        FadeAllStatusEffects();
        _bTaunt = false;
        _aniTauntEffect = null;
        PicMesh.Taunt = false;
    }

    /// <summary>
    /// A null parent hangs the effect on the troop, so it moves along. With Node.Parent and
    /// atOwnPlace it becomes a sibling at the troop's local position and stays put when the troop
    /// moves. An empty sound name plays nothing.
    /// </summary>
    private void OneShot(string path, Node? parent, string sound, float seconds, bool atOwnPlace = false)
    {
        var node = BattleEffects.Spawn(path, parent ?? Node, seconds);
        if (atOwnPlace)
            node.LocalPosition = Node.LocalPosition;
        if (sound.Length > 0)
            Audio?.PlaySpecialEffect(sound);
    }

    public void WarcryEffect() => OneShot("Effect/Troop/EftWarcry", null, "EftWarcry", 3);

    public void DeathcryEffect() => OneShot("Effect/Troop/EftDeathcry", null, "EftDeathcry", 2.1f);

    public void EnchantEffect() => OneShot("Effect/Troop/EftSpellcast", null, "EftSpellcast", 3.1f);

    public void UnawakeEffect() => OneShot("Effect/Troop/EftSkillSleep", null, "EftSpellcast", 1.5f);

    public void AwakeEffect() => OneShot("Effect/Troop/EftSkillWakeUp", null, "EftSpellcast", 1);

    public void TriggerEffect() => OneShot("Effect/Troop/EftSpellcast", null, "EftSpellcast", 2);

    public void TransformEffect() => OneShot("Effect/Troop/EftTransform", Node.Parent, "EftTransform", 2, true);

    public void BackToHandEffect() => OneShot("Effect/Troop/EftCardUp", Node.Parent, "", 1.5f, true);

    public void DeadEffect() => OneShot("Effect/Troop/EftCardCrush", null, "EftCardCrush", 2);

    /// <summary>
    /// Spawned parts take over the troop's layer, down to the last descendant, so the effect is on
    /// the same layer as the card.
    /// </summary>
    public void BornEffect()
    {
        var node = BattleEffects.Spawn("Effect/Born/" + BornEftName, Node, 5);
        node.Layer = Node.Layer;
        foreach (var child in node.Descendants())
            child.Layer = Node.Layer;
        Audio?.PlaySpecialEffect(BornEftName);
    }

    public void SummonEffect() => OneShot("Effect/Summon/" + SummonEftName, null, SummonEftName, 5);

    /// <summary>Sends a smash trail to the hero of the troop's own side; returns that hero.</summary>
    public HeroCard? SmashEffect()
    {
        var hero = HeroCard.Of(IsMine);
        // The trail lives 0.4 seconds and travels for 0.3, so it arrives, one unit above the hero,
        // before it expires. Without a hero it stays at the troop and the result is null.
        var trail = BattleEffects.Spawn("Effect/Troop/EftSmashTrail", Node, 0.4f);
        Audio?.PlaySpecialEffect("EftSmashTrail");
        if (hero != null)
            trail.TweenPosition(hero.Node.Position + Vector3.UnitY, 0.3f);
        return hero;
    }

    private void TurnTowards(Vector3 target, float seconds) => Node.TweenEuler(LookEuler(target), seconds);

    /// <summary>
    /// Yaw 0 looks along +Z, hence X before Z in Atan2. An offset of (1, 0, 1) gives 45 degrees for
    /// an own troop and 225 for an opposing one.
    /// </summary>
    private Vector3 LookEuler(Vector3 target)
    {
        var d = target - Node.Position;
        var yaw = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI;
        return new Vector3(0, IsMine ? yaw : yaw + 180, 0);
    }
}
