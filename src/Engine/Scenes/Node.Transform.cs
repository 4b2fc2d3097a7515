using System.Numerics;

namespace ThreeTemples.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private RectLayout? _rect;

    /// <summary>Local position; for a node with an interface rectangle it follows the rectangle's layout.</summary>
    public Vector3 LocalPosition
    {
        get => _rect == null ? _localPosition : RectLocalPosition();
        set
        {
            if (_rect == null) _localPosition = value;
            else
            {
                _localPosition.Z = value.Z;
                var current = RectLocalPosition();
                _rect.AnchoredPosition += new Vector2(value.X - current.X, value.Y - current.Y);
            }
        }
    }

    /// <summary>Local Euler angles in degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    /// <summary>Local scale.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The interface rectangle, or null for a plain scene node.</summary>
    public RectLayout? Rect
    {
        get => _rect;
        set => _rect = value;
    }

    /// <summary>The interface rectangle, created at 100 by 100 when absent, with the node kept where it was.</summary>
    public RectLayout EnsureRect()
    {
        if (_rect != null) return _rect;
        var at = _localPosition;
        _rect = new RectLayout();
        LocalPosition = at;
        return _rect;
    }

    /// <summary>The rectangle's size in local units: the anchors' span in the parent plus the size delta.</summary>
    public Vector2 Size
    {
        get
        {
            if (_rect == null) return Vector2.Zero;
            var parent = ParentRectSize();
            return (_rect.AnchorMax - _rect.AnchorMin) * parent + _rect.SizeDelta;
        }
        set
        {
            var r = EnsureRect();
            var parent = ParentRectSize();
            r.SizeDelta = value - (r.AnchorMax - r.AnchorMin) * parent;
        }
    }

    /// <summary>The rectangle in local units: left, bottom, width, height around the pivot.</summary>
    public (float X, float Y, float Width, float Height) LocalRect
    {
        get
        {
            var size = Size;
            var pivot = _rect?.Pivot ?? new Vector2(0.5f, 0.5f);
            return (-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private Vector2 ParentRectSize() => _parent is { _rect: not null } p ? p.Size : Vector2.Zero;

    private Vector3 RectLocalPosition()
    {
        var r = _rect!;
        if (_parent is not { _rect: not null } p)
            return new Vector3(r.AnchoredPosition, _localPosition.Z);
        var (px, py, pw, ph) = p.LocalRect;
        var min = new Vector2(px + r.AnchorMin.X * pw, py + r.AnchorMin.Y * ph);
        var max = new Vector2(px + r.AnchorMax.X * pw, py + r.AnchorMax.Y * ph);
        var at = Vector2.Lerp(min, max, r.Pivot) + r.AnchoredPosition;
        return new Vector3(at, _localPosition.Z);
    }

    /// <summary>The local rotation built from the Euler angles.</summary>
    public Quaternion LocalRotation
    {
        get => EulerToQuaternion(LocalEulerAngles);
        set => LocalEulerAngles = QuaternionToEuler(value);
    }

    // The local matrix last made, with the scale, angles and position it was made from: most nodes keep still from one
    // frame to the next, and the matrix is asked for by every drawing, hit test and world query.
    private (Vector3 Scale, Vector3 Euler, Vector3 Position, Matrix4x4 Matrix)? _lastLocal;

    /// <summary>The matrix from this node's space to its parent's (row vectors: scale, z, x, y, translation).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var (scale, euler, position) = (LocalScale, LocalEulerAngles, LocalPosition);
            if (_lastLocal is { } kept && SameBits(scale, kept.Scale) && SameBits(euler, kept.Euler) && SameBits(position, kept.Position)) return kept.Matrix;
            var m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(EulerToQuaternion(euler)) * Matrix4x4.CreateTranslation(position);
            _lastLocal = (scale, euler, position, m);
            return m;
        }
    }

    // Equal to the bit, so that the kept matrix is the one the values would make (a negative zero or a NaN included).
    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>The matrix from this node's space to world space.</summary>
    public Matrix4x4 WorldMatrix => _parent == null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;

    // The world matrix made from the parent's, when a walk down the tree already has it; else from the root.
    internal Matrix4x4 WorldMatrixUnder(Matrix4x4? parentWorld) => parentWorld is { } parent ? LocalMatrix * parent : WorldMatrix;

    /// <summary>World position of the node's origin; setting it moves the node.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (_parent == null)
            {
                LocalPosition = value;
                return;
            }
            Matrix4x4.Invert(_parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>The node's forward axis (local +z) in world space.</summary>
    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, WorldMatrix));

    /// <summary>A point of this node's space in world space.</summary>
    public Vector3 LocalToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space.</summary>
    public Vector3 WorldToLocal(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    private void SetWorldMatrix(Matrix4x4 world)
    {
        var local = world;
        if (_parent != null)
        {
            Matrix4x4.Invert(_parent.WorldMatrix, out var inv);
            local = world * inv;
        }
        if (!Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation)) return;
        LocalScale = scale;
        LocalRotation = rotation;
        LocalPosition = translation;
    }

    /// <summary>Quaternion of Euler angles in degrees applied about z, then x, then y.</summary>
    public static Quaternion EulerToQuaternion(Vector3 degrees)
    {
        const float k = MathF.PI / 180f;
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * k);
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * k);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * k);
        return Quaternion.Concatenate(Quaternion.Concatenate(qz, qx), qy);
    }

    /// <summary>Euler angles in degrees (z, then x, then y) of a rotation.</summary>
    public static Vector3 QuaternionToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Row vectors: m = Rz * Rx * Ry, so M32 = -sin(x).
        var sx = Math.Clamp(-m.M32, -1f, 1f);
        var x = MathF.Asin(sx);
        float y, z;
        if (MathF.Abs(sx) < 0.9999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        const float d = 180f / MathF.PI;
        return new Vector3(x * d, y * d, z * d);
    }
}
