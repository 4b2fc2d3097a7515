using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>Opacity and pointer rules for a node and everything below it.</summary>
public sealed class Group : Component, IClipTarget
{
    /// <summary>Opacity multiplied into the subtree (0..1).</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the subtree takes pointer input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the subtree can be hit by the pointer at all.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Tweens the opacity to a value.</summary>
    public Tween FadeTo(float alpha, float duration) =>
        Node.TweenValue("alpha", () => Alpha, v => Alpha = v, alpha, duration, (a, b, k) => a + (b - a) * k);

    /// <inheritdoc />
    public bool SetClipValue(string property, int channel, float value)
    {
        if (property != ClipProperties.Alpha) return false;
        Alpha = value;
        return true;
    }

    /// <summary>The product of every group's alpha from the node up to its root.</summary>
    public static float AlphaOf(Node node)
    {
        var alpha = 1f;
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.ComponentList)
                if (c is Group g && g.Enabled) alpha *= g.Alpha;
        return alpha;
    }
}
