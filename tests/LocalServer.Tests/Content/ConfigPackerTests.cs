/*
 * Pins down the packed text that ConfigPacker builds from parsed tables, and the byte scrambling
 * applied to a packed file.
 */
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Tests.Content;

public sealed class ConfigPackerTests
{
    [Fact]
    public void WritesNameHeaderKeysAndRowLines()
    {
        // The second row of Lan_A_CN has an empty Text cell, so its line must still open with a
        // tab. Table B has only a key column, so its single row packs to an empty line.
        var a = TsvReader.Read("Lan_A_CN", "ID\tText\tNote\n1\tx\ty\n2\t\tz\n", "a");
        var b = TsvReader.Read("B", "Key\n9\n", "b");
        Assert.Equal(
            "------@Lan_A_CN\nID\tText\tNote\n1\t2\nx\ty\n\tz\n------@B\nKey\n9\n\n",
            ConfigPacker.ToText([a, b]));
    }

    [Theory]
    [InlineData(new byte[] { 7 }, new byte[] { 7 })]
    [InlineData(new byte[] { 1, 5, 2 }, new byte[] { 2, 5, 3 })]
    [InlineData(new byte[] { 1, 2, 3, 4 }, new byte[] { 0, 7, 6, 2 })]
    public void ScrambleMixesHalfOfAShortFile(byte[] data, byte[] scrambled)
    {
        Assert.Equal(scrambled, ConfigPacker.Scramble(data));
    }

    [Fact]
    public void ScrambleOfALongFileTouchesOnlyItsEnds()
    {
        var data = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();
        // The clone keeps data as an unchanged reference, even if Scramble writes into the array
        // it is given. Of the 100 bytes, only 0 to 31 and 68 to 99 may differ.
        var scrambled = ConfigPacker.Scramble((byte[])data.Clone());
        Assert.Equal(data[32..68], scrambled[32..68]);
        Assert.NotEqual(data[..32], scrambled[..32]);
        Assert.NotEqual(data[68..], scrambled[68..]);
    }
}
