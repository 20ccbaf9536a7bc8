/*
 * Runs jobs one at a time on a single dedicated thread, fed by a queue. Run blocks its caller
 * until the job has ended, then returns its result or rethrows its exception there.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Halvora.Bench;

/// <summary>A thread of its own for one app, whose world belongs to that thread; its work is handed to it in turns.</summary>
internal sealed class Lane : IDisposable
{
    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;

    public Lane(string name)
    {
        thread = new Thread(() =>
        {
            foreach (var job in work.GetConsumingEnumerable())
                job();
        })
        {
            Name = name,
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>
    /// A job must not call this on its own lane: it would block the one thread that could serve it.
    /// </summary>
    public T Run<T>(Func<T> job)
    {
        var (result, failure) = (default(T), default(ExceptionDispatchInfo));
        using var done = new ManualResetEventSlim();
        work.Add(() =>
        {
            try
            {
                result = job();
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
            // Reached after a caught exception too, so a failing job still wakes its caller.
            done.Set();
        });
        done.Wait();
        failure?.Throw();
        return result!;
    }

    public void Run(Action job) =>
        Run(() =>
        {
            job();
            return 0;
        });

    public void Dispose()
    {
        // Lets the thread's loop end once the queued jobs have run; without it the join would wait
        // forever.
        work.CompleteAdding();
        thread.Join();
        work.Dispose();
    }
}
