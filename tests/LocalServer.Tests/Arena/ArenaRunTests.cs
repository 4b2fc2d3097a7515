/*
 * Follows arena runs through a test client on a running local server: paying to enter, drafting a
 * deck, winning or giving up, and collecting the award. AskAsync sends a request and returns its
 * answers, OfferAsync reads the cards on offer, and FittingPair chooses two that the draft will
 * accept. Wins are handed straight to the arena's Results, with no battle played, and currencies
 * are set or read directly in the store. The last test checks the offer rules alone, without a
 * client.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Arena;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Arena;

public class ArenaRunTests
{
    private const byte Module = 10;
    /// <summary>
    /// The id of the answer to a refused request.
    /// </summary>
    private static readonly (byte, byte) MessageBox = (1, LoginMessages.MessageBox);

    // The item types of an award column: 2 gold, 3 card pieces.
    private const int Gold = 2, CardPiece = 3;

    [Fact]
    public async Task A_ticket_or_the_gold_price_buys_one_run_and_is_charged_with_it()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "ada", "pw", "d1");
        Assert.False((await AskAsync(client, 1, false)).Single().Bool());

        var entered = await AskAsync(client, 8);
        // The changed currency is announced before the answer to the entry itself, and carries the
        // new total, not the difference.
        Assert.Equal([(2, ArenaMessages.RoleTickets), (10, 8)], entered.Select(m => m.Id));
        Assert.Equal(RoleDefaults.ArenaTickets - 1, entered[0].Int());
        // A second entry while the run goes on, with a ticket or with gold, is refused and charges nothing.
        Assert.Equal(MessageBox, (await AskAsync(client, 8)).Single().Id);
        Assert.Equal(MessageBox, (await AskAsync(client, 9)).Single().Id);
        Assert.Equal(role.Gold, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Gold);

        await GiveUpAsync(client);
        // The run is over, so this refusal comes from having no ticket left.
        Assert.Equal(MessageBox, (await AskAsync(client, 8)).Single().Id);
        var price = server.StandIn.Runs.Arena.Rules.Price;
        // One gold short is refused. The exact price is accepted and leaves 0.
        await server.StandIn.Store.SetCurrencyAsync(role.RoleId, Currency.Gold, price - 1);
        Assert.Equal(MessageBox, (await AskAsync(client, 9)).Single().Id);
        await server.StandIn.Store.SetCurrencyAsync(role.RoleId, Currency.Gold, price);
        var bought = await AskAsync(client, 9);
        Assert.Equal([(2, 2), (10, 8)], bought.Select(m => m.Id));
        Assert.Equal(0, bought[0].Int());
        await client.DisposeAsync();
    }

    [Fact]
    public async Task A_draft_takes_two_offered_cards_at_a_time_refuses_others_and_survives_a_restart()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "bea", "pw", "d1");
        await AskAsync(client, 8);
        var offer = await OfferAsync(client);
        Assert.Equal(ArenaRules.OfferSize, offer.Ids.Count);
        // Asking again must not deal new cards, or a client could ask until it liked the offer.
        Assert.Equal(offer.Ids, (await OfferAsync(client)).Ids);

        // Nine ids are tried, and First throws if all of them were on offer.
        var notOffered = Enumerable.Range(10001, 9).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).First(id => !offer.Ids.Contains(id));
        Assert.Equal(MessageBox, (await AskAsync(client, 3, offer.Ids[0], notOffered, (byte)0, (byte)0, (byte)0)).Single().Id);
        // The id must be on offer a single time, because a card offered at two positions may be
        // taken twice.
        var once = offer.Ids.First(id => offer.Ids.Count(o => o == id) == 1);
        Assert.Equal(MessageBox, (await AskAsync(client, 3, once, once, (byte)0, (byte)0, (byte)0)).Single().Id);

        var (first, second) = FittingPair(server, offer);
        var taken = (await AskAsync(client, 3, first, second, (byte)0, (byte)0, (byte)0)).Single();
        // False means the deck still needs cards.
        Assert.False(taken.Bool());

        await client.DisposeAsync();
        await server.RestartAsync(new HashSet<string>());
        (client, _) = await Requests.LogInAsync(server, "bea", "pw", "d2");
        var info = (await AskAsync(client, 1, false)).Single();
        Assert.True(info.Bool());
        info.Int();
        var slots = new[] { info.Byte(), info.Byte(), info.Byte() };
        Assert.False(info.Bool());
        var next = await OfferAsync(client);
        // The slots and the two cards taken before the restart must both have been kept.
        Assert.Equal(slots, next.Slots);
        Assert.Equal(2, next.Cards);

        // The rest of the deck, two offered cards at a time, until the server says it is complete.
        for (var picks = 2; ; picks += 2)
        {
            (first, second) = FittingPair(server, next);
            // Here picks is the number of cards already in the deck, so an accepted pair brings it
            // from 2 to 4, then 6, and so on.
            var answer = (await AskAsync(client, 3, first, second, (byte)0, (byte)0, (byte)0)).Single();
            if (answer.Bool())
            {
                // The server must call the deck complete at exactly the catalogue's size, counting
                // the pair just taken.
                Assert.Equal(server.StandIn.Cards.Catalogue.DeckSize, picks + 2);
                break;
            }
            next = await OfferAsync(client);
        }
        var deck = (await AskAsync(client, 4)).Single();
        Assert.Equal((10, 4), deck.Id);
        Assert.False((await AskAsync(client, 2, true)).Single().Bool());
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Five_wins_end_a_run_with_a_box_that_pays_once_and_a_run_without_wins_pays_its_consolation()
    {
        await using var server = StandInFixture.Start();
        var (client, role) = await Requests.LogInAsync(server, "cai", "pw", "d1");
        await AskAsync(client, 8);
        var arena = server.StandIn.Runs.Arena;
        // The wins are recorded one at a time in the store, each under its own number.
        for (var i = 0; i < ArenaRules.WinsToEnd; i++)
        {
            await server.StandIn.Store.RunAsync(() => arena.Results(new BattleResult(i, BattleKind.Arena, role.RoleId, null, "1", 3, false), server.StandIn.Store, role.RoleId));
        }
        var settled = (await AskAsync(client, 11)).Single();
        Assert.Equal((true, true, false), (settled.Bool(), settled.Bool(), settled.Bool()));
        var info = (await AskAsync(client, 1, true)).Single();
        Assert.True(info.Bool());
        info.Int();
        info.Byte(); info.Byte(); info.Byte(); info.Bool();
        // The 5 is written out while the loop follows the rule, so a change to WinsToEnd has to be
        // made here too.
        Assert.Equal((5, 0, true, true), (info.Int(), info.Int(), info.Bool(), info.Bool()));

        // The box of a run is every row of the arena's award table for its wins; gold and card pieces reach the role.
        var box = TableFile.Read("ArenaAward_Server").Rows.Where(r => TableFile.Number(r["Wins"]) == ArenaRules.WinsToEnd)
            .Select(r => (Type: TableFile.Number(r["AwardType"]), Count: TableFile.Number(r["AwardArg"]))).ToList();
        // The table must hold one row of each type for this number of wins, since Single below
        // fails on none or several.
        Assert.Equal([Gold, CardPiece], box.Select(a => a.Type).Order());
        var claim = await AskAsync(client, 10);
        Assert.Equal([(2, 2), (2, 8), (10, 10)], claim.Select(m => m.Id));
        // The entry was paid with a ticket, so the gold from the login is still the starting
        // amount.
        Assert.Equal(role.Gold + box.Single(a => a.Type == Gold).Count, claim[0].Int());
        Assert.Equal(role.CardPiece + box.Single(a => a.Type == CardPiece).Count, claim[1].Int());
        var award = claim[2];
        // The count comes first, then four fields for each award, of which the first is compared
        // as the type and the third as the amount.
        Assert.Equal(box, Enumerable.Range(0, award.Int()).Select(_ => (award.Int(), award.Utf(), award.Int(), award.Int())).Select(d => (d.Item1, d.Item3)));
        // The box is paid once, and after that the run no longer exists.
        Assert.Equal(MessageBox, (await AskAsync(client, 10)).Single().Id);
        Assert.False((await AskAsync(client, 1, false)).Single().Bool());

        // A run given up without a win pays the consolation at once and is gone after its end is shown.
        var consolation = TableFile.Read("Award_Common").Row(ArenaRules.ConsolationKey);
        Assert.Equal(Gold, TableFile.Number(consolation["AwardType"]));
        var gold = TableFile.Number(consolation["AwardArg"]);
        // Set to exactly the price, so the gold is 0 after entering and whatever appears later is
        // the consolation alone.
        await server.StandIn.Store.SetCurrencyAsync(role.RoleId, Currency.Gold, TableFile.Number(TableFile.Read("InitValues_Common").Row(ArenaRules.PriceKey)["Value"]));
        await AskAsync(client, 9);
        Assert.Equal(0, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Gold);
        var gaveUp = await AskAsync(client, 5);
        Assert.Equal([(2, 2), (2, 8), (10, 5)], gaveUp.Select(m => m.Id));
        // Starting from 0, the announced total equals the consolation.
        Assert.Equal(gold, gaveUp[0].Int());
        var given = gaveUp[^1];
        Assert.Equal((0, 0), (given.Int(), given.Int()));
        given.Int();
        // The end is shown, with no box for a run without wins and the consolation as its task award.
        Assert.Equal((true, false, true), (given.Bool(), given.Bool(), given.Bool()));
        Assert.Equal(gold, (await server.StandIn.Store.FindRoleAsync(role.RoleId))!.Gold);
        Assert.False((await AskAsync(client, 1, false)).Single().Bool());
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Whichever_card_of_an_offer_is_taken_first_another_still_fits_the_slots_it_leaves()
    {
        await using var server = StandInFixture.Start();
        var rules = server.StandIn.Runs.Arena.Rules;
        var runes = (string id) => server.StandIn.Cards.Catalogue.Find(id)!.Runes;
        // Numbers already standing in the three slots, from an empty draft to partly and fully
        // occupied ones.
        int[][] states = [[0, 0, 0], [1, 0, 0], [3, 3, 0], [2, 4, 0], [1, 2, 3]];
        foreach (var slots in states)
        {
            // Fixed seeds give the same offers on every run, so the seed named in a failure can be
            // replayed.
            for (var seed = 0; seed < 300; seed++)
            {
                var offer = rules.Offer(slots, new Random(seed));
                Assert.Equal(ArenaRules.OfferSize, offer.Count);
                for (var a = 0; a < offer.Count; a++)
                {
                    Assert.True(ElementSlots.Fits(slots, runes(offer[a])), $"{offer[a]} was offered for the slots {string.Join(',', slots)}");
                    var after = ElementSlots.Add(slots, runes(offer[a]));
                    // Tries each card as the first pick and looks for a partner at another
                    // position. A draft takes two cards at a time, so an offer without such a
                    // partner could leave the player stuck. A second copy of the same card counts
                    // as a partner.
                    Assert.True(Enumerable.Range(0, offer.Count).Any(b => b != a && ElementSlots.Fits(after, runes(offer[b]))),
                        $"seed {seed}: after {offer[a]} on {string.Join(',', slots)} nothing of {string.Join(' ', offer)} fits {string.Join(',', after)}");
                }
            }
        }
    }

    /// <summary>
    /// Returns the first two positions whose cards can be taken in that order. The second card is
    /// tested against the slots as the first leaves them, because two cards may each fit alone and
    /// still not fit together. Positions are compared, not ids, so a card offered twice can form a
    /// pair. Throws when no pair exists.
    /// </summary>
    private static (string, string) FittingPair(StandInFixture server, (List<string> Ids, byte[] Slots, int Cards) offer)
    {
        var runes = (string id) => server.StandIn.Cards.Catalogue.Find(id)!.Runes;
        IReadOnlyList<int> slots = [.. offer.Slots.Select(s => (int)s)];
        for (var a = 0; a < offer.Ids.Count; a++)
        {
            for (var b = 0; b < offer.Ids.Count; b++)
            {
                if (a != b && ElementSlots.Fits(slots, runes(offer.Ids[a])) && ElementSlots.Fits(ElementSlots.Add(slots, runes(offer.Ids[a])), runes(offer.Ids[b])))
                {
                    return (offer.Ids[a], offer.Ids[b]);
                }
            }
        }
        throw new InvalidOperationException("no two offered cards fit together");
    }

    /// <summary>
    /// Usable just while a draft is going on, since it asserts the two flags that say so. It asks
    /// for the offer without changing it, then reads the ids, the three slots and the deck so far.
    /// Cards is the sum of copies, not the number of entries.
    /// </summary>
    private static async Task<(List<string> Ids, byte[] Slots, int Cards)> OfferAsync(TestClient client)
    {
        var m = (await AskAsync(client, 2, false)).Single();
        Assert.Equal((false, true), (m.Bool(), m.Bool()));
        var ids = Enumerable.Range(0, ArenaRules.OfferSize).Select(_ => m.Utf()).ToList();
        var slots = new[] { m.Byte(), m.Byte(), m.Byte() };
        var cards = 0;
        for (var n = m.Byte(); n > 0; n--)
        {
            m.Utf();
            cards += m.Byte();
            m.Byte();
        }
        // A field added to the message would leave something unread and fail here, not in a later
        // test.
        Assert.True(m.AtEnd);
        return (ids, slots, cards);
    }

    /// <summary>
    /// Looks at the last answer, because changes of currency can come before it.
    /// </summary>
    private static async Task GiveUpAsync(TestClient client) => Assert.Equal((10, 5), (await AskAsync(client, 5))[^1].Id);

    /// <summary>
    /// The values travel as objects, so their runtime type is all that tells the sender how to
    /// treat them: callers write (byte)0 where a byte is meant, as a plain 0 would arrive as an
    /// int. The last message of each reply is left out.
    /// </summary>
    private static async Task<List<ServerMessage>> AskAsync(TestClient client, byte message, params object[] values)
    {
        await client.SendAsync(Module, message, values);
        return (await client.ReceiveReplyAsync())[..^1];
    }
}
