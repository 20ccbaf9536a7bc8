/*
 * Merges lists of pieces into scene objects with one renderer each, and a collider where there are
 * solid pieces. Baked attaches light that was worked out beforehand, as a light map or as vertex
 * colours, while Loose bakes only occlusion for its own mesh. Both end in Join. Data for each
 * vertex must follow the order of InSlotOrder, because Gather lays out the mesh in that order.
 * Materials are kept for the life of the instance and shared by the objects it makes.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Light;
using Halvora.Samples.Pictures;
using BakedShade = Halvora.Samples.Furniture.BakedShade;

namespace Halvora.Samples.Homes.Building;

/// <summary>Joins pieces into scene objects, each one mesh with a slot for every finish. They share their materials.</summary>
internal sealed class Parts(BakeCache cache)
{
    /// <summary>
    /// Keyed by finish and by whether it is unlit, since one finish may need both materials.
    /// </summary>
    private readonly Dictionary<(Finish, bool), Material> materials = [];

    /// <summary>A part of the building, under the light that was baked for it.</summary>
    public SceneObject Baked(string name, List<Piece> pieces, BakedLight light, Dictionary<Piece, BakeSurface> surfaces)
    {
        // Needs at least one piece that is not Solid. The first one decides for the whole part, so
        // a list must have charts on all its drawn pieces or on none.
        var drawn = InSlotOrder(pieces);
        if (drawn[0].Chart is null)
            return Join(name, pieces, unlit: true, colours: [.. drawn.SelectMany(Colours)]);
        var part = Join(name, pieces, unlit: false, mapCoordinates: [.. drawn.SelectMany(MapCoordinates)]);
        part.Require<MeshRenderer>().LightMap = light.Map;
        return part;

        IEnumerable<Vector2> MapCoordinates(Piece piece) =>
            piece.Shape.Positions.Select(point => light.MapCoordinates(piece.Chart!, point));

        // A piece without a baked surface gets white for each vertex, which keeps the colours in
        // step with the positions. The lookup goes by the record's equality, so a moved copy of a
        // piece is not found.
        IEnumerable<Vector4> Colours(Piece piece) =>
            surfaces.TryGetValue(piece, out var surface)
                ? light.VertexColours(surface)
                : piece.Shape.Positions.Select(_ => Vector4.One);
    }

    /// <summary>Something that the renderer lights, as it does furniture, with only its own soft shadows baked.</summary>
    public SceneObject Loose(string name, List<Piece> pieces)
    {
        var drawn = Gather(InSlotOrder(pieces));
        var mesh = drawn.ToMesh(name);
        // The key takes in the shading code and the mesh, so a change to either asks for a new
        // bake.
        var shades = cache.Get(
            new BakeKey("occlusion").Code("Furniture/BakedShade.cs").Add(mesh),
            () =>
                BakedShade.Occlusion(
                    new TracedMesh(mesh, [.. drawn.Slots.Select(finish => MaterialOf(finish, unlit: false))])
                )
        );
        // A shade of 255 becomes 1 and leaves the colour as it is; 51 becomes 0.2. Alpha stays 1.
        return Join(
            name,
            pieces,
            unlit: false,
            colours: [.. shades.Select(shade => new Vector4(new Vector3(shade / 255f), 1))]
        );
    }

    /// <summary>
    /// Grouping keeps finishes in order of first appearance and pieces in order within each, so
    /// sorting a second time changes nothing.
    /// </summary>
    private static List<Piece> InSlotOrder(List<Piece> pieces) =>
        [
            .. pieces
                .Where(piece => piece.Finish != Palette.Solid)
                .GroupBy(piece => piece.Finish)
                .SelectMany(slot => slot),
        ];

    private static MeshBuilder<Finish> Gather(List<Piece> pieces) =>
        pieces.Aggregate(new MeshBuilder<Finish>(), (mesh, piece) => mesh.Add(piece.Finish, piece.Shape));

    /// <summary>
    /// Takes the full list, not the drawn one, because the solid pieces are needed for the
    /// collider.
    /// </summary>
    private SceneObject Join(
        string name,
        List<Piece> pieces,
        bool unlit,
        Vector4[]? colours = null,
        Vector2[]? mapCoordinates = null
    )
    {
        var part = new SceneObject(name);
        var drawn = Gather(InSlotOrder(pieces));
        // The built mesh is copied into a new one only to add colours and light map coordinates.
        var plain = drawn.ToMesh(name);
        part.Add(
            new MeshRenderer
            {
                Mesh = new Mesh
                {
                    Name = name,
                    Positions = plain.Positions,
                    Normals = plain.Normals,
                    Uvs = plain.Uvs,
                    SubMeshes = plain.SubMeshes,
                    LightMapUvs = mapCoordinates,
                    Colors = colours,
                },
                SharedMaterials = [.. drawn.Slots.Select(finish => MaterialOf(finish, unlit))],
            }
        );
        // The list pattern matches only when there is at least one solid, so no empty collider is
        // added.
        if (pieces.FindAll(piece => piece.Finish == Palette.Solid) is [_, ..] solids)
            part.Add(new MeshCollider { Mesh = Gather(solids).ToMesh($"{name} collider") });
        return part;
    }

    private Material MaterialOf(Finish finish, bool unlit) =>
        materials.GetValueOrDefault((finish, unlit)) ?? (materials[(finish, unlit)] = finish.ToMaterial(cache, unlit));
}
