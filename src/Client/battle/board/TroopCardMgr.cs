using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The troops of both sides in their areas, at most three an area, with the durations playback waits on.</summary>
public sealed partial class TroopCardMgr : Component
{
    private BattleManager _bm = null!;

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;
}
