/*
 * Builds the node tree of a hero card and stores its nodes, labels and clip players in the fields
 * that the rest of HeroCard works with. Template makes a new root and hands it to Parts, while
 * OnCreate calls Parts on the card's own node if HPText is still null. The portrait and the damage
 * popup hang under Model and Tilt, so clips that move Tilt carry both; the collider and the cover
 * stay outside and keep still. Init must follow to set side, pick layer, name and race.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class HeroCard
{
    public const string TemplatePath = "Battle/Card/HeroCard";

    /// <summary>
    /// The qualified name is needed because a bare Template inside this class means this method.
    /// </summary>
    internal static Node Template() => Engine.Scenes.Template.Build<HeroCard>(h => Parts(h, new Node("HeroCard")));

    /// <summary>Builds the object's parts onto its root; a bare object made without the template builds them itself.</summary>
    internal static Node Parts(HeroCard h, Node root)
    {
        // Picks filter by tag as well as by layer; the tag is set here, the layer only in Init.
        root.Tag = BattlePick.TagHeroCard;
        root.AddComponent<BoxCollider>().Size = new Vector3(2.2f, 1.6f, 2.2f);
        var model = root.AddChild("Model").With<SortGroup>(out _);
        h.Model = model;
        // The hero clips address their target by the name "Tilt", so the child made below must
        // keep that name.
        h.Anim = model.AddComponent<ClipPlayer>();
        var tilt = model.AddChild("Tilt");
        tilt.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
        var plate = Ui.Rect("Portrait", 220, 260);
        plate.LocalScale = new Vector3(BattleEffects.PlaneScale);
        // Both race bases are built; the Race setter then shows the human one for 0, the god one
        // for 1 and neither for other values.
        plate.With(
            Kit.Art("BaseHuman", "art/battle/hero_base_human", 240, 90).At(0.5f, 0, 0, -20).Out(out h.BaseHuman),
            Kit.Art("BaseGod", "art/battle/hero_base_god", 240, 90).At(0.5f, 0, 0, -20).Out(out h.BaseGod),
            Ui.Rect("UnderAttackLight", 230, 230).At(0.5f, 0.5f, 0, 20).With<RingSkin>(r => r.Glow = Palette.Target).Out(out h.UnderAttackLightGo),
            Ui.Rect("WhiteGlow", 230, 230).At(0.5f, 0.5f, 0, 20).With<RingSkin>(r => r.Glow = new SKColor(255, 250, 235)).Out(out var white),
            Ui.Rect("IconObj", 200, 200).At(0.5f, 0.5f, 0, 20).Out(out h.IconObj).With(
                Kit.Art("Frame", "art/battle/hero_frame", 200, 200),
                Kit.Art("HeadMesh", "art/heads/head_1", 150, 150, out h.HeadMesh)),
            Ui.Rect("heathObj", 10, 10).Out(out h.heathObj),
            // The far hero's name too must read above the smallest type size, so the plate is wider than the portrait
            // and sits below the health badge.
            Ui.Rect("PlayerNamePlate", 500, 64).At(0.5f, 0, 0, -36).With(
                Kit.Text("PlayerName", "", out h.PlayerName, 52, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 496, 60)),
            Ui.Rect("HPGo", 84, 84).At(1, 0, 10, 40).Out(out h.HPGo).With<StatBadgeSkin>(b => b.Health = true).With(
                Kit.Text("HPText", "", out h.HPText, 44, FontRole.Number, SKColors.White, TextAlignment.Center, 84, 60)));
        // InitHeroIcon swaps in other pictures later, and each is stretched to fill the 150 by 150
        // box whatever its proportions.
        h.HeadMesh.PreserveAspect = false;
        // A player name is free text, so characters that look like markup must appear as typed.
        h.PlayerName.Markup = false;
        h.PlayerName.ShrinkToFit = true;
        h.PlayerName.Outline = h.HPText.Outline = new SKColor(14, 8, 20, 240);
        h.PlayerName.OutlineWidth = 0.12f;
        // The portrait turns over when the hero falls; its words are not drawn from behind, mirrored.
        h.PlayerName.TwoSided = h.HPText.TwoSided = false;
        h.HPText.OutlineWidth = 0.16f;
        h.WhiteGlow = white;
        white.SetActive(false);
        h.DamageGo = ValuePopup.Template();
        h.DamageText = h.DamageGo.GetComponentInChildren<Label>()!;
        // The number grows to 0.018 at 0.2 s, settles at 0.015 by 0.45 s, and its text fades from
        // 1.3 s to 1.9 s.
        h.DamageGo.GetComponent<ClipPlayer>()!.Add(new Clip(TroopClips.DamagePop)
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.005f)), (0.2f, new Vector3(0.018f)), (0.45f, new Vector3(0.015f)))
            .Keys("Text", ClipProperties.Alpha, Ease.InQuad, (1.3f, 1), (1.9f, 0)));
        h.DamageGo.LocalPosition = new Vector3(0, 1.6f, -0.4f);
        tilt.With(plate, h.DamageGo);
        // The cover lies over the upgrade cube beside the hero; it must never take the press meant for the cube.
        var cover = Kit.Art("Cover", "art/battle/hero_cover", 150, 60, out var coverArt);
        coverArt.RaycastTarget = false;
        cover.LocalScale = new Vector3(BattleEffects.PlaneScale);
        var coverRoot = root.AddChild("CoverRoot");
        // The cover is not under Tilt, so it needs the same slant set again.
        coverRoot.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
        coverRoot.LocalPosition = new Vector3(-1.7f, 0, 0);
        coverRoot.Add(cover);
        h.CoverAnim = coverRoot.AddComponent<ClipPlayer>();
        HeroClips.AddTo(h.Anim, h.CoverAnim);
        model.AddComponent<HeroCardCb>().card = h;
        return root;
    }
}
