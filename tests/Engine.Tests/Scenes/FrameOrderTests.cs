/*
 * Pins the order of the phases inside one engine step, and shows that a throwing hook does not end
 * the frame. Components, callbacks and a routine all append words to one list held by Probe, so
 * the list read after a single Host.Step is the order itself. Everything is registered or queued
 * before that step, because the assertion compares the whole list and would fail on an entry that
 * came early, twice or not at all.
 */
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Engine.Tests.Scenes;

[Collection("engine")]
public sealed class FrameOrderTests
{
    /// <summary>
    /// Logs from the component hooks and also from the layout pass and input processor interfaces.
    /// AfterEvents stays silent, so the input phase leaves one word. Its own "destroyed" is not
    /// expected in the order test, as the node outlives the step.
    /// </summary>
    private sealed class Probe : Component, ILayoutPass, IInputProcessor
    {
        public readonly List<string> Log = [];

        protected override void OnFixedStep() => Log.Add("fixed");
        protected override void OnFrame() => Log.Add("frame");
        protected override void OnLateFrame() => Log.Add("late");
        protected override void OnDestroyed() => Log.Add("destroyed");
        public void Layout() => Log.Add("layout");
        public void Process(in InputEvent e) => Log.Add("input");
        public void AfterEvents() { }
    }

    /// <summary>
    /// Writes into the probe's list rather than one of its own, which places its destruction among
    /// the other phases.
    /// </summary>
    private sealed class Doomed(List<string> log) : Component
    {
        protected override void OnDestroyed() => log.Add("destruction");
    }

    /// <summary>
    /// StartRoutine runs the body up to its first yield at once. Without the leading null,
    /// "routine" would be logged before the step began, ahead of "input".
    /// </summary>
    private static IEnumerator<Wait?> Routine(List<string> log)
    {
        yield return null;
        log.Add("routine");
        yield return Wait.EndOfFrame;
        log.Add("end of frame");
    }

    [Fact]
    public void OneFrameRunsEveryPhaseInTheFixedOrder()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("probe");
        node.EnsureRect();
        var probe = node.AddComponent<Probe>();
        Game.Input.AddProcessor(probe);
        var clips = node.AddComponent<ClipPlayer>();
        // The event at 0.01 s falls within the first frame of 1/30 s, while the length of at least
        // 1 s keeps the clip from ending in it.
        clips.Add(new Clip("c").At(0.01f, "clip").LastsAtLeast(1));
        clips.EventFired += _ => probe.Log.Add("clip");
        clips.Play("c");
        Game.Tweens.Play(new Tween(node, null, 1, _ => probe.Log.Add("tween")));
        probe.Call(() => probe.Log.Add("timed call"), 0);
        probe.StartRoutine(Routine(probe.Log));
        var doomed = engine.Scene.AddRoot("doomed");
        doomed.AddComponent(new Doomed(probe.Log));
        // The node is only marked here; its hook runs during the step, after the late hooks and
        // before layout.
        Node.Destroy(doomed);
        Game.Input.Post(new InputEvent(InputEventKind.PointerMove));

        engine.Host.Step();

        Assert.Equal(
            ["input", "fixed", "frame", "tween", "clip", "timed call", "routine", "late", "destruction", "layout", "end of frame"],
            probe.Log);
    }

    /// <summary>
    /// The throwing node is added before the good one, so the good one's "frame" entry shows that
    /// the hooks after the failure still ran. The message is searched for as part of a longer text.
    /// The listener hangs on the static Log and must be taken off even when an assertion fails.
    /// </summary>
    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new EngineFixture();
        var errors = new List<string>();
        void Listen(Engine.Hosting.LogEntry e) => errors.Add(e.Message);
        Engine.Hosting.Log.AddListener(Listen);
        try
        {
            engine.Scene.AddRoot("bad").AddComponent<Throws>();
            var probe = engine.Scene.AddRoot("good").AddComponent<Probe>();
            engine.Host.Step();
            Assert.Contains("frame", probe.Log);
            Assert.Contains(errors, m => m.Contains("boom"));
        }
        finally
        {
            Engine.Hosting.Log.RemoveListener(Listen);
        }
    }

    private sealed class Throws : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
