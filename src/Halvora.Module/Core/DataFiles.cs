namespace Halvora.Module.Core;

/// <summary>Serves the JSON files that are embedded in the module as text resources under "JsonData/".</summary>
internal static class DataFiles
{
    public static void Install() => Resources.RegisterFolder("JsonData", Read);

    private static string? Read(string name)
    {
        if (typeof(DataFiles).Assembly.GetManifestResourceStream($"JsonData/{name}") is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
