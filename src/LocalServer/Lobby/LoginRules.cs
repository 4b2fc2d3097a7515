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
        IsPassword(text, maxLength) && !text.Any(char.IsControl) && text.Trim().Length == text.Length;

    public static bool IsPassword(string text, int maxLength = MaxPasswordLength) =>
        text.Length > 0 && text.Length <= maxLength && IsWellFormed(text);

    /// <summary>Whether every surrogate is paired: the wire carries UTF-16 units one by one, the store UTF-8.</summary>
    public static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }
        return true;
    }
}
