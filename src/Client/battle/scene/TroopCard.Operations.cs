/*
 * Answers troop operations by reporting the called name through Unbuilt.Warn, with no animation or
 * effect of its own. Methods with a result still return one that callers can wait on or test, and
 * those that receive an id, a side or a health value still store it.
 */
namespace ThreeTemples.Client.Battle.Scene;

// Filled by the troop animations and the troop input and attack.
public sealed partial class TroopCard
{
    public float AttackBack()
    {
        Unbuilt.Warn("TroopCard.AttackBack");
        return AttackTime.Y;
    }

    public void BackToHandEffect() => Unbuilt.Warn("TroopCard.BackToHandEffect");

    public void BackToPosImmediately() => Unbuilt.Warn("TroopCard.BackToPosImmediately");

    public void BackToPosTween(float seconds) => Unbuilt.Warn("TroopCard.BackToPosTween");

    public void Born() => Unbuilt.Warn("TroopCard.Born");

    public void Summon() => Unbuilt.Warn("TroopCard.Summon");

    /// <summary>
    /// Only the id changes; the flags derived from it keep their values.
    /// </summary>
    public void ChangeCardId(string cardId)
    {
        CardID = cardId;
        Unbuilt.Warn("TroopCard.ChangeCardId");
    }

    /// <summary>
    /// The sum of turn, lunge and return, so a caller that waits for the result keeps the rhythm of
    /// a full attack.
    /// </summary>
    public float FightAnim(CardBase defCard, int atkLevel)
    {
        Unbuilt.Warn("TroopCard.FightAnim");
        return AttackTime.X + AttackTime.Y + AttackTime.Z;
    }

    /// <summary>
    /// Only the turn's share of the attack time, as the blow is still to come.
    /// </summary>
    public float FightPauseAnim(CardBase defCard, int atkLevel)
    {
        Unbuilt.Warn("TroopCard.FightPauseAnim");
        return AttackTime.X;
    }

    public override void Hide(float delay) => base.Hide(delay);

    /// <summary>
    /// Stores just the identity: uuid, card id and side.
    /// </summary>
    public void Init(int uuid, string cardId, bool bMine, int curAtk, int curHp)
    {
        UUID = uuid;
        CardID = cardId;
        IsMine = bMine;
        Unbuilt.Warn("TroopCard.Init");
    }

    public void PlayDead() => Unbuilt.Warn("TroopCard.PlayDead");

    /// <summary>
    /// The null result tells the caller that there is no hero to follow up on.
    /// </summary>
    public HeroCard? SmashEffect()
    {
        Unbuilt.Warn("TroopCard.SmashEffect");
        return null;
    }

    /// <summary>
    /// The value goes through the HP property, so that setter's rules apply.
    /// </summary>
    public void SyncHP(int newHp, bool bShowDamage)
    {
        Unbuilt.Warn("TroopCard.SyncHP");
        HP = newHp;
    }

    public void ToMove() => Unbuilt.Warn("TroopCard.ToMove");

    public void UnawakeEffect() => Unbuilt.Warn("TroopCard.UnawakeEffect");

    public void AwakeEffect() => Unbuilt.Warn("TroopCard.AwakeEffect");

    public void WarcryEffect() => Unbuilt.Warn("TroopCard.WarcryEffect");

    public void DeathcryEffect() => Unbuilt.Warn("TroopCard.DeathcryEffect");

    public void EnchantEffect() => Unbuilt.Warn("TroopCard.EnchantEffect");

    public void TransformEffect() => Unbuilt.Warn("TroopCard.TransformEffect");

    public void TriggerEffect() => Unbuilt.Warn("TroopCard.TriggerEffect");

    public void ValueChangeEffect(int newAtk, int newHp) => Unbuilt.Warn("TroopCard.ValueChangeEffect");
}
