namespace Halvora.Engine;

/// <summary>The current world's clock.</summary>
public static class Time
{
    /// <summary>The length of one physics step, in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of this frame, in seconds.</summary>
    public static float Delta => World.Current.DeltaTime;

    /// <summary>Seconds since the world began.</summary>
    public static float Now => (float)World.Current.Clock;

    public static int FrameCount => World.Current.FrameCount;
}
