/*
 * Gives journeys the folder of sample content, the card names to enter it by, and its backend
 * records as parsed JSON. The folder comes first: reading records goes through it and so makes
 * sure that the content is there.
 */
using Halvora.Desktop;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Journeys.Driver;

/// <summary>The sample content that all journeys share, and the names of its cards.</summary>
public static class Sample
{
    public const string Apartment = "apartment";
    public const string House = "house";
    public const string Furnished = "furnished";
    public const string Shared = "shared";
    public const string Kit = "kit";
    public const string Generic = "generic";
    public const string Builder = "builder";
    public const string MyRoom = "my-room";
    public const string Demo = "demo";
    public const string Tutorial = "tutorial";

    /// <summary>
    /// The first reader has the folder prepared with the pass phrase from the loaded settings;
    /// later readers get the same path without doing it again.
    /// </summary>
    private static readonly Lazy<string> Folder = new(() =>
        SampleContent.Shared(new SampleOptions(Settings.Load().Module.BundlePassPhrase))
    );

    public static string ContentFolder => Folder.Value;

    /// <summary>A collection of the backend's records, such as "products".</summary>
    public static List<JObject> Records(string collection) =>
        [
            .. JArray
                .Parse(File.ReadAllText(Path.Combine(ContentFolder, "records", $"{collection}.json")))
                .Cast<JObject>(),
        ];
}
