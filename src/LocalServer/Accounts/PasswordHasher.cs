/*
 * Turns a password into a random salt and a derived hash, and checks a later attempt by deriving
 * again from the salt and count kept with that hash.
 */
using System.Security.Cryptography;

namespace ThreeTemples.LocalServer.Accounts;

/// <summary>Salted PBKDF2 (SHA-256) hashes; the iteration count is stored with each hash.</summary>
internal sealed class PasswordHasher(int iterations = PasswordHasher.DefaultIterations)
{
    public const int DefaultIterations = 100_000;
    private const int SaltSize = 16;
    private const int HashSize = 32;

    public StoredSecret Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return new StoredSecret(salt, Derive(password, salt, iterations), iterations);
    }

    /// <summary>
    /// The secret's own count is used, so hashes made under another setting still verify; a count
    /// of zero or less gives false before Pbkdf2 could throw.
    /// </summary>
    public static bool Verify(string password, StoredSecret secret) =>
        secret.Iterations > 0
        && CryptographicOperations.FixedTimeEquals(Derive(password, secret.Salt, secret.Iterations), secret.Hash);

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, HashSize);
}
