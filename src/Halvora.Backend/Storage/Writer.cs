using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Halvora.Backend.Storage;

/// <summary>
/// Does the database's writes on a thread of its own, one after another, and commits all that were waiting at once,
/// each in a savepoint of its own: a request then waits for one commit rather than for every write queued before it,
/// and no thread hands a lock on to the next.
/// </summary>
/// <param name="run">Runs a statement on the writer's connection.</param>
/// <param name="isInTransaction">Whether the writer's connection is still in the transaction that it began.</param>
internal sealed class Writer(Action<FormattableString> run, Func<bool> isInTransaction) : IDisposable
{
    /// <summary>So that a commit comes soon enough for the first of them.</summary>
    private const int MostInOneCommit = 256;

    private readonly BlockingCollection<Work> queue = [];
    private Thread? thread;
    private Action? upkeep;

    /// <summary>Stands in the queue for upkeep that waits, so that an idle writer wakes for it.</summary>
    private static readonly Work Wake = new(() => null);

    /// <summary>Runs the writer on <paramref name="turn"/>, which holds what the writer's connection must not share.</summary>
    public void Start(Lock turn)
    {
        thread = new Thread(() => Write(turn)) { IsBackground = true, Name = "Database writer" };
        thread.Start();
    }

    /// <summary>Whether no work waits for its turn.</summary>
    public bool IsIdle => queue.Count == 0;

    /// <summary>Does <paramref name="work"/> in its turn and waits until it is committed or undone.</summary>
    public T Do<T>(Func<T> work)
    {
        var queued = new Work(() => work());
        try
        {
            queue.Add(queued);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(Database));
        }
        // Not disposed: the writer may still be setting it when this wakes.
        queued.Done.Wait();
        queued.Failure?.Throw();
        return (T)queued.Result!;
    }

    /// <summary>
    /// Has <paramref name="upkeep"/> done in the writer's turn, between two commits, outside any transaction; does not
    /// wait for it. Upkeep asked for again before it is done is done once. It must not throw, or the writer stops.
    /// </summary>
    public void Between(Action upkeep)
    {
        if (Interlocked.Exchange(ref this.upkeep, upkeep) is not null)
            return;
        try
        {
            queue.Add(Wake);
        }
        catch (InvalidOperationException)
        {
            // Stopping: nothing more is done.
        }
    }

    /// <summary>Finishes the work that is queued, then stops.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        thread?.Join();
        queue.Dispose();
    }

    private void Write(Lock turn)
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Work> batch = first == Wake ? [] : [first];
            while (batch.Count < MostInOneCommit && queue.TryTake(out var next))
                if (next != Wake)
                    batch.Add(next);
            if (batch.Count > 0)
            {
                lock (turn)
                    Commit(batch);
                foreach (var work in batch)
                    work.Done.Set();
            }
            if (Interlocked.Exchange(ref upkeep, null) is { } due)
                lock (turn)
                    due();
        }
    }

    private void Commit(List<Work> batch)
    {
        try
        {
            run($"BEGIN IMMEDIATE");
            var kept = new List<Work>();
            foreach (var work in batch)
                if (Try(work))
                    kept.Add(work);
                else if (!isInTransaction())
                {
                    // SQLite gave up the whole transaction: what was kept in it is lost, so it failed too.
                    foreach (var lost in kept)
                        lost.Failure = work.Failure;
                    kept.Clear();
                    run($"BEGIN IMMEDIATE");
                }
            run($"COMMIT");
        }
        catch (Exception failure)
        {
            if (isInTransaction())
                TryRun($"ROLLBACK");
            var captured = ExceptionDispatchInfo.Capture(failure);
            foreach (var work in batch)
                work.Failure ??= captured;
        }
    }

    /// <summary>Whether the work was done; when it throws, what it did is undone.</summary>
    private bool Try(Work work)
    {
        run($"SAVEPOINT work");
        try
        {
            work.Result = work.Run();
            run($"RELEASE work");
            return true;
        }
        catch (Exception failure)
        {
            work.Failure = ExceptionDispatchInfo.Capture(failure);
            if (isInTransaction())
            {
                run($"ROLLBACK TO work");
                run($"RELEASE work");
            }
            return false;
        }
    }

    private void TryRun(FormattableString sql)
    {
        try
        {
            run(sql);
        }
        catch (Exception)
        {
            // The transaction is gone already.
        }
    }

    private sealed class Work(Func<object?> run)
    {
        public Func<object?> Run => run;

        public object? Result { get; set; }

        public ExceptionDispatchInfo? Failure { get; set; }

        public ManualResetEventSlim Done { get; } = new();
    }
}
