namespace ThreeTemples.LocalServer.Adventure;

/// <summary>Static-text keys of the adventure's refusals, shown in a message box.</summary>
internal static class AdventureTextKeys
{
    public const int NotOffered = 87101;
    public const int NoRun = 87102;
    public const int BattleNotStarted = 87103;
}
