namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Where a running stand-in listens: its content server's base address and its game and battle ports on loopback.</summary>
public sealed record StandInAddresses(Uri? Content, int GamePort, int BattlePort);
