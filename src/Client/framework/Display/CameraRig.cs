using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Display;

/// <summary>
/// The interface is drawn by canvases, not through a camera's pose: a camera's clip moves the layers it frames instead.
/// Its tracks set an offset in reference pixels and a zoom, which land on each framed root.
/// </summary>
public sealed class CameraRig : Component, IClipTarget
{
    public const string Offset = "rig.offset", Zoom = "rig.zoom";

    public readonly List<Node> Framed = [];
    private Vector2 _offset;
    private float _zoom = 1;

    public Vector2 CurrentOffset => _offset;

    public float CurrentZoom => _zoom;

    public bool SetClipValue(string property, int channel, float value)
    {
        switch (property)
        {
            case Offset when channel == 0: _offset.X = value; break;
            case Offset when channel == 1: _offset.Y = value; break;
            case Offset: return true;
            case Zoom: _zoom = value; break;
            default: return false;
        }
        foreach (var node in Framed)
        {
            if (node.IsDestroyed) continue;
            node.EnsureRect().AnchoredPosition = _offset;
            node.LocalScale = new Vector3(_zoom, _zoom, 1);
        }
        return true;
    }
}
