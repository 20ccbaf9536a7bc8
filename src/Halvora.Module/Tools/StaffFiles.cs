namespace Halvora.Module.Tools;

/// <summary>What the staff tools need of files: names that stay names, and whole reads.</summary>
public static class StaffFiles
{
    /// <summary>
    /// Whether a uid or a title, typed, listed or served, can name a file of its own: nothing that reaches into another
    /// folder or out of this one.
    /// </summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 200 }
        && name.Trim() == name
        && name is not ("." or "..")
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && !name.Any(char.IsControl);

    public static byte[] ReadFully(Stream input)
    {
        using var copy = new MemoryStream();
        input.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>Appends one line, ended by a line feed, creating the file and its folder when missing.</summary>
    public static void AppendLine(string path, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, line + "\n");
    }
}
