using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Animation;

/// <summary>Something a clip can set by property name on a node: alpha, colour, a material value and the like.</summary>
public interface IClipTarget
{
    /// <summary>Sets one channel of a named property; false when this target does not have it.</summary>
    bool SetClipValue(string property, int channel, float value);
}

/// <summary>The property names clips animate, and how they reach a node.</summary>
public static class ClipProperties
{
    /// <summary>Local position (3 channels).</summary>
    public const string Position = "position";

    /// <summary>Local scale (3 channels).</summary>
    public const string Scale = "scale";

    /// <summary>Local Euler angles (3 channels).</summary>
    public const string Euler = "euler";

    /// <summary>Anchored position of an interface rectangle (2 channels).</summary>
    public const string Anchored = "anchored";

    /// <summary>Shown when above 0.5 (1 channel).</summary>
    public const string Shown = "shown";

    /// <summary>Opacity of a group or renderer (1 channel).</summary>
    public const string Alpha = "alpha";

    /// <summary>Tint colour r, g, b, a (4 channels).</summary>
    public const string Color = "color";

    /// <summary>Prefix of a material value by name, e.g. "material:fill".</summary>
    public const string MaterialPrefix = "material:";

    /// <summary>Sets a channel of a property on a node; unknown properties go to its clip targets.</summary>
    public static void Apply(Node node, string property, int channel, float value)
    {
        switch (property)
        {
            case Position:
                node.LocalPosition = With(node.LocalPosition, channel, value);
                return;
            case Scale:
                node.LocalScale = With(node.LocalScale, channel, value);
                return;
            case Euler:
                node.LocalEulerAngles = With(node.LocalEulerAngles, channel, value);
                return;
            case Anchored:
                var rect = node.EnsureRect();
                rect.AnchoredPosition = channel == 0
                    ? rect.AnchoredPosition with { X = value }
                    : rect.AnchoredPosition with { Y = value };
                return;
            case Shown:
                node.SetActive(value > 0.5f);
                return;
        }
        // Opacity goes to the node's group first, so a whole subtree fades together.
        if (property == Alpha && node.GetComponent<Rendering.Group>() is { } group)
        {
            group.Alpha = value;
            return;
        }
        foreach (var c in node.ComponentList)
            if (c is IClipTarget target && target.SetClipValue(property, channel, value)) return;
    }

    private static Vector3 With(Vector3 v, int channel, float value) => channel switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
