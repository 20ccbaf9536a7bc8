namespace Halvora.Engine.Scenes;

/// <summary>
/// How a bundle, which is only data, gets an interface: it names a template that the app has registered, and the
/// template is built on this object before anything in the scene or clone wakes.
/// </summary>
public sealed class BuiltInTemplate : Component
{
    /// <summary>Builds on <paramref name="anchor"/>; it may wire itself to anything under <paramref name="roots"/>.</summary>
    public delegate void Builder(SceneObject anchor, IReadOnlyList<SceneObject> roots);

    public string Name { get; set; } = "";

    public static void Register(string name, Builder build) => World.Current.Get<Registry>().Builders[name] = build;

    internal static void ExpandAll(IReadOnlyList<SceneObject> roots)
    {
        foreach (var marker in roots.SelectMany(root => root.GetAllInChildren<BuiltInTemplate>(true)).ToList())
        {
            marker.DestroyComponentImmediate();
            if (World.Current.Get<Registry>().Builders.TryGetValue(marker.Name, out var build))
                build(marker.SceneObject, roots);
            else
                Log.Warning($"There is no built-in template named '{marker.Name}'.");
        }
    }

    private sealed class Registry : WorldSystem
    {
        public Dictionary<string, Builder> Builders { get; } = [];
    }
}
