namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>What an effect reaches: a card, or the hero of <paramref name="Side"/> when <paramref name="Card"/> is null.</summary>
internal readonly record struct Target(int Side, BattleCard? Card)
{
    public bool IsHero => Card is null;

    public static Target Hero(int side) => new(side, null);

    public static Target Of(BattleCard card) => new(card.Owner, card);
}
