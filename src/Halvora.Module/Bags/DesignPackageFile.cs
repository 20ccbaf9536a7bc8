using System.Text.RegularExpressions;

namespace Halvora.Module.Bags;

/// <summary>
/// The file beside each bag request that says what the design's package holds. Nothing reads it back; it lies in the
/// module's own data folder, under a name made only of the scene name's plain characters.
/// </summary>
public static partial class DesignPackageFile
{
    public const string Folder = "Build/VRSceneData_Pure";

    /// <summary>Where the file of that scene goes.</summary>
    public static string PathOf(string sceneName) =>
        Path.Combine(Application.PersistentFolder, Folder, PlainName(sceneName) + ".json");

    /// <summary>Writes the text as one JSON string. A failure is only logged: the bag does not depend on the file.</summary>
    public static void Write(string sceneName, string package)
    {
        var path = PathOf(sceneName);
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                Log.Debug("Create Directory : " + folder);
            }
            File.WriteAllText(path, Json.Write(package));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The design's package could not be written: {failure.Message}");
        }
    }

    /// <summary>Letters, digits, '-' and '_' only, so that no name can lead out of the folder.</summary>
    public static string PlainName(string sceneName) =>
        NotPlain().Replace(sceneName, "_") is { Length: > 0 } plain ? plain : "scene";

    [GeneratedRegex("[^A-Za-z0-9_-]")]
    private static partial Regex NotPlain();
}
