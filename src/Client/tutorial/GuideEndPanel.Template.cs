/*
 * Builds the curtain that GuideEndPanel plays: two banks of cloud that slide in from the sides and
 * a glow that rises once they have met. The closing clip is played by StartTransOnly and the
 * parting clip by EndTransOnly, which both use the clips' lengths for timing. The clips find their
 * nodes by the names Left, Right and Glow, so a renamed node needs its curves renamed too.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class GuideEndPanel
{
    /// <summary>
    /// Bank is both the width of a cloud bank and the distance it travels, so a parted bank has
    /// moved by its full width.
    /// </summary>
    private const float Seconds = 0.9f, Bank = 1200;

    // The banks close over a warm glow: the temples' light after the last lesson of a guide battle.
    internal static Node Template() => Engine.Scenes.Template.Build<GuideEndPanel>(curtain =>
    {
        var root = Ui.Fill("GuideEndPanel").With(out curtain._anim).With<Image>(i => i.Color = SkiaSharp.SKColors.Transparent);
        var left = Ui.Rect("Left", Bank, 1080).At(0, 0.5f).With<Look.Skins.CloudBank>(c => c.FacesRight = true);
        var right = Ui.Rect("Right", Bank, 1080).At(1, 0.5f).With<Look.Skins.CloudBank>(c => c.FacesRight = false);
        var glow = Kit.Art("Glow", "art/tutorial/glow", 900, 900).With<Group>(g => g.Alpha = 0);
        root.With(left, right, glow);
        // The banks close in 0.9 s and only then does the glow rise, until 1.4 s. On parting, the
        // glow fades within 0.3 s while the banks hold for 0.2 s, then they leave until 1.1 s.
        curtain._anim
            .Add(new Clip(GuideTransitionPanel.BeginClip)
                .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, -Bank).Key(Seconds, 0, Ease.OutCubic))
                .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, Bank).Key(Seconds, 0, Ease.OutCubic))
                .Keys("Glow", ClipProperties.Alpha, Ease.OutQuad, (0, 0), (Seconds, 0), (Seconds + 0.5f, 0.8f)))
            .Add(new Clip(GuideTransitionPanel.EndClip)
                .Keys("Glow", ClipProperties.Alpha, Ease.InQuad, (0, 0.8f), (0.3f, 0))
                .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, 0).Key(0.2f, 0).Key(Seconds + 0.2f, -Bank, Ease.InCubic))
                .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, 0).Key(0.2f, 0).Key(Seconds + 0.2f, Bank, Ease.InCubic)));
        // The banks start where the closing clip has its first keys, so the curtain is open before
        // a clip has played.
        left.EnsureRect().AnchoredPosition = new Vector2(-Bank, 0);
        right.EnsureRect().AnchoredPosition = new Vector2(Bank, 0);
        return root;
    });
}
