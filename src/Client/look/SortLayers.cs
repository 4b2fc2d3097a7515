using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Look;

/// <summary>The sort layers of the game's world, drawn in this order under one camera.</summary>
public static class SortLayers
{
    /// <summary>Sky and far backdrops.</summary>
    public const int Sky = 0;

    /// <summary>Islands and ground.</summary>
    public const int Islands = 10;

    /// <summary>Marks on the floor: highlights, slots, aim lines.</summary>
    public const int FloorMarks = 20;

    /// <summary>Cards and tokens: the layer a renderer has until it is given another.</summary>
    public const int Cards = Renderer.DefaultSortLayer;

    /// <summary>Effects above everything of the world.</summary>
    public const int Effects = 40;
}
