/*
 * Drives CheckRes through whole update runs against a fake host: channel settings first, then the
 * md5.txt list, then the files whose digests differ. Host prepares the served content, Run
 * performs one check and returns how often the end callback ran, and FileRequests shows which
 * files were asked for. The fake finishes routines before returning, so assertions can follow a
 * run directly. PathManager, the log and SensitiveMgr are static state, so each test disposes its
 * host.
 */
using System.Security.Cryptography;
using System.Text;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Account;

[Collection(ConfigCollection.Name)]
public sealed class CheckResTests
{
    private const string Channel = "http://cdn.test/channel/1-7.json";
    private const string Res = "http://cdn.test/res";

    /// <summary>
    /// Lower-case hex of the UTF-8 bytes, the form the tests put into md5.txt and expect back from
    /// the saved Md5 map.
    /// </summary>
    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Serves the settings, a list with one "name,md5" line per file, and the files themselves.
    /// Digests come from the given text, so a test that wants a mismatch must serve other content
    /// afterwards.
    /// </summary>
    private static FakeCheckResHost Host(Dictionary<string, string>? files = null, string settings = $$"""{"BundleVer":"1.2.9","ResUrl":"{{Res}}"}""")
    {
        var host = new FakeCheckResHost();
        host.FakeHttp.Serve(Channel, settings);
        files ??= new() { ["ip.txt"] = "1|127.0.0.1|28181|Dawn\n", ["cfg.vrell"] = "packed" };
        host.FakeHttp.Serve($"{Res}/md5.txt", string.Concat(files.Select(f => $"{f.Key},{Md5(f.Value)}\n")));
        foreach (var (name, text) in files)
        {
            host.FakeHttp.Serve($"{Res}/{name}", text);
        }
        return host;
    }

    /// <summary>
    /// Returns 1 when the check reached its end and 0 when a box holds it. Calling it again on the
    /// same host keeps the save and the download folder, which is how a later start is imitated.
    /// </summary>
    private static int Run(FakeCheckResHost host)
    {
        var done = 0;
        var check = new CheckRes(host) { CheckState = host.Statuses.Add };
        check.DownloadChannelUrlFile(() => done++);
        return done;
    }

    /// <summary>
    /// Cuts the query off so that addresses compare exactly, and leaves out md5.txt because the
    /// list is requested apart from the files it names.
    /// </summary>
    private List<string> FileRequests(FakeCheckResHost host) =>
        host.FakeHttp.Requests.Select(r => r.Split('?')[0]).Where(r => r.StartsWith(Res) && !r.EndsWith("md5.txt")).ToList();

    [Fact]
    public void FirstRunFetchesEverythingSecondRunNothingAndAMissingFileHeals()
    {
        using var host = Host();
        Assert.Equal(1, Run(host));
        Assert.Equal(["#10", "#14", "#19", "#20"], host.Statuses);
        Assert.Equal("packed", File.ReadAllText(Path.Combine(host.DownloadFolder, "cfg.vrell")));
        Assert.Equal(2, FileRequests(host).Count);
        // The host's format string receives platform 1 and channel 7 as "1-7", and a fraction such
        // as 0.52 as the r value.
        Assert.Matches(@"^http://cdn\.test/channel/1-7\.json\?r=0\.\d+", host.FakeHttp.Requests[0]);

        host.FakeHttp.Requests.Clear();
        Assert.Equal(1, Run(host));
        Assert.Empty(FileRequests(host));

        // The saved Md5 map still holds the digest of the deleted file, so trusting the map alone
        // would leave the gap. The file's absence has to trigger the download.
        File.Delete(Path.Combine(host.DownloadFolder, "cfg.vrell"));
        host.FakeHttp.Requests.Clear();
        Assert.Equal(1, Run(host));
        Assert.Equal([$"{Res}/cfg.vrell"], FileRequests(host));
        Assert.Empty(host.Boxes);
    }

    [Fact]
    public void ChangedFileIsFetchedAgain()
    {
        using var host = Host();
        Run(host);
        // Only cfg.vrell gets a new digest. The third field and the blank line at the end must
        // neither spoil the entry nor count as files.
        host.FakeHttp.Serve($"{Res}/md5.txt", $"ip.txt,{Md5("1|127.0.0.1|28181|Dawn\n")}\ncfg.vrell,{Md5("new")},extra\n\n");
        host.FakeHttp.Serve($"{Res}/cfg.vrell", "new");
        host.FakeHttp.Requests.Clear();
        Assert.Equal(1, Run(host));
        Assert.Equal([$"{Res}/cfg.vrell"], FileRequests(host));
        Assert.Equal(Md5("new"), host.Save.LoadMap("Md5")["cfg.vrell"]);
    }

    /// <summary>
    /// The paths cover climbing out directly, climbing out through a subfolder, a rooted path, a
    /// backslash, a drive prefix and the bare parent folder.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("sub/../../escape.txt")]
    [InlineData("/etc/escape.txt")]
    [InlineData("sub\\escape.txt")]
    [InlineData("C:escape.txt")]
    [InlineData("..")]
    public void HostileListEntryIsRefusedAndTheRestStillArrives(string path)
    {
        // The good entry follows the refused one, so it arrives only if a refusal skips one line
        // and does not end the run. Its space must become %20 in the address but stay a space on
        // disk.
        using var host = Host(new() { [path] = "evil", ["sub/my file.txt"] = "good" });
        Assert.Equal(1, Run(host));
        Assert.Contains(host.Errors, e => e.Contains("refused") && e.Contains(path));
        Assert.Equal([$"{Res}/sub/my%20file.txt"], FileRequests(host));
        Assert.Equal("good", File.ReadAllText(Path.Combine(host.DownloadFolder, "sub", "my file.txt")));
        Assert.False(File.Exists(Path.Combine(host.Root, "escape.txt")));
        // Searches the whole temp root, so a refused file written under another folder inside it
        // would be noticed too.
        Assert.Single(Directory.GetFiles(host.Root, "*", SearchOption.AllDirectories), f => f.EndsWith(".txt"));
    }

    [Fact]
    public void ListLineWithoutMd5IsLoggedAndSkipped()
    {
        using var host = Host();
        // With \r\n endings the \r must not stick to the digest, or ip.txt would fail its
        // comparison. The line without a comma has no digest to check against.
        host.FakeHttp.Serve($"{Res}/md5.txt", $"nomd5\r\nip.txt,{Md5("1|127.0.0.1|28181|Dawn\n")}\r\n");
        Assert.Equal(1, Run(host));
        Assert.Contains(host.Errors, e => e.Contains("nomd5"));
        Assert.Equal([$"{Res}/ip.txt"], FileRequests(host));
    }

    [Fact]
    public void BytesThatDoNotMatchTheListAreRetriedThenTheBoxRetriesAgain()
    {
        using var host = Host();
        // The list still carries the digest of "packed", so the shorter content fails the
        // comparison on every attempt.
        host.FakeHttp.Serve($"{Res}/cfg.vrell", "truncat");
        Assert.Equal(0, Run(host));
        // Six counts the first request as well as the repeats, all made before the box appears.
        // Nothing of the bad content may stay in the folder or in the Md5 map, since either could
        // make a later run take the file as done.
        Assert.Equal(6, FileRequests(host).Count(r => r.EndsWith("cfg.vrell")));
        Assert.Equal("#21", Assert.Single(host.Boxes).Text);
        Assert.False(File.Exists(Path.Combine(host.DownloadFolder, "cfg.vrell")));
        Assert.False(host.Save.LoadMap("Md5").ContainsKey("cfg.vrell"));

        host.FakeHttp.Serve($"{Res}/cfg.vrell", "packed");
        host.FakeHttp.Requests.Clear();
        // The retry asks for cfg.vrell once and leaves ip.txt alone, because that file already
        // arrived and matched.
        host.PressOk();
        Assert.Equal([$"{Res}/cfg.vrell"], FileRequests(host));
        Assert.Equal("packed", File.ReadAllText(Path.Combine(host.DownloadFolder, "cfg.vrell")));
    }

    [Fact]
    public void UnreachableServerHoldsThePlayerAtTheBoxUntilItAnswers()
    {
        using var host = Host();
        var settings = host.FakeHttp.Routes[Channel];
        // Without a route the settings request cannot succeed; the route is kept aside so that the
        // server can come back later in the test.
        host.FakeHttp.Routes.Remove(Channel);
        var done = 0;
        var check = new CheckRes(host);
        check.DownloadChannelUrlFile(() => done++);
        Assert.Equal("#11", Assert.Single(host.Boxes).Text);
        host.PressOk();
        // PressOk empties Boxes before it runs the action, so this single box is a new one from
        // the second failed attempt.
        Assert.Equal("#11", Assert.Single(host.Boxes).Text);
        host.FakeHttp.Routes[Channel] = settings;
        host.PressOk();
        Assert.Equal(1, done);
        Assert.Empty(host.Boxes);
    }

    /// <summary>
    /// In order: no version, a part that is no number, only two parts, no content address, an empty
    /// notice, a JSON array in place of an object, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"ResUrl":"http://cdn.test/res"}""")]
    [InlineData("""{"BundleVer":"1.x","ResUrl":"http://cdn.test/res"}""")]
    [InlineData("""{"BundleVer":"1.2","ResUrl":"http://cdn.test/res"}""")]
    [InlineData("""{"BundleVer":"1.2.9"}""")]
    [InlineData("""{"BundleVer":"1.2.9","ResUrl":"http://cdn.test/res","Message":[]}""")]
    [InlineData("""["not", "an", "object"]""")]
    [InlineData("<html>")]
    public void MalformedSettingsShowTheRetryBox(string settings)
    {
        using var host = Host(settings: settings);
        Assert.Equal(0, Run(host));
        Assert.Equal("#11", Assert.Single(host.Boxes).Text);
        Assert.NotEmpty(host.Errors);
    }

    /// <summary>
    /// Text order would place 1.2.10 before 1.2.9 and 1.3.0 after 1.10.0; by numbers 10 &gt; 9 and
    /// 3 &lt; 10 reverse both. The two-part 1.2 counts as not older than 1.2.5.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", false)]
    [InlineData("1.3.0", "1.10.0", true)]
    [InlineData("1.2", "1.2.5", false)]
    [InlineData("1.2.9", "1.2.9", false)]
    [InlineData("2.0.0", "1.99.99", false)]
    public void VersionsCompareAsNumbers(string application, string channel, bool older)
    {
        Assert.Equal(older ? CheckRes.VersionOrder.Older : CheckRes.VersionOrder.NotOlder, CheckRes.CompareVersions(application, channel));
    }

    /// <summary>
    /// Absolute http and https addresses open and then exit the application. Anything else, the
    /// empty string included, shows the other box, whose OK does neither.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/app", "#17", true)]
    [InlineData("http://store.test/app", "#17", true)]
    [InlineData("", "#18", false)]
    [InlineData("file:///etc/passwd", "#18", false)]
    [InlineData("javascript:alert(1)", "#18", false)]
    [InlineData("store.test/app", "#18", false)]
    public void UpgradeOpensOnlyWebAddresses(string url, string box, bool opens)
    {
        // Version 1.3.0 is above the host's 1.2.10, which makes the run stop at the upgrade box
        // before any content is fetched.
        using var host = Host(settings: $$"""{"BundleVer":"1.3.0","UpgradeUrl":"{{url}}","ResUrl":"{{Res}}"}""");
        Assert.Equal(0, Run(host));
        Assert.Equal(box, host.Boxes.Single().Text);
        host.PressOk();
        Assert.Equal(opens, host.Exited);
        Assert.Equal(opens ? [url] : [], host.Opened);
    }

    /// <summary>
    /// A notice without a version list holds everyone. With a list it holds only the versions
    /// named, so the host's 1.2.10 is held by the second case and passes the third.
    /// </summary>
    [Theory]
    [InlineData("""["Closed for repairs"]""", true)]
    [InlineData("""["Closed for repairs", ["1.0.0", "1.2.10"]]""", true)]
    [InlineData("""["Closed for repairs", ["1.0.0"]]""", false)]
    public void NoticeHoldsTheVersionsItNames(string message, bool held)
    {
        using var host = Host(settings: $$"""{"BundleVer":"1.2.9","Message":{{message}},"ResUrl":"{{Res}}"}""");
        Assert.Equal(held ? 0 : 1, Run(host));
        Assert.Equal(held ? ["Closed for repairs"] : [], host.Boxes.Select(b => b.Text));
    }

    [Fact]
    public void TestVersionTakesItsOwnContentAndChannelFlagsApply()
    {
        // TestVer equals the host's version 1.2.10, so the content address comes from TestResUrl
        // and not from ResUrl.
        using var host = Host(settings: $$"""{"BundleVer":"1.2.9","TestVer":"1.2.10","TestResUrl":"http://test.test/res","ResUrl":"{{Res}}","Qarn_control":false,"Sensitive":"x,,y"}""");
        // The list is static, so it is emptied before the run and again at the end to keep its
        // words out of other tests.
        SensitiveMgr.sensitiveList.Clear();
        // An empty list names no files, and the run still counts as complete.
        host.FakeHttp.Serve("http://test.test/res/md5.txt", "");
        Assert.Equal(1, Run(host));
        Assert.Contains(host.FakeHttp.Requests, r => r.StartsWith("http://test.test/res/md5.txt?t="));
        Assert.True(host.QarnShown);
        // The empty piece between the two commas is kept as an entry of its own.
        Assert.Equal(["x", "", "y"], SensitiveMgr.sensitiveList);
        SensitiveMgr.sensitiveList.Clear();
    }
}
