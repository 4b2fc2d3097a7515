/*
 * Builds the task reward dialog and fills the panel's fields through out parameters, leaving
 * title, icon and count empty to be set when a reward is shown.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Modes.Arena;

public sealed partial class AwardTaskPanel
{
    /// <summary>A small dialog over a dimmed arena: the reward's icon and count, and the close button.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<AwardTaskPanel>(p =>
    {
        var frame = Kit.Dialog("Frame", 640, 480, out var body);
        body.With(Kit.Title("Title", "", out p.TitleText, 560).At(0.5f, 1, 0, -8),
            Ui.Rect("Slot", 180, 180).At(0.5f, 0.5f, 0, 10).With<ItemSlotSkin>(_ => { }).With(Kit.Art("AwardIcon", "", 140, 140, out p.AwardIcon).At(0.5f, 0.5f)),
            Kit.Text("AwardCount", "", out p.AwardCount, TypeScale.Heading, FontRole.Number, Palette.BrassLight, TextAlignment.Center, 300, 60).At(0.5f, 0, 0, 36));
        p.AwardTaskEff = ArenaLook.Halo("AwardTaskEff", 520, Palette.BrassLight).At(0.5f, 0.5f, 0, 30);
        frame.With(Kit.CloseButton(out p.CloseBtn));
        // Order sets the layers: the dimming at the back, then the halo, then the frame, so the
        // 520-wide halo shows only around the 640 by 480 dialog's contents where the frame lets it
        // through.
        var root = Ui.Fill("AwardTaskPanel").With(Kit.Dim(), p.AwardTaskEff, frame).With(out p.m_Anim);
        // The player comes from the line above, so the clips can be added only after the root is
        // built.
        p.m_Anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        return root;
    });
}
