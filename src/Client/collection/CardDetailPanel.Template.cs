/*
 * Builds the node tree of the card detail view in code and stores references to its parts in the
 * panel's fields. Template creates the root, then Side and Tips each build a dialog and add its
 * labels, paired with their text keys, to one shared list. That list becomes the two arrays the
 * panel walks when it wakes, so the labels are empty until then.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class CardDetailPanel
{
    public const string TemplatePath = GloablDefine.CardDetailUIPath + TypeName;
    private const float SideWidth = 500;
    /// <summary>
    /// Horizontal offsets from the centre anchor. The node named LeftPanel is placed with SideX,
    /// which is positive, so it stands to the right of the card.
    /// </summary>
    private const float CardX = -520, SideX = 660;

    /// <summary>The card in the middle, its keywords to the left, craft and sell to the right, over a dimmed book.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardDetailPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(Kit.Dim());
        root.With(
            Ui.Rect("CardRoot", 10, 10).At(0.5f, 0.5f, CardX, 0).Out(out p.CardRoot),
            Ui.Rect("BuyCardEff", 560, 820).At(0.5f, 0.5f, CardX, 0).Out(out p.BuyCardEff).Hidden().With<SelectRing>(_ => { }),
            Ui.Rect("CancelBuyCardEff", 540, 800).At(0.5f, 0.5f, CardX, 0).Out(out p.CancelBuyCardEff).Hidden().With(Kit.Dim("Fade")),
            Side(p, captions), Tips(p, captions), Kit.CloseButton(out p.CloseBtn).At(1, 1, -TypeScale.Edge, -TypeScale.Edge));
        // Runs after Side and Tips have filled the list. Both arrays come from the same pairs in
        // the same order, so entry i of one belongs to entry i of the other, and the panel indexes
        // both with a single counter.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });

    private static Node Side(CardDetailPanel p, List<(Label, string)> captions)
    {
        var side = Ui.Rect("LeftPanel", SideWidth, 560).At(0.5f, 0.5f, SideX, 0).With<Group>(out _).With(out p.LeftPanelAnim);
        p.LeftPanelAnim.Add(Clips.RiseIn(PanelIn)).Add(Clips.FadeOut(PanelOut));
        var area = Kit.Dialog("SellBGPanel", SideWidth, 560, out var body).Out(out p.SellBGPanel);
        // Two spots hold two buttons each: BuyBtn and RevokeSellBtn at -150, SellBtn and
        // RevokeBuyBtn at -300. A pair shown together would overlap, so the panel hides both
        // revoke buttons when it wakes.
        body.With(
            Kit.Text("PiecesCaption", "", out var pieces, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 300, 36).At(0.5f, 1, 0, -4),
            Ui.Rect("Pieces", 300, 64).At(0.5f, 1, 0, -44).With(Kit.Art("Icon", "art/ui/piece", 52, 52).At(0, 0.5f, 40, 0),
                Kit.Text("PieceCount", "", out p.PieceCountText, TypeScale.Heading, FontRole.Number, Palette.Text, TextAlignment.Left, 180, 56).At(0, 0.5f, 110, 0)),
            Action("BuyBtn", ButtonKind.Main, -150, out p.BuyBtn, out p.txtBuy, out p.BuyPieceText),
            Action("RevokeSellBtn", ButtonKind.Plain, -150, out p.RevokeSellBtn, out var undoSell, out p.RevokeSellPieceText),
            Action("SellBtn", ButtonKind.Plain, -300, out p.SellBtn, out p.SellText, out p.SellPieceText),
            Action("RevokeBuyBtn", ButtonKind.Plain, -300, out p.RevokeBuyBtn, out var undoBuy, out p.RevokeBuyPieceText));
        // The buttons' labels exist only once the Action calls above have assigned them, so the
        // pairs are collected here.
        captions.Add((pieces, CollectionTexts.Pieces));
        captions.Add((p.txtBuy, CollectionTexts.Craft));
        captions.Add((p.SellText, CollectionTexts.Sell));
        captions.Add((undoSell, CollectionTexts.Undo));
        captions.Add((undoBuy, CollectionTexts.Undo));
        return side.With(area);
    }

    private static Node Action(string name, ButtonKind kind, float y, out Button button, out Label caption, out Label price)
    {
        var node = Kit.Button(name, kind, "", out button, out caption, 400, 110).At(0.5f, 1, 0, y);
        // Lifts the caption by 16 units to make room for the price row, which is anchored to the
        // button's bottom edge.
        caption.Node.LocalPosition = caption.Node.LocalPosition with { Y = caption.Node.LocalPosition.Y + 16 };
        return node.With(Ui.Rect("Price", 240, 40).At(0.5f, 0, 0, 8).With(
            Kit.Art("Icon", "art/ui/piece", 32, 32).At(0.5f, 0.5f, -34, 0),
            Kit.Text("Amount", "", out price, TypeScale.Small, FontRole.Number, Palette.Text, TextAlignment.Left, 90, 36).At(0.5f, 0.5f, 34, 0)));
    }

    private static Node Tips(CardDetailPanel p, List<(Label, string)> captions)
    {
        // Shares its anchor and offset with the craft dialog, and therefore starts hidden.
        var tips = Kit.Dialog("popTips", SideWidth, 240, out var body).At(0.5f, 0.5f, SideX, 0).Out(out p.popTips).Hidden()
            .With<Group>(out _).With(out p.popTipsAnim);
        p.popTipsAnim.Add(Clips.PopIn(TipsIn)).Add(Clips.PopOut(TipsOut));
        body.With(Kit.Text("Notice", "", out var notice, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, SideWidth - 80, 160).At(0.5f, 0.5f));
        // Lets a long notice break into several lines within its width of 420 (500 - 80).
        notice.Wrap = true;
        captions.Add((notice, CollectionTexts.BaseCard));
        return tips;
    }
}
