namespace Halvora.Module.Tools.Authoring;

/// <summary>An authoring project's saved body: "FPE_data/{project}.txt" under the persistent folder.</summary>
public static class FpeDataFile
{
    public const string FolderName = "FPE_data";

    /// <summary>What a project name that would lead out of the folder is told.</summary>
    public const string NotPlain = "The project name must be a plain file name";

    /// <summary>The file of the project, or null when its name is empty or is not a plain file name.</summary>
    public static string? PathOf(string? projectName) =>
        IsPlain(projectName) ? Path.Combine(Application.PersistentFolder, FolderName, projectName + ".txt") : null;

    public static bool IsPlain(string? name) =>
        !string.IsNullOrEmpty(name)
        && name is not ("." or "..")
        && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) < 0;

    /// <summary>Replaces the file's content, making the folder on first use; false when the name is not plain.</summary>
    public static bool Write(string? projectName, string text)
    {
        if (PathOf(projectName) is not { } path)
        {
            Log.Warning($"{NotPlain}: {projectName}");
            return false;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteText(path, text);
        return true;
    }
}
