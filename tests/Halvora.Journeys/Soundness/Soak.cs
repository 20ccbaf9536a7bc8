using System.Globalization;

namespace Halvora.Journeys.Soundness;

/// <summary>
/// How long the soundness journeys go on. In the test run they are brief and seeded; HALVORA_SOAK=1 runs them at full
/// length (a fraction such as 0.1 runs that share of it), HALVORA_SEED picks other cases, and HALVORA_SOAK_LOG names a
/// file that gets a line of figures from each.
/// </summary>
public static class Soak
{
    public static double Scale { get; } =
        double.TryParse(Environment.GetEnvironmentVariable("HALVORA_SOAK"), CultureInfo.InvariantCulture, out var scale)
            ? Math.Max(scale, 0)
            : 0;

    public static bool IsLong => Scale > 0;

    public static int Seed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("HALVORA_SEED"), out var seed) ? seed : 13;

    /// <summary>How many cases to run: <paramref name="brief"/> in the test run, else a share of <paramref name="full"/>.</summary>
    public static int Count(int brief, int full) => IsLong ? Math.Max(brief, (int)(full * Scale)) : brief;

    /// <summary>A few of the cases in the test run, in a seeded order; at length all of them, or that share of them.</summary>
    public static List<T> Pick<T>(IEnumerable<T> cases, int brief)
    {
        var all = cases.ToArray();
        new Random(Seed).Shuffle(all);
        return [.. all.Take(IsLong ? Math.Max(brief, (int)Math.Ceiling(all.Length * Math.Min(Scale, 1))) : brief)];
    }

    public static void Report(string figures)
    {
        var line = $"{DateTime.UtcNow:O} seed {Seed} scale {Scale.ToString(CultureInfo.InvariantCulture)}: {figures}";
        Console.WriteLine(line);
        if (Environment.GetEnvironmentVariable("HALVORA_SOAK_LOG") is { Length: > 0 } path)
            File.AppendAllLines(path, [line]);
    }
}
