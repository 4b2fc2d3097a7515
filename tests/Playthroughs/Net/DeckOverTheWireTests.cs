using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>The deck editor's save and modify messages and the deck lists, between the real client and the real stand-in.</summary>
[Collection(NetCollection.Name)]
public sealed class DeckOverTheWireTests : IAsyncLifetime
{
    private StandInHost _server = null!;
    private ClientNet _client = null!;

    public async Task InitializeAsync()
    {
        _server = new StandInHost();
        try
        {
            _client = new ClientNet(_server.EncryptLen, "device-decks-1");
        }
        catch
        {
            // A test that cannot start leaves no stand-in running behind it.
            await _server.DisposeAsync();
            throw;
        }

        CardGroupData.GetInst().ClearData();
        ConfigData.ParseConfig((byte[])_server.Content.PackedConfig.Clone(), true);
    }

    public async Task DisposeAsync()
    {
        // The editor's deck and its header item are forgotten whether the test passed or not.
        EquipCardPanelData.GetInst().ClearData();
        CardGroupData.GetInst().ClearData();
        ConfigData.m_ConfigData.Clear();
        _client.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public void A_deck_saved_then_changed_comes_back_in_the_lists_as_changed()
    {
        _client.Account = "deck-builder";
        _client.Token = "deck-builder-pw";
        _client.Connect(_server.GamePort);
        _client.Until(() => _client.Roles.GuideId != null && !_client.Cover.IsShowing, "the login replies");
        var decks = CardGroupData.GetInst();
        var before = decks.GetCardGroupDict().Keys.ToHashSet();

        var editor = EquipCardPanelData.GetInst();
        // The name is what the player typed on the deck item heading the editor.
        editor.m_cardGroupItem = new CardGroupItem { CardGroupName = "Ember Road" };
        editor.SetCardGroupInfo(new CardGroupInfo { cardGroupElementList = [1, 0, 0] });
        editor.SetEquipCardList([new("10001", 2), new("11006", 1)]);
        editor.SaveCardGroup();
        _client.Until(() => decks.GetCardGroupDict().Keys.Any(k => !before.Contains(k)) && !_client.Cover.IsShowing, "the saved deck");
        var id = decks.GetCardGroupDict().Keys.Single(k => !before.Contains(k));
        Assert.Equal("Ember Road 1,0,0", Describe(decks.GetCardGroupInfo(id)!));

        // The editor holds the stored deck, renames it, drops one card, adds another and takes a second element.
        editor.SetCardGroupInfo(new CardGroupInfo
        {
            cardGroupId = id,
            cardGroupName = "Ember Road",
            cardGroupElementList = [1, 0, 0],
            equipCardList = [new("10001", 2), new("11006", 1)],
        });
        editor.m_cardGroupItem.CardGroupName = "Ember Vale";
        editor.SetElement([1, 2, 0]);
        editor.SetEquipCardList([new("10001", 1), new("12001", 2)]);
        editor.ModifyCardGroup();
        _client.Until(() => decks.GetCardGroupInfo(id)?.cardGroupName == "Ember Vale" && !_client.Cover.IsShowing, "the changed deck");

        // A fresh list and the deck's members, as the deck screens ask for them.
        decks.ClearData();
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CARD_GET_CARDGROUP, []);
        _client.Until(() => decks.GetCardGroupInfo(id) != null && !_client.Cover.IsShowing, "the deck list");
        Assert.Equal("Ember Vale 1,2,0", Describe(decks.GetCardGroupInfo(id)!));
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CARD_GET_CARDGROUP_MEMBER, [id]);
        _client.Until(() => decks.GetCardList(id) is { Count: > 0 } && !_client.Cover.IsShowing, "the deck's cards");
        Assert.Equal(["10001x1", "12001x2"], decks.GetCardList(id)!.OrderBy(c => c.cardId).Select(c => $"{c.cardId}x{c.cardCount}"));
        var errors = _client.Errors.ToList();
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
    }

    private static string Describe(CardGroupInfo deck) => $"{deck.cardGroupName} {string.Join(",", deck.cardGroupElementList)}";
}
