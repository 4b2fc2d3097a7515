using System.Collections.Concurrent;
using System.Security.Cryptography;
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// Where battles are made: the lobby seats a role against a robot or two roles against each other, and gets
/// back the seats and the battle server's address to send them. Every finished battle is settled here.
/// </summary>
internal sealed partial class BattleHall(
    AccountStore store, CardStore decks, BattleAssignments assignments, CardLibrary cards, RobotCatalogue robots,
    Func<int> battlePort, BattleTiming timing, ServerLog log)
{
    public const string Host = "127.0.0.1";

    private readonly ConcurrentDictionary<int, RunningBattle> _battles = new();
    private int _lastId;

    /// <summary>Fixes the random source of every new battle, so that a test replays a battle exactly.</summary>
    public int? Seed { get; init; }

    public CardLibrary Cards => cards;

    public RobotCatalogue Robots => robots;

    /// <summary>Battles being played now.</summary>
    public int Count => _battles.Count;

    /// <exception cref="BattleRefusal">The deck cannot be played, the robot is unknown or the role fights already.</exception>
    public async Task<BattleSeating> SeatAgainstRobot(string roleId, int deckId, string robotId, BattleKind kind)
    {
        var robot = robots.Find(robotId) ?? throw new BattleRefusal($"no robot {robotId}");
        var player = await PlayerSideAsync(roleId, deckId);
        var seat = new SeatInfo(null, robot.Id, robot.NameKey, robot.Head, CardBack: 1);
        return Open(kind, player, new SideSetup(seat, robot.Elements, robot.Deck), robot.Id);
    }

    /// <exception cref="BattleRefusal">A deck cannot be played or a role fights already.</exception>
    public async Task<BattleSeating> SeatPair(string roleA, int deckA, string roleB, int deckB, BattleKind kind)
    {
        if (roleA == roleB)
        {
            throw new BattleRefusal("a role cannot fight itself");
        }
        var first = await PlayerSideAsync(roleA, deckA);
        var second = await PlayerSideAsync(roleB, deckB);
        return Open(kind, first, second, robotId: null);
    }

    /// <summary>The running battle the role plays in, if any; a battle it only watches is not one.</summary>
    public RunningBattle? Find(string roleId) =>
        assignments.Find(roleId) is { Watching: false } seat ? _battles.GetValueOrDefault(seat.BattleId) : null;

    /// <summary>A seated role's client is loading its battle scene on <paramref name="session"/>.</summary>
    public void Attach(Session session, BattleAssignment seat)
    {
        if (session.RoleId is not { } role || _battles.GetValueOrDefault(seat.BattleId) is not { } battle)
        {
            return;
        }
        if (seat.Watching)
        {
            battle.AttachWatcher(role, session);
        }
        else if (battle.SideOf(role) is >= 0 and var side)
        {
            battle.Attach(side, session);
        }
    }

    /// <summary>Stops every battle's clocks and robots; what they had not settled is lost, as a stopped server loses it.</summary>
    public void StopAll()
    {
        foreach (var battle in _battles.Values)
        {
            battle.Stop();
        }
    }

    private async Task<SideSetup> PlayerSideAsync(string roleId, int deckId)
    {
        if (Find(roleId) is not null)
        {
            throw new BattleRefusal($"role {roleId} is in a battle already");
        }
        StopWatching(roleId);
        var role = await store.FindRoleAsync(roleId) ?? throw new BattleRefusal("no such role");
        var deck = (await decks.DecksAsync(roleId)).FirstOrDefault(d => d.Id == deckId);
        if (deck is not { Usable: true })
        {
            throw new BattleRefusal($"deck {deckId} cannot be played");
        }
        var entries = await decks.DeckEntriesAsync(roleId, deckId);
        var cardsOfDeck = entries.SelectMany(e => cards.Find(e.CardId) is { } info ? Enumerable.Repeat(info, e.Count) : []).ToList();
        if (cardsOfDeck.Count == 0)
        {
            throw new BattleRefusal($"deck {deckId} holds no card the battle knows");
        }
        var elements = deck.Slots.Concat(Enumerable.Repeat(1, 3)).Take(3).Select(e => e is >= 1 and <= 4 ? e : 1).ToList();
        return new SideSetup(new SeatInfo(roleId, null, role.Nickname, role.HeadId, role.CardBack), elements, cardsOfDeck);
    }

    private BattleSeating Open(BattleKind kind, SideSetup first, SideSetup second, string? robotId, Action<BattleState>? prepare = null)
    {
        var id = Interlocked.Increment(ref _lastId);
        var state = new BattleState(first, second, Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        prepare?.Invoke(state);
        var battle = new RunningBattle(id, kind, state, cards, timing, log);
        battle.Ended += ended => _ = SettleAsync(ended, robotId);
        _battles[id] = battle;
        var seats = state.Sides.Where(s => s.Seat.RoleId is not null).Select(s => assignments.Assign(s.Seat.RoleId!, id)).ToList();
        log.Line($"battle {id}: {kind} battle of {string.Join(" and ", state.Sides.Select(s => s.Seat.PlayerId))} opened");
        return new BattleSeating(id, seats, Host, battlePort());
    }
}
