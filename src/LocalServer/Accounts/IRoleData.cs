namespace ThreeTemples.LocalServer.Accounts;

/// <summary>Data that another part of the server keeps beside each role, in the store's file and transactions.</summary>
internal interface IRoleData
{
    /// <summary>Creates its tables; runs inside the transaction that opens the store.</summary>
    void CreateSchema(AccountStore store);

    /// <summary>Gives a new role its starting data; runs inside the command that creates the role.</summary>
    void SeedRole(AccountStore store, string roleId, bool english);
}
