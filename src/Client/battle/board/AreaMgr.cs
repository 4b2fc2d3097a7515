/*
 * Holds the state of the three areas on each side and answers the rules' questions about it.
 * OnCreate finds the scene nodes, and Load must follow with the elements before levels are
 * changed, because lights and sounds depend on them. Levels, Elements and Destroyed pick a side's
 * array, and the other methods read and write through them. Level and destroyed state are
 * separate: a destroyed area keeps its level, so a question about standing areas has to test both.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>
/// The six areas: element, level and destroyed state per side, the shared can-play-troop flags,
/// each side's upgrade cost and whether it may upgrade now, and the islands that show them.
/// </summary>
public sealed partial class AreaMgr : Component
{
    /// <summary>The level a destroyed area is restored with.</summary>
    public const int DestroyedLevel = -1;

    /// <summary>
    /// The values are ordered and compared with &gt;= and &lt;, and the level-up sounds are indexed
    /// by them. Closed is 0, the value of a new array.
    /// </summary>
    public const int Closed = 0, Open = 1, Temple = 2;

    /// <summary>
    /// In all these pairs the array ending in M serves bMine true and the one ending in E serves
    /// false.
    /// </summary>
    private readonly int[] _arrAreaElementM = new int[BoardIndex.AreaCount], _arrAreaElementE = new int[BoardIndex.AreaCount];
    private readonly int[] _arrAreaLevelM = new int[BoardIndex.AreaCount], _arrAreaLevelE = new int[BoardIndex.AreaCount];
    private readonly bool[] _arrAreaDestroyedM = new bool[BoardIndex.AreaCount], _arrAreaDestroyedE = new bool[BoardIndex.AreaCount];
    /// <summary>
    /// One flag per area index for both sides. All start as true, and Load does not reset them.
    /// </summary>
    private readonly bool[] _arrAreaCanPlayTroop = [true, true, true];
    private readonly AreaLight?[] _areaLightM = new AreaLight?[BoardIndex.AreaCount], _areaLightE = new AreaLight?[BoardIndex.AreaCount];
    /// <summary>
    /// Holds types for own areas only; SetAreaLightType writes them.
    /// </summary>
    private readonly BattleEnum.AreaLightType[] _areaLightType = new BattleEnum.AreaLightType[BoardIndex.AreaCount];
    private int _iUpgradeCostM, _iUpgradeCostE;
    /// <summary>
    /// Set in OnCreate; no method that uses it may run earlier.
    /// </summary>
    private BattleManager _battleMgr = null!;

    public bool CanUpgradeM { get; private set; }

    public bool CanUpgradeE { get; private set; }

    public int UpgradeCostM
    {
        get => _iUpgradeCostM;
        // Also writes the label, so a cost set through the field alone would not be seen.
        set
        {
            _iUpgradeCostM = value;
            ShowCost(true, value);
        }
    }

    public int UpgradeCostE
    {
        get => _iUpgradeCostE;
        set
        {
            _iUpgradeCostE = value;
            ShowCost(false, value);
        }
    }

    protected override void OnCreate()
    {
        // The order matters: FindSceneParts searches through the manager, and the costs need the
        // labels it finds. Setting 0 clears both texts.
        _battleMgr = BattleManager.GetInst()!;
        FindSceneParts();
        UpgradeCostM = 0;
        UpgradeCostE = 0;
    }

    /// <summary>
    /// Returns the live array, so a write to the result changes the board state.
    /// </summary>
    private int[] Levels(bool bMine) => bMine ? _arrAreaLevelM : _arrAreaLevelE;

    private int[] Elements(bool bMine) => bMine ? _arrAreaElementM : _arrAreaElementE;

    private bool[] Destroyed(bool bMine) => bMine ? _arrAreaDestroyedM : _arrAreaDestroyedE;

    /// <summary>
    /// Null until Load has made the islands, which is why callers use ?. on the result.
    /// </summary>
    internal AreaLight? Light(bool bMine, int area) => (bMine ? _areaLightM : _areaLightE)[area];

    /// <summary>The islands of both sides from the elements of the battle start; the middle areas open.</summary>
    public void Load(int[] elementsM, int[] elementsE)
    {
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            // Elements are checked and stored first because MakeIsland and MakeUpgradeMark choose
            // their templates by them. Both input arrays need an entry for every area.
            _arrAreaElementM[i] = CheckElement(elementsM[i]);
            _arrAreaElementE[i] = CheckElement(elementsE[i]);
            _arrAreaLevelM[i] = _arrAreaLevelE[i] = Closed;
            _arrAreaDestroyedM[i] = _arrAreaDestroyedE[i] = false;
            _areaLightM[i] = MakeIsland(true, i);
            _areaLightE[i] = MakeIsland(false, i);
            MakeUpgradeMark(i);
        }

        // Has to follow the loop, which sets every level to Closed and creates the lights used
        // here.
        SetOriLevelOne();
    }

    private static int CheckElement(int element) =>
        element is >= 1 and <= 4 ? element : throw new BattleRecordException($"element {element} is none of the four");

    /// <summary>
    /// Opens area 1, the middle one, on both sides. The level is written directly, so no level-up
    /// sound or banner comes.
    /// </summary>
    public void SetOriLevelOne()
    {
        _arrAreaLevelM[1] = _arrAreaLevelE[1] = Open;
        Light(true, 1)?.LevelOne();
        Light(false, 1)?.LevelOne();
    }

    public int GetAreaLevel(bool bMine, int areaIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        return Levels(bMine)[areaIndex];
    }

    public int GetAreaType(bool bMine, int areaIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        return Elements(bMine)[areaIndex];
    }

    /// <summary>
    /// A bad index gives false here, while GetAreaLevel and GetAreaType pass it to CheckArea first.
    /// </summary>
    public bool IsAreaDestroyed(bool bMine, int areaIndex) => BoardIndex.IsArea(areaIndex) && Destroyed(bMine)[areaIndex];

    /// <summary>
    /// Tests element and level only; the destroyed flag plays no part.
    /// </summary>
    public bool IsTheTemple(bool bMine, int areaIndex, int type) =>
        BoardIndex.IsArea(areaIndex) && Elements(bMine)[areaIndex] == type && Levels(bMine)[areaIndex] == Temple;

    /// <summary>
    /// Levels 2, 2 and 1 give false; the destroyed flags are not read.
    /// </summary>
    public bool IsAllTemple(bool bMine) => Levels(bMine).All(l => l >= Temple);

    /// <summary>
    /// Looks at the own side only. With levels 0, 1 and 2 and the last area destroyed, IsOpened(1)
    /// is true and IsOpened(2) is false.
    /// </summary>
    public bool IsOpened(int level) => Enumerable.Range(0, BoardIndex.AreaCount).Any(i => _arrAreaLevelM[i] >= level && !_arrAreaDestroyedM[i]);

    /// <summary>
    /// For the own side only; a resource equal to the cost is enough.
    /// </summary>
    public bool CanUpgradeArea() => CanUpgradeM && _battleMgr.m_CostMgr.CurResourceM >= UpgradeCostM;

    public bool CanPlayTroop(int areaIndex) => BoardIndex.IsArea(areaIndex) && _arrAreaCanPlayTroop[areaIndex];

    public void SetCanPlayTroop(int areaIndex, bool bValue)
    {
        BoardIndex.CheckArea(areaIndex);
        _arrAreaCanPlayTroop[areaIndex] = bValue;
    }

    /// <summary>Some area of the side is open, standing and holds no card at all.</summary>
    public bool HasEmptyArea(bool bMine) => Enumerable.Range(0, BoardIndex.AreaCount).Any(i =>
        Levels(bMine)[i] >= Open && !Destroyed(bMine)[i]
        && _battleMgr.m_TroopCardMgr.GetTroopCountInArea(bMine, i) == 0
        && _battleMgr.m_ArtiTrapMgr.GetTrapCountInArea(bMine, i) == 0
        && _battleMgr.m_ArtiTrapMgr.GetArtiCountInArea(bMine, i) == 0);

    /// <summary>
    /// Goes through the properties so that the cost text follows the value.
    /// </summary>
    public void SetUpgradeCost(bool bMine, int cost)
    {
        if (bMine)
        {
            UpgradeCostM = cost;
        }
        else
        {
            UpgradeCostE = cost;
        }
    }

    /// <summary>
    /// Takes an own area index; there is no range test, so any other index throws.
    /// </summary>
    public BattleEnum.AreaLightType GetAreaLightType(int areaIndex) => _areaLightType[areaIndex];
}
