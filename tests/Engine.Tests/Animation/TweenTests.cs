/*
 * Checks the timing, easing, looping, killing and sequencing of tweens on a node's position, scale
 * and rotation. Each test makes its own engine, starts tweens on a fresh node and steps the host
 * by hand, then compares the node's values and the callbacks counted so far. Callbacks matter as
 * much as values here: completing and being killed are separate endings, and a tween reports only
 * one of them.
 */
using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Animation;

[Collection("engine")]
public sealed class TweenTests
{
    private static float X(Node n) => n.LocalPosition.X;

    [Fact]
    public void DelayThenEasedProgressThenCompletion()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("n");
        var done = 0;
        node.TweenLocalPosition(new Vector3(100, 0, 0), 1).Delay(0.5f).SetEase(Ease.InQuad).OnComplete(() => done++);
        engine.Host.StepSeconds(0.5f);
        Assert.Equal(0, X(node), 3);
        // One second in, less the delay of 0.5, the tween is half way, and InQuad makes that 0.5 x
        // 0.5 = 0.25, so X is 25. The comparison is to whole numbers.
        engine.Host.StepSeconds(0.5f);
        Assert.Equal(25, X(node), 0);
        engine.Host.StepSeconds(0.6f);
        Assert.Equal(100, X(node));
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 100f)]
    [InlineData(LoopMode.Yoyo, 2, 0f)]
    [InlineData(LoopMode.Yoyo, 3, 100f)]
    public void LoopsEndWhereTheirModeSays(LoopMode mode, int loops, float end)
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("n");
        var tween = node.TweenLocalPosition(new Vector3(100, 0, 0), 0.5f).SetEase(Ease.Linear).Loops(loops, mode);
        // These steps come to 0.8 seconds, which is 0.3 into the second loop of 0.5. Restart is
        // then 60 on its way up, and Yoyo is on its way back at 100 - 60 = 40.
        engine.Host.Step(24);
        Assert.Equal(mode == LoopMode.Yoyo ? 40 : 60, X(node), 1);
        // Adds the full length of all loops again, so the end is passed for any count. Yoyo ends
        // at the start after two loops and at the target after three.
        engine.Host.StepSeconds(loops * 0.5f);
        Assert.True(tween.IsCompleted);
        Assert.Equal(end, X(node), 3);
    }

    [Fact]
    public void KillingStopsWhereItIsWithoutCompletingAndKillCompleteJumpsToTheEnd()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("n");
        var (completed, killed) = (0, 0);
        var tween = node.TweenLocalPosition(new Vector3(100, 0, 0), 1).SetEase(Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        engine.Host.StepSeconds(0.5f);
        node.KillTweens();
        // The place where the kill caught the node; a second more must not move it.
        var at = X(node);
        engine.Host.StepSeconds(1);
        Assert.Equal(at, X(node));
        Assert.True(tween.IsDone);
        Assert.False(tween.IsCompleted);
        Assert.Equal((0, 1), (completed, killed));

        // Completing through Kill sets the target value at once and counts as a completion only:
        // completed goes from 0 to 1 while killed stays at 1.
        node.TweenScale(2, 1).OnComplete(() => completed++).OnKill(() => killed++).Kill(complete: true);
        Assert.Equal(new Vector3(2), node.LocalScale);
        Assert.Equal((1, 1), (completed, killed));
    }

    [Fact]
    public void TheNewerTweenOfOnePropertyWinsAndOthersPlayOn()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("n");
        var killed = 0;
        var older = node.TweenLocalPosition(new Vector3(100, 0, 0), 1).OnKill(() => killed++);
        // Adds 10 where the other adds 1, so the sum tells which tween was killed: exactly 1 means
        // the position tween alone.
        var scale = node.TweenScale(3, 1).OnKill(() => killed += 10);
        engine.Host.StepSeconds(0.2f);
        var newer = node.TweenLocalPosition(new Vector3(-50, 0, 0), 0.5f);
        engine.Host.StepSeconds(1.2f);
        Assert.True(older.IsDone && !older.IsCompleted);
        Assert.Equal(1, killed);
        Assert.True(newer.IsCompleted && scale.IsCompleted);
        Assert.Equal(-50, X(node), 3);
        Assert.Equal(3, node.LocalScale.X, 3);
    }

    [Fact]
    public void TweensDieWithTheirNode()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("n");
        var calls = 0;
        // Updates add 1 and the two endings 1000, so a total below 1000 proves that neither ending
        // was called.
        var tween = node.TweenLocalPosition(new Vector3(100, 0, 0), 1).OnUpdate(() => calls++).OnComplete(() => calls += 1000).OnKill(() => calls += 1000);
        engine.Host.Step();
        Node.Destroy(node);
        // One step lets the destruction take effect before the count is noted; from then on it
        // must stand still.
        engine.Host.Step();
        var after = calls;
        engine.Host.StepSeconds(2);
        Assert.True(tween.IsDone);
        Assert.Equal(after, calls);
        Assert.True(calls < 1000);
        Assert.Equal(0, Game.Tweens.Count);
    }

    [Fact]
    public void SequencesPlayTheirItemsAndCallbacksInTimelineOrder()
    {
        using var engine = new EngineFixture();
        var node = engine.Scene.AddRoot("n");
        var log = new List<string>();
        // Join runs the scale beside the move, so it adds no time: 0.5 + 0.2 + 0.3 = 1.0.
        var seq = node.NewSequence()
            .Append(node.TweenLocalPosition(new Vector3(100, 0, 0), 0.5f).OnComplete(() => log.Add("moved")))
            .Join(node.TweenScale(2, 0.5f))
            .AppendInterval(0.2f)
            .AppendCallback(() => log.Add($"callback x={X(node)}"))
            .Append(node.TweenEuler(new Vector3(0, 0, 90), 0.3f));
        seq.OnComplete(() => log.Add("sequence done"));
        Assert.Equal(1.0f, seq.Length, 3);
        // Falls inside the pause between 0.5 and 0.7: the move is done, but the callback is still
        // to come.
        engine.Host.StepSeconds(0.6f);
        Assert.Equal(["moved"], log);
        Assert.Equal(2, node.LocalScale.X, 3);
        // At 1.1 seconds both the callback at 0.7 and the end at 1.0 have passed. The callback
        // reads X when it runs, so "x=100" shows that it came after the move.
        engine.Host.StepSeconds(0.5f);
        Assert.Equal(["moved", "callback x=100", "sequence done"], log);
        Assert.Equal(90, node.LocalEulerAngles.Z, 3);
    }
}
