using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The pick box of the opened hand.</summary>
public sealed class InHandCollider : Component
{
    private static InHandCollider? _inst;

    public static InHandCollider? GetInst() => _inst;

    protected override void OnCreate() => _inst = this;

    protected override void OnDestroyed()
    {
        if (_inst == this)
            _inst = null;
    }

    // Filled by the hand pointer input.
    public void Show(bool bShow) => Unbuilt.Warn("InHandCollider.Show");

    public void Reset() => Unbuilt.Warn("InHandCollider.Reset");
}
