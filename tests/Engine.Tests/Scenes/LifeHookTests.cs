/*
 * Checks when nodes, components and scenes come to life and go, and how a node's matrices follow
 * its position, rotation, scale and rectangle. The life tests record hook names or read state
 * flags around a Host.Step, because destroying and unloading take effect only within a step. The
 * matrix tests work on bare nodes without an engine and compare against matrices built by hand
 * with System.Numerics.
 */
using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Scenes;

[Collection("engine")]
public sealed class LifeHookTests
{
    /// <summary>
    /// Keeps the hooks in the order they ran; a test clears the list to look at one stretch of a
    /// life alone.
    /// </summary>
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

    /// <summary>
    /// Game.Scenes is static, so without a clean start the second fixture would still list the
    /// first one's scene. The node is kept from the first fixture to see that it no longer counts
    /// as shown.
    /// </summary>
    [Fact]
    public void AFreshStartLeavesTheScenesOfTheOneBeforeUnloaded()
    {
        Node earlier;
        using (var first = new EngineFixture())
        {
            earlier = first.Scene.AddRoot("earlier");
            Assert.True(earlier.IsShownInWorld);
        }
        using var second = new EngineFixture();
        Assert.False(earlier.IsShownInWorld);
        Assert.False(earlier.Scene!.IsLoaded);
        Assert.Equal([second.Scene], Game.Scenes.Loaded);
    }

    /// <summary>
    /// OnCreate runs inside AddComponent even under a hidden parent, while the other hooks wait
    /// until the parent is active. Destroy leaves the node alive until the step, so its child still
    /// gets a full frame before "hidden" and "destroyed". "first" is missing from the second list,
    /// as it runs once in a life.
    /// </summary>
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
        // Destroying a node that is already gone must pass without an exception.
        Node.Destroy(parent);
    }

    /// <summary>
    /// Unload only asks: the scene still counts as loaded until the step, which then destroys its
    /// nodes and runs their OnDestroyed.
    /// </summary>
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

    /// <summary>
    /// System.Numerics multiplies row vectors, so the leftmost matrix acts first: Z, then X, then
    /// Y. The order shows in the entries compared: M12 is sin 60° * cos 30° = 0.75, where the
    /// reverse order would give about 0.79. The angles are then read back from the quaternion, in
    /// degrees.
    /// </summary>
    [Fact]
    public void EulerAnglesApplyAboutZThenXThenY()
    {
        var node = new Node { LocalEulerAngles = new(30, 45, 60) };
        var expected = Matrix4x4.CreateRotationZ(MathF.PI / 3)
            * Matrix4x4.CreateRotationX(MathF.PI / 6)
            * Matrix4x4.CreateRotationY(MathF.PI / 4);
        var actual = node.LocalMatrix;
        Assert.Equal(expected.M31, actual.M31, 4);
        Assert.Equal(expected.M12, actual.M12, 4);
        Assert.Equal(expected.M23, actual.M23, 4);
        var back = Node.QuaternionToEuler(node.LocalRotation);
        Assert.Equal(30, back.X, 3);
        Assert.Equal(45, back.Y, 3);
        Assert.Equal(60, back.Z, 3);
    }

    /// <summary>
    /// The parent's pivot is in its corner, so its rectangle does not lie centred on its origin.
    /// EnsureRect must allow for that when it turns the child's plain position into one tied to the
    /// parent's rectangle.
    /// </summary>
    [Fact]
    public void GivingANodeARectangleKeepsItWhereItWas()
    {
        var parent = new Node("parent");
        parent.EnsureRect().Pivot = new Vector2(0, 0);
        var child = parent.AddChild("child");
        child.LocalPosition = new Vector3(3, -4, 5);
        child.EnsureRect();
        Assert.Equal(new Vector3(3, -4, 5), child.LocalPosition);
    }

    // The local matrix is kept while the values it is made from stay the same: each change of them, the place of a
    // rectangle that follows its parent's size included, must give the matrix those values make.
    [Fact]
    public void TheLocalMatrixFollowsEveryChangeOfItsValues()
    {
        var parent = new Node("parent");
        parent.EnsureRect().SizeDelta = new Vector2(100, 100);
        var node = parent.AddChild("node");
        // Both anchors sit in the parent's corner, so resizing the parent moves this node although
        // none of its own values is written.
        node.EnsureRect().AnchorMin = new Vector2(1, 1);
        node.Rect!.AnchorMax = new Vector2(1, 1);
        // The changes add up, each starting from what the last one left. The negative zero is
        // there because -0f == 0f holds although the bits differ, and the zero scale because such
        // a matrix has no inverse.
        var steps = new (string Name, Action Change)[]
        {
            ("moved", () => node.LocalPosition = new Vector3(3, -4, 5)),
            ("turned", () => node.LocalEulerAngles = new Vector3(10, 20, 30)),
            ("scaled", () => node.LocalScale = new Vector3(2, 0.5f, 1)),
            ("moved along z only", () => node.LocalPosition += new Vector3(0, 0, 1)),
            ("its parent's rectangle grew", () => parent.Rect!.SizeDelta = new Vector2(140, 90)),
            ("turned back to a negative zero", () => node.LocalEulerAngles = new Vector3(-0f, 0, 0)),
            ("scaled to nothing", () => node.LocalScale = Vector3.Zero),
        };
        foreach (var (name, change) in steps)
        {
            // Reading the matrix first makes the node keep one, so that a change which fails to
            // renew it is caught below.
            _ = node.LocalMatrix;
            change();
            // Equals compares the floats exactly, so the node must multiply in this same order:
            // scale, rotation, translation.
            var made = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
            Assert.True(made.Equals(node.LocalMatrix), name);
            Assert.True((made * parent.LocalMatrix).Equals(node.WorldMatrix), name);
        }
    }
}
