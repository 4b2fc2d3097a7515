/*
 * Feeds broken input to the table parser and to both bzip2 decoders, and expects
 * InvalidDataException each time. The parser tests start from a registry that already holds a
 * table, so an empty one afterwards shows that a failed parse keeps neither old nor partial data.
 * The decoder test also compares the two implementations on intact data.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Data;

[Collection(ConfigCollection.Name)]
public sealed class ConfigDamageTests
{
    private const string Good = "------@T\nID\tV\n1\nx\n";

    /// <summary>
    /// The parser expects bzip2 data scrambled once. The "unscrambled" bytes are spoilt by the
    /// parser's own decryption, and the ones scrambled twice are still scrambled after it.
    /// </summary>
    public static TheoryData<string, byte[]?> NotABzip2Stream() => new()
    {
        { "no bytes", null },
        { "empty", [] },
        { "plain text", "------@T\nID\n1\n\n"u8.ToArray() },
        { "unscrambled", ConfigFixture.Compress(Good) },
        { "truncated", ConfigFixture.Pack(Good)[..20] },
        { "scrambled twice", Scrambled(ConfigFixture.Pack(Good)) },
    };

    [Theory]
    [MemberData(nameof(NotABzip2Stream))]
    public void DamagedFileFailsWholeAndLeavesTheRegistryEmpty(string name, byte[]? bytes)
    {
        using var fx = new ConfigFixture();
        fx.Load("------@Old\nID\n1\n\n");
        var error = Assert.Throws<InvalidDataException>(() => ConfigData.ParseConfig(bytes, false));
        Assert.False(string.IsNullOrEmpty(error.Message), name);
        Assert.Empty(ConfigData.m_ConfigData);
    }

    /// <summary>
    /// Works in place and returns the same array, so the caller must pass one it owns.
    /// </summary>
    private static byte[] Scrambled(byte[] bytes)
    {
        EncryptTool.Encrypt(bytes, ConfigData.ConfigEncryptLen, 0);
        return bytes;
    }
}

public sealed class Bzip2Tests
{
    [Fact]
    public void SystemAndManagedDecodersAgreeAndRefuseTheSameDamage()
    {
        var text = string.Concat(Enumerable.Range(0, 5000).Select(i => $"row {i}\t温度\n"));
        var packed = ConfigFixture.Compress(text);
        Assert.True(NativeBzip2.Available, "libbz2 is on every machine the game is built on");
        Assert.Equal(Bzip2.Managed(packed), NativeBzip2.Decompress(packed));
        Assert.Equal(text, ConfigData.Decompress(packed));
        // Half a stream, a stream without its four-byte bzip2 header, and bytes that were never
        // bzip2.
        foreach (var damaged in new[] { packed[..(packed.Length / 2)], packed[4..], new byte[] { 1, 2, 3 } })
        {
            Assert.Throws<InvalidDataException>(() => NativeBzip2.Decompress(damaged));
            Assert.Throws<InvalidDataException>(() => Bzip2.Managed(damaged));
        }
    }
}
