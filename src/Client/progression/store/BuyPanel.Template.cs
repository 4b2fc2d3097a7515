/*
 * Builds the node tree of the buy dialog and fills the fields that BuyPanel's logic works with.
 * Template lays out poster, details and buttons, and calls Offer once per place for a toggle with
 * its own BuyItem. Offer labels and pack pictures start empty: InitToggle and SetInfo fill them
 * when a pack type is shown. The clips added here are played by name from the logic, so both sides
 * share the ClipIn and ClipOut constants.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class BuyPanel
{
    public const string TemplatePath = GloablDefine.ShopUIPath + TypeName;
    /// <summary>
    /// Sets the length of ToggleArr, and so the largest number of offers the panel can show;
    /// InitToggle gives ids past it no toggle.
    /// </summary>
    public const int Offers = 3;
    public const string GoldArt = "art/ui/gold", DiamondArt = "art/ui/diamond";
    private const float OfferWidth = 240, OfferHeight = 150;

    /// <summary>A dialog over the dimmed shop: the offer's poster on the left; its name, description, offers, price and buy on the right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<BuyPanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1480, 820, out var body).At(0.5f, 0.5f, 0, -30).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        var poster = Kit.Art("PosterImg", "", 560, 740, out p.PosterImg).At(0, 0.5f, 0, 0);
        p.PosterImg.PreserveAspect = false;
        var right = Ui.Rect("Details", 800, 740).At(1, 0.5f, -10, 0);
        var name = Kit.Art("CardPackNameImg", "", 560, 130, out p.CardPackNameImg).At(0.5f, 1, 0, 0);
        var desc = Kit.Text("DescTxt", "", out p.DescTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Top, 760, 130).At(0.5f, 1, 0, -150);
        p.DescTxt.Wrap = true;
        // The row is exactly full: three offers of 240 and two gaps of 30 make 780. A change to
        // Offers, OfferWidth or the spacing needs this width to follow.
        var offers = Ui.Rect("Offers", 780, OfferHeight).At(0.5f, 1, 0, -310).With<Row>(r => r.Spacing = 30);
        var group = offers.AddComponent<ToggleGroup>();
        p.ToggleArr = new Toggle[Offers];
        for (var i = 0; i < Offers; i++)
        {
            var offer = Offer(i);
            p.ToggleArr[i] = offer.GetComponent<Toggle>()!;
            // Sharing one group makes the offers exclusive: choosing one switches the former off,
            // a change BuyItem.OnValueChanged ignores.
            p.ToggleArr[i].Group = group;
            offers.With(offer);
        }
        var count = Kit.Text("GoodsCountTxt", "", out p.GoodsCountTxt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 200, 80)
            .At(0, 0, 20, 150);
        // Both currency pictures take the same place, since SetInfo shows the one that fits the
        // cost type; the amount starts at 80, 16 past their width of 64.
        var price = Ui.Rect("Price", 320, 80).At(1, 0, -20, 150).With(
            Kit.Art("CoinImage", GoldArt, 64, 64).At(0, 0.5f, 0, 0).Out(out p.CoinImage),
            Kit.Art("DiamondImage", DiamondArt, 64, 64).At(0, 0.5f, 0, 0).Out(out p.DiamondImage),
            Kit.Text("MoneyTxt", "", out p.MoneyTxt, TypeScale.Title, FontRole.Title, Palette.Text, TextAlignment.Left, 240, 80).At(0, 0.5f, 80, 0));
        var buy = Kit.Button("BuyBtn", ButtonKind.Main, "", out p.BuyBtn, out var buyCaption, 420, 100).At(0.5f, 0, 0, 0);
        right.With(name, desc, offers, count, price, buy);
        body.With(poster, right);
        dialog.With(Kit.CloseButton(out p.CloseBtn));
        ProgressionLook.Texts((buyCaption, StoreTexts.Buy));
        return root.With(dialog);
    });

    private static Node Offer(int index) => Engine.Scenes.Template.Build<BuyItem>(b =>
    {
        var node = Ui.Rect("Offer" + index, OfferWidth, OfferHeight).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out b.ItemToggle);
        b.ItemToggle.Transition = Transition.None;
        var mark = Ui.Fill("Mark").With<SelectRing>(_ => { });
        b.ItemToggle.Mark = mark;
        // Hidden to begin with, matching the off state that BuyItem.OnCreate gives the toggle.
        mark.SetActive(false);
        node.With(Kit.Text("PackCount", "", out var packs, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, OfferWidth - 24, 52)
                .At(0.5f, 1, 0, -16),
            Ui.Rect("Cost", 200, 56).At(0.5f, 0, 0, 18).With(
                Kit.Art("CoinImage", GoldArt, 44, 44).At(0, 0.5f, 10, 0).Out(out b.CoinImage),
                Kit.Art("DiamondImage", DiamondArt, 44, 44).At(0, 0.5f, 10, 0).Out(out b.DiamondImage),
                Kit.Text("Money", "", out var money, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Left, 140, 52).At(0, 0.5f, 64, 0)),
            mark);
        packs.ShrinkToFit = true;
        (b.PackCountTxt, b.MoneyCountTxt) = (packs, money);
        return node;
    });
}
