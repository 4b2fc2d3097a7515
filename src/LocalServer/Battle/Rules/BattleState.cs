namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>All a battle is: its two sides, whose turn it is, the uuid allocator and a seeded random source.</summary>
internal sealed class BattleState
{
    public const int FirstCardUuid = 1001;

    private int _nextUuid = FirstCardUuid;

    public BattleState(SideSetup first, SideSetup second, int seed)
    {
        Random = new Random(seed);
        Sides = [Build(0, first), Build(1, second)];
        FirstSide = Random.Next(2);
        Current = FirstSide;
    }

    public BattleSide[] Sides { get; }

    public Random Random { get; }

    public BattlePhase Phase { get; set; } = BattlePhase.Waiting;

    /// <summary>The side whose turn it is.</summary>
    public int Current { get; set; }

    public int FirstSide { get; set; }

    public int Round { get; set; }

    /// <summary>The side that won, once the battle is over.</summary>
    public int? Winner { get; set; }

    public bool GaveUp { get; set; }

    /// <summary>The pick the battle waits for, if any; nothing else is played until it is made.</summary>
    public PendingFind? PendingFind { get; set; }

    /// <summary>Any other choice the battle waits for; like a pick, it holds up everything else.</summary>
    public PendingChoice? Pending { get; set; }

    public List<LogEntry> Log { get; } = [];

    public BattleSide Side(int index) => Sides[index];

    public BattleSide Opponent(int index) => Sides[1 - index];

    /// <summary>The card or hero with this uuid on either side, wherever it is; null for none.</summary>
    public BattleCard? Find(int uuid) =>
        Sides.SelectMany(s => s.Hand.Concat(s.Deck).Concat(s.BoardCards)).FirstOrDefault(c => c.Uuid == uuid);

    public int NewUuid() => _nextUuid++;

    private BattleSide Build(int index, SideSetup setup)
    {
        var side = new BattleSide(index, setup.Seat, heroUuid: index + 1, setup.Elements);
        side.Areas[1].Level = BattleArea.Open;
        foreach (var info in setup.Deck)
        {
            side.Deck.Add(new BattleCard(NewUuid(), index, info));
        }
        Shuffle(side.Deck);
        return side;
    }

    public void Shuffle(List<BattleCard> cards)
    {
        for (var i = cards.Count - 1; i > 0; i--)
        {
            var j = Random.Next(i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }
}
