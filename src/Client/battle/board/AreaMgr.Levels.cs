/*
 * Changes area levels, destroyed flags and each side's right to upgrade, and plays the light,
 * sound and banner that go with them. SetAreaLevel is the step during play, SetAreaLevelDirect
 * sets a level without level sound or banner, and DestoryArea sets the flag. In both level methods
 * the old level goes to the light before the array is overwritten. Own areas also have an upgrade
 * mark, which shows below Temple and goes once the area is a temple or destroyed.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class AreaMgr
{
    private const string LevelDownSound = "area005", DestroySound = "area004", UpgradeShowSound = "area003";

    /// <summary>Level-up sounds by new level and element: level 1 Fire to Air, then level 2.</summary>
    private static readonly string[] _templeAudioName = ["area006", "area007", "area008", "area009", "area010", "area011", "area012", "area013"];

    /// <summary>One level step of an area, with its light, sound and banner.</summary>
    public void SetAreaLevel(bool bMine, int area, int level, bool bAnim)
    {
        BoardIndex.CheckArea(area);
        // Throws before anything is changed; -1 is refused here and accepted only by
        // SetAreaLevelDirect.
        CheckLevel(level);
        if (bMine)
        {
            ShowUpgrade(false);
        }

        // Kept because the array is overwritten below, while the old level still decides between
        // the sounds.
        var old = Levels(bMine)[area];
        Light(bMine, area)?.PlayLevelUp(old, level, bAnim);
        Levels(bMine)[area] = level;
        if (bMine)
        {
            ShowUpgradeMark(area, level < Temple);
        }

        // An unchanged level counts as a step down: it plays that sound and shows no banner. Past
        // this point level is at least 1, which the sound index relies on.
        if (old >= level)
        {
            AudioManager.GetInst()?.PlayBattleCommon(LevelDownSound);
            return;
        }

        var element = Elements(bMine)[area];
        // Four sounds per level: level 2 with element 3 gives 1 * 4 + 3 - 1 = 6, which is area012.
        // The element must be 1 to 4, as Load ensures.
        AudioManager.GetInst()?.PlayBattleCommon(_templeAudioName[(level - 1) * 4 + element - 1]);
        BattleFloatMsgPanel.Show(bMine, area, element, level);
    }

    private static void CheckLevel(int level)
    {
        if (level is < Closed or > Temple)
        {
            throw new BattleRecordException($"level {level} is none of closed, open and temple");
        }
    }

    /// <summary>The silent restore of a level after a reconnect; -1 destroys the area.</summary>
    public void SetAreaLevelDirect(bool bMine, int areaIndex, int level)
    {
        BoardIndex.CheckArea(areaIndex);
        var old = Levels(bMine)[areaIndex];
        if (level == old)
        {
            return;
        }

        // Handled before CheckLevel, which would throw on -1.
        if (level == DestroyedLevel)
        {
            DestoryArea(bMine, areaIndex);
            return;
        }

        CheckLevel(level);
        Light(bMine, areaIndex)?.PlayLevelUp(old, level, false);
        Levels(bMine)[areaIndex] = level;
        if (bMine)
        {
            ShowUpgradeMark(areaIndex, level < Temple);
        }
    }

    /// <summary>Destroying is final: the level stays, the flag is never cleared.</summary>
    public void DestoryArea(bool bMine, int areaIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        // Stands before the flag test, so the sound plays on a repeated call too, while the mark
        // is placed once.
        AudioManager.GetInst()?.PlayBattleCommon(DestroySound);
        if (Destroyed(bMine)[areaIndex])
        {
            return;
        }

        Destroyed(bMine)[areaIndex] = true;
        if (bMine)
        {
            ShowUpgradeMark(areaIndex, false);
        }

        PlaceDestroyMark(bMine, areaIndex);
    }

    /// <summary>A side's may-upgrade state, with its hero cover and its cube.</summary>
    public void SetCanUpgrade(bool bMine, bool canUpgrade, int areaIndex)
    {
        // While the guide blocks the cube the call is dropped and the new state is not stored.
        if (NewbieMgr.IsInGuide && NewbieMgr.IsBlockCube)
        {
            return;
        }

        // Lets cover and cube react once per change, however often the same state is sent.
        if ((bMine ? CanUpgradeM : CanUpgradeE) == canUpgrade)
        {
            return;
        }

        if (bMine)
        {
            CanUpgradeM = canUpgrade;
        }
        else
        {
            CanUpgradeE = canUpgrade;
        }

        var cube = bMine ? _battleMgr.m_CubeMgr.CubeM : _battleMgr.m_CubeMgr.CubeE;
        if (canUpgrade)
        {
            _battleMgr.m_HeroMgr.OpenCover(bMine);
            cube?.Born();
            return;
        }

        _battleMgr.m_HeroMgr.CloseCover(bMine);
        // The own cube gets the upgraded area and a copy of the elements; the enemy's gets -1 and
        // an empty list.
        cube?.Over(bMine ? areaIndex : -1, bMine ? [.. _arrAreaElementM] : []);
    }

    public void ShowUpgrade(bool bShow)
    {
        // Returns when the state is already right, so the sound comes once per opening.
        if (_areaUpgradeGo == null || _areaUpgradeGo.ActiveSelf == bShow)
        {
            return;
        }

        if (bShow)
        {
            AudioManager.GetInst()?.PlayBattleCommon(UpgradeShowSound);
        }

        _areaUpgradeGo.SetActive(bShow);
    }

    public void SetDrawBtnState(bool bMine, int state) => (bMine ? _drawBtnM : _drawBtnE)?.SetState(state);

    public void TroopDown(bool bMine, int areaIndex, int level) => Light(bMine, areaIndex)?.TroopDown(level);

    /// <summary>
    /// Every light on both sides is called, and only the area that was hit gets true. For bMine
    /// false and area 2 the other five get false.
    /// </summary>
    public void PlayShock(bool bMine, int areaIndex)
    {
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            Light(true, i)?.PlayShock(bMine && i == areaIndex);
            Light(false, i)?.PlayShock(!bMine && i == areaIndex);
        }
    }

    /// <summary>
    /// Gives all six lights the false that PlayShock gives to areas not hit.
    /// </summary>
    public void PlayShockAll()
    {
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            Light(true, i)?.PlayShock(false);
            Light(false, i)?.PlayShock(false);
        }
    }
}
