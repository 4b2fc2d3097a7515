/*
 * Lays out the lesson list as a two-column grid and gives the component a template entry plus the
 * Entry function, with which OnCreate makes its copies.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class BasicMovePanel
{
    private const float EntryWidth = 480, EntryHeight = 80;

    /// <summary>The lesson list: two columns of lesson buttons.</summary>
    internal static Node Template() => Engine.Scenes.Template.Build<BasicMovePanel>(p =>
    {
        // Four rows of 80 and three gaps of 20 make 380, the height eight entries need in two
        // columns.
        var root = Ui.Rect("BasicMovePanel", 1040, 4 * EntryHeight + 3 * 20);
        var grid = Ui.Fill("Content").With<Grid>(g =>
        {
            g.CellSize = new System.Numerics.Vector2(EntryWidth, EntryHeight);
            g.Spacing = new System.Numerics.Vector2(48, 20);
            g.Columns = 2;
        });
        p.content = grid;
        var template = Entry();
        p.entryBtn = template.GetComponent<Button>()!;
        p.makeEntry = Entry;
        return root.With(grid, template);
    });

    private static Node Entry()
    {
        var node = Kit.Button("Entry", ButtonKind.Plain, "", out _, out var label, EntryWidth, EntryHeight);
        // OnCreate finds the caption by this name, so the two must change together.
        label.Node.Name = "Label";
        return node;
    }
}
