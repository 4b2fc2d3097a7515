namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A card's printed values and its skill rows, as the card tables hold them.</summary>
internal sealed record CardInfo(string Id, CardType Type, int Cost, int Attack, int Health, Keyword Keywords, IReadOnlyList<SkillRow> Skills)
{
    /// <summary>The card's kind as its table names it ("Firepact", "Human", ...); a pact card raises its pact when played.</summary>
    public string Subtype { get; init; } = "";

    public bool Has(Keyword keyword) => (Keywords & keyword) != 0;

    private readonly Dictionary<string, SkillRow[]> _byTrigger = Skills.GroupBy(s => s.Trigger, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.ToArray(), StringComparer.Ordinal);

    /// <summary>The rows of one trigger, in table order; looked up after every command, so kept by trigger.</summary>
    public IReadOnlyList<SkillRow> SkillsOn(string trigger) => _byTrigger.GetValueOrDefault(trigger) ?? [];

    /// <summary>Whether the card has a chain clause, which holds only once another card was played in the turn.</summary>
    public bool HasChain { get; } = Skills.Any(s => s.Genius == "NotFirst");

    /// <summary>Whether a skill of the card holds only when it is played into the area its hand card marks.</summary>
    public bool HasPathfinder { get; } = Skills.Any(s => s.Genius == PathfinderGenius);

    public const string PathfinderGenius = "Pathfinder";
}
