using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// Writes what a finished battle changes for its kind (stars, tasks, drops). It runs inside the settlement's own
/// command of <paramref name="store"/>, so that everything it writes commits or fails with the battle's record.
/// What it returns for a role is added to that role's settlement message.
/// </summary>
internal delegate BattleRewards BattleResultsHandler(BattleResult result, AccountStore store, string roleId);
