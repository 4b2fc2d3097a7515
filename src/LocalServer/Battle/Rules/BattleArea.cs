namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>One of a side's three areas: its level, element, troop slots, trap and artifact.</summary>
internal sealed class BattleArea(int index, int element)
{
    public const int Destroyed = -1;
    public const int Closed = 0;
    public const int Open = 1;
    public const int Temple = 2;
    public const int TrapSlot = 3;
    public const int ArtifactSlot = 4;

    public int Index { get; } = index;

    public int Element { get; } = element;

    public int Level { get; set; }

    public BattleCard?[] Troops { get; } = new BattleCard?[3];

    public BattleCard? Trap { get; set; }

    public BattleCard? Artifact { get; set; }

    /// <summary>True while an enemy effect keeps its player from playing troops here.</summary>
    public bool TroopsBarred { get; set; }

    /// <summary>Troop slots in use at this level: an open area holds one troop, a temple three.</summary>
    public int TroopSlots => Level switch { Open => 1, Temple => 3, _ => 0 };

    public IEnumerable<BattleCard> LiveTroops => Troops.OfType<BattleCard>();

    public IEnumerable<BattleCard> Cards => LiveTroops.Concat(new[] { Trap, Artifact }.OfType<BattleCard>());

    public BattleCard? At(int slot) => slot switch
    {
        >= 0 and < 3 => Troops[slot],
        TrapSlot => Trap,
        ArtifactSlot => Artifact,
        _ => null,
    };

    public void Put(BattleCard card, int slot)
    {
        switch (slot)
        {
            case TrapSlot:
                Trap = card;
                break;
            case ArtifactSlot:
                Artifact = card;
                break;
            default:
                Troops[slot] = card;
                break;
        }
        (card.Area, card.Slot, card.Place) = (Index, slot, CardPlace.Board);
    }

    public void Remove(BattleCard card)
    {
        if (card.Slot is >= 0 and < 3 && Troops[card.Slot] == card)
        {
            Troops[card.Slot] = null;
        }
        else if (Trap == card)
        {
            Trap = null;
        }
        else if (Artifact == card)
        {
            Artifact = null;
        }
    }
}
