namespace Halvora.Engine.Routines;

/// <summary>A result that is not there yet. It settles once; listeners added after that are called at once.</summary>
public sealed class Pending<T> : Operation
{
    private Action? listeners;

    /// <summary>The result, once resolved.</summary>
    public T? Value { get; private set; }

    /// <summary>Why there is no result, once rejected.</summary>
    public Exception? Error { get; private set; }

    public static Pending<T> Resolved(T value)
    {
        var pending = new Pending<T>();
        pending.Resolve(value);
        return pending;
    }

    public void Resolve(T value) => Settle(value, null);

    public void Reject(Exception error) => Settle(default, error);

    public Pending<T> Then(Action<T> resolved) =>
        Finally(() =>
        {
            if (Error is null)
                resolved(Value!);
        });

    public Pending<T> Catch(Action<Exception> rejected) =>
        Finally(() =>
        {
            if (Error is not null)
                rejected(Error);
        });

    public Pending<T> Finally(Action settled)
    {
        if (IsDone)
            Log.Guard(settled);
        else
            listeners += settled;
        return this;
    }

    private void Settle(T? value, Exception? error)
    {
        if (IsDone)
            return;
        (Value, Error) = (value, error);
        Complete();
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
        listeners = null;
    }
}
