/*
 * Carries out card skills and holds the basic board changes they are built from. Fire finds the
 * effect for a skill's type, lets Scope turn the skill's scope into targets, and hands both to the
 * effect in a context that includes this object. Damage and Heal change values and return the
 * resulting health, while Report and ReportHero emit it, so a caller needs both steps. Destroy
 * fires deathcries through Fire again, so one skill can set off others before it returns.
 */
using ThreeTemples.LocalServer.Battle.Effects;
using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    /// <summary>
    /// The picked target is null when nobody chose one; cause is the card that set the trigger off
    /// and matters only to the TriggerSource scope.
    /// </summary>
    private void Fire(SkillRow skill, BattleCard source, Target? picked, BattleCard? cause)
    {
        if (EffectKinds.For(skill.Type) is not { } effect)
        {
            WarnOnce($"skill type {skill.Type} of card {skill.CardId} is not acted on yet");
            return;
        }
        // A Warcry or Cast without a target goes on instead of asking; its Target scope is then
        // empty and the effect is applied to an empty list.
        if (picked is null && skill.NeedsTarget && skill.Scope == "Target" && skill.Trigger is not ("Warcry" or "Cast"))
        {
            // Only a play names its target up front; any other trigger asks for it when it fires.
            AskTarget(skill, source, skill.Trigger);
            return;
        }
        var targets = Scope(skill, source, picked, cause).ToList();
        effect.Apply(new EffectContext(this, skill, source, targets));
    }

    /// <summary>Whom a skill reaches: the picked target, or the cards its scope names.</summary>
    private IEnumerable<Target> Scope(SkillRow skill, BattleCard source, Target? picked, BattleCard? cause)
    {
        // Sides follow the source's present owner, so a troop under control works for its taker.
        var own = state.Side(source.Owner);
        var enemy = state.Opponent(source.Owner);
        // Self needs the source on the board, so a deathcry with that scope reaches nobody:
        // Destroy has already set the card to Gone. An unknown scope also reaches nobody, without
        // a warning.
        return skill.Scope switch
        {
            "Target" => picked is { } p && Still(p) ? [p] : [],
            "Self" => source.Place == CardPlace.Board ? [Target.Of(source)] : [],
            "OwnHero" => [Target.Hero(own.Index)],
            "EnemyHero" => [Target.Hero(enemy.Index)],
            "AllEnemyTroops" => enemy.Troops.Select(Target.Of).ToList(),
            "AllOwnTroops" => own.Troops.Select(Target.Of).ToList(),
            "OtherOwnTroops" => own.Troops.Where(t => t != source).Select(Target.Of).ToList(),
            "TriggerSource" => cause is { Place: CardPlace.Board } ? [Target.Of(cause)] : [],
            "RandomEnemy" => OneOf([Target.Hero(enemy.Index), .. enemy.Troops.Select(Target.Of)]),
            "RandomOwnTroop" => OneOf([.. own.Troops.Select(Target.Of)]),
            _ => [],
        };
    }

    /// <summary>
    /// A hero target has no card and passes; a picked troop that has since left the board does not.
    /// </summary>
    private bool Still(Target target) => target.Card is null || target.Card.Place == CardPlace.Board;

    /// <summary>
    /// Each entry is equally likely: for RandomEnemy with three enemy troops, the hero is hit one
    /// time in four.
    /// </summary>
    private Target[] OneOf(IReadOnlyList<Target> choices) => choices.Count == 0 ? [] : [choices[state.Random.Next(choices.Count)]];

    internal EffectTarget Damage(Target target, int amount)
    {
        if (target.Card is { } troop)
        {
            Hurt(troop, amount);
            return new EffectTarget(troop.Type, troop.Uuid, troop.Health);
        }
        var side = state.Side(target.Side);
        // A negative amount counts as 0 and cannot heal. Health has no floor, so 5 damage on 3
        // health leaves -2; the end of the battle is checked in ReportHero, not here.
        side.Health -= Math.Max(0, amount);
        return new EffectTarget(CardType.Hero, side.HeroUuid, side.Health);
    }

    internal EffectTarget Heal(Target target, int amount)
    {
        if (target.Card is { } troop)
        {
            // Healing stops at the maximum: 4 of 5 health healed by 3 gives 5. A hero's cap is the
            // starting health.
            troop.Health = Math.Min(troop.MaxHealth, troop.Health + amount);
            return new EffectTarget(troop.Type, troop.Uuid, troop.Health);
        }
        var side = state.Side(target.Side);
        side.Health = Math.Min(BattleSide.StartingHealth, side.Health + amount);
        return new EffectTarget(CardType.Hero, side.HeroUuid, side.Health);
    }

    internal void Report(BattleCard source, IReadOnlyList<EffectTarget> targets)
    {
        if (targets.Count > 0)
        {
            Emit(new MagicEffect(source.Owner, source.Type, source.Uuid, source.CardId, targets));
        }
    }

    internal void ReportHero(int side)
    {
        // The health change is emitted before CheckOver, so it precedes anything that check brings
        // about.
        Emit(new HeroHealthChanged(side, state.Side(side).Health));
        CheckOver();
    }

    internal void DrawFor(int side, int count) => Draw(state.Side(side), count);

    internal void Summon(BattleCard source, string cardId)
    {
        if (cards.Find(cardId) is not { Type: CardType.Troop } info)
        {
            WarnOnce($"card {source.CardId} summons {cardId}, which is no troop");
            return;
        }
        var side = state.Side(source.Owner);
        // OrderBy is stable, so the source's area comes first and the rest keep their order: from
        // area 2 of three the search runs 2, 0, 1. A source with no area searches in plain order.
        var areas = source.Area >= 0 ? side.Areas.OrderBy(a => a.Index == source.Area ? 0 : 1) : side.Areas.AsEnumerable();
        // With no room in any own area the summon is lost without an event.
        if (areas.FirstOrDefault(a => a.HasRoom) is { } area)
        {
            var troop = new BattleCard(state.NewUuid(), side.Index, info) { Asleep = true };
            area.Put(troop, area.NextSlot);
            Emit(new Summoned(troop));
        }
    }

    /// <summary>A board card back into its owner's hand, keeping its uuid; over the hand limit it is torn up.</summary>
    internal void ReturnToHand(BattleCard card)
    {
        var side = state.Side(card.Owner);
        // The card must be standing in an area, as its Area is used as an index.
        side.Areas[card.Area].Remove(card);
        var tornUp = side.Hand.Count >= BattleSide.HandLimit;
        // Emitted ahead of Reset, so the event is built while the card still has its values from
        // the board.
        Emit(new ReturnedToHand(card, tornUp));
        card.Reset();
        if (tornUp)
        {
            card.Place = CardPlace.Gone;
        }
        else
        {
            card.Place = CardPlace.Hand;
            side.Hand.Add(card);
        }
    }

    internal void Destroy(BattleCard card)
    {
        // Removal comes before the deathcries, so the dying card is no longer among its side's
        // troops when they pick targets.
        state.Side(card.Owner).Areas[card.Area].Remove(card);
        card.Place = CardPlace.Gone;
        Emit(new CardDestroyed(card.Type, card.Uuid));
        foreach (var deathcry in card.Info.SkillsOn("Deathcry").ToList())
        {
            // With no picked target, a deathcry that needs one is sent on to AskTarget.
            Fire(deathcry, card, null, null);
        }
    }
}
