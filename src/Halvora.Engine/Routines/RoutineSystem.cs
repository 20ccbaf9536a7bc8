/*
 * Gives a new routine its first step at once and keeps it only if it is still waiting, then offers
 * it each moment that passes through Resume.
 */
namespace Halvora.Engine.Routines;

/// <summary>Resumes waiting routines, in the order they were started.</summary>
internal sealed class RoutineSystem : WorldSystem
{
    private readonly List<Routine> waiting = [];

    public void Start(Routine routine)
    {
        routine.Offer(null, Time.FrameCount);
        if (!routine.IsDone)
            waiting.Add(routine);
    }

    public void Resume(object? moment)
    {
        var frame = Time.FrameCount;
        // Routines started during the walk are left out; they have already taken their first step.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].Offer(moment, frame);
        waiting.RemoveAll(static routine => routine.IsDone);
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Routines)
            Resume(null);
        else if (phase == FramePhase.EndOfFrame)
            Resume(Wait.EndOfFrame);
    }
}
