namespace ThreeTemples.LocalServer.Accounts;

/// <summary>How a login attempt ended.</summary>
internal enum LoginOutcome
{
    /// <summary>The account existed and the password (or guest device) matched.</summary>
    Returning,

    /// <summary>The account was unknown and has been created with its role.</summary>
    Created,

    /// <summary>The password does not match the stored hash.</summary>
    WrongPassword,

    /// <summary>A guest login named a password account, or a password login named a guest account.</summary>
    WrongKind,
}
