namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The kinds of battle matchmaking starts, as the match request's mode byte names them.</summary>
internal enum MatchKind : byte
{
    Relaxed = 0,
    Ladder = 1,
}
