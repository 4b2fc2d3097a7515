namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>One line of the battle log: whose, what kind (0 upgrade, 1 card, 5 fatigue) and which card.</summary>
internal sealed record LogEntry(int Side, int Kind, string CardId, int HealthKind, int Change)
{
    public const int Upgrade = 0;
    public const int Card = 1;
    public const int FatigueKind = 5;
}
