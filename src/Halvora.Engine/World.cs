namespace Halvora.Engine;

/// <summary>
/// One running engine: its clock, scenes and systems. A world belongs to the thread that made it, and the engine's
/// static entry points (<see cref="Time"/>, <see cref="SceneManager"/> and so on) address that thread's world.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private readonly Dictionary<Type, WorldSystem> systemsByType = [];
    private readonly List<WorldSystem> systems = [];

    public World(WorldOptions? options = null)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a world.");
        current = this;
        Options = options ?? new WorldOptions();
        Life = Get<LifeCycle>();
        Get<PhysicsSystem>();
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread runs no world.");

    /// <summary>This thread's world, or null on a worker thread.</summary>
    public static World? CurrentOrNone => current;

    public WorldOptions Options { get; }

    public Jobs Jobs { get; } = new();

    /// <summary>The last lines written to the log from this world's thread.</summary>
    public RecentLog RecentLog { get; } = new();

    public int FrameCount { get; private set; }

    /// <summary>Seconds on the world's clock, which only <see cref="Step"/> advances.</summary>
    public double Clock { get; private set; }

    public float DeltaTime { get; private set; }

    internal LifeCycle Life { get; }

    /// <summary>The world's system of that type, made on first use.</summary>
    public T Get<T>()
        where T : WorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var found))
            return (T)found;
        var system = new T();
        systemsByType.Add(typeof(T), system);
        systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        FrameCount++;
        DeltaTime = seconds;
        Clock += seconds;
        Jobs.Deliver();
        foreach (var phase in Phases)
            Run(phase);
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Get<SceneSystem>().DestroyEverything();
        Jobs.Cancel();
        foreach (var system in systems.OfType<IDisposable>().ToList())
            system.Dispose();
        current = null;
    }
}
