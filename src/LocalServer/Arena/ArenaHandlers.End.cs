using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Arena;

// The end of a run: given up or decided by its battles, then the box claimed.
internal sealed partial class ArenaHandlers
{
    private async Task Abstain(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        if (focus.IsOnAdventure(roleId) && await AbandonAdventure(roleId))
        {
            log.Line($"game #{session.Id}: role {roleId} gave up its adventure run");
            session.Send(ArenaMessages.AbstainFrame(null));
            return;
        }
        var run = await store.RunAsync(() =>
        {
            if (runs.Read(roleId) is not { Over: false } run)
            {
                return null;
            }
            var ended = End(roleId, run with { FreshResult = false });
            // A run that leaves nothing to claim is over once its end has been shown.
            if (!ended.BoxDue)
            {
                runs.Delete(roleId);
            }
            return ended;
        });
        if (run is null)
        {
            log.Repeated(LogKinds.ArenaRefused, $"game #{session.Id}: role {roleId} gave up no run");
        }
        else
        {
            log.Line($"game #{session.Id}: role {roleId} gave up its arena run at {run.Wins} wins");
        }
        // The consolation was paid with the give-up; the role's counts follow before the answer.
        if (run is { TaskDue: true } && await store.FindRoleAsync(roleId) is { } role)
        {
            session.Send(RoleMessages.GoldFrame(role.Gold));
            session.Send(RoleMessages.CardPieceFrame(role.CardPiece));
        }
        session.Send(ArenaMessages.AbstainFrame(run));
    }

    /// <summary>
    /// Marks the run over and writes what its end earns: a box to claim for a run with wins, the consolation paid at
    /// once for one without. Runs inside the caller's command.
    /// </summary>
    public ArenaRun End(string roleId, ArenaRun run)
    {
        var box = run.Wins > 0 && rules.Box(run.Wins).Count > 0;
        var task = !box && rules.Consolation.Count > 0;
        if (task)
        {
            Pay(store, roleId, [rules.Consolation]);
        }
        var ended = run with { Over = true, BoxDue = box, TaskDue = task, Offer = [] };
        runs.Write(roleId, ended);
        return ended;
    }

    private async Task ClaimBox(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var paid = await store.RunAsync(() =>
        {
            if (runs.Read(roleId) is not { Over: true, BoxDue: true } run)
            {
                return null;
            }
            var drops = rules.Box(run.Wins);
            Pay(store, roleId, drops);
            runs.Delete(roleId);
            return drops;
        });
        if (paid is not { } drops)
        {
            Refuse(session, ArenaTextKeys.NoRun, "no box is due");
            return;
        }
        log.Line($"game #{session.Id}: role {roleId} claimed its arena box");
        var role = await store.FindRoleAsync(roleId);
        if (role is not null)
        {
            session.Send(RoleMessages.GoldFrame(role.Gold));
            session.Send(RoleMessages.CardPieceFrame(role.CardPiece));
        }
        session.Send(ArenaMessages.AwardFrame(drops));
    }

    /// <summary>Adds gold and card pieces; the awards of the arena are of these two kinds.</summary>
    public static void Pay(AccountStore store, string roleId, IReadOnlyList<(int Type, int Count)> drops)
    {
        foreach (var (type, count) in drops)
        {
            Currency? currency = (RewardType)type switch
            {
                RewardType.Gold => Currency.Gold,
                RewardType.CardPiece => Currency.CardPiece,
                _ => null,
            };
            if (currency is { } c)
            {
                store.AddCurrency(roleId, c, count);
            }
        }
    }
}
