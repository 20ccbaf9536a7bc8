namespace Halvora.Module.Scenes;

/// <summary>A scene that ships in the streaming folder as a plain bundle of its own name.</summary>
public static class StreamingScene
{
    /// <summary>The roots of the bundle's first scene.</summary>
    public static IReadOnlyList<SceneObject> Roots(string name)
    {
        var path = Path.Combine(Application.StreamingFolder, name);
        using var file = File.OpenRead(path);
        return Bundle.Read(file)?.Scenes[0].Roots ?? throw new InvalidDataException($"{path} is no bundle.");
    }
}
