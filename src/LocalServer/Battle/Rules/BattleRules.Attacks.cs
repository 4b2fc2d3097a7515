using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    public const int HeavyBlow = 5;

    public List<BattleEvent> Attack(int index, int attackerUuid, int targetUuid) => Run(() =>
    {
        RequireTurn(index);
        var side = state.Side(index);
        var enemy = state.Opponent(index);
        var attacker = side.Troops.FirstOrDefault(t => t.Uuid == attackerUuid);
        Require(attacker is not null, "no such own troop on the board");
        Require(attacker!.CanAttack, "the troop cannot attack now");
        var defender = enemy.Troops.FirstOrDefault(t => t.Uuid == targetUuid);
        Require(defender is not null || targetUuid == enemy.HeroUuid, "no such enemy to attack");
        Require(defender is null ? MayAttackHero(attacker, enemy) : MayAttack(attacker, defender, enemy), "the attack rule refuses that target");

        attacker.AttackedThisTurn = true;
        AddWatchedLog(new LogEntry(index, LogEntry.Card, attacker.CardId, 0, 0), LogGroup.Blow);
        var level = attacker.Attack >= HeavyBlow ? 1 : 0;
        if (enemy.Areas[attacker.Area].Trap is { } trap && trap.Info.SkillsOn("EnemyAttack").Any())
        {
            Emit(new AttackPaused(attacker.Uuid, targetUuid, level));
            FireTrap(trap, "EnemyAttack", attacker);
            if (attacker.Place != CardPlace.Board || attacker.Stun > 0 || (defender is not null && defender.Place != CardPlace.Board))
            {
                Emit(new AttackCancelled(attacker.Uuid));
                SettleDeaths();
                return;
            }
        }
        if (defender is null)
        {
            enemy.Health -= attacker.Attack;
            Emit(new Attacked(attacker.Uuid, attacker.Health, enemy.HeroUuid, enemy.Health, level));
            Emit(new HeroHealthChanged(enemy.Index, enemy.Health));
            Drain(attacker, attacker.Attack);
        }
        else
        {
            var before = defender.Health;
            int dealt = Hurt(defender, attacker.Attack), taken = Hurt(attacker, defender.Attack);
            Emit(new Attacked(attacker.Uuid, attacker.Health, defender.Uuid, defender.Health, level));
            if (!defender.AlreadyBeAttacked)
            {
                defender.AlreadyBeAttacked = true;
                Emit(new StatusSynced(BattleMessageIds.StackSyncAlreadyBeAttacked, defender.Uuid, true));
            }
            Splash(attacker, defender, enemy);
            Drain(attacker, dealt);
            Drain(defender, taken);
            if (attacker.Breach && dealt > before)
            {
                // What the troop could not take goes on to its hero: the smash runs from the struck troop to its own hero.
                enemy.Health -= dealt - before;
                Emit(new CountSynced(BattleMessageIds.StackSmash, defender.Uuid, dealt - before));
                Emit(new HeroHealthChanged(enemy.Index, enemy.Health));
            }
        }
        Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, attacker.Uuid, false));
        SettleDeaths();
        CheckOver();
    });

    /// <summary>The attack rule on one enemy troop, as the client lights it.</summary>
    public bool MayAttack(BattleCard from, BattleCard to, BattleSide enemy)
    {
        var allowed = from.OnlyAttack switch
        {
            1 => to.Health < 2,
            2 => to.AlreadyBeAttacked,
            _ => true,
        };
        if (!to.CanBeAttacked || !allowed)
        {
            return false;
        }
        if (from.Area == to.Area)
        {
            return to.CanBeAttackedByOppo && ((to.Taunt && to.Stun <= 0) || !HasTaunt(enemy.Areas[from.Area], facing: true));
        }
        var facing = enemy.Areas[from.Area];
        if (facing.Level >= BattleArea.Open && !from.IgnoreBlock && HasBlocker(facing))
        {
            return false;
        }
        var isTaunt = to.Taunt && to.Stun <= 0;
        return (isTaunt || !HasTaunt(enemy.Areas[to.Area], facing: false)) && !to.Flight;
    }

    /// <summary>
    /// The hero stays out of reach while an unstunned troop that the attacker could strike stands in the area facing it;
    /// a troop the facing area cannot attack covers nothing, as the client lights it.
    /// </summary>
    /// <remarks>A troop that may always attack the hero passes over blockers and its own limits, not over a covered hero.</remarks>
    public bool MayAttackHero(BattleCard from, BattleSide enemy) =>
        enemy.HeroCanBeAttacked && (from.ForceHero || (from.OnlyAttack is not (2 or 3) && (from.IgnoreBlock || !CoversHero(enemy.Areas[from.Area]))));

    private static bool CoversHero(BattleArea facing) => facing.LiveTroops.Any(t => t.Stun <= 0 && t.CanBeAttacked && t.CanBeAttackedByOppo);

    /// <summary>A troop out of the enemy's reach blocks nothing and draws no attacks, as the client lights it.</summary>
    private static bool HasBlocker(BattleArea area) => area.LiveTroops.Any(t => t.Stun <= 0 && t.CanBeAttacked);

    /// <summary>
    /// The first standing taunt of the area decides: one the facing area cannot attack draws no attack from there, and
    /// a flying one none from the other areas.
    /// </summary>
    private static bool HasTaunt(BattleArea area, bool facing) =>
        area.LiveTroops.FirstOrDefault(t => t.Taunt && t.Stun <= 0 && t.CanBeAttacked) is { } taunt && (facing ? taunt.CanBeAttackedByOppo : !taunt.Flight);

    /// <summary>A splashing attacker hurts the other enemy troops of the struck troop's area as well.</summary>
    private void Splash(BattleCard attacker, BattleCard defender, BattleSide enemy)
    {
        var splash = attacker.Info.SkillsOn("Static").Where(s => s.Type == "Splash").Sum(s => s.Amount);
        if (splash <= 0)
        {
            return;
        }
        foreach (var other in enemy.Areas[defender.Area].LiveTroops.Where(t => t != defender).ToList())
        {
            Hurt(other, splash);
            Emit(new CountSynced(BattleMessageIds.StackTroopSplash, other.Uuid, other.Health));
        }
    }

    /// <summary>Deals damage to a troop through its shield; the damage actually dealt.</summary>
    private int Hurt(BattleCard troop, int amount)
    {
        if (amount <= 0 || troop.Invincible)
        {
            return 0;
        }
        if (troop.Shield)
        {
            troop.Shield = false;
            Emit(new StatusSynced(BattleMessageIds.StackSyncShield, troop.Uuid, false));
            return 0;
        }
        troop.Health -= amount;
        return amount;
    }

    private void Drain(BattleCard troop, int amount)
    {
        if (!troop.LifeDrain || amount <= 0 || troop.Place != CardPlace.Board)
        {
            return;
        }
        var side = state.Side(troop.Owner);
        Emit(new CardTriggered(BattleMessageIds.StackLifeDrain, troop.Type, troop.Uuid));
        side.Health = Math.Min(BattleSide.StartingHealth, side.Health + amount);
        Emit(new HeroHealthChanged(side.Index, side.Health, LifeDrain: true));
    }
}
