namespace Halvora.Module.Legacy;

/// <summary>Whether a piece's box would stand clear of the other pieces of the room.</summary>
internal static class FreeFloor
{
    /// <summary>Boxes that only touch, as two pieces on one floor do, are clear of each other.</summary>
    private const float Touching = 0.01f;

    /// <summary>
    /// Whether <paramref name="box"/> keeps clear of the box of every shown piece that <paramref name="counts"/> says
    /// is in the way.
    /// </summary>
    public static bool IsClear(Bounds box, Func<FurnitureInfo, bool> counts) =>
        !SceneManager
            .FindComponents<FurnitureInfo>()
            .Where(other => other.SceneObject.ActiveInHierarchy && counts(other))
            .Any(other => box.Overlaps(other.getCurrentBound(), Touching));
}
