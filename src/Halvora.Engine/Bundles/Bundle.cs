namespace Halvora.Engine.Bundles;

/// <summary>An open bundle. It is read whole, so its file can be closed as soon as it has opened.</summary>
public sealed class Bundle
{
    private BundleContent content;

    private Bundle(BundleContent content) => this.content = content;

    /// <summary>False once unloaded; it then holds nothing.</summary>
    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<string> SceneNames => [.. content.Scenes.Select(scene => scene.Name)];

    /// <summary>Detached objects to instantiate, in the order they were written.</summary>
    public IReadOnlyList<SceneObject> Templates => content.Templates;

    public IReadOnlyList<Material> Materials => content.Materials;

    /// <inheritdoc cref="BundleContent.IsPlainModel"/>
    public bool IsPlainModel => content.IsPlainModel;

    public IReadOnlyList<Texture> Textures => content.Textures;

    private static List<Bundle> Open => World.Current.Get<Registry>().Bundles;

    /// <summary>
    /// What the stream holds from its beginning, or null when that is no bundle. Needs no world, and leaves the stream
    /// open.
    /// </summary>
    public static BundleContent? Read(Stream stream) => Read(stream, out _);

    /// <summary>As <see cref="Read(Stream)"/>, saying in <paramref name="problem"/> what is wrong with bytes that are no bundle.</summary>
    public static BundleContent? Read(Stream stream, out string? problem)
    {
        (var content, problem) = TryRead(() => BundleReader.Read(stream));
        return content;
    }

    /// <summary>Opens a bundle here and now; null when the bytes are no bundle.</summary>
    public static Bundle? OpenNow(Stream stream) => Adopt(TryRead(() => BundleReader.Read(stream)));

    /// <summary>Decodes off the main thread; resolves to null when the bytes are no bundle. Leaves the stream open.</summary>
    public static Pending<Bundle?> OpenAsync(Stream stream) => OpenAsync(() => BundleReader.Read(stream));

    /// <summary>Decodes off the main thread; resolves to null when the file is missing or no bundle.</summary>
    public static Pending<Bundle?> OpenAsync(string path) =>
        OpenAsync(() =>
        {
            using var file = File.OpenRead(path);
            return BundleReader.Read(file);
        });

    /// <summary>
    /// Runs <paramref name="read"/> off the main thread; resolves to null when it throws, after telling
    /// <paramref name="refused"/> what it said.
    /// </summary>
    public static Pending<Bundle?> OpenAsync(Func<BundleContent> read, Action<string>? refused = null)
    {
        var bundle = new Pending<Bundle?>();
        World
            .Current.Jobs.Run(() => TryRead(read))
            .Then(result =>
            {
                if (result.Problem is { } problem)
                    refused?.Invoke(problem);
                bundle.Resolve(Adopt(result));
            });
        return bundle;
    }

    /// <summary>Unloads every bundle that this world has open.</summary>
    public static void UnloadAll(bool destroyObjects) => Open.ToList().ForEach(bundle => bundle.Unload(destroyObjects));

    public Material? FindMaterial(string name) => content.Materials.Find(material => material.Name == name);

    /// <summary>Loads one of its scenes at the start of the next frame, even if the bundle is unloaded by then.</summary>
    public Operation LoadScene(string name, LoadMode mode = LoadMode.Single) => SceneManager.Load(Scene(name), mode);

    /// <summary>
    /// Takes one of its scenes out and closes the bundle, for a scene that is to be loaded later, once the screen is
    /// ready for it: whatever unloads every open bundle meanwhile can no longer empty it or destroy its materials.
    /// </summary>
    public BundleScene TakeScene(string name)
    {
        var scene = Scene(name);
        Unload(destroyObjects: false);
        return scene;
    }

    /// <summary>Closes the bundle. What was taken out of it lives on, unless it is to be destroyed.</summary>
    public void Unload(bool destroyObjects)
    {
        if (destroyObjects)
        {
            content.Templates.ForEach(template => template.DestroyImmediate());
            content.Materials.ForEach(material => material.Destroy());
            content.Textures.ForEach(texture => texture.Destroy());
        }
        (content, IsLoaded) = (new BundleContent(), false);
        Open.Remove(this);
    }

    private BundleScene Scene(string name) =>
        content.Scenes.Find(candidate => candidate.Name == name)
        ?? throw new ArgumentException($"The bundle has no scene named '{name}'.", nameof(name));

    private static (BundleContent? Content, string? Problem) TryRead(Func<BundleContent> read)
    {
        try
        {
            return (read(), null);
        }
        catch (Exception failure)
        {
            // Damaged bytes surface as almost any exception, ours or the libraries'.
            return (null, failure.Message);
        }
    }

    private static Bundle? Adopt((BundleContent? Content, string? Problem) result)
    {
        if (result.Content is null)
        {
            Log.Debug($"No bundle: {result.Problem}");
            return null;
        }
        var bundle = new Bundle(result.Content);
        Open.Add(bundle);
        return bundle;
    }

    private sealed class Registry : WorldSystem
    {
        public List<Bundle> Bundles { get; } = [];
    }
}
