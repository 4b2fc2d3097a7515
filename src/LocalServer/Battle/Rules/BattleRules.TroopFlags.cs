using ThreeTemples.LocalServer.Battle.Events;
using static ThreeTemples.LocalServer.Battle.Output.BattleMessageIds;

namespace ThreeTemples.LocalServer.Battle.Rules;

internal sealed partial class BattleRules
{
    /// <summary>
    /// The flags a troop's clients are shown, in the order a rebuilt board resends them. A flag that a printed keyword
    /// sets names that keyword, so the troop shows it as it enters the board.
    /// </summary>
    private static readonly (byte Message, Func<BattleCard, bool>? Printed)[] TroopFlags =
    [
        (StackSyncFlight, t => t.Flight),
        (StackSyncTaunt, t => t.Taunt),
        (StackSyncSleep, null),
        (StackSyncCanAttack, null),
        (StackSyncShield, t => t.Shield),
        (StackSyncControl, null),
        (StackSyncSpeed, null),
        (StackSyncLifeDrain, t => t.LifeDrain),
        (StackSyncInvincible, t => t.Invincible),
        (StackSyncBeForceAtkHero, null),
        (StackSyncAlreadyBeAttacked, null),
        (StackSyncBreach, t => t.Breach),
        (StackSyncIgnoreBlock, null),
        (StackSyncAwake, null),
    ];

    /// <summary>A troop's clients learn its printed keywords (taunt, flight, shield, ...) as it enters the board.</summary>
    private void ShowPrintedKeywords(BattleCard troop)
    {
        foreach (var (message, printed) in TroopFlags)
        {
            if (printed is not null && printed(troop) && !troop.Shown.GetValueOrDefault(message))
            {
                Emit(new StatusSynced(message, troop.Uuid, true));
            }
        }
    }
}
