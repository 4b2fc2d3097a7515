using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>Both hands: card objects by uuid, created once and reused, counted, lit and laid out.</summary>
public sealed partial class HandCardMgr : Component
{
    private BattleManager _bm = null!;

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;
}
