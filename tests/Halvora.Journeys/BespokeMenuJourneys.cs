/*
 * Walks through the sample menu of the developer's edition: from the projects to the units, to a
 * unit's page, and from there into a bare unit or a showroom. The journeys check which kit is
 * asked for, what state the room opens in, where leaving leads and what the menu does when a kit
 * cannot be opened. They lean on WaitForSampleMenu, declared last, wherever the menu must be ready
 * after a change of scene. The scripted backend supplies the failures and the stalled reply.
 */
using Halvora.Module.Pages.Bespoke;
using Kits = Halvora.Module.Pages.Bespoke.DevBeSpokeSampleScene.SampleKits;

namespace Halvora.Journeys;

public sealed class BespokeMenuJourneys
{
    private static AppSetup Edition { get; } = new() { Edition = Module.Edition.DeveloperBespoke };

    /// <summary>
    /// Looked up at each use, because the menu is built anew when its scene comes back, and a kept
    /// reference would point to the old one.
    /// </summary>
    private static DevBeSpoke_SampleData Menu => DevBeSpoke_SampleData.instance!;

    [Journey]
    public void The_developers_edition_signs_in_as_a_guest_and_opens_a_bare_unit_locked_from_its_sample_menu_and_comes_back()
    {
        using var app = App.Start(Edition);
        Assert.NotEmpty(app.Backend.Requests("/auth/guest"));
        Assert.Equal(DevBeSpokeSampleScene.Name, URLManager.menuScene_Name);
        app.Sees("Our projects").Sees("Seri Lumina Residences").Wait(1).Shot("bespoke-menu-projects");

        app.Tap(DevBeSpokeSampleScene.FirstSampleTitle, within: "Projects").Sees("Choose a unit");
        app.Sees("Condominium · with a showroom").Wait(1).Shot("bespoke-menu-units");
        app.Tap("Type A", within: "UnitList").Sees("910 sqft").Sees("2 bedrooms").Sees("1 bathroom");
        app.Sees("Showroom").Wait(1).Shot("bespoke-menu-unit");

        app.Tap("Bare unit").WaitForRoom();
        // The room asks for the kit again, for its information panel, without the merchant.
        var asked = Assert.Single(app.Backend.Requests($"/vrkit/{Kits.BareApartment}?merchantId="));
        // The address must end with the edition's own id, so nothing may follow the merchantId.
        Assert.EndsWith($"/vrkit/{Kits.BareApartment}?merchantId={URLManager.bespokeId}", asked.Url);
        var context = CoordinateManager.Instance;
        // A unit opened from the menu is for looking at: locked, not in editing, and marked as a
        // finished kit.
        Assert.True(context is { isLock: true, isEditing: false, isVRPro: true });
        Assert.Equal(Kits.BareApartment, context.coordinateID);
        // This edition has no bag, so the room shows no button for one.
        app.Sees("Photo").SeesNo("Bag");

        // Leaving comes back to the unit's page that the unit was opened from.
        app.Tap("Exit", within: "Exits").Tap("Leave").WaitForSampleMenu(page: menu => menu.thirdPage);
        app.Sees("910 sqft").Wait(1).Shot("bespoke-menu-back-from-a-room");
        // Leaving the room stays inside the app here, so the host must not be told to close it.
        Assert.Empty(app.ToHost("CLOSE_VEXO"));

        // The back key answers on the sample menu's pages as on any menu's.
        app.Back().Sees("Choose a unit").Back();
        // Two presses of the back key lead from the unit's page to its project's units and on to
        // the projects.
        app.WaitFor(() => DevBeSpoke_SampleData.instance!.mainPage.ActiveInHierarchy, what: "the projects");

        // A unit without a showroom has no button for one, also where it is said to have one but names none.
        app.Tap("Taman Aruna", within: "Projects").Sees("Choose a unit");
        // The wording follows the number: "2 bathrooms" here, but "1 bathroom" for Type B below.
        app.Tap("Type D", within: "UnitList").Sees("3 bedrooms").Sees("2 bathrooms").SeesNo("Showroom");
        app.Tap("BackToUnits").Tap("BackToProjects").Tap(DevBeSpokeSampleScene.FirstSampleTitle, within: "Projects");
        app.Tap("Type B", within: "UnitList").Sees("640 sqft").Sees("1 bedroom").Sees("1 bathroom").SeesNo("Showroom");
        app.Wait(1).Shot("bespoke-menu-no-showroom");
    }

    /// <summary>A unit's room names the project and type that the menu lists it under, never its scene.</summary>
    [Journey]
    [InlineData(DevBeSpokeSampleScene.FirstSampleTitle, "Type A", "Two bedrooms")]
    [InlineData(DevBeSpokeSampleScene.FirstSampleTitle, "Type B", "One bedroom")]
    [InlineData("Taman Aruna", "Type D", "Three bedrooms")]
    public void A_bare_units_ticker_names_it_as_the_menu_lists_it(string project, string unit, string size)
    {
        using var app = App.Start(Edition);
        app.Tap(project, within: "Projects").Tap(unit, within: "UnitList").Tap("Bare unit").WaitForRoom();

        var ticker = app.Find("SceneNameTab").GetInChildren<Text>()!;
        // For the third set of data this reads "Taman Aruna Type D ( Three bedrooms )", with the
        // spaces inside the brackets.
        Assert.Equal($"{project} {unit} ( {size} )", ticker.Value);
        // The hyphen keeps spaces out of the picture's name: "Type A" gives
        // "bespoke-ticker-Type-A".
        app.Wait(1).Shot($"bespoke-ticker-{unit.Replace(' ', '-')}");
    }

    [Journey]
    public void The_showroom_opens_furnished_and_the_unit_picker_steps_a_card_at_a_time()
    {
        using var app = App.Start(Edition);
        app.Tap(DevBeSpokeSampleScene.FirstSampleTitle, within: "Projects").Sees("Choose a unit");
        var picker = app.Find("UnitList").GetInChildren<UI_DevBespokeSwapable>()!;
        // The buttons appear only once the picker is ready, so a tap before that would find
        // nothing.
        app.WaitFor(() => picker.nextBtn.ActiveSelf, what: "the picker's buttons");
        // At the first card a step back has no effect: the index stays at 0 and does not wrap
        // round to the last.
        app.Tap("Previous unit");
        Assert.Equal(0, picker.currentIndex);
        // Two steps forward from 0 end at 1, as the second finds no further card. The scroll
        // position is then at its far end, 1.
        app.Tap("Next unit").Tap("Next unit");
        Assert.Equal(1, picker.currentIndex);
        Assert.Equal(1, picker.scroll_pos);

        app.Tap("Type A", within: "UnitList").Tap("Showroom").WaitForRoom();
        Assert.Single(app.Backend.Requests($"/vrkit/{Kits.Showroom}?merchantId="));
        Assert.True(CoordinateManager.Instance.isLock);
    }

    [Journey]
    public void A_kit_that_fails_or_has_no_file_toasts_takes_the_cover_down_and_the_unit_page_stays()
    {
        using var app = App.Start(Edition);
        app.Tap(DevBeSpokeSampleScene.FirstSampleTitle, within: "Projects").Tap("Type A", within: "UnitList");

        // Broken for one request only, so each failure is met by one tap and does not leak into
        // the next. Here any toast will do; the refusal below must show the backend's own message.
        app.Backend.Break($"/vrkit/{Kits.BareApartment}?", Fault.NotFound, times: 1);
        app.Tap("Bare unit").WaitFor(() => ToastCanvas.instance?.SelectedToast != null, what: "a toast");
        // Checked after each failure: a cover left up would block the unit's page, from which the
        // person has to try again.
        Assert.False(LoadingUI.Instance.isLoading());

        app.Backend.Break($"/vrkit/{Kits.BareApartment}?", Fault.Refusal, times: 1);
        app.Wait(4).Tap("Bare unit").Sees(BackendSpy.RefusalMessage);
        Assert.False(LoadingUI.Instance.isLoading());

        // An answer that succeeds but holds nothing except the id, so the kit has no file to open.
        // The app has to notice this itself and give its own message.
        app.Backend.Script($"/vrkit/{Kits.Showroom}?", new { uniId = Kits.Showroom });
        app.Wait(4).Tap("Showroom").Sees("This unit cannot be opened just now.").Shot("bespoke-menu-failed");
        Assert.False(LoadingUI.Instance.isLoading());
        Assert.Equal(DevBeSpokeSampleScene.Name, SceneManager.ActiveScene.Name);
        Assert.True(Menu.thirdPage.ActiveSelf);

        // While the kit is on its way the cover is up; then the unit opens.
        app.Backend.Mend();
        // A stalled reply holds the kit on its way, so the cover can be seen. After Mend the same
        // tap carries on into the room, with no second one.
        app.Backend.Break($"/vrkit/{Kits.BareApartment}?", Fault.Stall);
        app.Wait(4).Tap("Bare unit").Step(4);
        Assert.True(LoadingUI.Instance.isLoading());
        app.Backend.Mend();
        app.WaitForRoom();
    }

    [Journey]
    public void A_kit_that_the_host_opens_at_start_keeps_the_screen_and_leads_back_to_the_sample_menu()
    {
        using var app = App.Launch(Edition with { Open = Sample.Kit });
        // Looked for twice, with a pause longer than the edition's own start delay between, to
        // show that what runs after that delay does not replace the screen with the menu.
        app.Sees("floor plans to download", 60).Wait(BeSpoke_TestingCode.Delay + 1).Sees("floor plans to download");
        Assert.Equal(DevBeSpokeSampleScene.Name, URLManager.menuScene_Name);
        // The menu is set as the place to go back to, yet it must not be the scene that is
        // showing.
        Assert.NotEqual(DevBeSpokeSampleScene.Name, SceneManager.ActiveScene.Name);
    }
}

/// <summary>The developer's edition's sample menu.</summary>
public static class BespokeMenuVerbs
{
    /// <summary>
    /// The conditions must hold at the same moment: the menu's scene is active, the page asked for
    /// is showing (the projects if none is given), the project list is filled, no cover or loader
    /// is up, and the screen is taller than wide. A loader that does not exist counts as not shown.
    /// The steps afterwards let the page settle before the next tap.
    /// </summary>
    extension(App app)
    {
        /// <summary>Waits until the sample menu shows its projects, or the page given.</summary>
        public App WaitForSampleMenu(Func<DevBeSpoke_SampleData, SceneObject>? page = null) =>
            app.WaitFor(
                    () =>
                        SceneManager.ActiveScene.Name == DevBeSpokeSampleScene.Name
                        && DevBeSpoke_SampleData.instance is { } menu
                        && (page ?? (static it => it.mainPage))(menu).ActiveInHierarchy
                        && menu.projectList.ChildCount > 0
                        && !LoadingUI.Instance.isLoading()
                        && SceneLoader.instance is not { IsShown: true }
                        && Screen.Size.Y > Screen.Size.X,
                    60,
                    "the sample menu"
                )
                .Step(8);
    }
}
