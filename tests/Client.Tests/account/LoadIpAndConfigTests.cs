/*
 * Checks how LoadIpAndConfig hands the server list and the packed tables to their parsers, from
 * the download folder or from the shipped one. Put lays out the files, Load runs the loader once
 * and returns the end count with the failure messages. A FakeCheckResHost must exist before the
 * first Put, since its constructor sets the folders that PathManager returns.
 */
using System.Text;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Account;

[Collection(ConfigCollection.Name)]
public sealed class LoadIpAndConfigTests
{
    private static readonly byte[] Config = ConfigFixture.Pack("------@T\nID\n1\n\n");

    /// <summary>
    /// A good load gives Done 1. The host runs routines at once, so both results are final when
    /// this returns.
    /// </summary>
    private static (int Done, List<string> Failed) Load(FakeCheckResHost host)
    {
        var done = 0;
        var failed = new List<string>();
        var load = new LoadIpAndConfig(host) { CheckState = host.Statuses.Add, LoadConfigIpFailedFunc = failed.Add };
        load.LoadConfigIp(() => done++);
        return (done, failed);
    }

    private static void Put(string folder, string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    /// <summary>
    /// The first case puts the bytes EF BB BF in front of the text, the second has none; both must
    /// reach the parser as the same string.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF1|h|1|n\n")]
    [InlineData("1|h|1|n\n")]
    public void DownloadedListReachesItsParserWithoutAByteOrderMark(string ip)
    {
        using var host = new FakeCheckResHost();
        using var registry = new ConfigFixture();
        Put(PathManager.GetPersistentPath(), "ip.txt", Encoding.UTF8.GetBytes(ip));
        Put(PathManager.GetPersistentPath(), "cfg.vrell", (byte[])Config.Clone());
        // A different shipped list lies beside the downloaded one, so LoadedIp shows which of the
        // two was read.
        Put(PathManager.GetStreamingPath(), "ip.txt", "9|shipped|9|x\n"u8.ToArray());
        Assert.Equal(1, Load(host).Done);
        Assert.Equal(["1|h|1|n\n"], host.LoadedIp);
        Assert.Equal(["#23", "#24"], host.Statuses);
        Assert.True(ConfigData.GetValue("T").HasRow("1"));
        Assert.Empty(host.FakeHttp.Requests);
    }

    /// <summary>
    /// The second case starts with two equal characters: dropping the first character without
    /// looking would turn 11 into 1 and still leave a plausible row.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF1|h|1|n\n", "1|h|1|n\n")]
    [InlineData("11|h|1|n\n", "11|h|1|n\n")]
    public void ShippedListLosesOnlyAByteOrderMark(string ip, string parsed)
    {
        using var host = new FakeCheckResHost { DynamicRes = false };
        using var registry = new ConfigFixture();
        Put(PathManager.GetStreamingPath(), "ip.txt", Encoding.UTF8.GetBytes(ip));
        Put(PathManager.GetStreamingPath(), "cfg.vrell", (byte[])Config.Clone());
        host.FakeHttp.Routes.Clear();
        foreach (var name in new[] { "ip.txt", "cfg.vrell" })
        {
            var file = Path.Combine(PathManager.GetStreamingPath(), name);
            // With DynamicRes off the shipped files are read through IHttp, so each is served
            // under the file address made from its full path.
            host.FakeHttp.Serve(new Uri(Path.GetFullPath(file)).AbsoluteUri, File.ReadAllBytes(file));
        }
        Assert.Equal(1, Load(host).Done);
        Assert.Equal([parsed], host.LoadedIp);
    }

    [Fact]
    public void ParserFailuresAreReportedAndTheEndIsNotCalled()
    {
        using var host = new FakeCheckResHost();
        using var registry = new ConfigFixture();
        // These bytes are no valid pack, so the load fails in the table parser while the default
        // IpParser accepts everything.
        Put(PathManager.GetPersistentPath(), "cfg.vrell", "not packed"u8.ToArray());
        var (done, failed) = Load(host);
        Assert.Equal(0, done);
        Assert.Single(failed);
        Assert.NotEmpty(registry.Errors);

        host.IpParser = _ => throw new InvalidOperationException("no server in the list");
        // The pack is good this time, which leaves the list parser as the cause. Its exception
        // message must come through unchanged, and no tables may stay registered after the
        // failure.
        Put(PathManager.GetPersistentPath(), "cfg.vrell", (byte[])Config.Clone());
        (done, failed) = Load(host);
        Assert.Equal(0, done);
        Assert.Equal(["no server in the list"], failed);
        Assert.Empty(ConfigData.m_ConfigData);
    }

    [Theory]
    [InlineData(true, "Texture/Language/English/Battle/Turn")]
    [InlineData(false, "Texture/Language/Chinese/Battle/Turn")]
    public void LanguagePicturePath(bool english, string path)
    {
        Assert.Equal(path, PathManager.GetLanTexture("Battle/Turn", english));
    }
}
