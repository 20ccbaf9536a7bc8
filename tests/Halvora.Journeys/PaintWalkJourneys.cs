using Halvora.Samples.Finishes;

namespace Halvora.Journeys;

/// <summary>Painting the rooms of a home surface after surface, as a person goes round them.</summary>
public sealed class PaintWalkJourneys
{
    private static readonly (string Surface, string Finish)[] LivingRoomAndKitchen =
    [
        ("fp_gf_living_wall.8", "Dusty Rose"),
        ("fp_gf_living_wall.2", "Oat Milk"),
        ("fp_gf_living_wall.3", "Soft Clay"),
        ("fp_gf_living_wall.1", "Sage Green"),
        ("fp_gf_living_wall.7", "Warm Linen"),
        ("fp_gf_living_floor", "Dark Walnut"),
        ("fp_gf_living_ceiling", "Sea Salt"),
        ("fp_gf_living_wall.6", "Olive Leaf"),
        ("fp_gf_living_wall.5", "Sage Green"),
        ("fp_gf_kitchen_floor", "Smoked Oak"),
        ("fp_gf_kitchen_ceiling", "Morning Mist"),
        ("fp_gf_kitchen_wall.3", "Pebble Path"),
        ("fp_gf_kitchen_wall.1", "Warm Linen"),
        ("fp_gf_kitchen_wall.2", "Driftwood"),
    ];

    /// <summary>Where the walker goes before painting these: the corridor's walls face only the corridor.</summary>
    private static readonly Dictionary<string, (float X, float Z)[]> Ways = new()
    {
        ["fp_gf_living_wall.6"] = [(3, 3.55f), (6.5f, 3.55f)],
        ["fp_gf_kitchen_floor"] = [(3.6f, 3.55f), (3.6f, 2.4f), (5.4f, 1.5f)],
    };

    [Journey]
    public void A_wall_half_behind_the_picker_takes_the_paint_once_the_walker_turns_to_it()
    {
        using var app = App.Enter(Sample.Furnished);
        app.Paint("Sage Green", "fp_gf_living_wall.1").Shot("painted-living-wall");
        Assert.Equal(Color.Hex("#A9B8A0"), Look(app, "fp_gf_living_wall.1").Color);
    }

    /// <summary>Every surface takes its own finish and no other's, and the finishes go through undo, a save and a reopening.</summary>
    [Journey]
    public void The_furnished_living_room_and_kitchen_are_painted_surface_by_surface_and_come_back_whole()
    {
        using var app = App.Enter(Sample.Furnished);
        foreach (var (surface, finish) in LivingRoomAndKitchen)
        {
            foreach (var (x, z) in Ways.GetValueOrDefault(surface, []))
                app.WalkTo(x, z);
            app.Paint(finish, surface);
        }
        app.Shot("painted-kitchen");
        AssertFinishes(app, LivingRoomAndKitchen);

        var last = LivingRoomAndKitchen[^1];
        app.Tap("Paint").Tap("Undo");
        Assert.NotEqual(last.Finish, Finish(app, last.Surface));
        app.Tap("Redo").StopPainting();
        AssertFinishes(app, LivingRoomAndKitchen);

        app.SaveAs("Painted flat").Reopen("Painted flat");
        app.WaitFor(() => Look(app, "fp_gf_kitchen_floor").Name == Covering.Named("Smoked Oak").MaterialName);
        AssertFinishes(app, LivingRoomAndKitchen);
    }

    /// <summary>Down the corridor into each room off it, then out onto the balcony; each one's walls, floor and ceiling take paint.</summary>
    [Journey]
    public void Every_other_room_is_painted_from_inside_it()
    {
        using var app = App.Enter(Sample.Furnished);
        (string Room, (float X, float Z)[] Way)[] rooms =
        [
            ("bedroom", [(3, 3.55f), (6.8f, 3.55f), (6.8f, 4.8f), (5.7f, 5.9f)]),
            ("master", [(6.8f, 4.8f), (6.8f, 3.55f), (7.75f, 3.55f), (7.6f, 4.8f), (9, 5.3f)]),
            ("bath", [(7.6f, 4.8f), (7.75f, 3.55f), (7.6f, 2.4f), (8.5f, 1.8f)]),
            ("balcony", [(7.6f, 2.4f), (7.75f, 3.55f), (3, 3.55f), (2.9f, 6.6f), (2.6f, 8.5f)]),
        ];
        foreach (var (room, way) in rooms)
        {
            // A door leaf or a sill may nudge the walker off a turning point; the room itself must be reached.
            foreach (var (x, z) in way)
                app.TryWalkTo(x, z);
            var floor = app.Find($"fp_gf_{room}_floor").Require<Collider>().Bounds;
            Assert.True(
                floor.Contains(app.Walker.Position with { Y = floor.Center.Y }),
                $"The walker is not in the {room}."
            );
            var surfaces = (
                from wall in FloorPlan_Manager.instance!.List_Wall
                where wall.Name.StartsWith($"fp_gf_{room}_wall", StringComparison.Ordinal)
                select (wall.Name, "Olive Leaf")
            )
                .Append(($"fp_gf_{room}_floor", "Smoked Oak"))
                .Append(($"fp_gf_{room}_ceiling", "Sea Salt"))
                .ToList();
            foreach (var (surface, finish) in surfaces)
                app.Paint(finish, surface);
            app.Shot($"painted-{room}");
            AssertFinishes(app, surfaces);
        }
    }

    /// <summary>The paint screen's own reset shows before a kind of surface is chosen, and a confirmed reset must reset.</summary>
    [Journey]
    public void Reset_all_on_the_paint_screen_restores_every_surface_before_a_kind_is_chosen()
    {
        using var app = App.Enter(Sample.Apartment);
        var (plain, boards) = (Look(app, "fp_gf_living_wall.8"), Look(app, "fp_gf_living_floor"));
        app.Paint("Sage Green", "fp_gf_living_wall.8").Paint("Dark Walnut", "fp_gf_living_floor");

        app.Tap("Paint").Tap("Reset all").Sees("Restore all colour/tiles").Tap("Yes").Shot("reset-from-the-modes");

        Assert.Same(plain, Look(app, "fp_gf_living_wall.8"));
        Assert.Same(boards, Look(app, "fp_gf_living_floor"));
        Assert.False(PaintManager.instance!.CanUndo);
        app.PaintOn("Wall").Tap("Reset all").Tap("Yes").StopPainting();
        Assert.Same(plain, Look(app, "fp_gf_living_wall.8"));
    }

    private static void AssertFinishes(App app, IEnumerable<(string Surface, string Finish)> expected) =>
        Assert.Equal(expected, expected.Select(pair => (pair.Surface, Finish(app, pair.Surface))));

    private static string Finish(App app, string surface) =>
        app.Find(surface).Require<Wall_Infor>().mColorData.colorName ?? "";

    private static Material Look(App app, string surface) =>
        app.Find(surface).Require<Wall_Infor>().mMesh!.SharedMaterial!;
}
