using System.Globalization;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>
/// How busy the machine is: the walks' real-time limits stretch with it, since on a machine whose every core is
/// taken the client's background work (art, sockets, the stand-in's replies) comes late however many frames run.
/// </summary>
public static class MachineLoad
{
    /// <summary>The most a limit is stretched, so that a walk that truly hangs still ends.</summary>
    private const double MostAllowance = 4;

    /// <summary>Real seconds allowed for each second a walk waits: the runnable tasks per core over the last minute, from one to four.</summary>
    public static double RealTimeAllowance()
    {
        try
        {
            var first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            var perCore = double.Parse(first, CultureInfo.InvariantCulture) / Environment.ProcessorCount;
            return Math.Clamp(perCore, 1, MostAllowance);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            // Where the system does not tell its load, the limits stand as written.
            return 1;
        }
    }
}
