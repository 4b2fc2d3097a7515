using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class OpenPackagePanel
{
    public const string TemplatePath = CardPackagePanel.Folder + TypeName;

    /// <summary>A darkening backdrop that reveals the next card when tapped, the packs left and the two ways on.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<OpenPackagePanel>(p =>
    {
        var root = Ui.Fill(TypeName);
        var backdrop = Kit.Solid("OpenCardPackBg", new SkiaSharp.SKColor(255, 255, 255, 0), out p.OpenCardPackBg).With<Button>(out var tap);
        tap.Transition = Transition.None;
        tap.OnClick += p.RevealNext;
        // Dragging across the screen browses the row; the curves fan the cards out from the middle one.
        p.scrollPositionController = backdrop.AddComponent<Framework.Widgets.Scroll.ScrollPositionController>();
        (p.scrollPositionController.viewport, p.scrollPositionController.directionOfRecognize, p.scrollPositionController.scrollSensitivity) =
            (backdrop, Framework.Widgets.Scroll.ScrollDirection.Horizontal, 5);
        p.curves = root.AddComponent<Framework.Widgets.Scroll.AnimationScroll>();
        p.curves.positionCurve = new Engine.Animation.Curve((0, -0.2734f), (1, 0.2734f));
        p.curves.positionZCurve = new Engine.Animation.Curve((0, -0.08f), (0.5f, 0), (1, -0.08f));
        var left = Kit.Text("LeftCardPackCount", "", out p.LeftCardPackCountTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight,
            TextAlignment.Center, 700, 56).At(0.5f, 1, 0, -60);
        var hint = Kit.Text("Hint", "", out var hintLabel, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 900, 44)
            .At(0.5f, 0, 0, 210);
        var close = Kit.Button("CloseBtn", ButtonKind.Plain, "", out p.CloseBtn, out var closeCaption, 320, 96).At(0.5f, 0, -190, 80);
        var more = Kit.Button("OneMoreTimeBtn", ButtonKind.Main, "", out p.OneMoreTimeBtn, out var moreCaption, 320, 96).At(0.5f, 0, 190, 80);
        p.TapHint = hint;
        ProgressionLook.Texts((closeCaption, StoreTexts.Done), (moreCaption, StoreTexts.OneMore), (hintLabel, StoreTexts.TapToReveal));
        return root.With(backdrop, left, hint, close, more);
    });
}
