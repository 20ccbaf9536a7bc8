/*
 * Walks through sample homes as a user would and reads the result from the walker's position, the
 * minimap, the floor materials and the camera. Each journey enters a home through App, acts by
 * taps, keys and drags, and then compares figures taken before and after. Positions and paces read
 * at the start are therefore the yardstick for the later assertions, and the order of the steps
 * matters. Pace and Slide serve the settings journey, which compares ratios and not absolute
 * speeds.
 */
namespace Halvora.Journeys;

public sealed class WalkThroughJourneys
{
    private static Text FloorLabel => Minimap.minimap!.floor;

    /// <summary>
    /// Looked up at every read, so a value kept from before a walk can be compared with a later
    /// one.
    /// </summary>
    private static Vector2 Marker => SceneManager.FindComponent<MinimapMarker>()!.RectTransform.ScreenRect.Center;

    [Journey]
    public void The_user_walks_through_the_house_climbs_its_stair_and_jumps_between_floors()
    {
        using var app = App.Enter(Sample.House);
        var start = Marker;
        app.Shot("walk-house");

        // The target cannot be reached: the walker is stopped between 0.15 and 0.4 on X, well
        // short of -2.
        Assert.False(app.TryWalkTo(-2, 8));
        Assert.InRange(app.Walker.Position.X, 0.15f, 0.4f);
        Assert.True(Marker.Y < start.Y - 10, "The minimap's arrow stayed behind.");

        app.WalkTo(5, 7.8f).WalkTo(5.9f, 7.6f).Face(5.9f, 2.6f).Shot("walk-stair");
        Assert.Equal("G", FloorLabel.Value);
        app.WalkTo(5.9f, 2.6f).WalkTo(4.5f, 2.6f).Face(4.5f, 7).Shot("walk-upstairs");
        // The upper floor lies 3 above the ground floor, and the walker's position is SpawnHeight
        // above the floor it stands on.
        Assert.Equal(3 + RoomScene.SpawnHeight, app.Walker.Position.Y, 0.05f);
        Assert.Equal("1", FloorLabel.Value);
        // The list holds the ground floor's map first, so this expects the upper floor's map alone
        // to be active.
        Assert.Equal(
            [false, true],
            FurnitureManager.instance!.EachFloorMinimap.Select(map => map!.SceneObject.ActiveSelf)
        );

        // A slow click: the directory must not slide away under it.
        app.Tap("Floor", within: "Minimap");
        // The position is taken once, so the long press lands where the entry stood when the
        // directory opened.
        var groundFloor = app.Locate("Ground Floor");
        app.Shot("walk-directory").Hold(groundFloor, 0.6f).SeesNo("Ground Floor");
        Assert.Equal("G", FloorLabel.Value);
        Assert.Equal(new Vector2(3, 9.6f), app.Walker.Position.XZ);

        app.Tap("Information").Sees("Taman Aruna - Type D (Three bedrooms)").Wait(1).Shot("walk-information");
        app.TapAt(Screen.Size / 2).SeesNo("Taman Aruna");

        app.Tap("Floor plan").Tap("1st Floor").Step(2).Shot("walk-plan").Tap("Plan").Wait(0.3f);
        Assert.Equal(1.5f, app.Find("Plan").Transform.LocalScale.X);
        app.Tap("Close").Tap("Hide the map").Wait(0.5f).Shot("walk-map-hidden").Tap("Show the map").Tap("Floor");
    }

    [Journey]
    public void The_top_view_shows_one_floor_orbits_zooms_and_gives_the_walker_back()
    {
        using var app = App.Enter(Sample.House);
        // Kept to show at the end that nothing done in the top view has moved the walker.
        var stood = app.WalkTo(3, 8).Walker.Position;
        var (plan, centre) = (FloorPlan_Manager.instance!, Screen.Size / 2);
        var wall = app.Find("fp_gf_living_wall.1").Require<MeshRenderer>();
        var upstairs = app.Find("fp_1f_master_floor");

        app.TopView().Shot("top-ground");
        Assert.False(upstairs.ActiveSelf);
        Assert.All(plan.List_Ceiling, ceiling => Assert.False(ceiling.Require<MeshRenderer>().Enabled));
        Assert.Equal(BlendMode.Multiply, wall.SharedMaterial!.Blend);

        var orbit = Camera.Main!.Require<Orbit>();
        // Leaves the target offset out of the measure, so that the result can be held against
        // minDistance and maxDistance.
        float Distance() => Vector3.Distance(orbit.Transform.Position + orbit.targetOffset, orbit.target!.Position);
        Assert.Equal(orbit.maxDistance, Distance(), 0.05f);
        app.Drag(centre, centre + new Vector2(200, 250)).Wait(2).Shot("top-orbited");
        Assert.Equal(130, orbit.Transform.EulerAngles.Y, 0.5f);
        Assert.Equal(30, orbit.Transform.EulerAngles.X, 0.5f);
        // 40 notches go past the limit, so the distance has to stop at minDistance, and on the way
        // back at maxDistance. The waits let the camera's glide end.
        app.Wheel(40).Wait(2);
        Assert.Equal(orbit.minDistance, Distance(), 0.05f);
        app.Wheel(-40).Wait(2);
        Assert.Equal(orbit.maxDistance, Distance(), 0.05f);
        // A tap lands on the slider's middle, hence the expected distance halfway between the two
        // limits.
        app.Tap("ZoomSlider").Wait(2);
        Assert.Equal((orbit.minDistance + orbit.maxDistance) / 2, Distance(), 0.3f);

        // The forward key is pressed in the top view on purpose: the walker must still be at its
        // old place afterwards.
        app.Key(Key.W, 1).GoToFloor("1st Floor").Shot("top-upstairs");
        Assert.True(upstairs.ActiveSelf);
        Assert.False(wall.SceneObject.ActiveSelf);

        app.WalkView().Step(2);
        Assert.Equal(0, Vector3.Distance(stood, app.Walker.Position), 0.01f);
        Assert.Equal("G", FloorLabel.Value);
        Assert.Equal(BlendMode.Opaque, wall.SharedMaterial.Blend);
        Assert.All(plan.List_Ceiling, ceiling => Assert.True(ceiling.Require<MeshRenderer>().Enabled));
        // A last walk shows that the walker obeys again once the top view is left.
        app.WalkTo(3, 6);
    }

    [Journey]
    public void Walk_speed_and_look_sensitivity_outlive_a_restart()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Shot("walk-apartment").TopView().Shot("top-apartment").WalkView();
        var usual = Pace(app);

        app.Tap("Settings");
        Slide(app, "walkSpeed", 3.2f);
        Slide(app, "lookSensitivity", 2);
        app.Sees("32.0").Shot("walk-settings").Tap("Done");
        app.Leave().Restart().EnterCard(Sample.Apartment);

        var changed = Pace(app);
        // The settings screen shows 32.0 for a slider value of 3.2 and 16.0 after the reset, so
        // the speed is doubled: 3.2 / 1.6 = 2. The turn has to double as well.
        Assert.Equal(2, changed.Metres / usual.Metres, 0.05f);
        Assert.Equal(2, changed.Degrees / usual.Degrees, 0.05f);
        app.Tap("Settings").Tap("Reset to default").Sees("16.0");
    }

    [Journey]
    public void A_kit_offers_no_editing_and_the_next_home_does()
    {
        using var app = App.Enter(Sample.Kit);
        app.Sees("About this kit").Sees("Photo").Shot("walk-kit");
        Assert.DoesNotContain(["Furnish", "Paint", "Save", "Add remark"], app.Shows);
        app.TopView().SeesNo("Photo");

        // Goes on in the same run, so whatever the kit switched off has to come back for the next
        // home.
        app.Leave().EnterCard(Sample.Apartment);

        Assert.All(["Furnish", "Paint", "Save", "Add remark"], words => app.Sees(words));
        Assert.False(app.Shows("About this kit"));
    }

    private static void Slide(App app, string key, float value) =>
        app.Step().TapAt(app.Find(key).Require<Slider>().ScreenPointOf(value));

    /// <summary>How far a second on the forward key goes, and how far a short drag turns.</summary>
    private static (float Metres, float Degrees) Pace(App app)
    {
        var (place, heading) = (app.Walker.Position, app.Walker.EulerAngles.Y);
        app.Key(Key.W, 1).Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
        // The walk comes before the turn, so the turn does not bend the measured path. DeltaAngle
        // takes the short way round: from 350 to 10 degrees is 20, not -340.
        return (Vector3.Distance(place, app.Walker.Position), Scalars.DeltaAngle(heading, app.Walker.EulerAngles.Y));
    }
}
