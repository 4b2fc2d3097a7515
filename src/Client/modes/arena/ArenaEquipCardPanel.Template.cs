/*
 * Builds the panel's node tree in code and fills the component's fields through out arguments as
 * the parts are made. The deck column brings the list, counter and name, while the kit brings the
 * dimmed backdrop and the buttons. The captions stay empty here and are given their texts in
 * OnAwake.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

public sealed partial class ArenaEquipCardPanel
{
    public const string TemplatePath = ArenaPanel.Folder + TypeName;

    /// <summary>A tall panel at the right: the deck's name and elements, its rows, its counter, give up and close.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ArenaEquipCardPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var list = DeckColumn.Build("Panel", out var body, out p.CardGroupName, out p.CardGroupElements, out p.listView, out p.EquipCardCountText,
            out p.EquipCardFullImage, out p.EquipCardCountImg, out p.EquipCardCountImgAnim, ClipFull, DeckColumn.FullListHeight);
        var root = Ui.Fill(TypeName).With(Kit.Dim(), list).With(out p.m_anim);
        // Both slides move the node called "Panel", the name given to DeckColumn.Build above, so
        // the names must change together.
        p.m_anim.Add(DeckColumn.SlideIn(ClipIn, "Panel")).Add(DeckColumn.SlideOut(ClipOut, "Panel"));
        var giveUp = Kit.Button("GiveUpBtn", ButtonKind.Danger, "", out p.GiveUpBtn, out var giveUpCaption, 300, 88).At(0, 0, 24, 24);
        captions.Add((giveUpCaption, ArenaTexts.GiveUpButton));
        body.With(giveUp);
        list.With(Kit.CloseButton(out p.CloseBtn));
        // Both arrays come from the same pairs because OnAwake matches them by index.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });
}
