namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// Where a matched battle opened, or, with no address, that it did not; <paramref name="SeatedRole"/> names the role
/// that was in a battle already when that was why.
/// </summary>
internal readonly record struct MatchSeat((string Host, int Port)? Address, string? SeatedRole = null);
