using System.Collections.Concurrent;
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Battle;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>A stand-in on ephemeral loopback ports over a fresh data folder, with its log collected.</summary>
internal sealed class StandInFixture : IAsyncDisposable
{
    public const string GmAccount = "keeper";

    /// <summary>The repository's tables, read once for every test.</summary>
    public static readonly Lazy<ContentSet> Content = new(() => ContentSet.Load(ContentSet.FindFolder(null)));

    private StandInFixture(string folder, StandIn standIn, ConcurrentQueue<string> log)
    {
        Folder = folder;
        StandIn = standIn;
        Log = log;
    }

    public string Folder { get; }

    public StandIn StandIn { get; private set; }

    public ConcurrentQueue<string> Log { get; }

    public int GamePort => StandIn.Game.Port;

    public int BattlePort => StandIn.Battle.Port;

    /// <param name="folder">A data folder to reuse, so that a test can start the stand-in again over what it stored.</param>
    public static StandInFixture Start(ContentSet? content = null, BattleTiming? timing = null, int? seed = null, string? folder = null,
        TimeSpan? loneWait = null, ConnectionLimits? limits = null, bool tutorialDone = false)
    {
        folder ??= Path.Combine(Path.GetTempPath(), "tt-server-" + Guid.NewGuid().ToString("N"));
        var lines = new ConcurrentQueue<string>();
        var log = new ServerLog(TextWriter.Null);
        log.Written += lines.Enqueue;
        var options = new ServerOptions
        {
            DataFolder = folder,
            GamePort = 0,
            BattlePort = 0,
            GmAccounts = new HashSet<string> { GmAccount },
            LoneWait = loneWait ?? ThreeTemples.LocalServer.Lobby.Matchmaker.DefaultLoneWait,
            Limits = limits ?? new(),
            TutorialDone = tutorialDone,
        };
        return new StandInFixture(folder, StandIn.Start(options, log, new PasswordHasher(iterations: 1000), content ?? Content.Value, timing, seed), lines)
        {
            _options = options,
            _log = log,
        };
    }

    private ServerOptions _options = new();
    private ServerLog _log = new(TextWriter.Null);

    /// <summary>Stops the servers and starts them again over the same file, with another game-master list.</summary>
    public async Task RestartAsync(IReadOnlySet<string> gmAccounts)
    {
        await StandIn.DisposeAsync();
        _options = _options with { GmAccounts = gmAccounts };
        StandIn = StandIn.Start(_options, _log, new PasswordHasher(iterations: 1000), Content.Value);
    }

    public Task<TestClient> ConnectGameAsync(System.Net.IPAddress? from = null) => TestClient.ConnectAsync(GamePort, from);

    public Task<TestClient> ConnectBattleAsync(System.Net.IPAddress? from = null) => TestClient.ConnectAsync(BattlePort, from);

    /// <summary>Keeps the data folder when disposed, for a restart over it.</summary>
    public bool KeepFolder { get; set; }

    public async ValueTask DisposeAsync()
    {
        await StandIn.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (!KeepFolder) Directory.Delete(Folder, recursive: true);
    }
}
