using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The pick box of the hand copy, shown while a copy exists.</summary>
public sealed class CopyCollider : Component
{
    public bool m_bStopDragging;

    public Node m_Go => Node;
}
