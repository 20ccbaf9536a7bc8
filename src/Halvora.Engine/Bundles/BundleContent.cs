namespace Halvora.Engine.Bundles;

/// <summary>
/// What a bundle holds. Objects are detached trees; their components must be registered with
/// <see cref="BundleTypes"/>, and may refer to anything else in the same bundle.
/// </summary>
public sealed class BundleContent
{
    public List<BundleScene> Scenes { get; init; } = [];

    public List<SceneObject> Templates { get; init; } = [];

    /// <summary>Those that objects use are stored anyway, after these.</summary>
    public List<Material> Materials { get; init; } = [];

    /// <inheritdoc cref="Materials"/>
    public List<Texture> Textures { get; init; } = [];

    /// <summary>Read from a file that a modelling tool wrote: one template of glTF's own, with no components.</summary>
    public bool IsPlainModel { get; init; }

    /// <summary>One binary glTF file; the same content always gives the same bytes. Needs no world.</summary>
    public byte[] Write() => new BundleWriter(plain: false).Write(this);

    /// <summary>
    /// The templates' nodes, meshes, materials and pictures as a modelling tool writes them, with nothing of ours:
    /// components, layers and tags are left out. Needs no world.
    /// </summary>
    public byte[] WritePlain() => new BundleWriter(plain: true).Write(this);
}

public sealed record BundleScene(string Name, IReadOnlyList<SceneObject> Roots);
