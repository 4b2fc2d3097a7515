using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class ChangeTaskPanel
{
    public const string TemplatePath = TaskPanel.Folder + TypeName, RowPath = TaskPanel.Folder + RowPool;

    /// <summary>A layer over the main screen holding the rows; the hidden grid only gives the row pitch.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ChangeTaskPanel>(p =>
    {
        var root = Ui.Fill(TypeName);
        p._contentRoot = Ui.Fill("Content").Offset(0, 150);
        var pitch = Ui.Rect("Pitch", 10, 10).With(out p._gridLayout).Hidden();
        p._gridLayout.CellSize = new Vector2(TaskItem.Width, TaskItem.Height + 16);
        return root.With(p._contentRoot, pitch);
    });
}
