/*
 * Builds the cloud curtain and its two clips: StartTransOnly plays the one that slides both banks
 * in, and EndTransOnly plays the one that slides them out, then hides the curtain after that
 * clip's length.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class GuideTransitionPanel
{
    /// <summary>
    /// Shared by all four curves, so the banks move in step.
    /// </summary>
    private const float Seconds = 0.7f;

    internal static Node Template() => Engine.Scenes.Template.Build<GuideTransitionPanel>(curtain =>
    {
        var root = Ui.Fill("GuideTransitionPanel").With(out curtain._anim);
        var left = Ui.Rect("Left", 1200, 1080).At(0, 0.5f).With<Look.Skins.CloudBank>(c => c.FacesRight = true);
        var right = Ui.Rect("Right", 1200, 1080).At(1, 0.5f).With<Look.Skins.CloudBank>(c => c.FacesRight = false);
        // The curves look the banks up by these node names.
        root.With(left, right);
        // Each bank waits off screen; closing brings both past the middle so they overlap.
        curtain._anim
            .Add(new Clip(BeginClip)
                .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, -1200).Key(Seconds, 0, Ease.OutCubic))
                .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, 1200).Key(Seconds, 0, Ease.OutCubic)))
            .Add(new Clip(EndClip)
                .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, 0).Key(Seconds, -1200, Ease.InCubic))
                .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, 0).Key(Seconds, 1200, Ease.InCubic)));
        // Matches the first keys of the closing clip and the last keys of the parting one, so the
        // banks do not jump when a clip starts.
        left.EnsureRect().AnchoredPosition = new Vector2(-1200, 0);
        right.EnsureRect().AnchoredPosition = new Vector2(1200, 0);
        return root;
    });
}
