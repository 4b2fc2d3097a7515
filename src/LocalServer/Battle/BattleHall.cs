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
    private readonly HashSet<string> _seating = new(StringComparer.Ordinal);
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
        var robot = robots.Find(robotId) is { Offered: true } offered ? offered : throw new BattleRefusal($"no robot {ServerLog.Quote(robotId)} is offered");
        return await SeatReservedAsync([roleId], async () =>
        {
            var player = await PlayerSideAsync(roleId, deckId);
            var seat = new SeatInfo(null, robot.Id, robot.NameKey, robot.Head, CardBack: 1);
            return await OpenAsync(kind, player, new SideSetup(seat, robot.Elements, robot.Deck), robot.Id);
        });
    }

    /// <exception cref="BattleRefusal">A deck cannot be played or a role fights already.</exception>
    public async Task<BattleSeating> SeatPair(string roleA, int deckA, string roleB, int deckB, BattleKind kind)
    {
        if (roleA == roleB)
        {
            throw new BattleRefusal("a role cannot fight itself");
        }
        return await SeatReservedAsync([roleA, roleB], async () =>
        {
            var first = await PlayerSideAsync(roleA, deckA);
            var second = await PlayerSideAsync(roleB, deckB);
            return await OpenAsync(kind, first, second, robotId: null);
        });
    }

    /// <summary>Whether a battle of the role was called off because the server stopped under it; true once, to tell the role.</summary>
    public Task<bool> TakeLostBattleAsync(string roleId) => store.RunAsync(() => BattleRecords.TakeLost(store, roleId));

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

    /// <summary>
    /// Seats the roles through <paramref name="seat"/>, marked as being seated until it is done, so that two requests
    /// for one role that arrive together open one battle: whichever comes second is refused, as is a role that
    /// already plays.
    /// </summary>
    /// <exception cref="BattleRefusal">A role plays or is being seated already.</exception>
    private async Task<BattleSeating> SeatReservedAsync(string[] roles, Func<Task<BattleSeating>> seat)
    {
        Reserve(roles);
        try
        {
            return await seat();
        }
        finally
        {
            Release(roles);
        }
    }

    private void Reserve(string[] roles)
    {
        lock (_seating)
        {
            if (roles.FirstOrDefault(r => _seating.Contains(r) || Find(r) is not null) is { } taken)
            {
                throw new BattleRefusal($"role {taken} is in a battle already", seatedRole: taken);
            }
            _seating.UnionWith(roles);
        }
    }

    private void Release(string[] roles)
    {
        lock (_seating)
        {
            _seating.ExceptWith(roles);
        }
    }

    private async Task<SideSetup> PlayerSideAsync(string roleId, int deckId)
    {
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

    /// <summary>Opens the battle and notes its seats in the store before anyone is told where it is.</summary>
    private async Task<BattleSeating> OpenAsync(BattleKind kind, SideSetup first, SideSetup second, string? robotId, Action<BattleState>? prepare = null)
    {
        var seating = Open(kind, first, second, robotId, prepare);
        var roles = new[] { first, second }.Select(s => s.Seat.RoleId).OfType<string>().ToList();
        await store.RunAsync(() => BattleRecords.Playing(store, seating.BattleId, roles));
        return seating;
    }

    private BattleSeating Open(BattleKind kind, SideSetup first, SideSetup second, string? robotId, Action<BattleState>? prepare = null)
    {
        var id = Interlocked.Increment(ref _lastId);
        var state = new BattleState(first, second, Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        prepare?.Invoke(state);
        var battle = new RunningBattle(id, kind, state, cards, timing, log);
        battle.Ended += ended => _ = SettleAsync(ended, robotId);
        _battles[id] = battle;
        battle.CallOffUnlessJoined(timing.Join);
        var seats = state.Sides.Where(s => s.Seat.RoleId is not null).Select(s => assignments.Assign(s.Seat.RoleId!, id)).ToList();
        log.Line($"battle {id}: {kind} battle of {string.Join(" and ", state.Sides.Select(s => s.Seat.PlayerId))} opened");
        return new BattleSeating(id, seats, Host, battlePort());
    }
}
