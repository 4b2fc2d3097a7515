/*
 * Builds the settings button in the top right corner and fills the two fields SettingBtnCommon
 * drives: SetBtn for presses and visibility, anim for the attention clip.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class SettingBtnCommon
{
    internal static Node Template() => Engine.Scenes.Template.Build<SettingBtnCommon>(p =>
    {
        var root = Ui.Fill("SetBtnCommon");
        var button = Ui.Rect("SetBtn", 88, 88).At(1, 1, -48, -40).With(out p.SetBtn).With(out p.anim).With<DimsWithScreen>(_ => { }).With(
            Kit.Art("Icon", "art/ui/settings", 72, 72, out var icon));
        p.SetBtn.TargetGraphic = icon;
        p.SetBtn.Transition = Transition.ColorTint;
        // Starts at 1.15 times the size and settles at 1 by 0.4; registered under the name that
        // PlayColorChangeAnim plays.
        p.anim.Add(new Clip(ClipAttention).Scale((0, 1.15f), (0.4f, 1), Ease.OutBack));
        return root.With(button);
    });
}
