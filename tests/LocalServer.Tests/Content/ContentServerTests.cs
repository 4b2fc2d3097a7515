/*
 * Starts the content server over HTTP and follows the path a client takes: settings first, then
 * the file list at the address the settings name, then the files themselves. A second test loads
 * the content folder alone, so a table that the loader refuses fails there without a server
 * running.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Tests.Content;

public sealed class ContentServerTests
{
    [Fact]
    public async Task ServesSettingsListAndFilesOnLoopback()
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        // Port 0 lets the system pick a free port, so the addresses below are read from the
        // running server. The one server entry passed here comes back as the line of ip.txt.
        await using var server = await ContentServer.StartAsync(content, 0, [new("1", "127.0.0.1", 4321, "Dawn Temple")]);
        using var http = new HttpClient();
        Assert.StartsWith("http://127.0.0.1:", server.BaseUrl);

        var settings = JsonNode.Parse(await http.GetStringAsync($"{server.BaseUrl}/channel/1-1.json?r=0.25"))!;
        Assert.Equal(server.ResUrl, (string?)settings["ResUrl"]);
        Assert.Equal(ContentServer.BundleVersion, (string?)settings["BundleVer"]);

        var list = await http.GetStringAsync($"{server.ResUrl}/md5.txt?t=0.5");
        var entries = list.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split(',')).ToList();
        // The names are sorted before comparing, so the order of lines in md5.txt is not part of
        // the check.
        Assert.Equal(["cfg.vrell", "ip.txt"], entries.Select(e => e[0]).Order());
        foreach (var entry in entries)
        {
            var bytes = await http.GetByteArrayAsync($"{server.ResUrl}/{entry[0]}?t=0.5");
            // The second field of a list line must be the lowercase hex MD5 of exactly the bytes
            // served under that name.
            Assert.Equal(entry[1], Convert.ToHexStringLower(MD5.HashData(bytes)));
        }
        Assert.Equal("1|127.0.0.1|4321|Dawn Temple\n", await http.GetStringAsync($"{server.ResUrl}/ip.txt"));

        // The slashes are percent-encoded so that the HTTP client does not fold the ".." away
        // before sending. The path names a content table, which must not be reachable through the
        // resource address.
        using var missing = await http.GetAsync($"{server.ResUrl}/..%2Ftables%2FInitValues_Common.tsv");
        Assert.Equal(System.Net.HttpStatusCode.NotFound, missing.StatusCode);
    }

    [Fact]
    public void EveryContentTableIsAccepted()
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        Assert.Contains("InitValues_Common", content.Tables.Keys);
        Assert.Contains("Lan_StaticText_Client_EN", content.Tables.Keys);
        Assert.NotEmpty(content.PackedConfig);
    }
}
