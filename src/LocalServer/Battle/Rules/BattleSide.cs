namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>One player's half of a battle: hero, hand, deck, areas and resources.</summary>
internal sealed class BattleSide(int index, SeatInfo seat, int heroUuid, IReadOnlyList<int> elements)
{
    public const int StartingHealth = 30;
    public const int HandLimit = 10;
    public const int MaxResource = 10;
    public const int OpeningExchanges = 2;

    public int Index { get; } = index;

    public SeatInfo Seat { get; } = seat;

    public int HeroUuid { get; } = heroUuid;

    public int Health { get; set; } = StartingHealth;

    public List<BattleCard> Hand { get; } = [];

    public List<BattleCard> Deck { get; } = [];

    public BattleArea[] Areas { get; } = [.. elements.Select((element, i) => new BattleArea(i, element))];

    public int Resource { get; set; }

    public int ResourceMax { get; set; }

    public int Fatigue { get; set; }

    public bool UpgradedThisTurn { get; set; }

    public bool PlayedThisTurn { get; set; }

    public const int DrawButtonHidden = 0;
    public const int DrawButtonUp = 1;
    public const int DrawButtonTurnedOver = 2;

    /// <summary>The draw button beside the deck as both players see it: hidden, upright or turned over.</summary>
    public int DrawButton { get; set; }

    /// <summary>The draw button was pressed this turn.</summary>
    public bool PressedDrawButton { get; set; }

    /// <summary>
    /// A free copy of a hand card held up to be played at once: until it is played, or the turn ends, no other card
    /// of the hand is played. It is in no list of the hand.
    /// </summary>
    public BattleCard? HeldCopy { get; set; }

    /// <summary>The enemy's traps stand revealed to this side until its turn ends.</summary>
    public bool SeesEnemyTraps { get; set; }

    /// <summary>An enemy trap locked the hand: no card is played from it until the turn ends.</summary>
    public bool HandLocked { get; set; }

    /// <summary>Turns the side plays after its current one before the opponent's comes.</summary>
    public int ExtraTurns { get; set; }

    public int ExchangesLeft { get; set; } = OpeningExchanges;

    public bool Ready { get; set; }

    /// <summary>The pact values by kind (1 Fire, 2 Earth, 3 Water, 4 Air): how many cards of that pact the side played.</summary>
    public int[] Pacts { get; } = new int[5];

    /// <summary>What the side's spells deal on top of their damage, from its troops' amplify.</summary>
    public int Amplify { get; set; }

    /// <summary>False while the hero is out of reach of the enemy's attacks.</summary>
    public bool HeroCanBeAttacked { get; set; } = true;

    /// <summary>Whether this side takes the opponent's emotes.</summary>
    public bool HearsEmotes { get; set; } = true;

    public TroopsView Troops => new(Areas);

    public IEnumerable<BattleCard> BoardCards => Areas.SelectMany(a => a.Cards);
}
