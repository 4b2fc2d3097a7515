namespace ThreeTemples.LocalServer.Accounts;

/// <summary>What came of a new role's choice of nickname and nationality.</summary>
internal enum NamingOutcome
{
    Named,
    Taken,
    AlreadyNamed,
}
