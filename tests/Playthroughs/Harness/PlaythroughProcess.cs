using System.Diagnostics;
using System.Text;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Runs a playthrough in a child process of this test assembly and reports how it ended.</summary>
public static class PlaythroughProcess
{
    /// <summary>Runs NAME in LANG, against a shared stand-in when given (else one of its own); returns the exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(string name, string language, TimeSpan timeout, StandInAddresses? shared = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = Start(name, language, shared, environment);
        var output = new StringBuilder();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // The limit only ends a walk that hangs: it stretches with the machine's load, as the walk's own waits do.
        var limit = timeout * MachineLoad.RealTimeAllowance();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, $"timed out after {limit.TotalSeconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture)} s{Environment.NewLine}{Text(output)}");
        }
        process.WaitForExit();
        return (process.ExitCode, Text(output));
    }

    /// <summary>How a walk's child process is started: this assembly's runner with the walk's name, language and stand-in.</summary>
    public static ProcessStartInfo Start(string name, string language, StandInAddresses? shared = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) info.Environment[key] = value;
        info.ArgumentList.Add(typeof(PlaythroughRunner).Assembly.Location);
        info.ArgumentList.Add("run");
        info.ArgumentList.Add(name);
        info.ArgumentList.Add(language);
        if (shared != null)
        {
            info.ArgumentList.Add(shared.Content?.AbsoluteUri ?? "http://127.0.0.1:0/");
            info.ArgumentList.Add(shared.GamePort.ToString(System.Globalization.CultureInfo.InvariantCulture));
            info.ArgumentList.Add(shared.BattlePort.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return info;
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line == null) return;
        lock (output) output.AppendLine(line);
    }

    private static string Text(StringBuilder output)
    {
        lock (output) return output.ToString();
    }
}
