/*
 * Shows what happens to a hero as floating numbers, spawned effects, sounds and head clips. A
 * health change enters through SyncHP, which hands the difference to ShowDamage; a gain also runs
 * HealEffect, and a delayed call hides the number again. Hits, smashes and fatigue are separate
 * entries that leave the health value alone.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;

namespace ThreeTemples.Client.Battle.Scene;

// Damage and healing numbers, hits, smashes and fatigue.
public sealed partial class HeroCard
{
    private static AudioManager? Audio => AudioManager.GetInst();

    public void SyncHP(int newHp, bool bLifeDrain)
    {
        // The difference is taken before HP receives the new value: 20 to 17 shows -3, 17 to 20
        // shows +3, and an unchanged value shows nothing.
        if (newHp != _iHp)
            ShowDamage(newHp - _iHp, bLifeDrain);
        HP = newHp;
    }

    public void ShowDamage(int dis, bool bLifeDrain)
    {
        // Zero lands here too and shows as a red 0; a negative number brings its own minus sign,
        // so only gains need the plus added.
        if (dis <= 0)
        {
            DamageText.Text = dis.ToString(CultureInfo.InvariantCulture);
            DamageText.Color = new SKColor(255, 0, 0);
        }
        else
        {
            HealEffect(bLifeDrain);
            DamageText.Text = "+" + dis.ToString(CultureInfo.InvariantCulture);
            DamageText.Color = new SKColor(0, 255, 0);
        }
        DamageGo.SetActive(true);
        _damageAnim?.Play(TroopClips.DamagePop);
        // Each number stays its full two seconds, also when it follows another.
        Call(_ShowDamage, 2);
    }

    private void _ShowDamage() => DamageGo.SetActive(false);

    public void HealEffect(bool bLifeDrain)
    {
        if (!bLifeDrain)
        {
            BattleEffects.Spawn("Effect/Hero/EftHeal", Node, 2.1f);
            Audio?.PlaySpecialEffect("EftHeal");
            return;
        }
        BattleEffects.Spawn("Effect/Hero/EftLifeDrain", Node, 2).LocalPosition = new Vector3(0, 1, 0);
        Audio?.PlaySpecialEffect("EftLifeDrain");
    }

    public void BeHitAnim(int atkLevel, TroopCard? fromCard)
    {
        Anim?.Play(IsMine ? "Head_Human_Hit" : "Head_God_Hit");
        BeHitEffect(atkLevel, fromCard);
    }

    /// <summary>The impact of a troop's blow, turned to the attacking troop's world rotation.</summary>
    public void BeHitEffect(int atkLevel, TroopCard? fromCard) =>
        HitImpact.Play(Node, atkLevel, fromCard == null ? null : effect => HitImpact.TakeWorldRotation(effect, fromCard.Node));

    public void SmashEffect()
    {
        BattleEffects.Spawn("Effect/Hero/EftSmash", Node, 2);
        Audio?.PlaySpecialEffect("EftSmash");
    }

    public void ShowFatigueEffect(int times, bool bShow)
    {
        BattleManager.GetInst()?.m_BattleCamAni?.Play(CardClipNames.HeroesHit);
        var side = IsMine ? "Human" : "God";
        // Counts other than 1 and 2 play the camera clip alone; the opponent's second one plays
        // Head_God_Last3_02.
        if (times is 1 or 2)
            Anim?.Play($"Head_{side}_Last3_0{times}");
    }

    public void ShowFatigueEffect(int count) => ShowFatigueEffect(count, true);
}
