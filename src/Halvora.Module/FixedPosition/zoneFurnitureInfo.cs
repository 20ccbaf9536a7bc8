#pragma warning disable CS8981 // The bags know this record by its lower-case name.

namespace Halvora.Module.FixedPosition;

/// <summary>What one zone has chosen, or a bare unit's own piece, as the bag prices it.</summary>
public sealed class zoneFurnitureInfo
{
    public string? roomId;
    public string? productUid;

    /// <summary>Null for the product's own colour.</summary>
    public string? variantId;

    public bool isSet;
    public string? SetName;
}
