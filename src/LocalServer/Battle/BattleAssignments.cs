using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>Which role is seated in which battle; only a seated role may log in to the battle server.</summary>
internal sealed class BattleAssignments
{
    private readonly ConcurrentDictionary<string, BattleAssignment> _byRole = new();

    public BattleAssignment Assign(string roleId, int battleId, int? guideBattleId = null)
    {
        var assignment = new BattleAssignment(battleId, guideBattleId, (byte)RandomNumberGenerator.GetInt32(1, 256));
        _byRole[roleId] = assignment;
        return assignment;
    }

    public BattleAssignment? Find(string roleId) => _byRole.GetValueOrDefault(roleId);

    public void Remove(string roleId) => _byRole.TryRemove(roleId, out _);
}
