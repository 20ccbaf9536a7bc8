namespace Halvora.Engine.Tweens;

/// <summary>
/// A value that moves over time. It goes on while its owner is hidden, ends when the owner is destroyed, and replaces
/// a running tween of the same owner and channel.
/// </summary>
public sealed class Tween : IWaitable
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Action? ended;
    private Ease ease = Ease.Out;
    private float elapsed;

    private Tween(EngineObject owner, string channel, float seconds, Func<Action<float>> begin) =>
        (Owner, Channel, this.seconds, this.begin) = (owner, channel, seconds, begin);

    public bool IsDone { get; private set; }

    internal EngineObject Owner { get; }

    internal string Channel { get; }

    /// <summary>Moves a number from what <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween To(
        EngineObject owner,
        string channel,
        Func<float> read,
        Action<float> write,
        float to,
        float seconds
    ) => To(owner, channel, read, write, to, seconds, float.Lerp);

    /// <summary>Moves any value that <paramref name="mix"/> can interpolate.</summary>
    public static Tween To<T>(
        EngineObject owner,
        string channel,
        Func<T> read,
        Action<T> write,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    )
    {
        var tween = new Tween(
            owner,
            channel,
            seconds,
            () =>
            {
                var from = read();
                return t => write(t == 1 ? to : mix(from, to, t));
            }
        );
        World.Current.Get<TweenSystem>().Add(tween);
        return tween;
    }

    /// <summary>Stops every tween of that owner where it is.</summary>
    public static void StopAll(EngineObject owner) => World.Current.Get<TweenSystem>().StopAll(owner);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Begins later. Until then it leaves other tweens of its channel running.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Called when the tween reaches its end, and not when it is stopped or replaced.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// Called once when the tween ends for any reason: at its end, stopped, replaced by a tween of its channel or with
    /// its owner destroyed, after the frame's tweens have moved. What waits for a tween to end waits for this.
    /// </summary>
    public Tween OnEnd(Action action)
    {
        ended += action;
        return this;
    }

    public void Stop() => IsDone = true;

    internal void End()
    {
        var ending = ended;
        ended = null;
        ending?.Invoke();
    }

    internal void Advance(TweenSystem system, float delta)
    {
        IsDone |= Owner.IsDestroyed;
        elapsed += delta;
        if (IsDone || elapsed < 0)
            return;
        if (apply is null)
            system.StopEarlier(this);
        apply ??= begin();
        IsDone = elapsed >= seconds - 1e-5f;
        apply(IsDone ? 1 : ease.Apply(elapsed / seconds));
        if (IsDone)
            completed?.Invoke();
    }
}
