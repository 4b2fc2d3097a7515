namespace ThreeTemples.LocalServer.Battle;

/// <summary>Static-text keys the battle side shows in a message box.</summary>
internal static class BattleTextKeys
{
    public const int BattleNotStarted = 15201;
    public const int InBattleAlready = 15202;
    public const int LostToRestart = 15203;
    public const int OpponentNeverJoined = 15204;
    public const int OpponentInBattle = 15205;
}
