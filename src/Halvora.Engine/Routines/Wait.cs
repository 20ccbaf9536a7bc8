namespace Halvora.Engine.Routines;

/// <summary>Something that a routine can yield in order to wait until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine can yield: one of these, null (the next frame), another enumerator (run in place, to its end) or any
/// <see cref="IWaitable"/>, such as a <see cref="Routine"/>, an <see cref="Operation"/> or a pending result.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after this frame has been painted.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Resumes after the next physics step.</summary>
    public static readonly object PhysicsStep = new();

    /// <summary>Resumes in the first later frame by which that much time has passed.</summary>
    public static IWaitable Seconds(float seconds)
    {
        var world = World.Current;
        var (due, frame) = (world.Clock + seconds - 1e-6, world.FrameCount);
        return Until(() => world.Clock >= due && world.FrameCount > frame);
    }

    public static IWaitable Frames(int count)
    {
        var due = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= due);
    }

    /// <summary>Tests once a frame, and does not wait at all if the condition already holds.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    public static IWaitable While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
