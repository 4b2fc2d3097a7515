using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene.Effects;

/// <summary>Removes its node after a number of seconds; effects that live a fixed time carry one.</summary>
public sealed class SelfDestroy : Component
{
    public void After(float seconds) => Call(Remove, seconds);

    private void Remove() => Node.Destroy(Node);
}
