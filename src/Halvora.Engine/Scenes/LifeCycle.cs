/*
 * Holds the enabled components in one list per kind of call and walks those lists as the frame
 * phases come. A component is enlisted when it becomes live; when it is disabled, it stays listed
 * until the next walk drops it. Its ListedFor flags mirror the lists that hold it and so prevent
 * double entries. Destruction is deferred too, through a list of nodes with due times that the
 * Destroy phase works off.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Halvora.Engine.Scenes;

/// <summary>
/// The names of the update values must match the methods on Component, because FindOverrides looks
/// the methods up by them.
/// </summary>
[Flags]
internal enum Ticks
{
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Starts and updates components in the order they were enabled, and destroys what was marked.</summary>
internal sealed class LifeCycle : WorldSystem
{
    private static readonly ConcurrentDictionary<Type, Ticks> Overridden = new();

    private readonly TickList starting = new(Ticks.Start);
    private readonly TickList fixedUpdating = new(Ticks.FixedUpdate);
    private readonly TickList updating = new(Ticks.Update);
    private readonly TickList lateUpdating = new(Ticks.LateUpdate);
    private readonly List<(SceneNode Node, double Due)> doomed = [];

    public static void DestroyLater(SceneNode node, float afterSeconds)
    {
        // Without a world there is no Destroy phase to wait for, so the delay is ignored.
        if (World.CurrentOrNone is { } world)
            world.Life.doomed.Add((node, world.Clock + afterSeconds));
        else
            DestroyNow(node);
    }

    public void Enlist(Component component)
    {
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides);
        if (!component.HasStarted)
            wanted |= Ticks.Start;
        foreach (var list in (ReadOnlySpan<TickList>)[starting, fixedUpdating, updating, lateUpdating])
            list.Offer(component, wanted);
    }

    public void FixedUpdate() => fixedUpdating.Run();

    protected internal override void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Start:
                starting.Run();
                break;
            case FramePhase.Update:
                // Run again here, so that a component enabled since the Start phase starts before
                // its first update.
                starting.Run();
                updating.Run();
                break;
            case FramePhase.LateUpdate:
                starting.Run();
                lateUpdating.Run();
                break;
            case FramePhase.Destroy:
                DestroyDue();
                break;
        }
    }

    private void DestroyDue()
    {
        // Entries not yet due slide down over those that are done. With A due, B later and C due,
        // B moves to index 0, kept ends at 1 and the last two places are cut off.
        var (now, kept) = (World.Current.Clock, 0);
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= now)
                DestroyNow(doomed[i].Node);
            else
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private static void DestroyNow(SceneNode node)
    {
        if (node is Component component)
            component.DestroyComponentImmediate();
        else
            node.SceneObject.DestroyImmediate();
    }

    private static Ticks FindOverrides(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        Ticks found = 0;
        // A method still declared by Component is the empty default, so the type is kept out of
        // that list.
        foreach (var tick in (ReadOnlySpan<Ticks>)[Ticks.FixedUpdate, Ticks.Update, Ticks.LateUpdate])
            if (type.GetMethod(tick.ToString(), Protected, Type.EmptyTypes)?.DeclaringType != typeof(Component))
                found |= tick;
        return found;
    }

    /// <summary>The components that get one kind of call. Those no longer due drop out as the list is walked.</summary>
    private sealed class TickList(Ticks tick)
    {
        private readonly List<Component> members = [];

        public void Offer(Component component, Ticks wanted)
        {
            // For Update (4), wanted 5 and ListedFor 1 leave 4, so the component is added; with
            // ListedFor 5 nothing is left.
            if ((wanted & ~component.ListedFor & tick) == 0)
                return;
            component.ListedFor |= tick;
            members.Add(component);
        }

        public void Run()
        {
            var kept = 0;
            // Count is read anew at each step, so a component enlisted during the walk gets its
            // call in the same pass.
            for (var i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (component.IsActiveAndEnabled)
                    Log.Guard((component, tick), static call => call.component.Tick(call.tick));
                // Asked again, because the call itself may have disabled the component.
                if (component.IsActiveAndEnabled && tick != Ticks.Start)
                    members[kept++] = component;
                else
                    component.ListedFor &= ~tick;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
