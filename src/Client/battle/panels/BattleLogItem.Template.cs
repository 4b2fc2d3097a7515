/*
 * Builds one log icon from a picture, a frame and a corner sign, and gives it the two clips that
 * BattleLogItem plays by name.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleLogItem
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleLogItem>(p =>
    {
        var root = Ui.Rect("BattleLogItem", 88, 88).At(0, 1).With<Group>(out _).With(out p._anim);
        root.With(
            Kit.Art("Pic", QuestionIcon, 72, 72, out p.Pic),
            Kit.Art("Frame", sprites[0], 88, 88, out p.Frame),
            Kit.Art("RightBottomSign", sprites[2], 36, 36, out p.RightBottomSign).At(1, 0, 6, -6));
        p.Pic.PreserveAspect = false;
        p.Frame.RaycastTarget = true;
        // Fading out also brings Shown to 0 at 0.4 seconds, just as alpha gets there, since the
        // panel itself never hides an icon that leaves the strip.
        p._anim.Add(new Clip(FadeInClip).Alpha((0, 0), (0.3f, 1)).Scale((0, 0.6f), (0.3f, 1), Ease.OutBack))
            .Add(new Clip(FadeOutClip).Alpha((0, 1), (0.4f, 0), Ease.InQuad).Keys("", ClipProperties.Shown, Ease.Linear, (0, 1), (0.4f, 0)));
        return root;
    });
}
