namespace ThreeTemples.LocalServer.Arena;

/// <summary>Static-text keys of the arena's refusals, shown in a message box.</summary>
internal static class ArenaTextKeys
{
    public const int NoTicket = 87001;
    public const int NotEnoughGold = 87002;
    public const int RunGoesOn = 87003;
    public const int PickNotOffered = 87004;
    public const int NoRun = 87005;
    public const int BattleNotStarted = 87006;
}
