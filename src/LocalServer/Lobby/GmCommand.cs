using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>One game-master command: acts on the session's role with the two argument texts, or refuses.</summary>
/// <returns>Whether the arguments were acceptable.</returns>
internal delegate Task<bool> GmCommand(Session session, string first, string second);
