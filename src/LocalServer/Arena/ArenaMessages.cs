/*
 * Builds the arena's reply frames by writing values in a fixed order to a PayloadWriter opened
 * with a module and a message number. Replies with fixed content are built once and shared as
 * static arrays, the others on each call, with Slots and Cards writing the blocks that several of
 * them have in common. The order of the writes is the wire format, so a value moved, added or
 * dropped shifts what the client reads after it.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Arena;

/// <summary>Module 10 replies, field by field as the client's arena service reads them.</summary>
internal static class ArenaMessages
{
    public const byte Info = 1, Offer = 2, PicksTaken = 3, Deck = 4, Abstain = 5, Entered = 8, NoOpponent = 9, Award = 10, Settlement = 11;

    /// <summary>Role message 9: the tickets the role holds now.</summary>
    public const byte RoleTickets = 9;

    public static readonly byte[] NoRunFrame = new PayloadWriter(ModuleIds.Arena, Info).Bool(false).ToFrame();

    public static readonly byte[] EnteredFrame = new PayloadWriter(ModuleIds.Arena, Entered).ToFrame();

    /// <summary>
    /// The flags stand where OfferFrame writes renew and true, so the second one says that no offer
    /// follows.
    /// </summary>
    public static readonly byte[] NoOfferFrame = new PayloadWriter(ModuleIds.Arena, Offer).Bool(false).Bool(false).ToFrame();

    /// <summary>
    /// The flag tells the two answers to a pick apart: true ends the message, while false in
    /// PicksTakenFrame is followed by slots and cards.
    /// </summary>
    public static readonly byte[] DeckCompleteFrame = new PayloadWriter(ModuleIds.Arena, PicksTaken).Bool(true).ToFrame();

    public static byte[] TicketsFrame(int tickets) => new PayloadWriter(ModuleIds.Role, RoleTickets).Int(tickets).ToFrame();

    /// <summary>
    /// SendInfo sets returning only when the request says it comes from a battle and the result was
    /// still fresh as read.
    /// </summary>
    public static byte[] InfoFrame(ArenaRun run, bool complete, bool returning) =>
        Slots(new PayloadWriter(ModuleIds.Arena, Info).Bool(true).Int(run.DeckId), run.Slots)
            .Bool(complete).Int(run.Wins).Int(run.Losses).Bool(run.LastWon).Bool(returning).ToFrame();

    public static byte[] OfferFrame(ArenaRun run, bool renew)
    {
        var w = new PayloadWriter(ModuleIds.Arena, Offer).Bool(renew).Bool(true);
        foreach (var id in run.Offer)
        {
            // No count goes before the ids, so their number is part of the format.
            w.Utf(id);
        }
        return Cards(Slots(w, run.Slots), run).ToFrame();
    }

    public static byte[] PicksTakenFrame(ArenaRun run) => Cards(Slots(new PayloadWriter(ModuleIds.Arena, PicksTaken).Bool(false), run.Slots), run).ToFrame();

    /// <summary>The drafted deck as a deck record: id, head, name, slots, can-use flag, cards, and one trailing flag.</summary>
    public static byte[] DeckFrame(ArenaRun run, string name, bool complete) =>
        Cards(Slots(new PayloadWriter(ModuleIds.Arena, Deck).Int(run.DeckId).Byte(1).Utf(name), run.Slots).Bool(complete), run).Bool(false).ToFrame();

    /// <summary>
    /// A null run gives zeros and false flags; Abstain also passes null after giving up an
    /// adventure run.
    /// </summary>
    public static byte[] AbstainFrame(ArenaRun? run) =>
        new PayloadWriter(ModuleIds.Arena, Abstain).Int(run?.Wins ?? 0).Int(run?.Losses ?? 0).Int(run?.DeckId ?? 0)
            .Bool(run is not null).Bool(run?.BoxDue ?? false).Bool(run?.TaskDue ?? false).ToFrame();

    /// <summary>
    /// The award flags are true only for a run that is over, and a null run gives three false
    /// flags.
    /// </summary>
    public static byte[] SettlementFrame(ArenaRun? run) =>
        new PayloadWriter(ModuleIds.Arena, Settlement).Bool(run?.Over ?? false).Bool(run is { Over: true, BoxDue: true }).Bool(run is { Over: true, TaskDue: true }).ToFrame();

    public static readonly byte[] NoOpponentFrame = new PayloadWriter(ModuleIds.Arena, NoOpponent).ToFrame();

    public static byte[] AwardFrame(IReadOnlyList<(int Type, int Count)> drops)
    {
        var w = new PayloadWriter(ModuleIds.Arena, Award).Int(drops.Count);
        foreach (var (type, count) in drops)
        {
            w.Int(type).Utf("").Int(count).Int(0);
        }
        return w.ToFrame();
    }

    private static PayloadWriter Slots(PayloadWriter w, IReadOnlyList<int> slots)
    {
        // No length is written, so a short list is filled up from ElementSlots.Empty and a long
        // one cut at ElementSlots.Count.
        foreach (var slot in slots.Concat(ElementSlots.Empty).Take(ElementSlots.Count))
        {
            w.Byte(slot);
        }
        return w;
    }

    private static PayloadWriter Cards(PayloadWriter w, ArenaRun run)
    {
        // The number of entries is sent as one byte, so the list is cut to 255 before counting and
        // the count matches what follows. A card's copies are capped likewise: 300 would go out as
        // 255.
        var cards = run.Cards.Take(byte.MaxValue).ToList();
        w.Byte(cards.Count);
        foreach (var (id, count) in cards)
        {
            w.Utf(id).Byte(Math.Min(count, byte.MaxValue)).Byte(0);
        }
        return w;
    }
}
