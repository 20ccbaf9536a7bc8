namespace Halvora.Rendering;

/// <summary>
/// A few threads kept waiting for a job of the frame that is worth sharing: each takes a part, and the caller the first.
/// A job is told its part and how many parts there are.
/// Nothing is allocated for a job. Called from the main thread only.
/// </summary>
internal static class SpareThreads
{
    /// <summary>How many threads besides the caller's.</summary>
    public static readonly int Count = Math.Clamp(Environment.ProcessorCount / 4, 0, 3);

    private static readonly SemaphoreSlim Started = new(0);
    private static readonly CountdownEvent Finished = new(1);
    private static Action<int, int> job = (_, _) => { };
    private static int parts;
    private static int taken;

    static SpareThreads()
    {
        for (var i = 0; i < Count; i++)
            new Thread(Work) { IsBackground = true, Name = "Spare " + (i + 1) }.Start();
    }

    /// <summary>Runs <paramref name="part"/> for each of 0 to <paramref name="count"/> - 1, at most one more than <see cref="Count"/>.</summary>
    public static void Run(Action<int, int> part, int count)
    {
        if (count <= 1)
        {
            part(0, 1);
            return;
        }
        (job, parts, taken) = (part, count, 0);
        Finished.Reset(count - 1);
        Started.Release(count - 1);
        part(0, count);
        Finished.Wait();
    }

    private static void Work()
    {
        while (true)
        {
            Started.Wait();
            try
            {
                job(Interlocked.Increment(ref taken), parts);
            }
            finally
            {
                Finished.Signal();
            }
        }
    }
}
