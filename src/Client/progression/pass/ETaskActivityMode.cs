namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The battle-pass track a screen shows or an event names.</summary>
public enum ETaskActivityMode
{
    WeekActivity = 0,
    SeasonActivity = 1,
}
