/*
 * Checks timed calls that are pending side by side, repeat, or outlive their node's visibility.
 * Owner stamps each call with its frame number, and as a frame lasts 1/30 s, a delay of 0.1 s
 * falls on frame 3, so the expected lists give both order and time.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Time;

[Collection("engine")]
public sealed class TimedCallTests
{
    private sealed class Owner : Component
    {
        public readonly List<string> Calls = [];

        public void A() => Calls.Add($"A@{Game.Clock.FrameCount}");

        public void B() => Calls.Add($"B@{Game.Clock.FrameCount}");
    }

    [Fact]
    public void SeveralCallsArePendingAtOnceAndKeepingTheOldOneIsTheCallersChoice()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        owner.Call(owner.A, 0.1f);
        owner.Call(owner.B, 0.05f);
        // With replace off, the earlier call to A stays: one comes at frame 3 and the other at
        // frame 6, while B, due after 0.05 s, comes at frame 2.
        owner.Call(owner.A, 0.2f, replace: false);
        Assert.True(owner.IsCallPending(owner.A));
        engine.Host.Step(10);
        Assert.Equal(["B@2", "A@3", "A@6"], owner.Calls);
        Assert.False(owner.IsCallPending(owner.A));
    }

    /// <summary>
    /// Calls due in the same frame run in the order they were scheduled, A before B. After seven
    /// frames A is cancelled, and three more bring only B@9, the fifth entry. B would be due again
    /// at frame 12, but its owner is destroyed in frame 11.
    /// </summary>
    [Fact]
    public void RepeatingCallsGoOnWhileHiddenUntilCancelledOrDestroyed()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        owner.Call(owner.A, 0.1f, repeat: 0.1f);
        owner.Call(owner.B, 0.1f, repeat: 0.1f);
        owner.Node.SetActive(false);
        engine.Host.Step(7);
        Assert.Equal(["A@3", "B@3", "A@6", "B@6"], owner.Calls);
        owner.CancelCall(owner.A);
        engine.Host.Step(3);
        Assert.Equal("B@9", owner.Calls[^1]);
        Assert.Equal(5, owner.Calls.Count);
        Node.Destroy(owner.Node);
        engine.Host.Step(6);
        Assert.Equal(5, owner.Calls.Count);
    }
}
