/*
 * Boots the whole client on a headless host against a local content server and follows the update
 * panel through five starts: a first download, an unchanged restart, a deleted file, an
 * unreachable server and an unreadable configuration. All starts share one persistent folder, so
 * each finds what the previous one left on disk. GatedHttp, installed as Web.Http, holds requests
 * back while pictures are taken and records the addresses. The helpers at the end look the panel
 * and the message box up afresh in the loaded scenes, because every restart builds new ones.
 */
using System.Text.Json;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.Playthroughs.UpdateCheck;

/// <summary>Start-up from the update panel to a loaded configuration, as a player sees it, in both languages.</summary>
[Collection(UpdateCheckCollection.Name)]
public sealed class StartupPlaythroughTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);
    private static readonly GameServerEntry[] GameServers = [new("1", "127.0.0.1", 28181, "Dawn Temple")];

    [Theory]
    [InlineData("en", 0)]
    [InlineData("zh", 1)]
    public async Task UpdatePanelDownloadsOnceHealsAndRetriesWhenTheServerIsBack(string language, int languagePreference)
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        var screens = Path.Combine(content.Folder, "..", "artifacts", "screens", language);
        var persistent = Directory.CreateTempSubdirectory("tt-startup-").FullName;
        var errors = new List<string>();
        void OnLog(LogEntry entry)
        {
            if (entry.Kind is LogKind.Error or LogKind.Exception)
            {
                errors.Add(entry.Message);
            }
        }
        using var http = new GatedHttp();
        // Installed before the first Start, so the client's requests pass the gate from the
        // beginning.
        Web.Http = http;
        Log.EchoToConsole = false;
        Log.AddListener(OnLog);
        var server = await ContentServer.StartAsync(content, 0, GameServers);
        // Port 0 lets the server pick its port. The number is kept so that a later server can come
        // up at the same address.
        var port = server.Port;
        HeadlessHost? host = null;
        try
        {
            var cfg = Path.Combine(persistent, "NotBackup", "cfg.vrell");

            // The gate has to be closed before the client starts, or the first request could be
            // through before its picture is taken.
            http.Hold();
            host = Start(content, persistent, languagePreference, server);
            // Waiting for both the status text and a held request means the panel has settled in
            // this state and cannot move on during the picture.
            Assert.True(host.RunUntilReal(() => Status() == Text("10") && http.Waiting == 1, Deadline));
            host.SavePicture(Path.Combine(screens, "21-update-settings.png"));
            Step(host, http, "19");
            host.SavePicture(Path.Combine(screens, "22-update-file-list.png"));
            Step(host, http, "20");
            host.SavePicture(Path.Combine(screens, "23-update-download.png"));
            // From here the gate stays open, so the remaining downloads and the later starts run
            // without stops.
            http.Release();
            Assert.True(host.RunUntilReal(Loaded, Deadline));
            host.StepSeconds(0.5f);
            host.SavePicture(Path.Combine(screens, "24-update-done.png"));
            Assert.Equal(content.PackedConfig, File.ReadAllBytes(cfg));
            Assert.Equal(content.Tables["InitValues_Common"].Get("SOCKET_ENCRYPT_LEN", "Value"),
                ConfigData.GetValue("InitValues_Common", "SOCKET_ENCRYPT_LEN", "Value"));
            Assert.Equal("1|127.0.0.1|28181|Dawn Temple\n", File.ReadAllText(Path.Combine(persistent, "NotBackup", "ip.txt")));
            Assert.Equal(ApplicationConst.bEnglish, languagePreference == 0);

            host = Restart(host, content, persistent, languagePreference, server, http);
            Assert.True(host.RunUntilReal(Loaded, Deadline));
            // With intact files on disk, a restart asks for the channel file and the checksum list
            // and downloads nothing else.
            Assert.Equal([$"{server.BaseUrl}/channel/1-1.json", $"{server.ResUrl}/md5.txt"], http.Requests);

            // A missing file must be noticed and fetched again, which shows as the last request.
            File.Delete(cfg);
            host = Restart(host, content, persistent, languagePreference, server, http);
            Assert.True(host.RunUntilReal(Loaded, Deadline));
            Assert.Equal($"{server.ResUrl}/cfg.vrell", http.Requests[^1]);
            Assert.True(File.Exists(cfg));

            // With the server gone the check ends at a box, and the client stays there until OK is
            // pressed.
            await server.DisposeAsync();
            host = Restart(host, content, persistent, languagePreference, server, http);
            Assert.True(host.RunUntilReal(() => Box()?.UIContent.Text == Text("11"), Deadline));
            host.StepSeconds(0.5f);
            host.SavePicture(Path.Combine(screens, "25-update-unreachable.png"));
            // The same port is needed because the running client still holds the address it was
            // given in Start.
            server = await ContentServer.StartAsync(content, port, GameServers);
            host.Click(Box()!.UIOKBtn.Node);
            // The box plays its way out while the check starts again.
            Assert.True(host.RunUntilReal(() => Loaded() && Box() == null, Deadline));
            Assert.Empty(errors);

            // A configuration that cannot be read holds the player at a box until a good one is served.
            server.SetFiles(new() { ["cfg.vrell"] = "not a configuration"u8.ToArray(), ["ip.txt"] = "1|127.0.0.1|28181|Dawn Temple\n"u8.ToArray() });
            host = Restart(host, content, persistent, languagePreference, server, http);
            Assert.True(host.RunUntilReal(() => Box()?.UIContent.Text == Text("26"), Deadline));
            // The unreadable configuration must log exactly one error. The list is then cleared so
            // that the final check covers the recovery alone.
            Assert.Single(errors);
            errors.Clear();
            server.SetGameServers(GameServers);
            host.Click(Box()!.UIOKBtn.Node);
            Assert.True(host.RunUntilReal(Loaded, Deadline));
            Assert.Equal(content.Tables["InitValues_Common"].Get("SOCKET_ENCRYPT_LEN", "Value"),
                ConfigData.GetValue("InitValues_Common", "SOCKET_ENCRYPT_LEN", "Value"));
            Assert.Equal("1|127.0.0.1|28181|Dawn Temple\n", File.ReadAllText(Path.Combine(persistent, "NotBackup", "ip.txt")));
            Assert.Empty(errors);
            Assert.DoesNotContain(Game.Resources.Missing, m => m.StartsWith("static text:") || m.Contains("CheckResPanel"));
        }
        finally
        {
            // The listener, Web.Http and the configuration registry are static and would carry
            // over into later tests. The host is disposed before its persistent folder is deleted.
            Log.RemoveListener(OnLog);
            host?.Dispose();
            await server.DisposeAsync();
            Web.Http = new SystemHttp();
            ConfigData.m_ConfigData.Clear();
            Directory.Delete(persistent, recursive: true);
        }
    }

    /// <summary>
    /// Preferences are set before Boot so that the client comes up in the wanted language; 0 gives
    /// English. The channel address is replaced after Boot but before the caller steps the host.
    /// </summary>
    private static HeadlessHost Start(ContentSet content, string persistent, int language, ContentServer server)
    {
        var host = new HeadlessHost(content.Folder, persistent);
        host.Preferences.SetInt(ApplicationConst.LanguageKey, language);
        host.Preferences.SetString(ApplicationEntry.VideoPreference, "1");
        Game.Start(host);
        ClientStart.Boot();
        // The stand-in's content server runs on a port of its own choosing here.
        var info = ApplicationConst.dictStaticInfo!;
        info["CdnUrl"] = JsonSerializer.SerializeToElement(new[] { server.BaseUrl + "/channel/{0}.json?r={1}" });
        return host;
    }

    /// <summary>
    /// Mimics closing and reopening the game: the registry and the recorded requests are emptied
    /// while the persistent folder stays, so what is loaded afterwards comes from this start.
    /// </summary>
    private static HeadlessHost Restart(HeadlessHost old, ContentSet content, string persistent, int language, ContentServer server, GatedHttp http)
    {
        old.Dispose();
        ConfigData.m_ConfigData.Clear();
        http.Clear();
        return Start(content, persistent, language, server);
    }

    /// <summary>
    /// Lets the held request go and waits until the next one is held under the given status. The
    /// count alone would not do, since it is 1 before the step as well.
    /// </summary>
    private static void Step(HeadlessHost host, GatedHttp http, string status)
    {
        http.Advance();
        Assert.True(host.RunUntilReal(() => Status() == Text(status) && http.Waiting == 1, Deadline));
    }

    private static string Text(string key) => ApplicationConst.GetStaticText(key);

    private static CheckResPanel? Panel() =>
        Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.GetComponentsInChildren<CheckResPanel>()).FirstOrDefault();

    private static string? Status() => Panel()?.CheckText.Text;

    /// <summary>
    /// The panel hides its node when start-up is complete. A panel that does not exist yet counts
    /// as not loaded.
    /// </summary>
    private static bool Loaded() => Panel() is { } panel && !panel.Node.ActiveSelf;

    /// <summary>
    /// Destroyed and hidden boxes are skipped, so null means that no box is on screen.
    /// </summary>
    private static MsgBoxPanel? Box() =>
        Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.GetComponentsInChildren<MsgBoxPanel>())
            .FirstOrDefault(b => !b.IsDestroyed && b.Node.ActiveInHierarchy);
}
