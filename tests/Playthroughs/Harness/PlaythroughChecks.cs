using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Collects what makes a playthrough fail: logged errors, missing resources and texts outside the known list, a cover left up.</summary>
public sealed class PlaythroughChecks : IDisposable
{
    private readonly List<string> _errors = [];

    /// <summary>Starts listening to the engine's log.</summary>
    public PlaythroughChecks() => Log.AddListener(Listen);

    private void Listen(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Assert or LogKind.Exception)
            lock (_errors) _errors.Add($"[{entry.Kind}] {entry.Message}");
    }

    /// <summary>Every failure so far, in the order found.</summary>
    public List<string> Failures(bool atEnd)
    {
        List<string> failures;
        lock (_errors) failures = [.. _errors];
        foreach (var missing in Game.Resources.Missing.Order(StringComparer.Ordinal))
            if (!KnownMissing.Paths.Contains(missing)) failures.Add($"missing {missing}");
        if (atEnd && ClientHooks.CoverIsUp()) failures.Add("the input cover was left up");
        return failures;
    }

    /// <summary>Throws with every failure so far, if any.</summary>
    public void Assert(bool atEnd, string where)
    {
        var failures = Failures(atEnd);
        if (failures.Count > 0)
            throw new PlaythroughFailure($"{where}:{Environment.NewLine}  {string.Join(Environment.NewLine + "  ", failures)}");
    }

    /// <inheritdoc />
    public void Dispose() => Log.RemoveListener(Listen);
}
