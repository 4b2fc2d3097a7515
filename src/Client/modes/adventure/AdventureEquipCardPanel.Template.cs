/*
 * Builds the deck panel's node tree and fills the panel's fields through out parameters as the
 * controls are made. DeckColumn supplies the shared column, and the buttons and the two background
 * markers are added to its body. Button captions are gathered as label and key pairs, then split
 * into two parallel arrays that OnAwake walks by index to set the texts.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

public sealed partial class AdventureEquipCardPanel
{
    public const string TemplatePath = AdventurePanel.Folder + TypeName;

    /// <summary>The deck column at the right: header, rows, counter, and the confirm and give-up buttons at its foot.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<AdventureEquipCardPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var panel = DeckColumn.Build("Panel", out var body, out p.CardGroupName, out p.CardGroupElements, out p.listView, out p.EquipCardCountText,
            out p.EquipCardFullImage, out p.fullMark, out p.fullAnim, ClipFull, heightNotSelectCardGroupBtn);
        // The node is looked up by name, so DeckColumn must keep a child called "List"; OnAwake
        // reads its width.
        p.scrollViewRect = body.FindChild("List")!;
        p.scrollViewHaveBtnBg = Ui.Rect("ScrollViewHaveBtnBg", 4, 4).Hidden();
        p.scrollViewNotBtnBg = Ui.Rect("ScrollViewNotBtnBg", 4, 4);
        var confirm = Kit.Button("SelectCardGroupBtn", ButtonKind.Main, "", out p.SelectCardGroupBtn, out var confirmCaption, 300, 88).At(0.5f, 0, 0, 120);
        captions.Add((confirmCaption, AdventureTexts.Confirm));
        var giveUp = Kit.Button("GiveUpBtn", ButtonKind.Danger, "", out p.GiveUpBtn, out var giveUpCaption, 260, 80).At(0, 0, 24, 28);
        captions.Add((giveUpCaption, AdventureTexts.GiveUpButton));
        body.With(p.scrollViewHaveBtnBg, p.scrollViewNotBtnBg, confirm, giveUp);
        panel.With(Kit.CloseButton(out p.CloseBtn));
        var root = Ui.Fill(TypeName).With(Kit.Dim(), panel).With(out p.m_anim);
        // Both clips find their target by the name "Panel", which must match the name given to
        // DeckColumn.Build.
        p.m_anim.Add(DeckColumn.SlideIn(ClipIn, "Panel")).Add(DeckColumn.SlideOut(ClipOut, "Panel"));
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });
}
