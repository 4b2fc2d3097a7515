/*
 * Maps the type text of a skill row to the object that carries the skill out. The table is built
 * once, and For hands out the same instance on each firing, so what belongs to one firing has to
 * come in through the EffectContext passed to Apply. Most entries have a class of their own, while
 * the plain yes-or-no statuses share StatusEffect and differ only in their message id and the flag
 * they set.
 */
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Effects;

/// <summary>The effect of each skill type; a type missing here is not acted on yet.</summary>
internal static class EffectKinds
{
    /// <summary>
    /// Keys match by exact case, so "damage" does not find "Damage". A key written twice would not
    /// fail: the later entry silently replaces the earlier one. The HoldCopy key comes from a
    /// BattleRules constant, which keeps the table and the rules on the same text.
    /// </summary>
    private static readonly Dictionary<string, Effect> ByType = new(StringComparer.Ordinal)
    {
        ["Damage"] = new DamageEffect(),
        ["Heal"] = new HealEffect(),
        ["Draw"] = new DrawEffect(),
        ["Stun"] = new StunEffect(),
        ["Buff"] = new BuffEffect(),
        ["Summon"] = new SummonEffect(),
        ["Return"] = new ReturnEffect(),
        ["Destroy"] = new DestroyEffect(),
        ["Taunt"] = new StatusEffect(BattleMessageIds.StackSyncTaunt, (c, v) => c.Taunt = v),
        ["Shield"] = new StatusEffect(BattleMessageIds.StackSyncShield, (c, v) => c.Shield = v),
        ["Flight"] = new StatusEffect(BattleMessageIds.StackSyncFlight, (c, v) => c.Flight = v),
        ["Invincible"] = new StatusEffect(BattleMessageIds.StackSyncInvincible, (c, v) => c.Invincible = v),
        ["Speed"] = new SpeedEffect(),
        ["Transform"] = new TransformEffect(),
        ["ToDeck"] = new ToDeckEffect(),
        ["AreaDown"] = new AreaDownEffect(),
        ["Mill"] = new MillEffect(),
        ["Find"] = new FindEffect(),
        ["Steal"] = new StealEffect(),
        ["Discard"] = new DiscardEffect(),
        ["ExtraTurn"] = new ExtraTurnEffect(),
        ["LifeDrain"] = new StatusEffect(BattleMessageIds.StackSyncLifeDrain, (c, v) => c.LifeDrain = v),
        ["Protect"] = new ProtectEffect(),
        ["Breach"] = new StatusEffect(BattleMessageIds.StackSyncBreach, (c, v) => c.Breach = v),
        ["IgnoreBlock"] = new StatusEffect(BattleMessageIds.StackSyncIgnoreBlock, (c, v) => c.IgnoreBlock = v),
        ["SpellBlock"] = new SpellBlockEffect(),
        ["SummonToDeck"] = new SummonToDeckEffect(),
        ["CopyHandToDeck"] = new CopyHandToDeckEffect(),
        ["Become"] = new BecomeEffect(),
        ["DeckSummon"] = new DeckSummonEffect(),
        ["ProtectHero"] = new ProtectHeroEffect(),
        ["Discount"] = new DiscountEffect(),
        ["BuffHand"] = new BuffHandEffect(),
        ["CreateInHand"] = new CreateInHandEffect(),
        ["CopyHand"] = new CopyHandEffect(),
        [Rules.BattleRules.HoldCopyType] = new HoldCopyEffect(),
        ["RevealTraps"] = new RevealTrapsEffect(),
        ["HandToDeck"] = new HandToDeckEffect(),
        ["RevealHand"] = new RevealHandEffect(),
        ["TransformHand"] = new TransformHandEffect(),
        ["BarArea"] = new BarAreaEffect(),
        ["HandToTable"] = new HandToTableEffect(),
        ["LookTop"] = new LookTopEffect(),
        ["DeckCheck"] = new DeckCheckEffect(),
        ["Construct"] = new ConstructEffect(),
        ["TakeFromEnemyHand"] = new TakeFromEnemyHandEffect(),
        ["MoveSelf"] = new MoveSelfEffect(),
        ["SummonReplace"] = new SummonReplaceEffect(),
        ["Control"] = new ControlEffect(),
        ["LockHand"] = new LockHandEffect(),
    };

    /// <summary>
    /// Gives null for a type that is not in the table, so the caller must check before calling
    /// Apply; a null type throws.
    /// </summary>
    public static Effect? For(string type) => ByType.GetValueOrDefault(type);
}
