namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// A choice the battle waits for: who must make it, the card that asks, what may be picked and, for a target, the
/// skill that acts on it. Nothing else is played until it is answered or the clock answers it.
/// </summary>
internal sealed record PendingChoice(ChoiceKind Kind, int Side, BattleCard Source, IReadOnlyList<BattleCard> Offered)
{
    /// <summary>For a construct: whether the built trap goes onto the board (a temple has a free trap slot).</summary>
    public bool Output { get; init; }

    /// <summary>For a target choice: the skill that acts on the pick.</summary>
    public SkillRow? Skill { get; init; }
}
