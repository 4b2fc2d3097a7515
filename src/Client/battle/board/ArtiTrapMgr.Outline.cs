/*
 * Answers counts, emptiness checks, moves and effect calls for traps and artifacts by passing the
 * member's own name to NotBuilt.Warn and, where a result is due, returning a constant. No call
 * reads or changes the grids or the uuid dictionaries, so the calls need no order and leave the
 * board as it was.
 */
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class ArtiTrapMgr
{
    public int GetTrapCount(bool bMine)
    {
        NotBuilt.Warn("ArtiTrapMgr.GetTrapCount");
        return 0;
    }

    public int GetArtiCount(bool bMine)
    {
        NotBuilt.Warn("ArtiTrapMgr.GetArtiCount");
        return 0;
    }

    /// <summary>
    /// The area is not range-checked: -1 gives 0 just as 2 does, with no exception.
    /// </summary>
    public int GetTrapCountInArea(bool bMine, int area)
    {
        NotBuilt.Warn("ArtiTrapMgr.GetTrapCountInArea");
        return 0;
    }

    public int GetArtiCountInArea(bool bMine, int area)
    {
        NotBuilt.Warn("ArtiTrapMgr.GetArtiCountInArea");
        return 0;
    }

    public bool IsEmptyTrap(int areaIndex)
    {
        NotBuilt.Warn("ArtiTrapMgr.IsEmptyTrap");
        // True for every index, even one off the board, so this answer does not prove that
        // areaIndex is valid.
        return true;
    }

    public bool IsEmptyArtifact(int areaIndex)
    {
        NotBuilt.Warn("ArtiTrapMgr.IsEmptyArtifact");
        return true;
    }

    public float MoveTrap(int uuid, int toArea, int toIndex)
    {
        NotBuilt.Warn("ArtiTrapMgr.MoveTrap");
        // Zero whatever the uuid or target; the card's AreaIndex and cell stay unchanged.
        return 0;
    }

    public void ShowEnemyTrap(int uuid, string cardId) => NotBuilt.Warn("ArtiTrapMgr.ShowEnemyTrap");

    public void UnShowAllEnemyTrap() => NotBuilt.Warn("ArtiTrapMgr.UnShowAllEnemyTrap");

    public void SyncSleepBlockArti(int uuid, bool v) => NotBuilt.Warn("ArtiTrapMgr.SyncSleepBlockArti");

    public void SyncAureole(int uuid, bool v) => NotBuilt.Warn("ArtiTrapMgr.SyncAureole");

    /// <summary>
    /// The uuid is not looked up, so an unknown one passes without an exception and a known card
    /// keeps its cell.
    /// </summary>
    public void TrapDead(int uuid) => NotBuilt.Warn("ArtiTrapMgr.TrapDead");

    public void TrapActive(int uuid) => NotBuilt.Warn("ArtiTrapMgr.TrapActive");

    public void ArtifactDead(int uuid) => NotBuilt.Warn("ArtiTrapMgr.ArtifactDead");

    public float ArtiTriggerEffect(int uuid)
    {
        NotBuilt.Warn("ArtiTrapMgr.ArtiTriggerEffect");
        return 0;
    }

    public void HideUnderAttack() => NotBuilt.Warn("ArtiTrapMgr.HideUnderAttack");
}
