namespace ThreeTemples.LocalServer.Progression;

/// <summary>One award of a battle-pass level: its item type and its count, or the card id of a card.</summary>
internal sealed record PassAward(int Type, string Param);
