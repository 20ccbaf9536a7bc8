/*
 * Follows people through the app's menu and the client's: browsing homes down to a unit and its
 * door side, answering the questionnaires, and going through the walkthrough and tutorials. Each
 * journey launches its own app, taps its way on, and waits for a page or a fetched list before it
 * checks anything. What happened is read from the shared managers for pages, tutorials, the bottom
 * bar and the opened unit, and from the requests that the test backend recorded. Faults are
 * planted in that backend before the request they should hit, and stored preferences show what
 * outlasts a page or a restart.
 */
namespace Halvora.Journeys;

public sealed class HomesJourneys
{
    /// <summary>
    /// Goes down from developer to project, type and unit, and back up between the cases, so each
    /// list is filled more than once and leftovers of an earlier choice would show.
    /// </summary>
    [Journey]
    public void The_house_tab_browses_developers_projects_and_units_and_asks_for_the_door_side_of_a_mirrored_unit()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        // A function rather than a list: the cards appear after a fetch, so each call looks
        // through the page as it is then.
        var cards = () => PageManager.instance!.SceneObject.GetAllInChildren<DeveloperPrefabItem>();
        app.WaitFor(() => cards().Count() == 4, what: "the developers").Step(60).Shot("house-developers");
        Assert.Equal("Generic Homes", cards().First().dev.title);

        // A developer without projects shows the empty state and a count of nought, and none of the last one's cards.
        app.Tap(Developer("Kestrane Land")).Sees("Kestrane Land (2)").Step(60).Shot("house-projects");
        // Naming the page keeps the tap off a Back button that belongs to another one.
        app.Tap("Back", within: "DeveloperProjectPage").Tap(Developer("Northgate Properties"));
        app.Sees("Northgate Properties (0)").Sees("No projects yet").Shot("house-no-projects");
        Assert.Empty(app.Find("Projects").GetAllInChildren<DeveloperProjectItemPrefab>());

        // A project of several types lists them; one of a single type goes straight to its units.
        app.Tap("Back", within: "DeveloperProjectPage").Tap(Developer("Kestrane Land")).Sees("Kestrane Land (2)");
        app.Tap(Project("The Venlow")).Sees("The Venlow (3)").Step(60).Shot("house-types");

        // A type without a picture still lists its own units, not the last type's.
        app.Tap(TypeCard("Type B")).WaitFor(() => Units().SequenceEqual([Halvora.Samples.Homes.SampleHomes.House.Id]));
        app.Tap("Back", within: "VariantPage").Tap(TypeCard("Type C"));
        // Type B's list also holds a single unit, so a count would not tell the two apart;
        // comparing the ids does.
        app.WaitFor(() => Units().SequenceEqual([Halvora.Samples.Homes.GenericHomes.Condominium.Id]));
        Assert.True(app.Find("VariantThumbnail").GetInChildren<RemoteImage>() is { HasFailed: true });
        app.Step(30).Shot("house-type-without-picture");
        app.Tap("Back", within: "VariantPage").Tap("Back", within: "ProjectTypesPage");
        app.Tap(Project("Seri Lumina Residences"));
        app.WaitFor(() => app.Find("Variants").GetAllInChildren<Halvora.Module.Pages.Kestrane.VariantButton>().Any())
            .Step(60);
        app.Tap("Unit details", within: "VariantPage").Step(10).Shot("house-units");

        app.Tap("Open unit", within: "VariantPage").Sees("Choose Your Doorside").Sees("View from front gate.");
        app.Shot("house-door-side");
        // The question waits for an answer, so the loading screen must not lie over it.
        Assert.False(LoadingUI.Instance.isLoading());
        app.Tap("Right", within: "DoorSideDialog").WaitForRoom();
        // The door side decides which unit is opened: "Right" has to lead to the mirrored unit's
        // id.
        Assert.Equal(Halvora.Samples.Homes.HomesStep.MirroredApartmentId, CoordinateManager.Instance.variantID);

        // Single fails on a missing title and on a repeated one, so a card left over under the
        // same title does not go unnoticed.
        SceneObject TypeCard(string title) =>
            app.Find("ProjectTypes")
                .GetAllInChildren<ProjectTypePrefabItem>()
                .Single(card => card.projectType.title == title)
                .SceneObject;
        // Keeps the order of the buttons, which SequenceEqual compares together with the ids.
        IEnumerable<string?> Units() =>
            app.Find("Variants")
                .GetAllInChildren<Halvora.Module.Pages.Kestrane.VariantButton>()
                .Select(button => button.unit.id);
        SceneObject Developer(string title) => cards().Single(card => card.dev.title == title).SceneObject;
        SceneObject Project(string title) =>
            app.Find("Projects")
                .GetAllInChildren<DeveloperProjectItemPrefab>()
                .Single(card => card.project.title == title)
                .SceneObject;
    }

    /// <summary>
    /// Starts with a failed fetch and a retry, checks the cards and their pictures, then opens a
    /// unit through the sliding panel and the question about its door.
    /// </summary>
    [Journey]
    public void The_client_lists_its_unit_types_slides_in_their_units_and_opens_the_door_side_that_was_picked()
    {
        using var app = App.Launch(MenuVerbs.Client);
        // Has to be planted before the page makes its first fetch. It is used up by one request,
        // so "Try again" gets a real answer.
        app.Backend.Break("/property/developer/project/types", Fault.ServerError, times: 1);
        app.WaitForPage(MenuState.UnitPage).Sees("The units could not be fetched").Shot("client-units-failed");
        // The flag is set although the fetch failed, so it tells that the fetch has ended and not
        // that there are units to show.
        Assert.True(
            PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!.unitInfoCompleted
        );
        app.Tap("Try again", within: "UnitPage");
        var cards = () => app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().ToList();
        // Below the kits, under the fold of a phone that keeps clear of its notch.
        app.WaitFor(() => cards().Count == 3, what: "the unit types").Wheel(-3, Screen.Size / 2);
        app.Sees("Condominium (2 bedrooms)");
        app.WaitFor(() => app.Find("footer").GetAllInChildren<Halvora.Module.Pages.Kestrane.VRKitItem>().Count() > 1);
        app.Step(60).Shot("client-unit-types");
        // The failed request and the retry make two; a third would mean that the page fetched
        // again unasked.
        Assert.Equal(2, app.Backend.Requests("/property/developer/project/types").Count);
        Assert.NotNull(app.Find("footer").GetInChildren<Halvora.Module.Pages.Kestrane.VRKitInspireItem>());
        Assert.NotNull(app.Find("Design your own"));
        // A unit type's picture fills its card; a kit's takes the shape of the picture that arrived, inside its frame
        // and touching two sides.
        var kits = app.Find("footer").GetAllInChildren<Halvora.Module.Pages.Kestrane.VRKitItem>();
        // Unit types come first, so index 0 is a unit type's picture. The array is made once,
        // while the textures are read anew at each use.
        RawImage[] pictures = [.. cards().Select(card => card.VariantThumbnail), .. kits.Select(kit => kit.thumbnail)];
        // Waits for the first card of each kind to swap the loading picture for its own.
        app.WaitFor(
            () =>
                pictures[0].Texture != LoadingUI.Instance.defaultLoadingTex
                && kits[0].thumbnail.Texture != LoadingUI.Instance.defaultLoadingTex,
            what: "the cards' pictures"
        );
        app.Step(2);
        // Type C has no picture: its card shows the sign for a missing one, as the shop's cells do, filling its frame.
        var missing = Assert.Single(pictures, picture => picture.Texture is null);
        Assert.True(missing is RemoteImage { HasFailed: true }, "Type C's card shows no sign for its missing picture.");
        // The sign is measured against its parent, which is the frame that it has to fill.
        Assert.Equal(((RectTransform)missing.RectTransform.Parent!).Size, missing.RectTransform.Size);
        foreach (var card in cards().Where(card => card.VariantThumbnail != missing))
            Assert.Equal(
                ((RectTransform)card.VariantThumbnail.RectTransform.Parent!).Size,
                card.VariantThumbnail.RectTransform.Size
            );
        foreach (var picture in kits.Select(kit => kit.thumbnail))
        {
            // For example, a square texture in a frame of 200 by 100 should be shown at 100 by
            // 100: its ratio is 1, it fits inside, and it touches top and bottom. The half unit
            // below allows for rounding.
            var (size, texture) = (picture.RectTransform.Size, picture.Texture!);
            var frame = ((RectTransform)picture.RectTransform.Parent!).Size;
            Assert.Equal((float)texture.Width / texture.Height, size.X / size.Y, 0.01f);
            Assert.True(size.X <= frame.X + 0.5f && size.Y <= frame.Y + 0.5f, $"{size} spills out of {frame}");
            Assert.True(size.X >= frame.X - 0.5f || size.Y >= frame.Y - 0.5f, $"{size} leaves a margin in {frame}");
        }

        // The units slide in and the back key closes them at once.
        var panel = PageManager
            .instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!
            .VariantCollection.SceneObject;
        app.Tap(cards()[0].SceneObject).Step(30).Shot("client-units");
        // An anchored position of 0 is the panel's resting place, reached within the 30 steps
        // given to the slide.
        Assert.Equal(0, panel.RectTransform.AnchoredPosition.X, 1);
        // Two steps are too few for a slide like the one above, so a panel that closed by sliding
        // out would still be active here.
        app.Back().Step(2);
        Assert.False(panel.ActiveSelf);

        // Type A's unit has its door on the left: "Left" opens the unit itself.
        app.Tap(cards()[0].SceneObject).Step(30);

        // A tap on the type's picture shows it large; closing the viewer brings the units back.
        app.Tap("Picture", within: "VariantCollection")
            .WaitForPage(MenuState.PictureViewer)
            .Shot("client-type-picture");
        app.Back().WaitForPage(MenuState.UnitPage);
        // The panel was left open under the viewer, so the unit can be opened without tapping its
        // type again.
        Assert.True(panel.ActiveSelf);
        app.Tap("Open unit", within: "VariantCollection").Step(30);
        // The cashback pill goes with the bars that the panel puts away, rather than lying over its shade.
        app.SeesNo("Up to 10% cashback").Shot("client-door-side");
        app.Tap("Left", within: "MirrorPage").WaitForRoom();
        // The counterpart of the mirrored unit in the journey above: the id is that of the unit as
        // listed.
        Assert.Equal(Halvora.Samples.Homes.SampleHomes.Apartment.Id, CoordinateManager.Instance.variantID);
    }

    /// <summary>
    /// Visits the five tabs three times over, which makes 15 visits, and then fills in both parts
    /// of the form that comes up. Sending is made to fail twice before it succeeds.
    /// </summary>
    [Journey]
    public void Three_visits_to_every_tab_bring_the_app_questionnaire_once_and_its_answers_are_posted()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        // The walk starts on the page of the Homes tab, so with Homes last each tap changes the
        // tab.
        string[] tabs = ["Inspire", "Ideabook", "Shop", "Pros", "Homes"];
        for (var round = 0; round < 3; round++)
            foreach (var tab in tabs)
                Visit(tab);
        app.WaitForPage(MenuState.AppFeedbackPage).Shot("app-feedback-part-one");

        // The index runs from 0 to 4, so the groups are rated 5, 4, 3, 2 and 1. Different scores
        // show below whether each landed under its own key.
        string[] ratings = ["Homes", "Shop", "Ideabook", "Inspire", "Find pros"];
        foreach (var (index, group) in ratings.Index())
            app.Tap($"{5 - index}", within: group);
        app.Tap("Continue", within: "PartOne").Sees("How easy was it to use?");
        app.Tap("Easy to find my way").Tap("Hard to use").Tap("Enough furniture").Tap("Smooth");
        app.Step(5).Shot("app-feedback-part-two");

        // A refused post leaves the answers on part two, to be sent again; a failing server says why in its words.
        app.Backend.Break("/app_feedback", Fault.ServerError, times: URLManager.MaxRetryTime);
        app.Tap("Send", within: "PartTwo").Sees(BackendSpy.RefusalMessage).SeesNo("HTTP 500");
        // Waits for the message to go, as the next check looks for the same words and would
        // otherwise pass on the old one.
        app.SeesNo(BackendSpy.RefusalMessage);
        // One refusal is enough to bring the message, so a refusal is not tried again as a server
        // error is; a second attempt would have gone through.
        app.Backend.Break("/app_feedback", Fault.Refusal, times: 1);
        app.Tap("Send", within: "PartTwo").Sees(BackendSpy.RefusalMessage);
        Assert.True(app.Find("PartTwo").ActiveSelf);
        Assert.False(LoadingUI.Instance.isLoading());
        app.Tap("Send", within: "PartTwo").Sees("Thank you").Shot("app-feedback-thanks");

        // The failed posts are recorded too, so the last request is the one that was accepted.
        var body = app.Backend.Requests("/app_feedback").Last().Json;
        Assert.Equal(
            ["5", "4", "3", "2", "1"],
            new[] { "house", "shop", "ideaBook", "inspire", "findPros" }.Select(key => (string?)body[key])
        );
        // The two were tapped the other way round, so the order in the post does not follow the
        // taps.
        Assert.Equal("Hard to use,Easy to find my way", (string?)body["userExperience"]);
        // The score belongs to the walk-through's form, which the client's journey below fills in.
        Assert.Null(body["score"]);
        app.Tap("Close", within: "FinalPart").Step(30);
        Assert.Equal(4, Preferences.GetInt("shopCount"));

        // Once answered, more visits bring nothing.
        foreach (var tab in tabs)
            Visit(tab);
        // A fourth round of the tabs has just ended on Homes without the form coming back to the
        // front.
        Assert.NotEqual(nameof(MenuState.AppFeedbackPage), PageManager.instance!.FrontPage!.Name);

        // The shop tab opens on its categories, over the tab's own page.
        void Visit(string tab)
        {
            app.Tap(tab, within: "AppBottomBar").Step(30);
            if (PageManager.instance!.FrontPage!.Name == nameof(MenuState.CategoryPage))
                app.Back().Step(30);
        }
    }

    /// <summary>
    /// Ends the walkthrough by its shop button, then opens two tutorials from the home page and
    /// restarts the app. The restart comes last, as it relies on the preference that the
    /// walkthrough stored.
    /// </summary>
    [Journey]
    public void The_walkthrough_shows_once_and_the_tutorials_open_their_tab_only_from_their_action_screen()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        // Looked up at each call, because the manager may not exist yet and is another one after
        // the restart. The pattern in the wait below is simply false while it is null.
        var tutorials = () => Halvora.Module.Pages.Tutorials.TutorialManager.instance!;
        app.WaitFor(() => tutorials() is { WalkthroughPage.ActiveSelf: true } && !LoadingUI.Instance.isLoading());
        Assert.True(tutorials().WalkthroughToggles[0].IsOn);
        Assert.Equal(0, tutorials().walkthroughScreenView.CurrentScreen);
        app.Step(30).Shot("walkthrough");
        // Its tabs are the bottom bar's, in the same order.
        Assert.Equal(
            ["Homes", "Inspire", "Ideabook", "Shop", "Pros"],
            app.Find("WalkthroughTabs").GetAllInChildren<Text>().Select(text => text.PlainText)
        );
        app.Tap("Shop", within: "WalkthroughTabs").Sees("Shop what you placed");
        // Index 3 is Shop and index 0 is Homes, by the order of the tabs checked above; the dots
        // use the same numbers.
        Assert.True(tutorials().WalkthroughBottomBtn[3].IsOn);
        Assert.False(tutorials().WalkthroughBottomBtn[0].IsOn);
        Assert.True(tutorials().WalkthroughToggles[3].IsOn);
        // Its screens turn by a swipe too, and the tabs and dots follow.
        var screens = tutorials().walkthroughScreenView.RectTransform.ScreenRect.Center;
        // A swipe to the left goes one screen on, from index 3 to 4, and the one to the right
        // below goes back.
        app.Drag(screens, screens + new Vector2(-300, 0), 0.3f).Sees("Find a professional").Step(5);
        Assert.True(tutorials().WalkthroughBottomBtn[4].IsOn && tutorials().WalkthroughToggles[4].IsOn);
        app.Drag(screens, screens + new Vector2(300, 0), 0.3f).Sees("Shop what you placed");
        app.Tap("Shop Now", within: "WalkthroughPage").Step(30);
        // Stored as text rather than as a number or a flag, so a reader has to compare it with
        // "true".
        Assert.Equal("true", Preferences.GetString("doneWalkthrough"));
        // Nobody has signed in yet: the welcome stays, and leads to the shop once the person looks around.
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.CategoryPage);
        // The shop opens on its categories with its own page beneath, and the cashback overlay has
        // to be closed before the top bar is used.
        app.Back().WaitForPage(MenuState.ShopPage).Tap("Close", within: "CashbackOverlay");
        Assert.Equal(AppBottomBarState.SHOP, AppBottomBar.instance!.appBottomBarState);

        // The home page is no tab's, and leaves the shop's tab unlit.
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage);
        // HOUSE is also the bar's state on the home page, so the state by itself does not tell
        // that page from the Homes tab.
        Assert.Equal(AppBottomBarState.HOUSE, AppBottomBar.instance!.appBottomBarState);
        app.Tap("How to use").Sees("Find pros");
        app.Shot("how-to-use");
        // Its entries lie inside its card.
        var (card, entries) = (
            app.Find("HowToUsePanel").Transform.Children[0].RectTransform.ScreenRect,
            app.Find("HowToUseScreens").RectTransform.ScreenRect
        );
        // The far corner is drawn in by one unit, so entries that end right on the card's edge
        // still count as inside.
        Assert.True(card.Contains(entries.Min) && card.Contains(entries.Max - Vector2.One), "The entries spill out.");
        app.Tap("Shop", within: "HowToUsePanel")
            .Sees("[ Skip ]")
            .Tap("Next", within: "ShopTutorial")
            .Sees("[ Shop Now ]");
        app.Step(10).Shot("shop-tutorial");
        app.Tap("Finish tutorial", within: "ShopTutorial").Step(30);
        // Finishing from the action screen closes the panel beneath as well and moves on to the
        // shop's tab.
        Assert.False(tutorials().HowToUsePanel.ActiveSelf);
        Assert.Equal(AppBottomBarState.SHOP, AppBottomBar.instance!.appBottomBarState);
        app.WaitForPage(MenuState.CategoryPage).Back().WaitForPage(MenuState.ShopPage);

        // The ideas-book tutorial only closes.
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage).Tap("How to use");
        app.Tap("Ideabook", within: "HowToUsePanel").Tap("Finish tutorial", within: "IdeabookTutorial").Step(30);
        // The home page is still in front, so finishing this tutorial opened no tab.
        Assert.Equal(nameof(MenuState.HomePage), PageManager.instance!.FrontPage!.Name);

        app.Restart();
        app.Step(30);
        // The preference has outlived the restart; the 30 steps give the walkthrough time to
        // appear if it were going to.
        Assert.False(tutorials().WalkthroughPage.ActiveSelf);
    }

    /// <summary>
    /// Each row gives a tab, the label of its action button, and the bar state and page that it
    /// should lead to. Homes and Ideabook end in the same place. Shop has no row, since the journey
    /// above takes that way.
    /// </summary>
    [Journey]
    [InlineData("Homes", "Teleport now", AppBottomBarState.HOUSE, MenuState.UnitPage)]
    [InlineData("Ideabook", "View ideas", AppBottomBarState.HOUSE, MenuState.UnitPage)]
    [InlineData("Inspire", "Get inspired", AppBottomBarState.INSPIRED, MenuState.InspirePage)]
    [InlineData("Pros", "Find pros", AppBottomBarState.FINDPRO, MenuState.ProsPage)]
    public void Each_walkthrough_tab_ends_the_walkthrough_in_its_own_place(
        string tab,
        string action,
        AppBottomBarState bar,
        MenuState page
    )
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        var tutorials = () => Halvora.Module.Pages.Tutorials.TutorialManager.instance!;
        // Waits for the loading screen to go as well, so that the tap on a tab is not caught by
        // it.
        app.WaitFor(() => tutorials() is { WalkthroughPage.ActiveSelf: true } && !LoadingUI.Instance.isLoading());
        app.Tap(tab, within: "WalkthroughTabs").Step(5);
        if (tab == "Pros")
            app.Shot("walkthrough-pros");
        app.Tap(action, within: "WalkthroughPage").Step(30);

        Assert.False(tutorials().WalkthroughPage.ActiveSelf);
        Assert.Equal("true", Preferences.GetString("doneWalkthrough"));
        // Finishing the walkthrough skips neither the sign-in nor the guest's entry: the welcome leads on to the tab.
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(page);
        Assert.Equal(bar, AppBottomBar.instance!.appBottomBarState);
        // Looks at the requests of the whole run, so a call refused for want of a sign-in fails
        // the journey even if the page opened.
        Assert.DoesNotContain(app.Backend.Requests(), request => request.Status == 401);
        Assert.DoesNotContain(app.LogLines, line => line.Contains("could not be renewed"));
    }

    /// <summary>
    /// Counts returns to walking up to 19, leaves the room, and fills in the form that the client
    /// shows in place of the app's own questionnaire.
    /// </summary>
    [Journey]
    public void After_nineteen_returns_to_walking_the_client_menu_asks_about_the_walk_through_and_posts_the_score()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        var page = PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!;
        // The cards are built from the fetched types, and index 1 below would fail on a list that
        // is not filled yet.
        app.WaitFor(() => page.unitInfoCompleted);
        var house = app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().ToList()[1];
        app.Tap(house.SceneObject).Step(30).Tap("Open unit", within: "VariantCollection").WaitForRoom();

        // Arriving counts as the first return to walking.
        for (var visit = 0; visit < 18; visit++)
            app.Tap("Paint").Step(5).StopPainting().Step(5);
        // One arrival and 18 rounds of opening and closing the paint mode make 19.
        Assert.Equal(19, CoordinateManager.Instance.actionCounter);
        // Read before the exit is tapped, since it decides which label the leaving button carries.
        var isEditing = CoordinateManager.Instance.isEditing;
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave");
        app.WaitForPage(MenuState.AppFeedbackPage).Sees("How was your walk-through?").Shot("walk-through-feedback");
        // The second visit to the unit page builds its cards from what the first fetched.
        Assert.Single(app.Backend.Requests("/property/developer/project/types"));

        // This form opens with a single score in place of the five ratings, and then shares its
        // second part with the app's questionnaire.
        app.Tap("Score 4", within: "VRPart").Sees("How easy was it to use?");
        app.Tap("Easy to find my way").Tap("Hard to use").Tap("Enough furniture").Tap("Smooth");
        app.Tap("Send", within: "PartTwo").Sees("Thank you");
        // No fault was planted here, so Single also shows that the answers were posted once.
        var body = app.Backend.Requests("/vr_feedback").Single().Json;
        Assert.Equal("4", (string?)body["score"]);
        Assert.Equal("Hard to use,Easy to find my way", (string?)body["userExperience"]);
        app.Tap("Close", within: "FinalPart").Step(30);
        Assert.Equal(1, Preferences.GetInt("FirstEdit"));
    }
}
