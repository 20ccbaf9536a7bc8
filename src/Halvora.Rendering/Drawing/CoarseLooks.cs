namespace Halvora.Rendering.Drawing;

/// <summary>A metal-roughness map's coarser levels over a slot: its averages, its most metal part, and whether its parts differ.</summary>
internal sealed record CoarseFinish(float Roughness, float Metal, float MostMetal, bool Varies)
{
    /// <summary>No map: the factors stand as they are.</summary>
    public static readonly CoarseFinish None = new(1, 1, 1, false);
}

/// <summary>Whether a normal map's coarser levels over a slot still lean the surface where it shows.</summary>
internal sealed record CoarseNormals(bool Varies)
{
    public static readonly CoarseNormals Flat = new(false);
}
