/*
 * Builds the pack room and the shelf item, and defines the clips the room's logic plays. Template
 * fills the panel's fields while it lays out header, buttons, shelf, altar and mask; Item makes
 * one shelf entry, which InitCardPack uses when ItemPath yields no node. Clips find their targets
 * by node name, so renaming "Altar", "Rays" or "Hint" here means changing the keys too. The door
 * clips' lengths go with OpenWait and CoverAfterClose in the logic and must be changed together
 * with them.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class CardPackagePanel
{
    public const string Folder = GloablDefine.CardPackageUIPath;
    public const string TemplatePath = Folder + TypeName, ItemPath = Folder + "CardPackageItem";
    public const string PackArt = "art/ui/pack";

    /// <summary>The picture of a kind of pack: a physical pack is a sealed stone, a digital one a paper wrapper.</summary>
    public static string PackArtOf(string packType) => packType == Cards.CardService.RealPackType ? RealCardPack.Art : PackArt;

    /// <summary>The room: the shelf of packs on the left, the altar in the middle with its light, the way back and the shop above.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardPackagePanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(ProgressionLook.Backdrop()).With(out p._anim);
        var head = Ui.Rect("HeadBGImg", 700, 104).At(0.5f, 1, 0, -36).With<Look.Skins.PillSkin>(_ => { }).With(out p.HeadTitleAnim);
        // Unfolds the header from height 0 to full in 0.35 s, with OutBack running slightly past
        // full size first; OnOpen flattens it beforehand.
        p.HeadTitleAnim.Add(new Clip(ClipHead).Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(1, 0, 1)), (0.35f, Vector3.One)));
        head.With(Kit.Art("Icon", PackArt, 72, 72).At(0, 0.5f, 28, 0), Kit.Title("Title", "", out var title, 520).At(0.5f, 0.5f, 30, 0));
        p.HeadBGImg = head;
        var back = ProgressionLook.BackButton(out p.BackBtn, out var backCaption);
        var shop = Kit.Button("ShopBtn", ButtonKind.Plain, "", out p.ShopBtn, out var shopCaption, 240, 88).At(1, 1, -TypeScale.Edge, -TypeScale.Edge)
            .With(Kit.Art("Icon", "art/ui/shop", 52, 52).At(0, 0.5f, 18, 0));
        shopCaption.Node.Offset(24, 0);

        var shelf = Kit.Dialog("Bar", 420, 780, out var shelfBody).At(0, 0.5f, TypeScale.Edge, -40).With(out p.scrollBgAnim);
        p.scrollBgAnim.Add(Clips.PopIn(ClipShelfIn)).Add(Clips.PopOut(ClipShelfOut));
        var content = Ui.Rect("PackageContentRoot", 340, 620).At(0.5f, 0, 0, 0).With<Column>(c => c.Spacing = 24);
        shelfBody.With(Kit.Text("Caption", "", out var shelfCaption, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 340, 56)
                .At(0.5f, 1, 0, 0),
            Kit.Art("ScrollBg", "art/ui/ornament_divider", 300, 24, out p.ScrollBg).At(0.5f, 1, 0, -62),
            Kit.Art("ViewPort", "art/ui/ornament_divider", 300, 24, out p.ViewPort).At(0.5f, 0, 0, -28), content);
        p.PackageContentRoot = content;
        p.Bar = shelf;

        // One node is both the drop target and the player of the altar's clips; LayRealPack also
        // hangs the physical pack on it through bgAnim.Node.
        var altar = Ui.Rect("DropArea", 620, 620).At(0.5f, 0.5f, 180, -40).With<DropPackage>(_ => { }).With(out p.bgAnim);
        var rays = Kit.Art("Rays", "art/progression/rays", 900, 900).At(0.5f, 0.5f);
        // 360 degrees in 40 s is 9 degrees a second; the linear pace and the restart at an equal
        // angle keep the turn free of a visible jump.
        rays.TweenEuler(new Vector3(0, 0, 360), 40).SetEase(Ease.Linear).Loops(-1, LoopMode.Restart);
        var glow = Kit.Art("EffectDragCardPut", "art/progression/rays", 760, 760).At(0.5f, 0.5f);
        glow.TweenScale(1.08f, 0.6f).SetEase(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
        var disc = Kit.Art("Altar", "art/progression/altar", 620, 620).At(0.5f, 0.5f);
        var hint = Kit.Text("Hint", "", out var hintLabel, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 700, 48).At(0.5f, 0, 0, -70);
        altar.With(rays, glow, disc, hint);
        p.EffectDragCardPut = glow;
        // The door: the altar flares and the room dims while the pack is torn open.
        p.bgAnim.Add(new Clip(ClipBgIn).Keys("Altar", ClipProperties.Scale, Ease.InOutSine, (0, Vector3.One), (2, new Vector3(1.1f)), (5.5f, new Vector3(1.35f)),
                (6.3f, new Vector3(2.2f))).Keys("Altar", ClipProperties.Alpha, Ease.InQuad, (0, 1), (5.8f, 1), (6.5f, 0))
                .Keys("Rays", ClipProperties.Scale, Ease.InCubic, (0, Vector3.One), (6.3f, new Vector3(2.6f)))
                .Keys("Hint", ClipProperties.Alpha, Ease.Linear, (0, 1), (0.3f, 0)))
            .Add(new Clip(ClipBgOut).Keys("Altar", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.6f)), (0.6f, Vector3.One))
                .Keys("Altar", ClipProperties.Alpha, Ease.Linear, (0, 0), (0.4f, 1)).Keys("Rays", ClipProperties.Scale, Ease.OutCubic, (0, new Vector3(2.6f)), (0.8f, Vector3.One))
                .Keys("Hint", ClipProperties.Alpha, Ease.Linear, (0.6f, 0), (1, 1)));
        // ClipClose starts at the 0.45 where ClipBorn ends, so the backdrop does not jump;
        // ClipLoop holds full alpha, the value ClipClose ends on.
        p._anim.Add(new Clip(ClipLoop).Keys("BGPanel", ClipProperties.Alpha, Ease.Linear, (0, 1), (1, 1)))
            .Add(new Clip(ClipBorn).Keys("BGPanel", ClipProperties.Alpha, Ease.InOutSine, (0, 1), (1.5f, 0.45f)))
            .Add(new Clip(ClipClose).Keys("BGPanel", ClipProperties.Alpha, Ease.InOutSine, (0, 0.45f), (1, 1)));
        // Alpha 0 paints nothing: once active it is just an unseen layer over the room during the
        // half second before it closes.
        var mask = Ui.Fill("MaskGo").With<Image>(i => i.Color = new SkiaSharp.SKColor(0, 0, 0, 1)).Hidden();
        p.MaskGo = mask;
        ProgressionLook.Texts((title, StoreTexts.PackRoom), (backCaption, ProgressionLook.BackKey), (shopCaption, StoreTexts.Shop),
            (shelfCaption, StoreTexts.YourPacks), (hintLabel, StoreTexts.DropHint));
        return root.With(head, back, shop, altar, shelf, mask);
    });

    /// <summary>A pack on the shelf: its picture with the count beside it.</summary>
    public static Node Item() => Engine.Scenes.Template.Build<CardPacakgeItem>(i =>
    {
        var node = Ui.Rect("CardPackageItem", 320, 200).With<Look.Skins.ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        // Made ahead of its place on the node so that its rawImage can be filled below. It has to
        // be there when CardPacakgeItem.OnCreate looks for a DragPackage; otherwise that adds a
        // fresh one, whose rawImage this template never set.
        var drag = new DragPackage();
        node.With(Kit.Art("Pack", PackArt, 150, 180, out drag.rawImage).At(0, 0.5f, 24, 0),
            Kit.Text("Count", "", out i.CountText, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 130, 80).At(1, 0.5f, -20, 0));
        node.AddComponent(drag);
        i._dragPackage = drag;
        return node;
    });
}
