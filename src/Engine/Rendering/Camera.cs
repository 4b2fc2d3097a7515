using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>What a camera does to the picture it drew.</summary>
public enum CameraEffect
{
    None,
    Grey,
    Blur,
}

/// <summary>A ray in world space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A perspective or orthographic camera looking along its node's +z; converts between world and screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Every shown camera.</summary>
    internal static readonly List<Camera> All = [];

    /// <summary>Perspective (true) or orthographic.</summary>
    public bool Perspective { get; set; } = true;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Nearest distance drawn.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Farthest distance drawn.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>Draw order among cameras; lower draws first.</summary>
    public float Depth { get; set; }

    /// <summary>Bit mask of the node layers this camera draws and casts against.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Colour filled before drawing, or null to draw over what is there.</summary>
    public SKColor? ClearColor { get; set; }

    /// <summary>Effect applied to everything this camera drew.</summary>
    public CameraEffect Effect { get; set; }

    /// <summary>How far the grey effect blends towards grey (0..1).</summary>
    public float GreyAmount { get; set; } = 1;

    /// <summary>Blur radius in reference pixels for the blur effect.</summary>
    public float BlurRadius { get; set; } = 8;

    /// <summary>Widens the view on screens narrower than the reference (1 = none).</summary>
    public float WidthRatio { get; set; } = 1;

    /// <inheritdoc />
    protected override void OnShown() => All.Add(this);

    /// <inheritdoc />
    protected override void OnHidden() => All.Remove(this);

    /// <summary>The matrix from world space to camera space (camera at origin looking along +z).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Node.Rotation()) * Matrix4x4.CreateTranslation(Node.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>The matrix from camera space to the reference screen with y down (w carries depth for perspective).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (w, h) = (Game.ScreenSize.X, Game.ScreenSize.Y);
            if (Perspective)
            {
                var f = 1 / MathF.Tan(FieldOfView * MathF.PI / 360f) / WidthRatio;
                return new Matrix4x4(
                    h / 2 * f, 0, 0, 0,
                    0, -h / 2 * f, 0, 0,
                    w / 2, h / 2, 1, 1,
                    0, 0, 0, 0);
            }
            var s = h / 2 / OrthographicSize / WidthRatio;
            return new Matrix4x4(
                s, 0, 0, 0,
                0, -s, 0, 0,
                0, 0, 1, 0,
                w / 2, h / 2, 0, 1);
        }
    }

    /// <summary>The matrix from world space to the reference screen (y down).</summary>
    public Matrix4x4 WorldToScreenMatrix => ViewMatrix * ProjectionMatrix;

    /// <summary>A world point on the reference screen (origin bottom left) and its distance along the camera's forward axis.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var p = Vector4.Transform(new Vector4(world, 1), WorldToScreenMatrix);
        var depth = Vector3.Transform(world, ViewMatrix).Z;
        var w = MathF.Abs(p.W) < 1e-6f ? 1e-6f : p.W;
        return new Vector3(p.X / w, Game.ScreenSize.Y - p.Y / w, depth);
    }

    /// <summary>The world point at a screen position (origin bottom left) and a distance along the forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var ray = ScreenPointToRay(screen);
        var forward = Node.Forward;
        var along = Vector3.Dot(ray.Direction, forward);
        return ray.Origin + ray.Direction * (depth / (MathF.Abs(along) < 1e-6f ? 1e-6f : along));
    }

    /// <summary>The ray from the camera through a screen position (origin bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (w, h) = (Game.ScreenSize.X, Game.ScreenSize.Y);
        var x = (screen.X - w / 2) / (h / 2);
        var y = (screen.Y - h / 2) / (h / 2);
        var camWorld = Matrix4x4.CreateFromQuaternion(Node.Rotation()) * Matrix4x4.CreateTranslation(Node.Position);
        if (Perspective)
        {
            var t = MathF.Tan(FieldOfView * MathF.PI / 360f) * WidthRatio;
            var dir = Vector3.Normalize(new Vector3(x * t, y * t, 1));
            return new Ray(Node.Position, Vector3.Normalize(Vector3.TransformNormal(dir, camWorld)));
        }
        var size = OrthographicSize * WidthRatio;
        var origin = Vector3.Transform(new Vector3(x * size, y * size, 0), camWorld);
        return new Ray(origin, Node.Forward);
    }

    /// <summary>Whether the camera draws and casts against the node's layer.</summary>
    public bool Sees(Node node) => (CullingMask & (1 << node.Layer)) != 0;
}

/// <summary>World-rotation helpers.</summary>
public static class NodeRotation
{
    /// <summary>The node's rotation in world space.</summary>
    public static Quaternion Rotation(this Node node)
    {
        var q = node.LocalRotation;
        for (var p = node.Parent; p != null; p = p.Parent) q = Quaternion.Concatenate(q, p.LocalRotation);
        return q;
    }
}
