namespace Halvora.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose, with one material for each of the mesh's slots.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>A light map's white stands for this much linear light; at 1 a surface shows its own colour.</summary>
    public const float LightMapRange = 2;

    [Transient]
    private readonly HashSet<Material> ownCopies = [];

    public Mesh? Mesh { get; set; }

    /// <summary>The materials as they are, perhaps shared with other renderers.</summary>
    public Material?[] SharedMaterials { get; set; } = [];

    /// <summary>Baked light, read through the mesh's light-map coordinates, in place of the scene's lights.</summary>
    public Texture? LightMap { get; set; }

    public Material? SharedMaterial
    {
        get => SharedMaterials is [var first, ..] ? first : null;
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The box along the world's axes that holds the mesh.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The slot's material, copied on first use so that changing it changes this renderer alone.</summary>
    /// <summary>Whether an enabled camera has any of it in view; never while it is inactive or disabled.</summary>
    public bool IsVisible =>
        IsActiveAndEnabled && Mesh is not null && World.Current.Get<Stage>().Cameras.Any(camera => camera.Sees(Bounds));

    public Material OwnMaterial(int slot = 0)
    {
        if (slot == 0 && SharedMaterials.Length == 0)
            SharedMaterials = [null];
        if (SharedMaterials[slot] is { } present && ownCopies.Contains(present))
            return present;
        var copy = SharedMaterials[slot]?.Copy() ?? new Material();
        SharedMaterials = [.. SharedMaterials.Select((material, i) => i == slot ? copy : material)];
        ownCopies.RemoveWhere(old => !SharedMaterials.Contains(old));
        ownCopies.Add(copy);
        return copy;
    }

    protected override void OnEnable() => World.Current.Get<Stage>().Renderers.Add(this);

    protected override void OnDisable() => World.Current.Get<Stage>().Renderers.Remove(this);
}
