/*
 * Builds the node tree of the item reward panel: a dimmed root with a dialog that holds the
 * caption, a divider, a row still without icons and the close button. The out arguments fill the
 * fields that the panel's other half animates and populates.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

public sealed partial class GetAwardUtilPanel
{
    public const string TemplatePath = "PrefabUI/Common/GetAward/GetAwardUtilPanel";
    /// <summary>
    /// Also the limit that FitRow scales against. Icons are 200 wide with 40 between them, so five
    /// need 5 * 200 + 4 * 40 = 1160 and just fit; a sixth makes the row shrink.
    /// </summary>
    private const float RowWidth = 1160;

    internal static Node Template() => Engine.Scenes.Template.Build<GetAwardUtilPanel>(panel =>
    {
        var dialog = Kit.Dialog("Frame", 1280, 500, out var body).With<Group>(out _).With(out panel.m_bgAnim);
        panel.m_bgAnim.Add(Clips.PopIn(BgIn)).Add(Clips.PopOut(BgOut));
        body.With(
            Kit.Title("Caption", "", out panel.txtSource, 1100).At(0.5f, 1, 0, -4),
            Kit.Art("Divider", "art/ui/ornament_divider", 640, 32).At(0.5f, 1, 0, -84),
            Ui.Rect("ContentRoot", RowWidth, 250).At(0.5f, 1, 0, -136).Out(out panel.ContentRoot).With<Row>(r =>
            {
                r.Spacing = 40;
                r.ChildAlignment = TextAlignment.Center;
            }),
            Ui.Rect("ItemIcon", 200, 250).Out(out panel._itemIcon));
        dialog.With(Kit.CloseButton(out panel.CloseBtn));
        return Ui.Fill("GetAwardUtilPanel").With(Kit.Dim(), dialog);
    });
}
