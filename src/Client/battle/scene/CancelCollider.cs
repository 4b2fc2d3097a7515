using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The board-wide pick box behind everything: a tap on it undoes the player's unfinished action.</summary>
public sealed class CancelCollider : Component
{
    // Filled by the hand pointer input.
    public static void Cancel(bool bOperate) => Unbuilt.Warn("CancelCollider.Cancel");
}
