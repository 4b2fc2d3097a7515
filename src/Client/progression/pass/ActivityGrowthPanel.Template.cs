/*
 * Builds the node tree of the pass growth overlay and hands its moving parts to the panel's
 * fields. No level or points are known here: InitProcess later sets the label, bar and badge,
 * UpdateProcess plays the entry clip and shows the burst, and DelayClose plays the exit clip.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class ActivityGrowthPanel
{
    public const string TemplatePath = TaskPanel.Folder + TypeName;

    /// <summary>A plaque over the dimmed screen: the badge with the level on it, the bar under it, the burst of a level gained.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ActivityGrowthPanel>(p =>
    {
        // Presses must pass through the dim, since OnFrame closes the overlay on a new press that
        // the screen beneath should also get.
        var root = Ui.Fill(TypeName).With<Group>(g => g.BlocksPointer = false).With(Kit.Dim());
        var plaque = Kit.Dialog("Frame", 820, 500, out var body).At(0.5f, 0.5f, 0, 20).With(out p.m_bgAnim);
        p.m_bgAnim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        var burst = Ui.Rect("GrowUpEft", 520, 520).At(0.5f, 1, 0, -150);
        var rays = Kit.Art("Rays", "art/progression/rays", 520, 520).At(0.5f, 0.5f);
        // A full turn at constant speed ends where it began, so the restart every 6 seconds shows
        // no jump.
        rays.TweenEuler(new Vector3(0, 0, 360), 6).SetEase(Ease.Linear).Loops(-1, LoopMode.Restart);
        var flash = Kit.Art("Flash", "art/progression/rays", 360, 360).At(0.5f, 0.5f);
        // One swell and return takes 2 × 0.55 = 1.1 seconds, the delay after which UpdateProcess
        // has CloseEft hide the burst.
        flash.TweenScale(1.5f, 0.55f).SetEase(Ease.OutCubic).Loops(-1, LoopMode.Yoyo);
        burst.With(rays, flash);
        p.GrowUpEft = burst;
        var badge = Ui.Rect("Badge", 220, 220).At(0.5f, 1, 0, -40).With(
            Kit.Art("BadgeNormlImg", ActivityTaskPanel.NormalBadgeArt, 220, 220).Out(out p.BadgeNormlImg),
            Kit.Art("BadgeAdvanceImg", ActivityTaskPanel.AdvancedBadgeArt, 220, 220).Out(out p.BadgeAdvanceImg),
            Kit.Text("LevelTxt", "", out p.LevelTxt, 76, FontRole.Title, Palette.Text, TextAlignment.Center, 200, 100).At(0.5f, 0.5f, 0, -6));
        var title = Kit.Text("Title", "", out var titleLabel, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 700, 60)
            .At(0.5f, 0, 0, 96);
        var bar = Ui.Rect("alphaImage", 620, 40).At(0.5f, 0, 0, 40).With(out p.alphaMat);
        body.With(title, bar);
        plaque.With(burst, badge);
        ProgressionLook.Texts((titleLabel, TaskTexts.PassTab));
        return root.With(plaque);
    });
}
