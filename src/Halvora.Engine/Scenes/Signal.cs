namespace Halvora.Engine.Scenes;

/// <summary>
/// A control's event. Wired listeners belong to the layout: a clone keeps them, aimed at its own copy of the target.
/// Added listeners belong to the running program: a clone starts without them, and only they can be removed.
/// </summary>
public class Signal<T>
{
    private readonly List<Wired> wired = [];

    [Transient]
    private Action<T>? added;

    /// <summary>Wires <paramref name="call"/>, which must capture nothing, to <paramref name="target"/>.</summary>
    public void Wire<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : class => wired.Add(new Wired<TTarget> { Target = target, WithValue = Cloner.Static(call) });

    /// <inheritdoc cref="Wire{TTarget}(TTarget, Action{TTarget, T})"/>
    public void Wire<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class => wired.Add(new Wired<TTarget> { Target = target, Plain = Cloner.Static(call) });

    /// <summary>Wires a call that needs no target, such as one that goes through a shared instance.</summary>
    public void Wire(Action call) => Wire(Cloner.Static(call), static run => run());

    public void Add(Action<T> listener) => added += listener;

    public void Remove(Action<T> listener) => added -= listener;

    public virtual void RemoveAllAdded() => added = null;

    /// <summary>Calls the wired listeners, then the added ones. One that throws does not stop the rest.</summary>
    public virtual void Raise(T value)
    {
        for (var i = 0; i < wired.Count; i++)
            Log.Guard((wire: wired[i], value), static call => call.wire.Call(call.value));
        foreach (var listener in Delegate.EnumerateInvocationList(added))
            Log.Guard(value, listener);
    }

    private abstract class Wired
    {
        public abstract void Call(T value);
    }

    private sealed class Wired<TTarget> : Wired
        where TTarget : class
    {
        public required TTarget Target { get; init; }

        public Action<TTarget>? Plain { get; init; }

        public Action<TTarget, T>? WithValue { get; init; }

        public override void Call(T value)
        {
            if (Target is EngineObject { IsDestroyed: true })
                return;
            Plain?.Invoke(Target);
            WithValue?.Invoke(Target, value);
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries no value.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    [Transient]
    private Action? added;

    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    public override void RemoveAllAdded()
    {
        base.RemoveAllAdded();
        added = null;
    }

    public override void Raise(ValueTuple value = default)
    {
        base.Raise(value);
        foreach (var listener in Delegate.EnumerateInvocationList(added))
            Log.Guard(listener);
    }
}
