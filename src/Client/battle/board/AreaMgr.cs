using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The six areas: element, level, destroyed state, upgrade cost and whether a side may upgrade this turn.</summary>
public sealed partial class AreaMgr : Component
{
    /// <summary>The level a destroyed area holds.</summary>
    public const int DestroyedLevel = -1;

    private BattleManager _bm = null!;

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;
}
