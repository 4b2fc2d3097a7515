namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Every playthrough by the name the runner is given.</summary>
public static class Catalogue
{
    /// <summary>Playthrough names and how to make each.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Playthrough>> All = new Dictionary<string, Func<Playthrough>>(StringComparer.Ordinal)
    {
        ["start"] = () => new StartPlaythrough(),
        ["sign-in"] = () => new Account.SignInPlaythrough(),
        ["cards"] = () => new Cards.CardsPlaythrough(),
        ["server-down"] = () => new Account.ServerDownPlaythrough(),
        ["first-look"] = () => new Account.FirstLookPlaythrough(),
        ["modes"] = () => new Modes.ModesPlaythrough(),
        ["battle"] = () => new Battle.BattlePlaythrough(),
        ["collection"] = () => new Collection.CollectionPlaythrough(),
        ["progression"] = () => new Progression.ProgressionPlaythrough(),
        ["arena"] = () => new Arena.ArenaPlaythrough(),
        ["adventure"] = () => new Adventure.AdventurePlaythrough(),
    };
}
