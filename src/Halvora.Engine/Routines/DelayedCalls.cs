/*
 * Each Routines phase fires the calls whose due time on the world clock has come. Cancelling only
 * marks an entry as over. Run alone removes entries, once its walk has ended, so an action may add
 * or cancel calls meanwhile.
 */
namespace Halvora.Engine.Routines;

/// <summary>The calls that components have asked for with <see cref="Component.CallAfter"/>.</summary>
internal sealed class DelayedCalls : WorldSystem
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, Action action, float seconds, float repeatEvery) =>
        calls.Add(new Call(owner, action, repeatEvery) { Due = World.Current.Clock + seconds });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public bool IsPending(Component owner, Action? action) =>
        calls.Exists(call => !call.IsOver && call.Matches(owner, action));

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Routines)
            return;
        var now = World.Current.Clock + 1e-6;
        // The count is taken beforehand, so a call added by an action waits for a later run even
        // with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || call.Due > now)
                continue;
            // Settled before the action runs, so that the action can still cancel its own repeats.
            // A call due at 2 that repeats every 0.5 is next due at 2.5, however late it fired.
            call.IsOver = call.RepeatEvery <= 0;
            call.Due += call.RepeatEvery;
            Log.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Component Owner, Action Action, float RepeatEvery)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? action) =>
            ReferenceEquals(Owner, owner) && (action is null || action == Action);
    }
}
