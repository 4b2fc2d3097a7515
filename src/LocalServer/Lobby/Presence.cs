using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The live main session of each logged-in role; a role is live on one connection at a time.</summary>
internal sealed class Presence
{
    private readonly Dictionary<string, Session> _sessions = [];
    private readonly Lock _gate = new();

    /// <summary>Makes the session the role's main session and returns the one it replaced, if any.</summary>
    public Session? Claim(string roleId, Session session)
    {
        lock (_gate)
        {
            _sessions.TryGetValue(roleId, out var previous);
            _sessions[roleId] = session;
            return previous == session ? null : previous;
        }
    }

    /// <summary>Forgets the role's session unless another connection has claimed it since.</summary>
    public void Release(string roleId, Session session)
    {
        lock (_gate)
        {
            if (_sessions.TryGetValue(roleId, out var current) && current == session)
            {
                _sessions.Remove(roleId);
            }
        }
    }

    public bool IsLive(string roleId) => Find(roleId) is not null;

    /// <summary>The role's session while it is open, or null.</summary>
    public Session? Find(string roleId)
    {
        lock (_gate)
        {
            return _sessions.TryGetValue(roleId, out var session) && !session.IsClosed ? session : null;
        }
    }
}
