namespace ThreeTemples.LocalServer.Progression;

/// <summary>One level of a battle-pass track with its normal award and the award the ticket unlocks.</summary>
internal sealed record PassLevel(int Level, PassAward? Normal, PassAward? Advanced);
