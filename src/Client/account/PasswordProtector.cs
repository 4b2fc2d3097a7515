/*
 * Turns a password into a text that can be stored and back again. Protect obtains the key,
 * creating the key file when needed, and returns a prefix followed by Base64 of nonce, cipher text
 * and tag. Unprotect takes the same layout apart but never creates a key.
 */
using System.Security.Cryptography;
using System.Text;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Account;

/// <summary>
/// The remembered password's protected form: AES-GCM under a key of this user, kept in a file in the persistent
/// folder that only its owner may read. The preference holds nonce, cipher text and tag, never the password.
/// </summary>
public static class PasswordProtector
{
    public const string KeyFileName = "login.key";
    private const string Prefix = "g1:";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16;

    public static string Protect(string password)
    {
        // An empty password has no sealed form and does not cause a key file to be made.
        if (password.Length == 0) return "";
        var plain = Encoding.UTF8.GetBytes(password);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        // An 8-byte password gives 12 + 8 + 16 = 36 bytes, which is 48 Base64 characters after the
        // prefix.
        var sealedBytes = new byte[NonceSize + plain.Length + TagSize];
        using var aes = new AesGcm(Key(create: true)!, TagSize);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceSize, plain.Length), sealedBytes.AsSpan(NonceSize + plain.Length), Aad);
        nonce.CopyTo(sealedBytes, 0);
        return Prefix + Convert.ToBase64String(sealedBytes);
    }

    /// <summary>The password, or "" for a form that is empty, foreign, damaged or sealed under another key.</summary>
    public static string Unprotect(string stored)
    {
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal)) return "";
        var key = Key(create: false);
        if (key == null) return "";
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(stored[Prefix.Length..]);
        }
        catch (FormatException)
        {
            return "";
        }
        // 28 bytes is the shortest possible form; anything less would make the length of the plain
        // array negative.
        if (bytes.Length < NonceSize + TagSize) return "";
        var plain = new byte[bytes.Length - NonceSize - TagSize];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(bytes.AsSpan(0, NonceSize), bytes.AsSpan(NonceSize, plain.Length), bytes.AsSpan(NonceSize + plain.Length), plain, Aad);
        }
        catch (AuthenticationTagMismatchException)
        {
            return "";
        }
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>
    /// Authenticated along with the cipher text but not stored; changing this text makes existing
    /// forms fail the tag check and read as "".
    /// </summary>
    private static readonly byte[] Aad = Encoding.UTF8.GetBytes("LoginPassword");

    private static string KeyPath => Path.Combine(Game.Host.PersistentFolder, KeyFileName);

    /// <summary>
    /// With create set, the result is never null: a missing file, or one that is not exactly 32
    /// bytes, is replaced by a new key. Forms sealed under the earlier key then no longer open.
    /// </summary>
    private static byte[]? Key(bool create)
    {
        var path = KeyPath;
        if (File.Exists(path))
        {
            var key = File.ReadAllBytes(path);
            if (key.Length == KeySize) return key;
            if (!create) return null;
        }
        if (!create) return null;
        var made = RandomNumberGenerator.GetBytes(KeySize);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path, options)) file.Write(made);
        // UnixCreateMode applies only when the file is newly created, so the mode is set again for
        // a file that was overwritten.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return made;
    }
}
