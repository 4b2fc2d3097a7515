namespace ThreeTemples.LocalServer.Accounts;

/// <summary>The outcome of a login and, when it succeeded, the role.</summary>
internal sealed record LoginResult(LoginOutcome Outcome, Role? Role = null)
{
    public bool Succeeded => Role is not null;
}
