/*
 * Builds whole homes and checks them as a visitor or a saved design would meet them: repeatable
 * bytes, stable names and ids, closed surfaces and walkable openings. Most tests run once per key
 * in Homes and get their model from Build, which makes a new one on each call but shares the bake
 * cache. Gaps are sought by casting rays from inside each indoor room, and passage is tried by
 * moving a capsule through the doors and up the stairs.
 */
using Halvora.Module.Floorplan;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Fittings;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Light;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Tests.Homes;

public sealed class HomeTests
{
    /// <summary>
    /// Keys lists these homes for the theories and Build finds one by its key, so two homes with
    /// one key would make Single throw.
    /// </summary>
    private static readonly Home[] Homes =
    [
        SampleHomes.Apartment,
        SampleHomes.House,
        GenericHomes.Condominium,
        GenericHomes.Terrace,
        SampleHomes.DemoRoom,
    ];

    public static TheoryData<string> Keys => [.. Homes.Select(home => home.Key)];

    [Fact]
    public void Two_bakes_of_a_room_give_the_same_bytes()
    {
        RoomScene.RegisterBundleTypes();
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Each bake gets an empty cache folder of its own; with a shared one the second could
            // simply read back the first result.
            Assert.Equal(BundleBakedIn("first"), BundleBakedIn("second"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        byte[] BundleBakedIn(string cache) =>
            new BundleContent
            {
                Templates = [BuilderRoom.All[0].Model(new BakeCache(Path.Combine(folder.FullName, cache)))],
            }.Write();
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Parts_sort_onto_their_own_storey_and_have_unique_ids(string key)
    {
        var (home, model) = Build(key);

        var surfaces = model.GetAllInChildren<Wall_Infor>(includeInactive: true);
        // Surfaces and fitting slots go into one list, so an id may not be used by both either.
        List<string> ids =
        [
            .. surfaces.Select(surface => surface.id),
            .. FittingSlot.AllOf(home).Select(slot => slot.Id),
        ];
        Assert.All(ids, id => Assert.Equal(24, id.Length));
        Assert.Distinct(ids);
        foreach (
            var wall in surfaces.Where(surface => ModuleKind.Of(surface.SceneObject.Name).Name is "Wall" or "Floor")
        )
        {
            // The extra centimetre keeps a floor centred slightly below its level from counting to
            // the storey beneath: 5 mm under the first upper level gives a little over 1, which
            // truncates to 1 and not to 0.
            var storey = (int)((wall.Require<MeshRenderer>().Bounds.Center.Y + 0.01f) / Home.StoreyHeight);
            // The name must match exactly one of the three floor numbers, so a name that fits none
            // or two fails as well.
            Assert.Equal(
                [storey],
                Enumerable.Range(0, 3).Where(floor => ModuleKind.NamesFloor(wall.SceneObject.Name, floor))
            );
        }
    }

    [Theory]
    [InlineData("fp_gf_living_wall.2", 2.1f, 7.7f)]
    [InlineData("fp_gf_living_wall.3", 4.2f, 5.84f)]
    [InlineData("fp_gf_master_wall.2", 10.8f, 5.3f)]
    public void Walls_keep_the_names_that_saved_designs_know_them_by(string name, float x, float z)
    {
        var wall = Build("apartment").Model.Transform.Find(name)!.Require<MeshRenderer>().Bounds.Center;

        Assert.True(Vector2.Distance(wall.XZ, new(x, z)) < 0.15f, $"{name} is at {wall}.");
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Rooms_show_no_gap_and_no_back_of_a_surface(string key)
    {
        var (home, model) = Build(key);
        // Gathers the corners of opaque triangles only, so rays pass through glass. Positions are
        // used without the part's transform, which relies on the meshes being laid out in the
        // home's own coordinates.
        var tracer = new RayTracer([
            .. from part in model.Transform.Children
            where part.SceneObject.ActiveSelf
            from renderer in part.GetAll<MeshRenderer>()
            from slot in renderer.Mesh!.SubMeshes.Zip(renderer.SharedMaterials)
            where slot.Second!.Blend == BlendMode.Opaque
            from index in slot.First
            select renderer.Mesh!.Positions[index],
        ]);

        foreach (var (index, storey) in home.Storeys.Index())
        foreach (var room in storey.Rooms.Where(room => room.IsIndoors))
        {
            var eye = new Vector3(room.Areas[0].Center.X, Home.FloorHeightOf(index) + 2.4f, room.Areas[0].Center.Y);
            var backFaces = 0;
            for (var i = 0; i < 6000; i++)
            {
                // Even and odd rays share a sample point but look up and down: 4 and 5 both use
                // point 2. That makes 3000 directions for each half.
                var direction = Sampling.Hemisphere(i % 2 == 0 ? Vector3.Up : Vector3.Down, Sampling.Point(i / 2, 0));
                var isHit = tracer.Cast(eye, direction, out var hit);
                // A ray may miss only if it goes out through a glazed opening.
                if (!LeavesByAWindow(home, new Ray(eye, direction)))
                    Assert.True(isHit, $"The {room.Name} is open towards {direction}.");
                backFaces += hit.IsBackFace && hit.Distance < 2 ? 1 : 0;
            }
            // A ray that runs right into a joint may meet the back of either piece.
            Assert.True(backFaces <= 3, $"The {room.Name} shows {backFaces} backs.");
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_walker_passes_open_doors_and_climbs_stairs_but_is_kept_by_shut_ones(string key)
    {
        using var world = new World(new WorldOptions());
        var (home, model) = Build(key);
        // The colliders are put on before the model is spawned, so that the walker has surfaces to
        // stand on and be stopped by.
        foreach (var surface in model.GetAllInChildren<Wall_Infor>())
            surface.SceneObject.GetOrAdd<MeshCollider>();
        model.Spawn();
        var walker = SceneObject.Create("Walker").Add<CapsuleWalker>();

        foreach (var (index, storey) in home.Storeys.Index())
        {
            // A sill of 0 picks the openings that reach the floor and could be walked through.
            foreach (var opening in storey.Openings.Where(opening => opening.Sill == 0))
            {
                // A sliding door is tried off its middle, half a metre from one edge: for a width
                // of 2 the shift is 0.5.
                var way =
                    opening.Kind == OpeningKind.SlidingDoor
                        ? opening.At.Moved(opening.Width / 2 - 0.5f, 0)
                        : opening.At;
                // Starting 0.5 before the opening and going 1.2 would end about 0.7 beyond it;
                // more than 0.4 counts as passed, which leaves room for some friction on the way.
                var passed = way.FromPlan(Walk(way.Moved(0, -0.5f), index, 1.2f).XZ).Y > 0.4f;
                Assert.True(passed == (opening.Kind != OpeningKind.FrontDoor), $"{opening}");
            }
            if (storey.Stair is { } stair)
                Assert.Equal(
                    Home.FloorHeightOf(index + 1) + 1,
                    Walk(stair.Foot.Moved(0, -0.7f), index, Stair.Length + 1.2f).Y,
                    0.06f
                );
        }

        Vector3 Walk(Spot from, int storey, float metres)
        {
            const float stride = 0.04f;
            walker.Transform.Position = new(from.X, Home.FloorHeightOf(storey) + 1.05f, from.Z);
            // Each step also pushes down by 0.02, which takes up the 0.05 of starting height
            // within three steps and holds the walker to the ground and the treads.
            for (var walked = 0f; walked < metres; walked += stride)
                walker.Move(new Vector3(from.Ahead.X, -0.5f, from.Ahead.Y) * stride);
            return walker.Transform.Position;
        }
    }

    private static bool LeavesByAWindow(Home home, Ray ray) =>
        home
            .Storeys.SelectMany(
                (storey, index) =>
                    storey.Openings.Where(opening => opening.IsGlazed).Select(opening => (opening, index))
            )
            .Any(entry =>
            {
                // Meets the ray with the upright plane of the window, then tests that point in the
                // window's own terms: sideways from its middle against half the width, and in
                // height above its storey's floor between sill and head.
                var (window, floor) = (entry.opening, Home.FloorHeightOf(entry.index));
                return ray.HitsPlane(
                        new(window.At.Ahead.X, 0, window.At.Ahead.Y),
                        window.At.ToWorld(default),
                        out var distance
                    )
                    && ray.PointAt(distance) is var at
                    && MathF.Abs(window.At.FromPlan(at.XZ).X) < window.Width / 2
                    && at.Y - floor > window.Sill
                    && at.Y - floor < window.Head;
            });

    private static (Home Home, SceneObject Model) Build(string key)
    {
        var home = Homes.Single(home => home.Key == key);
        return (home, new HomeBuilder(home, BakeCache.Shared).Model());
    }
}
