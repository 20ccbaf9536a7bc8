/*
 * Each call to Spawn adds at most one copy, drawing random spots within the floor's bounds until
 * the prefab's box overlaps nothing in the mask.
 */
namespace Halvora.Module.Furniture.Spawning;

/// <summary>For scene authors: scatters copies of a model over free spots of a floor.</summary>
public sealed class SpawnWithoutOverlap : Component
{
    private const int MostTries = 100;
    private const float Margin = 0.5f;
    private const int ObstacleMask = 9;

    public MeshRenderer Prefab = null!;
    public Collider Floor = null!;

    /// <summary>The copy, or null when no free spot turned up.</summary>
    public SceneObject? Spawn()
    {
        var (model, floor) = (Prefab.Transform.Position, Floor.Bounds);
        // Floor extents of 3 by 0.4 give a reach of 2.5 by 0: a side too narrow for the margin
        // keeps to its centre line instead of going negative.
        var reach = Vector2.Max(floor.Extents.XZ - new Vector2(Margin), Vector2.Zero);
        for (var tries = 0; tries < MostTries; tries++)
        {
            var spot = floor.Center.XZ + reach * new Vector2(Spread(), Spread());
            var position = new Vector3(spot.X, model.Y, spot.Y);
            // The box's centre may lie off the model's position, so that offset is carried over to
            // the new spot.
            if (CheckBounds(Prefab.Bounds.Center - model + position))
                continue;
            var copy = Prefab.SceneObject.Instantiate();
            copy.Transform.Position = position;
            return copy;
        }
        return null;
    }

    private static float Spread() => Random.Shared.NextSingle() * 2 - 1;

    private bool CheckBounds(Vector3 centre) =>
        Cast.OverlapBox(centre, Prefab.Bounds.Extents, mask: ObstacleMask).Count > 0;
}
