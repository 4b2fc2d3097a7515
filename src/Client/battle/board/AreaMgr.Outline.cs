/*
 * Gives AreaMgr methods bodies that report the method's name through NotBuilt.Warn and do nothing
 * else with the board. Arguments are neither checked nor stored, so a bad index does not throw
 * here. Methods with a result return a constant: false for the questions and 0 for the numbers.
 */
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class AreaMgr
{
    /// <summary>
    /// Neither array is read, so null or short arrays pass without an error.
    /// </summary>
    public void Load(int[] elementsM, int[] elementsE) => NotBuilt.Warn("AreaMgr.Load");

    /// <summary>
    /// False for every index, which a caller reads as an area closed to troops.
    /// </summary>
    public bool CanPlayTroop(int areaIndex)
    {
        NotBuilt.Warn("AreaMgr.CanPlayTroop");
        return false;
    }

    public bool CanUpgradeArea()
    {
        NotBuilt.Warn("AreaMgr.CanUpgradeArea");
        return false;
    }

    /// <summary>
    /// The 0 has the same value as Closed, so a caller cannot tell it from a closed area.
    /// </summary>
    public int GetAreaLevel(bool bMine, int areaIndex)
    {
        NotBuilt.Warn("AreaMgr.GetAreaLevel");
        return 0;
    }

    /// <summary>
    /// The 0 lies outside the element numbers 1 to 4, so it matches no element.
    /// </summary>
    public int GetAreaType(bool bMine, int areaIndex)
    {
        NotBuilt.Warn("AreaMgr.GetAreaType");
        return 0;
    }

    /// <summary>
    /// False for both sides, whatever cards lie on the board.
    /// </summary>
    public bool HasEmptyArea(bool bMine)
    {
        NotBuilt.Warn("AreaMgr.HasEmptyArea");
        return false;
    }

    public bool IsAllTemple(bool bMine)
    {
        NotBuilt.Warn("AreaMgr.IsAllTemple");
        return false;
    }

    /// <summary>
    /// False even for level 0.
    /// </summary>
    public bool IsOpened(int level)
    {
        NotBuilt.Warn("AreaMgr.IsOpened");
        return false;
    }

    public bool IsTheTemple(bool bMine, int areaIndex, int type)
    {
        NotBuilt.Warn("AreaMgr.IsTheTemple");
        return false;
    }

    public void HideChooseArea() => NotBuilt.Warn("AreaMgr.HideChooseArea");

    public void PlayShock(bool bMine, int areaIndex) => NotBuilt.Warn("AreaMgr.PlayShock");

    public void PlayShockAll() => NotBuilt.Warn("AreaMgr.PlayShockAll");

    public void SetAreaLevel(bool bMine, int area, int level, bool bAnim) => NotBuilt.Warn("AreaMgr.SetAreaLevel");

    public void SetAreaLevelDirect(bool bMine, int areaIndex, int level) => NotBuilt.Warn("AreaMgr.SetAreaLevelDirect");

    public void SetAreaLightType(int level, List<string> genius, int pathfinder) => NotBuilt.Warn("AreaMgr.SetAreaLightType");

    public void SetCanUpgrade(bool bMine, bool canUpgrade, int areaIndex) => NotBuilt.Warn("AreaMgr.SetCanUpgrade");

    /// <summary>
    /// The cost is not kept, so UpgradeCostM and UpgradeCostE stay as they were.
    /// </summary>
    public void SetUpgradeCost(bool bMine, int cost) => NotBuilt.Warn("AreaMgr.SetUpgradeCost");

    public void SetDrawBtnState(bool bMine, int state) => NotBuilt.Warn("AreaMgr.SetDrawBtnState");

    public void ShowAreaLight(int areaIndex) => NotBuilt.Warn("AreaMgr.ShowAreaLight");

    public void HideAreaLight() => NotBuilt.Warn("AreaMgr.HideAreaLight");

    public void ShowAreaPathfinderEffect(int areaIndex) => NotBuilt.Warn("AreaMgr.ShowAreaPathfinderEffect");

    public void HideAreaPathfinderEffect() => NotBuilt.Warn("AreaMgr.HideAreaPathfinderEffect");

    public void ShowChooseArea(bool bMine, bool bLight, int minLevel, int maxLevel, bool bNeedEmpty, int areaType) => NotBuilt.Warn("AreaMgr.ShowChooseArea");

    public void ShowUpgrade(bool bShow) => NotBuilt.Warn("AreaMgr.ShowUpgrade");

    public void TroopDown(bool bMine, int areaIndex, int level) => NotBuilt.Warn("AreaMgr.TroopDown");
}
