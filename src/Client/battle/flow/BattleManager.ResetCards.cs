namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    public void BattleResetTroop(bool bMine, int uuid, string cardId, int cost, int pathfinder, int areaIndex, int cardIndex, int curAtk, int curHp) => NotBuilt.Warn("BattleManager.BattleResetTroop");

    public void BattleResetTrap(bool bMine, int uuid, string cardId, int cost, int pathfinder, int areaIndex, int cardIndex) => NotBuilt.Warn("BattleManager.BattleResetTrap");

    public void BattleResetArtifact(bool bMine, int uuid, string cardId, int cost, int pathfinder, int areaIndex, int cardIndex) => NotBuilt.Warn("BattleManager.BattleResetArtifact");

    public void BattleResetHandM(BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder) => NotBuilt.Warn("BattleManager.BattleResetHandM");

    public void BattleResetHandE(int uuid) => NotBuilt.Warn("BattleManager.BattleResetHandE");

    public void BattleResetHandPos() => NotBuilt.Warn("BattleManager.BattleResetHandPos");

    private void ClearBoardForReset() => NotBuilt.Warn("BattleManager board clear before a reset");

    private void SetClockTurn(bool bMine) => NotBuilt.Warn("end-turn clock turn");

    private void ShowMainPanel() => NotBuilt.Warn("battle main panel");

    /// <summary>Leaves the battle at once: the main scene comes back and the battle scene goes.</summary>
    public void LeaveBattle() => NotBuilt.Warn("BattleManager.LeaveBattle");
}
