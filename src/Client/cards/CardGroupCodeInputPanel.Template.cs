/*
 * Builds the deck-code dialog in code: a dim over the whole area and a 900 by 620 frame holding
 * title, hint, input field and two buttons. The controls and the clip player land in the panel's
 * fields through out parameters, and the panel's behaviour relies on them once it is created.
 * Captions are looked up by key during the build.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Cards;

public sealed partial class CardGroupCodeInputPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + "ImportAndExport/CardGroupCodeInputPanel";
    /// <summary>
    /// Keys into the static text table, not the words shown; Text turns each into its caption.
    /// </summary>
    public const string TitleText = "86030", HintText = "86031", PlaceholderText = "86032", OkText = "86033", CancelText = "86034";

    /// <summary>A dialog over a dim: a title, a line on where the code comes from, a tall field to paste it into, Cancel and OK.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardGroupCodeInputPanel>(p =>
    {
        var root = Ui.Fill("CardGroupCodeInputPanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 900, 620, out var body).With<Group>(out _).With(out p.anim);
        // The clips are registered under the names that Show plays, so both sides must use these
        // constants.
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        var field = Kit.Field("CodeInputField", Text(PlaceholderText), out p.CodeInputField, 780, 260).At(0.5f, 0.5f, 0, 10);
        // A deck code spans several lines: the name, the three slots, then one line per card
        // entry.
        p.CodeInputField.MultiLine = true;
        body.With(
            Kit.Title("Title", Text(TitleText), out _, 780).At(0.5f, 1, 0, -10),
            Kit.Text("Hint", Text(HintText), TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 780, 44).At(0.5f, 1, 0, -84),
            field,
            Kit.Button("CancelBtn", ButtonKind.Plain, Text(CancelText), out p.CancelBtn, 280, 88).At(0.5f, 0, -170, 10),
            Kit.Button("OKBtn", ButtonKind.Main, Text(OkText), out p.OKBtn, 280, 88).At(0.5f, 0, 170, 10));
        return root.With(dialog);
    });

    /// <summary>
    /// Gives an empty caption when the static text table is not loaded or has no text for the key,
    /// so the dialog can be built either way.
    /// </summary>
    private static string Text(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";
}
