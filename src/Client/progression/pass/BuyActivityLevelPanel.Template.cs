/*
 * Builds the node trees of the level purchase dialog and of one offer row. Template makes a dimmed
 * root with a dialog, a masked scroll view and a close button, and writes the parts that need code
 * into the panel's fields; Item does the same for the texts and buy button of a row. The panel
 * loads both trees through TemplatePath and ItemPath, so the row tree is instantiated once for
 * each row the list creates, not once for each dialog.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class BuyActivityLevelPanel
{
    public const string TemplatePath = TaskPanel.Folder + "BuyActivityLevelPanel", ItemPath = TaskPanel.Folder + "BuyLevelItem";
    private const float RowHeight = 110;

    /// <summary>A dialog with the level offers one under another, each with its price and buy button.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<BuyActivityLevelPanel>(p =>
    {
        var root = Ui.Fill("BuyActivityLevelPanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 860, 620, out var body).At(0.5f, 0.5f).With(out p.m_anim);
        // Show and OnCloseClick play these clips by name, so both must be added under ClipIn and
        // ClipOut.
        p.m_anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        var list = Ui.Rect("List", 760, 420).At(0.5f, 0, 0, 0).With<Mask>(out _).With<ScrollView>(out var scroll);
        var content = new Node("Content") { Rect = new RectLayout() };
        list.With(content);
        (scroll.Content, scroll.Horizontal) = (content, false);
        // With rows of 110 and gaps of 16, three rows take 362 of the list's 420 units and the
        // start of a fourth shows that it scrolls.
        p.list = list.AddComponent<RecyclingList>();
        (p.list.RowSize, p.list.Spacing) = (RowHeight, 16);
        body.With(Kit.Title("Title", "", out var title, 700).At(0.5f, 1, 0, 0), list);
        dialog.With(Kit.CloseButton(out p.CloseBtn));
        ProgressionLook.Texts((title, PassTexts.BuyLevels));
        // The dialog is built hidden, so GetInst can load it without showing it; Show(true) turns
        // it on.
        root.SetActive(false);
        return root.With(dialog);
    });

    /// <summary>One offer: the levels it adds on the left, its price and the buy button on the right.</summary>
    public static Node Item() => Engine.Scenes.Template.Build<BuyActivityLevelItem>(i =>
    {
        var row = Ui.Rect("BuyLevelItem", 760, RowHeight).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        row.With(Kit.Text("LevelTxt", "", out i.LevelTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 300, 60).At(0, 0.5f, 28, 0),
            Kit.Art("Diamond", "art/ui/diamond", 52, 52).At(1, 0.5f, -330, 0),
            Kit.Text("MoneyTxt", "", out i.MoneyTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Left, 120, 60).At(1, 0.5f, -190, 0),
            Kit.Button("BuyBtn", ButtonKind.Main, "", out i.BuyBtn, out var caption, 160, 80).At(1, 0.5f, -16, 0));
        ProgressionLook.Texts((caption, Store.StoreTexts.Buy));
        return row;
    });
}
