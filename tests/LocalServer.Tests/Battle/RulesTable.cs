using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// A battle set up by hand for the rules: both sides with a deck of plain troops, every area a temple, side 0 to
/// play with 10 resource; the areas are Fire, Earth and Water unless other elements are given. Cards are given and put where a test needs them.
/// </summary>
internal sealed class RulesTable
{
    public const string PlainTroop = "10002";

    private static readonly Lazy<CardLibrary> Library = new(() => new CardLibrary(StandInFixture.Content.Value.Tables));

    public RulesTable(int deckSize = 20, int[]? elements = null)
    {
        var deck = Enumerable.Repeat(Library.Value.Find(PlainTroop)!, deckSize).ToList();
        SideSetup Side(string role) => new(new SeatInfo(role, null, role, "1", 1), elements ?? [1, 2, 3], deck);
        State = new BattleState(Side("a"), Side("b"), seed: 1);
        Rules = new BattleRules(State, Library.Value, Warnings.Add);
        foreach (var area in State.Sides.SelectMany(s => s.Areas))
        {
            area.Level = BattleArea.Temple;
        }
        (State.Phase, State.Current) = (BattlePhase.Playing, 0);
        (State.Sides[0].Resource, State.Sides[0].ResourceMax) = (10, 10);
    }

    public BattleState State { get; }

    public BattleRules Rules { get; }

    public List<string> Warnings { get; } = [];

    public BattleCard Give(int side, string cardId)
    {
        var card = new BattleCard(State.NewUuid(), side, Library.Value.Find(cardId)!) { Place = CardPlace.Hand };
        State.Side(side).Hand.Add(card);
        return card;
    }

    public BattleCard Put(int side, string cardId, int area, int slot)
    {
        var card = new BattleCard(State.NewUuid(), side, Library.Value.Find(cardId)!);
        State.Side(side).Areas[area].Put(card, slot);
        return card;
    }

    /// <summary>The events as <paramref name="viewer"/> receives them, each read back by its layout.</summary>
    public static List<(byte Id, List<object> Fields)> Read(IEnumerable<BattleEvent> events, int viewer) =>
        [.. events.SelectMany(e => BattleWriter.Frames(e, viewer)).Select(Decode)];

    public static (byte Id, List<object> Fields) Decode(byte[] frame)
    {
        var message = new ServerMessage(frame[4..]);
        return (message.Message, BattleLayouts.Read(message));
    }

    public static string Id(int uuid) => uuid.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
