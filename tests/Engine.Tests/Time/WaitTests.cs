/*
 * Checks how long each kind of Wait holds a routine and what ends a routine early. Small iterator
 * methods write frame numbers or words to a list; StartRoutine runs them to their first yield, and
 * each Host.Step then lets those whose wait is over go on. Frame numbers start at 0 and a frame
 * lasts 1/30 s, which is where the expected values come from.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Engine.Tests.Time;

[Collection("engine")]
public sealed class WaitTests
{
    private sealed class Owner : Component;

    private static IEnumerator<Wait?> Once(Wait? wait, List<long> resumedAt)
    {
        yield return wait;
        resumedAt.Add(Game.Clock.FrameCount);
    }

    /// <summary>
    /// Each case holds a delegate rather than a Wait, so the wait is made inside the running test
    /// and not while the data are listed. The last column is the frame of resuming: 0.1 s needs
    /// three frames of 1/30 s.
    /// </summary>
    public static TheoryData<string, Func<Wait?>, long> Waits => new()
    {
        { "null", () => null, 1 },
        { "zero seconds", () => Wait.Seconds(0), 1 },
        { "zero real seconds", () => Wait.RealSeconds(0), 1 },
        { "frames 0 counts as 1", () => Wait.FrameCount(0), 1 },
        { "three frames", () => Wait.FrameCount(3), 3 },
        { "a condition already true", () => Wait.Until(() => true), 1 },
        { "0.1 s at 1/30 s a frame", () => Wait.Seconds(0.1f), 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EveryWaitLastsAtLeastToTheNextFrame(string name, Func<Wait?> wait, long frame)
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot(name).AddComponent<Owner>();
        var resumed = new List<long>();
        owner.StartRoutine(Once(wait(), resumed));
        Assert.Empty(resumed);
        // Five steps go past the longest case, so a routine that resumed twice would show as well.
        engine.Host.Step(5);
        Assert.Equal([frame], resumed);
    }

    /// <summary>
    /// Real time needs 0.2 * 30 = 6 frames. At half speed a frame adds only 1/60 s of scaled time,
    /// so the same wait takes 12.
    /// </summary>
    [Fact]
    public void ScaledSecondsFollowTheTimeScaleAndRealSecondsDoNot()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        var scaled = new List<long>();
        var real = new List<long>();
        Game.Clock.TimeScale = 0.5f;
        owner.StartRoutine(Once(Wait.Seconds(0.2f), scaled));
        owner.StartRoutine(Once(Wait.RealSeconds(0.2f), real));
        engine.Host.Step(15);
        Assert.Equal([6L], real);
        Assert.Equal([12L], scaled);
    }

    /// <summary>
    /// The inner routine starts at once, in the same call that starts the outer one, and shares its
    /// log so that the order between them can be read.
    /// </summary>
    private static IEnumerator<Wait?> Outer(List<string> log)
    {
        log.Add("outer start");
        yield return Wait.Run(Inner(log));
        log.Add($"outer after inner at {Game.Clock.FrameCount}");
    }

    private static IEnumerator<Wait?> Inner(List<string> log)
    {
        log.Add("inner start");
        yield return Wait.FrameCount(2);
        log.Add($"inner end at {Game.Clock.FrameCount}");
    }

    /// <summary>
    /// Inner's two frames end at frame 2, and the outer routine resumes in that same frame:
    /// returning from a nested routine costs no extra frame.
    /// </summary>
    [Fact]
    public void NestedRoutinesRunInsideTheirParentWhichGoesOnWhenTheyEnd()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        var log = new List<string>();
        var routine = owner.StartRoutine(Outer(log));
        Assert.Equal(["outer start", "inner start"], log);
        engine.Host.Step(3);
        Assert.Equal(["outer start", "inner start", "inner end at 2", "outer after inner at 2"], log);
        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// Has no end of its own, so whatever finishes it came from outside.
    /// </summary>
    private static IEnumerator<Wait?> Forever(List<long> ticks)
    {
        while (true)
        {
            ticks.Add(Game.Clock.FrameCount);
            yield return null;
        }
    }

    [Fact]
    public void StopByHandleOrHidingEndsARoutineAndAHiddenOwnerStartsNone()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        var a = new List<long>();
        var b = new List<long>();
        var first = owner.StartRoutine(Forever(a));
        var second = owner.StartRoutine(Forever(b));
        engine.Host.Step(2);
        owner.StopRoutine(first);
        // Stopping a routine that has already ended must do no harm.
        owner.StopRoutine(first);
        engine.Host.Step(2);
        Assert.Equal([0L, 1L, 2L], a);
        // Frames 0 to 4 give five entries, so stopping the first routine left the second alone.
        Assert.Equal(5, b.Count);

        owner.Node.SetActive(false);
        // Hiding ends the routine at once, with no step in between. One started on the hidden
        // owner comes back already done, and its body does not even reach the first Add, so the
        // count stays at 5.
        Assert.True(second.IsDone);
        var late = owner.StartRoutine(Forever(b));
        Assert.True(late.IsDone);
        Assert.Equal(5, b.Count);
    }

    private static IEnumerator<Wait?> EndOfFrames(List<string> log)
    {
        yield return Wait.EndOfFrame;
        log.Add($"end of frame {Game.Clock.FrameCount}");
        yield return Wait.EndOfFrame;
        log.Add($"end of frame {Game.Clock.FrameCount}");
    }

    /// <summary>
    /// The second wait begins during the end of frame 1 and must not be met by that same phase, or
    /// both entries would read frame 1. The third step adds nothing more.
    /// </summary>
    [Fact]
    public void EndOfFrameWaitsResumeOncePerFrameAfterTheLateHooks()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        var log = new List<string>();
        owner.StartRoutine(EndOfFrames(log));
        engine.Host.Step(3);
        Assert.Equal(["end of frame 1", "end of frame 2"], log);
    }

    /// <summary>
    /// The condition throws when it is checked during a step. Its routine ends without reaching the
    /// Add, so the single entry at frame 1 belongs to the other routine.
    /// </summary>
    [Fact]
    public void AWaitConditionThatThrowsStopsItsRoutineOnly()
    {
        using var engine = new EngineFixture();
        var owner = engine.Scene.AddRoot("r").AddComponent<Owner>();
        var resumed = new List<long>();
        var bad = owner.StartRoutine(Once(Wait.Until(() => throw new InvalidOperationException("bad wait")), resumed));
        var good = owner.StartRoutine(Once(null, resumed));
        engine.Host.Step(2);
        Assert.True(bad.IsDone);
        Assert.True(good.IsDone);
        Assert.Equal([1L], resumed);
    }
}
