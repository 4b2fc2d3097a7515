using System.Diagnostics;
using System.Globalization;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>The stand-in servers run as a child process on ephemeral loopback ports, with their own data folder.</summary>
public sealed class StandInProcess : IDisposable
{
    private readonly string _data;
    private readonly IReadOnlyList<string> _options;
    private Process _process;

    private StandInProcess(Process process, string data, IReadOnlyList<string> options, StandInAddresses addresses)
    {
        _process = process;
        _data = data;
        _options = options;
        Addresses = addresses;
    }

    /// <summary>The addresses the stand-in announced.</summary>
    public StandInAddresses Addresses { get; }

    /// <summary>
    /// The stand-in's options besides its data folder: new roles past the tutorial, every listener on a free port,
    /// turns that the clock does not end while a client on a busy machine still plays out its moves, and a lone
    /// search that no robot ends (the last value, which a walk may replace).
    /// </summary>
    public static List<string> Options { get; } =
        ["--tutorial-done", "--content-port", "0", "--game-port", "0", "--battle-port", "0", "--gm", GmAccount, "--turn-seconds", "300", "--lone-wait", "600"];

    /// <summary>The account the stand-in treats as a game master.</summary>
    public const string GmAccount = "tester-gm";

    public const string GmPassword = "dawn-temple-7";

    /// <summary>Starts the built stand-in and waits for its game and battle lines; null (with the reason in why) when it is not built or announces none.</summary>
    public static StandInProcess? TryStart(TimeSpan timeout, out string why, IReadOnlyList<string>? options = null)
    {
        if (!File.Exists(RepositoryPaths.StandInDll))
        {
            why = "the stand-in is not built";
            return null;
        }
        var data = Directory.CreateTempSubdirectory("standin-").FullName;
        options ??= Options;
        var process = Launch(data, options);
        var announced = ReadAnnouncements(process, timeout);
        if (announced is { } addresses)
        {
            GmAccountSeed.Create(addresses.GamePort, GmAccount, GmPassword, timeout);
            why = "";
            return new StandInProcess(process, data, options, addresses);
        }
        why = "the stand-in announced no game and battle listeners";
        Stop(process);
        Directory.Delete(data, recursive: true);
        return null;
    }

    /// <summary>Stops the stand-in at once, as a crash would, and keeps its data folder for <see cref="StartAgain"/>.</summary>
    public void Halt()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
    }

    /// <summary>
    /// Starts the stand-in again on the same data folder and the ports it announced before, so that a client still
    /// pointed at it finds it where it was; false (with the reason in why) when it announces other ports or none.
    /// </summary>
    public bool StartAgain(TimeSpan timeout, out string why)
    {
        Halt();
        _process.Dispose();
        var ports = new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["--content-port"] = Addresses.Content?.Port ?? 0,
            ["--game-port"] = Addresses.GamePort,
            ["--battle-port"] = Addresses.BattlePort,
        };
        var options = _options.Select((o, i) => i > 0 && ports.TryGetValue(_options[i - 1], out var port)
            ? port.ToString(CultureInfo.InvariantCulture) : o).ToList();
        _process = Launch(_data, options);
        var announced = ReadAnnouncements(_process, timeout);
        why = announced is not { } again ? "the stand-in announced no game and battle listeners when started again"
            : (again.GamePort, again.BattlePort) != (Addresses.GamePort, Addresses.BattlePort) ? $"the stand-in came back on other ports ({again.GamePort}, {again.BattlePort})"
            : "";
        return why.Length == 0;
    }

    /// <summary>The role's gold as the stand-in stored it, read beside the running stand-in; null for a role it does not hold.</summary>
    public int? StoredGold(string roleId)
    {
        var file = Path.Combine(_data, "accounts.db");
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder { DataSource = file, Mode = Microsoft.Data.Sqlite.SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT gold FROM roles WHERE role_id = $id";
        command.Parameters.AddWithValue("$id", roleId);
        return command.ExecuteScalar() is long gold ? checked((int)gold) : null;
    }

    private static Process Launch(string data, IReadOnlyList<string> options)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(RepositoryPaths.StandInDll);
        info.ArgumentList.Add("--data");
        info.ArgumentList.Add(data);
        foreach (var option in options) info.ArgumentList.Add(option);
        var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) Console.Error.WriteLine($"[stand-in] {e.Data}");
        };
        process.BeginErrorReadLine();
        return process;
    }

    // Lines look like "content http://127.0.0.1:PORT", "game 127.0.0.1:PORT", "battle 127.0.0.1:PORT".
    // The output is read to its end, so that a chatty stand-in never blocks on a full pipe.
    private static StandInAddresses? ReadAnnouncements(Process process, TimeSpan timeout)
    {
        Uri? content = null;
        int game = 0, battle = 0;
        var ready = new TaskCompletionSource<StandInAddresses?>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                var parts = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                if (parts.Length != 2) continue;
                switch (parts[0])
                {
                    case "content" when Uri.TryCreate(parts[1], UriKind.Absolute, out var uri):
                        content = uri;
                        break;
                    case "game":
                        game = Port(parts[1]);
                        break;
                    case "battle":
                        battle = Port(parts[1]);
                        break;
                }
                if (game > 0 && battle > 0) ready.TrySetResult(new StandInAddresses(content, game, battle));
            }
            ready.TrySetResult(null);
        });
        return ready.Task.Wait(timeout) ? ready.Task.Result : null;
    }

    private static int Port(string address) =>
        int.TryParse(address[(address.LastIndexOf(':') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var port) ? port : 0;

    private static void Stop(Process process)
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit(5000);
        process.Dispose();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Stop(_process);
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"stand-in data left at {_data}: {e.Message}");
        }
    }
}
