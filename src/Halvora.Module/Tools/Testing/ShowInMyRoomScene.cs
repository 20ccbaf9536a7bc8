namespace Halvora.Module.Tools.Testing;

/// <summary>The my-room scene that ships with the app, as a plain bundle in the streaming folder.</summary>
public static class ShowInMyRoomScene
{
    public const string Name = "Show_In_My_Room";

    public static IEnumerable<SceneObject> Build()
    {
        var path = Path.Combine(Application.StreamingFolder, Name);
        using var file = File.OpenRead(path);
        return Bundle.Read(file)?.Scenes[0].Roots ?? throw new InvalidDataException($"{path} is no bundle.");
    }
}
