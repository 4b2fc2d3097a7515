using ThreeTemples.LocalServer.Battle.Events;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// What a client that connected again still lacks once the board snapshot has rebuilt its board: the snapshot
/// carries places, values and levels, not the resources, deck counts, draw buttons, pacts, gates, the troops'
/// states (asleep, dormant, under control, ...) nor a held copy. They follow it as the events that set them.
/// </summary>
internal sealed partial class BattleRules
{
    /// <summary>The state the snapshot leaves out, as events; reading them changes nothing.</summary>
    public List<BattleEvent> ResumeEvents(int viewer)
    {
        var events = new List<BattleEvent>();
        var own = state.Side(viewer);
        foreach (var side in new[] { own, state.Opponent(viewer) })
        {
            events.Add(new ResourceSynced(side.Index, side.Resource, side.ResourceMax));
            events.Add(new DeckCounted(side.Index, side.Deck.Count));
            events.Add(new UpgradeCostSynced(side.Index, UpgradeCost));
            if (side.DrawButton != BattleSide.DrawButtonHidden)
            {
                events.Add(new DrawButtonSynced(side.Index, side.DrawButton));
            }
            for (var kind = 1; kind < side.Pacts.Length; kind++)
            {
                if (side.Pacts[kind] != 0)
                {
                    events.Add(new GlobalValueSynced(side.Index, kind, side.Pacts[kind]));
                }
            }
            if (side.Amplify != 0)
            {
                events.Add(new GlobalValueSynced(side.Index, AmplifyKind, side.Amplify));
            }
            if (!side.HeroCanBeAttacked)
            {
                events.Add(new StatusSynced(StackSyncHeroCanBeAttack, side.HeroUuid, false));
            }
            if (side.ExtraTurns > 0)
            {
                events.Add(new ExtraTurnGained(side.Index));
            }
            foreach (var troop in side.Troops)
            {
                events.AddRange(TroopState(troop));
            }
            foreach (var artifact in side.Areas.Select(a => a.Artifact).OfType<BattleCard>().Where(a => a.SpellBlock))
            {
                events.Add(new TypedStatusSynced(StackSyncSpellBlock, artifact.Type, artifact.Uuid, true));
            }
        }
        events.Add(new CanPlayArtiTrapSynced(viewer, HasTemple(own)));
        foreach (var area in own.Areas.Where(a => a.TroopsBarred))
        {
            events.Add(new AreaTroopsBarred(viewer, area.Index, CanPlay: false));
        }
        foreach (var card in own.Hand)
        {
            if (card.Type == CardType.Troop && (card.Attack != card.Info.Attack || card.Health != card.Info.Health))
            {
                events.Add(new HandValueSynced(viewer, card.Uuid, card.Attack, card.Health));
            }
            if (card.DisabledClause != 0)
            {
                events.Add(new DescriptionDisabled(viewer, card.Uuid, card.DisabledClause));
            }
        }
        if (own.SeesEnemyTraps)
        {
            events.AddRange(state.Opponent(viewer).Areas.Select(a => a.Trap).OfType<BattleCard>().Select(t => new TrapRevealed(t)));
        }
        if (own.HandLocked)
        {
            events.Add(new HandLocked(viewer));
        }
        if (own.HeldCopy is { } copy)
        {
            events.Add(new HandCopyHeld(viewer, copy));
        }
        return events;
    }

    /// <summary>A troop's states that differ from those of a troop just placed: flags shown, counts above 0, gates shut.</summary>
    private static IEnumerable<BattleEvent> TroopState(BattleCard t)
    {
        foreach (var (message, _) in TroopFlags.Where(f => t.Shown.GetValueOrDefault(f.Message)))
        {
            yield return new StatusSynced(message, t.Uuid, true);
        }
        if (!t.CanBeAttacked)
        {
            yield return new StatusSynced(StackSyncCanBeAttack, t.Uuid, false);
        }
        if (!t.CanBeAttackedByOppo)
        {
            yield return new StatusSynced(StackSyncCanBeAttackByOppo, t.Uuid, false);
        }
        if (t.SpellBlock)
        {
            yield return new TypedStatusSynced(StackSyncSpellBlock, t.Type, t.Uuid, true);
        }
        if (t.Stun > 0)
        {
            yield return new StunSynced(t.Uuid, t.Stun);
        }
        if (t.OnlyAttack > 0)
        {
            yield return new CountSynced(StackSyncOnlyAttack, t.Uuid, t.OnlyAttack);
        }
    }
}
