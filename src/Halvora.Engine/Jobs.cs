using System.Collections.Concurrent;

namespace Halvora.Engine;

/// <summary>The door between other threads and the main one: results come in at the start of a frame.</summary>
public sealed class Jobs
{
    private readonly ConcurrentQueue<Action> inbox = new();
    private readonly CancellationTokenSource shutdown = new();
    private int running;

    /// <summary>How many jobs are still at work. A stepped clock can wait for zero before it moves on.</summary>
    public int Running => Volatile.Read(ref running);

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Does <paramref name="work"/> on another thread; the result settles on the main one.</summary>
    public Pending<T> Run<T>(Func<T> work) => RunAsync(_ => Task.FromResult(work()));

    /// <inheritdoc cref="Run"/>
    /// <remarks>The token is cancelled when the world ends.</remarks>
    public Pending<T> RunAsync<T>(Func<CancellationToken, Task<T>> work)
    {
        var pending = new Pending<T>();
        Interlocked.Increment(ref running);
        Task.Run(async () =>
        {
            try
            {
                var result = await work(shutdown.Token);
                Post(() => pending.Resolve(result));
            }
            catch (Exception exception)
            {
                Post(() => pending.Reject(exception));
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        });
        return pending;
    }

    internal void Deliver()
    {
        // What is posted during delivery waits for the next frame.
        for (var left = inbox.Count; left > 0 && inbox.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal void Cancel() => shutdown.Cancel();
}
