using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class RecommendCardGroupPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + TypeName;
    public const string ItemTemplatePath = GloablDefine.CardGroupUIPath + "RecommendItem";
    public const string TabTemplatePath = GloablDefine.CardGroupUIPath + "RecommendTab";
    public const string TitleText = "86050";
    private const float ItemWidth = 300, ItemHeight = 340;

    /// <summary>A dialog over the book: the type tabs on top, the decks of the chosen type in a row under them.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<RecommendCardGroupPanel>(p =>
    {
        var root = Ui.Rect(TypeName, 1340, 760).At(0, 0.5f, 200, -30);
        var dialog = Kit.Dialog("Frame", 1340, 760, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        body.With(
            Kit.Title("Title", CollectionTexts.Get(TitleText), out _, 900).At(0.5f, 1, 0, -6),
            Ui.Rect("TabRoot", 1200, 80).At(0.5f, 1, 0, -100).With<Row>(r => r.Spacing = 16).Out(out p.TabRoot),
            Ui.Rect("RecommonItemRoot", 4 * ItemWidth + 3 * 24, ItemHeight).At(0.5f, 0, 0, 30).With<Row>(r => r.Spacing = 24)
                .With<ToggleGroup>(_ => { }).Out(out p.RecommonItemRoot));
        dialog.With(Kit.CloseButton(out p.CloseBtn));
        return root.With(dialog);
    });

    /// <summary>A type tab: a plain toggle with the type's name.</summary>
    public static Node Tab() => Engine.Scenes.Template.Build<TabItem>(t =>
    {
        var node = Ui.Rect("RecommendTab", 260, 72).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        t.TabToggle = node.AddComponent<Toggle>();
        t.TabToggle.Transition = Transition.None;
        var mark = Ui.Fill("Mark").With<SelectRing>(_ => { }).Hidden();
        t.TabToggle.Mark = mark;
        node.With(mark, Kit.Text("TabTxt", "", out t.TabTxt, TypeScale.Button, FontRole.Body, Palette.Text, TextAlignment.Center, 240, 60));
        t.TabTxt.ShrinkToFit = true;
        return node;
    });

    /// <summary>A deck tile: its picture, name, elements and the owned count.</summary>
    public static Node Item() => Engine.Scenes.Template.Build<RecommendItem>(r =>
    {
        var tile = Kit.PickTile("RecommendItem", ItemWidth, ItemHeight, ItemWidth - 40, 150, out r.ToggleItem, out r.itemBg);
        r.itemBg.Node.At(0.5f, 1, 0, -96);
        r.elementImgArr = new Image[3];
        var row = Ui.Rect("Elements", 3 * 56 + 2 * 10, 56).At(0.5f, 0, 0, 86).With<Row>(g => g.Spacing = 10);
        for (var i = 0; i < 3; i++) row.With(Kit.Art("Element" + i, "", 56, 56, out r.elementImgArr[i]));
        tile.With(
            Kit.Text("Name", "", out r.CardGroupNameTxt, TypeScale.Button, FontRole.Title, Palette.BrassLight, TextAlignment.Center, ItemWidth - 30, 56).At(0.5f, 0, 0, 160),
            row,
            Kit.Text("Count", "", out r.CardCountTxt, TypeScale.Body, FontRole.Number, Palette.Text, TextAlignment.Center, ItemWidth - 30, 50).At(0.5f, 0, 0, 34));
        r.CardGroupNameTxt.ShrinkToFit = true;
        return tile;
    });
}
