/*
 * Runs each step as its own task and merges their records into one JSON file per collection. The
 * constructor only prepares the tasks; Run starts them, reports while they work, and writes the
 * records once all have succeeded. Steps may block on one another through WaitFor, so their waits
 * must not form a circle.
 */
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Pipeline;

/// <summary>One run of all the steps, side by side, into an empty folder.</summary>
internal sealed class SampleGenerator
{
    private static readonly TimeSpan ReportEvery = TimeSpan.FromMilliseconds(100);

    private readonly List<(SampleStep Step, SampleOutput Output, Task Work)> runs = [];

    public SampleGenerator(string folder, SampleOptions options, CancellationToken cancellation)
    {
        (Folder, Options, Cancellation) = (folder, options, cancellation);
        // Tasks are created unstarted, so the list is complete before a running step searches it
        // in WaitFor.
        foreach (var step in options.Steps)
        {
            var output = new SampleOutput(this);
            runs.Add((step, output, new Task(() => step.Run(output), TaskCreationOptions.LongRunning)));
        }
    }

    public string Folder { get; }

    public SampleOptions Options { get; }

    public CancellationToken Cancellation { get; }

    public void Run(Action<SampleProgress>? report)
    {
        runs.ForEach(run => run.Work.Start(TaskScheduler.Default));
        var all = Task.WhenAll(runs.Select(run => run.Work));
        while (Task.WaitAny([all], ReportEvery) < 0)
            report?.Invoke(Progress());
        // Rethrows a step's own exception, in which case no records are written.
        all.GetAwaiter().GetResult();
        WriteRecords();
    }

    public SampleOutput WaitFor<TStep>()
    {
        // Throws unless exactly one step matches the type.
        var (_, output, work) = runs.Single(run => run.Step is TStep);
        work.GetAwaiter().GetResult();
        return output;
    }

    private SampleProgress Progress()
    {
        var left = runs.Select(run =>
                (run.Step.Title, Weight: run.Work.IsCompleted ? 0 : run.Step.Weight * (1 - run.Output.Progress))
            )
            .ToList();
        // A step of weight 4 at progress 0.25 still counts 3 towards what is left.
        var fraction = 1 - left.Sum(step => step.Weight) / runs.Sum(run => run.Step.Weight);
        return new SampleProgress(Math.Clamp(fraction, 0, 1), left.MaxBy(step => step.Weight).Title);
    }

    private void WriteRecords()
    {
        // Grouping follows step order, not finishing order, so timing does not reorder the
        // records.
        var collections = runs.SelectMany(run => run.Output.AllRecords)
            .GroupBy(entry => entry.Collection, entry => entry.Record);
        foreach (var records in collections)
            AtomicFile.WriteText(
                Path.Combine(Folder, "records", $"{records.Key}.json"),
                new JArray(records).ToString()
            );
    }
}
