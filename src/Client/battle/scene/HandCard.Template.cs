using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class HandCard
{
    public const string TemplatePath = "Battle/Card/HandCard";

    internal static Node Template() => Engine.Scenes.Template.Build<HandCard>(card => Parts(card, new Node("HandCard")));

    /// <summary>Builds the object's parts onto its root; a bare object made without the template builds them itself.</summary>
    internal static Node Parts(HandCard card, Node root)
    {
        root.Tag = BattlePick.TagHandCard;
        root.AddComponent<SortGroup>();
        card._boxCollider = root.AddComponent<BoxCollider>();
        card._boxCollider.Size = new Vector3(1.5f, 2.3f, 0.1f);
        card.SelfAnim = root.AddComponent<ClipPlayer>();
        var model = root.AddChild("Model");
        card.Model = model;
        card.Anim = model.AddComponent<ClipPlayer>();
        var faceNode = CardCommonUI.Build<CardCommonUI>();
        card.Face = faceNode.GetComponent<CardCommonUI>()!;
        foreach (var renderer in faceNode.GetComponentsInChildren<Renderer>())
            renderer.RaycastTarget = false;
        card.DescriptionGo = card.Face.DescriptionGo;
        // The playable glow breathes only while it shows; the shadow is a still plate, so a parked card costs nothing a frame.
        card.Backlight = Ui.Rect("Backlight", 168, 248).With<Skins.RingSkin>(r => { r.Glow = Palette.Playable; r.Square = true; });
        card.Backlight.LocalScale = new Vector3(CardCommonUI.FaceScale);
        card.Backlight.LocalPosition = new Vector3(0, 0, 0.01f);
        // The plate stops below the arch of the picture, so that no square corner shows beside the arch.
        card.OutShadow = Ui.Rect("OutShadow", 150, 190).With<Engine.Ui.Image>(i => i.Color = new SkiaSharp.SKColor(8, 6, 18, 70));
        card.OutShadow.LocalScale = new Vector3(CardCommonUI.FaceScale);
        card.OutShadow.LocalPosition = new Vector3(0.03f, -0.25f, 0.05f);
        card.StunEffect = Ui.Rect("StunEffect", 70, 70).At(0.5f, 0.5f).With(
            Kit.Art("Stars", "art/battle/stun", 70, 70),
            Kit.Text("StunText", "", out card.StunText, 30, FontRole.Number, Palette.Text, TextAlignment.Center, 60, 40));
        card.StunEffect.LocalScale = new Vector3(0.01f);
        card.StunEffect.LocalPosition = new Vector3(0.55f, 0.95f, -0.02f);
        // The banner lies across the foot of the picture: a card of the lowered hand shows little below its name, and
        // the next card covers its right side, so the words start at the left edge.
        card.PathfinderBanner = Ui.Rect("PathfinderBanner", 144, 30).With(
            Kit.Solid("Ribbon", Palette.Playable.WithAlpha(235), out _),
            Kit.Text("Words", "", out card.PathfinderText, 17, FontRole.Body, Palette.Ink, TextAlignment.Left, 132, 28).At(0.5f, 0.5f, 2, 0));
        card.PathfinderText.Bold = true;
        card.PathfinderText.ShrinkToFit = true;
        card.PathfinderBanner.LocalScale = new Vector3(0.01f);
        card.PathfinderBanner.LocalPosition = new Vector3(0, 0.3f, -0.02f);
        model.With(card.OutShadow, card.Backlight, faceNode, card.StunEffect, card.PathfinderBanner);
        HandCardClips.AddTo(card.SelfAnim, card.Anim);
        card.CoreAnim = card.PathfinderBanner.AddComponent<ClipPlayer>();
        HandCardClips.AddPathfinder(card.CoreAnim);
        if (card.Face.anim != null)
            HandCardClips.AddCost(card.Face.anim);
        model.AddComponent(new HandCardCb { card = card });
        // Only the card's box takes the pointer, so the pick boxes of the hand in front of it stay on top.
        foreach (var renderer in model.GetComponentsInChildren<Renderer>())
            renderer.RaycastTarget = false;
        BattlePick.SetLayer(root, BattlePick.LayerCard);
        return root;
    }
}
