namespace Halvora.Engine.Routines;

/// <summary>Slow work that a routine can wait for and a bar can show.</summary>
public class Operation : IWaitable
{
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    protected internal void Complete()
    {
        Progress = 1;
        IsDone = true;
    }
}
