namespace ThreeTemples.Client.Modes;

/// <summary>The battle kind chosen on the deck choice; it travels only inside the client.</summary>
public enum EPvpSelectMode
{
    BattlePVPMode = 0,
    BattlePVEMode = 1,
    BattleGuideMode = 2,
}
