/*
 * Builds the node tree of the battle HUD and fills the component's fields through out parameters
 * while doing so. Template lays out both resource plates, the enemy's name, the next-card hint and
 * the log strip; Resource makes one plate and Counter one animated number on it. The clips are
 * registered here under the constants that ShowPanel and SetResource later play by name, so the
 * names must stay in step.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleMainPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleMainPanel>(p =>
    {
        var root = Ui.Fill("BattleMainPanel").With(out p._group).With(out p._rootAni);
        // OnCreate sets the group's alpha to 0, and this clip, played by ShowPanel, is what raises
        // it to 1.
        p._rootAni.Add(new Clip(ShowClip).Alpha((0, 0), (0.4f, 1), Ease.OutQuad));
        var own = Resource("ResourceM", out p.ResourseCurM, out p.ResourseMaxM, out p.ResourceCurAnimM, out p.ResourceMaxAnimM).At(1, 0, -50, 70);
        var enemy = Resource("ResourceE", out p.ResourseCurE, out p.ResourseMaxE, out p.ResourceCurAnimE, out p.ResourceMaxAnimE).At(0.5f, 1, 250, -40);
        var name = Ui.Rect("EnemyName", 360, 64).At(0.5f, 1, -300, -48).With(
            Kit.Solid("Plate", Palette.Panel.WithAlpha(200), out _),
            Kit.Text("EnemyNameText", "", out p.EnemyNameText, TypeScale.Body, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 340, 56));
        // The name is arbitrary text, so tags in it must show as typed; the resource counters, by
        // contrast, depend on markup for the colour of an amount over the maximum.
        p.EnemyNameText.Markup = false;
        p.EnemyNameText.ShrinkToFit = true;
        p.EnemyNameText.MinFontSize = TypeScale.Small;
        var next = Ui.Rect("NextTextGo", 260, 56).At(1, 0.5f, -200, -150).Out(out p.NextTextGo).With(
            Kit.Solid("Plate", Palette.PanelRaised.WithAlpha(230), out _),
            Kit.Text("NextText", "", out p.NextText, TypeScale.Body, FontRole.Body, Palette.Target, TextAlignment.Center, 240, 48));
        // The log strip is a panel component of its own, so it gets its own nested build, and the
        // finished component is then fetched for LogPanel.
        var log = Engine.Scenes.Template.Build<BattleLogPanel>(l => Ui.Rect("BattleLogPanel", 300, 700).At(0, 0.5f, 0, 40)
            .With(Ui.Rect("BattleLogGroupTran", 0, 0).At(0, 1, BattleLogPanel._vecPos.X, -60).Out(out l.BattleLogGroupTran)));
        p.LogPanel = log.GetComponent<BattleLogPanel>()!;
        return root.With(log, own, enemy, name, next);
    });

    /// <summary>
    /// Both sides use this one layout; the out parameters pass the labels and clip players on to
    /// the caller's own or enemy fields.
    /// </summary>
    private static Node Resource(string name, out Label cur, out Label max, out ClipPlayer curAnim, out ClipPlayer maxAnim)
    {
        var node = Ui.Rect(name, 230, 96);
        node.With(
            Kit.Solid("Plate", Palette.Panel.WithAlpha(215), out _),
            Kit.Art("Gem", "art/battle/mana", 80, 80).At(0, 0.5f, 8, 0),
            Counter("Cur", 52, Palette.Text, out cur, out curAnim).At(0, 0.5f, 92, 2),
            Kit.Text("Slash", "/", TypeScale.Heading, FontRole.Number, Palette.TextQuiet, TextAlignment.Center, 24, 64).At(0, 0.5f, 150, 0),
            Counter("Max", TypeScale.Heading, Palette.TextQuiet, out max, out maxAnim).At(0, 0.5f, 172, -2));
        return node;
    }

    /// <summary>
    /// Starts at "0", matching the initial last values in the panel, so a first amount of 0 plays
    /// no hit. Both hit clips go on each player, which lets the same builder serve the current and
    /// the maximum number.
    /// </summary>
    private static Node Counter(string name, float size, SkiaSharp.SKColor color, out Label label, out ClipPlayer anim)
    {
        var node = Kit.Text(name, "0", out label, size, FontRole.Number, color, TextAlignment.Center, 56, 72).With(out anim);
        label.Outline = new SkiaSharp.SKColor(10, 8, 20, 230);
        label.OutlineWidth = 0.12f;
        var hit = new Clip(CurHitClip).Scale((0, 1.45f), (0.3f, 1), Ease.OutBack);
        anim.Add(hit).Add(new Clip(MaxHitClip).Scale((0, 1.3f), (0.3f, 1), Ease.OutBack));
        return node;
    }
}
