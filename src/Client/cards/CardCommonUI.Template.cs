/*
 * Builds the node tree of a card in code and, along the way, fills the fields of the CardCommonUI
 * component through out parameters. Build makes a top node with a face, a back turned the other
 * way and an empty Root node, then lets a subclass add parts to the face. Parts are placed in face
 * units, 150 by 230 with the origin at the centre, and FaceNode scales them down to card units.
 * The Text helper sets the defaults shared by the face's labels, which Build and NameNode then
 * adjust for single labels.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

public partial class CardCommonUI
{
    public const string Template3DPath = GloablDefine.CardUIPath + "CardCommonItem/CardCommonItem3D";

    /// <summary>One face unit in the card's own units: a card is 1.5 by 2.3.</summary>
    public const float FaceScale = 0.01f;

    internal static Node Template3D() => Build<CardCommonUI>();

    /// <summary>Builds the card tree (face, back, runes, texts) for a card widget type; extra adds the subclass's own parts to the face.</summary>
    public static Node Build<T>(Action<T, Node>? extra = null) where T : CardCommonUI, new() => Template.Build<T>(card =>
    {
        var root = new Node("CardCommonItem3D").With<SortGroup>(out _).With<Group>(out _);
        card.anim = root.AddComponent<ClipPlayer>();
        CardClips.AddTo(card.anim);
        // An empty child beside the face and the back; the node that Build returns is its parent,
        // not this one.
        card.Root = new Node("Root");
        var face = FaceNode("Face").With<CardFaceSkin>(out var core);
        card.CoreMesh = core;
        card.ElementRoot = new Node("ElementRoot");
        // Skin positions count from the top left corner with y downwards, so x - 75 and 115 - y
        // turn them into offsets from the centre: a y of 166 becomes -51. The plate shares its
        // spot with the Cost text and starts hidden.
        card.costBg = Ui.Rect("CostBg", 44, 44).At(0.5f, 0.5f, CardFaceSkin.CostAt.X - 75, 115 - CardFaceSkin.CostAt.Y).With<SpecialCostSkin>(_ => { }).Hidden();
        // Parts anchored at 0.5, 0 with a negative y hang below the lower edge of the face. Under
        // and Count share the offset -13, so the number lies on its plate and both must move
        // together.
        face.With(
            card.costBg,
            Text("Cost", 23, FontRole.Number, GloablDefine.costNormalColor, 30, 26, out card.CostText).At(0.5f, 0.5f, CardFaceSkin.CostAt.X - 75, 115 - CardFaceSkin.CostAt.Y),
            card.ElementRoot,
            NameNode(out card.Name),
            Ui.Rect("DescriptionGo", 118, 62).At(0.5f, 0.5f, 0, 115 - 166).Out(out card.DescriptionGo).With(
                Text("Description", CardCommonUI.DescriptionUnits, FontRole.Body, Palette.Ink, 116, 58, out card.Description)),
            Text("SubType", 8.5f, FontRole.Body, GloablDefine.subTypeNormalColor, 62, 14, out card.SubType).At(0.5f, 0.5f, 0, 115 - 214),
            Text("ATK", 21, FontRole.Number, GloablDefine.normalColor, 30, 26, out card.ATKText).At(0.5f, 0.5f, CardFaceSkin.AttackAt.X - 75, 115 - CardFaceSkin.AttackAt.Y),
            Text("HP", 21, FontRole.Number, GloablDefine.normalColor, 30, 26, out card.HPText).At(0.5f, 0.5f, CardFaceSkin.HealthAt.X - 75, 116 - CardFaceSkin.HealthAt.Y),
            EntitySign(out card.CardEntitySign),
            Text("ConvertGold", 9, FontRole.Body, Palette.Text, 140, 16, out var convert).At(0.5f, 0, 0, -20),
            Ui.Rect("Under", 44, 16).At(0.5f, 0, 0, -13).With<CardUnderSkin>(out var under),
            Text("Count", 11, FontRole.Number, GloablDefine.countNormalColor, 44, 16, out card.CardCountText).At(0.5f, 0, 0, -13));
        card.ConvertGoldTxt = convert;
        card.CardUnderMesh = under;
        // Undoes the single-line default from Text; the rules text has to break into lines within
        // its 116 by 58 box.
        card.Description.Wrap = true;
        card.Description.LineSpacing = 0.95f;
        card.CostText.Outline = card.ATKText.Outline = card.HPText.Outline = Palette.Soot.WithAlpha(235);
        card.CostText.OutlineWidth = card.ATKText.OutlineWidth = card.HPText.OutlineWidth = 0.16f;
        card.CardCountText.Outline = Palette.Soot.WithAlpha(200);
        card.SubType.Bold = true;
        var back = FaceNode("Back").With<CardBackSkin>(out var backSkin);
        // Half a turn about the vertical axis makes the back look out of the card's rear, while
        // the face texts, being single-sided, do not show through mirrored.
        back.LocalEulerAngles = new Vector3(0, 180, 0);
        card.CardBackMesh = backSkin;
        root.With(card.Root, face, back);
        // Runs last, when the card's fields are set and the face is in the tree, so a subclass can
        // rely on both. What it adds to the face is measured in face units.
        extra?.Invoke(card, face);
        return root;
    });

    private static Node FaceNode(string name)
    {
        var node = Ui.Rect(name, CardOutline.Width, CardOutline.Height);
        node.LocalScale = new Vector3(FaceScale);
        return node;
    }

    /// <summary>A single-sided text of the face.</summary>
    public static Node Text(string name, float size, FontRole role, SKColor color, float width, float height, out Label label)
    {
        var node = Kit.Text(name, "", out label, size, role, color, TextAlignment.Center, width, height);
        label.TwoSided = false;
        label.ShrinkToFit = true;
        // Long texts shrink to 55 percent of their size at the least: 23 may go down to 12.65.
        label.MinFontSize = size * 0.55f;
        label.Wrap = false;
        return node;
    }

    // The name is a text of its own units (font size 35 fills the ribbon), scaled into the face.
    private const float NameUnits = 0.4f;

    private static Node NameNode(out Label label)
    {
        // Dividing by NameUnits cancels the node's scale: the box is 295 by 50 in its own units
        // and covers 118 by 20 on the face.
        var node = Text("Name", TMWrapper.NameFontSize, FontRole.Title, GloablDefine.nameNormalColor, 118 / NameUnits, 20 / NameUnits, out label)
            .At(0.5f, 0.5f, 0, 115 - 115.5f);
        node.LocalScale = new Vector3(NameUnits);
        label.Outline = Palette.Soot.WithAlpha(200);
        label.OutlineWidth = 0.1f;
        // Replaces the 55 percent floor set by Text; 16 in name units is 6.4 on the face.
        label.MinFontSize = 16;
        return node;
    }

    private static Node EntitySign(out Node sign)
    {
        // The offset 59, 97 from the centre is 16 in from the right edge and 18 below the top.
        sign = Kit.Art("EntitySign", "art/ui/star", 18, 18, out var image).At(0.5f, 0.5f, 75 - 16, 115 - 18);
        image.TwoSided = false;
        return sign;
    }
}
