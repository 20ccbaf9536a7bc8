/*
 * Turns an option's pieces into a scene object and, where that has a mesh collider, adds a soft
 * contact shadow as a child. Shadow takes the collider's bounds and lays one halo on the floor and
 * one on the wall, both drawn by Halo and merged into one mesh. The shade travels from Halo to
 * Shadow in the u coordinate and ends up as a vertex colour that darkens what lies behind it.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>One of the things that a slot can hold, modelled about the middle of the slot's wall.</summary>
public sealed record FittingOption(string Name, IEnumerable<Piece> Pieces)
{
    private const float ShadowReach = 0.16f;
    /// <summary>
    /// The factor left of the surface's colour where the shade is deepest; 1 leaves it as it is.
    /// </summary>
    private const float ShadowDepth = 0.62f;
    /// <summary>
    /// Holds the shade just off the floor and the wall, so that it does not share their planes.
    /// </summary>
    private const float Lift = 0.004f;

    /// <summary>It cannot stand beside anything in the neighbouring slot.</summary>
    public bool IsBulky { get; init; }

    internal SceneObject Build(Parts parts)
    {
        var option = parts.Loose(Name, [.. Pieces]);
        option.Layer = Layers.EnvCollider;
        // The collider's bounds give the shadow its footprint, so an option without a collider
        // gets none.
        if (option.Get<MeshCollider>() is { Mesh.Bounds: var box })
            option.AddChild(Shadow(box));
        return option;
    }

    /// <summary>The soft shade on the floor and the wall around a cabinet.</summary>
    private static SceneObject Shadow(Bounds box)
    {
        var onFloor = Halo(Areas.Spanning(box.Min.XZ, box.Max.XZ), Vector3.Up, at => new(at.X, Lift, at.Y));
        // The halo reaches below the cabinet's foot too; clamping y at 0 folds that border flat
        // onto the floor line.
        var onWall = Halo(
            Areas.Spanning(box.Min.XY, box.Max.XY),
            Vector3.Back,
            at => new(at.X, MathF.Max(0, at.Y), -Lift)
        );
        var both = onFloor + onWall;
        var mesh = new Mesh
        {
            Name = "Shadow",
            Positions = both.Positions,
            SubMeshes = [both.Indices],
            Colors = [.. both.Uvs.Select(shade => new Vector4(new Vector3(shade.X), 1))],
        };
        var material = new Material
        {
            Name = "Shadow",
            Unlit = true,
            Blend = BlendMode.Multiply,
        };
        return new SceneObject("Shadow").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material }).SceneObject;
    }

    /// <summary>A rectangle with a fading border; each vertex carries its shade as u.</summary>
    private static Shape Halo(Rect area, Vector3 normal, Func<Vector2, Vector3> place)
    {
        (float Along, float Beyond, float Strength)[] stops =
        [
            (0, -1, 0),
            (0, -0.4f, 0.3f),
            (0, 0, 1),
            (1, 0, 1),
            (1, 0.4f, 0.3f),
            (1, 1, 0),
        ];
        var writer = new ShapeWriter();
        writer.Grid(stops.Length - 1, stops.Length - 1, (i, j) => Vertex(stops[i], stops[j]));
        return writer.ToShape();

        int Vertex((float Along, float Beyond, float Strength) x, (float Along, float Beyond, float Strength) y)
        {
            // Along picks an edge of the area and Beyond steps outwards from it, in units of
            // ShadowReach: 0.4 is 6.4 cm out. The strengths of both axes multiply, so corners fade
            // faster: 0.3 beside an edge gives a shade of 0.886, but 0.3 * 0.3 at a corner gives
            // 0.966.
            var at =
                area.Min + area.Size * new Vector2(x.Along, y.Along) + ShadowReach * new Vector2(x.Beyond, y.Beyond);
            return writer.Vertex(place(at), normal, new(float.Lerp(1, ShadowDepth, x.Strength * y.Strength), 0));
        }
    }
}
