/*
 * Serves the battle-pass requests by passing each to the pass store and turning its result into a
 * reply frame. The store decides whether a purchase or sign-in goes through and returns null when
 * it does not. On success the reply goes out first, followed by the balance frames; on refusal the
 * standing season is read again and sent without balances.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>
/// The requests of module 12 but the last season's summary (the ladder's): a week, the season, the ticket, levels and
/// the day's sign-in. A purchase the role cannot pay is answered with what stands, so the client redraws unchanged.
/// </summary>
internal sealed class PassHandlers(PassStore pass, ServerLog log)
{
    private const byte GetWeek = 1, GetSeason = 2, BuyTicket = 3, BuyLevels = 4, Sign = 5;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.BattlePass, GetWeek, SendWeek)
        .Add(ModuleIds.BattlePass, GetSeason, SendSeason)
        .Add(ModuleIds.BattlePass, BuyTicket, Ticket)
        .Add(ModuleIds.BattlePass, BuyLevels, Levels)
        .Add(ModuleIds.BattlePass, Sign, SignIn);

    private async Task SendWeek(Session session, Fields fields)
    {
        // The requested week index is one byte; the reply carries the current week beside the
        // requested one.
        var (current, week, level, points, ticket) = await pass.WeekAsync(session.RoleId!, fields.Byte(0));
        session.Send(PassMessages.WeekFrame(current, week, level, points, ticket));
    }

    private async Task SendSeason(Session session, Fields fields)
    {
        var (level, points, ticket) = await pass.SeasonAsync(session.RoleId!);
        session.Send(PassMessages.SeasonFrame(level, points, ticket));
    }

    private async Task Ticket(Session session, Fields fields)
    {
        if (await pass.BuyTicketAsync(session.RoleId!) is not { } bought)
        {
            log.Repeated(LogKinds.PassRefused, $"game #{session.Id}: season ticket refused for role {session.RoleId}: held already or too few diamonds");
            var (level, points, ticket) = await pass.SeasonAsync(session.RoleId!);
            // The ticket flag is the one just read, so it is true for a role that held the ticket
            // already and false for one short of diamonds. Old and new values match: level 3 with
            // 20 points goes out as 3/20 before and after, with no drops.
            session.Send(PassMessages.TicketFrame(ticket, PassGrowth.Unchanged(level, points)));
            return;
        }
        session.Send(PassMessages.TicketFrame(true, bought.Growth));
        Balances(session, bought.Growth);
    }

    private async Task Levels(Session session, Fields fields)
    {
        var levels = fields.Int(0);
        // The count comes straight from the client, and the store's null is the only refusal here.
        if (await pass.BuyLevelsAsync(session.RoleId!, levels) is not { } bought)
        {
            log.Repeated(LogKinds.PassRefused, $"game #{session.Id}: {levels} battle-pass levels refused for role {session.RoleId}");
            var (level, points, _) = await pass.SeasonAsync(session.RoleId!);
            session.Send(PassMessages.LevelsFrame(PassGrowth.Unchanged(level, points)));
            return;
        }
        session.Send(PassMessages.LevelsFrame(bought.Growth));
        Balances(session, bought.Growth);
    }

    private async Task SignIn(Session session, Fields fields)
    {
        if (await pass.SignAsync(session.RoleId!) is { } signed)
        {
            session.Send(PassMessages.SignFrame(signed.Ticket, signed.Growth));
            Balances(session, signed.Growth);
            return;
        }
        // No sign-in was granted: the null growth marks that, and only the ticket state is sent.
        // Unlike a refused purchase, this is not logged.
        var (_, _, ticket) = await pass.SeasonAsync(session.RoleId!);
        session.Send(PassMessages.SignFrame(ticket, null));
    }

    /// <summary>
    /// Call this only with a growth the store granted. One made by PassGrowth.Unchanged keeps the
    /// default balances, all 0, and would report an empty purse.
    /// </summary>
    private static void Balances(Session session, PassGrowth growth)
    {
        foreach (var frame in PassMessages.BalanceFrames(growth.Balances)) session.Send(frame);
    }
}
