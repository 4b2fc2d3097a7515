using System.Security.Cryptography;
using System.Text;

namespace ThreeTemples.Client.Data;

/// <summary>
/// A string cipher: DES in electronic-codebook mode with zero padding, keyed by the first eight characters of the
/// "DES_KEY" setting, Base64 text out; and a repeating-key XOR rendered as upper-case hexadecimal pairs.
/// </summary>
public static class DESAlgorithm
{
    public const string KeySetting = "DES_KEY";

    private static byte[] Key()
    {
        var setting = ConfigData.m_ConfigData.ContainsKey("InitValues_Common") ? ConfigData.GetValue("InitValues_Common", KeySetting, "Value") ?? "" : "";
        return Encoding.UTF8.GetBytes(setting.Length > 8 ? setting[..8] : setting);
    }

    private static DES Cipher()
    {
        var des = DES.Create();
        des.Key = Key();
        return des;
    }

    /// <summary>The text encrypted and written as Base64; the empty text when it cannot be encrypted.</summary>
    public static string Encrypt(string text)
    {
        try
        {
            using var des = Cipher();
            return Convert.ToBase64String(des.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.Zeros));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or FormatException)
        {
            return "";
        }
    }

    /// <summary>The Base64 text decrypted, without the padding's trailing zero characters; the empty text when it cannot be read.</summary>
    public static string Decrypt(string text)
    {
        try
        {
            using var des = Cipher();
            return Encoding.UTF8.GetString(des.DecryptEcb(Convert.FromBase64String(text), PaddingMode.Zeros)).TrimEnd('\0');
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or FormatException)
        {
            return "";
        }
    }

    /// <summary>The text's UTF-8 bytes XORed with the key's bytes over and over, as upper-case hexadecimal pairs joined by "-".</summary>
    public static string Xor(string text)
    {
        var key = Key();
        var bytes = Encoding.UTF8.GetBytes(text);
        if (key.Length > 0)
            for (var i = 0; i < bytes.Length; i++) bytes[i] ^= key[i % key.Length];
        return BitConverter.ToString(bytes);
    }
}
