using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Adventure;

// The boss fight: the run deck against the boss's robot with its own deck, buff cards and health.
internal sealed partial class AdventureHandlers
{
    /// <summary>Where the battle is made; without it a boss cannot be fought.</summary>
    public BattleHall? Hall { get; init; }

    private async Task FightBoss(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var run = await store.RunAsync(() => runs.Read(roleId));
        if (run is not { Stage: AdventureStage.Boss } || rules.Boss(run.BossId) is not { } boss || Hall is null)
        {
            Refuse(session, AdventureTextKeys.NoRun, "no boss waits to be fought");
            return;
        }
        try
        {
            var bossSide = new RunSide(rules.Deck(boss.DeckSets), [], boss.Buffs, boss.Health);
            var seating = await Hall.SeatRunAgainstRobot(roleId, new RunSide(run.Cards, run.Elements), boss.RobotId, bossSide with { Elements = Elements(boss) }, BattleKind.Adventure);
            session.Send(MatchMessages.BattleAddressFrame(seating.Host, seating.Port));
            log.Line($"game #{session.Id}: role {roleId} fights boss {boss.Id}, the {run.BossIndex} of its run");
        }
        catch (BattleRefusal refusal)
        {
            Refuse(session, AdventureTextKeys.BattleNotStarted, refusal.Message);
        }
    }

    private IReadOnlyList<int> Elements(AdventureBoss boss) => rules.Elements(boss.DeckSets);

    /// <summary>Writes a boss battle into the run, inside the battle's own settlement: a win moves the run on and pays.</summary>
    public BattleResultsHandler Results => (result, _, roleId) =>
    {
        if (result.Kind != BattleKind.Adventure || runs.Read(roleId) is not { Stage: AdventureStage.Boss } run || result.WinnerRoleId != roleId)
        {
            return BattleRewards.None;
        }
        runs.Mark(roleId, run.BossId, 2);
        var award = rules.WinAward(run.BossIndex);
        Arena.ArenaHandlers.Pay(store, roleId, award);
        var over = run.BossIndex >= Math.Min(AdventureRules.BossesPerRun, run.Bosses.Count);
        if (over)
        {
            runs.Delete(roleId);
        }
        else
        {
            var next = run with { Stage = AdventureStage.Cards, ShowLines = run.BossIndex == 1 };
            runs.Write(roleId, next with { Offers = rules.CardOffers(next, Random) });
        }
        return new BattleRewards([.. award.Select(a => new BattleDrop(a.Type, "", a.Count, 0))]) { RunOver = over };
    };
}
