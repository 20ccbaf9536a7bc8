/*
 * Matches the wall and floor surfaces of a home's model to room schemes by scene object name, and
 * gives each match its finish. Apply pairs the rooms with the surfaces, FinishOf picks the finish
 * or null, and Cover changes the renderer and returns the matching design record. A surface with
 * no finish keeps its material and gets no record.
 */
using Halvora.Module.Designs;
using Halvora.Module.Floorplan;
using Halvora.Samples.Finishes;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Interiors;

/// <summary>Puts an interior's paints and coverings on a home's model.</summary>
public static class Decoration
{
    /// <summary>Changes the model's materials, and gives the same finishes as a saved design lists them.</summary>
    public static List<FloorplanModule> Apply(SceneObject model, IEnumerable<RoomScheme> rooms, BakeCache bakes) =>
        [
            .. from room in rooms
            from surface in model.GetAllInChildren<Wall_Infor>()
            let finish = FinishOf(surface.Require<MeshRenderer>(), room)
            where finish is not null
            select Cover(surface, finish, bakes),
        ];

    private static string? FinishOf(MeshRenderer surface, RoomScheme room)
    {
        var (name, prefix) = (surface.SceneObject.Name, $"fp_{Home.TokenOf(0)}_{room.Key}_");
        if (name == prefix + "floor")
            return room.Floor;
        // A prefix test, so that a room's wall surfaces match whatever follows "wall" in their
        // names.
        if (!name.StartsWith(prefix + "wall", StringComparison.Ordinal))
            return null;
        var facing = surface.Mesh!.Normals![0].XZ;
        // The first feature whose side's Ahead points against the surface's first normal wins.
        // With no match the default tuple has a null Finish, which falls through to Walls.
        return room.Features.FirstOrDefault(feature =>
                Vector2.Dot(new Spot(feature.Side, 0, 0).Ahead, facing) < -0.9f
            ).Finish
            ?? room.Walls;
    }

    private static FloorplanModule Cover(Wall_Infor surface, string finish, BakeCache bakes)
    {
        var renderer = surface.Require<MeshRenderer>();
        if (Paints.All.FirstOrDefault(paint => paint.Name == finish) is { } paint)
        {
            renderer.OwnMaterial().Color = Color.Hex("#" + paint.Hex);
            return new FloorplanModule
            {
                id = surface.id,
                prod_code = paint.Code,
                uid = paint.Uid,
            };
        }
        var covering = Covering.Named(finish);
        renderer.SharedMaterial = FinishesStep.MaterialOf(covering, bakes);
        return new FloorplanModule { id = surface.id, prod_code = covering.Code };
    }
}
