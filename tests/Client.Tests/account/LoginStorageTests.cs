/*
 * Covers what the login screen keeps between starts: the server list with the last server used,
 * the sealed password, and the notice files. Each test gets its own ClientEngine, whose
 * preferences and persistent folder hold that data. The shared rule is that damaged or missing
 * data yields an empty or null result and no exception.
 */
using System.Text;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Account;

[Collection("client engine")]
public sealed class LoginStorageTests : IDisposable
{
    private readonly ClientEngine _engine = new();

    public LoginStorageTests()
    {
        var node = new Node("Sockets");
        _engine.Scene.Add(node);
        node.AddComponent<SocketHandler>().Init(2);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// An empty or unknown remembered name falls back to the first server in the file. The last
    /// case drops a line with too few fields, a port that is no number, and 70000, which is above
    /// the highest port 65535.
    /// </summary>
    [Theory]
    [InlineData("A|127.0.0.1|1|Dawn\nB|127.0.0.1|2|Dusk", "", "A", "A,B")]
    [InlineData("A|127.0.0.1|1|Dawn\r\nB|127.0.0.1|2|Dusk\r\n", "B", "B", "A,B")]
    [InlineData("A|127.0.0.1|1|Dawn\n\n\nB|127.0.0.1|2|Dusk\n", "Z", "A", "A,B")]
    [InlineData("\r\nA|127.0.0.1|1|Dawn\nshort|line\nB|127.0.0.1|port|Dusk\nC|127.0.0.1|70000|Far", "", "A", "A")]
    public void The_server_list_keeps_file_order_and_skips_lines_that_are_no_server(string text, string remembered, string current, string rows)
    {
        _engine.Host.Preferences.SetString(IpData.LastLoginServerKey, remembered);
        IpData.LoadIp(text);

        Assert.Equal(current, IpData.GetCurServerData()![0]);
        // GetServerList holds the rows last to first, so they are reversed here to compare with
        // the order in the file.
        Assert.Equal(rows, string.Join(",", IpData.GetServerList().AsEnumerable().Reverse().Select(e => e[0])));
    }

    [Fact]
    public void A_chosen_server_is_remembered_only_by_a_successful_login()
    {
        IpData.LoadIp("A|127.0.0.1|1|Dawn\nB|127.0.0.1|2|Dusk");
        // Index 0 means the last line of the file, B, because the list is in reverse order.
        IpData.SetCurServerData(0);
        Assert.Equal("B", IpData.GetCurServerData()![0]);
        // Choosing alone must not write the preference; only WriteLastServerIndex does, so a
        // server whose login failed is not remembered.
        Assert.False(_engine.Host.Preferences.HasKey(IpData.LastLoginServerKey));
        IpData.WriteLastServerIndex();
        Assert.Equal("B", _engine.Host.Preferences.GetString(IpData.LastLoginServerKey));
    }

    [Fact]
    public void The_remembered_password_is_sealed_and_a_damaged_form_reads_as_empty()
    {
        var stored = PasswordProtector.Protect("dawn-temple-7");
        Assert.DoesNotContain("dawn", stored);
        Assert.Equal("dawn-temple-7", PasswordProtector.Unprotect(stored));
        // Sealing the same password twice gives different text, so stored forms cannot be compared
        // to compare passwords.
        Assert.NotEqual(stored, PasswordProtector.Protect("dawn-temple-7"));

        // Swaps one character for a different one and keeps the length. Base64 padding fills at
        // most the last two places, so the fourth from the end carries data.
        var tampered = stored[..^4] + (stored[^4] == 'A' ? "B" : "A") + stored[^3..];
        Assert.Equal("", PasswordProtector.Unprotect(tampered));
        Assert.Equal("", PasswordProtector.Unprotect("dawn-temple-7"));
        Assert.Equal("", PasswordProtector.Unprotect("g1:not base64!"));

        var key = Path.Combine(_engine.Host.PersistentFolder, PasswordProtector.KeyFileName);
        // File modes exist only on Unix, and GetUnixFileMode throws on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
        // Swapping the key file must make the old form unreadable at once, which also requires the
        // key to be read from disk again on each call.
        File.WriteAllBytes(key, new byte[32]);
        Assert.Equal("", PasswordProtector.Unprotect(stored));
    }

    /// <summary>
    /// The array holds Chinese at 0 and English at 1. A chosen entry that is no string gives an
    /// empty text, while broken JSON or a value that is no array gives null.
    /// </summary>
    [Theory]
    [InlineData("[\"公告\",\"Notice\"]", true, "Notice")]
    [InlineData("[\"公告\",\"Notice\"]", false, "公告")]
    [InlineData("[\"公告\",7]", true, "")]
    [InlineData("[\"公告\"", true, null)]
    [InlineData("{\"a\":1}", true, null)]
    [InlineData("\u0000\u0001", false, null)]
    public void A_login_notice_that_cannot_be_read_counts_as_none(string content, bool english, string? expected)
    {
        var path = Path.Combine(_engine.Host.PersistentFolder, "webtex.txt");
        // Encoding.UTF8 writes a byte order mark here, so the reader has to accept one in front of
        // the JSON.
        File.WriteAllText(path, content, Encoding.UTF8);
        Assert.Equal(expected, LoginPanel.ReadNoticeText(path, english));

        var picture = Path.Combine(_engine.Host.PersistentFolder, "webimg.png");
        File.WriteAllBytes(picture, Encoding.UTF8.GetBytes(content));
        Assert.Null(LoginPanel.ReadNoticePicture(picture));
        Assert.Null(LoginPanel.ReadNoticeText(path + ".missing", english));
    }
}
