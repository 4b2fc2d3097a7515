/*
 * Checks how ClipPlayer poses a node and fires events when a clip is played forwards, backwards,
 * looped, queued, sampled in steps, jumped into or started on a hidden node. Most tests get their
 * node from Player, which adds two clips and writes events and finishes into one list, so that
 * their order is checked as well. Time moves only when a test steps the engine's host, which makes
 * each pose a matter of arithmetic.
 */
using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Engine.Tests.Animation;

[Collection("engine")]
public sealed class ClipTests
{
    /// <summary>
    /// X runs evenly from 0 to 100 in one second, so it reads as the time in hundredths: 25 at the
    /// first event, 75 at the second.
    /// </summary>
    private static Clip Slide() => new Clip("slide")
        .Keys("", ClipProperties.Position, Ease.Linear, (0f, Vector3.Zero), (1f, new Vector3(100, 0, 0)))
        .At(0.25f, "quarter")
        .At(0.75f, "three quarters");

    /// <summary>
    /// The node is shown or hidden before a clip is played, because a hidden node takes a different
    /// path in Play. Finishes are logged with their clip's name beside the plain event names.
    /// </summary>
    private static (ClipPlayer Player, List<string> Events) Player(EngineFixture engine, bool shown = true)
    {
        var node = engine.Scene.AddRoot("clip");
        node.SetActive(shown);
        var player = node.AddComponent<ClipPlayer>();
        player.Add(Slide()).Add(new Clip("pop").Keys("", ClipProperties.Scale, Ease.Linear, (0f, Vector3.One), (0.5f, new Vector3(2))));
        var events = new List<string>();
        player.EventFired += events.Add;
        player.Finished += n => events.Add($"finished {n}");
        return (player, events);
    }

    [Fact]
    public void LengthIsReadableAndForwardPlayFiresEventsAndKeepsTheLastPose()
    {
        using var engine = new EngineFixture();
        var (player, events) = Player(engine);
        Assert.Equal(1f, player.Length("slide"));
        player.Play("slide");
        engine.Host.StepSeconds(1.5f);
        Assert.Equal(["quarter", "three quarters", "finished slide"], events);
        Assert.Equal(100, player.Node.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);
    }

    // A clip sampled every quarter second holds its pose between the quarters, in play and when jumped to, and its
    // events still come at their own times.
    [Fact]
    public void AClipSampledEverySoOftenHoldsItsPoseBetweenSamples()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("stepped");
        var player = node.AddComponent<ClipPlayer>();
        player.Add(Slide().SampledEvery(0.25f));
        var events = new List<string>();
        player.EventFired += events.Add;
        player.Play("slide");
        // Each time falls back to the quarter before it: 0.3 and 0.49 to 0.25, which gives 25, and
        // 0.99 to 0.75, which gives 75.
        foreach (var (time, x) in new[] { (0.1f, 0f), (0.3f, 25f), (0.49f, 25f), (0.99f, 75f) })
        {
            player.JumpTo(time);
            Assert.Equal(x, node.LocalPosition.X, 3);
        }
        // Playing again starts from the beginning, not from the last jump. After 0.2 seconds the
        // pose is still the sample at 0; after 0.3 it is the one at 0.25. The list then holds one
        // "quarter", so the jumps fired nothing.
        player.Play("slide");
        engine.Host.StepSeconds(0.2f);
        Assert.Equal(0, node.LocalPosition.X, 3);
        engine.Host.StepSeconds(0.1f);
        Assert.Equal(25, node.LocalPosition.X, 3);
        Assert.Equal(["quarter"], events);
        // Played out, it rests on its last pose, not on the sample before it.
        player.Add(new Clip("short").Keys("", ClipProperties.Position, Ease.Linear, (0f, Vector3.Zero), (0.9f, new Vector3(90, 0, 0))).SampledEvery(0.25f));
        // The length of 0.9 is no multiple of 0.25 on purpose: the last sample, at 0.75, would
        // leave X at 75, while the true end is 90.
        player.Play("short");
        engine.Host.StepSeconds(1.2f);
        Assert.Equal(90, node.LocalPosition.X, 3);
    }

    [Fact]
    public void BackwardsPlayFiresTheEventsInReverseOrder()
    {
        using var engine = new EngineFixture();
        var (player, events) = Player(engine);
        player.PlayBackwards("slide");
        // The end pose is there as soon as the call returns, before any time has passed.
        Assert.Equal(100, player.Node.LocalPosition.X, 3);
        engine.Host.StepSeconds(1.5f);
        Assert.Equal(["three quarters", "quarter", "finished slide"], events);
        Assert.Equal(0, player.Node.LocalPosition.X, 3);
    }

    [Fact]
    public void JumpingMovesThePoseWithoutEventsAndPlayGoesOnFromThere()
    {
        using var engine = new EngineFixture();
        var (player, events) = Player(engine);
        player.Play("slide");
        player.JumpTo(0.5f);
        Assert.Equal(50, player.Node.LocalPosition.X, 3);
        Assert.Empty(events);
        // Half a second is left after the jump, so 0.6 runs past the end. The quarter mark was
        // jumped over and does not fire later.
        engine.Host.StepSeconds(0.6f);
        Assert.Equal(["three quarters", "finished slide"], events);
    }

    [Fact]
    public void AQueuedClipStartsWhenTheCurrentOneEnds()
    {
        using var engine = new EngineFixture();
        var (player, events) = Player(engine);
        player.Play("slide");
        player.Queue("pop");
        // The slide ends at 1.0 and "pop" is then under way; its half second is over within the
        // next 0.6.
        engine.Host.StepSeconds(1.1f);
        Assert.True(player.IsPlayingClip("pop"));
        engine.Host.StepSeconds(0.6f);
        Assert.Equal(["quarter", "three quarters", "finished slide", "finished pop"], events);
        Assert.Equal(new Vector3(2), player.Node.LocalScale);
        // "pop" only scales, so the slide's last position has to outlive the change of clip.
        Assert.Equal(100, player.Node.LocalPosition.X, 3);
    }

    [Fact]
    public void AClipStartedOnAHiddenNodeEndsInItsLastPose()
    {
        using var engine = new EngineFixture();
        var (player, events) = Player(engine, shown: false);
        player.Play("slide");
        // Read before any step: Play itself puts a hidden node in its end pose, since it is not
        // played over time.
        Assert.Equal(100, player.Node.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);
        // Showing the node later must not start the clip after all.
        player.Node.SetActive(true);
        engine.Host.StepSeconds(1);
        Assert.Equal(100, player.Node.LocalPosition.X, 3);
        Assert.DoesNotContain("quarter", events);
    }

    [Fact]
    public void LoopingClipsFireTheirEventsEveryLoop()
    {
        using var engine = new EngineFixture();
        var (player, events) = Player(engine);
        // Has the same name as the clip added by Player and takes its place, so the play below
        // loops.
        player.Add(Slide().Loop());
        player.Play("slide");
        // Two whole loops with two events each make four; the third loop's first event would come
        // only at 2.25 seconds.
        engine.Host.StepSeconds(2.1f);
        Assert.Equal(4, events.Count(e => e is "quarter" or "three quarters"));
        Assert.True(player.IsPlaying);
    }
}
