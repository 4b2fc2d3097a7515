using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>
/// Where the own hand sits: a fan across the bottom middle of the screen, facing the camera. Opened, the
/// cards stand at full size above the bottom edge; closed, they sink smaller so only their upper part shows.
/// </summary>
public static class HandFan
{
    /// <summary>How far in front of the camera the hand stands.</summary>
    public const float Distance = 12;

    public const float OpenScale = 1, ClosedScale = 0.8f;

    // Card centres along the camera's up axis, as a share of the half view height below the middle.
    private const float OpenDrop = 0.68f, ClosedDrop = 0.93f;
    private const float Spacing = 1.3f, MaxWidth = 8.4f;
    private const float DegreesPerCard = 3.2f, ArcPerCard = 0.035f;

    /// <summary>How far a hovered card rises in its own plane and towards the camera: enough for its bottom edge to stay on the screen.</summary>
    public static readonly Vector3 HoverLift = new(0, 0.65f, -0.5f);

    /// <summary>How much a hovered card grows: its rules text stands some 13 pixels high in a 1280 by 720 window.</summary>
    public const float HoverScale = 1.45f;

    /// <summary>Window pixels per world unit at a distance in front of the camera, for a window of the given height.</summary>
    public static float PixelsPerUnit(float distance, float windowHeight) =>
        windowHeight / 2 / (distance * MathF.Tan(BattleScene.FieldOfView * 0.5f * MathF.PI / 180));

    private static Quaternion Facing => Node.EulerToQuaternion(Facing3);

    private static Vector3 Facing3 => BattleScene.CameraEuler;

    private static Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Facing);

    private static Vector3 Up => Vector3.Transform(Vector3.UnitY, Facing);

    private static Vector3 Right => Vector3.Transform(Vector3.UnitX, Facing);

    private static float HalfHeight => Distance * MathF.Tan(BattleScene.FieldOfView * 0.5f * MathF.PI / 180);

    public static float ScaleOf(bool open) => open ? OpenScale : ClosedScale;

    /// <summary>The x offset of card i of n from the fan's middle, before scaling.</summary>
    private static float Offset(int i, int n) => n <= 1 ? 0 : (i - (n - 1) * 0.5f) * MathF.Min(Spacing, MaxWidth / (n - 1));

    /// <summary>The middle of the fan.</summary>
    public static Vector3 Centre(bool open) =>
        BattleScene.CameraPosition + Distance * Forward - (open ? OpenDrop : ClosedDrop) * HalfHeight * Up;

    /// <summary>The resting place of card i of n; later cards stand a little nearer the camera so they cover the earlier.</summary>
    public static Vector3 Slot(int i, int n, bool open)
    {
        var scale = ScaleOf(open);
        var k = i - (n - 1) * 0.5f;
        return Centre(open) + Offset(i, n) * scale * Right - ArcPerCard * k * k * scale * Up - 0.02f * i * Forward;
    }

    /// <summary>The turn of card i of n: facing the camera, leaning out from the middle.</summary>
    public static Vector3 Euler(int i, int n) => Facing3 with { Z = -(i - (n - 1) * 0.5f) * DegreesPerCard };

    /// <summary>Lays a pick box over the fan of n cards, a little in front of them so presses reach it first.</summary>
    public static void Fit(Node? box, int n, bool open)
    {
        if (box?.GetComponent<BoxCollider>() is not { } collider)
            return;
        var scale = ScaleOf(open);
        var half = n <= 1 ? 0 : Offset(n - 1, n);
        box.LocalPosition = Centre(open) - 0.8f * Forward;
        box.LocalEulerAngles = Facing3;
        box.LocalScale = Vector3.One;
        collider.Size = new Vector3((2 * half + 1.6f) * scale, 2.6f * scale, 0.1f);
    }
}
