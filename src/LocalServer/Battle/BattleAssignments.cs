using System.Security.Cryptography;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// Which role is seated in which battle; only a seated role may log in to the battle server. A seat is taken
/// by a first battle login once for each main session of its role, so that a second connection naming the
/// same role id cannot take it while the role plays.
/// </summary>
internal sealed class BattleAssignments
{
    private readonly Dictionary<string, BattleAssignment> _byRole = [];
    private readonly Dictionary<string, long> _takenBy = [];
    private readonly Lock _gate = new();

    public BattleAssignment Assign(string roleId, int battleId, int? guideBattleId = null, bool watching = false)
    {
        var assignment = new BattleAssignment(battleId, guideBattleId, (byte)RandomNumberGenerator.GetInt32(1, 256), watching);
        lock (_gate)
        {
            _byRole[roleId] = assignment;
            _takenBy.Remove(roleId);
        }
        return assignment;
    }

    public BattleAssignment? Find(string roleId)
    {
        lock (_gate)
        {
            return _byRole.GetValueOrDefault(roleId);
        }
    }

    public void Remove(string roleId)
    {
        Remove(roleId, null);
    }

    /// <summary>Frees the role's seat, but only while it is still <paramref name="seat"/> when one is given.</summary>
    public void Remove(string roleId, BattleAssignment? seat)
    {
        lock (_gate)
        {
            if (seat is null || ReferenceEquals(_byRole.GetValueOrDefault(roleId), seat))
            {
                _byRole.Remove(roleId);
                _takenBy.Remove(roleId);
            }
        }
    }

    /// <summary>
    /// Takes the role's seat for a first battle login on behalf of its main session; false when that seat is
    /// no longer the role's, or that main session has taken it already. A role that logs in again (after a
    /// crash, say) gets a new main session and so may take its seat again.
    /// </summary>
    public bool TryTake(string roleId, BattleAssignment seat, long mainSessionId)
    {
        lock (_gate)
        {
            if (!ReferenceEquals(_byRole.GetValueOrDefault(roleId), seat)
                || (_takenBy.TryGetValue(roleId, out var takenBy) && takenBy == mainSessionId))
            {
                return false;
            }
            _takenBy[roleId] = mainSessionId;
            return true;
        }
    }
}
