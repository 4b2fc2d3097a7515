/*
 * Shows the player which areas can be chosen or are singled out, by means of choice marks, area
 * lights, the pathfinder effect and the attack-priority marks. FindChoiceParts looks up or creates
 * the nodes once; a node that was not found stays null and is passed over later. The show methods
 * decide from the level, element and destroyed arrays and change only what is displayed. For own
 * areas SetAreaLightType has to run before ShowAreaLight, which reads the stored type. Marks and
 * lights are hidden by separate calls.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class AreaMgr
{
    /// <summary>
    /// The second argument of SetLight; the area's level goes along as the first.
    /// </summary>
    private const int LightOff = 0, LightNormal = 1, LightSpecial = 2;
    private const string PathfinderSound = "EftPathFinderHint", PrioritySound = "EftAreaAttackPriority";
    /// <summary>
    /// Indexed by element - 1, so element 3 gives WaterTemple; the order must follow the element
    /// numbers.
    /// </summary>
    private static readonly string[] TempleGenius = ["FireTemple", "EarthTemple", "WaterTemple", "AirTemple"];

    private Node? _areaChooseGo, _areaChooseSmallM, _areaChooseSmallE, _areaChooseBigM, _areaChooseBigE, _areaPathfinderEffect;
    private readonly Node?[] _areaSmallM = new Node?[3], _areaBigM = new Node?[3], _areaSmallE = new Node?[3], _areaBigE = new Node?[3];
    private readonly Node?[] _areaPriority = new Node?[3];

    /// <summary>
    /// Runs at the end of FindSceneParts, because the choice nodes are looked up below _areaTran.
    /// </summary>
    private void FindChoiceParts()
    {
        _areaChooseGo = _areaTran?.FindChild("AreaChoice");
        (_areaChooseSmallM, _areaChooseSmallE) = (_areaChooseGo?.FindChild("SmallM"), _areaChooseGo?.FindChild("SmallE"));
        (_areaChooseBigM, _areaChooseBigE) = (_areaChooseGo?.FindChild("BigM"), _areaChooseGo?.FindChild("BigE"));
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            var own = i.ToString(CultureInfo.InvariantCulture);
            // Enemy marks are named by light index, not by area: with an offset of 3, enemy area 0
            // is the child "3".
            var enemy = (i + BoardIndex.EnemyAreaOffset).ToString(CultureInfo.InvariantCulture);
            (_areaSmallM[i], _areaBigM[i]) = (_areaChooseSmallM?.FindChild(own), _areaChooseBigM?.FindChild(own));
            (_areaSmallE[i], _areaBigE[i]) = (_areaChooseSmallE?.FindChild(enemy), _areaChooseBigE?.FindChild(enemy));
            if (_areaTran != null && ResourceLoader.HasTemplate("Effect/Table/EftAreaAttackPriority"))
            {
                // The middle area is the origin: areas 0, 1 and 2 lie at -1, 0 and +1 times
                // fAreaDis.
                _areaPriority[i] = ResourceLoader.LoadAssetAndInstantiate("Effect/Table/EftAreaAttackPriority", _areaTran, new Vector3((i - 1) * PositionMgr.fAreaDis, 0, 0));
                _areaPriority[i]!.SetActive(false);
            }
        }

        if (_battleMgr.BattleFuncRootTran != null && ResourceLoader.HasTemplate("Effect/EftPathFinderHint"))
        {
            // One effect serves all own areas; ShowAreaPathfinderEffect moves it to the area asked
            // for.
            _areaPathfinderEffect = ResourceLoader.LoadAssetAndInstantiate("Effect/EftPathFinderHint", _battleMgr.BattleFuncRootTran);
            _areaPathfinderEffect.SetActive(false);
        }
    }

    /// <summary>
    /// The index test comes first, so a bad index gives false before an array is read. An area with
    /// a troop, an artifact or a trap is not empty.
    /// </summary>
    public bool IsEmptyArea(bool bMine, int areaIndex) =>
        BoardIndex.IsArea(areaIndex) && Levels(bMine)[areaIndex] >= Open && !Destroyed(bMine)[areaIndex]
        && _battleMgr.m_TroopCardMgr.GetTroopCountInArea(bMine, areaIndex) == 0
        && _battleMgr.m_ArtiTrapMgr.GetArtiCountInArea(bMine, areaIndex) == 0
        && _battleMgr.m_ArtiTrapMgr.GetTrapCountInArea(bMine, areaIndex) == 0;

    /// <summary>The big marks of the side's choosable areas; -1 as the lowest level also offers destroyed and closed ones.</summary>
    public void ShowChooseArea(bool bMine, bool bLight, int minLevel, int maxLevel, bool bNeedEmpty, int areaType)
    {
        _areaChooseGo?.SetActive(true);
        _areaChooseSmallM?.SetActive(false);
        _areaChooseSmallE?.SetActive(false);
        _areaChooseBigM?.SetActive(bMine);
        _areaChooseBigE?.SetActive(!bMine);
        // Every big mark of the side is set on or off, so nothing is left over from an earlier
        // choice.
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            var level = Levels(bMine)[i];
            // With bNeedEmpty the level bounds are ignored. Otherwise the level must fit, and a
            // destroyed area needs minLevel -1 as well. It keeps its old level, so one destroyed
            // at level 2 is offered for -1 to 2 but not for -1 to 0.
            var choosable = bNeedEmpty
                ? IsEmptyArea(bMine, i)
                : minLevel <= level && level <= maxLevel && (minLevel == -1 || !Destroyed(bMine)[i]);
            // Type 0 accepts any element, as elements run from 1 to 4.
            choosable &= areaType == 0 || Elements(bMine)[i] == areaType;
            (bMine ? _areaBigM : _areaBigE)[i]?.SetActive(choosable);
            if (bLight && choosable)
            {
                ShowAreaLight(bMine ? i : i + BoardIndex.EnemyAreaOffset);
            }
        }
    }

    /// <summary>
    /// Offers both sides at once through the small marks, for areas that are open or higher and not
    /// destroyed.
    /// </summary>
    public void ShowChooseAreaAll()
    {
        _areaChooseGo?.SetActive(true);
        _areaChooseSmallM?.SetActive(true);
        _areaChooseSmallE?.SetActive(true);
        _areaChooseBigM?.SetActive(false);
        _areaChooseBigE?.SetActive(false);
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            _areaSmallM[i]?.SetActive(_arrAreaLevelM[i] >= Open && !_arrAreaDestroyedM[i]);
            _areaSmallE[i]?.SetActive(_arrAreaLevelE[i] >= Open && !_arrAreaDestroyedE[i]);
        }
    }

    /// <summary>
    /// Switches off the common parent only; area lights turned on by ShowChooseArea stay until
    /// HideAreaLight.
    /// </summary>
    public void HideChooseArea() => _areaChooseGo?.SetActive(false);

    /// <summary>
    /// A pathfinder of 3 or more means no single area is picked, and temples are marked by genius
    /// instead. A lower value names the one own area that gets the Pathfinder type; a negative one
    /// matches none.
    /// </summary>
    public void SetAreaLightType(int level, List<string> skillGenius, int pathfinder)
    {
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            // Areas at or below the given level keep the type they had. With level 0, a closed
            // area is skipped and open ones are set anew.
            if (_arrAreaLevelM[i] <= level)
            {
                continue;
            }

            _areaLightType[i] = pathfinder >= 3
                ? _arrAreaLevelM[i] >= Temple && CheckTemple(skillGenius, _arrAreaElementM[i]) ? BattleEnum.AreaLightType.Temple : BattleEnum.AreaLightType.Normal
                : i == pathfinder ? BattleEnum.AreaLightType.Pathfinder : BattleEnum.AreaLightType.Normal;
        }
    }

    /// <summary>
    /// The range test guards the index; element 0 gives false.
    /// </summary>
    public static bool CheckTemple(List<string> skillGenius, int element) =>
        element is >= 1 and <= 4 && skillGenius.Contains(TempleGenius[element - 1]);

    /// <summary>Lights one area by light index: 0 to 2 own, 3 to 5 the enemy's; a closed area never lights.</summary>
    public void ShowAreaLight(int areaIndex)
    {
        if (areaIndex is >= 0 and < BoardIndex.AreaCount)
        {
            // Only own areas have a stored light type, so the enemy's below are lit as normal.
            var special = _areaLightType[areaIndex] is BattleEnum.AreaLightType.Temple or BattleEnum.AreaLightType.Pathfinder;
            Light(true, areaIndex)?.SetLight(_arrAreaLevelM[areaIndex], special ? LightSpecial : LightNormal);
        }
        else if (areaIndex is >= BoardIndex.EnemyAreaOffset and < 2 * BoardIndex.AreaCount)
        {
            // Light index 4, for example, is enemy area 1.
            var i = areaIndex - BoardIndex.EnemyAreaOffset;
            Light(false, i)?.SetLight(_arrAreaLevelE[i], LightNormal);
        }
    }

    public void HideAreaLight()
    {
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            Light(true, i)?.SetLight(_arrAreaLevelM[i], LightOff);
            Light(false, i)?.SetLight(_arrAreaLevelE[i], LightOff);
        }
    }

    /// <summary>
    /// Returns whether the own area is open or higher. The effect and the sound come for a closed
    /// area too; only a bad index stops them.
    /// </summary>
    public bool ShowAreaPathfinderEffect(int areaIndex)
    {
        if (!BoardIndex.IsArea(areaIndex))
        {
            return false;
        }

        if (_areaPathfinderEffect != null)
        {
            _areaPathfinderEffect.LocalPosition = PositionMgr.GetAreaPos(true, areaIndex);
            _areaPathfinderEffect.SetActive(true);
        }

        AudioManager.GetInst()?.PlaySpecialEffect(PathfinderSound);
        return _arrAreaLevelM[areaIndex] > Closed;
    }

    public void HideAreaPathfinderEffect() => _areaPathfinderEffect?.SetActive(false);

    public void ShowAreaAttackPriority(int areaIndex)
    {
        if (BoardIndex.IsArea(areaIndex))
        {
            _areaPriority[areaIndex]?.SetActive(true);
            // The sound plays even if the area has no mark node.
            AudioManager.GetInst()?.PlaySpecialEffect(PrioritySound);
        }
    }

    public void HideAreaAttackPriority()
    {
        foreach (var mark in _areaPriority)
        {
            mark?.SetActive(false);
        }
    }
}
