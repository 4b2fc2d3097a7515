using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Arena;

/// <summary>
/// The arena's requests (module 10): entry by ticket or gold, the draft, the deck, the give-up, the settlement and
/// the box, and the arena battle asked for on module 1. Every answer is read from the stored run, never from what
/// the client believes about it.
/// </summary>
internal sealed partial class ArenaHandlers(AccountStore store, ArenaStore runs, ArenaRules rules, RunFocus focus, ServerLog log)
{
    private const byte GetInfo = 1, GetOffer = 2, Pick = 3, GetDeck = 4, GiveUp = 5, Enter = 8, EnterBuy = 9, ReceiveAward = 10, Settle = 11;

    /// <summary>Ends the role's adventure run when the give-up came from the adventure's screen; false when it had none.</summary>
    public Func<string, Task<bool>> AbandonAdventure { get; init; } = _ => Task.FromResult(false);

    public ArenaRules Rules => rules;

    /// <summary>Picks the random offers; tests fix it.</summary>
    public Random Random { get; init; } = Random.Shared;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Arena, GetInfo, SendInfo)
        .Add(ModuleIds.Arena, GetOffer, SendOffer)
        .Add(ModuleIds.Arena, Pick, TakePicks)
        .Add(ModuleIds.Arena, GetDeck, SendDeck)
        .Add(ModuleIds.Arena, GiveUp, Abstain)
        .Add(ModuleIds.Arena, Enter, (s, _) => EnterAsync(s, buy: false))
        .Add(ModuleIds.Arena, EnterBuy, (s, _) => EnterAsync(s, buy: true))
        .Add(ModuleIds.Arena, ReceiveAward, ClaimBox)
        .Add(ModuleIds.Arena, Settle, SendSettlement);

    private void Refuse(Session session, int textKey, string why)
    {
        log.Repeated(LogKinds.ArenaRefused, $"game #{session.Id}: arena request of role {session.RoleId} refused, {why}");
        session.Send(LoginMessages.MessageBoxFrame(textKey));
    }

    private async Task SendInfo(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        focus.LookAtArena(roleId);
        var fromBattle = fields.Bool(0);
        var run = await store.RunAsync(() =>
        {
            var run = runs.Read(roleId);
            if (run is null)
            {
                return null;
            }
            // A finished run with nothing left to claim is shown one last time and then gone.
            if (run.Over && !run.BoxDue)
            {
                runs.Delete(roleId);
            }
            else if (run.FreshResult)
            {
                runs.Write(roleId, run with { FreshResult = false });
            }
            return run;
        });
        session.Send(run is null ? ArenaMessages.NoRunFrame : ArenaMessages.InfoFrame(run, Complete(run), fromBattle && run.FreshResult));
    }

    private async Task SendSettlement(Session session, Fields fields) =>
        session.Send(ArenaMessages.SettlementFrame(await store.RunAsync(() => runs.Read(session.RoleId!))));

    private bool Complete(ArenaRun run) => run.CardCount >= rules.DeckSize;

    private async Task EnterAsync(Session session, bool buy)
    {
        var roleId = session.RoleId!;
        var outcome = await store.RunAsync<(int Key, string Why, byte[]? Update)>(() =>
        {
            if (runs.Read(roleId) is not null)
            {
                return (ArenaTextKeys.RunGoesOn, "a run goes on already", null);
            }
            var (currency, price, frame) = buy
                ? (Currency.Gold, rules.Price, (Func<int, byte[]>)RoleMessages.GoldFrame)
                : (Currency.ArenaTickets, 1, ArenaMessages.TicketsFrame);
            var held = store.ReadCurrency(roleId, currency) ?? 0;
            if (held < price)
            {
                return (buy ? ArenaTextKeys.NotEnoughGold : ArenaTextKeys.NoTicket, $"{held} {currency} held, {price} needed", null);
            }
            store.WriteCurrency(roleId, currency, held - price);
            runs.Write(roleId, new ArenaRun(runs.NewDeckId(), ElementSlots.Empty, [], [], 0, 0, false, false, false, false, false));
            return (0, "", frame(held - price));
        });
        if (outcome.Update is null)
        {
            Refuse(session, outcome.Key, outcome.Why);
            return;
        }
        log.Line($"game #{session.Id}: role {roleId} entered the arena {(buy ? "for gold" : "with a ticket")}");
        session.Send(outcome.Update);
        session.Send(ArenaMessages.EnteredFrame);
    }
}
