namespace ThreeTemples.Client.Cards;

/// <summary>What the battle forms of a rules text read of the hand card that shows it.</summary>
public interface IDescriptionHandCard
{
    string CardID { get; }

    /// <summary>The decoded units of the card's rules text.</summary>
    IReadOnlyList<DescriptionUnit> DescriptionArray { get; }

    /// <summary>The 1-based unit shown greyed as a whole; 0 for none.</summary>
    int DisableDescription { get; }

    /// <summary>The own area of the card's pathfinder bonus.</summary>
    int PathfinderValue { get; }
}
