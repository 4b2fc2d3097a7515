using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Arena;

// An arena battle: the drafted deck against one of the listed robots, and its result written into the run.
internal sealed partial class ArenaHandlers
{
    /// <summary>How long the searching screen shows before the opponent is found.</summary>
    public static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(1.5);

    /// <summary>Where the battle is made; without it an arena battle finds no opponent.</summary>
    public BattleHall? Hall { get; init; }

    /// <summary>The robots that meet arena players.</summary>
    public IReadOnlyList<string> Opponents { get; init; } = [];

    /// <summary>The arena battle request (1/2 with the arena's mode): the deck id must be the role's complete run.</summary>
    public async Task FightAsync(Session session, int deckId)
    {
        var roleId = session.RoleId!;
        var run = await store.RunAsync(() => runs.Read(roleId));
        if (run is null || run.Over || !Complete(run) || run.DeckId != deckId)
        {
            Refuse(session, ArenaTextKeys.NoRun, $"deck {deckId} is not a complete arena run");
            session.Send(MatchMessages.AssignEndFrame);
            return;
        }
        if (Hall is null || Opponents.Count == 0)
        {
            log.Line($"game #{session.Id}: no arena opponent for role {roleId}");
            session.Send(ArenaMessages.NoOpponentFrame);
            return;
        }
        try
        {
            await Task.Delay(SearchTime, session.Aborted);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        try
        {
            var seating = await Hall.SeatRunAgainstRobot(roleId, new RunSide(run.Cards, run.Slots), Opponents[Random.Next(Opponents.Count)], null, BattleKind.Arena);
            session.Send(MatchMessages.HideCancelFrame);
            session.Send(MatchMessages.AssignEndFrame);
            session.Send(MatchMessages.BattleAddressFrame(seating.Host, seating.Port));
        }
        catch (BattleRefusal refusal)
        {
            Refuse(session, ArenaTextKeys.BattleNotStarted, refusal.Message);
            session.Send(MatchMessages.AssignEndFrame);
        }
    }

    /// <summary>Counts an arena battle into the role's run, inside the battle's own settlement.</summary>
    public BattleResultsHandler Results => (result, _, roleId) =>
    {
        if (result.Kind != BattleKind.Arena || runs.Read(roleId) is not { Over: false } run)
        {
            return BattleRewards.None;
        }
        var won = result.WinnerRoleId == roleId;
        run = run with { Wins = run.Wins + (won ? 1 : 0), Losses = run.Losses + (won ? 0 : 1), LastWon = won, FreshResult = true };
        runs.Write(roleId, run);
        if (rules.Ends(run.Wins, run.Losses))
        {
            End(roleId, run);
        }
        return BattleRewards.None;
    };
}
