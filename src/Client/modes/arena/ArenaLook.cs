using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The arena's effects: brass halos that bloom and fade, and the mote of light that flies a pick to its counter.</summary>
public static class ArenaLook
{
    public const string ClipBloom = "Bloom";
    public const float TrailSeconds = 0.3f;

    /// <summary>A halo that blooms once under the parent; it keeps its last pose until hidden or destroyed.</summary>
    public static Node Glow(string name, Node parent, float size, SKColor? tint = null)
    {
        var node = Halo(name, size, tint).With<ClipPlayer>(out var clip);
        clip.Add(new Clip(ClipBloom).Scale((0, 0.4f), (0.35f, 1.15f), Ease.OutCubic).Alpha((0, 0), (0.2f, 1)));
        parent.With(node);
        clip.Play(ClipBloom);
        return node;
    }

    /// <summary>A halo node, hidden until an effect shows it.</summary>
    public static Node Halo(string name, float size, SKColor? tint = null) =>
        Ui.Rect(name, size, size).With<Image>(i =>
        {
            i.Art = "art/modes/halo";
            i.Color = tint ?? SKColors.White;
            i.RaycastTarget = false;
        });

    /// <summary>A mote of light from one world point to another, with its sound; it calls back and goes when it lands.</summary>
    public static void Trail(Node parent, Vector3 from, Vector3 to, Action arrived, float seconds = TrailSeconds)
    {
        AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCTrail");
        var mote = Halo("EftUIJJCTrail", 72, Palette.BrassLight);
        parent.With(mote);
        mote.Position = from;
        mote.TweenPosition(to, seconds).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            Node.Destroy(mote);
            arrived();
        });
    }
}
