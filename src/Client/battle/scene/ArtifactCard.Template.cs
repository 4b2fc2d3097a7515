using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class ArtifactCard
{
    public const string TemplatePath = "Battle/Card/ArtifactCard";

    internal static Node Template() => Engine.Scenes.Template.Build<ArtifactCard>(a =>
    {
        var root = new Node("ArtifactCard") { Tag = BattlePick.TagArtifactCard };
        root.AddComponent<BoxCollider>().Size = new Vector3(1.1f, 0.8f, 1.1f);
        var model = root.AddChild("Model").With<SortGroup>(out _);
        a.Model = model;
        a.Anim = model.AddComponent<ClipPlayer>();
        var tilt = model.AddChild("Tilt");
        tilt.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
        // An artifact is a relic on a brass pedestal: its picture in a six-sided frame.
        var plate = Ui.Rect("Plate", 110, 120).With(
            Kit.Art("Pedestal", "art/battle/artifact_frame", 110, 120),
            Ui.Rect("Pic", 70, 70).At(0.5f, 0.5f, 0, 10).With(out a.PicMesh),
            Ui.Rect("RedGlow", 128, 138).With<RingSkin>(r => r.Glow = Palette.Target).Out(out a.RedGlow),
            Ui.Rect("WhiteGlow", 128, 138).With<RingSkin>(r => r.Glow = new SKColor(255, 250, 235)).Out(out var white));
        plate.LocalScale = new Vector3(BattleEffects.PlaneScale);
        a.WhiteGlow = white;
        tilt.With(plate);
        a.RedGlow.SetActive(false);
        white.SetActive(false);
        ArtifactClips.AddTo(a.Anim, CardClipNames.ArtifactIdle, CardClipNames.ArtifactHit, CardClipNames.ArtifactBreak, null);
        var cb = model.AddComponent<ArtifactCardCb>();
        cb.card = a;
        a.Anim.EventFired += cb.OnClipEvent;
        return root;
    });
}
