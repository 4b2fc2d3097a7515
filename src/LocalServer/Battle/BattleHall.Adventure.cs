using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class BattleHall
{
    /// <summary>
    /// Seats a role with a run's deck against a robot, which brings the given deck and opening cards when the run
    /// names them (a boss) and its own deck otherwise (an arena opponent).
    /// </summary>
    /// <exception cref="BattleRefusal">The robot is unknown, a deck holds no card the battle knows, or the role fights already.</exception>
    public async Task<BattleSeating> SeatRunAgainstRobot(string roleId, RunSide player, string robotId, RunSide? robotSide, BattleKind kind)
    {
        var robot = robots.Find(robotId) ?? throw new BattleRefusal($"no robot {ServerLog.Quote(robotId)}");
        return await SeatReservedAsync([roleId], async () =>
        {
            var role = await store.FindRoleAsync(roleId) ?? throw new BattleRefusal("no such role");
            var mine = new SideSetup(new SeatInfo(roleId, null, role.Nickname, role.HeadId, role.CardBack), Areas(player.Elements), Deck(player.Cards));
            var theirs = new SideSetup(new SeatInfo(null, robot.Id, robot.NameKey, robot.Head, CardBack: 1),
                robotSide is null ? robot.Elements : Areas(robotSide.Elements), robotSide is null ? robot.Deck : Deck(robotSide.Cards));
            return await OpenAsync(kind, mine, theirs, robot.Id, state => Prepare(state, robotSide));
        });
    }

    private List<CardInfo> Deck(IReadOnlyList<(string CardId, int Count)> entries)
    {
        var deck = entries.SelectMany(e => cards.Find(e.CardId) is { } info ? Enumerable.Repeat(info, e.Count) : []).ToList();
        return deck.Count > 0 ? deck : throw new BattleRefusal("the run's deck holds no card the battle knows");
    }

    private static List<int> Areas(IReadOnlyList<int> elements) =>
        [.. elements.Where(e => e is >= 1 and <= 4).Concat(Enumerable.Repeat(1, 3)).Take(3)];

    // A boss's buff cards go on top of its deck, and its hero takes the boss's health.
    private void Prepare(BattleState state, RunSide? setup)
    {
        if (setup is null)
        {
            return;
        }
        var side = state.Side(1);
        if (setup.Health is > 0 and var health)
        {
            side.Health = health;
        }
        var opening = (setup.Opening ?? []).Select(cards.Find).OfType<CardInfo>().Reverse();
        foreach (var info in opening)
        {
            side.Deck.Insert(0, new BattleCard(state.NewUuid(), side.Index, info));
        }
    }
}
