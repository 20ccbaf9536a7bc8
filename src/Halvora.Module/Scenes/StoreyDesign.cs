namespace Halvora.Module.Scenes;

/// <summary>What the author of a home says about one of its floors. Plan positions are world x and z, in metres.</summary>
public sealed record StoreyDesign
{
    public required float FloorHeight { get; init; }

    public required float CeilingHeight { get; init; }

    /// <summary>Where the walker arrives on this floor.</summary>
    public required Vector2 Spawn { get; init; }

    /// <summary>Which way the walker then faces, in degrees: 0 along +z, 90 along +x.</summary>
    public float SpawnHeading { get; init; }

    /// <summary>The outline's bounding rectangle, which the top view frames.</summary>
    public required Rect Footprint { get; init; }

    /// <summary>The plan seen from above, +x to the right and +z at the top. It is shown on warm white, about 300 pixels wide.</summary>
    public Texture? Minimap { get; init; }

    /// <summary>What the minimap picture covers, when that is not just the footprint.</summary>
    public Rect? MinimapArea { get; init; }
}
