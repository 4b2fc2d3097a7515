using System.Collections.Concurrent;

namespace ThreeTemples.LocalServer.Arena;

/// <summary>
/// Which run a role looked at last, the arena's or the adventure's. Both screens give a run up with the same
/// request, so the server ends the run of the screen the role has open.
/// </summary>
internal sealed class RunFocus
{
    private readonly ConcurrentDictionary<string, bool> _adventure = new(StringComparer.Ordinal);

    public void LookAtArena(string roleId) => _adventure[roleId] = false;

    public void LookAtAdventure(string roleId) => _adventure[roleId] = true;

    public bool IsOnAdventure(string roleId) => _adventure.GetValueOrDefault(roleId);
}
