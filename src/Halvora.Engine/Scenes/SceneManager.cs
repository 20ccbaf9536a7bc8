namespace Halvora.Engine.Scenes;

/// <summary>Loads scenes by name and searches the loaded ones. Searches go scene by scene, depth first.</summary>
public static class SceneManager
{
    /// <summary>Raised after the scene's objects have woken and before any of them starts.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    public static Scene ActiveScene => Scenes.Active;

    /// <summary>The loaded scenes, starting with the one that holds the objects kept from earlier loads.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Scenes.All;

    private static SceneSystem Scenes => World.Current.Get<SceneSystem>();

    /// <summary>Names a scene. <paramref name="build"/> makes its detached root objects anew for every load.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Scenes.Sources[name] = build;

    /// <summary>
    /// Names a scene and gives it the next build index. The scenes of the build are the ones that a scene picker
    /// lists; the first is the start scene.
    /// </summary>
    public static void AddToBuild(string name, Func<IEnumerable<SceneObject>> build)
    {
        if (Scenes.BuildOrder.Contains(name))
            throw new ArgumentException($"'{name}' is in the build already.", nameof(name));
        Register(name, build);
        Scenes.BuildOrder.Add(name);
    }

    /// <summary>The names of the scenes of the build, in build order.</summary>
    public static IReadOnlyList<string> BuildScenes => Scenes.BuildOrder;

    /// <summary>A scene's place in the build, or -1 for a scene that is not in it.</summary>
    public static int BuildIndexOf(string name) => Scenes.BuildOrder.IndexOf(name);

    public static bool CanLoad(string name) => Scenes.Sources.ContainsKey(name);

    /// <summary>Loads the scene with that build index at the start of the next frame.</summary>
    public static Operation Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        buildIndex >= 0 && buildIndex < Scenes.BuildOrder.Count
            ? Load(Scenes.BuildOrder[buildIndex], mode)
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "There is no such build scene.");

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static Operation Load(string name, LoadMode mode = LoadMode.Single) => Scenes.Enqueue(name, mode);

    /// <summary>Loads a scene of a bundle at the start of the next frame, its objects made anew from it.</summary>
    public static Operation Load(BundleScene scene, LoadMode mode = LoadMode.Single) =>
        Scenes.Enqueue(scene.Name, () => new Cloner().CloneTrees(scene.Roots), mode);

    public static void Unload(Scene scene) => Scenes.Unload(scene);

    /// <summary>Makes the objects of one loaded scene part of another, which then holds them alone.</summary>
    public static void MergeScenes(Scene source, Scene destination) => Scenes.Merge(source, destination);

    /// <summary>The first active object of that name; a path of names may follow, joined by slashes.</summary>
    public static SceneObject? Find(string name)
    {
        var parts = name.Split('/', 2);
        var named = Objects().Where(found => found.Name == parts[0]);
        return parts.Length == 1
            ? named.FirstOrDefault()
            : named.Select(top => top.Transform.Find(parts[1])?.SceneObject).FirstOrDefault(IsLive);
    }

    public static SceneObject? FindWithTag(string tag) => Objects().FirstOrDefault(found => found.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. Objects().Where(found => found.Tag == tag)];

    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Every object of the loaded scenes.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots(includeInactive).SelectMany(root => root.SelfAndDescendants()).Where(o => includeInactive || IsLive(o));

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        LoadedScenes.SelectMany(scene => scene.RootList).Where(root => includeInactive || root.ActiveSelf);

    private static bool IsLive(SceneObject? candidate) => candidate is { ActiveInHierarchy: true };
}
