/*
 * Checks that Camera's conversions between world and screen agree with each other, in perspective
 * and without it, and which way the screen's axes run. A point is projected, brought back from its
 * pixel and depth, and then sought along the ray through the same pixel.
 */
using System.Numerics;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class CameraTests
{
    [Theory]
    [InlineData(true, 0f, 0f)]
    [InlineData(true, 25f, -40f)]
    [InlineData(false, 10f, 30f)]
    public void WorldToScreenAndBackMeetAndTheRayThroughAPixelHitsThePoint(bool perspective, float pitch, float yaw)
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        camera.Perspective = perspective;
        camera.Node.LocalPosition = new Vector3(1, 2, -10);
        camera.Node.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        // Placing the point in the camera's own space keeps it 8 units ahead however the camera is
        // turned, so the depth expected below is 8 in each case.
        var point = camera.Node.LocalToWorld(new Vector3(0.7f, -1.2f, 8));

        var screen = camera.WorldToScreen(point);
        Assert.Equal(8, screen.Z, 3);
        var back = camera.ScreenToWorld(new Vector2(screen.X, screen.Y), screen.Z);
        Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // With a direction of unit length, this is how far along the ray the nearest spot to the
        // point lies.
        var along = Vector3.Dot(point - ray.Origin, ray.Direction);
        Assert.True(along > 0);
        Assert.True(Vector3.Distance(ray.Origin + ray.Direction * along, point) < 1e-3f);
    }

    [Fact]
    public void TheScreenCentreLooksAlongTheForwardAxisAndYGoesUp()
    {
        using var engine = new EngineFixture();
        var camera = engine.Scene.AddRoot("cam").AddComponent<Camera>();
        var centre = camera.WorldToScreen(new Vector3(0, 0, 5));
        Assert.Equal(new Vector2(960, 540), new Vector2(centre.X, centre.Y));
        Assert.True(camera.WorldToScreen(new Vector3(0, 1, 5)).Y > 540);
        Assert.True(camera.WorldToScreen(new Vector3(1, 0, 5)).X > 960);
    }
}
