using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The trap and artifact places of the six areas: one trap and one artifact an area.</summary>
public sealed partial class ArtiTrapMgr : Component
{
    private BattleManager _bm = null!;

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;
}
