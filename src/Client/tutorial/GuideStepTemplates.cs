using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tutorial.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The templates of the guide steps: the overlay, the narrator, the objective banner and the guide effects.</summary>
public static class GuideStepTemplates
{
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
        foreach (var name in GuideEffectMgr._dicEft.Values)
            all[GuideEffectMgr.Folder + name] = () => GuideEffectTemplates.Effect(name);
        return all;
    }

    private static Node Narrator() => Template.Build<GuiderPanel>(p =>
    {
        var root = Ui.Rect("GuiderPanel", 1000, 230).At(0.5f, 0, -200, 40);
        var plate = Ui.Rect("Plate", 820, 180).At(1, 0, 0, 0).With<GuideNoteFrame>(f => f.Frame = GuideNoteFrame.Dusk);
        var text = Kit.Text("Description", "", out p.Description, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 640, 140)
            .At(0, 0.5f, 150, 0);
        p.Description.Wrap = true;
        p.Description.ShrinkToFit = true;
        p.Description.MinFontSize = TypeScale.Small;
        plate.With(text);
        var figure = Kit.Art("Guider", "art/guide/narrator", 260, 300).At(0, 0, -10, -20);
        return root.With(plate, figure);
    });

    private static Node Banner() => Template.Build<SuspendTargetPanel>(p =>
    {
        var root = Ui.Rect("SuspendTargetPanel", 620, 110).At(0.5f, 1, 0, -40);
        var body = Ui.Fill("Body").Out(out p.targetObj);
        var plate = Ui.Fill("Plate").With<GuideNoteFrame>(f => f.Frame = GuideNoteFrame.Dusk);
        var seal = Kit.Art("Seal", "art/guide/objective", 80, 80).At(0, 0.5f, 18, 0);
        var tick = Kit.Art("Tick", "art/guide/tick", 84, 84).At(0, 0.5f, 16, 4).Out(out p.checkMark);
        var text = Kit.Text("Text", "", out p.targetTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 480, 80)
            .At(0, 0.5f, 116, 0);
        p.targetTxt.ShrinkToFit = true;
        p.targetTxt.MinFontSize = TypeScale.Small;
        var light = Ui.Rect("Light", 760, 240).With<GuideHighlight>(h => h.Round = true).Out(out p.suspendTargetLightEft);
        body.With(light, plate, seal, tick, text);
        root.With<ClipPlayer>(out p.targetAnim);
        p.targetAnim
            .Add(new Clip(SuspendTargetPanel.InClip)
                .Curve("Body", ClipProperties.Anchored, 1, new Curve().Key(0, 160).Key(0.35f, 0, Ease.OutCubic)))
            .Add(new Clip(SuspendTargetPanel.OutClip)
                .Curve("Body", ClipProperties.Anchored, 1, new Curve().Key(0, 0).Key(0.3f, 180, Ease.InCubic)));
        return root.With(body);
    });
}
