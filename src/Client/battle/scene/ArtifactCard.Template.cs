using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class ArtifactCard
{
    public const string TemplatePath = "Battle/Card/ArtifactCard";

    internal static Node Template() => Engine.Scenes.Template.Build<ArtifactCard>(a => Parts(a, new Node("ArtifactCard")));

    /// <summary>Builds the object's parts onto its root; a bare object made without the template builds them itself.</summary>
    internal static Node Parts(ArtifactCard a, Node root)
    {
        var tilt = Mount<ArtifactCardCb>(a, root, BattlePick.TagArtifactCard, CardClipNames.ArtifactHit, null);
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
        return root;
    }
}
