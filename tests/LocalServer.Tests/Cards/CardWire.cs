using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Cards;

/// <summary>The card requests as the client builds them, and its reading of the replies.</summary>
internal static class CardWire
{
    /// <summary>Sends one request and gives every message up to the end-of-reply mark, the mark left out.</summary>
    public static async Task<List<ServerMessage>> AskAsync(this TestClient client, byte message, params object[] values)
    {
        await client.SendAsync(3, message, values);
        var reply = await client.ReceiveReplyAsync();
        return reply[..^1];
    }

    public static async Task<List<WireDeck>> DecksAsync(this TestClient client)
    {
        var reply = Assert.Single(await client.AskAsync(1));
        Assert.Equal((3, 1), reply.Id);
        var decks = Enumerable.Range(0, reply.Byte()).Select(_ => WireDeck.Read(reply)).ToList();
        Assert.True(reply.AtEnd);
        return decks;
    }

    public static async Task<List<DeckEntry>> DeckCardsAsync(this TestClient client, int deckId)
    {
        var reply = Assert.Single(await client.AskAsync(2, deckId));
        Assert.Equal(((byte)3, (byte)2, deckId), (reply.Module, reply.Message, reply.Int()));
        var entries = Enumerable.Range(0, reply.Byte()).Select(_ =>
        {
            var (cardId, count, entity) = (reply.Utf(), reply.Byte(), reply.Byte());
            return new DeckEntry((EntityType)entity, cardId, count);
        }).ToList();
        Assert.True(reply.AtEnd);
        return entries;
    }

    public static async Task<List<OwnedCard>> CollectionAsync(this TestClient client)
    {
        var reply = Assert.Single(await client.AskAsync(6));
        Assert.Equal((3, 6), reply.Id);
        var cards = Enumerable.Range(0, reply.Int()).Select(_ => new OwnedCard((EntityType)reply.Byte(), reply.Utf(), reply.Int(), reply.Bool())).ToList();
        Assert.True(reply.AtEnd);
        return cards;
    }

    /// <summary>Opens a pack by its request (10 a digital one, 13 a physical one): the packs of that kind left and the cards drawn, with their copies.</summary>
    public static async Task<(int Packs, List<(string CardId, int Copies)> Drawn)> OpenPackAsync(this TestClient client, byte request)
    {
        var opened = Assert.Single(await client.AskAsync(request));
        Assert.Equal(((byte)3, request), opened.Id);
        var packs = opened.Int();
        var drawn = Enumerable.Range(0, opened.Byte()).Select(_ => (opened.Utf(), opened.Int())).ToList();
        Assert.True(opened.AtEnd);
        return (packs, drawn);
    }

    /// <summary>The save request's values: head 1, name, three slots, then each entry as entity, card id, copies.</summary>
    public static object[] Save(string name, int[] slots, IEnumerable<DeckEntry> entries) =>
        [(byte)1, name, .. slots.Select(s => (object)(byte)s), .. Entries(entries)];

    /// <summary>The modify request's values: deck id, head 0, name, slots, the stored keys, then the new keys.</summary>
    public static object[] Modify(int deckId, string name, int[] slots, IEnumerable<DeckEntry> stored, IEnumerable<DeckEntry> added) =>
        [deckId, (byte)0, name, .. slots.Select(s => (object)(byte)s), .. Entries(stored), .. Entries(added)];

    /// <summary>
    /// The two lists of a change from a stored deck to another, as the client builds them: every stored key
    /// with its new count (0 when gone), then the other entries.
    /// </summary>
    public static (List<DeckEntry> Stored, List<DeckEntry> Added) ChangeTo(IReadOnlyList<DeckEntry> stored, IReadOnlyList<DeckEntry> wanted)
    {
        var first = stored.Select(s => wanted.FirstOrDefault(w => (w.Entity, w.CardId) == (s.Entity, s.CardId), s with { Count = 0 })).ToList();
        var added = wanted.Where(w => !first.Contains(w)).ToList();
        return (first, added);
    }

    /// <summary>A message box of one static text with its shown arguments.</summary>
    public static void AssertRefusal(List<ServerMessage> reply, int textKey, params string[] arguments)
    {
        var box = Assert.Single(reply);
        Assert.Equal((1, 1), box.Id);
        Assert.Equal((1, textKey), (box.Byte(), box.Int()));
        var shown = Enumerable.Range(0, box.Byte()).Select(_ => (box.Bool(), box.Utf())).ToList();
        Assert.Equal(arguments.Select(a => (true, a)), shown);
        Assert.True(box.AtEnd);
    }

    private static IEnumerable<object> Entries(IEnumerable<DeckEntry> entries)
    {
        var list = entries.ToList();
        yield return (byte)list.Count;
        foreach (var e in list)
        {
            yield return (byte)e.Entity;
            yield return e.CardId;
            yield return (byte)e.Count;
        }
    }
}
