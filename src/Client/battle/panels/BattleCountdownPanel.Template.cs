using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleCountdownPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleCountdownPanel>(p =>
    {
        // The fuse burns above the end-turn clock, between the battle-log column and the board: clear of a full column
        // of log icons and of the hand when it is raised.
        var root = Ui.Rect("BattleCountdownPanel", 200, 200).At(0, 0.5f, 250, 230).With<Group>(out _).With(out p._anim);
        root.With(
            Kit.Art("Ring", "art/battle/countdown", 200, 200),
            Kit.Text("Seconds", "", out p.Seconds, 72, FontRole.Number, Palette.Text, TextAlignment.Center, 150, 110),
            Kit.Text("Caption", BattleText.Get(BattleTextKeys.TimeLeft), TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, 200, 32).At(0.5f, 0, 0, -34).Out(out var caption));
        p.Seconds.Outline = new SkiaSharp.SKColor(20, 10, 30, 230);
        p.Seconds.OutlineWidth = 0.1f;
        // The caption stands over the pale clouds, so it is outlined like the seconds.
        var captionLabel = caption.GetComponentInChildren<Label>()!;
        captionLabel.Outline = p.Seconds.Outline;
        captionLabel.OutlineWidth = 0.12f;
        Clip Start(string name) => new Clip(name).Scale((0, 0.4f), (0.3f, 1), Ease.OutBack).Alpha((0, 0), (0.2f, 1));
        p._anim.Add(Start(string.Format(System.Globalization.CultureInfo.InvariantCulture, StartClipFormat, 1)))
            .Add(Start(string.Format(System.Globalization.CultureInfo.InvariantCulture, StartClipFormat, 3)))
            .Add(new Clip(TickClip).Keys("", ClipProperties.Scale, Ease.OutQuad, (0, new Vector3(1.25f)), (0.35f, Vector3.One)));
        return root;
    });
}
