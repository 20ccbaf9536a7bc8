namespace Halvora.Module.Scenes;

/// <summary>A sample unit that ships with the app, opened by name as a new design: the apartment of the samples.</summary>
public static class SampleUnitScene
{
    public const string Name = "TheVenlow2_Type_A";

    public static IEnumerable<SceneObject> Build() => StreamingScene(Name);

    /// <summary>The roots of the first scene of a plain bundle in the streaming folder, named as the scene.</summary>
    public static IEnumerable<SceneObject> StreamingScene(string name)
    {
        using var file = File.OpenRead(Path.Combine(Application.StreamingFolder, name));
        return Bundle.Read(file)!.Scenes[0].Roots;
    }
}
