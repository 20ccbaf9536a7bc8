using System.Diagnostics;

namespace Halvora.Bench;

/// <summary>Small helpers for timing and summing up.</summary>
internal static class Measure
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The value below which that share of the values lies, by the nearest rank.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
            return double.NaN;
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>Resident memory of this process, in MB, after the garbage has been collected.</summary>
    public static double ResidentMegabytes()
    {
        Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }

    public static double ManagedMegabytes()
    {
        Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }

    private static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
