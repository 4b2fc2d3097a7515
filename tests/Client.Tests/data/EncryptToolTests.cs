/*
 * Checks the byte scramble used on packed tables: that decrypting restores the input, and which
 * bytes are touched. The scramble changes the array in place, so each test works on a clone and
 * compares it with the untouched input.
 */
using CsCheck;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tests.Data;

public sealed class EncryptToolTests
{
    [Fact]
    public void DecryptUndoesEncryptForEveryLength()
    {
        // The ranges include empty data, a length of 0 and lengths above half the data, where the
        // two ends would overlap.
        Gen.Byte.Array[0, 200].Select(Gen.Int[0, 40]).Sample((data, len) =>
        {
            var copy = (byte[])data.Clone();
            EncryptTool.Encrypt(copy, len, 0);
            EncryptTool.Decrypt(copy, len, 0);
            return copy.AsSpan().SequenceEqual(data);
        });
    }

    /// <summary>
    /// Asked for 32 bytes, each end is limited to half the array: one byte stays as it is, and of
    /// three the middle 5 stays.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 7 }, new byte[] { 7 })]
    [InlineData(new byte[] { 1, 5, 2 }, new byte[] { 2, 5, 3 })]
    [InlineData(new byte[] { 1, 2, 3, 4 }, new byte[] { 0, 7, 6, 2 })]
    public void ShortFilesMixHalfTheirLength(byte[] data, byte[] scrambled)
    {
        var copy = (byte[])data.Clone();
        EncryptTool.Encrypt(copy, 32, 0);
        Assert.Equal(scrambled, copy);
    }

    [Fact]
    public void LongFilesLeaveTheMiddleAlone()
    {
        var data = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();
        var copy = (byte[])data.Clone();
        EncryptTool.Encrypt(copy, 32, 0);
        Assert.Equal(data[32..68], copy[32..68]);
        Assert.NotEqual(data[..32], copy[..32]);
        Assert.NotEqual(data[68..], copy[68..]);
    }
}
