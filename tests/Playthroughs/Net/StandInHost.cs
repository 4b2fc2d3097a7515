using ThreeTemples.LocalServer;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>The real stand-in servers on loopback over a store of their own; they can go away and come back on the same port.</summary>
internal sealed class StandInHost : IAsyncDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("threetemples-net-").FullName;
    private readonly IReadOnlySet<string> _gm;
    private StandIn? _servers;

    /// <param name="gmAccounts">Game-master accounts, made here as their owners would make them, since a login that creates an account gets no rights.</param>
    public StandInHost(params (string Account, string Password)[] gmAccounts)
    {
        _gm = gmAccounts.Select(a => a.Account).ToHashSet(StringComparer.Ordinal);
        Content = ContentSet.Load(ContentSet.FindFolder(null));
        try
        {
            Start(0);
            GamePort = _servers!.Game.Port;
            foreach (var (account, password) in gmAccounts)
                _servers.Store.LoginAsync(account, password, "harness", isGm: false).GetAwaiter().GetResult();
        }
        catch
        {
            // Servers that could not be made ready are not left listening for the next test.
            DisposeAsync().AsTask().GetAwaiter().GetResult();
            throw;
        }
    }

    public ContentSet Content { get; }

    public int GamePort { get; }

    public string EncryptLen => Content.Tables["InitValues_Common"].Get("SOCKET_ENCRYPT_LEN", "Value")!;

    /// <summary>Stops every listener; the open connections are shut down.</summary>
    public async Task StopAsync()
    {
        if (_servers is { } servers)
        {
            _servers = null;
            await servers.DisposeAsync();
        }
    }

    public void Restart() => Start(GamePort);

    private void Start(int gamePort) =>
        _servers = StandIn.Start(new ServerOptions { DataFolder = _data, GamePort = gamePort, BattlePort = 0, GmAccounts = _gm, TutorialDone = true }, new ServerLog(TextWriter.Null));

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(_data, recursive: true);
    }
}
