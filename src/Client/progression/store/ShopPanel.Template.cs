/*
 * Builds the node trees of the shop and fills the component fields that the behaviour code works
 * through. Template makes the screen and calls Package for each diamond offer, while TabTemplate
 * and CardPackTemplate make the pieces repeated per tab row and per pack type. Package titles,
 * prices and pack names are left empty here; InitUI, InitInfo and InitItem fill them in afterwards
 * and rely on these fields being set.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class ShopPanel
{
    public const string TemplatePath = GloablDefine.ShopUIPath + TypeName;
    public const string ShopArt = "art/ui/shop", DiamondArt = "art/ui/diamond";
    private const float PackageWidth = 400, PackageHeight = 330;

    /// <summary>The shop: title bar, tabs down the left, the pack shelf or the diamond packages in the middle.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ShopPanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(ProgressionLook.Backdrop());
        // The title stands left of centre, clear of the currency bar on the right.
        var head = Ui.Rect("HeadBGImg", 560, 104).At(0.5f, 1, -220, -36).With<PillSkin>(_ => { }).With(out p.HeadTitleAnim);
        // The first key has a Y scale of 0, the same value OnOpen sets just before playing, so the
        // title unfolds from a flat line without a jump.
        p.HeadTitleAnim.Add(new Clip(ClipHead).Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(1, 0, 1)), (0.35f, Vector3.One)));
        head.With(Kit.Art("Icon", ShopArt, 72, 72).At(0, 0.5f, 28, 0), Kit.Title("Title", "", out var title, 400).At(0.5f, 0.5f, 30, 0));
        p.HeadBGImg = head;
        var back = ProgressionLook.BackButton(out p.CloseBtn, out var backCaption);
        p.Group = root.AddComponent<ToggleGroup>();
        p.ShopTypeRoot = Ui.Rect("ShopTypeRoot", 300, 400).At(0, 1, TypeScale.Edge, -230).With<Column>(c => c.Spacing = 20);
        // Both fields name the same node, so hiding or moving one does the same to the other.
        p.ShopTypePanel = p.ShopTypeRoot;
        // This stores the method itself, not a node: InitShopType calls it once per table row to
        // get a fresh tab.
        p._shopTypeItem = TabTemplate;

        var packArea = Ui.Rect("PackagePanelGo", 1360, 820).At(0.5f, 0, 150, TypeScale.Edge);
        p.ShowAreaRoot = Ui.Fill("ShowAreaRoot").With<Grid>(out p.LayoutGroup);
        // The cell has the size of the CardPackTemplate root, 440 by 640; change the two together.
        p.LayoutGroup.CellSize = new Vector2(440, 640);
        p.LayoutGroup.Spacing = new Vector2(48, 48);
        packArea.With(p.ShowAreaRoot);
        p.PackagePanelGo = packArea;

        // Occupies the same rectangle as the pack area, so ShowArea must keep at most one of them
        // active. Three columns take 3 * 400 + 2 * 40 = 1280 of the 1360 width, and two rows take
        // 2 * 330 + 40 = 700 of the 820 height.
        var diamonds = Ui.Rect("DiamondPanelGo", 1360, 820).At(0.5f, 0, 150, TypeScale.Edge)
            .With<Grid>(g => (g.CellSize, g.Spacing, g.Columns, g.ChildAlignment) = (new Vector2(PackageWidth, PackageHeight), new Vector2(40, 40), 3, TextAlignment.Center));
        // The arrays must exist before the loop, since Package writes its button and labels
        // straight into slot k.
        p.DiamondBtns = new Button[Packages];
        p.DiamondTitles = new Label[Packages];
        p.DiamondCostText = new Label[Packages];
        for (var k = 0; k < Packages; k++) diamonds.With(Package(k, p));
        p.DiamondPanelGo = diamonds;
        ProgressionLook.Texts((title, StoreTexts.ShopTitle), (backCaption, ProgressionLook.BackKey));
        return root.With(head, back, p.ShopTypeRoot, packArea, diamonds);
    });

    // The package's button is named with its key, the way the pay call reads it.
    private static Node Package(int k, ShopPanel p)
    {
        // Slots count from 0 and keys from 1: slot 0 becomes "1", the same key InitUI uses to look
        // up the title of that slot.
        var key = (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var node = Ui.Rect(key, PackageWidth, PackageHeight).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out p.DiamondBtns[k]);
        p.DiamondBtns[k].Transition = Transition.None;
        var gems = Ui.Rect("Gems", 260, 150).At(0.5f, 1, 0, -28);
        // More gems for the bigger packages, fanned so each pile reads at a glance.
        var count = Math.Min(k + 1, 6);
        for (var g = 0; g < count; g++)
        {
            // Centres the pile on 0: three gems stand at -34, 0 and 34, two at -17 and 17.
            // Dividing by 2f matters, as whole-number division would shift even piles sideways.
            // The outer gems sit lower by a quarter of their distance, 8.5 for x = 34.
            var x = (g - (count - 1) / 2f) * 34;
            gems.With(Kit.Art("Gem" + g, DiamondArt, 110, 110).At(0.5f, 0.5f, x, MathF.Abs(x) * -0.25f));
        }
        node.With(gems,
            Kit.Text("Title", "", out p.DiamondTitles[k], TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, PackageWidth - 32, 52)
                .At(0.5f, 0, 0, 96),
            Ui.Rect("Price", 220, 64).At(0.5f, 0, 0, 24).With<PillSkin>(_ => { }).With(
                Kit.Text("Cost", "", out p.DiamondCostText[k], TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, 200, 56)));
        // Titles come from a text table and can be of any length, so they shrink to stay inside
        // the 368 wide label.
        p.DiamondTitles[k].ShrinkToFit = true;
        return node;
    }

    /// <summary>A shop tab: a raised plate whose label brightens while it is on.</summary>
    public static Node TabTemplate() => Engine.Scenes.Template.Build<ShopTypeItem>(t =>
    {
        var node = ProgressionLook.TabToggle("ShopTypeItem", ShopArt, 300, 100, out t.TypeToggle, out t.ShowText);
        // Looked up by name, so the icon is null if the tab has no child called "Icon"; InitInfo
        // checks for that.
        t.TypeIcon = node.FindChild("Icon")?.GetComponent<Image>();
        return node;
    });

    /// <summary>A pack type on the shelf: the pack standing in its light, its name plate under it.</summary>
    public static Node CardPackTemplate() => Engine.Scenes.Template.Build<ShopCardPackItem>(i =>
    {
        var node = Ui.Rect("ShopCardPack", 440, 640).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out i.CardPackBtn).With(out i.CardPackAnim);
        i.CardPackBtn.Transition = Transition.None;
        var rays = Kit.Art("Rays", "art/progression/rays", 520, 520).At(0.5f, 0.5f, 0, 60);
        // A full turn ends at the angle it began with, so the endless restart every 50 seconds
        // shows no jump.
        rays.TweenEuler(new Vector3(0, 0, 360), 50).SetEase(Ease.Linear).Loops(-1, LoopMode.Restart);
        var pack = Kit.Art("Pack", CardPackagePanel.PackArt, 300, 380, out i.PackImg).At(0.5f, 0.5f, 0, 60);
        pack.TweenScale(1.04f, 1.8f).SetEase(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
        node.With(rays, pack, Kit.Art("CardPackNameImg", "", 400, 110, out i.CardPackNameImg).At(0.5f, 0, 0, 28));
        i.CardPackAnim.Add(Clips.PopIn(ShopCardPackItem.ClipIn)).Add(Clips.PopOut(ShopCardPackItem.ClipOut));
        return node;
    });
}
