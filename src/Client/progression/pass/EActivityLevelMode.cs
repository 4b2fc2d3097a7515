namespace ThreeTemples.Client.Progression.Pass;

/// <summary>Which award of a battle-pass column an item shows: the normal one or the one the ticket unlocks.</summary>
public enum EActivityLevelMode
{
    NormalMode = 0,
    AdvancedMode = 1,
}
