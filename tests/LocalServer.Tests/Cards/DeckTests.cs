/*
 * Checks the life of a role's decks through client requests: the starting decks and their
 * language, saving, changing, deleting, the rules that refuse a deck, and the faults that only
 * make it unplayable. Expected values come from the card catalogue, and the first system deck,
 * Ember, is the valid base from which Replace and Broken derive the others. CardWire.ChangeTo
 * turns two versions of a deck into the lists that a change request carries. Requests 1 to 5 list
 * decks, read one deck's cards, save, change and delete.
 */
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Social;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Cards;

public class DeckTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written: Ember needs this catalogue and
    /// EmberSlots needs Ember, so the three must keep their order.
    /// </summary>
    private static readonly CardCatalogue Catalogue = CardCatalogue.Load(StandInFixture.Content.Value);

    /// <summary>The first system deck: thirty copies of the starting collection over the slots HOT, HOT, LAND.</summary>
    private static readonly SystemDeck Ember = Catalogue.SystemDecks[0];

    private static readonly int[] EmberSlots = [.. Ember.Slots];

    [Fact]
    public async Task A_new_role_starts_with_the_starter_collection_and_playable_system_decks_in_its_language()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "fern", "pw", "d1");

        var owned = await client.CollectionAsync();
        // The sequences are compared in order, so the collection must be listed as the catalogue
        // lists it.
        Assert.Equal(Catalogue.StarterCollection.Select(c => (EntityType.Virtual, c.CardId, c.Count, c.IsNew)),
            owned.Select(c => (c.Entity, c.CardId, c.Count, c.IsNew)));

        var decks = await client.DecksAsync();
        // The starting decks show the deck list's cases: one without a name and one too short to play.
        Assert.Equal(Catalogue.SystemDecks.Select(d => (d.EnglishName, WireDeck.SlotsOf(d.Slots), d.Entries.Sum(e => e.Count) == Catalogue.DeckSize)),
            decks.Select(d => (d.Name, d.Slots, d.Usable)));
        // These two checks keep the comparison above meaningful: the tables must really hold an
        // unnamed deck and an unplayable one.
        Assert.Contains(decks, d => d.Name.Length == 0);
        Assert.Contains(decks, d => !d.Usable);
        foreach (var names in new[] { Catalogue.SystemDecks.Select(d => d.EnglishName), Catalogue.SystemDecks.Select(d => d.ChineseName) })
        {
            // Unnamed decks are left out, since several empty names would count as duplicates.
            var named = names.Where(n => n.Length > 0).ToList();
            Assert.Equal(named.Count, named.Distinct(StringComparer.Ordinal).Count());
        }
        Assert.Contains(owned, c => c.IsNew);
        Assert.All(decks, d => Assert.Equal(1, d.Head));
        // Decks are listed by rising id, which is why the tests below find a newly saved deck at
        // the end of the list.
        Assert.Equal(decks.Select(d => d.Id).Order(), decks.Select(d => d.Id));
        Assert.Equal(Ember.Entries, await client.DeckCardsAsync(decks[0].Id));

        var (chinese, _) = await Requests.LogInAsync(server, "lan", "pw", "d2", english: false);
        var chineseDecks = await chinese.DecksAsync();
        Assert.Equal(Catalogue.SystemDecks.Select(d => d.ChineseName), chineseDecks.Select(d => d.Name));

        // Another role's deck can be neither read nor deleted.
        Assert.DoesNotContain(chineseDecks, d => d.Id == decks[0].Id);
        CardWire.AssertRefusal(await chinese.AskAsync(2, decks[0].Id), CardTextKeys.UnknownDeck);
        CardWire.AssertRefusal(await chinese.AskAsync(5, decks[0].Id), CardTextKeys.UnknownDeck);
        // The owner's list is read again to show that the refused delete removed nothing.
        Assert.Equal(decks, await client.DecksAsync());
        await client.DisposeAsync();
        await chinese.DisposeAsync();
    }

    [Fact]
    public async Task A_role_made_in_english_reads_its_untouched_starting_decks_and_mails_in_chinese_once_it_logs_in_so()
    {
        await using var server = StandInFixture.Start();
        var (english, reply) = await Requests.LogInAsync(server, "reed", "pw", "d1");
        var decks = await english.DecksAsync();
        // Comparing a deck with itself gives every stored key with its count and nothing added, so
        // the request changes only the name.
        var (same, none) = CardWire.ChangeTo(Ember.Entries, Ember.Entries);
        await english.AskAsync(4, CardWire.Modify(decks[0].Id, "Mine", EmberSlots, same, none));
        await english.DisposeAsync();

        var (chinese, _) = await Requests.LogInAsync(server, "reed", "pw", "d1", english: false);
        // The deck the player named keeps its name; the others, as they were given, read in the new language.
        Assert.Equal(Catalogue.SystemDecks.Skip(1).Select(d => d.ChineseName).Prepend("Mine"), (await chinese.DecksAsync()).Select(d => d.Name));
        var mails = await server.StandIn.Social.MailsAsync(reply.RoleId, 10);
        // Both sides are sorted because the order of the mails is not what is checked here.
        Assert.Equal(StarterMails.For(english: false).Select(m => (m.Title, m.Content)).Order(), mails.Select(m => (m.Title, m.Content)).Order());
        await chinese.DisposeAsync();

        // Logging in in English again turns the untouched decks back, so the language follows each
        // login and is not fixed by the first change.
        var (back, _) = await Requests.LogInAsync(server, "reed", "pw", "d1");
        Assert.Equal(Catalogue.SystemDecks.Skip(1).Select(d => d.EnglishName).Prepend("Mine"), (await back.DecksAsync()).Select(d => d.Name));
        await back.DisposeAsync();
    }

    [Fact]
    public async Task A_saved_deck_is_listed_changed_and_deleted()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "gale", "pw", "d1");

        var created = Assert.Single(await client.AskAsync(3, CardWire.Save("My fire", EmberSlots, Ember.Entries)));
        Assert.Equal((3, 3), created.Id);
        var deck = WireDeck.Read(created);
        Assert.True(created.AtEnd);
        Assert.Equal((1, "My fire", WireDeck.SlotsOf(EmberSlots), true), (deck.Head, deck.Name, deck.Slots, deck.Usable));
        // The reply to a save describes the deck exactly as the list does afterwards.
        Assert.Equal(deck, (await client.DecksAsync())[^1]);
        Assert.Equal(Ember.Entries, await client.DeckCardsAsync(deck.Id));

        // One card traded for another, the name left as it is.
        IReadOnlyList<DeckEntry> wanted = Replace("10001", 2, "10002");
        // The stored list carries 10001 with count 0, which removes it, and the added list carries
        // two copies of 10002.
        var (stored, added) = CardWire.ChangeTo(Ember.Entries, wanted);
        var changedReply = Assert.Single(await client.AskAsync(4, CardWire.Modify(deck.Id, "", EmberSlots, stored, added)));
        Assert.Equal((3, 4), changedReply.Id);
        // The reply equals the deck as first saved: an empty name keeps the stored one, and
        // trading two copies for two leaves it playable.
        Assert.Equal(deck, WireDeck.Read(changedReply));
        Assert.True(changedReply.AtEnd);
        // The order counts too: remaining entries keep their places and the added card comes last,
        // just as Replace builds the list.
        Assert.Equal(wanted, await client.DeckCardsAsync(deck.Id));

        var (same, none) = CardWire.ChangeTo(wanted, wanted);
        await client.AskAsync(4, CardWire.Modify(deck.Id, "Renamed", [2, 1, 1], same, none));
        // The deck stays playable with its slots moved from 1, 1, 2 to 2, 1, 1, so which elements
        // are there matters and not their places.
        Assert.Equal(deck with { Name = "Renamed", Slots = (2, 1, 1) }, (await client.DecksAsync())[^1]);

        var deleted = Assert.Single(await client.AskAsync(5, deck.Id));
        Assert.Equal(((byte)3, (byte)5, deck.Id), (deleted.Module, deleted.Message, deleted.Int()));
        Assert.DoesNotContain(await client.DecksAsync(), d => d.Id == deck.Id);
        // Deleting the same deck a second time is refused as unknown, not silently accepted.
        CardWire.AssertRefusal(await client.AskAsync(5, deck.Id), CardTextKeys.UnknownDeck);
        await client.DisposeAsync();
    }

    /// <summary>
    /// Each row holds the fault that Broken turns into a deck, the text key of the refusal and the
    /// arguments shown with it, such as the deck size of 30 or the copy limit of 2 or 1. The deck
    /// with one key twice also has 31 copies, three of them of 10001, yet it must be reported as
    /// malformed, so that check comes before the size and copy limits.
    /// </summary>
    public static TheoryData<string, int, string[]> RefusedDecks => new()
    {
        { "one copy over the deck size", CardTextKeys.DeckTooLarge, ["30"] },
        { "three copies of a card", CardTextKeys.TooManyCopies, ["2"] },
        { "a third copy held as a physical card", CardTextKeys.TooManyCopies, ["2"] },
        { "two copies of a card limited to one", CardTextKeys.TooManyCopies, ["1"] },
        { "a card no table holds", CardTextKeys.UnknownCard, [] },
        { "a forbidden word in the name", CardTextKeys.BadDeckName, [] },
        { "a forbidden Chinese word in the name", CardTextKeys.BadDeckName, [] },
        { "a name too long", CardTextKeys.BadDeckName, [] },
        { "a control character in the name", CardTextKeys.BadDeckName, [] },
        { "an element slot out of range", CardTextKeys.MalformedDeck, [] },
        { "an unknown entity type", CardTextKeys.MalformedDeck, [] },
        { "the same key twice", CardTextKeys.MalformedDeck, [] },
    };

    [Theory]
    [MemberData(nameof(RefusedDecks))]
    public async Task A_deck_that_breaks_a_rule_is_refused_as_a_new_deck_and_as_a_change(string fault, int textKey, string[] arguments)
    {
        var (name, slots, entries) = Broken(fault);
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "hale", "pw", "d1");
        var before = await client.DecksAsync();

        CardWire.AssertRefusal(await client.AskAsync(3, CardWire.Save(name, slots, entries)), textKey, arguments);
        Assert.Equal(before, await client.DecksAsync());

        // The same deck reached by changing a stored one is refused too, and the stored deck stays whole.
        var (stored, added) = CardWire.ChangeTo(Ember.Entries, entries);
        // For the deck with one key twice, ChangeTo puts 10001 with one copy in the stored list
        // and 10001 with two copies in the added list, so the clash lies between the two lists of
        // the request.
        CardWire.AssertRefusal(await client.AskAsync(4, CardWire.Modify(before[0].Id, name, slots, stored, added)), textKey, arguments);
        Assert.Equal(before, await client.DecksAsync());
        Assert.Equal(Ember.Entries, await client.DeckCardsAsync(before[0].Id));
        await client.DisposeAsync();
    }

    /// <summary>
    /// These faults differ from the refused ones: the deck is saved as sent and only its usable
    /// flag is false.
    /// </summary>
    [Theory]
    [InlineData("one copy short")]
    [InlineData("copies not owned")]
    [InlineData("runes the slots do not cover")]
    public async Task A_deck_a_player_may_finish_later_is_stored_but_cannot_be_played_until_it_is_whole(string fault)
    {
        await using var server = StandInFixture.Start();
        // A GM login is needed because one case below awards cards to its own role.
        var (client, _) = await Requests.LogInAsGmAsync(server, "d1");
        // The decks are one with 29 copies, one with two copies of 10008, which a new role does
        // not own, and one whose third slot no longer holds Ember's element 2.
        var (slots, entries) = fault switch
        {
            "one copy short" => (EmberSlots, Replace("10001", 1)),
            "copies not owned" => (EmberSlots, Replace("10001", 2, "10008")),
            _ => (new[] { 1, 1, 0 }, Ember.Entries),
        };

        var saved = WireDeck.Read(Assert.Single(await client.AskAsync(3, CardWire.Save("Later", slots, entries))));
        Assert.False(saved.Usable);
        Assert.Equal(entries, await client.DeckCardsAsync(saved.Id));

        if (fault == "copies not owned")
        {
            // Once the missing copies are owned, the deck can be played as it stands.
            await client.SendAsync(Requests.Gm("5", "10008", "2"));
            // This reply is not trimmed, so the end-of-reply mark (0, 2) appears after the award.
            Assert.Equal([(3, 9), (0, 2)], (await client.ReceiveReplyAsync()).Select(m => m.Id));
        }
        else
        {
            // For the short deck this raises 10001 from one copy to two. For the deck with
            // uncovered runes the cards stay the same and only the slots sent with them change.
            var (stored, added) = CardWire.ChangeTo(entries, Ember.Entries);
            await client.AskAsync(4, CardWire.Modify(saved.Id, "", EmberSlots, stored, added));
        }
        Assert.True((await client.DecksAsync()).Single(d => d.Id == saved.Id).Usable);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task No_more_decks_than_the_limit_are_kept()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "ivy", "pw", "d1");
        // The system decks count towards the limit, so the loop starts from the decks the role
        // already has. The saved decks are alike except in name, which is allowed.
        for (var i = (await client.DecksAsync()).Count; i < Catalogue.DeckCount; i++)
        {
            Assert.Equal((3, 3), Assert.Single(await client.AskAsync(3, CardWire.Save($"Deck {i}", EmberSlots, Ember.Entries))).Id);
        }
        CardWire.AssertRefusal(await client.AskAsync(3, CardWire.Save("One more", EmberSlots, Ember.Entries)), CardTextKeys.TooManyDecks, "9");
        Assert.Equal(Catalogue.DeckCount, (await client.DecksAsync()).Count);
        await client.DisposeAsync();
    }

    /// <summary>
    /// Each deck is meant to break one rule while keeping the others where it can. Three copies of
    /// 10003 are offset by taking one 10001 away, so the total stays at thirty and only the copy
    /// limit is broken; the physical copy of 10003 is offset in the same way. The last arm serves
    /// the fault "the same key twice", but it also catches a misspelt one, so the texts here and in
    /// RefusedDecks must match.
    /// </summary>
    private static (string Name, int[] Slots, IReadOnlyList<DeckEntry> Entries) Broken(string fault) => fault switch
    {
        "one copy over the deck size" => ("Big", EmberSlots, [.. Ember.Entries, new(EntityType.Virtual, "10002", 1)]),
        "three copies of a card" => ("Three", EmberSlots, [.. Ember.Entries.Select(e => e.CardId switch
        {
            "10001" => e with { Count = 1 },
            "10003" => e with { Count = 3 },
            _ => e,
        })]),
        "a third copy held as a physical card" => ("Physical", EmberSlots, [.. Replace("10001", 1), new(EntityType.Physical, "10003", 1)]),
        "two copies of a card limited to one" => ("Limited", EmberSlots, Replace("10001", 2, "10009")),
        "a card no table holds" => ("Unknown", EmberSlots, Replace("10001", 2, "19999")),
        "a forbidden word in the name" => ("Sh it happens", EmberSlots, Ember.Entries),
        "a forbidden Chinese word in the name" => ("官方卡组", EmberSlots, Ember.Entries),
        "a name too long" => (new string('x', DeckRules.MaxNameLength + 1), EmberSlots, Ember.Entries),
        "a control character in the name" => ("Tab\there", EmberSlots, Ember.Entries),
        "an element slot out of range" => ("Slots", [1, 1, 5], Ember.Entries),
        "an unknown entity type" => ("Entity", EmberSlots, [.. Replace("10001", 0), new((EntityType)2, "10001", 2)]),
        _ => ("Twice", EmberSlots, [.. Replace("10001", 1), new(EntityType.Virtual, "10001", 2)]),
    };

    /// <summary>The first system deck with the copies of one card lowered, or traded for copies of another.</summary>
    private static IReadOnlyList<DeckEntry> Replace(string cardId, int count, string? other = null)
    {
        // Without another card, count is what remains of cardId, and 0 drops its entry. With one,
        // cardId is dropped whole and count is the number of copies of the other card:
        // Replace("10001", 2, "10002") trades two for two and keeps thirty.
        var entries = Ember.Entries.Select(e => e.CardId == cardId ? e with { Count = other is null ? count : 0 } : e).Where(e => e.Count > 0).ToList();
        if (other is not null)
        {
            // The other card is appended without looking for an entry it may already have, so
            // callers must name one that the deck does not hold.
            entries.Add(new DeckEntry(EntityType.Virtual, other, count));
        }
        return entries;
    }
}
