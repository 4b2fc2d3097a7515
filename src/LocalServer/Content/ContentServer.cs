/*
 * Serves channel settings and a set of in-memory files over HTTP on loopback. StartAsync binds the
 * port, derives the addresses from it and then publishes the first file set. SetGameServers
 * rebuilds that set through SetFiles, which adds the md5 list and swaps the whole dictionary under
 * the lock that the request handlers also take.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace ThreeTemples.LocalServer.Content;

/// <summary>The content server on loopback: channel settings, the file list and the listed files.</summary>
internal sealed class ContentServer : IAsyncDisposable
{
    public const int DefaultPort = 28180;
    public const string BundleVersion = "1.0.0";

    private readonly WebApplication _app;
    private readonly object _gate = new();
    /// <summary>
    /// Replaced as a whole and not edited once published, so a request finds either the old set or
    /// the new one.
    /// </summary>
    private Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    private ContentServer(WebApplication app, ContentSet content)
    {
        _app = app;
        Content = content;
    }

    public ContentSet Content { get; }

    /// <summary>The base address, "http://127.0.0.1:PORT", with the port actually bound.</summary>
    public string BaseUrl { get; private set; } = "";

    public int Port { get; private set; }

    /// <summary>The channel settings served to every channel; tests may change them while the server runs.</summary>
    public JsonObject ChannelSettings { get; } = new();

    public string ResUrl => BaseUrl + "/res";

    /// <summary>Binds 127.0.0.1 on the port (0 picks a free one) and starts serving.</summary>
    public static async Task<ContentServer> StartAsync(ContentSet content, int port, IReadOnlyList<GameServerEntry> gameServers)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(o => o.Listen(IPAddress.Loopback, port));
        var app = builder.Build();
        // Created before the routes are mapped because their handlers capture it; its port and
        // addresses are filled in only after the start.
        var server = new ContentServer(app, content);
        // The channel name only has to be present in the path: each one gets the same settings.
        app.MapGet("/channel/{channel}", (string channel) => server.ServeChannel());
        app.MapGet("/res/{name}", (string name) => server.ServeFile(name));
        await app.StartAsync().ConfigureAwait(false);
        // The bound address is known only once the app has started. With port 0 this is where the
        // chosen port becomes visible.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        server.Port = new Uri(address).Port;
        server.BaseUrl = $"http://127.0.0.1:{server.Port}";
        server.ChannelSettings["BundleVer"] = BundleVersion;
        // ResUrl is built from BaseUrl, so it has to be read after BaseUrl is set; earlier it
        // would be just "/res".
        server.ChannelSettings["ResUrl"] = server.ResUrl;
        server.SetGameServers(gameServers);
        return server;
    }

    /// <summary>Replaces the server list that "ip.txt" carries.</summary>
    public void SetGameServers(IReadOnlyList<GameServerEntry> gameServers)
    {
        // One line per server, each ended by a newline; an empty list gives an empty file.
        var ipText = string.Concat(gameServers.Select(g => g.ToLine() + "\n"));
        SetFiles(new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cfg.vrell"] = Content.PackedConfig,
            ["ip.txt"] = Encoding.UTF8.GetBytes(ipText),
        });
    }

    /// <summary>Serves exactly these files under the content address, with their md5 in the file list.</summary>
    public void SetFiles(Dictionary<string, byte[]> files)
    {
        var list = new StringBuilder();
        foreach (var (name, bytes) in files)
        {
            // Gives lines such as "ip.txt,", followed by the md5 of the bytes in lower-case hex.
            list.Append(name).Append(',').Append(Convert.ToHexStringLower(MD5.HashData(bytes))).Append('\n');
        }
        // The list joins a copy after it is built, so md5.txt has no line for itself and the
        // caller's dictionary is left unchanged.
        var served = new Dictionary<string, byte[]>(files, StringComparer.Ordinal)
        {
            ["md5.txt"] = Encoding.UTF8.GetBytes(list.ToString()),
        };
        lock (_gate)
        {
            _files = served;
        }
    }

    private IResult ServeChannel()
    {
        lock (_gate)
        {
            return Results.Text(ChannelSettings.ToJsonString(), "application/json", Encoding.UTF8);
        }
    }

    private IResult ServeFile(string name)
    {
        lock (_gate)
        {
            // Names are looked up in the dictionary, never on disk, and match case-sensitively; an
            // unlisted name gets a 404.
            return _files.TryGetValue(name, out var bytes)
                ? Results.Bytes(bytes, "application/octet-stream")
                : Results.NotFound();
        }
    }

    /// <summary>
    /// Stops the listener before the app that owns it is disposed.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }
}
