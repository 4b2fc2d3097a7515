/*
 * Checks routines and timed calls owned by a component: when they first run, what hiding the node
 * does to each, and how rescheduling and cancelling work. A routine runs up to its first yield
 * inside StartRoutine, at frame 0, and goes on only as the test steps the host; a frame lasts 1/30
 * s.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Engine.Tests.Time;

[Collection("engine")]
public sealed class RoutineTests
{
    private sealed class Host : Component;

    /// <summary>
    /// Notes the frame before each wait and once more at the end, so a finished run leaves times +
    /// 1 entries.
    /// </summary>
    private static IEnumerator<Wait?> Count(List<long> frames, Wait? wait, int times)
    {
        for (var i = 0; i < times; i++)
        {
            frames.Add(Game.Clock.FrameCount);
            yield return wait;
        }
        frames.Add(Game.Clock.FrameCount);
    }

    /// <summary>
    /// Even a wait of zero seconds costs one frame. Two waits end at frame 2, and the third step
    /// adds nothing.
    /// </summary>
    [Fact]
    public void RoutineRunsAtOnceAndEveryWaitLastsToTheNextFrame()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Host>();
        var frames = new List<long>();
        owner.StartRoutine(Count(frames, Wait.Seconds(0), 2));
        Assert.Equal([0L], frames);
        engine.Host.Step(3);
        Assert.Equal([0L, 1L, 2L], frames);
    }

    /// <summary>
    /// Hiding ends the routine after its single entry from frame 0. The call due at 0.1 s still
    /// fires once within the five steps, about 0.17 s.
    /// </summary>
    [Fact]
    public void RoutineEndsWhenItsNodeIsHiddenAndTimedCallsGoOn()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Host>();
        var frames = new List<long>();
        var routine = owner.StartRoutine(Count(frames, null, 100));
        var calls = 0;
        owner.Call(() => calls++, 0.1f);
        owner.Node.SetActive(false);
        engine.Host.Step(5);
        Assert.True(routine.IsDone);
        Assert.Single(frames);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void SchedulingTheSameMethodReplacesItAndCancelTakesItAway()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Host>();
        var calls = 0;
        // Passing Tick makes a new delegate each time, but delegates with the same method and
        // target are equal, and that is how a later Call or CancelCall finds the pending one.
        void Tick() => calls++;
        owner.Call(Tick, 0.1f);
        owner.Call(Tick, 0.2f);
        // The first call would have come due at 0.1 s; still counting 0 at 0.15 s shows that it
        // was replaced.
        engine.Host.StepSeconds(0.15f);
        Assert.Equal(0, calls);
        engine.Host.StepSeconds(0.1f);
        Assert.Equal(1, calls);
        // Rescheduled, the repeating call replaces the pending one: at 0.1, 0.2 and 0.3 s it has run three more times.
        owner.Call(Tick, 0.1f, repeat: 0.1f);
        engine.Host.StepSeconds(0.35f);
        Assert.Equal(4, calls);
        owner.CancelCall(Tick);
        var before = calls;
        engine.Host.StepSeconds(0.5f);
        Assert.Equal(before, calls);
        Assert.False(owner.IsCallPending(Tick));
    }
}
