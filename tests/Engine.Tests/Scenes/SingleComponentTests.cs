/*
 * Covers the handover of SingleComponent when two instances overlap for a while. Panel reports
 * itself from OnCreate, which runs inside AddComponent, and from OnDestroyed, which runs only in
 * the next step, so the old panel's farewell arrives after the new one has registered.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Scenes;

[Collection("engine")]
public sealed class SingleComponentTests
{
    private sealed class Panel : Component
    {
        protected override void OnCreate() => SingleComponent<Panel>.Created(this);
        protected override void OnDestroyed() => SingleComponent<Panel>.Destroyed(this);
    }

    [Fact]
    public void A_replacement_made_before_the_old_one_dies_stays_the_instance()
    {
        using var engine = new EngineFixture();
        var old = engine.Scene.AddRoot("old").AddComponent<Panel>();
        Assert.Same(old, SingleComponent<Panel>.Current);

        // From here both panels are alive. Destroyed must clear Current only when the dying panel
        // is the current one; clearing it regardless would leave null here.
        var replacement = engine.Scene.AddRoot("new").AddComponent<Panel>();
        Node.Destroy(old.Node);
        engine.Host.Step();
        Assert.Same(replacement, SingleComponent<Panel>.Current);

        Node.Destroy(replacement.Node);
        engine.Host.Step();
        Assert.Null(SingleComponent<Panel>.Current);
    }
}
