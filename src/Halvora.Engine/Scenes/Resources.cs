namespace Halvora.Engine.Scenes;

/// <summary>Content that is built into the app (templates, materials, pictures, texts), found by name.</summary>
public static class Resources
{
    private static Shelf Current => World.Current.Get<Shelf>();

    /// <summary>Names a resource. It is made when first asked for, and then shared.</summary>
    public static void Register(string name, Func<object> make) => Current.Named[name] = new Lazy<object>(make);

    /// <summary>Serves every name under <paramref name="folder"/>; the function gets the rest of the name.</summary>
    public static void RegisterFolder(string folder, Func<string, object?> find) =>
        Current.Folders.Add((folder.TrimEnd('/') + "/", find));

    /// <summary>The resource, or null when there is none of that name and type. Instantiate a template to use it.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        var shelf = Current;
        if (shelf.Named.TryGetValue(name, out var resource))
            return resource.Value as T;
        foreach (var (folder, find) in shelf.Folders)
        {
            if (!name.StartsWith(folder, StringComparison.Ordinal) || find(name[folder.Length..]) is not { } found)
                continue;
            shelf.Named[name] = new Lazy<object>(found);
            return found as T;
        }
        return null;
    }

    private sealed class Shelf : WorldSystem
    {
        public Dictionary<string, Lazy<object>> Named { get; } = [];

        public List<(string Folder, Func<string, object?> Find)> Folders { get; } = [];
    }
}
