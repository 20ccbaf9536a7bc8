namespace Halvora.Engine;

/// <summary>A part of the engine with state of its own, one to a world. See <see cref="World.Get{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>Called for every phase of every frame, in order.</summary>
    protected internal virtual void Run(FramePhase phase) { }
}

/// <summary>The order of a frame. Host messages and network replies are delivered just before the first phase.</summary>
public enum FramePhase
{
    SceneLoads,
    Start,
    Physics,
    Input,
    InterfaceInput,
    ColliderInput,
    Update,
    Routines,
    Tweens,
    LateUpdate,
    Layout,
    Paint,
    EndOfFrame,
    Destroy,
}
