/*
 * Applies single state changes to a troop named by uuid: each instance method resolves the troop
 * through Require, then assigns a property or starts an effect. Require throws a
 * BattleRecordException for a uuid that has no troop object, so nothing is changed in that case.
 * Objects stay in the uuid dictionary after leaving their area, so a change can still reach a
 * troop that is no longer on the board. CreateTroopCard clears the states of a reused object, so
 * flags for a new stay have to be set after it.
 */
using ThreeTemples.Client.Battle.Scene;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class TroopCardMgr
{
    public void SyncValue(int uuid, int atk, int hp)
    {
        var troop = Require(uuid);
        // The effect is started while the troop still holds its old numbers. For a 3/5 troop
        // synced to 3/2 it receives (3, 2) with HP still 5; assigning first would hide that
        // difference from it.
        troop.ValueChangeEffect(atk, hp);
        troop.HP = hp;
        troop.ATK = atk;
    }

    public void SyncFlight(int uuid, bool value) => Require(uuid).IsFlight = value;

    public void SyncTaunt(int uuid, bool value) => Require(uuid).IsTaunt = value;

    public void SyncSleep(int uuid, bool value) => Require(uuid).IsSleep = value;

    public void SyncControl(int uuid, bool value) => Require(uuid).IsControl = value;

    /// <summary>A troop that may not attack has no speed left either.</summary>
    public void SyncCanAttack(int uuid, bool value)
    {
        var troop = Require(uuid);
        troop.CanAttack = value;
        // Only false touches speed; true leaves it as it was. The order therefore matters: speed
        // set after a false survives, speed set before it is lost.
        if (!value)
        {
            troop.IsSpeed = false;
        }
    }

    public void SyncCanBeAttack(int uuid, bool value) => Require(uuid).CanBeAttack = value;

    public void SyncCanBeAttackByOppo(int uuid, bool value) => Require(uuid).CanBeAttackByOppoArea = value;

    public void SyncInvincible(int uuid, bool value) => Require(uuid).IsInvincible = value;

    public void SyncForceShiled(int uuid, bool value) => Require(uuid).IsShield = value;

    public void SyncSleepBlock(int uuid, bool value) => Require(uuid).IsSpellBlock = value;

    public void SyncSpeed(int uuid, bool value) => Require(uuid).IsSpeed = value;

    public void SyncLifedrain(int uuid, bool value) => Require(uuid).IsLifedrain = value;

    /// <summary>
    /// Assigns the amount instead of adding to it, so callers pass the new total: 3 and then 2 ends
    /// at 2.
    /// </summary>
    public void SyncAmplify(int uuid, int value) => Require(uuid).Amplify = value;

    public void SyncStun(int uuid, int value) => Require(uuid).Stun = value;

    /// <summary>
    /// SetUnderAttackLight reads this flag to allow the enemy hero even when the troop's own target
    /// rule says no.
    /// </summary>
    public void SyncBeForceAtkHero(int uuid, bool value) => Require(uuid).BeForceAtkHero = value;

    /// <summary>
    /// GetTroopCountInAreaUnawake counts by this flag, so it has to be current before that count is
    /// taken.
    /// </summary>
    public void SyncAwake(int uuid, bool value) => Require(uuid).IsAwake = value;

    /// <summary>What a troop may attack only: 1 troops of 1 hp, 2 troops already attacked, 3 no hero; 0 anything.</summary>
    public void SyncOnlyAttack(int uuid, int value)
    {
        Require(uuid).OnlyAttack = value;
    }

    public static int OnlyAttackOf(TroopCard troop) => troop.OnlyAttack;

    public void SyncIgnoreBlockAttack(int uuid, bool value) => Require(uuid).IgnoreBlock = value;

    public void SyncAlreadyBeAttacked(int uuid, bool value) => Require(uuid).AlreadyBeAttacked = value;

    public void SyncAureole(int uuid, bool value) => Require(uuid).IsAureole = value;

    public void SyncEnchant(int uuid, bool value) => Require(uuid).IsEnchant = value;

    public void SyncBreach(int uuid, bool value) => Require(uuid).IsBreach = value;

    public void PlayWarcry(int uuid) => Require(uuid).WarcryEffect();

    public void PlayDeathcry(int uuid) => Require(uuid).DeathcryEffect();

    public void PlayEnchant(int uuid) => Require(uuid).EnchantEffect();

    public void PlayUnawake(int uuid) => Require(uuid).UnawakeEffect();

    public void PlayAwake(int uuid) => Require(uuid).AwakeEffect();

    public void PlayTrigger(int uuid) => Require(uuid).TriggerEffect();

    public void PlayTransform(int uuid) => Require(uuid).TransformEffect();
}
