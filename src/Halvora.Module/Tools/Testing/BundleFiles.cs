namespace Halvora.Module.Tools.Testing;

/// <summary>The bundle files of a folder, as the variant tools find them: files whose names have no extension.</summary>
public static class BundleFiles
{
    /// <summary>In name order. The name is tested, not the path, whose folders may well hold a dot.</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .GetFiles(folder)
                .Where(path => !Path.GetFileName(path).Contains('.'))
                .Order(StringComparer.Ordinal)
            : [];
}
