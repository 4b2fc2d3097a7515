/*
 * Runs the draft on the stored run: SendOffer sends the open offer or draws one, TakePicks moves
 * two of its cards into the deck and closes it, and the next SendOffer draws again until the deck
 * is complete. Each request reads, checks and writes the run inside one store command and replies
 * after it. SendDeck only reads.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Arena;

// The draft: an offer of six that stays until two of it are taken, and the deck as it grows.
internal sealed partial class ArenaHandlers
{
    /// <summary>
    /// The renew flag is only echoed in the reply and draws nothing new. A missing, finished or
    /// complete run gets NoOfferFrame.
    /// </summary>
    private async Task SendOffer(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var renew = fields.Bool(0);
        var run = await store.RunAsync(() =>
        {
            var run = runs.Read(roleId);
            if (run is null || run.Over || Complete(run))
            {
                return null;
            }
            // The open offer is kept, so that asking again cannot roll new cards.
            if (run.Offer.Count == 0)
            {
                run = run with { Offer = rules.Offer(run.Slots, Random) };
                runs.Write(roleId, run);
            }
            return run;
        });
        session.Send(run is null ? ArenaMessages.NoOfferFrame : ArenaMessages.OfferFrame(run, renew));
    }

    private async Task TakePicks(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var (first, second) = (fields.Str(0), fields.Str(1));
        var outcome = await store.RunAsync<(ArenaRun? Run, string Why)>(() =>
        {
            var run = runs.Read(roleId);
            if (run is null || run.Over || Complete(run) || run.Offer.Count == 0)
            {
                return (null, "no offer is open");
            }
            if (!Offered(run.Offer, first, second))
            {
                return (null, $"{first} and {second} were not both offered");
            }
            // The second card is tested against the slots the first one leaves, so two cards that
            // each fit alone can still be refused together.
            var afterFirst = ElementSlots.Add(run.Slots, rules.Runes(first));
            if (!ElementSlots.Fits(run.Slots, rules.Runes(first)) || !ElementSlots.Fits(afterFirst, rules.Runes(second)))
            {
                return (null, $"{first} and {second} do not fit the slots {string.Join(',', run.Slots)}");
            }
            // Emptying the offer makes a repeated request fail the first check and lets the next
            // SendOffer draw. One id picked twice becomes a single entry with its count raised by
            // two.
            run = run.WithCard(first).WithCard(second) with { Slots = ElementSlots.Add(afterFirst, rules.Runes(second)), Offer = [] };
            runs.Write(roleId, run);
            return (run, "");
        });
        if (outcome.Run is not { } taken)
        {
            Refuse(session, ArenaTextKeys.PickNotOffered, outcome.Why);
            return;
        }
        var slots = new[] { fields.Byte(2), fields.Byte(3), fields.Byte(4) };
        // The client's slots are compared for the log only; a mismatch neither undoes the pick nor
        // changes the stored run.
        if (!slots.Select(s => (int)s).SequenceEqual(taken.Slots))
        {
            log.Line($"game #{session.Id}: role {roleId} sent the slots {string.Join(',', slots)}, the draft keeps {string.Join(',', taken.Slots)}");
        }
        session.Send(Complete(taken) ? ArenaMessages.DeckCompleteFrame : ArenaMessages.PicksTakenFrame(taken));
    }

    /// <summary>Both picks are on the offer, at two positions of their own.</summary>
    public static bool Offered(IReadOnlyList<string> offer, string first, string second)
    {
        // Removing from a copy uses up one position per pick: from A, B, C the picks A and A fail,
        // from A, A, B they pass.
        var left = offer.ToList();
        return left.Remove(first) && left.Remove(second);
    }

    private async Task SendDeck(Session session, Fields fields)
    {
        var run = await store.RunAsync(() => runs.Read(session.RoleId!));
        if (run is null)
        {
            Refuse(session, ArenaTextKeys.NoRun, "it has no run");
            return;
        }
        session.Send(ArenaMessages.DeckFrame(run, "", Complete(run)));
    }
}
