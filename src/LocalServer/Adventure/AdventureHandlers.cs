/*
 * Answers the adventure requests by working on the stored run inside store commands and sending
 * the reply once the command has ended. Register ties each message number to a handler: GetInfo
 * shows the run or the starting decks, Begin turns one deck into a run at stage Boss, and Fight,
 * TakeCard and TakeSet move it on. The run's Stage decides which of those three is accepted. A
 * choice that cannot be taken comes back as a null frame, which ends in Refuse.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Arena;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Adventure;

/// <summary>
/// The adventure's requests (module 14): the run or the starting decks, the chosen deck, the boss fight, the two
/// intensify picks and the boss map. A choice is checked against the offer the store holds.
/// </summary>
internal sealed partial class AdventureHandlers(AccountStore store, AdventureStore runs, AdventureRules rules, RunFocus focus, ServerLog log)
{
    private const byte GetInfo = 1, Begin = 2, Fight = 3, TakeCard = 4, TakeSet = 5, GetMap = 6;

    /// <summary>
    /// Feeds the draws of decks, bosses and offers; an instance with a fixed seed makes them
    /// repeatable.
    /// </summary>
    public Random Random { get; init; } = Random.Shared;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Adventure, GetInfo, SendInfo)
        .Add(ModuleIds.Adventure, Begin, BeginRun)
        .Add(ModuleIds.Adventure, Fight, FightBoss)
        .Add(ModuleIds.Adventure, TakeCard, Intensify)
        .Add(ModuleIds.Adventure, TakeSet, IntensifyGroup)
        .Add(ModuleIds.Adventure, GetMap, async (s, _) => s.Send(AdventureMessages.BossMapFrame(await store.RunAsync(() => runs.Map(s.RoleId!)))));

    /// <summary>Gives the role's run up; false when it had none.</summary>
    public Task<bool> AbandonAsync(string roleId) => store.RunAsync(() => runs.Delete(roleId));

    /// <summary>
    /// The reason goes only to the log, while the client gets a message box with the text key.
    /// </summary>
    private void Refuse(Session session, int textKey, string why)
    {
        log.Repeated(LogKinds.AdventureRefused, $"game #{session.Id}: adventure request of role {session.RoleId} refused, {why}");
        session.Send(LoginMessages.MessageBoxFrame(textKey));
    }

    private async Task SendInfo(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        focus.LookAtAdventure(roleId);
        var frame = await store.RunAsync(() =>
        {
            if (runs.Read(roleId) is { } run && rules.Boss(run.BossId) is { } boss)
            {
                return AdventureMessages.RunFrame(run, boss);
            }
            // The same four decks stay on offer until one is chosen.
            var offers = runs.StartOffers(roleId);
            // Any count but four, including none stored, draws a new list and replaces the role's
            // row.
            if (offers.Count != AdventureRules.StartOffers)
            {
                offers = rules.StartingOffers(Random);
                runs.WriteStartOffers(roleId, offers);
            }
            // An empty map means that no boss was met yet, because BeginRun marks the first one.
            return AdventureMessages.NoRunFrame(offers, introduction: runs.Map(roleId).Count == 0);
        });
        session.Send(frame);
    }

    private async Task BeginRun(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var (position, name) = (fields.Int(0), fields.Str(1));
        var outcome = await store.RunAsync<(byte[]? Frame, string Why)>(() =>
        {
            // Write replaces the role's row, so starting again here would wipe out the run in
            // progress.
            if (runs.Read(roleId) is not null)
            {
                return (null, "a run goes on already");
            }
            // The first number of an offer is its position, so the request is matched on that and
            // not on the list index.
            var offer = runs.StartOffers(roleId).FirstOrDefault(o => o[0] == position);
            if (offer is null)
            {
                return (null, $"no starting deck at position {position}");
            }
            // Dropping the position leaves the set ids, cover first: [2, 11, 12, 13, 14] becomes
            // [11, 12, 13, 14].
            var sets = offer[1..];
            var cover = rules.Set(sets[0]);
            // The deck keeps the name of its cover set in the player's language, whatever else was sent.
            var deckName = cover is not null && (name == cover.Name || name == cover.EnglishName) ? name : cover?.EnglishName ?? "";
            var bosses = rules.RunBosses(Random);
            // BossId cannot index an empty list, so no run is stored unless its first boss is
            // known.
            if (bosses.Count == 0 || rules.Boss(bosses[0]) is not { } first)
            {
                return (null, "the boss table is empty");
            }
            var run = new AdventureRun(deckName, rules.Elements(sets), rules.Deck(sets), bosses, 1, AdventureStage.Boss, [], false);
            runs.Write(roleId, run);
            // With the offers gone, the next SendInfo without a run draws new decks.
            runs.ClearStartOffers(roleId);
            runs.Mark(roleId, first.Id, 1);
            return (AdventureMessages.BossInfoFrame(run, first), "");
        });
        if (outcome.Frame is null)
        {
            Refuse(session, AdventureTextKeys.NotOffered, outcome.Why);
            return;
        }
        log.Line($"game #{session.Id}: role {roleId} began an adventure run with starting deck {position}");
        session.Send(outcome.Frame);
    }
}
