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

    public CardPlace Place { get; set; } = CardPlace.Deck;

    public int Area { get; set; } = -1;

    public int Slot { get; set; } = -1;

    public int Attack { get; set; } = info.Attack;

    public int Health { get; set; } = info.Health;

    public int MaxHealth { get; set; } = info.Health;

    public bool Taunt { get; set; } = info.Has(Keyword.Taunt);

    public bool Flight { get; set; } = info.Has(Keyword.Evasive);

    public bool Shield { get; set; } = info.Has(Keyword.Shield);

    public bool Speed { get; set; } = info.Has(Keyword.Speed);

    public bool IgnoreBlock { get; set; } = info.Has(Keyword.Breach);

    public bool LifeDrain { get; set; } = info.Has(Keyword.LifeDrain);

    public bool Invincible { get; set; } = info.Has(Keyword.Invincible);

    /// <summary>Turns of its owner the troop still stands stunned.</summary>
    public int Stun { get; set; }

    /// <summary>Played this turn and without speed: it cannot attack yet.</summary>
    public bool Asleep { get; set; }

    public bool AttackedThisTurn { get; set; }

    /// <summary>False while something keeps the troop out of the enemy's attacks.</summary>
    public bool CanBeAttacked { get; set; } = true;

    /// <summary>The sub ids of the card's static skills that hold now, so that each is given and taken back once.</summary>
    public HashSet<int> HeldStatics { get; } = [];

    public bool CanAttack => Type == CardType.Troop && Place == CardPlace.Board && Attack > 0 && Stun <= 0 && !Asleep && !AttackedThisTurn;

    /// <summary>Back to the card's printed values, as a card leaving the board is.</summary>
    public void Reset(CardInfo? info = null)
    {
        Info = info ?? Info;
        (Attack, Health, MaxHealth) = (Info.Attack, Info.Health, Info.Health);
        (Taunt, Flight, Shield, Speed) = (Info.Has(Keyword.Taunt), Info.Has(Keyword.Evasive), Info.Has(Keyword.Shield), Info.Has(Keyword.Speed));
        (IgnoreBlock, LifeDrain, Invincible) = (Info.Has(Keyword.Breach), Info.Has(Keyword.LifeDrain), Info.Has(Keyword.Invincible));
        (Stun, Asleep, AttackedThisTurn, Area, Slot, CanBeAttacked) = (0, false, false, -1, -1, true);
        HeldStatics.Clear();
        CostChange = 0;
    }
}
