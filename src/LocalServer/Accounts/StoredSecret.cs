namespace ThreeTemples.LocalServer.Accounts;

/// <summary>What the store keeps of a password: never the password itself.</summary>
internal sealed record StoredSecret(byte[] Salt, byte[] Hash, int Iterations);
