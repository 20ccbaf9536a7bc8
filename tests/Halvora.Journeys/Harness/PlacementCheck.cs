using System.Text;
using System.Text.RegularExpressions;
using Halvora.Engine.Bundles;
using Halvora.Journeys.Staff;
using Halvora.Module.Content.Cache;
using Newtonsoft.Json.Linq;

namespace Halvora.Journeys.Harness;

/// <summary>
/// Every component type that a bundle can name stands somewhere a person can see it work: in a build scene (the live
/// ones and the harnesses the picker lists) or in one of the sample bundles that the live road loads.
/// </summary>
public sealed partial class PlacementCheck
{
    /// <summary>Types that no scene places on purpose, each with its reason.</summary>
    private static readonly Dictionary<string, string> Exceptions = new()
    {
        ["FurnitureM_CompBase"] = "the base of the furniture parts; a bundle names one of the parts instead",
    };

    [Journey]
    public void Every_component_type_registered_with_the_bundle_reader_is_placed_in_a_scene_or_a_sample_bundle()
    {
        using var app = App.OpenPicker();
        var placed = new HashSet<Type>();
        foreach (var scene in SceneManager.BuildScenes)
        {
            SceneManager.Load(scene);
            app.Step(2);
            foreach (var found in SceneManager.Objects(includeInactive: true))
                placed.UnionWith(found.Components.Select(component => component.GetType()));
        }
        foreach (var content in SampleBundles())
            placed.UnionWith(Components(content).Select(component => component.GetType()));

        var unplaced = BundleTypes
            .Registered.Where(type => !placed.Contains(type) && !Exceptions.ContainsKey(type.Name))
            .Select(type => type.Name)
            .ToList();
        Assert.True(unplaced.Count == 0, $"Placed in no scene: {string.Join(", ", unplaced)}");
        // An exception that is registered no more, or placed after all, is stale.
        var registered = BundleTypes.Registered.ToDictionary(type => type.Name);
        Assert.All(Exceptions.Keys, name => Assert.False(placed.Contains(registered[name]), $"{name} is placed"));
    }

    private static IEnumerable<Component> Components(BundleContent content) =>
        content
            .Templates.Concat(content.Scenes.SelectMany(scene => scene.Roots))
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true));

    /// <summary>Each bundle of the sample content, deciphered by the hash that its record gives it.</summary>
    private static IEnumerable<BundleContent> SampleBundles()
    {
        var folder = Sample.ContentFolder;
        var hashes = Hashes(folder);
        var passPhrase = Halvora.Desktop.Settings.Load().Module.BundlePassPhrase;
        var files = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".ab" or ".glb" or "")
            .Order(StringComparer.Ordinal);
        foreach (var path in files)
        {
            using var file = File.OpenRead(path);
            if (Bundle.Read(file) is { } plain)
            {
                yield return plain;
                continue;
            }
            if (!hashes.TryGetValue(Path.GetFileName(path), out var hash))
                continue;
            file.Position = 0;
            using var deciphered = new SeekableAesStream(file, passPhrase, Encoding.UTF8.GetBytes(hash));
            if (Bundle.Read(deciphered) is { } content)
                yield return content;
        }
    }

    /// <summary>File name to hash, from every record that gives a bundle's link beside its hash.</summary>
    private static Dictionary<string, string> Hashes(string folder)
    {
        var hashes = new Dictionary<string, string>();
        foreach (var records in Directory.EnumerateFiles(Path.Combine(folder, "records"), "*.json"))
        foreach (
            var record in ((JContainer)JToken.Parse(File.ReadAllText(records))).DescendantsAndSelf().OfType<JObject>()
        )
        {
            var values = record.Properties().Select(p => p.Value).OfType<JValue>().Select(v => $"{v.Value}").ToList();
            if (values.FirstOrDefault(value => HashPattern().IsMatch(value)) is not { } hash)
                continue;
            foreach (var link in values.Where(value => value.Contains('/') && !HashPattern().IsMatch(value)))
                hashes.TryAdd(Path.GetFileName(link), hash);
        }
        return hashes;
    }

    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex HashPattern();
}
