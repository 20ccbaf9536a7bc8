namespace Halvora.Module.Designs.Saving;

/// <summary>The one file that holds unsaved work. It is replaced whole, so a crash leaves the last good one.</summary>
public static class TemporarySave
{
    public static string FilePath => Path.Combine(CacheFolder.Root, "temporarySave.txt");

    public static bool Exists => File.Exists(FilePath);

    public static bool IsOfSavedDesign(SceneDataModel document) =>
        !string.IsNullOrEmpty(document.title) && !string.IsNullOrEmpty(document.CoordinateID);

    /// <summary>A full disk must not end the edit that was being recorded.</summary>
    public static void Write(string json)
    {
        try
        {
            AtomicFile.WriteText(FilePath, json);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("The temporary save could not be written: " + failure.Message);
        }
    }

    /// <summary>The unsaved work, or null when there is none or the file is damaged anywhere: this module wrote it whole.</summary>
    public static SceneDataModel? Read() =>
        Exists
        && SavedDesign.ReadDocument(Json.Parse(File.ReadAllText(FilePath)), out var damaged) is { } document
        && damaged == 0
        && SavedDesign.IsKnownKind(document.vrType)
            ? document
            : null;

    public static void Delete()
    {
        if (Exists)
            File.Delete(FilePath);
    }
}
