/*
 * Checks pointer input in the 3D scene, where the camera turns a screen point into a ray that
 * finds colliders and flat card faces. The first test calls Physics directly; the others move and
 * press the pointer on the headless host and read what PointerRecorder components noted. The
 * helpers place the camera and the boxes on one axis, so a ray through the screen centre meets
 * them in order of depth. Interface elements are tried before the world, which the last test
 * relies on.
 */
using System.Numerics;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Tests.Ui;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Input;

[Collection("engine")]
public sealed class WorldPointerTests
{
    /// <summary>
    /// The middle of a 1920 by 1080 screen.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The camera stands at z = -10 and sees towards positive z, so a smaller z is nearer. The
    /// default mask has all bits set and takes in every layer.
    /// </summary>
    private static Camera AddCamera(EngineFixture engine, int mask = ~0)
    {
        var node = engine.Scene.AddRoot("Camera");
        node.LocalPosition = new Vector3(0, 0, -10);
        var camera = node.AddComponent<Camera>();
        camera.CullingMask = mask;
        return camera;
    }

    private static BoxCollider AddBox(EngineFixture engine, string name, float z, int layer = 0, string tag = "")
    {
        var node = engine.Scene.AddRoot(name);
        node.LocalPosition = new Vector3(0, 0, z);
        node.Layer = layer;
        node.Tag = tag;
        return node.AddComponent<BoxCollider>();
    }

    [Fact]
    public void RaycastsFindTheNearestColliderOnTheMaskAndTag()
    {
        using var engine = new EngineFixture();
        var camera = AddCamera(engine);
        var near = AddBox(engine, "Near", 0, layer: 3, tag: "slot");
        var far = AddBox(engine, "Far", 5, layer: 4, tag: "card");
        // Lies between the other two, so it would appear in the results below if inactive nodes
        // were hit.
        AddBox(engine, "Hidden", 2).Node.SetActive(false);
        var ray = camera.ScreenPointToRay(Centre);

        Assert.True(Physics.Raycast(ray, ~0, out var hit));
        Assert.Same(near, hit.Collider);
        // The box reaches half a unit out from its centre at z = 0, so the ray from -10 meets it
        // at -0.5, after 9.5 units.
        Assert.Equal(9.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, -0.5f), hit.Point);
        Assert.Equal(["Near", "Far"], Physics.RaycastAll(ray, ~0).Select(h => h.Node.Name));
        // Only bit 4 is set, so the ray passes through Near on layer 3 and finds Far.
        Assert.True(Physics.Raycast(ray, 1 << 4, out hit));
        Assert.Same(far, hit.Collider);
        // The tag filters in the same way: a nearer collider with another tag doesn't stop the
        // ray.
        Assert.True(Physics.Raycast(ray, ~0, out hit, tag: "card"));
        Assert.Same(far, hit.Collider);
        Assert.False(Physics.Raycast(ray, 1 << 5, out _));
        // The nearest face is 9.5 units away, beyond this limit.
        Assert.False(Physics.Raycast(ray, ~0, out _, maxDistance: 5));
        Assert.False(Physics.Raycast(camera.ScreenPointToRay(new Vector2(1800, 540)), ~0, out _));
    }

    [Fact]
    public void SomethingMovingInUnderAStillPointerIsEnteredWithinATenthOfASecondAndAMovedPointerAtOnce()
    {
        using var engine = new EngineFixture();
        AddCamera(engine);
        var box = AddBox(engine, "Box", 5);
        // Far off to the side, so the first step finds nothing under the pointer.
        box.Node.LocalPosition = new Vector3(50, 0, 5);
        var recorder = box.Node.AddComponent<PointerRecorder>();
        engine.Host.PointerMove(Centre);
        engine.Host.Step();

        box.Node.LocalPosition = new Vector3(0, 0, 5);
        // The pointer stays still here, so the enter must come from a repeated check made within
        // this time.
        engine.Host.StepSeconds(0.1f);
        Assert.Equal(["enter"], recorder.Events);

        box.Node.LocalPosition = new Vector3(50, 0, 5);
        // One pixel is enough to count as a move, so the exit must come in the very next frame.
        engine.Host.PointerMove(Centre + new Vector2(1, 0));
        engine.Host.Step();
        Assert.Equal(["enter", "exit"], recorder.Events);
    }

    [Fact]
    public void PointerHitsCollidersAndCardFacesThroughTheCameraOnItsLayers()
    {
        using var engine = new EngineFixture();
        // All layers except 7, which the face is moved to later.
        var camera = AddCamera(engine, mask: ~(1 << 7));
        var box = AddBox(engine, "Box", 5).Node.AddComponent<PointerRecorder>();
        var face = engine.Scene.AddRoot("Face");
        // The face has no collider and is hit by its rectangle; at z = 0 it lies in front of the
        // box at z = 5.
        face.Rect = new RectLayout { SizeDelta = new Vector2(1.5f, 2.3f) };
        var faceRecorder = face.AddComponent<PointerRecorder>();

        engine.Host.Click(Centre);
        Assert.Contains("click", faceRecorder.Events);
        Assert.Same(camera, faceRecorder.Last!.Camera);
        Assert.Empty(box.Events);

        // The camera no longer takes in the face's layer, so the same click goes on to the box
        // behind it.
        face.Layer = 7;
        engine.Host.Click(Centre);
        Assert.Contains("click", box.Events);
    }

    [Fact]
    public void CoveringInterfaceBlocksNewPressesButNotACapturedRelease()
    {
        using var engine = new EngineFixture();
        AddCamera(engine);
        var box = AddBox(engine, "Box", 0).Node.AddComponent<PointerRecorder>();
        var cover = engine.Canvas().Box("Cover", 1920, 1080);
        cover.AddComponent<Image>();
        // Starts hidden, so that the box receives the press and captures it.
        cover.SetActive(false);

        engine.Host.PointerMove(Centre);
        engine.Host.PointerDown(Centre);
        engine.Host.Step();
        cover.SetActive(true);
        // This frame runs with the cover up and the button held, which is where the exit comes
        // from.
        engine.Host.Step();
        engine.Host.PointerUp(Centre);
        engine.Host.Step();
        // The up and the end still reach the box that captured the press, but there is no click,
        // as the pointer is over the cover by then.
        Assert.Equal(["enter", "down", "begin", "exit", "up", "end"], box.WithoutDrags());

        box.Events.Clear();
        // A new press has no earlier capture to follow, so the cover takes it and the box hears
        // nothing.
        engine.Host.Click(Centre);
        Assert.Empty(box.Events);
    }
}
