/*
 * Builds the hub's backdrop from a sky, two drifting picture layers and a shade, added in that
 * order from back to front.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

public sealed partial class MainBackground
{
    internal static Node Template() => Engine.Scenes.Template.Build<MainBackground>(_ =>
    {
        var root = Ui.Fill("MainBackground").With(Ui.Fill("Sky").With<SkyBackdrop>(_ => { }));
        var far = Kit.Art("Far", "art/login/backdrop_far", 2100, 1180, out var farImage).At(0.5f, 0.5f);
        var mid = Kit.Art("Mid", "art/login/backdrop_mid", 2100, 1180, out var midImage).At(0.5f, 0.5f);
        // The drift is slow: a pixel at a time, the frames between two steps are the same.
        farImage.SnapToPixels = midImage.SnapToPixels = true;
        // The layers swing in opposite directions without end. There and back takes 36 s for the
        // far one and 28 s for the near one, so the combined movement repeats after 252 s.
        far.TweenLocalPosition(new Vector3(40, 8, 0), 18).SetEase(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
        mid.TweenLocalPosition(new Vector3(-60, -6, 0), 14).SetEase(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
        return root.With(far, mid, Ui.Fill("Shade").With<Vignette>(_ => { }));
    });
}
