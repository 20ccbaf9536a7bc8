/*
 * Checks the spawner against real boxes and colliders, and the JSON helper against plain values.
 * The spawner test first fills a floor with copies and compares their bounds, then covers that
 * floor so that no place is left. Box gives every object a mesh and a collider of the same size.
 */
namespace Halvora.Module.Tests.Tools;

/// <summary>The helpers that only the harness scenes place, at their edges.</summary>
public sealed class HarnessedHelperTests : ModuleTest
{
    [Fact]
    public void The_spawner_drops_copies_inside_its_floor_apart_and_gives_up_on_a_floor_with_no_room()
    {
        // A centre at -0.05 and a thickness of 0.1 put the top of the floor at height 0.
        var floor = Box("Floor", new Vector3(0, -0.05f, 0), new Vector3(4, 0.1f, 4), Layers.Floor);
        // Half its height of 0.4 is 0.2, so it rests at floor level. At z = 10 it is clear of the
        // floor, which ends at z = 2, and takes no room from the copies.
        var stool = Box("Stool", new Vector3(0, 0.2f, 10), new Vector3(0.4f), Layers.Default);
        var spawner = SceneObject
            .Create("Spawner")
            .Add(
                new SpawnWithoutOverlap { Prefab = stool.Require<MeshRenderer>(), Floor = floor.Require<BoxCollider>() }
            );
        Step();

        var copies = Enumerable.Range(0, 6).Select(_ => spawner.Spawn()).ToList();
        Step();
        Assert.All(copies, copy => Assert.NotNull(copy));
        // The floor reaches 2 to either side, so copies keep their centres at least 0.5 from these
        // edges.
        Assert.All(copies, copy => Assert.InRange(MathF.Abs(copy!.Transform.Position.X), 0, 1.5f));
        Assert.All(copies, copy => Assert.Equal(0.2f, copy!.Transform.Position.Y, 4));
        // Skipping index + 1 compares each pair once and no copy with itself.
        foreach (var (index, copy) in copies.Index())
        foreach (var other in copies.Skip(index + 1))
            Assert.False(copy!.Require<MeshRenderer>().Bounds.Intersects(other!.Require<MeshRenderer>().Bounds));

        // Fills the whole floor area from -0.1 to 0.5, so a copy would meet it wherever it stood.
        // The spawner must then return null, not search on.
        Box("Cover", new Vector3(0, 0.2f, 0), new Vector3(4, 0.6f, 4), Layers.Default);
        Step();
        Assert.Null(spawner.Spawn());
    }

    [Fact]
    public void The_json_helper_keeps_a_given_map_reads_an_object_and_wraps_an_empty_list()
    {
        var map = new Dictionary<string, object?> { ["a"] = 1 };
        // A map is handed back as the same instance, not a copy.
        Assert.Same(map, JsonHelper.ToDictionary(map));
        Assert.Equal(["name", "rooms"], JsonHelper.ToDictionary("""{"name": "Aria", "rooms": 3}""").Keys);
        Assert.Empty(JsonHelper.ToDictionary(42));
        Assert.Empty(JsonHelper.ToDictionary(null));

        var empty = JsonHelper.ToJson(Array.Empty<User>());
        Assert.Equal("""{"Items":[]}""", empty);
        Assert.Empty(JsonHelper.FromJson<User>(empty));
        var users = JsonHelper.FromJson<User>(
            JsonHelper.ToJson(
                [
                    new User
                    {
                        id = 3,
                        name = "Ben",
                        token = "t",
                    },
                ],
                true
            )
        );
        Assert.Equal((3, "Ben", "t"), (users[0].id, users[0].name, users[0].token));
        // Searched for with its quotes, because a bare t could match other text.
        Assert.DoesNotContain("\"t\"", users[0].ToString());
    }

    private static SceneObject Box(string name, Vector3 at, Vector3 size, int layer)
    {
        var box = SceneObject.Create(name);
        box.Layer = layer;
        box.Transform.Position = at;
        box.Add(new MeshRenderer { Mesh = Mesh.Box(size) });
        box.Add(new BoxCollider { Size = size });
        return box;
    }
}
