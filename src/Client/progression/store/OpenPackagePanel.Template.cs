/*
 * Builds the node tree of the pack-opening screen and fills the panel's fields with its parts. The
 * backdrop carries both the scroll controller and the card row, so a drag on it browses the cards.
 * The panel later sets the count text and decides when the two buttons show.
 */
using ThreeTemples.Client.Framework.Widgets.Scroll;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class OpenPackagePanel
{
    public const string TemplatePath = CardPackagePanel.Folder + TypeName;

    // How far either way on stands from the middle when both show.
    private const float WaysApart = 190;

    /// <summary>A darkening backdrop that browses the row when dragged, the packs left and the two ways on.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<OpenPackagePanel>(p =>
    {
        var root = Ui.Fill(TypeName);
        var curves = root.AddComponent<AnimationScroll>();
        (curves.positionCurve, curves.positionZCurve) = (CardScrollCell.PositionCurve, CardScrollCell.PositionZCurve);
        // Starts fully transparent; the panel fades it to a dark tint once the cards are shown.
        var backdrop = Kit.Solid("OpenCardPackBg", new SkiaSharp.SKColor(255, 255, 255, 0), out p.OpenCardPackBg);
        var controller = backdrop.AddComponent<ScrollPositionController>();
        (controller.viewport, controller.directionOfRecognize, controller.scrollSensitivity) = (backdrop, ScrollDirection.Horizontal, 5);
        // The view gets its controller before it is attached, because its OnCreate subscribes to
        // it.
        p._scrollView = new CardScrollView { scrollPositionController = controller, cellInterval = CardScrollCell.CellInterval, cellOffset = CardScrollCell.CellOffset };
        backdrop.AddComponent(p._scrollView);
        var left = Kit.Text("LeftCardPackCount", "", out p.LeftCardPackCountTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight,
            TextAlignment.Center, 700, 56).At(0.5f, 1, 0, -60);
        // The button centres stand 2 × 190 = 380 apart and each is 320 wide, which leaves a gap of
        // 60. The panel moves this one to the middle when it shows alone.
        var close = Kit.Button("CloseBtn", ButtonKind.Plain, "", out p.CloseBtn, out var closeCaption, 320, 96).At(0.5f, 0, -WaysApart, 80);
        var more = Kit.Button("OneMoreTimeBtn", ButtonKind.Main, "", out p.OneMoreTimeBtn, out var moreCaption, 320, 96).At(0.5f, 0, WaysApart, 80);
        ProgressionLook.Texts((closeCaption, StoreTexts.Done), (moreCaption, StoreTexts.OneMore));
        return root.With(backdrop, left, close, more);
    });
}
