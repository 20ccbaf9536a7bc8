using Halvora.Module.Scenes;
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Pictures;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Light;

namespace Halvora.Samples.Homes.Building;

/// <summary>Turns a home's data into its lit model.</summary>
public sealed class HomeBuilder
{
    private readonly Home home;
    private readonly BakeCache cache;
    private readonly List<(string Part, Piece Piece)> pieces;
    private readonly Dictionary<Piece, BakeSurface> surfaces;
    private readonly BakedLight light;

    /// <summary>Bakes the home's light, unless the cache has it.</summary>
    public HomeBuilder(Home home, BakeCache cache, CancellationToken stop = default)
    {
        (this.home, this.cache) = (home, cache);
        var sites = home.Storeys.Select((_, index) => Construct(new Site(home, index))).ToList();
        pieces = [.. sites.SelectMany(site => site.Pieces).Where(entry => entry.Piece.Shape.Indices.Length > 0)];
        var lit = pieces.Select(entry => entry.Piece).Where(piece => piece.Finish.TakesLight).ToList();
        surfaces = lit.ToDictionary(
            piece => piece,
            piece => new BakeSurface(piece.Shape, piece.Finish.Albedo, piece.Chart)
        );
        var rig = new LightRig(
            [.. sites.SelectMany(site => site.Windows)],
            [.. sites.SelectMany(site => site.Lamps)],
            Lighting.TowardsSun
        );
        light = new BakedLight(lit.ConvertAll(piece => surfaces[piece]), rig, cache, stop);
    }

    /// <summary>For caching a picture of the home: it changes whenever the home or the way that it is drawn does.</summary>
    public BakeKey PictureKey(string name) => new BakeKey(name).Add(light.Digest).Code("Homes/", "Textures/");

    /// <summary>The roots of a room scene: the model with its fitting slots, and its storeys.</summary>
    public List<SceneObject> Scene() => RoomScene.Author(Model(), Storeys());

    /// <summary>A new, detached model whose direct children are the parts that a room scene sorts by name.</summary>
    public SceneObject Model()
    {
        var model = new SceneObject("Model");
        var materials = new Dictionary<(Finish, bool), Material>();
        foreach (var part in pieces.GroupBy(entry => entry.Part, entry => entry.Piece))
            model.AddChild(Part(part.Key, [.. part], MaterialOf));
        RoomScene.IdentifySurfaces(model);
        return model;

        Material MaterialOf(Finish finish, bool lightIsInVertices) =>
            materials.GetValueOrDefault((finish, lightIsInVertices))
            ?? (materials[(finish, lightIsInVertices)] = finish.ToMaterial(cache, lightIsInVertices));
    }

    /// <summary>What a room scene needs to know of each storey, with its minimap.</summary>
    public List<StoreyDesign> Storeys() =>
        [
            .. home.Storeys.Select(
                (storey, index) =>
                    new StoreyDesign
                    {
                        FloorHeight = Home.FloorHeightOf(index),
                        CeilingHeight = Home.FloorHeightOf(index) + Home.RoomHeight,
                        Spawn = storey.Spawn.Point,
                        SpawnHeading = storey.Spawn.Heading,
                        Footprint = new StoreyPlan(storey).Footprint,
                        Minimap = cache.GetTexture(
                            PictureKey("minimap").Add(index),
                            () => new PlanDrawing(home, index).Minimap().EncodePng()
                        ),
                    }
            ),
        ];

    private static Site Construct(Site site)
    {
        var (plan, token) = (site.Plan, site.Token);
        Shell.Build(site);
        Mouldings.Build(site);
        Lighting.Build(site);
        Cutaway.Build(site);
        foreach (var opening in plan.Storey.Openings)
        {
            var (room, depth) = (plan.RoomBefore(opening.At), plan.DepthAt(opening.At));
            if (opening.IsGlazed)
                site.Add(site.NameOf(room, "window"), opening.At, Glazing.Build(opening, depth));
            else
                site.Add(site.NameOf(room, "door"), opening.At, Doors.Build(opening, depth));
        }
        foreach (var fixture in plan.Storey.Fixtures)
            site.Add($"{token}_{plan.RoomBefore(fixture.At).Name}_builtins", fixture.At, fixture.Pieces);
        foreach (var edge in plan.Edges.Where(edge => !edge.IsWall))
            site.Add($"{token}_rails", edge.Start, RailAlong(edge));
        // The top view shows a stair on the floor that it names and on the one above.
        if (plan.Storey.Stair is { } stair)
            site.Add($"fp_{site.Index}f_stair", stair.Foot, Stairs.Flight(stair));
        return site;
    }

    private static IEnumerable<Piece> RailAlong(Edge edge) =>
        edge switch
        {
            { Room.Use: RoomUse.Balcony, Beyond: null } => Railings.Balcony(edge.Length),
            { Room.Use: RoomUse.Stairwell } => Stairs.Rim(edge.Length, isHead: edge.Length <= Stair.Width),
            _ => [],
        };

    private SceneObject Part(string name, List<Piece> all, Func<Finish, bool, Material> materialOf)
    {
        var part = new SceneObject(name);
        var slots = all.Where(piece => piece.Finish != Palette.Solid).GroupBy(piece => piece.Finish).ToList();
        var drawn = slots.SelectMany(slot => slot).ToList();
        var isCharted = drawn[0].Chart is not null;
        var plain = MeshOf(name, drawn);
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
                    LightMapUvs = isCharted ? [.. drawn.SelectMany(MapCoordinates)] : null,
                    Colors = isCharted ? null : [.. drawn.SelectMany(VertexColours)],
                },
                SharedMaterials = [.. slots.Select(slot => materialOf(slot.Key, !isCharted))],
                LightMap = isCharted ? light.Map : null,
            }
        );
        if (all.FindAll(piece => piece.Finish == Palette.Solid) is [_, ..] solids)
            part.Add(new MeshCollider { Mesh = MeshOf($"{name} collider", solids) });
        part.SetActive(!name.Contains(PartNames.TopViewOnly));
        return part;
    }

    private static Mesh MeshOf(string name, List<Piece> pieces) =>
        pieces.Aggregate(new MeshBuilder<Finish>(), (mesh, piece) => mesh.Add(piece.Finish, piece.Shape)).ToMesh(name);

    private IEnumerable<Vector2> MapCoordinates(Piece piece) =>
        piece.Shape.Positions.Select(point => light.MapCoordinates(piece.Chart!, point));

    private IEnumerable<Vector4> VertexColours(Piece piece) =>
        surfaces.TryGetValue(piece, out var surface)
            ? light.VertexColours(surface)
            : piece.Shape.Positions.Select(_ => Vector4.One);
}
