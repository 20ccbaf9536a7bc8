using System.Text.RegularExpressions;

namespace Halvora.Module.Pages.Localisation;

/// <summary>
/// Reads the label table: a header of quoted fields (the key's title, then one column per language code), then one
/// entry to a line. Lines end at a line feed only, so a carriage return stays part of a line's last field.
/// </summary>
public sealed partial class CSVLoader
{
    public const string ResourceName = "LocalizationData";

    public string? csvFile;
    public char lineSeperator = '\n';
    public char surround = '"';
    public string[] fieldSeperator = ["\",\""];

    /// <summary>Serves the table that ships in the module as the text resource of <see cref="ResourceName"/>.</summary>
    public static void Register() => Resources.Register(ResourceName, ReadShipped);

    public void LoadCSV() =>
        csvFile =
            Resources.Load<string>(ResourceName)
            ?? throw new FileNotFoundException($"There is no text resource '{ResourceName}'.");

    /// <summary>The texts of one language by key; where a key comes twice, its first line wins.</summary>
    public Dictionary<string, string> GetDictionaryValues(string attributeId)
    {
        var lines = (csvFile ?? "").Split(lineSeperator);
        var header = lines[0].Split(fieldSeperator, StringSplitOptions.None);
        var attributeIndex = Array.FindIndex(header, field => field.Contains(attributeId, StringComparison.Ordinal));
        var dictionary = new Dictionary<string, string>();
        foreach (var line in lines.Skip(1))
        {
            var fields = FieldSplitter().Split(line).Select(Clean).ToArray();
            // A language missing from the header leaves the index at -1, and the first entry fails on it.
            if (fields.Length > attributeIndex)
                dictionary.TryAdd(fields[0], fields[attributeIndex]);
        }
        return dictionary;
    }

    private static string ReadShipped()
    {
        using var stream = typeof(CSVLoader).Assembly.GetManifestResourceStream(ResourceName)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private string Clean(string field) =>
        field.TrimStart(' ', surround).Replace(surround.ToString(), "", StringComparison.Ordinal);

    // A comma followed by an even number of quotes to the end of the line lies outside any quoted field.
    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)")]
    private static partial Regex FieldSplitter();
}
