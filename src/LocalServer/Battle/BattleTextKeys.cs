namespace ThreeTemples.LocalServer.Battle;

/// <summary>Static-text keys the battle side shows in a message box.</summary>
internal static class BattleTextKeys
{
    public const int BattleNotStarted = 15201;
}
