/*
 * Opens kits by the ways a user or staff member reaches them (a card, the staff scenes, a
 * developer's unit) and checks that the "About this kit" panel tells about the right one. Expected
 * texts come from the sample records, put through the panel's own formatters where they are
 * amounts or areas, so changed sample data needs no change here. Two journeys cover the panel
 * without a kit: one where there is none to ask for, and one where the backend does not find the
 * record.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys;

public sealed class KitJourneys
{
    [Journey]
    public void A_kit_shows_its_information_floor_plan_services_and_a_gallery()
    {
        using var app = App.Enter(Sample.Kit);
        // The sample kit comes first; the staff presets are copies of it.
        var kit = Sample.Records("kits")[0];
        var (budget, pictures) = ((int)kit["budget"]!, kit["screenShots"]!.Count());
        var money = UI_VRKitFloorPlan.Budget(budget);
        app.Sees((string)kit["ID"]!).Sees(money).Shot("kit-hud");

        app.Tap("About this kit").Sees("Amira Tan").Sees("Interior Designer").Sees(money);
        app.Sees("Mid-century").Sees("Tropical").Sees((string)kit["propertyType"]!).Wait(1).Shot("kit-panel");
        var panel = UI_VRKitFloorPlan.VRFloorPlan!;
        // The panel shows six photos at most: a kit with 9 pictures shows 6, one with 4 shows 4.
        // The gallery further down still steps through them all.
        Assert.Equal(Math.Min(pictures, 6), panel.PhotoPanel.Children.Count(child => child.SceneObject.ActiveSelf));

        app.Tap("Designer's picture").Tap("Close picture").Sees("Amira Tan");
        app.Tap("More about this kit").Sees("Design and styling").Sees(UI_VRKitFloorPlan.NoWorks);
        app.Sees((string)kit["rooms"]![0]!).Shot("kit-details");
        app.Tap("Show less").SeesNo("Design and styling");

        // Each thumbnail opens its own picture, whichever arrived first.
        app.Tap("1", within: "VRKitUnitFP").Sees($"2/{pictures}").Wait(1).Shot("kit-gallery");
        Assert.Same(panel.GalleryImg[1], panel.sprite.Sprite);
        app.Tap("Next picture").Wait(1).Sees($"3/{pictures}");
        Assert.Same(panel.GalleryImg[2], panel.sprite.Sprite);
        // The gallery stands at picture 3, so the remaining taps number pictures minus 3: with 6
        // pictures, i runs 3, 4, 5 and ends at 6/6. The kit needs at least three pictures for the
        // steps above. On the last one the button for the next must be gone.
        for (var i = 3; i < pictures; i++)
            app.Tap("Next picture").Wait(1);
        app.Sees($"{pictures}/{pictures}").SeesNo("Next picture", 0.1f);
        app.Tap("Close gallery").Tap("Close").SeesNo("Interior Designer");

        // A kit is only looked at, but it can be photographed.
        app.Tap("Photo").Sees("Focal length").Tap("Done").Sees("About this kit").SeesNo("Focal length");
    }

    /// <summary>Kits whose plan has an id of its own, which is not the kit's.</summary>
    [Journey]
    [InlineData(2)]
    [InlineData(4)]
    public void A_staff_kit_design_on_a_plan_of_its_own_tells_about_its_own_kit(int design)
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(Module.Tools.DevelopmentLoads.DevelopmentLoadsScene.Name).Tap($"Kit design {design}");
        app.WaitForRoom();

        AboutItsKit(app, Sample.Records("kits")[0]).Shot($"kit-design-{design}-about");
    }

    /// <summary>The baked showroom is a kit's room of no kit: it asks for none, not for the plan of the kit seen last.</summary>
    [Journey]
    public void The_baked_showroom_after_a_kit_design_asks_for_no_kit_and_says_it_has_none()
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(Module.Tools.DevelopmentLoads.DevelopmentLoadsScene.Name).Tap("Kit design 2");
        app.WaitForRoom().Tap("Exit", within: "Exits").Tap("Leave").WaitForPicker();
        // Counted once the kit design has been left, so its own requests are included. The same
        // count at the end proves that the showroom asked for no kit, even after its panel was
        // opened.
        var asked = app.Backend.Requests("/vrkit/").Count;

        app.OpenStaffScene(Module.Tools.Testing.BakedShowroomScene.Name).Tap("Two bundles");
        // The loader's component disappears when the showroom is ready; tapping earlier could meet
        // a half-loaded scene.
        app.WaitFor(
            () => SceneManager.FindComponent<Module.Tools.Testing.LoadMultipleScene>() is null,
            60,
            "the showroom"
        );
        app.Tap("About this kit").Sees(UI_VRKitFloorPlan.NoKit).Shot("baked-showroom-about");
        // Nothing failed to come, so the note has no connection's icon.
        var icons = app.Find("KitMissing").GetAllInChildren<Image>().Select(image => image.Sprite).ToList();
        // Both icons are checked, because the missing connection icon alone would also pass if the
        // note had no icon at all.
        Assert.DoesNotContain(Sprite.Of(LoadingUI.ConnectionIcon), icons);
        Assert.Contains(Sprite.Of(Icons.InformationOutline), icons);

        Assert.Equal(asked, app.Backend.Requests("/vrkit/").Count);
    }

    [Journey]
    public void A_developers_bare_unit_tells_about_its_own_kit()
    {
        using var app = App.Start(new() { Edition = Module.Edition.DeveloperBespoke });
        app.Tap("Taman Aruna", within: "Projects").Sees("Choose a unit");
        app.Tap("Type D", within: "UnitList").Sees("3 bedrooms").Tap("Bare unit").WaitForRoom();

        // Finds the record by the id that the sample scene itself uses for the bare house. Single
        // throws if no kit has it or if two do, so the checks below cannot run against the wrong
        // one.
        var kit = Sample
            .Records("kits")
            .Single(record =>
                (string?)record["uniId"] == Module.Pages.Bespoke.DevBeSpokeSampleScene.SampleKits.BareHouse
            );
        app.Tap("About this kit").Sees((string)kit["ID"]!).Sees($"{kit["projectTypeTitle"]} - {kit["unitType"]}");
        // The unit's own numbers and pictures, as for any kit.
        app.Sees(UI_VRKitFloorPlan.Budget((int)kit["budget"]!)).Sees(UI_VRKitFloorPlan.Area((int)kit["builtUpArea"]!));
        app.Sees((string)kit["propertyType"]!).Wait(1).Shot("bare-unit-about");
        var photos = UI_VRKitFloorPlan.VRFloorPlan!.PhotoPanel.Children.Count(child => child.SceneObject.ActiveSelf);
        Assert.Equal(Math.Min(kit["screenShots"]!.Count(), 6), photos);
    }

    [Journey]
    public void A_kit_whose_record_does_not_come_says_so_in_its_panel()
    {
        using var app = App.Start();
        var kit = (string)Sample.Records("kits")[0]["uniId"]!;
        // Has to be set before the card is entered, since the kit's record is requested on the way
        // into the room.
        app.Backend.Break($"/vrkit/{kit}", Fault.NotFound);
        app.EnterCard(Sample.Kit);

        // The room still opens without the record. The line on the screen then leaves out the
        // budget, and the panel gives the reason in place of the kit's details.
        app.SeesNo("Budget").Tap("About this kit").Sees(UI_VRKitFloorPlan.Missing).Wait(1).Shot("kit-missing");
        app.SeesNo("Styles").Tap("Close").SeesNo(UI_VRKitFloorPlan.Missing);
    }

    /// <summary>The designer's kit's line and panel show the kit's own record.</summary>
    private static App AboutItsKit(App app, JToken kit)
    {
        // Uses the same formatter as the screen, so this checks which kit's budget is shown and
        // not how an amount is written.
        var money = UI_VRKitFloorPlan.Budget((int)kit["budget"]!);
        app.Sees((string)kit["developerTitle"]!).Sees(money);
        return app.Tap("About this kit").Sees((string)kit["ID"]!).Sees((string)kit["propertyType"]!).Wait(1);
    }
}
