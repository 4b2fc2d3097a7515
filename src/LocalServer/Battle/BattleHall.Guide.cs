using System.Collections.Concurrent;
using System.Globalization;
using ThreeTemples.LocalServer.Battle.Guide;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// The guide battles: the lobby lets a role in the tutorial ask for one, and its guide login builds the battle of
/// the role's guide id or of the lesson it names. The settlement tells the client how to go on and stores the
/// role's next guide id in the same command as the battle's record.
/// </summary>
internal sealed partial class BattleHall : IGuideSeating
{
    // Roles whose main session asked for a guide battle that their guide login has not built yet.
    private readonly ConcurrentDictionary<string, bool> _guideAsked = new(StringComparer.Ordinal);

    /// <summary>The guide battles this hall can stage.</summary>
    public GuideCatalogue Guides { get; init; } = GuideCatalogue.Empty;

    /// <inheritdoc/>
    public Task<(string Host, int Port)?> SeatGuideAsync(string roleId, int guideId)
    {
        if (!Guides.Ids.Any())
        {
            return Task.FromResult<(string Host, int Port)?>(null);
        }
        _guideAsked[roleId] = true;
        return Task.FromResult<(string Host, int Port)?>((Host, battlePort()));
    }

    /// <summary>
    /// The seat of the guide battle a guide login asks for: the lesson <paramref name="lessonId"/>, or with 0 the
    /// chain's battle of the role's guide id. A guide battle of the role still running is entered again when it is
    /// the one asked for, and dropped for the one asked for otherwise.
    /// </summary>
    /// <exception cref="BattleRefusal">No guide battle was asked for, the role is not in the tutorial, the lesson does not exist, or the role fights another battle.</exception>
    public async Task<BattleAssignment> OpenGuideAsync(string roleId, int lessonId)
    {
        var running = Find(roleId);
        if (running is { Kind: not BattleKind.Guide })
        {
            throw new BattleRefusal($"role {roleId} is in a battle already");
        }
        if (running is not null && assignments.Find(roleId) is { } seat && seat.GuideBattleId == lessonId)
        {
            _guideAsked.TryRemove(roleId, out _);
            return seat;
        }
        // A role seated in a guide battle already asked for one; the lobby sends it back to that battle's server.
        if (!_guideAsked.TryRemove(roleId, out _) && running is null)
        {
            throw new BattleRefusal("no guide battle was asked for");
        }
        var role = await store.FindRoleAsync(roleId) ?? throw new BattleRefusal("no such role");
        if (lessonId == 0 && !GuideProgress.IsOnChain(role.GuideId))
        {
            throw new BattleRefusal($"the role is not in the tutorial (guide {role.GuideId.ToString(CultureInfo.InvariantCulture)})");
        }
        var id = lessonId == 0 ? role.GuideId : lessonId;
        var script = Guides.Find(id) ?? throw new BattleRefusal($"no guide battle {id.ToString(CultureInfo.InvariantCulture)}");
        if (running is not null)
        {
            Drop(running);
        }
        StopWatching(roleId);
        var mine = new SideSetup(new SeatInfo(roleId, null, role.Nickname, role.HeadId, role.CardBack), script.OwnElements, script.OwnDeck);
        var theirs = new SideSetup(new SeatInfo(null, "guide" + id.ToString(CultureInfo.InvariantCulture), script.EnemyName, script.EnemyHead, CardBack: 1),
            script.EnemyElements, script.EnemyDeck);
        // The same guide battle deals and plays the same way every time.
        var state = new BattleState(mine, theirs, id);
        Stage(state, script);
        var battleId = Interlocked.Increment(ref _lastId);
        var battle = new RunningBattle(battleId, BattleKind.Guide, state, cards, timing, log) { Guide = script, LessonId = lessonId };
        battle.Ended += ended => _ = SettleGuideAsync(ended);
        _battles[battleId] = battle;
        var assignment = assignments.Assign(roleId, battleId, guideBattleId: lessonId);
        log.Line($"battle {battleId}: guide battle {id.ToString(CultureInfo.InvariantCulture)} of {roleId} opened{(lessonId == 0 ? "" : " as a lesson")}");
        return assignment;
    }

    private static void Stage(BattleState state, GuideBattle script)
    {
        state.FirstSide = state.Current = script.PlayerFirst ? 0 : 1;
        foreach (var side in state.Sides)
        {
            var own = side.Index == 0;
            side.Health = own ? script.OwnHealth : script.EnemyHealth;
            side.ResourceMax = script.StartResource;
            var levels = own ? script.OwnAreas : script.EnemyAreas;
            for (var i = 0; i < side.Areas.Length; i++)
            {
                side.Areas[i].Level = levels[i];
            }
            side.Deck.Clear();
            foreach (var info in own ? script.OwnDeck : script.EnemyDeck)
            {
                side.Deck.Add(new BattleCard(state.NewUuid(), side.Index, info));
            }
        }
    }

    /// <summary>Ends a guide battle nobody settles: the role asked for another one instead.</summary>
    private void Drop(RunningBattle battle)
    {
        battle.Stop();
        _battles.TryRemove(battle.Id, out _);
        foreach (var role in battle.State.Sides.Select(s => s.Seat.RoleId).OfType<string>())
        {
            assignments.Remove(role);
        }
        log.Line($"battle {battle.Id}: guide battle dropped for a new one");
    }

    /// <summary>
    /// A won chain battle leads to its next guide id and a lost one to itself again; giving up leaves the tutorial
    /// for now and keeps the role at this battle. A lesson always ends with 0 and stores nothing.
    /// </summary>
    private async Task SettleGuideAsync(RunningBattle battle)
    {
        var state = battle.State;
        var script = battle.Guide!;
        var player = state.Side(0);
        var roleId = player.Seat.RoleId!;
        var won = state.Winner == 0;
        var gaveUp = state.GaveUp && !won;
        var onChain = battle.LessonId == 0;
        var next = !onChain ? 0 : won ? script.Next : script.Id;
        var goOn = gaveUp ? 0 : next;
        var winner = state.Side(state.Winner ?? 1);
        var result = new BattleResult(battle.Id, battle.Kind, winner.Seat.RoleId, state.Opponent(winner.Index).Seat.RoleId,
            state.Side(1).Seat.RobotId, state.Round, state.GaveUp);
        BattleResultsHandler[] handlers;
        lock (_handlerGate)
        {
            handlers = [.. _handlers];
        }
        try
        {
            await store.RunAsync(() =>
            {
                BattleRecords.Write(store, result, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
                Rewards(result, roleId, handlers);
                if (onChain)
                {
                    GuideProgress.Write(store, roleId, gaveUp ? script.Id : next);
                }
                return true;
            });
            if (!gaveUp)
            {
                battle.Deliver(0, BattleWriter.GuideResultFrame(won, next));
            }
            battle.Deliver(0, BattleWriter.GuideGoOnFrame(goOn, gaveUp));
            log.Line($"battle {battle.Id}: guide battle {script.Id.ToString(CultureInfo.InvariantCulture)} settled, "
                + (gaveUp ? "given up" : won ? "won" : "lost") + $", going on with {goOn.ToString(CultureInfo.InvariantCulture)}");
        }
        catch (Exception fault) when (fault is Microsoft.Data.Sqlite.SqliteException or InvalidOperationException or ObjectDisposedException)
        {
            log.Line($"battle {battle.Id}: the guide settlement was not written, {fault.GetType().Name}: {fault.Message}");
        }
        finally
        {
            assignments.Remove(roleId);
            _battles.TryRemove(battle.Id, out _);
        }
    }
}
