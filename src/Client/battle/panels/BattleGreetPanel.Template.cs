/*
 * Builds the emote menu, the two speech bubbles and the clips that show and hide them. The clip
 * player sits on the root and reaches its targets by node name, so the names given here and the
 * paths in the clips must stay the same. The controls are handed to the panel's fields, which
 * `OnCreate` then wires and fills with text.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleGreetPanel
{
    /// <summary>
    /// Sizes both button arrays; `OnCreate` loops over their length, and each button's index picks
    /// its row in the greet table.
    /// </summary>
    public const int EmoteCount = 6;

    /// <summary>How far each column's middle stands from the own hero's, in reference pixels: half a button and the hero's width beside it.</summary>
    private const int HeroClearance = 240;

    internal static Node Template() => Engine.Scenes.Template.Build<BattleGreetPanel>(p =>
    {
        var root = Ui.Fill("BattleGreetPanel").With(out p.m_anim);
        // The menu stands in two columns either side of the own hero, leaving its portrait and health in sight; a tap anywhere else on it closes it.
        var option = Ui.Fill("OptionObj").Out(out p.OptionObj).With<Engine.Rendering.Group>(out _).With<Button>(out p.OptionCloser).With<Image>(i => i.Color = SkiaSharp.SKColors.Transparent);
        p.greetBtns = new Button[EmoteCount];
        p.greetTxts = new Label[EmoteCount];
        for (var i = 0; i < EmoteCount; i++)
        {
            // Even indices go left and odd ones right, two to a row: button 3 gets column 1, row
            // 1, so x is 240 and y is 250 + 84 = 334.
            var (col, row) = (i % 2, i / 2);
            option.With(Kit.Button("Greet" + i, ButtonKind.Plain, "", out p.greetBtns[i], out p.greetTxts[i], 260, 72)
                .At(0.5f, 0, (col == 0 ? -1 : 1) * HeroClearance, 250 + row * 84));
        }
        // Starts inactive, since `SetOptionActive` does nothing when the menu already has the
        // wanted state.
        option.SetActive(false);
        var mine = Bubble("greetMObj", out p.greetMTxt).At(0.5f, 0, -330, 230).Out(out p.greetMObj);
        var enemy = Bubble("greetEObj", out p.greetETxt).At(0.5f, 1, -330, -230).Out(out p.greetEObj);
        mine.SetActive(false);
        enemy.SetActive(false);
        Clip Grow(string name) => new Clip(name).Keys("greetMObj", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (0.25f, Vector3.One));
        // The 0.2 s length matters beyond looks: `SetGreetObjActive` waits for the clip's length
        // before it switches the bubble off.
        Clip Shrink(string name, string path) => new Clip(name).Keys(path, ClipProperties.Scale, Ease.InQuad, (0, Vector3.One), (0.2f, Vector3.Zero));
        p.m_anim.Add(new Clip(OptionIn).Keys("OptionObj", ClipProperties.Alpha, Ease.OutQuad, (0, 0), (0.2f, 1)))
            .Add(new Clip(OptionOut).Keys("OptionObj", ClipProperties.Alpha, Ease.InQuad, (0, 1), (0.2f, 0)))
            .Add(Grow(GreetingM))
            .Add(new Clip(GreetingE).Keys("greetEObj", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (0.25f, Vector3.One)))
            .Add(Shrink(GreetingMOut, "greetMObj"))
            .Add(Shrink(GreetingEOut, "greetEObj"));
        return root.With(option, mine, enemy);
    });

    /// <summary>
    /// Long lines wrap inside 380 by 90 and then shrink, down to `TypeScale.Small` at the least.
    /// </summary>
    private static Node Bubble(string name, out Label text)
    {
        var bubble = Ui.Rect(name, 420, 110).With<Look.Skins.TooltipSkin>(_ => { });
        bubble.With(Kit.Text("Text", "", out text, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 380, 90));
        text.Wrap = true;
        text.ShrinkToFit = true;
        text.MinFontSize = TypeScale.Small;
        return bubble;
    }
}
