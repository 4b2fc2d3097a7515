using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.UI;

public sealed partial class TransitionPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<TransitionPanel>(fade =>
    {
        var root = Kit.Solid("TransitionPanel", new SKColor(0, 0, 0, 0), out var image);
        // The fade never takes presses: it is invisible at rest and covers only for 0.2 s at a time.
        image.RaycastTarget = false;
        fade.transitionImage = image;
        return root;
    });
}
