/*
 * Builds the node tree of the server picker and fills the fields that ServerListPanel works with.
 * The dialog holds the last-used row as a fixed child, while the grid starts empty and gets its
 * rows from SetServerInfo. Headings are built with empty text because SetServerInfo writes them
 * too.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class ServerListPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<ServerListPanel>(p =>
    {
        var root = Ui.Fill("ServerListPanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1000, 760, out var body).With<Group>(out _).With<ClipPlayer>(out var clips);
        clips.Add(Clips.PopIn("ServerListPanel_In"));
        body.With(
            Kit.Title("Title", "", out p.titleLabel, 800).At(0.5f, 1, 0, -8),
            Kit.Text("LastHeading", "", out p.lastLabel, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 860, 44).At(0.5f, 1, 0, -104),
            Renamed(ServerListItem.Template(), "LastLoginItem").At(0, 1, 30, -152),
            Kit.Text("AllHeading", "", out p.allLabel, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 860, 44).At(0.5f, 1, 0, -272),
            Ui.Rect("Scroll", 860, 340).At(0.5f, 0, 0, 8).With<Mask>(out _).With<ScrollView>(out var scroll).With(
                Ui.Rect("Grid", 860, 340).At(0.5f, 1).Out(out p.midGrid).With<Grid>(g =>
                {
                    // Two cells of 420 and one gap of 20 make exactly the grid's width of 860. The
                    // height follows the rows: ten servers give five rows, 5 * 96 + 4 * 16 = 544,
                    // which is more than the 340 of the view and so has to scroll.
                    g.CellSize = new System.Numerics.Vector2(420, 96);
                    g.Spacing = new System.Numerics.Vector2(20, 16);
                    g.Columns = 2;
                }).With<SizeFitter>(f => f.Vertical = FitMode.Preferred)));
        scroll.Content = p.midGrid;
        // Index 2 relies on the order of the children given to the body above: title, heading,
        // then this row. A child placed before the row shifts the index.
        p.m_lastLoginItem = body.Children[2].GetComponent<ServerListItem>()!;
        dialog.With(Kit.CloseButton(out p.closeBtn));
        return root.With(dialog);
    });

    private static Node Renamed(Node node, string name)
    {
        node.Name = name;
        return node;
    }
}
