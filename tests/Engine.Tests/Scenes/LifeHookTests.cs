using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Scenes;

[Collection("engine")]
public sealed class LifeHookTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = [];

        protected override void OnCreate() => Calls.Add("create");
        protected override void OnShown() => Calls.Add("shown");
        protected override void OnFirstFrame() => Calls.Add("first");
        protected override void OnFrame() => Calls.Add("frame");
        protected override void OnLateFrame() => Calls.Add("late");
        protected override void OnHidden() => Calls.Add("hidden");
        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    [Fact]
    public void HooksRunInFrameOrderAndCreationRunsUnderAHiddenParent()
    {
        using var engine = new EngineFixture();
        var parent = engine.Scene.AddRoot("parent");
        parent.SetActive(false);
        var rec = parent.AddChild("child").AddComponent<Recorder>();
        Assert.Equal(["create"], rec.Calls);

        parent.SetActive(true);
        engine.Host.Step();
        Assert.Equal(["create", "shown", "first", "frame", "late"], rec.Calls);

        rec.Calls.Clear();
        Node.Destroy(parent);
        Assert.False(parent.IsDestroyed);
        engine.Host.Step();
        Assert.True(parent.IsDestroyed);
        Assert.Equal(["frame", "late", "hidden", "destroyed"], rec.Calls);
        Node.Destroy(parent);
    }

    [Fact]
    public void UnloadedSceneTakesItsNodesAlongAtTheEndOfTheFrame()
    {
        using var engine = new EngineFixture();
        var other = Game.Scenes.Load("Other");
        var node = other.AddRoot("x");
        var rec = node.AddComponent<Recorder>();
        Game.Scenes.Unload(other);
        Assert.True(other.IsLoaded);
        engine.Host.Step();
        Assert.False(other.IsLoaded);
        Assert.True(node.IsDestroyed);
        Assert.Contains("destroyed", rec.Calls);
    }

    [Fact]
    public void EulerAnglesApplyAboutZThenXThenY()
    {
        var node = new Node { LocalEulerAngles = new(30, 45, 60) };
        var expected = System.Numerics.Matrix4x4.CreateRotationZ(MathF.PI / 3)
            * System.Numerics.Matrix4x4.CreateRotationX(MathF.PI / 6)
            * System.Numerics.Matrix4x4.CreateRotationY(MathF.PI / 4);
        var actual = node.LocalMatrix;
        Assert.Equal(expected.M31, actual.M31, 4);
        Assert.Equal(expected.M12, actual.M12, 4);
        Assert.Equal(expected.M23, actual.M23, 4);
        var back = Node.QuaternionToEuler(node.LocalRotation);
        Assert.Equal(30, back.X, 3);
        Assert.Equal(45, back.Y, 3);
        Assert.Equal(60, back.Z, 3);
    }

    [Fact]
    public void GivingANodeARectangleKeepsItWhereItWas()
    {
        var parent = new Node("parent");
        parent.EnsureRect().Pivot = new System.Numerics.Vector2(0, 0);
        var child = parent.AddChild("child");
        child.LocalPosition = new System.Numerics.Vector3(3, -4, 5);
        child.EnsureRect();
        Assert.Equal(new System.Numerics.Vector3(3, -4, 5), child.LocalPosition);
    }
}
