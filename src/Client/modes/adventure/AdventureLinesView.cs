/*
 * Builds the hidden dialogue view, with a speaker's picture, wrapped text and a continue button on
 * one plate. The picture and the words start empty and are reached through the LinesPanel fields
 * filled here. The button's label goes into captions for the caller to set.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The lines panel's tree: a speaker's head and a parchment of words at the bottom, over a dimmed stage.</summary>
internal static class AdventureLinesView
{
    public static Node Build(AdventurePanel p, List<(Label, string)> captions)
    {
        var l = new LinesPanel();
        var view = Ui.Fill("LinesPanel").Out(out p.linesPanel).Hidden().With(Kit.Dim()).With(out l.anim);
        var plate = Kit.Dialog("Plate", 1500, 340, out var body).At(0.5f, 0, 0, 120).With<Group>(out _);
        var head = Ui.Rect("Head", 240, 240).At(0, 0.5f, 10, 0).With<ItemSlotSkin>(_ => { }).With(Kit.Art("LinesHeadImg", "", 220, 220, out l.linesHeadImg).At(0.5f, 0.5f));
        // The text starts at 290 because the head begins at 10 and is 240 wide, which leaves a gap
        // of 40.
        var text = Kit.Text("LinesContentTxt", "", out l.linesContentTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 1080, 200).At(0, 1, 290, -10);
        l.linesContentTxt.Wrap = true;
        var next = Kit.Button("CloseBtn", ButtonKind.Main, "", out l.closeBtn, out var nextCaption, 260, 84).At(1, 0, 0, 0);
        captions.Add((nextCaption, AdventureTexts.Continue));
        body.With(head, text, next);
        // Both clips find the plate by its name, so renaming the node means renaming it here too.
        l.anim.Add(ArenaLookClips.SlideIn(LinesPanel.ClipIn, "Plate")).Add(ArenaLookClips.FadeAway(LinesPanel.ClipOut, "Plate"));
        view.With(plate).AddComponent(l);
        p.linesPanelCtrl = l;
        return view;
    }
}
