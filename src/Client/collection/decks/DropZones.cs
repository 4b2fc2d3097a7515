using System.Numerics;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>
/// The two drop areas of the collection screen, "CardPanelCo" over the book and "EquipPanelCo" over the deck editor:
/// a drag asks which one lies under the pointer, the way a ray from the interface camera would hit them.
/// </summary>
public static class DropZones
{
    public const string CardPanel = "CardPanelCo", EquipPanel = "EquipPanelCo";

    private static readonly List<Node> Zones = [];

    public static void Add(Node zone) => Zones.Add(zone);

    /// <summary>The name of the shown zone under a screen point, the one drawn last first; null over neither.</summary>
    public static string? Under(Vector2 screen)
    {
        Zones.RemoveAll(z => z.IsDestroyed);
        for (var i = Zones.Count - 1; i >= 0; i--)
        {
            var zone = Zones[i];
            if (!zone.ActiveInHierarchy || UiGeometry.ScreenToLocal(zone, screen) is not { } p) continue;
            var (x, y, w, h) = zone.LocalRect;
            if (p.X >= x && p.X <= x + w && p.Y >= y && p.Y <= y + h) return zone.Name;
        }
        return null;
    }
}
