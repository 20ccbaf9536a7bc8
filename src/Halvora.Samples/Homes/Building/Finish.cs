using Halvora.Samples.Textures;

namespace Halvora.Samples.Homes.Building;

/// <summary>What a piece of a home is made of.</summary>
/// <param name="Colour">Its colour or, where it has a pattern, roughly the pattern's average.</param>
public sealed record Finish(string Name, Color Colour, Shading Shading = Shading.Baked)
{
    // Floors and walls get repainted under the same light, so they must not tint the room much.
    private const float ColourBleed = 0.22f;

    public Func<Tiling>? Pattern { get; init; }

    public float Roughness { get; init; } = 0.9f;

    public bool TakesLight => Shading is Shading.Baked or Shading.Metal;

    /// <summary>The share of light that it gives back to the room.</summary>
    public Vector3 Albedo
    {
        get
        {
            var own = Colour.ToLinear().AsVector3();
            return Vector3.Lerp(new Vector3(0.3f + 0.5f * own.Y), own * 0.85f, ColourBleed);
        }
    }

    /// <param name="lightIsInVertices">Then the scene's lights must not be added on top.</param>
    public Material ToMaterial(BakeCache cache, bool lightIsInVertices)
    {
        var material = Pattern is null
            ? new Material { Name = Name, Color = Colour }
            : Baked(cache, Pattern).ToMaterial(Name);
        material.Roughness = Roughness;
        material.Metallic = Shading == Shading.Metal ? 1 : 0;
        material.Unlit = Shading is Shading.Glass or Shading.Flat || (Shading == Shading.Baked && lightIsInVertices);
        if (Shading == Shading.Glass)
            (material.Blend, material.DoubleSided) = (BlendMode.Fade, true);
        return material;
    }

    private Tiling Baked(BakeCache cache, Func<Tiling> pattern)
    {
        var bytes = cache.Get(
            new BakeKey(Name).Code("Textures/", "Homes/Building/Palette.cs"),
            () => pattern() is var made ? [.. BitConverter.GetBytes(made.Metres.X), .. made.Texture.Encoded!] : []
        );
        return new Tiling(Texture.Decode(bytes[sizeof(float)..])!, new Vector2(BitConverter.ToSingle(bytes)));
    }
}

public enum Shading
{
    Baked,

    /// <summary>The renderer gives it its shine; the baked light only dims it.</summary>
    Metal,
    Glass,

    /// <summary>Shows its colour as it is, and casts no shadow.</summary>
    Flat,

    /// <summary>Never drawn: it is what the walker and the furniture run into.</summary>
    Collider,
}
