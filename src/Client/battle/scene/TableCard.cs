namespace ThreeTemples.Client.Battle.Scene;

/// <summary>What troops, traps and artifacts on the board share: their area and slot, target lift and move mark.</summary>
public abstract class TableCard : CardBase
{
    public string CardID { get; set; } = "0";

    /// <summary>The area 0 to 2 of the card's side in which it stands.</summary>
    public int AreaIndex { get; set; }

    /// <summary>Troops 0 to n-1 in the area's list, the trap 3, the artifact 4.</summary>
    public int CardIndex { get; set; }

    private bool _isChain;
    private bool _isToMove;

    public bool IsChain
    {
        get => _isChain;
        set
        {
            _isChain = value;
            Unbuilt.Warn("TableCard.IsChain");
        }
    }

    // Filled by the board card base: the lift and the move mark.
    public bool IsToMove
    {
        get => _isToMove;
        set
        {
            _isToMove = value;
            Unbuilt.Warn("TableCard.IsToMove");
        }
    }
}
