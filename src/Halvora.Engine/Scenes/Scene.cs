namespace Halvora.Engine.Scenes;

/// <summary>A loaded scene.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

public enum LoadMode
{
    /// <summary>Replaces every loaded scene, sparing only what is kept across loads.</summary>
    Single,
    Additive,
}
