/*
 * Builds the deck header menu: a dimmed full-size root with fade clips, an empty layer for the
 * header copy and a column of buttons. The buttons get no behaviour here; they go into fields, and
 * OnAwake attaches the click handlers. CopyRoot stays empty until Open instantiates a copy of the
 * chosen header in it.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class CardGroupItemBtnPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + "CardGroupItemBtnPanel";
    public const string ElementText = "86044", RenameText = "86045", DeleteText = "86046", ExportText = "86047", CancelText = "86048";

    /// <summary>The header copy where the header stands, with the five actions in a column under it, over a dim.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardGroupItemBtnPanel>(p =>
    {
        var root = Ui.Fill("CardGroupItemBtnPanel").With(Kit.Dim()).With(out p._anim);
        p._anim.Add(Clips.FadeIn(ClipIn)).Add(Clips.FadeOut(ClipOut));
        root.AddComponent<Group>();
        // Each button takes 88 plus 8 of spacing, hence 96 per slot. The 180 is half the column's
        // width of 360.
        var column = Ui.Rect("Buttons", 360, 5 * 96).At(1, 0.5f, -TypeScale.Edge - 50 - 180, -60).With<Column>(c => c.Spacing = 8);
        column.With(
            Kit.Button("ElementSetBtn", ButtonKind.Plain, CollectionTexts.Get(ElementText), out p.ElementSetBtn, 360, 88),
            Kit.Button("ResetNameBtn", ButtonKind.Plain, CollectionTexts.Get(RenameText), out p.ResetNameBtn, 360, 88),
            Kit.Button("ExportCardGroupCodeBtn", ButtonKind.Plain, CollectionTexts.Get(ExportText), out p.ExportCardGroupCodeBtn, 360, 88),
            Kit.Button("DeleteCardGroupBtn", ButtonKind.Danger, CollectionTexts.Get(DeleteText), out p.DeleteCardGroupBtn, 360, 88),
            Kit.Button("CancelBtn", ButtonKind.Plain, CollectionTexts.Get(CancelText), out p.CancelBtn, 360, 88));
        // CopyRoot comes before the column among the children, so the header copy does not cover
        // the buttons.
        return root.With(Ui.Fill("CopyRoot").Out(out p.CopyRoot), column);
    });
}
