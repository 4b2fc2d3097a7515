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
        ["ladder"] = () => new Modes.LadderPlaythrough(),
        ["battle"] = () => new Battle.BattlePlaythrough(),
        ["battle-reconnect"] = () => new Battle.ReconnectBattlePlaythrough(),
        ["battle-pointer"] = () => new Battle.BattlePointerPlaythrough(),
        ["battle-panels"] = () => new Battle.BattlePanelsPlaythrough(),
        ["battle-moves"] = () => new Battle.BattleMovesPlaythrough(),
        ["keeps-faith"] = () => new Battle.KeepsFaithPlaythrough(),
        ["collection"] = () => new Collection.CollectionPlaythrough(),
        ["progression"] = () => new Progression.ProgressionPlaythrough(),
        ["arena"] = () => new Arena.ArenaPlaythrough(),
        ["adventure"] = () => new Adventure.AdventurePlaythrough(),
        ["tutorial"] = () => new Tutorial.TutorialPlaythrough(),
        ["tutorial-resume"] = () => new Tutorial.TutorialResumePlaythrough(),
    };

    /// <summary>Walks that only run as steps of a test of their own, never alone.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Playthrough>> Steps = new Dictionary<string, Func<Playthrough>>(StringComparer.Ordinal)
    {
        [Progression.OrdersCrashWalk.Name] = () => new Progression.OrdersCrashWalk(),
        [Progression.OrdersResendWalk.Name] = () => new Progression.OrdersResendWalk(),
    };

    /// <summary>A walk of any list by its name.</summary>
    public static bool TryGet(string name, out Func<Playthrough> create) =>
        All.TryGetValue(name, out create!) || Steps.TryGetValue(name, out create!);
}
