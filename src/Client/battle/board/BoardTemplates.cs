using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The board's templates by path: the islands of the four elements.</summary>
public static class BoardTemplates
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        [IslandTemplate.PathOf(1)] = () => IslandTemplate.Build(1),
        [IslandTemplate.PathOf(2)] = () => IslandTemplate.Build(2),
        [IslandTemplate.PathOf(3)] = () => IslandTemplate.Build(3),
        [IslandTemplate.PathOf(4)] = () => IslandTemplate.Build(4),
    };
}
