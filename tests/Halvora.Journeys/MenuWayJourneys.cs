/*
 * Walks the menu's panels down to a unit and into its room, then checks that the back key and
 * leaving a room each land one step up or on the same units. GoDown makes the descent in the app
 * menu, using Card to find what to tap and IsShown and UnitsShown to tell when a panel has
 * arrived. Pages are fetched through small functions at each use, so a check made after a room
 * reads the page that the menu has then. The last journey uses none of these and tests how the
 * offers come to rest after a drag.
 */
using Halvora.Module.Pages.Kestrane;
using Halvora.Samples.Homes;

namespace Halvora.Journeys;

/// <summary>The ways through the menus of the editions without a host: down to a unit, back by the back key, and back from a room.</summary>
public sealed class MenuWayJourneys
{
    [Journey]
    public void The_house_tab_goes_down_to_a_unit_back_by_the_back_key_and_a_room_left_returns_to_its_units()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        var house = () => PageManager.instance!.SceneObject.GetInChildren<HousePage>()!;
        app.WaitFor(() => house().allDeveloper.Count == 4, what: "the developers");

        // Each press below undoes one step of this descent: units, unit types, projects,
        // developers.
        GoDown(app, house);
        app.Back();
        app.WaitFor(() => IsShown(house().ProjectTypesPage), what: "the unit types").Sees("The Venlow (3)");
        app.EndIsClearOfTheBanner("ProjectTypes").Shot("house-types-end");
        app.Back();
        app.WaitFor(() => IsShown(house().DeveloperProjectPage), what: "the projects").Sees("Kestrane Land (2)");
        app.Back();
        app.WaitFor(() => IsShown(house().DeveloperPage), what: "the developers");
        // The tab itself has nowhere to go back to: the key leaves it where it is.
        app.Back().Step(10);
        Assert.True(IsShown(house().DeveloperPage));
        Assert.Equal(nameof(MenuState.UnitPage), PageManager.instance!.FrontPage!.Name);

        // The presses above ended at the developers, which is where the descent has to begin.
        GoDown(app, house);
        app.Tap("Open unit", within: "VariantPage").WaitForRoom();
        Assert.Equal(SampleHomes.House.Id, CoordinateManager.Instance.variantID);
        // Without a host there is no checkout: neither the cart button nor the exit menu leads to one.
        app.Step(30);
        Assert.DoesNotContain(InterfaceProbe.VisibleControls(), control => control.AccessibleLabel == "Cart");
        app.Tap("Exit", within: "Exits").Sees("EXIT VR").SeesNo("CHECK OUT").Shot("exit-menu-without-host");
        app.Tap("Close", within: "ExitMenu");
        app.LeaveRoom().WaitForPage(MenuState.UnitPage);
        // The panel in place is not enough: its list must also hold exactly the unit that was
        // opened, with nothing added.
        app.WaitFor(() => IsShown(house().VariantPage) && UnitsShown(app).SequenceEqual([SampleHomes.House.Id]));
        app.Step(30).Shot("house-back-from-a-room");
        // One press leads to the unit types, so the way back outlasts the visit to the room.
        app.Back();
        app.WaitFor(() => IsShown(house().ProjectTypesPage), what: "the unit types").Sees("The Venlow (3)");
    }

    [Journey]
    public void The_clients_units_and_kits_open_their_own_and_a_room_left_returns_to_the_units_it_was_opened_from()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        var page = () => PageManager.instance!.SceneObject.GetInChildren<UnitPage>()!;
        var kits = () => app.Find("footer").GetAllInChildren<VRKitItem>().ToList();
        app.WaitFor(() => kits().Count > 1, what: "the kits");

        // A designer's kit card opens the kit that it shows.
        var kit = kits().First(card => card.isVRPro);
        Assert.Equal("Mid-century", kit.VRInfo!.style);
        app.Tap("Mid-century by Amira Tan").WaitForRoom();
        Assert.Equal(kit.VRInfo.uniId, CoordinateManager.Instance.variantID);
        app.LeaveRoom().WaitForPage(MenuState.UnitPage);

        // The units of a type, a unit, and back from its room to the same units; then the back key closes them.
        var typeB = () =>
            app.Find("UnitTypes").GetAllInChildren<UnitItem>().Single(card => card.propertyType.title == "Type B");
        app.Tap(typeB().SceneObject).Step(30);
        app.Tap("Open unit", within: "VariantCollection").WaitForRoom();
        Assert.Equal(SampleHomes.House.Id, CoordinateManager.Instance.variantID);
        app.LeaveRoom().WaitForPage(MenuState.UnitPage);
        app.WaitFor(() => page().VariantCollection.SceneObject.ActiveSelf, what: "Type B's units");
        // Compares the buttons' ids in order and number, so a unit of another type left in the
        // list would fail.
        Assert.Equal(
            [SampleHomes.House.Id],
            page().variantButtonParent.Children.Select(child => child.Get<VariantButton>()!.unit.id)
        );
        app.Step(30).Shot("client-back-from-a-room");
        app.Back().Step(10);
        Assert.False(page().VariantCollection.SceneObject.ActiveSelf);
    }

    [Journey]
    public void The_back_key_takes_the_way_back_of_a_failed_start_or_download_over_the_menu_and_then_goes_back_a_page()
    {
        // The block disposes of the client app before the second app is launched.
        using (var client = App.Launch(MenuVerbs.Client))
        {
            // The fault is set straight after the launch, before any page is awaited, so that it
            // meets the start's own requests.
            client.Backend.Break("/commons/generic", Fault.ServerError);
            client.Sees("check your internet connection", seconds: 60);
            client.Back().WaitForPage(MenuState.UnitPage).SeesNo("check your internet connection");
        }

        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around", within: "MainPage").WaitForPage(MenuState.UnitPage);
        var house = () => PageManager.instance!.SceneObject.GetInChildren<HousePage>()!;
        app.WaitFor(() => house().allDeveloper.Count == 4, what: "the developers");
        GoDown(app, house);
        // Set only after the descent, so the menu loads normally and just the unit's download
        // fails.
        app.Backend.Break("/files/homes/house.ab", Fault.ServerError);

        // The retry box's Cancel, then after the last retry its Go Back; the menu stays where it was.
        app.Tap("Open unit", within: "VariantPage").Sees("TRY AGAIN?", seconds: 60).Back().SeesNo("TRY AGAIN?");
        app.Tap("Open unit", within: "VariantPage");
        // Each failed try brings the box up again, so the loop waits for it before every Retry.
        // With a limit of 3 it would be answered three times, and the failure after that shows the
        // lost connection instead.
        for (var tries = 0; tries < URLManager.MaxRetryTime; tries++)
            app.Sees("TRY AGAIN?", seconds: 60).Tap("Retry");
        app.Sees(LoadingUI.ConnectionLost, seconds: 60).Shot("back-key-over-a-lost-download");
        app.Back().SeesNo(LoadingUI.ConnectionLost);
        // The press was spent on the message: the units are still in place, and only the next
        // press goes up to the types.
        Assert.True(IsShown(house().VariantPage));
        Assert.Equal(nameof(MenuState.UnitPage), PageManager.instance!.FrontPage!.Name);

        app.Back();
        app.WaitFor(() => IsShown(house().ProjectTypesPage), what: "the unit types").Sees("The Venlow (3)");
    }

    [Journey]
    public void Offers_dragged_part_of_the_way_and_let_go_settle_on_a_whole_panel()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage);
        var offers = app.Find("MainPage").GetInChildren<ScrollSnap_X>()!;
        var box = Sight.Shown(offers.RectTransform);
        var middle = (box.Min + box.Max) / 2;

        // A slight drag, then a long one each way. On a box 700 pixels wide, 0.4 moves the pointer
        // 280 pixels to the left and -0.4 as far to the right.
        foreach (var share in (float[])[0.02f, 0.4f, -0.4f])
        {
            app.Press(middle).MoveTo(middle - new Vector2(box.Size.X * share, 0), 1).Release().Wait(1);
            // Dividing by a panel's width gives the position in panels: -1.004 counts as whole,
            // while -1.4 is 0.4 away from the nearest whole number and fails.
            var at = offers.content!.AnchoredPosition.X / offers.cellSize.X;
            Assert.True(
                MathF.Abs(at - MathF.Round(at)) < 0.01f,
                $"The offers rest at {at} panels after a drag of {share}."
            );
        }
    }

    /// <summary>
    /// Expects the developers' panel to be showing and ends on Type B's units. It waits after each
    /// tap for the next panel to arrive, since a card tapped during the slide could be missed.
    /// </summary>
    private static void GoDown(App app, Func<HousePage> house)
    {
        app.Tap(Card<DeveloperPrefabItem>(app, "Developers", card => card.dev.title == "Kestrane Land"));
        app.WaitFor(() => IsShown(house().DeveloperProjectPage)).Sees("Kestrane Land (2)");
        app.Tap(Card<DeveloperProjectItemPrefab>(app, "Projects", card => card.project.title == "The Venlow"));
        app.WaitFor(() => IsShown(house().ProjectTypesPage)).Sees("The Venlow (3)");
        app.Tap(Card<ProjectTypePrefabItem>(app, "ProjectTypes", card => card.projectType.title == "Type B"));
        app.WaitFor(() => IsShown(house().VariantPage) && UnitsShown(app).SequenceEqual([SampleHomes.House.Id]));
    }

    /// <summary>
    /// Waits until a card in the list fits, then searches again and takes the first that does, so a
    /// list still being filled is no failure.
    /// </summary>
    private static SceneObject Card<T>(App app, string list, Func<T, bool> which)
        where T : Component
    {
        app.WaitFor(() => app.Find(list).GetAllInChildren<T>().Any(which), what: $"a card in {list}");
        return app.Find(list).GetAllInChildren<T>().First(which).SceneObject;
    }

    private static IEnumerable<string?> UnitsShown(App app) =>
        app.Find("Variants").GetAllInChildren<VariantButton>().Select(button => button.unit.id);

    /// <summary>
    /// Panels are told apart by position. One that is 0.6 off on both axes is about 0.85 away and
    /// counts as shown; one still sliding in does not, so waiting on this also waits out the slide.
    /// </summary>
    private static bool IsShown(RectTransform panel) => Vector2.Distance(panel.AnchoredPosition, HousePage.InPlace) < 1;
}
