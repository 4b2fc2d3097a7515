using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    /// <summary>Each of the side's traps with this trigger goes off against the card that set it off.</summary>
    private void FireTraps(BattleSide side, string trigger, BattleCard cause)
    {
        foreach (var trap in side.Areas.Select(a => a.Trap).OfType<BattleCard>().Where(t => t.Info.SkillsOn(trigger).Any()).ToList())
        {
            FireTrap(trap, trigger, cause);
        }
    }

    /// <summary>A trap shows itself, acts once and is used up.</summary>
    private void FireTrap(BattleCard trap, string trigger, BattleCard cause)
    {
        Emit(new TrapRevealed(trap));
        Emit(new CardTriggered(BattleMessageIds.StackTrapTrigger, trap.Type, trap.Uuid));
        var watched = _watched.Count;
        AddWatchedLog(new LogEntry(trap.Owner, LogEntry.TrapSprung, trap.CardId, 0, 0), LogGroup.Effect);
        FireAll([.. trap.Info.SkillsOn(trigger)], trap, null, cause);
        CloseLogs(watched);
        state.Side(trap.Owner).Areas[trap.Area].Remove(trap);
        trap.Place = CardPlace.Gone;
        Emit(new CardDestroyed(trap.Type, trap.Uuid));
    }

    /// <summary>Turn start and end: the side's artifacts and troops with that trigger act, in area and slot order.</summary>
    private void FireBoard(BattleSide side, string trigger)
    {
        foreach (var card in side.BoardCards.Where(c => c.Type != CardType.Trap && c.Info.SkillsOn(trigger).Any()).ToList())
        {
            if (card.Place != CardPlace.Board)
            {
                continue;
            }
            var message = card.Type == CardType.Artifact ? BattleMessageIds.StackArtifactTrigger : BattleMessageIds.StackTroopTrigger;
            Emit(new CardTriggered(message, card.Type, card.Uuid));
            FireAll([.. card.Info.SkillsOn(trigger)], card, null, null);
        }
    }

    private void FireAll(IReadOnlyList<SkillRow> skills, BattleCard source, Target? picked, BattleCard? cause)
    {
        foreach (var skill in skills)
        {
            if (state.Phase == BattlePhase.Over)
            {
                return;
            }
            if (skill.Genius == "NotFirst" && !state.Side(source.Owner).PlayedThisTurn)
            {
                continue;
            }
            Fire(skill, source, picked, cause);
        }
    }

    /// <summary>Removes every troop at 0 health or below, then lets their deathcries act, until none is left.</summary>
    private void SettleDeaths()
    {
        while (state.Phase != BattlePhase.Over)
        {
            if (!AnyDead())
            {
                break;
            }
            var dead = state.Sides.SelectMany(s => s.Troops).Where(t => t.Health <= 0).ToList();
            foreach (var troop in dead)
            {
                state.Side(troop.Owner).Areas[troop.Area].Remove(troop);
                troop.Place = CardPlace.Gone;
            }
            Emit(new TroopsDied([.. dead.Select(t => t.Uuid)]));
            foreach (var troop in dead.Where(t => t.Info.SkillsOn("Deathcry").Any()))
            {
                Emit(new CardTriggered(BattleMessageIds.StackDeathcry, troop.Type, troop.Uuid));
                FireAll([.. troop.Info.SkillsOn("Deathcry")], troop, null, null);
            }
        }
        CheckOver();
    }

    /// <summary>Whether a troop stands at 0 health or below; asked after every command, so it copies nothing.</summary>
    private bool AnyDead()
    {
        foreach (var side in state.Sides)
        {
            foreach (var troop in side.Troops)
            {
                if (troop.Health <= 0)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
