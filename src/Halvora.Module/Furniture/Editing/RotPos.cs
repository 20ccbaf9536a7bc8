namespace Halvora.Module.Furniture.Editing;

/// <summary>An item's placement at one moment.</summary>
/// <param name="position">The root's local position under <paramref name="Parent"/>.</param>
/// <param name="parentrotation">The root's world rotation.</param>
/// <param name="childrotation">The rotation child's world rotation.</param>
public sealed record RotPos(
    Vector3 position,
    Quaternion parentrotation,
    Quaternion childrotation,
    Transform? Parent,
    string FamilyName,
    int placingLayer
);
