namespace ThreeTemples.LocalServer.Tests.Battle;

internal sealed partial class ScriptedPlayer
{
    private const int Troop = 1;
    private const int Spell = 2;
    private const int Trap = 4;

    /// <summary>Sends one command and reads everything up to its end-of-reply mark.</summary>
    public async Task<List<(byte Id, List<object> Fields)>> CommandAsync(byte module, byte message, params object[] values)
    {
        var before = Received.Count;
        await battle.SendAsync(module, message, values);
        while (await NextAsync() != (0, 2))
        {
            // Everything up to the mark belongs to the answer, or to what the server sent meanwhile.
        }
        var reply = Received.Skip(before).ToList();
        await AnswerChoicesAsync();
        return reply;
    }

    /// <summary>
    /// A newcomer's turn: raise an area, try each card it can pay for with no target and then with each target it
    /// can see, attack the hero or else whatever it may, then end the turn.
    /// </summary>
    public async Task TakeTurnAsync()
    {
        var raise = Array.FindIndex(_levels, l => l is 0 or 1);
        if (raise >= 0 && _resource >= 1)
        {
            await CommandAsync(102, 6, (byte)raise);
        }
        foreach (var uuid in _hand.ToList())
        {
            if (MyTurn && _known[uuid].Cost <= _resource && Settlement is null)
            {
                await TryPlayAsync(uuid);
            }
            // A copy held up after a play is played at once, in one try: a refused copy is lost.
            if (_heldCopy is { } copy && MyTurn && Settlement is null)
            {
                _heldCopy = null;
                await TryPlayOnceAsync(copy, "");
            }
        }
        foreach (var attacker in _troops.Keys.ToList())
        {
            if (!MyTurn || Settlement is not null || !_troops.ContainsKey(attacker))
            {
                continue;
            }
            foreach (var target in new[] { EnemyHeroUuid }.Concat(_enemyTroops.Keys.ToList()))
            {
                var answer = await CommandAsync(102, 5, attacker, target);
                if (answer.Any(m => m.Id is 185 or 181) || Settlement is not null)
                {
                    break;
                }
            }
        }
        // The end of the turn waits while the opponent answers a choice its deathcry asked for: the player tries
        // again once the opponent's answer has come. A settlement read inside the answer means the battle ended
        // before the end of the turn arrived (the last blow's settlement may follow that blow's end-of-reply mark),
        // and nothing more will come.
        for (var tries = 0; tries < 20 && MyTurn && Settlement is null; tries++)
        {
            if ((await CommandAsync(102, 3)).Any(m => m.Id == 213) || Settlement is not null)
            {
                break;
            }
            await NextAsync();
        }
    }

    private async Task TryPlayAsync(int uuid)
    {
        var targets = new[] { "" }.Concat(new[] { EnemyHeroUuid, HeroUuid }.Concat(_enemyTroops.Keys).Concat(_troops.Keys).Select(Text)).ToList();
        foreach (var target in targets)
        {
            if (!await TryPlayOnceAsync(uuid, target))
            {
                return;
            }
        }
    }

    /// <summary>True when the server cancelled the play and another target may be tried.</summary>
    private async Task<bool> TryPlayOnceAsync(int uuid, string target)
    {
        var type = _known[uuid].Type;
        List<(byte Id, List<object> Fields)> answer;
        if (type == Spell)
        {
            answer = await CommandAsync(102, 7, uuid, target);
        }
        else if (Place(type) is var (area, slot) && area >= 0)
        {
            answer = await CommandAsync(102, 4, uuid, (byte)area, (byte)slot, target);
        }
        else
        {
            return false;
        }
        return answer.Any(m => m.Id == 105) && _hand.Contains(uuid);
    }

    /// <summary>A free own place for a card of the type: a troop slot of an open area, else a temple's trap or artifact slot.</summary>
    private (int Area, int Slot) Place(int type)
    {
        for (var area = 0; area < 3; area++)
        {
            if (type == Troop)
            {
                for (var slot = 0; slot < (_levels[area] == 2 ? 3 : _levels[area] == 1 ? 1 : 0); slot++)
                {
                    if (!_troops.Values.Contains((area, slot)))
                    {
                        return (area, slot);
                    }
                }
            }
            else if (_levels[area] == 2)
            {
                return (area, type == Trap ? 3 : 4);
            }
        }
        return (-1, -1);
    }
}
