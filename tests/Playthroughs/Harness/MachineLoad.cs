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

    /// <summary>
    /// Real seconds allowed for each second a walk waits, from one to four: the runnable tasks per core, over the
    /// last minute or at this moment, whichever is more, so that a load that has just risen counts before the
    /// minute's average shows it.
    /// </summary>
    public static double RealTimeAllowance()
    {
        try
        {
            // "0.52 0.58 0.59 3/512 4242": the averages over one, five and fifteen minutes, then running/all.
            var fields = File.ReadAllText("/proc/loadavg").Split(' ');
            if (fields.Length < 4) return 1;
            var minute = double.Parse(fields[0], CultureInfo.InvariantCulture);
            var now = double.Parse(fields[3].Split('/')[0], CultureInfo.InvariantCulture);
            var perCore = Math.Max(minute, now) / Environment.ProcessorCount;
            return Math.Clamp(perCore, 1, MostAllowance);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            // Where the system does not tell its load, the limits stand as written.
            return 1;
        }
    }
}
