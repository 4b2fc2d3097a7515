using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Turns the server's requests for a pick into highlights or hand choices with their interaction states.</summary>
public sealed partial class ChooseMgr : Component
{
    private BattleManager _battleMgr = null!;

    protected override void OnCreate() => _battleMgr = BattleManager.GetInst()!;
}
