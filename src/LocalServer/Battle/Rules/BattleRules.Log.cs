using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// A logged play, blow or trap remembers the board as it stood when it began; once it has run its course, what
/// changed (heroes' health, troops' health, troops that fell) becomes the entry's group, so the log can say who
/// did what to whom and by how much.
/// </summary>
internal sealed partial class BattleRules
{
    private readonly List<(LogEntry Entry, int Key, int[] Heroes, Dictionary<int, (string CardId, int Health)> Troops)> _watched = [];

    private LogEntry AddLog(LogEntry entry)
    {
        state.Log.Add(entry);
        Emit(new Logged(entry));
        return entry;
    }

    /// <summary>Logs an entry whose touches are gathered until <see cref="CloseLogs"/> or the end of the command.</summary>
    private LogEntry AddWatchedLog(LogEntry entry, int key)
    {
        _watched.Add((entry, key,
            [.. state.Sides.Select(s => s.Health)],
            state.Sides.SelectMany(s => s.Troops).ToDictionary(t => t.Uuid, t => (t.CardId, t.Health))));
        return AddLog(entry);
    }

    /// <summary>Fills the groups of the watched entries from <paramref name="from"/> on.</summary>
    private void CloseLogs(int from = 0)
    {
        for (var i = _watched.Count - 1; i >= from; i--)
        {
            var (entry, key, heroes, troops) = _watched[i];
            var touches = new List<LogTouch>();
            foreach (var side in state.Sides)
            {
                if (side.Health != heroes[side.Index])
                {
                    touches.Add(new LogTouch("hero_" + side.Seat.PlayerId, LogTouch.Changed, side.Health - heroes[side.Index]));
                }
            }
            var standing = state.Sides.SelectMany(s => s.Troops).ToDictionary(t => t.Uuid);
            foreach (var (uuid, (cardId, health)) in troops)
            {
                if (!standing.TryGetValue(uuid, out var troop))
                {
                    touches.Add(new LogTouch(cardId, LogTouch.Died, 0));
                }
                else if (troop.Health != health)
                {
                    touches.Add(new LogTouch(troop.CardId, LogTouch.Changed, troop.Health - health));
                }
            }
            if (touches.Count > 0)
            {
                entry.Groups.Add(new LogGroup(key, touches));
            }
            _watched.RemoveAt(i);
        }
    }
}
