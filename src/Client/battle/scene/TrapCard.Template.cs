using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class TrapCard
{
    public const string TemplatePath = "Battle/Card/TrapCard";

    internal static Node Template() => Engine.Scenes.Template.Build<TrapCard>(t => Parts(t, new Node("TrapCard")));

    /// <summary>Builds the object's parts onto its root; a bare object made without the template builds them itself.</summary>
    internal static Node Parts(TrapCard t, Node root)
    {
        var tilt = Mount<TrapCardCb>(t, root, BattlePick.TagTrapCard, CardClipNames.TrapHit, CardClipNames.TrapBorn);
        // A trap is a sealed tablet: the picture in a violet frame for its owner, a rune seal for the opponent.
        var plate = Ui.Rect("Plate", 100, 120).With(
            Kit.Art("Frame", "art/battle/trap_frame", 100, 120),
            Ui.Rect("Pic", 76, 76).At(0.5f, 0.5f, 0, 6).With(out t.PicMesh),
            Kit.Art("PicE", "art/battle/trap_back", 100, 120).Out(out t.PicE),
            Ui.Rect("RedGlow", 118, 138).With<RingSkin>(r => { r.Glow = Palette.Target; r.Square = true; }).Out(out t.RedGlow),
            Ui.Rect("WhiteGlow", 118, 138).With<RingSkin>(r => { r.Glow = new SKColor(255, 250, 235); r.Square = true; }).Out(out var white));
        plate.LocalScale = new Vector3(BattleEffects.PlaneScale);
        t.WhiteGlow = white;
        t.TriggleEffectGo = BattleEffects.Spawn("Effect/Trap/EftTrapOpen", null, 0);
        tilt.With(plate, t.TriggleEffectGo);
        foreach (var hidden in new[] { t.RedGlow, white, t.TriggleEffectGo })
            hidden.SetActive(false);
        return root;
    }
}
