namespace ThreeTemples.Playthroughs.Harness;

/// <summary>
/// Two clients on one stand-in, each in its own process: they meet through the stand-in as players do, and keep
/// in step through a meeting folder where each leaves a line when it reaches a point the other waits for.
/// </summary>
public static class ClientPair
{
    /// <summary>The environment variable that names the meeting folder to both clients.</summary>
    public const string MeetingVariable = "THREETEMPLES_MEETING";

    /// <summary>The walks that only run as one of a pair, by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Playthrough>> Walks = new Dictionary<string, Func<Playthrough>>(StringComparer.Ordinal)
    {
        ["social-host"] = () => new Social.SocialHostPlaythrough(),
        ["social-guest"] = () => new Social.SocialGuestPlaythrough(),
        ["social-watched"] = () => new Social.WatchedPlayerPlaythrough(),
        ["social-watcher"] = () => new Social.WatcherPlaythrough(),
    };

    /// <summary>Runs both walks at once against a fresh stand-in; the exit code and output of each.</summary>
    public static ((int Exit, string Output) First, (int Exit, string Output) Second) Run(string first, string second, string language, TimeSpan timeout)
    {
        using var standIn = StandInProcess.TryStart(TimeSpan.FromSeconds(20), out var why)
            ?? throw new InvalidOperationException($"no stand-in for the pair: {why}");
        var meeting = Directory.CreateTempSubdirectory("meeting-").FullName;
        Environment.SetEnvironmentVariable(MeetingVariable, meeting);
        try
        {
            var a = Task.Run(() => PlaythroughProcess.Run(first, language, timeout, standIn.Addresses));
            var b = Task.Run(() => PlaythroughProcess.Run(second, language, timeout, standIn.Addresses));
            return (a.Result, b.Result);
        }
        finally
        {
            Environment.SetEnvironmentVariable(MeetingVariable, null);
            Directory.Delete(meeting, recursive: true);
        }
    }

    /// <summary>Leaves a line for the other client.</summary>
    public static void Post(string point, string value = "")
    {
        var folder = Environment.GetEnvironmentVariable(MeetingVariable) ?? throw new PlaythroughFailure("the walk runs only as one of a pair");
        var path = Path.Combine(folder, point);
        File.WriteAllText(path + ".tmp", value);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    /// <summary>The line the other client left at the point, or null while it has not reached it.</summary>
    public static string? Read(string point)
    {
        var folder = Environment.GetEnvironmentVariable(MeetingVariable) ?? throw new PlaythroughFailure("the walk runs only as one of a pair");
        var path = Path.Combine(folder, point);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
