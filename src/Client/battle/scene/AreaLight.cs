using System.Globalization;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>An island's look for its area's level, its two choice lights and its shock and landing clips.</summary>
public sealed partial class AreaLight : Component
{
    public const string LevelClipFormat = "island{0}";
    public const string Shock = "island_shock", ShockHit = "island_shock1", PlaceIn = "island_placein", PlaceInLight = "island_placein1";

    /// <summary>[0] the ordinary choice light, [1] the special one (temple or pathfinder drop).</summary>
    public Node[] ChooseLightGo = [];

    /// <summary>The parts that glow while the island changes level.</summary>
    public Node[] MatUp = [];

    public ClipPlayer? ShockAnim;
    public ClipPlayer _anim = null!;
    public bool _bLevelUp = true;

    protected override void OnCreate()
    {
        _anim ??= GetComponent<ClipPlayer>()!;
        _anim.EventFired += OnLevelEvent;
        MatToNormal();
    }

    public void SetLight(int level, int type)
    {
        ChooseLightGo[0].SetActive(level >= 1 && type == 1);
        ChooseLightGo[1].SetActive(level >= 1 && type == 2);
    }

    public void LevelOne() => _anim.SampleAt(LevelClip(1), _anim.Length(LevelClip(1)));

    /// <summary>A rise plays the new level's clip forwards, a fall the old level's backwards; the same level changes nothing.</summary>
    public void PlayLevelUp(int oldLevel, int newLevel, bool bAnim)
    {
        if (oldLevel == newLevel)
            return;
        _bLevelUp = newLevel > oldLevel;
        var clip = LevelClip(_bLevelUp ? newLevel : oldLevel);
        if (_anim.Get(clip) == null)
            return;
        var length = _anim.Length(clip);
        _anim.Play(clip, _bLevelUp ? 1 : -1);
        _anim.JumpTo(_bLevelUp ? (bAnim ? 0 : length) : (bAnim ? length : 0));
    }

    public void PlayShock(bool bHit) => ShockAnim?.Play(bHit ? ShockHit : Shock);

    public void TroopDown(int level) => ShockAnim?.Play(level == 0 ? PlaceInLight : PlaceIn);

    public void LevelUpBegin()
    {
        if (_bLevelUp)
            MatToUp();
        else
            MatToNormal();
    }

    public void LevelUpEnd()
    {
        if (_bLevelUp)
            MatToNormal();
        else
            MatToUp();
    }

    public void MatToNormal()
    {
        foreach (var glow in MatUp)
            glow.SetActive(false);
    }

    public void MatToUp()
    {
        foreach (var glow in MatUp)
            glow.SetActive(true);
    }

    private void OnLevelEvent(string name)
    {
        if (name == nameof(LevelUpBegin))
            LevelUpBegin();
        else if (name == nameof(LevelUpEnd))
            LevelUpEnd();
    }

    public static string LevelClip(int level) => string.Format(CultureInfo.InvariantCulture, LevelClipFormat, level);
}
