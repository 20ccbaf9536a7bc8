using System.Diagnostics;

namespace Halvora.Bench;

/// <summary>
/// The local backend served by the real program's <c>--serve</c> on loopback, under 200 signed-in users at once,
/// half of them members and half guests, each visiting again and again for 30 seconds without a pause, and then 30
/// seconds more at a person's pace; then what each was told was kept is read back.
/// </summary>
internal static class BackendBench
{
    private const int Clients = 200;
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(30);

    /// <summary>How long a person takes, in the second run, between one answer and their next request, give or take a half.</summary>
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(1);

    /// <summary>The time of each request while every visitor visits for the length of a run, and how long it took.</summary>
    private static async Task<(List<double> Times, double Seconds)> Visits(List<Visitor> visitors, TimeSpan pause)
    {
        var clock = Stopwatch.StartNew();
        var end = DateTime.UtcNow + Length;
        await Task.WhenAll(visitors.Select(visitor => Task.Run(() => visitor.VisitUntil(end, pause))));
        return ([.. visitors.SelectMany(visitor => visitor.Times)], clock.Elapsed.TotalSeconds);
    }

    /// <summary>The largest size of a file, looked at ten times a second until it is stopped.</summary>
    private sealed class Largest
    {
        private readonly CancellationTokenSource stop = new();
        private readonly Task<long> looking;

        public Largest(string path) =>
            looking = Task.Run(async () =>
            {
                long largest = 0;
                while (!stop.IsCancellationRequested)
                {
                    var file = new FileInfo(path);
                    largest = Math.Max(largest, file.Exists ? file.Length : 0);
                    await Task.Delay(100);
                }
                return largest;
            });

        public async Task<long> Stop()
        {
            await stop.CancelAsync();
            return await looking;
        }
    }

    public static async Task Run(Figures figures)
    {
        ThreadPool.SetMinThreads(Clients, Clients);
        using var served = ServedBackend.Serve();
        var plan = (string)Sample.Records("floorplans")[0]["id"]!;
        var products = Sample
            .Records("products")
            .Where(product => (bool?)product["isSelling"] == true)
            .Select(product => (string)product["uniId"]!)
            .ToList();
        var visitors = Enumerable
            .Range(0, Clients)
            .Select(i => new Visitor(i, served.Address, plan, products))
            .ToList();
        try
        {
            await Task.WhenAll(visitors.Select(visitor => visitor.Prepare()));
            var journal = new Largest(Path.Combine(served.DataFolder, "backend", "backend.db-wal"));
            var (times, seconds) = await Visits(visitors, TimeSpan.Zero);
            var journalBytes = await journal.Stop();
            var (paced, pacedSeconds) = await Visits(visitors, Pace);
            Console.WriteLine();
            var lost = (await Task.WhenAll(visitors.Select(visitor => visitor.Lost()))).Sum();
            figures.Add(
                "backend_rps",
                times.Count / seconds,
                "1/s",
                $"requests a second: {Clients} users at once visit for {Length.TotalSeconds:0} s against --serve"
            );
            figures.Add(
                "backend_p99_ms",
                times.Percentile(99),
                "ms",
                "the 99th percentile of a request's time (target 100)"
            );
            figures.Add(
                "backend_errors",
                visitors.Sum(visitor => visitor.Errors),
                "",
                "replies of 5xx and requests without a reply (target 0)"
            );
            figures.Add(
                "backend_lost",
                lost,
                "",
                "writes answered with success but missing or different when read back (target 0)"
            );
            figures.Note("backend_p50_ms", times.Median(), "the median request's time, in ms");
            figures.Note("backend_paced_rps", paced.Count / pacedSeconds, "requests a second at a person's pace");
            figures.Note(
                "backend_paced_p99_ms",
                paced.Percentile(99),
                $"the 99th percentile, in ms, when each user waits about {Pace.TotalSeconds:0} s after each answer"
            );
            figures.Note(
                "backend_journal_mb",
                journalBytes / 1048576.0,
                "the largest size of the database's journal while the users visited without a pause, in MB"
            );
            figures.Note(
                "backend_refused",
                visitors.Sum(visitor => visitor.Refused),
                "requests answered with a refusal"
            );
        }
        finally
        {
            foreach (var visitor in visitors)
                visitor.Dispose();
        }
    }
}
