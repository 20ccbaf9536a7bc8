using Halvora.Module.Scenes;
using Halvora.Samples.Homes.Fittings;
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
    public BakeKey PictureKey(string name) =>
        new BakeKey(name)
            .Add(light.Digest)
            .Code(
                "Homes/SampleHomes.cs",
                "Homes/GenericHomes.cs",
                "Homes/Building/",
                "Homes/Pictures/",
                "Homes/Fittings/Curtains.cs",
                "Textures/"
            );

    /// <summary>The roots of a room scene: the model with its fitting slots, and its storeys.</summary>
    public List<SceneObject> Scene() => RoomScene.Author(Model(), Storeys());

    /// <summary>
    /// The same home mirrored left to right, as its twin unit across the corridor is built: the model is flipped in x
    /// and each floor's arrival point, heading and outline with it. The minimap is left out, since it would read backwards.
    /// </summary>
    public List<SceneObject> MirroredScene()
    {
        var model = Model();
        model.Transform.LocalScale = new Vector3(-1, 1, 1);
        return RoomScene.Author(
            model,
            [
                .. Storeys()
                    .Select(storey =>
                        storey with
                        {
                            Spawn = new Vector2(-storey.Spawn.X, storey.Spawn.Y),
                            SpawnHeading = -storey.SpawnHeading,
                            Footprint = Flipped(storey.Footprint),
                            Minimap = null,
                            MinimapArea = null,
                        }
                    ),
            ]
        );

        static Rect Flipped(Rect area) => new(-area.X - area.Width, area.Y, area.Width, area.Height);
    }

    /// <summary>A new, detached model whose direct children are the parts that a room scene sorts by name.</summary>
    public SceneObject Model()
    {
        var model = new SceneObject("Model");
        var parts = new Parts(cache);
        foreach (var part in pieces.GroupBy(entry => entry.Part, entry => entry.Piece))
            model
                .AddChild(parts.Baked(part.Key, [.. part], light, surfaces))
                .SetActive(!part.Key.Contains(PartNames.TopViewOnly));
        foreach (var slot in SlotAuthoring.Build(home, parts))
            model.AddChild(slot);
        model.AddChild(DoorFitters.Build(home));
        RoomScene.IdentifySurfaces(model);
        return model;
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
}
