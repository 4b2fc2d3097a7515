/*
 * Runs the update check and the local load through StartupDriver, without the real panel, in four
 * rounds: a first download, an unchanged repeat, a deleted file and a server that is down and
 * comes back. The rounds share one host and one driver, so the files on disk and the Loaded count
 * carry over from each to the next.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.Playthroughs.UpdateCheck;

[Collection(UpdateCheckCollection.Name)]
public sealed class UpdateCheckTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task StartUpDownloadsOnceHealsAndWaitsForTheServer()
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        using var host = new HeadlessHost(content.Folder);
        Log.EchoToConsole = false;
        Game.Start(host);
        var driver = Game.Scenes.Load("LoginScene").AddRoot("CheckResPanel").AddComponent<StartupDriver>();
        var server = await ContentServer.StartAsync(content, 0, [new("1", "127.0.0.1", 28181, "Dawn Temple")]);
        var port = server.Port;
        // The server picks its own port, so the address can be filled in only once it runs, and
        // must be set before Begin.
        driver.ChannelFormat = server.BaseUrl + "/channel/{0}.json?r={1}";
        try
        {
            var cfg = Path.Combine(PathManager.GetPersistentPath(), "cfg.vrell");
            driver.Begin();
            Assert.True(host.RunUntilReal(() => driver.Loaded == 1, Deadline));
            // The full order of status keys for a first download, from the settings request to the
            // finished load.
            Assert.Equal(["#10", "#14", "#19", "#20", "#23", "#24"], driver.Statuses);
            Assert.Equal("1|127.0.0.1|28181|Dawn Temple\n", driver.IpText);
            Assert.Equal(content.Tables["InitValues_Common"].Get("SOCKET_ENCRYPT_LEN", "Value"),
                ConfigData.GetValue("InitValues_Common", "SOCKET_ENCRYPT_LEN", "Value"));
            Assert.Equal(content.PackedConfig, File.ReadAllBytes(cfg));

            // Cleared so that the list holds this round's requests alone: two small files, and no
            // configuration download.
            driver.Requests.Clear();
            driver.Begin();
            Assert.True(host.RunUntilReal(() => driver.Loaded == 2, Deadline));
            Assert.Equal([$"{server.BaseUrl}/channel/1-1.json", $"{server.ResUrl}/md5.txt"], driver.Requests);

            File.Delete(cfg);
            driver.Requests.Clear();
            driver.Begin();
            Assert.True(host.RunUntilReal(() => driver.Loaded == 3, Deadline));
            Assert.Equal($"{server.ResUrl}/cfg.vrell", driver.Requests[^1]);
            Assert.True(File.Exists(cfg));

            await server.DisposeAsync();
            driver.Begin();
            // The failed check reports through a box, and Loaded stays at 3.
            Assert.True(host.RunUntilReal(() => driver.Boxes.Count == 1, Deadline));
            Assert.Equal("#11", driver.Boxes[0].Text);
            // Reuses the old port because ChannelFormat still points there.
            server = await ContentServer.StartAsync(content, port, [new("1", "127.0.0.1", 28181, "Dawn Temple")]);
            // OK runs the action stored with the box, which starts the check again without another
            // Begin from the test.
            driver.PressOk();
            Assert.True(host.RunUntilReal(() => driver.Loaded == 4, Deadline));
            Assert.Empty(driver.Boxes);
        }
        finally
        {
            await server.DisposeAsync();
            // The registry is static, so it is emptied for the tests that follow.
            ConfigData.m_ConfigData.Clear();
        }
    }
}
