namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>The guide battle's login and the lookups a scripted guide walk needs: cards by their ids.</summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>The guide login for a lesson (0 on the chain) and, when it enters, the scene-loaded echo; false when refused.</summary>
    public async Task<bool> GuideEnterAsync(int lessonId)
    {
        await battle.SendAsync(101, 2, roleId, lessonId);
        var first = await battle.ReceiveAsync();
        if (first.Id != (101, 1))
        {
            Refusal = first;
            Assert.Equal((0, 2), (await battle.ReceiveAsync()).Id);
            return false;
        }
        var token = first.Byte();
        Assert.Equal((0, 2), (await battle.ReceiveAsync()).Id);
        await battle.SendAsync(101, 6, token);
        while (await NextAsync() != (0, 2))
        {
        }
        return true;
    }

    /// <summary>The message a refused guide login was answered with.</summary>
    public Support.ServerMessage? Refusal { get; private set; }

    /// <summary>The card ids of the own hand, in hand order.</summary>
    public IReadOnlyList<string> HandIds => [.. _hand.Select(u => _known[u].Id)];

    public int HandCard(string cardId) => _hand.First(u => _known[u].Id == cardId);

    /// <summary>The newest card with this id standing on the own board or the enemy's.</summary>
    public int BoardCard(string cardId, bool mine) => Received
        .Where(m => m.Id == 100 && (bool)m.Fields[0] == mine && (string)m.Fields[1] == cardId)
        .Select(m => (int)m.Fields[2])
        .Last(u => (mine ? _troops : _enemyTroops).ContainsKey(u));

    public int Resource => _resource;

    public int Level(int area) => _levels[area];

    /// <summary>Reads until the own turn has started or the battle has been settled.</summary>
    public async Task AwaitTurnAsync()
    {
        await ReadUntilAsync(p => p._turnPending || p.Settlement is not null);
        _turnPending = false;
    }
}
