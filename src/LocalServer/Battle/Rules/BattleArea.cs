namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// One of a side's three areas: its level, element, troops, trap and artifact. The troops stand in a row with no
/// gaps, their slot being their place in it: a troop that leaves closes the row up, a new one joins at its end.
/// </summary>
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

    private readonly List<BattleCard> _troops = [];

    /// <summary>The troops of the area in slot order.</summary>
    public IReadOnlyList<BattleCard> Troops => _troops;

    public BattleCard? Trap { get; set; }

    public BattleCard? Artifact { get; set; }

    /// <summary>True while an enemy effect keeps its player from playing troops here.</summary>
    public bool TroopsBarred { get; set; }

    /// <summary>Troop slots in use at this level: an open area holds one troop, a temple three.</summary>
    public int TroopSlots => Level switch { Open => 1, Temple => 3, _ => 0 };

    /// <summary>True while another troop fits: the area is open and its row is not full.</summary>
    public bool HasRoom => _troops.Count < TroopSlots;

    /// <summary>The slot a troop joining the row takes.</summary>
    public int NextSlot => _troops.Count;

    public IEnumerable<BattleCard> LiveTroops => _troops;

    public IEnumerable<BattleCard> Cards => LiveTroops.Concat(new[] { Trap, Artifact }.OfType<BattleCard>());

    public BattleCard? At(int slot) => slot switch
    {
        >= 0 and < 3 => slot < _troops.Count ? _troops[slot] : null,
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
                // A troop put beyond the row's end joins it at the end; one put on a taken slot takes that troop's place.
                if (slot < _troops.Count)
                {
                    _troops[slot] = card;
                }
                else
                {
                    _troops.Add(card);
                }
                Renumber();
                (card.Area, card.Place) = (Index, CardPlace.Board);
                return;
        }
        (card.Area, card.Slot, card.Place) = (Index, slot, CardPlace.Board);
    }

    public void Remove(BattleCard card)
    {
        if (_troops.Remove(card))
        {
            Renumber();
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

    private void Renumber()
    {
        for (var i = 0; i < _troops.Count; i++)
        {
            _troops[i].Slot = i;
            _troops[i].Area = Index;
        }
    }
}
