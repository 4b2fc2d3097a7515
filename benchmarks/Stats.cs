namespace ThreeTemples.Benchmarks;

/// <summary>Order statistics of measured milliseconds.</summary>
public static class Stats
{
    /// <summary>The value below which the given fraction of the samples lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>The median.</summary>
    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 0.5);
}
