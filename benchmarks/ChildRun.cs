using System.Diagnostics;

namespace ThreeTemples.Benchmarks;

/// <summary>Runs a command with a display set and hands back its standard output lines.</summary>
public static class ChildRun
{
    /// <summary>Runs dotnet with the arguments under the display; what it writes to standard error is shown only when it fails.</summary>
    public static (int ExitCode, List<string> Lines) Dotnet(string display, IEnumerable<string> args, TimeSpan timeout, bool failureExpected = false)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        var lines = new List<string>();
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line) lines.Add(line);
        });
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"dotnet {string.Join(' ', args)} ran over {timeout.TotalSeconds} s");
        }
        reading.Wait(timeout);
        if (process.ExitCode != 0 && !failureExpected) Console.Error.Write(errors.Result);
        return (process.ExitCode, lines);
    }
}
