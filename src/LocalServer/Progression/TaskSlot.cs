namespace ThreeTemples.LocalServer.Progression;

/// <summary>A role's task in one slot today, and the seconds the first-win slot still waits.</summary>
internal sealed record TaskSlot(int Index, int TaskId, int Progress, int State, long SecondsLeft = 0)
{
    public bool Done => State != 0;
}
