namespace Halvora.Engine.Routines;

/// <summary>A running frame-stepped routine. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private int nextFrame;

    internal Routine(IEnumerator steps) => calls.Push(steps);

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Abandons the routine where it waits; its finally blocks do not run.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Resumes if the routine waits for <paramref name="moment"/>; null stands for the ordinary turn.</summary>
    internal void Offer(object? moment, int frame)
    {
        try
        {
            if (!IsDone && IsDue(moment, frame))
                Advance(frame);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(object? moment, int frame) =>
        awaited switch
        {
            null => moment is null && frame >= nextFrame,
            IWaitable waitable => moment is null && waitable.IsDone,
            _ => awaited == moment,
        };

    private void Advance(int frame)
    {
        nextFrame = frame + 1;
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
                continue;
            }
            awaited = call.Current;
            if (awaited is IEnumerator nested)
                calls.Push(nested);
            else if (awaited is not (null or IWaitable) && awaited != Wait.EndOfFrame && awaited != Wait.PhysicsStep)
                throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}.");
            else if (awaited is not IWaitable { IsDone: true })
                return;
        }
        Stop();
    }
}
