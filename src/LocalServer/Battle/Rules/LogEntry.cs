using System.Globalization;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// One line of the battle log: whose, what kind (0 upgrade, 1 card played or attacking, 2 trap sprung, 5 fatigue)
/// and which card; an upgrade names its area instead, and fatigue its count, which the client's detail view shows.
/// The groups name what the event touched and by how much, filled in once the event has run its course.
/// </summary>
internal sealed record LogEntry(int Side, int Kind, string CardId, int HealthKind, int Change)
{
    public const int Upgrade = 0;
    public const int Card = 1;
    public const int TrapSprung = 2;
    public const int FatigueKind = 5;

    public List<LogGroup> Groups { get; } = [];

    /// <summary>An upgrade: the area's index, its element and its new level joined by "_".</summary>
    public static LogEntry Upgraded(int side, BattleArea area) =>
        new(side, Upgrade, string.Create(CultureInfo.InvariantCulture, $"{area.Index}_{area.Element}_{area.Level}"), 0, 0);

    /// <summary>Fatigue: the count of empty draws so far, and the health it cost.</summary>
    public static LogEntry Fatigued(int side, int count) =>
        new(side, FatigueKind, count.ToString(CultureInfo.InvariantCulture), 0, -count);
}
