using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>One card as the battle server describes it; Atk and Hp are -1 when the message did not carry them.</summary>
public readonly record struct HandCardData(
    BattleEnum.CardType CardType, int UUID, string CardID, int Cost, int Pathfinder, int Atk, int Hp);
