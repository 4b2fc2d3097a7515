namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Static-text keys of the refusals that the server shows in a message box.</summary>
internal static class TextKeys
{
    public const int WrongPassword = 15002;
    public const int InvalidLogin = 15003;
    public const int WrongAccountKind = 15004;
    public const int GmRefused = 15005;
    public const int GmFailed = 15006;
    public const int BattleLoginRefused = 15007;
    public const int HiddenCharacter = 15008;
    public const int GuideBattleRefused = 15009;
    public const int TooManyGuests = 15010;
    public const int SensitiveName = 30138;
    public const int NameTaken = 81024;
    public const int NameLength = 81025;
}
