namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A command the rules do not allow; the reason goes to the log, never to the client.</summary>
internal sealed class BattleRefusal(string reason) : Exception(reason);
