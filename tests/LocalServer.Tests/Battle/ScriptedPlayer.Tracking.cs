/*
 * Turns the stream of battle messages into the state the player decides by: hand, troops on both
 * boards, area levels, resource, turn flags and settlement. NextAsync reads one message, decodes
 * and records it, and hands it to Track, then to NoteChoice. Track first updates the view by
 * message id, then checks bracket nesting on the _brackets stack. The turn and choice code acts on
 * these fields, so its view is only as fresh as the last message read.
 */
namespace ThreeTemples.LocalServer.Tests.Battle;

internal sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Closing bracket id to the opening id it must match, so 212 has to close a 211.
    /// </summary>
    private static readonly Dictionary<int, int> Closers = new() { [202] = 201, [212] = 211, [214] = 213 };

    /// <summary>Reads one message, checks it and keeps the player's view up to date; its id.</summary>
    public async Task<(byte, byte)> NextAsync()
    {
        var message = await battle.ReceiveAsync();
        if (message.Module != 102)
        {
            // Beside the battle's own messages come the end-of-reply marks and the answers to a ping.
            Assert.True(message.Id is (0, 2) or (0, 1), $"unexpected message {message} on the battle connection");
            // Returned unrecorded, so Received holds only module 102 messages; command loops stop
            // when they see (0, 2).
            return message.Id;
        }
        var fields = BattleLayouts.Read(message);
        Received.Add((message.Message, fields));
        // A guide battle's result is followed by the message that says how the tutorial goes on.
        Assert.False(_ended && !(message.Message == 29 && Settlement?.Id == 21), $"message 102/{message.Message} after the settlement");
        // Track sets _ended, so the check above judges only by earlier messages and the settlement
        // itself passes. A 29 after a 21 also passes and then replaces Settlement.
        Track(message.Message, fields);
        NoteChoice(message.Message, fields);
        return message.Id;
    }

    private void Track(byte id, List<object> f)
    {
        switch (id)
        {
            case 1:
                (HeroUuid, EnemyHeroUuid) = ((int)f[6], (int)f[7]);
                break;
            case 25:
                Restore(f);
                break;
            case 2:
                // PlayToEndAsync sees this flag and sends the opening commands.
                _openingPending = true;
                foreach (var card in f.Skip(1).Cast<List<object>>())
                {
                    Learn(card);
                    _hand.Add((int)card[1]);
                }
                break;
            case 3:
                foreach (var pair in ((List<object>)f[0]).Cast<List<object>>())
                {
                    // Swapped in place to keep hand order; an old uuid that is not in the hand
                    // would throw here.
                    _hand[_hand.IndexOf((int)pair[0])] = Learn((List<object>)pair[1]);
                }
                break;
            // The guard drops the other side's message, which then matches no case.
            case 51 when (bool)f[0]:
                _resource = (int)f[1];
                break;
            case 100:
                Placed((bool)f[0], (int)f[2], (int)f[3], (int)f[4]);
                break;
            case 101 or 102 or 103 when (bool)f[0]:
                _hand.Remove((int)f[2]);
                break;
            case 122:
                foreach (var entry in ((List<object>)f[1]).Cast<List<object>>().Where(e => (int)e[0] == 0))
                {
                    _hand.Add(Learn((List<object>)entry[1]));
                }
                break;
            case 105:
                Cancels++;
                break;
            case 120:
                // Learned but not added to the hand, so TryPlayOnceAsync reports no retry for it.
                _heldCopy = Learn((List<object>)f[0]);
                break;
            case 130:
                Returned((int)f[0], (bool)f[2], (bool)f[3]);
                break;
            case 137 when (bool)f[0]:
                _levels[(int)f[1]] = (int)f[2];
                break;
            case 186:
                foreach (var uuid in ((List<object>)f[0]).Cast<List<object>>().Select(g => (int)g[0]))
                {
                    // The enemy board is searched only when the own board did not hold the uuid.
                    _ = _troops.Remove(uuid) || _enemyTroops.Remove(uuid);
                }
                break;
            case 187:
                (((bool)f[0]) ? _troops : _enemyTroops)[(int)f[2]] = ((int)f[4], (int)f[5]);
                break;
            case 68:
                _ = _troops.Remove((int)f[1]) || _enemyTroops.Remove((int)f[1]);
                break;
            case 70 when (int)f[0] == 1:
                // A troop moved, to the other side when it is taken under control or given back.
                _ = _troops.Remove((int)f[1]) || _enemyTroops.Remove((int)f[1]);
                (((bool)f[4]) ? _troops : _enemyTroops)[(int)f[1]] = ((int)f[2], (int)f[3]);
                break;
            case 211:
                MyTurn = (bool)f[0];
                Round += (bool)f[0] ? 1 : 0;
                break;
            case 212:
                // Set at the closing bracket rather than at 211, so a turn is taken only once its
                // whole start has been read.
                _turnPending = MyTurn;
                break;
            case 214:
                MyTurn = false;
                _heldCopy = null;
                break;
            case 9 or 11 or 12 or 21 or 23 or 26 or 27 or 29:
                Settlement = (id, f);
                _ended = true;
                break;
        }
        if (id is 201 or 211 or 213)
        {
            // A 201 may nest, while 211 and 213 need an empty stack: 211, 201, 202, 212 passes,
            // but 201, 211 fails.
            Assert.True(id == 201 || _brackets.Count == 0, $"round bracket {id} opened inside another bracket");
            _brackets.Push(id);
        }
        else if (Closers.TryGetValue(id, out var opener))
        {
            Assert.True(_brackets.Count > 0 && _brackets.Pop() == opener, $"bracket {id} closes no {opener}");
        }
        else if (id is >= 50 and <= 200 && id != 184)
        {
            Assert.True(_brackets.Count > 0, $"stack message 102/{id} outside any bracket");
        }
    }

    /// <summary>The view rebuilt from the snapshot a reconnect brings, as the client rebuilds its board.</summary>
    private void Restore(List<object> f)
    {
        MyTurn = (bool)f[0];
        // Marks a turn already running as ready to take, without waiting for a 212.
        _turnPending = MyTurn;
        for (var area = 0; area < 3; area++)
        {
            _levels[area] = (int)f[5 + area];
        }
        // Emptied first so that nothing from before the reconnect lingers; _known is kept, and
        // Learn overwrites its entries.
        _troops.Clear();
        _enemyTroops.Clear();
        _hand.Clear();
        foreach (var troop in ((List<object>)f[11]).Cast<List<object>>())
        {
            ((bool)troop[0] ? _troops : _enemyTroops)[(int)troop[1]] = ((int)troop[5], (int)troop[6]);
        }
        foreach (var card in ((List<object>)f[14]).Cast<List<object>>())
        {
            _hand.Add(Learn(card));
        }
    }

    private int Learn(List<object> card)
    {
        var uuid = (int)card[1];
        // Stored as id, cost and type from fields 2, 3 and 0; learning a uuid again replaces its
        // cost.
        _known[uuid] = ((string)card[2], (int)card[3], (int)card[0]);
        return uuid;
    }

    private void Placed(bool mine, int uuid, int area, int slot)
    {
        if (mine)
        {
            _hand.Remove(uuid);
            _troops[uuid] = (area, slot);
        }
        else
        {
            _enemyTroops[uuid] = (area, slot);
        }
    }

    private void Returned(int uuid, bool toMine, bool tornUp)
    {
        _ = _troops.Remove(uuid) || _enemyTroops.Remove(uuid);
        // The destination decides, not the board it left; a torn-up card leaves the board without
        // reaching the hand.
        if (toMine && !tornUp)
        {
            _hand.Add(uuid);
        }
    }
}
