namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>The kind tags a login token may carry.</summary>
public static class LoginTokens
{
    /// <summary>The token of a guest login; the account is then the device's unique identifier.</summary>
    public const string Guest = "TOURIST|";
}
