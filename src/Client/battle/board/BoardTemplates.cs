using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The board's templates by path: the islands of the four elements and the own upgrade marks.</summary>
public static class BoardTemplates
{
    public const string MarkLight = "Effect/Table/EftSceneMHMarkLight", MarkOn = "Effect/Table/EftSceneMHOn", MarkLine = "Effect/Table/EftSceneMHLine";

    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = Build();

    private static Dictionary<string, Func<Node>> Build()
    {
        var all = new Dictionary<string, Func<Node>> { [MarkLight] = () => Mark("MarkLight", "art/battle/board/level_open", 120, 78, Palette.BrassLight) };
        for (var element = 1; element <= 4; element++)
        {
            var e = element;
            var name = e.ToString(CultureInfo.InvariantCulture);
            all[IslandTemplate.PathOf(e)] = () => IslandTemplate.Build(e);
            all[MarkOn + name] = () => Mark("On" + name, "art/ui/emblem_" + IslandTemplate.ElementNames[e - 1], 64, 64, SkiaSharp.SKColors.White);
            all[MarkLine + name] = () => Mark("Line" + name, "art/battle/board/level_open", 200, 24, Palette.Element(e));
        }

        return all;
    }

    /// <summary>A flat mark over an own area: the upgrade cube's target, its element and the line that joins them.</summary>
    private static Node Mark(string name, string art, float w, float h, SkiaSharp.SKColor tint)
    {
        var node = Kit.Art(name, art, w, h, out var image);
        image.SortLayer = SortLayers.FloorMarks;
        image.RaycastTarget = false;
        image.Color = tint;
        node.LocalScale = new Vector3(0.01f);
        node.LocalEulerAngles = new Vector3(62, 0, 0);
        return node;
    }
}
