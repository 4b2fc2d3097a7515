/*
 * Checks that TsvReader turns tab-separated text into a table keyed by its first column, and that
 * bad text raises a ContentException naming the file and line.
 */
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Tests.Content;

public sealed class TsvReaderTests
{
    [Theory]
    [InlineData("ID\tName\n1\ta\n1\tb\n", 3, "duplicate key \"1\"")]
    [InlineData("ID\tName\tName\n1\ta\tb\n", 1, "duplicate column \"Name\"")]
    [InlineData("ID\tName\n1\ta\n2\n", 3, "1 cells where the header has 2")]
    [InlineData("ID\tName\n1\ta\tb\n", 2, "3 cells where the header has 2")]
    [InlineData("ID\tName\n", 2, "at least one row")]
    [InlineData("", 1, "no header row")]
    [InlineData("ID\tName\n1\t------@Evil\n", 2, "table marker")]
    [InlineData("ID\tName\n1\ta\rb\n", 2, "carriage return")]
    public void RefusesWhatThePackedFileCannotCarryWithFileAndLine(string text, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => TsvReader.Read("T", text, "tables/T.tsv"));
        Assert.Equal(line, error.Line);
        Assert.StartsWith($"tables/T.tsv:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ReadsRowsInOrderWithCrLfAndByteOrderMark()
    {
        var table = TsvReader.Read("T", "\uFEFFID\tName\r\n2\tb#rc\r\n1\t\r\n", "T.tsv");
        Assert.Equal(["ID", "Name"], table.Columns);
        Assert.Equal(["2", "1"], table.Rows.Select(r => r[0]));
        Assert.Equal("b#rc", table.Get("2", "Name"));
        Assert.Equal("", table.Get("1", "Name"));
        // An unknown key gives null, while an empty cell gives an empty string; callers can tell
        // the two apart.
        Assert.Null(table.Get("3", "Name"));
    }
}
