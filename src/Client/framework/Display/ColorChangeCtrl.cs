/*
 * Collects the labels and pictures under its node once, at creation, and starts a fade on each
 * straight away. PlayColorAnim can run the fade again over the same lists, so widgets added below
 * later are not picked up.
 */
using SkiaSharp;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Display;

/// <summary>Fades every text and picture below its object in from transparent.</summary>
public sealed class ColorChangeCtrl : Component
{
    public List<Label> texts = [];
    public List<Image> images = [];
    public List<RawImage> rawImages = [];
    public float duration = 1;

    protected override void OnCreate()
    {
        texts = Node.GetComponentsInChildren<Label>();
        images = Node.GetComponentsInChildren<Image>();
        rawImages = Node.GetComponentsInChildren<RawImage>();
        PlayColorAnim();
    }

    public void PlayColorAnim()
    {
        var i = 0;
        foreach (var r in texts.Cast<Renderer>().Concat(images).Concat(rawImages)) Fade(r, i++);
    }

    /// <summary>
    /// The target is full opacity whatever alpha the renderer had before; the running index gives
    /// each renderer its own tween name.
    /// </summary>
    private void Fade(Renderer r, int index)
    {
        var full = r.Color.WithAlpha(255);
        r.Color = full.WithAlpha(0);
        r.Node.TweenValue("colour-fade" + index, () => r.Color, c => r.Color = c, full, duration, Lerp);
    }

    /// <summary>
    /// Only alpha moves: halfway from 0 to 255 is 127.5, cut to 127.
    /// </summary>
    private static SKColor Lerp(SKColor a, SKColor b, float k) =>
        new(a.Red, a.Green, a.Blue, (byte)Math.Clamp(a.Alpha + (b.Alpha - a.Alpha) * k, 0, 255));
}
