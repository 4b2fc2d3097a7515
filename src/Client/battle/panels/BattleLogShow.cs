using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The detail view of a battle-log entry over the desaturated board.</summary>
public sealed class BattleLogShow : Component
{
    // Filled by the battle log's detail view.
    public void SetInfo(int type, string mainCardId, int hpType, int changeHp, object? dic) => Unbuilt.Warn("BattleLogShow.SetInfo");

    public void Show(bool bShow) => Unbuilt.Warn("BattleLogShow.Show");
}
