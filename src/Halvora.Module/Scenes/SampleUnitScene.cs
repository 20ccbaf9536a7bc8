namespace Halvora.Module.Scenes;

/// <summary>A sample unit that ships with the app, opened by name as a new design: the apartment of the samples.</summary>
public static class SampleUnitScene
{
    public const string Name = "TheVenlow2_Type_A";

    /// <summary>
    /// The unit with the screen turned to landscape first, as a room is made for: the scene picker, which stands
    /// upright, opens it as it is, without the transition that turns the screen for the other ways in. It carries the
    /// quality-check panel, which stays only where the picker opened the unit.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        StreamingScene(Name)
            .Prepend(new SceneObject("ScreenTurner").With(new ScreenTurner()))
            .Append(QualityCheckLayout.Build());

    /// <summary>The roots of the first scene of a plain bundle in the streaming folder, named as the scene.</summary>
    public static IEnumerable<SceneObject> StreamingScene(string name)
    {
        using var file = File.OpenRead(Path.Combine(Application.StreamingFolder, name));
        return Bundle.Read(file)!.Scenes[0].Roots;
    }
}
