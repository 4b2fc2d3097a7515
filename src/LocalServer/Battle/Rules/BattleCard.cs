namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>One card of a battle, wherever it is; its uuid stays with it for the whole battle.</summary>
internal sealed class BattleCard(int uuid, int owner, CardInfo info)
{
    /// <summary>A pathfinder value that names no area.</summary>
    public const int NoPathfinder = 3;

    public int Uuid { get; } = uuid;

    /// <summary>The side holding the card; a stolen card changes sides and keeps its uuid.</summary>
    public int Owner { get; set; } = owner;

    public CardInfo Info { get; private set; } = info;

    public string CardId => Info.Id;

    public CardType Type => Info.Type;

    public int Cost => Math.Max(0, Info.Cost + CostChange);

    /// <summary>What effects added to or took from the printed cost while the card was in the hand.</summary>
    public int CostChange { get; set; }

    private CardPlace _place = CardPlace.Deck;
    private int _handEntries;

    /// <summary>Where the card is; a pathfinder card that comes into a hand is given the own area its bonus marks.</summary>
    public CardPlace Place
    {
        get => _place;
        set
        {
            if (value == CardPlace.Hand && _place != CardPlace.Hand)
            {
                // Each time it comes into a hand the mark moves on, so that a card played back and forth seeks another area.
                Pathfinder = Info.HasPathfinder ? (Uuid + _handEntries++) % 3 : NoPathfinder;
            }
            _place = value;
        }
    }

    /// <summary>
    /// The own area (0 to 2) where the card's pathfinder bonus holds, or <see cref="NoPathfinder"/>; it stays with the
    /// card once played, as the mark on its card does.
    /// </summary>
    public int Pathfinder { get; private set; } = NoPathfinder;

    public int Area { get; set; } = -1;

    public int Slot { get; set; } = -1;

    public int Attack { get; set; } = info.Attack;

    public int Health { get; set; } = info.Health;

    public int MaxHealth { get; set; } = info.Health;

    public bool Taunt { get; set; } = info.Has(Keyword.Taunt);

    public bool Flight { get; set; } = info.Has(Keyword.Evasive);

    public bool Shield { get; set; } = info.Has(Keyword.Shield);

    public bool Speed { get; set; } = info.Has(Keyword.Speed);

    /// <summary>
    /// The on/off states the clients show on this troop, by their sync message, as the syncs sent so far left them;
    /// a client that connects again is sent these, not the rules' flags, so that it shows what the others show.
    /// </summary>
    public Dictionary<byte, bool> Shown { get; } = [];

    /// <summary>Attacks past the troops that block the way; no printed keyword gives it.</summary>
    public bool IgnoreBlock { get; set; }

    /// <summary>Damage beyond the health of the troop it strikes goes on to the enemy hero.</summary>
    public bool Breach { get; set; } = info.Has(Keyword.Breach);

    public bool LifeDrain { get; set; } = info.Has(Keyword.LifeDrain);

    public bool Invincible { get; set; } = info.Has(Keyword.Invincible);

    /// <summary>Turns of its owner the troop still stands stunned.</summary>
    public int Stun { get; set; }

    /// <summary>Played this turn and without speed: it cannot attack yet.</summary>
    public bool Asleep { get; set; }

    public bool AttackedThisTurn { get; set; }

    /// <summary>Cannot be chosen by the spells of the other side.</summary>
    public bool SpellBlock { get; set; } = info.Has(Keyword.SpellBlock);

    /// <summary>What the troop may attack: 0 anything, 1 troops below 2 health, 2 troops attacked this turn, 3 no hero.</summary>
    public int OnlyAttack { get; set; }

    /// <summary>Attacked this turn already, which some troops look for.</summary>
    public bool AlreadyBeAttacked { get; set; }

    /// <summary>False while the troops of the area facing it cannot attack it.</summary>
    public bool CanBeAttackedByOppo { get; set; } = true;

    /// <summary>False while something keeps the troop out of the enemy's attacks.</summary>
    public bool CanBeAttacked { get; set; } = true;

    /// <summary>The sub ids of the card's static skills that hold now, so that each is given and taken back once.</summary>
    public HashSet<int> HeldStatics { get; } = [];

    /// <summary>Dormant until something awakens it: it cannot attack meanwhile.</summary>
    public bool Dormant { get; set; }

    /// <summary>May attack the enemy hero whatever stands in the way, as long as the hero can be attacked at all.</summary>
    public bool ForceHero { get; set; }

    /// <summary>The side and area a troop taken under control this turn goes back to at the turn's end; null for none.</summary>
    public (int Side, int Area)? ControlledFrom { get; set; }

    /// <summary>
    /// The rules-text clause last shown greyed on this card (1 the first, 0 none). It stays with the uuid, as the
    /// client's card object does, so it is never reset.
    /// </summary>
    public int DisabledClause { get; set; }

    public bool CanAttack => Type == CardType.Troop && Place == CardPlace.Board && Attack > 0 && Stun <= 0 && !Asleep && !AttackedThisTurn && !Dormant;

    /// <summary>A board card turns into another card where it stands: the new card's printed values, the same uuid and place.</summary>
    public void Become(CardInfo info)
    {
        Info = info;
        Pathfinder = info.HasPathfinder ? Pathfinder : NoPathfinder;
        (Attack, Health, MaxHealth) = (info.Attack, info.Health, info.Health);
        (Taunt, Flight, Shield, Speed) = (info.Has(Keyword.Taunt), info.Has(Keyword.Evasive), info.Has(Keyword.Shield), info.Has(Keyword.Speed));
        (Breach, LifeDrain, Invincible, SpellBlock) = (info.Has(Keyword.Breach), info.Has(Keyword.LifeDrain), info.Has(Keyword.Invincible), info.Has(Keyword.SpellBlock));
        (Dormant, ForceHero) = (false, false);
        HeldStatics.Clear();
    }

    /// <summary>Back to the card's printed values, as a card leaving the board is.</summary>
    public void Reset(CardInfo? info = null)
    {
        Info = info ?? Info;
        (Attack, Health, MaxHealth) = (Info.Attack, Info.Health, Info.Health);
        (Taunt, Flight, Shield, Speed) = (Info.Has(Keyword.Taunt), Info.Has(Keyword.Evasive), Info.Has(Keyword.Shield), Info.Has(Keyword.Speed));
        (IgnoreBlock, Breach, LifeDrain, Invincible) = (false, Info.Has(Keyword.Breach), Info.Has(Keyword.LifeDrain), Info.Has(Keyword.Invincible));
        (Stun, Asleep, AttackedThisTurn, Area, Slot, CanBeAttacked) = (0, false, false, -1, -1, true);
        HeldStatics.Clear();
        (SpellBlock, OnlyAttack, AlreadyBeAttacked, CanBeAttackedByOppo) = (Info.Has(Keyword.SpellBlock), 0, false, true);
        (Dormant, ForceHero, ControlledFrom) = (false, false, null);
        CostChange = 0;
        Shown.Clear();
    }
}
