namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// A role's seat in a battle. <paramref name="GuideBattleId"/> is set for a tutorial battle, whose login
/// names it; <paramref name="SceneToken"/> is the byte sent with the entry, which the client echoes once its
/// battle scene is loading. A <paramref name="Watching"/> seat only watches the battle and sends it nothing.
/// </summary>
internal sealed record BattleAssignment(int BattleId, int? GuideBattleId, byte SceneToken, bool Watching = false);
