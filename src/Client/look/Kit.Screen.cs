using System.Numerics;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

public static partial class Kit
{
    /// <summary>A full screen's painted sky with the far islands drifting by the given offset and back, under a vignette.</summary>
    public static Node ScreenBackdrop(Vector3 drift, float seconds)
    {
        var far = Art("Far", "art/login/backdrop_far", 2100, 1180, out var image).At(0.5f, 0.5f);
        // The drift is slow: a pixel at a time, the frames between two steps are the same.
        image.SnapToPixels = true;
        far.TweenLocalPosition(drift, seconds).SetEase(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
        return Ui.Fill("BGPanel").With(Ui.Fill("Sky").With<SkyBackdrop>(_ => { }), far, Ui.Fill("Shade").With<Vignette>(_ => { }));
    }

    /// <summary>A full screen's way back, always in the top-left corner; the back key presses it too.</summary>
    public static Node BackButton(out Button button, out Label caption) =>
        Button("BackBtn", ButtonKind.Plain, "", out button, out caption, 220, 88).At(0, 1, TypeScale.Edge, -TypeScale.Edge)
            .With(Art("Arrow", "art/ui/back", 44, 44).At(0, 0.5f, 20, 0)).With<BackKeyTarget>(_ => { });
}
