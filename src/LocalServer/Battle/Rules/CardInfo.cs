namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A card's printed values and its skill rows, as the card tables hold them.</summary>
internal sealed record CardInfo(string Id, CardType Type, int Cost, int Attack, int Health, Keyword Keywords, IReadOnlyList<SkillRow> Skills)
{
    /// <summary>The card's kind as its table names it ("Firepact", "Human", ...); a pact card raises its pact when played.</summary>
    public string Subtype { get; init; } = "";

    public bool Has(Keyword keyword) => (Keywords & keyword) != 0;

    public IEnumerable<SkillRow> SkillsOn(string trigger) => Skills.Where(s => s.Trigger == trigger);
}
