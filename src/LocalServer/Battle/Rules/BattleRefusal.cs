namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A command the rules do not allow; the reason goes to the log, never to the client.</summary>
internal sealed class BattleRefusal(string reason, string? seatedRole = null) : Exception(reason)
{
    /// <summary>The battle was refused because a role in it plays, or is being seated in, another.</summary>
    public bool AlreadySeated => seatedRole is not null;

    /// <summary>The role that plays, or is being seated in, another battle, when that was the reason.</summary>
    public string? SeatedRole => seatedRole;
}
