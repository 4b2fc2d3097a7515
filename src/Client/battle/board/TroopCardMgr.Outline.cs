/*
 * Offers calls for troop flags, numbers, effects, counts and attacks in which each body hands its
 * own qualified name to NotBuilt.Warn and reads none of its arguments. Methods without a result
 * end with that warning; those with one return a constant 0 or false after it. No troop is looked
 * up and no field is touched here, so the calls share no state and need no order among themselves.
 * A uuid, area or cost outside its range is therefore not checked at this level.
 */
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class TroopCardMgr
{
    /// <summary>
    /// The text given to Warn is a plain literal, not a nameof, so renaming a method leaves its
    /// warning unchanged until the string is edited too.
    /// </summary>
    public void SyncFlight(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncFlight");

    public void SyncTaunt(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncTaunt");

    public void SyncSleep(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncSleep");

    public void SyncControl(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncControl");

    public void SyncCanAttack(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncCanAttack");

    public void SyncCanBeAttack(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncCanBeAttack");

    public void SyncCanBeAttackByOppo(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncCanBeAttackByOppo");

    public void SyncInvincible(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncInvincible");

    public void SyncForceShiled(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncForceShiled");

    public void SyncSleepBlock(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncSleepBlock");

    public void SyncSpeed(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncSpeed");

    public void SyncLifedrain(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncLifedrain");

    public void SyncAureole(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncAureole");

    public void SyncEnchant(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncEnchant");

    public void SyncBreach(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncBreach");

    public void SyncBeForceAtkHero(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncBeForceAtkHero");

    public void SyncAwake(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncAwake");

    public void SyncAlreadyBeAttacked(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncAlreadyBeAttacked");

    public void SyncIgnoreBlockAttack(int uuid, bool value) => NotBuilt.Warn("TroopCardMgr.SyncIgnoreBlockAttack");

    /// <summary>
    /// The value is an int here and in the two calls below, unlike the bool of the flag calls
    /// above; a caller passes a number, not an on/off state.
    /// </summary>
    public void SyncAmplify(int uuid, int value) => NotBuilt.Warn("TroopCardMgr.SyncAmplify");

    public void SyncStun(int uuid, int value) => NotBuilt.Warn("TroopCardMgr.SyncStun");

    public void SyncOnlyAttack(int uuid, int value) => NotBuilt.Warn("TroopCardMgr.SyncOnlyAttack");

    public void PlayWarcry(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayWarcry");

    public void PlayDeathcry(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayDeathcry");

    public void PlayEnchant(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayEnchant");

    public void PlayUnawake(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayUnawake");

    public void PlayAwake(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayAwake");

    public void PlayTrigger(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayTrigger");

    public void PlayTransform(int uuid) => NotBuilt.Warn("TroopCardMgr.PlayTransform");

    /// <summary>
    /// The result is 0 for both values of bMine, so a caller cannot tell it from the count of an
    /// empty side; the warning is the one sign of the difference.
    /// </summary>
    public int GetTroopCount(bool bMine)
    {
        NotBuilt.Warn("TroopCardMgr.GetTroopCount");
        return 0;
    }

    public int GetTroopCountInArea(bool bMine, int area)
    {
        NotBuilt.Warn("TroopCardMgr.GetTroopCountInArea");
        return 0;
    }

    /// <summary>
    /// The area is not validated: area 7 gives the same 0 as area 1.
    /// </summary>
    public int GetTroopCountInAreaUnawake(bool bMine, int area)
    {
        NotBuilt.Warn("TroopCardMgr.GetTroopCountInAreaUnawake");
        return 0;
    }

    public int GetTroopCountInAreaWithCost(bool bMine, int area, int cost)
    {
        NotBuilt.Warn("TroopCardMgr.GetTroopCountInAreaWithCost");
        return 0;
    }

    public int GetTroopCountInAreaBelowCost(bool bMine, int area, int cost)
    {
        NotBuilt.Warn("TroopCardMgr.GetTroopCountInAreaBelowCost");
        return 0;
    }

    /// <summary>
    /// Returns false after the warning, so a condition built on it takes its negative branch
    /// whatever stands on the board.
    /// </summary>
    public bool HasDrowerAndDwarfInSameArea()
    {
        NotBuilt.Warn("TroopCardMgr.HasDrowerAndDwarfInSameArea");
        return false;
    }

    public bool HasCanAttackTroop()
    {
        NotBuilt.Warn("TroopCardMgr.HasCanAttackTroop");
        return false;
    }

    public void HideCanAttackBacklight() => NotBuilt.Warn("TroopCardMgr.HideCanAttackBacklight");

    public void ShowCanAttackBacklight() => NotBuilt.Warn("TroopCardMgr.ShowCanAttackBacklight");

    public void PlayHitShockAll() => NotBuilt.Warn("TroopCardMgr.PlayHitShockAll");

    public void ResetTroopIndexAndPos() => NotBuilt.Warn("TroopCardMgr.ResetTroopIndexAndPos");

    public void ShowArrowTarget(bool bDrag, int fromUUID, int toUUID) => NotBuilt.Warn("TroopCardMgr.ShowArrowTarget");

    public void SyncValue(int uuid, int atk, int hp) => NotBuilt.Warn("TroopCardMgr.SyncValue");

    public void TroopDead(int uuid) => NotBuilt.Warn("TroopCardMgr.TroopDead");

    public void ChangeTroopCardId(int uuid, string cardId, int pathfinder) => NotBuilt.Warn("TroopCardMgr.ChangeTroopCardId");

    public void HideUnderAttack() => NotBuilt.Warn("TroopCardMgr.HideUnderAttack");

    /// <summary>
    /// The 0 is an int constant converted to float. Neither uuid is resolved, so an attacker or
    /// defender that does not exist yields the same 0 as a real pair.
    /// </summary>
    public float AttackPause(int atkUUID, int defUUID, int atkLevel)
    {
        NotBuilt.Warn("TroopCardMgr.AttackPause");
        return 0;
    }

    /// <summary>
    /// Gives the same constant as AttackPause, independent of atkLevel; code that adds the two
    /// results gets 0.
    /// </summary>
    public float Attack(int atkUUID, int defUUID, int atkLevel)
    {
        NotBuilt.Warn("TroopCardMgr.Attack");
        return 0;
    }
}
