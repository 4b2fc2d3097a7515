/*
 * Times the client's parsing of the packed configuration and the bzip2 command unpacking the same
 * data, then prints both medians and their ratio. Run decrypts a copy of the packed bytes into a
 * temporary file for bzip2, while ParseConfig gets the bytes still encrypted. The bzip2 figure
 * includes starting a process.
 */
using System.Diagnostics;
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.Benchmarks;

/// <summary>Loads the packed configuration as the client does, beside the system's bzip2 on the same payload.</summary>
public static class ConfigBenchmark
{
    private const int Runs = 15;

    public static int Run()
    {
        Log.EchoToConsole = false;
        var packed = ContentSet.Load(ContentSet.FindFolder(null)).PackedConfig;
        // Decrypt works in place, so it gets a copy and the packed bytes stay as the client
        // expects them.
        var payload = (byte[])packed.Clone();
        EncryptTool.Decrypt(payload, ConfigData.ConfigEncryptLen, 0);
        var file = Path.Combine(Path.GetTempPath(), $"threetemples-bench-{Environment.ProcessId}.bz2");
        File.WriteAllBytes(file, payload);
        try
        {
            // Each run parses its own copy, so no run depends on what an earlier one did to the
            // array; the copying is part of the time.
            var load = Median(() => ConfigData.ParseConfig((byte[])packed.Clone(), bEnglish: false));
            var tables = ConfigData.m_ConfigData.Count;
            var bzip2 = Median(() => RunBzip2(file));
            Console.WriteLine($"config size: {packed.Length.ToString(CultureInfo.InvariantCulture)} bytes, {tables} tables");
            Console.WriteLine($"config load: {Ms(load)} ms");
            Console.WriteLine($"bzip2 -dc: {Ms(bzip2)} ms");
            // Above 1 the client is the slower one: 30 ms against 20 ms prints 1.50.
            Console.WriteLine($"ratio: {(load / bzip2).ToString("0.00", CultureInfo.InvariantCulture)}");
            return 0;
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void RunBzip2(string file)
    {
        var start = new ProcessStartInfo("bzip2", ["-dc", file]) { RedirectStandardOutput = true, UseShellExecute = false };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("bzip2 did not start");
        // The output must be drained before waiting, or bzip2 would block on a full pipe and never
        // exit.
        process.StandardOutput.BaseStream.CopyTo(Stream.Null);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"bzip2 -dc exited with {process.ExitCode}");
        }
    }

    /// <summary>The median wall time of several runs, after one run to warm up.</summary>
    private static double Median(Action action)
    {
        action();
        var times = new double[Runs];
        for (var i = 0; i < Runs; i++)
        {
            var watch = Stopwatch.StartNew();
            action();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        // With 15 sorted times, index 7 is the middle one; an even Runs would give the upper of
        // the two middle values.
        return times[Runs / 2];
    }

    private static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture);
}
