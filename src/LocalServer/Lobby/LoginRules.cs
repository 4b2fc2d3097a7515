namespace ThreeTemples.LocalServer.Lobby;

/// <summary>What the server accepts as account names, passwords and device ids.</summary>
internal static class LoginRules
{
    /// <summary>The token that marks a guest login; the account is then the device id.</summary>
    public const string GuestToken = "TOURIST|";

    public const int MaxNameLength = 64;
    public const int MaxPasswordLength = 128;
    public const int MaxDeviceIdLength = 128;
    public const int MaxRoleIdLength = 32;

    public static bool IsName(string text, int maxLength) =>
        text.Length is > 0 && text.Length <= maxLength && !text.Any(char.IsControl) && text.Trim().Length == text.Length;

    public static bool IsPassword(string text) => text.Length is > 0 and <= MaxPasswordLength;
}
