using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>An island's level look, its two choice lights and its shock and landing clips.</summary>
public sealed class AreaLight : Component
{
    public Node[] ChooseLightGo = [];

    public ClipPlayer? LevelAnim;

    public ClipPlayer? ShockAnim;

    // Filled by the area lights.
    public void LevelOne() => Unbuilt.Warn("AreaLight.LevelOne");

    public void PlayLevelUp(int oldLevel, int newLevel, bool bAnim) => Unbuilt.Warn("AreaLight.PlayLevelUp");

    public void PlayShock(bool bHit) => Unbuilt.Warn("AreaLight.PlayShock");

    public void SetLight(int level, int type) => Unbuilt.Warn("AreaLight.SetLight");

    public void TroopDown(int level) => Unbuilt.Warn("AreaLight.TroopDown");
}
