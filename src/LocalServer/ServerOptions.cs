using System.Globalization;

namespace ThreeTemples.LocalServer;

/// <summary>The command line of the stand-in.</summary>
internal sealed record ServerOptions
{
    public const int DefaultGamePort = 28181;
    public const int DefaultBattlePort = 28182;

    public string DataFolder { get; init; } = Path.Combine("artifacts", "run", "server");

    public int GamePort { get; init; } = DefaultGamePort;

    public int BattlePort { get; init; } = DefaultBattlePort;

    /// <summary>The folder holding content/tables, or null to find it above the executable.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The content server's port (0 for any free one).</summary>
    public int ContentPort { get; init; } = Content.ContentServer.DefaultPort;

    /// <summary>Account names that hold game-master rights.</summary>
    public IReadOnlySet<string> GmAccounts { get; init; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>How long a player alone in a match queue waits before a robot takes the other seat.</summary>
    public TimeSpan LoneWait { get; init; } = Lobby.Matchmaker.DefaultLoneWait;

    /// <summary>How long a battle turn lasts before it ends by itself.</summary>
    public TimeSpan Turn { get; init; } = Battle.BattleTiming.Standard.Turn;

    /// <summary>Whether a new role starts with the tutorial finished and a nationality chosen, as the walks need.</summary>
    public bool TutorialDone { get; init; }

    /// <summary>The caps and timeouts of the game and battle connections.</summary>
    public Wire.ConnectionLimits Limits { get; init; } = new();

    /// <summary>Reads "--data DIR", "--content DIR", "--content-port N", "--game-port N", "--battle-port N", "--gm NAME[,NAME]" (any number of times), "--lone-wait SECONDS", "--turn-seconds SECONDS" and the flag "--tutorial-done".</summary>
    public static ServerOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ServerOptions();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--tutorial-done")
            {
                options = options with { TutorialDone = true };
                continue;
            }
            var value = i + 1 < args.Count ? args[i + 1] : throw new ArgumentException($"{args[i]} needs a value");
            options = args[i] switch
            {
                "--data" => options with { DataFolder = value },
                "--content" => options with { ContentFolder = value },
                "--content-port" => options with { ContentPort = ParsePort(value) },
                "--game-port" => options with { GamePort = ParsePort(value) },
                "--battle-port" => options with { BattlePort = ParsePort(value) },
                "--lone-wait" => options with { LoneWait = TimeSpan.FromSeconds(ParseSeconds(value)) },
                "--turn-seconds" => options with { Turn = TimeSpan.FromSeconds(Math.Max(ParseSeconds(value), 1)) },
                // Every "--gm" adds its names to those of the ones before it.
                "--gm" => options with
                {
                    GmAccounts = options.GmAccounts.Union(value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), StringComparer.Ordinal)
                        .ToHashSet(StringComparer.Ordinal),
                },
                _ => options.Unknown(args[i]),
            };
            i++;
        }
        return options;
    }

    // Ports travel in 16-bit fields (the login reply, the battle address) that the client reads unsigned, as it must
    // for the ports the system hands out when asked for port 0.
    private static int ParsePort(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port <= ushort.MaxValue
            ? port
            : throw new ArgumentException($"'{text}' is not a port from 0 to {ushort.MaxValue}");

    private static int ParseSeconds(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) && seconds <= 86_400
            ? seconds
            : throw new ArgumentException($"'{text}' is not a number of seconds from 0 to 86400");

    private ServerOptions Unknown(string flag) => throw new ArgumentException($"unknown option {flag}");
}
