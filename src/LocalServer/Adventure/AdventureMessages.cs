/*
 * Builds the adventure's reply frames. Each frame method opens a PayloadWriter with its message
 * number and passes it through Deck, Boss and Sets, which append their blocks in wire order and
 * return the same chain. Lists go out either after a byte count or padded to a fixed length, so
 * the order and width of the fields are part of the protocol.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Adventure;

/// <summary>Module 14 replies, field by field as the client's adventure service reads them.</summary>
internal static class AdventureMessages
{
    public const byte Info = 1, BossInfo = 2, SetsOffered = 4, NextBoss = 5, BossMap = 6;

    public static byte[] NoRunFrame(IReadOnlyList<int[]> offers, bool introduction)
    {
        var w = new PayloadWriter(ModuleIds.Adventure, Info).Bool(false).Bool(introduction).Byte(0);
        // Four offers of five numbers make 20 ints. Three offers give 15 values and five zeros, so
        // the length stays the same.
        foreach (var value in offers.SelectMany(o => o).Concat(Enumerable.Repeat(0, 20)).Take(20))
        {
            w.Int(value);
        }
        return w.ToFrame();
    }

    public static byte[] RunFrame(AdventureRun run, AdventureBoss boss)
    {
        var w = Boss(Deck(new PayloadWriter(ModuleIds.Adventure, Info).Bool(true), run), run, boss).Bool(run.ShowLines && run.Stage == AdventureStage.Cards);
        // Offers holds card ids at stage Cards and set ids at stage Sets, so at most one of the
        // two lists is filled; at stage Boss both go out with count 0.
        var cards = run.Stage == AdventureStage.Cards ? run.Offers : [];
        w.Byte(cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            w.Int(i).Utf(cards[i]);
        }
        return Sets(w, run.Stage == AdventureStage.Sets ? run.Offers : []).ToFrame();
    }

    public static byte[] BossInfoFrame(AdventureRun run, AdventureBoss boss) =>
        Boss(Deck(new PayloadWriter(ModuleIds.Adventure, BossInfo), run), run, boss).ToFrame();

    public static byte[] SetsOfferedFrame(AdventureRun run) => Sets(Deck(new PayloadWriter(ModuleIds.Adventure, SetsOffered), run), run.Offers).ToFrame();

    public static byte[] NextBossFrame(AdventureRun run, AdventureBoss boss) =>
        Boss(Deck(new PayloadWriter(ModuleIds.Adventure, NextBoss), run), run, boss).Bool(boss.Id is >= 1 and <= AdventureRules.MapSize).ToFrame();

    public static byte[] BossMapFrame(IReadOnlyDictionary<int, int> map)
    {
        var w = new PayloadWriter(ModuleIds.Adventure, BossMap).Byte(AdventureRules.MapSize);
        for (var id = 1; id <= AdventureRules.MapSize; id++)
        {
            // A boss the role has not met has no entry and is sent with status 0.
            w.Int(id).Byte(map.GetValueOrDefault(id));
        }
        return w.ToFrame();
    }

    private static PayloadWriter Sets(PayloadWriter w, IReadOnlyList<string> sets)
    {
        w.Byte(sets.Count);
        for (var i = 0; i < sets.Count; i++)
        {
            // The parse needs set ids, so callers pass Offers only from a run at stage Sets.
            w.Int(i).Int(int.Parse(sets[i], CultureInfo.InvariantCulture));
        }
        return w;
    }

    // The run deck in the layout of a deck record; the client keeps its name, elements and copies.
    private static PayloadWriter Deck(PayloadWriter w, AdventureRun run)
    {
        w.Int(0).Byte(1).Utf(run.DeckName);
        // Padded to three bytes: a lone element 2 is sent as 2, 0, 0.
        foreach (var e in run.Elements.Concat([0, 0, 0]).Take(3))
        {
            w.Byte(e);
        }
        // The entry count is a single byte, so the list is cut at 255 before it is counted; copies
        // are capped at 255 for the same reason.
        var cards = run.Cards.Take(byte.MaxValue).ToList();
        w.Byte(1).Byte(cards.Count);
        foreach (var (id, count) in cards)
        {
            w.Utf(id).Byte(Math.Min(count, byte.MaxValue)).Byte(0);
        }
        return w;
    }

    private static PayloadWriter Boss(PayloadWriter w, AdventureRun run, AdventureBoss boss) =>
        w.Int(run.BossIndex).Int(boss.Id).Int(0).Int(0).Int(boss.Health);
}
