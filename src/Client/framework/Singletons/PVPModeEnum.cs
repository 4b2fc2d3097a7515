/*
 * Names the match modes; RoleData and DataManager both start in RelaxMode.
 */
namespace ThreeTemples.Client.Framework.Singletons;

public enum PVPModeEnum
{
    RelaxMode = 0,
    LadderMode = 1,
    FriendlyMode = 2,
    ArenaMode = 3,
    PVEMode = 4,
    AdventureMode = 5,
}
