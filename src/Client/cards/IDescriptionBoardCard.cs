namespace ThreeTemples.Client.Cards;

/// <summary>What the battle forms of a rules text read of a troop or artifact on the board.</summary>
public interface IDescriptionBoardCard
{
    int AreaIndex { get; }

    bool IsSpellBlock { get; }

    /// <summary>Whether the area the card stands in, on its owner's side, is a temple of the element.</summary>
    bool IsInTheTemple(int templeType);
}
