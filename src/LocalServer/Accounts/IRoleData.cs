namespace ThreeTemples.LocalServer.Accounts;

/// <summary>Data that another part of the server keeps beside each role, in the store's file and transactions.</summary>
internal interface IRoleData
{
    /// <summary>Creates its tables; runs inside the transaction that opens the store.</summary>
    void CreateSchema(AccountStore store);

    /// <summary>Gives a new role its starting data; runs inside the command that creates the role.</summary>
    void SeedRole(AccountStore store, string roleId, bool english);

    /// <summary>
    /// A role that exists logs in, in the language the client plays in now: what the role was given in a language
    /// and has not changed since may follow it. Runs inside the command that records the login.
    /// </summary>
    void LoggedIn(AccountStore store, string roleId, bool english)
    {
    }
}
