namespace Halvora.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new object is detached: it lies in no scene and nothing
/// on it wakes, so layouts and templates can be built whole, on any thread. It comes to life when it is put under a
/// live parent or into a scene (<see cref="Spawn"/>).
/// </summary>
public sealed class SceneObject : SceneNode
{
    public const string Untagged = "Untagged";

    private Scene? rootScene;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>A layer number; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True while the object lies in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsKeptAcrossLoads { get; private set; }

    /// <summary>The scene that holds the object; null for a detached object or a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject.rootScene;

    public IReadOnlyList<Component> Components => ComponentList;

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>A new, empty, live object in the active scene.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).Spawn();

    /// <summary>Puts a detached object into the active scene, where it wakes.</summary>
    public SceneObject Spawn()
    {
        MoveToScene(SceneManager.ActiveScene);
        RefreshLife();
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshLife();
        Transform.Parent?.NotifyChildrenChanged();
    }

    /// <summary>Lets the object, with all below it, outlive scene loads.</summary>
    public void KeepAcrossLoads() => IsKeptAcrossLoads = true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set. On a live object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        ComponentList.Add(component);
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Puts <paramref name="child"/> last under this object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>This object and all below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var open = new Stack<SceneObject>();
        open.Push(this);
        while (open.TryPop(out var next))
        {
            yield return next;
            var children = next.Transform.ChildList;
            for (var i = children.Count - 1; i >= 0; i--)
                open.Push(children[i].SceneObject);
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay.</summary>
    public void Destroy(float afterSeconds = 0) => LifeCycle.DestroyLater(this, afterSeconds);

    public void DestroyImmediate()
    {
        if (IsDestroyed)
            return;
        var doomed = SelfAndDescendants().ToList();
        foreach (var member in doomed)
            member.ActiveInHierarchy = false;
        var components = doomed.SelectMany(member => member.ComponentList).ToList();
        foreach (var component in components)
            component.SyncEnabled();
        foreach (var component in components)
            component.Die();
        MoveToScene(null);
        Transform.Unlink();
        foreach (var member in doomed)
        {
            member.IsDestroyed = true;
            member.Transform.MarkDestroyed();
        }
    }

    public override string ToString() => Path;

    internal void MoveToScene(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshLife() => RefreshLife([this]);

    /// <summary>Brings these trees' components in line with their objects: all wake before any is enabled.</summary>
    internal static void RefreshLife(ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? changed = null;
        foreach (var root in roots)
            root.MarkLive(root.Parent?.ActiveInHierarchy ?? root.rootScene is not null, ref changed);
        if (changed is null)
            return;
        foreach (var component in changed)
            component.Wake();
        foreach (var component in changed)
            component.SyncEnabled();
    }

    private void MarkLive(bool parentIsLive, ref List<Component>? changed)
    {
        var live = parentIsLive && ActiveSelf && !IsDestroyed;
        if (live == ActiveInHierarchy)
            return;
        ActiveInHierarchy = live;
        (changed ??= []).AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkLive(live, ref changed);
    }
}
