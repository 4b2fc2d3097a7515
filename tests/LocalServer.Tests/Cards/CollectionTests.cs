/*
 * Checks how a role's cards, card pieces and packs change through crafting, selling, GM awards,
 * shop purchases and pack opening, and how starting cards reach a role that had none. All tests
 * but the last log in on a fresh server, send requests through CardWire and compare the replies
 * with the collection or the stored role. A successful change answers with the card or award
 * message first and the new balance after it. Messages are read field by field through a moving
 * position, so reads must follow the wire order and cannot be repeated.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Cards;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Cards;

public class CollectionTests
{
    [Fact]
    public async Task Crafting_costs_card_pieces_and_disenchanting_gives_them_within_the_limits()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "juno", "pw", "d1");
        // Starting from 0 pieces makes the first craft fail for want of pieces, and lets the
        // balance of 20 further down come from the sale alone.
        Assert.Equal(0, role.CardPiece);

        // 10008 costs 400 pieces and sells for 100; 10006 (owned once) sells for 20; 10001 is a basic card.
        CardWire.AssertRefusal(await client.AskAsync(14, "10008", (byte)1), CardTextKeys.NotEnoughPieces);
        // Request 14 crafts and request 15 sells; both take a card id and a number of copies in
        // one byte.
        CardWire.AssertRefusal(await client.AskAsync(15, "10001", (byte)1), CardTextKeys.CannotSell);
        CardWire.AssertRefusal(await client.AskAsync(14, "10001", (byte)1), CardTextKeys.CannotCraft);
        // Asking for more copies than are owned refuses the whole request: the single copy is
        // still there to be sold below.
        CardWire.AssertRefusal(await client.AskAsync(15, "10006", (byte)2), CardTextKeys.NotEnoughCopies);
        CardWire.AssertRefusal(await client.AskAsync(14, "19999", (byte)1), CardTextKeys.UnknownCard);
        // Zero copies is refused as a craft that cannot be made, not accepted as a change of
        // nothing.
        CardWire.AssertRefusal(await client.AskAsync(14, "10008", (byte)0), CardTextKeys.CannotCraft);

        // A deck that holds the only copy of 10006 can no longer be played once it is sold.
        var ember = DeckWith("10006");
        var deck = WireDeck.Read(Assert.Single(await client.AskAsync(3, CardWire.Save("Sold out", [1, 1, 2], ember))));
        Assert.True(deck.Usable);
        var sold = await client.AskAsync(15, "10006", (byte)1);
        Assert.Equal([(3, 15), (2, 8)], sold.Select(m => m.Id));
        // The byte after the card id is the number of copies now owned, not the number traded: 1 -
        // 1 = 0 here, and 2 after the crafting below.
        Assert.Equal(("10006", 0), (sold[0].Utf(), sold[0].Byte()));
        Assert.Equal(20, sold[1].Int());
        Assert.False((await client.DecksAsync()).Single(d => d.Id == deck.Id).Usable);

        // Setting the balance in the store gives exact sums: 1000 - 2 * 400 leaves 200.
        await server.StandIn.Store.SetCurrencyAsync(role.RoleId, Currency.CardPiece, 1000);
        var crafted = await client.AskAsync(14, "10008", (byte)2);
        Assert.Equal([(3, 14), (2, 8)], crafted.Select(m => m.Id));
        Assert.Equal(("10008", 2), (crafted[0].Utf(), crafted[0].Byte()));
        Assert.Equal(200, crafted[1].Int());
        // The 200 pieces left would not pay for a third copy either, yet the answer names the
        // craft limit, so the limit is checked before the price.
        CardWire.AssertRefusal(await client.AskAsync(14, "10008", (byte)1), CardTextKeys.CraftLimit);

        var owned = await client.CollectionAsync();
        // A crafted card arrives without the new mark, unlike an awarded or drawn one.
        Assert.Contains(new OwnedCard(EntityType.Virtual, "10008", 2, false), owned);
        // A card sold down to zero leaves the collection instead of staying in it with a count of
        // 0.
        Assert.DoesNotContain(owned, c => c.CardId == "10006");
        Assert.Equal(200, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.CardPiece);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Gm_rewards_reach_the_award_chain_and_packs_open_into_the_collection()
    {
        await using var server = StandInFixture.Start();
        var (player, playerRole) = await Requests.LogInAsync(server, "kit", "pw", "d1");
        // The same command is sent first from an ordinary account, to show that the role's rights
        // decide and that a refused award adds no card.
        await player.SendAsync(Requests.Gm("5", "10008", "2"));
        CardWire.AssertRefusal((await player.ReceiveReplyAsync())[..^1], TextKeys.GmRefused);
        Assert.DoesNotContain(await player.CollectionAsync(), c => c.CardId == "10008");

        var (keeper, keeperRole) = await Requests.LogInAsGmAsync(server, "d2");
        var card = await GmAsync(keeper, "5", "10008", "2");
        Assert.Equal([(3, 9)], card.Select(m => m.Id));
        Assert.Equal(((int)RewardType.Card, "10008", 2, 0, 0), Reward(card[0]));
        Assert.Contains(new OwnedCard(EntityType.Virtual, "10008", 2, true), await keeper.CollectionAsync());

        // Command 7 takes a kind of reward and an amount: 3 gives card pieces and 4 gives card
        // packs.
        var pieces = await GmAsync(keeper, "7", "3", "500");
        Assert.Equal([(3, 9), (2, 8)], pieces.Select(m => m.Id));
        Assert.Equal(((int)RewardType.CardPiece, "", 500, 0, 0), Reward(pieces[0]));
        Assert.Equal(500, pieces[1].Int());

        var packs = await GmAsync(keeper, "7", "4", "2");
        Assert.Equal([(3, 9), (3, 8)], packs.Select(m => m.Id));
        // The last field is the digital pack total after the award, which equals the count here
        // because the keeper had none before.
        Assert.Equal(((int)RewardType.CardPack, "", 2, 0, 2), Reward(packs[0]));
        Assert.Equal((2, 0), await PacksAsync(keeper));

        var before = (await keeper.CollectionAsync()).Sum(c => c.Count);
        var (left, drawn) = await keeper.OpenPackAsync(10);
        Assert.Equal(1, left);
        Assert.Equal(CardStore.CardsPerPack, drawn.Sum(d => d.Copies));
        // Repeated draws of one card are merged into one entry with its copies, so the ids are
        // distinct while the copies add up to a full pack.
        Assert.Equal(drawn.Count, drawn.Select(d => d.CardId).Distinct().Count());
        var after = await keeper.CollectionAsync();
        Assert.Equal(before + CardStore.CardsPerPack, after.Sum(c => c.Count));
        // A drawn card is marked new even if it was owned before. Single may search by id alone
        // because this role holds no physical copies, which would be listed as entries of their
        // own.
        Assert.All(drawn, d => Assert.True(after.Single(c => c.CardId == d.CardId).IsNew));

        // Seeing a card clears its mark; a card not owned (11901 never comes from a pack) gets no answer.
        Assert.Equal("10008", Assert.Single(await keeper.AskAsync(16, "10008")).Utf());
        Assert.False((await keeper.CollectionAsync()).Single(c => c.CardId == "10008").IsNew);
        // An empty list means that only the end-of-reply mark came back.
        Assert.Empty(await keeper.AskAsync(16, "11901"));

        // The failing commands are two copies of 10009, which a deck may hold only once, a card in
        // no table, a kind of reward that is not given, an amount of zero and an amount that is
        // not a number. They share one refusal text.
        foreach (var (number, first, second) in new[] { ("5", "10009", "2"), ("5", "19999", "1"), ("7", "1", "5"), ("7", "3", "0"), ("7", "2", "x") })
        {
            CardWire.AssertRefusal(await GmAsync(keeper, number, first, second), TextKeys.GmFailed);
        }
        Assert.Equal(playerRole.CardPiece, (await server.StandIn.Store.FindRoleAsync(playerRole.RoleId))!.CardPiece);
        // The 500 pieces from the one valid award are unchanged, so the failed commands paid
        // nothing.
        Assert.Equal(500, (await server.StandIn.Store.FindRoleAsync(keeperRole.RoleId))!.CardPiece);
        await player.DisposeAsync();
        await keeper.DisposeAsync();
    }

    [Fact]
    public async Task A_pack_is_refused_when_none_is_left()
    {
        await using var server = StandInFixture.Start();
        var (client, _) = await Requests.LogInAsync(server, "lux", "pw", "d1");
        Assert.Equal((0, 0), await PacksAsync(client));
        var before = await client.CollectionAsync();
        CardWire.AssertRefusal(await client.AskAsync(10), CardTextKeys.NoCardPack);
        CardWire.AssertRefusal(await client.AskAsync(13), CardTextKeys.NoCardPack);
        // Comparing the whole collection shows that neither refused opening added or removed a
        // card.
        Assert.Equal(before, await client.CollectionAsync());
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Packs_are_bought_from_the_shop_offers_with_enough_of_their_currency()
    {
        // The shop table is replaced in a private copy of the content, so the content shared by
        // the other tests stays as it is.
        var folder = Path.Combine(Path.GetTempPath(), "tt-shop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "tables"));
        try
        {
            foreach (var file in Directory.GetFiles(Path.Combine(StandInFixture.Content.Value.Folder, "tables"), "*.tsv"))
            {
                File.Copy(file, Path.Combine(folder, "tables", Path.GetFileName(file)));
            }
            // This write must follow the copying, since File.Copy throws when the target already
            // exists. The offers are: 1, two digital packs for 300 gold; 2, five for 5000 gold; 3,
            // one for 60 diamonds; 4, one physical pack for 100 gold. A cost type of 0 is gold and
            // 1 is diamonds.
            File.WriteAllText(Path.Combine(folder, "tables", "CardPackShop_Common.tsv"),
                "ID\tCardPackType\tCardPackNameRes\tPosterRes\tCount\tCost\tCostType\n1\t1\tn\tp\t2\t300\t0\n2\t1\tn\tp\t5\t5000\t0\n3\t1\tn\tp\t1\t60\t1\n4\t2\tn\tp\t1\t100\t0\n");
            await using var server = StandInFixture.Start(ContentSet.Load(folder));
            var (client, role) = await Requests.LogInAsync(server, "mira", "pw", "d1");
            Assert.Equal((1000, 100), (role.Gold, role.Diamond));

            var gold = await client.AskAsync(9, 1);
            Assert.Equal([(3, 9), (2, 2)], gold.Select(m => m.Id));
            Assert.Equal(((int)RewardType.CardPack, "", 2, 0, 2), Reward(gold[0]));
            // The balance follows the award: 1000 - 300 = 700 gold, too little for the 5000 of
            // offer 2.
            Assert.Equal(700, gold[1].Int());
            CardWire.AssertRefusal(await client.AskAsync(9, 2), CardTextKeys.NotEnoughGold);

            var diamonds = await client.AskAsync(9, 3);
            Assert.Equal([(3, 9), (2, 3)], diamonds.Select(m => m.Id));
            // The pack total counts both purchases, 2 + 1 = 3, while the count field holds just
            // this one.
            Assert.Equal(((int)RewardType.CardPack, "", 1, 0, 3), Reward(diamonds[0]));
            // 100 - 60 leaves 40 diamonds, so buying the same offer again is refused.
            Assert.Equal(40, diamonds[1].Int());
            CardWire.AssertRefusal(await client.AskAsync(9, 3), CardTextKeys.NotEnoughDiamonds);
            CardWire.AssertRefusal(await client.AskAsync(9, 5), CardTextKeys.UnknownOffer);

            // A physical pack: the award names its pack type and keeps the digital count, its own count follows in a byte.
            var physical = await client.AskAsync(9, 4);
            Assert.Equal([(3, 9), (3, 12), (2, 2)], physical.Select(m => m.Id));
            Assert.Equal(((int)RewardType.CardPack, PackOffer.PhysicalPackType, 1, 0, 3), Reward(physical[0]));
            Assert.Equal(1, physical[1].Byte());
            Assert.Equal(600, physical[2].Int());

            Assert.Equal((3, 1), await PacksAsync(client));
            var stored = (await server.StandIn.Store.FindRoleAsync(role.RoleId))!;
            Assert.Equal((600, 40), (stored.Gold, stored.Diamond));

            // It opens only by its own request, into physical copies, and leaves the digital packs alone.
            var digital = (await client.CollectionAsync()).Where(c => c.Entity == EntityType.Virtual).ToList();
            var (left, drawn) = await client.OpenPackAsync(13);
            Assert.Equal(0, left);
            Assert.Equal(CardStore.CardsPerPack, drawn.Sum(d => d.Copies));
            var after = await client.CollectionAsync();
            Assert.Equal(digital, after.Where(c => c.Entity == EntityType.Virtual));
            // The role had no physical cards before, so the owned count of each drawn card equals
            // its drawn copies.
            Assert.All(drawn, d => Assert.Contains(new OwnedCard(EntityType.Physical, d.CardId, d.Copies, true), after));
            Assert.Equal((3, 0), await PacksAsync(client));
            CardWire.AssertRefusal(await client.AskAsync(13), CardTextKeys.NoCardPack);
            await client.DisposeAsync();
        }
        finally
        {
            // The server is declared inside the try block and is therefore disposed before its
            // content folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_role_made_before_the_card_tables_gets_its_starting_cards_when_they_open()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-cards-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Opened without a card store, this account store creates a role that has no cards or
            // decks. It is disposed before the same folder is opened again.
            var before = new AccountStore(folder, new PasswordHasher(iterations: 1000));
            var role = (await before.LoginAsync("nia", "pw", "d1", false)).Role!;
            await before.DisposeAsync();

            var catalogue = CardCatalogue.Load(StandInFixture.Content.Value);
            var cards = new CardStore(catalogue);
            // The card store is handed to the account store and can be queried only after that.
            // The role does not log in again, so its cards cannot depend on a new login.
            var after = new AccountStore(folder, new PasswordHasher(iterations: 1000), [cards]);
            Assert.Equal(catalogue.StarterCollection.Sum(c => c.Count), (await cards.CollectionAsync(role.RoleId)).Sum(c => c.Count));
            Assert.Equal(catalogue.SystemDecks.Count, (await cards.DecksAsync(role.RoleId)).Count);
            await after.DisposeAsync();
        }
        finally
        {
            // Disposed SQLite connections stay in a pool and keep the database file open, which on
            // Windows would make deleting the folder fail.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Sends one GM command and gives its reply without the end-of-reply mark, as AskAsync does for
    /// card requests.
    /// </summary>
    private static async Task<List<ServerMessage>> GmAsync(TestClient client, string number, string first, string second)
    {
        await client.SendAsync(Requests.Gm(number, first, second));
        return (await client.ReceiveReplyAsync())[..^1];
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, so the reads follow the wire order. The end
    /// check catches an extra field, and a second call on the same message would read past its end.
    /// </summary>
    private static (int Type, string Name, int Count, int Gold, int Packs) Reward(ServerMessage m)
    {
        var reward = (m.Int(), m.Utf(), m.Int(), m.Int(), m.Int());
        Assert.True(m.AtEnd);
        return reward;
    }

    /// <summary>The first system deck with one copy of 10001 traded for a copy of another card.</summary>
    private static List<DeckEntry> DeckWith(string cardId)
    {
        // The deck holds two copies of 10001, so lowering them to one and adding one other card
        // keeps it at thirty. The other card must not be in the deck already, or its key would
        // appear twice and the deck would be refused.
        var deck = CardCatalogue.Load(StandInFixture.Content.Value).SystemDecks[0].Entries
            .Select(e => e.CardId == "10001" ? e with { Count = 1 } : e).ToList();
        deck.Add(new DeckEntry(EntityType.Virtual, cardId, 1));
        return deck;
    }

    // The count request answers both kinds: digital, then physical.
    private static async Task<(int Digital, int Physical)> PacksAsync(TestClient client)
    {
        var counts = await client.AskAsync(8);
        Assert.Equal([(3, 8), (3, 11)], counts.Select(m => m.Id));
        return (counts[0].Int(), counts[1].Int());
    }
}
