namespace ThreeTemples.LocalServer.Social;

/// <summary>
/// What the friend features keep in memory only: each role's reported state, who invited whom, the friendly
/// matches being set up, who watches whom, and what the bots are doing for each player. One lock guards it all.
/// </summary>
internal sealed class SocialHub
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, int> _states = [];
    private readonly Dictionary<string, string> _invitedBy = [];
    private readonly Dictionary<string, FriendlyMatch> _matches = [];
    private readonly Dictionary<string, bool> _allowWatch = [];
    private readonly Dictionary<string, string> _watching = [];
    private readonly Dictionary<string, string> _lastOpponent = [];
    private readonly HashSet<(string Viewer, string Bot)> _botsWatching = [];
    private readonly Dictionary<(string Inviter, string Invitee), int> _watchInvites = [];

    public int? StateOf(string roleId)
    {
        lock (_gate) return _states.TryGetValue(roleId, out var state) ? state : null;
    }

    public void SetState(string roleId, int state)
    {
        lock (_gate) _states[roleId] = state;
    }

    public bool AllowsWatching(string roleId)
    {
        lock (_gate) return _allowWatch.GetValueOrDefault(roleId, true);
    }

    public void SetAllowWatching(string roleId, bool allow)
    {
        lock (_gate) _allowWatch[roleId] = allow;
    }

    public string WatchedBy(string roleId)
    {
        lock (_gate) return _watching.GetValueOrDefault(roleId, "");
    }

    public void SetWatching(string roleId, string? watched)
    {
        lock (_gate)
        {
            if (watched is null) _watching.Remove(roleId);
            else _watching[roleId] = watched;
        }
    }

    /// <summary>Records that the inviter asked the invitee to watch the battle of that id; older invitations of the inviter lapse.</summary>
    public void InviteToWatch(string inviter, string invitee, int battleId)
    {
        lock (_gate)
        {
            foreach (var stale in _watchInvites.Where(p => p.Key.Inviter == inviter && p.Value != battleId).Select(p => p.Key).ToList())
            {
                _watchInvites.Remove(stale);
            }
            _watchInvites[(inviter, invitee)] = battleId;
        }
    }

    /// <summary>Whether the inviter asked the invitee to watch the battle of that id, the one it plays now.</summary>
    public bool IsInvitedToWatch(string inviter, string invitee, int battleId)
    {
        lock (_gate) return _watchInvites.TryGetValue((inviter, invitee), out var invited) && invited == battleId;
    }

    /// <summary>Records an invitation; false when the invitee already holds one or either side is setting up a match.</summary>
    public bool Invite(string inviter, string invitee)
    {
        lock (_gate)
        {
            if (_invitedBy.ContainsKey(invitee) || _matches.ContainsKey(inviter) || _matches.ContainsKey(invitee)) return false;
            foreach (var (key, value) in _invitedBy.Where(p => p.Value == inviter).ToList()) _invitedBy.Remove(key);
            _invitedBy[invitee] = inviter;
            return true;
        }
    }

    /// <summary>Takes back the invitation the role sent; the invitee it went to, or null.</summary>
    public string? CancelInvitation(string inviter)
    {
        lock (_gate)
        {
            foreach (var (invitee, from) in _invitedBy)
            {
                if (from != inviter) continue;
                _invitedBy.Remove(invitee);
                return invitee;
            }
            return null;
        }
    }

    /// <summary>Ends the invitation the role received; the inviter, or null when there was none.</summary>
    public string? Answer(string invitee, bool accepted)
    {
        lock (_gate)
        {
            if (!_invitedBy.Remove(invitee, out var inviter)) return null;
            if (accepted)
            {
                var match = new FriendlyMatch(inviter, invitee);
                _matches[inviter] = _matches[invitee] = match;
            }
            return inviter;
        }
    }

    public FriendlyMatch? MatchOf(string roleId)
    {
        lock (_gate) return _matches.GetValueOrDefault(roleId);
    }

    /// <summary>Sets the role's deck; the match once both sides are ready, which then leaves the hub.</summary>
    public FriendlyMatch? Ready(string roleId, int? deck)
    {
        lock (_gate)
        {
            if (!_matches.TryGetValue(roleId, out var match)) return null;
            match.SetDeck(roleId, deck);
            var bot = FriendBots.IsBot(match.PeerOf(roleId));
            if (match.FirstDeck is null && !(bot && match.First != roleId) || match.SecondDeck is null && !(bot && match.Second != roleId)) return null;
            _matches.Remove(match.First);
            _matches.Remove(match.Second);
            _lastOpponent[match.First] = match.Second;
            _lastOpponent[match.Second] = match.First;
            return match;
        }
    }

    /// <summary>Drops the match the role is setting up; its peer, or null.</summary>
    public string? LeaveMatch(string roleId)
    {
        lock (_gate)
        {
            if (!_matches.Remove(roleId, out var match)) return null;
            var peer = match.PeerOf(roleId);
            _matches.Remove(peer);
            return peer;
        }
    }

    /// <summary>
    /// Sets the two up for another friendly match, as they stand at their deck choice after one; false when either
    /// is setting up a match with someone else.
    /// </summary>
    public bool Rematch(string roleId, string peer)
    {
        lock (_gate)
        {
            var (mine, theirs) = (_matches.GetValueOrDefault(roleId), _matches.GetValueOrDefault(peer));
            if (mine is not null || theirs is not null) return mine is not null && mine == theirs;
            _matches[roleId] = _matches[peer] = new FriendlyMatch(roleId, peer);
            return true;
        }
    }

    public string LastOpponentOf(string roleId)
    {
        lock (_gate) return _lastOpponent.GetValueOrDefault(roleId, "");
    }

    public bool IsBotWatching(string viewer, string bot)
    {
        lock (_gate) return _botsWatching.Contains((viewer, bot));
    }

    public bool SetBotWatching(string viewer, string bot, bool watching)
    {
        lock (_gate) return watching ? _botsWatching.Add((viewer, bot)) : _botsWatching.Remove((viewer, bot));
    }

    /// <summary>Forgets a role that went away: its state and what it was watching; its invitations and match are returned to be told.</summary>
    public (string? Invitee, string? Inviter, string? MatchPeer) Forget(string roleId)
    {
        lock (_gate)
        {
            _states.Remove(roleId);
            _watching.Remove(roleId);
            _botsWatching.RemoveWhere(p => p.Viewer == roleId);
            foreach (var gone in _watchInvites.Keys.Where(k => k.Inviter == roleId || k.Invitee == roleId).ToList())
            {
                _watchInvites.Remove(gone);
            }
        }
        var invitee = CancelInvitation(roleId);
        var inviter = Answer(roleId, accepted: false);
        return (invitee, inviter, LeaveMatch(roleId));
    }
}
