namespace ThreeTemples.Playthroughs.Harness;

/// <summary>A playthrough did not see what it expected, or the game reported a fault.</summary>
public sealed class PlaythroughFailure(string message) : Exception(message);
