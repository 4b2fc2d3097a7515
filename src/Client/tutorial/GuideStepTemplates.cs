/*
 * Builds the guide's node trees in code and lists their builders by template path. A path is
 * mapped to a function, so a tree is made only when its builder is called. The narrator and banner
 * builders also fill the fields of the component they are built for, which its methods rely on
 * later.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tutorial.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The templates of the guide steps: the overlay, the narrator, the objective banner and the guide effects.</summary>
public static class GuideStepTemplates
{
    /// <summary>
    /// Filled once, when the class is first used, so names added to the effect table after that get
    /// no builder here.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> All = Build();

    private static Dictionary<string, Func<Node>> Build()
    {
        var all = new Dictionary<string, Func<Node>>
        {
            [GuidePanel.TemplatePath] = GuidePanel.Template,
            [GuiderPanel.TemplatePath] = Narrator,
            [SuspendTargetPanel.TemplatePath] = Banner,
            [GuidePanel.SmokeEffect] = GuideEffectTemplates.Smoke,
            [FightResultPanel.WinEffect] = () => GuideEffectTemplates.ResultGlow(true),
            [FightResultPanel.LoseEffect] = () => GuideEffectTemplates.ResultGlow(false),
        };
        // The indexer lets two effect ids share one name, where Add would throw on the second.
        // Each lambda captures its own name, as foreach gives a fresh variable per pass.
        foreach (var name in GuideEffectMgr._dicEft.Values)
            all[GuideEffectMgr.Folder + name] = () => GuideEffectTemplates.Effect(name);
        return all;
    }

    /// <summary>
    /// The out argument stores the label in Description, which SetText writes to without a null
    /// check.
    /// </summary>
    private static Node Narrator() => Template.Build<GuiderPanel>(p =>
    {
        // Left of the board, clear of the hand, the clock and the islands.
        var root = Ui.Rect("GuiderPanel", 520, 400).At(0, 0.5f, 24, 110).With<Group>(g => g.BlocksPointer = false);
        var plate = Ui.Rect("Plate", 500, 220).At(0, 1, 0, 0).With<GuideNoteFrame>(f => f.Frame = GuideNoteFrame.Dusk);
        var text = Kit.Text("Description", "", out p.Description, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 450, 190)
            .At(0.5f, 0.5f, 0, 0);
        p.Description.Wrap = true;
        p.Description.ShrinkToFit = true;
        p.Description.MinFontSize = TypeScale.Small;
        plate.With(text);
        var figure = Kit.Art("Guider", "art/guide/narrator", 170, 196).At(0, 0, 0, 0);
        // The figure comes after the plate, so it is drawn over it where the two overlap.
        return root.With(plate, figure);
    });

    private static Node Banner() => Template.Build<SuspendTargetPanel>(p =>
    {
        // Below the opponent's name, left of the board.
        var root = Ui.Rect("SuspendTargetPanel", 520, 100).At(0, 1, 48, -120);
        // Both clips find this node by the name "Body" and move it alone, so the root keeps its
        // place on screen.
        var body = Ui.Fill("Body").Out(out p.targetObj);
        var plate = Ui.Fill("Plate").With<GuideNoteFrame>(f => f.Frame = GuideNoteFrame.Dusk);
        var seal = Kit.Art("Seal", "art/guide/objective", 80, 80).At(0, 0.5f, 18, 0);
        var tick = Kit.Art("Tick", "art/guide/tick", 84, 84).At(0, 0.5f, 16, 4).Out(out p.checkMark);
        var text = Kit.Text("Text", "", out p.targetTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 390, 80)
            .At(0, 0.5f, 116, 0);
        p.targetTxt.ShrinkToFit = true;
        p.targetTxt.MinFontSize = TypeScale.Small;
        var light = Ui.Rect("Light", 760, 240).With<GuideHighlight>(h => h.Round = true).Out(out p.suspendTargetLightEft);
        // The light goes in first to lie behind the plate; at 760 by 240 it is larger than the 520
        // by 100 banner.
        body.With(light, plate, seal, tick, text);
        root.With<ClipPlayer>(out p.targetAnim);
        // Index 1 is the vertical axis: Body drops from 160 to 0 in 0.35 seconds and leaves
        // upwards to 180 in 0.3.
        p.targetAnim
            .Add(new Clip(SuspendTargetPanel.InClip)
                .Curve("Body", ClipProperties.Anchored, 1, new Curve().Key(0, 160).Key(0.35f, 0, Ease.OutCubic)))
            .Add(new Clip(SuspendTargetPanel.OutClip)
                .Curve("Body", ClipProperties.Anchored, 1, new Curve().Key(0, 0).Key(0.3f, 180, Ease.InCubic)));
        return root.With(body);
    });
}
