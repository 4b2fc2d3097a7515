/*
 * Tests clips that act on something other than their own values: a CameraRig carries the camera's
 * motion over to interface layers, and an event in a pack clip removes the pack. Each test plays a
 * clip on a ClipPlayer, steps the headless host through it and reads the node's state in the
 * middle and after the end. The engine is made anew for each test and disposed with the class.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

/// <summary>A camera's clip moves the interface layers it frames and leaves them where they began.</summary>
[Collection("client engine")]
public sealed class CameraRigTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Layer and camera are separate roots, so the layer can move only through the rig's Framed
    /// list and not by being a child of the camera.
    /// </summary>
    private (Node Layer, ClipPlayer Clips) Camera(params Clip[] clips)
    {
        var layer = Look.Ui.Fill("Layer");
        _engine.Scene.Add(layer);
        var camera = _engine.Scene.AddRoot("Camera");
        var player = camera.AddComponent<ClipPlayer>();
        foreach (var clip in clips) player.Add(clip);
        camera.AddComponent<CameraRig>().Framed.Add(layer);
        return (layer, player);
    }

    [Theory]
    [InlineData(CameraClips.CardShock)]
    [InlineData(CameraClips.DoorShock)]
    [InlineData(CameraClips.CraftShock)]
    public void A_shake_moves_the_framed_layer_and_ends_where_it_began(string name)
    {
        var (layer, clips) = Camera(CameraClips.CardShockClip(), CameraClips.DoorShockClip(), CameraClips.CraftShockClip());
        clips.Play(name);
        // At 0.1 seconds the shake is under way; the further second below takes it past its end,
        // where no offset may remain.
        _engine.Host.StepSeconds(0.1f);
        Assert.NotEqual(Vector2.Zero, layer.EnsureRect().AnchoredPosition);
        _engine.Host.StepSeconds(1);
        Assert.Equal(Vector2.Zero, layer.EnsureRect().AnchoredPosition);
    }

    [Fact]
    public void The_door_pushes_the_room_in_and_gives_it_back_at_rest_when_the_cards_come()
    {
        var (layer, clips) = Camera(CameraClips.OpenDoorClip(), CameraClips.OpenDoorAgainClip());
        Assert.Equal(CameraClips.OpenDoorSeconds, clips.Length(CameraClips.OpenDoor), 3);
        clips.Play(CameraClips.OpenDoor);
        _engine.Host.StepSeconds(5);
        // Five seconds in, the room is still enlarged by more than 3 percent; at seven the scale
        // is exactly one again.
        Assert.True(layer.LocalScale.X > 1.03f);
        _engine.Host.StepSeconds(2);
        Assert.Equal((Vector3.One, Vector2.Zero), (layer.LocalScale, layer.EnsureRect().AnchoredPosition));
    }

    [Fact]
    public void The_pack_clip_event_takes_its_object_away_and_no_other_event_does()
    {
        var node = _engine.Scene.AddRoot("Pack");
        var clips = node.AddComponent<ClipPlayer>();
        // Both clips fire at 0.1 seconds and differ only in the event name, so the name alone
        // decides whether the node is destroyed.
        clips.Add(new Clip("Other").At(0.1f, "Something")).Add(new Clip("Open").At(0.1f, CardPackAnimEventCallBack.OpenEvent));
        node.AddComponent<CardPackAnimEventCallBack>();
        clips.Play("Other");
        // Stepping 0.3 seconds passes the event at 0.1, so a node that survives has really ignored
        // it.
        _engine.Host.StepSeconds(0.3f);
        Assert.False(node.IsDestroyed);
        clips.Play("Open");
        _engine.Host.StepSeconds(0.3f);
        Assert.True(node.IsDestroyed);
    }
}
