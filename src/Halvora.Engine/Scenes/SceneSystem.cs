namespace Halvora.Engine.Scenes;

/// <summary>The loaded scenes of a world and the loads that wait for the next frame.</summary>
internal sealed class SceneSystem : WorldSystem
{
    private readonly Scene kept = new("Kept across loads");
    private readonly Queue<Action> loads = new();

    public SceneSystem() => All = [kept, Active];

    public event Action<Scene, LoadMode>? Loaded;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Sources { get; } = [];

    /// <summary>The names of the build's scenes, the start scene first.</summary>
    public List<string> BuildOrder { get; } = [];

    public List<Scene> All { get; }

    public Scene Active { get; private set; } = new("");

    public Operation Enqueue(string name, LoadMode mode) =>
        Sources.TryGetValue(name, out var build)
            ? Enqueue(name, build, mode)
            : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    public Operation Enqueue(string name, Func<IEnumerable<SceneObject>> build, LoadMode mode)
    {
        var operation = new Operation { Progress = 0.9f };
        loads.Enqueue(() =>
        {
            Log.Guard(() => Load(name, build, mode));
            operation.Complete();
        });
        return operation;
    }

    /// <summary>Moves every root of <paramref name="source"/> into <paramref name="destination"/>, and drops the empty scene.</summary>
    public void Merge(Scene source, Scene destination)
    {
        if (source == destination || !All.Contains(source) || !All.Contains(destination))
            return;
        foreach (var root in source.RootList.ToArray())
            root.MoveToScene(destination);
        All.Remove(source);
        if (Active == source)
            Active = destination;
    }

    public void Unload(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            RescueKept(root);
        DestroyRoots(scene);
        All.Remove(scene);
        if (scene == Active)
            Active = All[^1];
    }

    public void DestroyEverything()
    {
        foreach (var scene in All.AsEnumerable().Reverse().ToList())
            DestroyRoots(scene);
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.SceneLoads)
            return;
        for (var left = loads.Count; left > 0; left--)
            loads.Dequeue()();
    }

    private void Load(string name, Func<IEnumerable<SceneObject>> build, LoadMode mode)
    {
        var roots = build().ToArray();
        BuiltInTemplate.ExpandAll(roots);

        var scene = new Scene(name);
        var replaced = mode == LoadMode.Single ? All.Skip(1).ToList() : [];
        All.Add(scene);
        if (mode == LoadMode.Single)
            Active = scene;
        replaced.ForEach(Unload);

        foreach (var root in roots)
            root.MoveToScene(scene);
        SceneObject.RefreshLife(roots);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(() => listener(scene, mode));
    }

    private void RescueKept(SceneObject candidate)
    {
        if (candidate.IsKeptAcrossLoads)
        {
            candidate.Transform.SetParent(null);
            candidate.MoveToScene(kept);
            return;
        }
        foreach (var child in candidate.Transform.ChildList.ToArray())
            RescueKept(child.SceneObject);
    }

    private static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            root.DestroyImmediate();
    }
}
