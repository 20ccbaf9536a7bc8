/*
 * Drives the menu through short flows and checks a detail of each: which layer the back key
 * closes, what headings say, how sheets and pictures fit, what shows during a fade, and which
 * device a restart reports. Each journey launches an app of its own and disposes of it at the end,
 * so none relies on another having run. Steps are chained verbs that wait for a page or a text,
 * while the asserts read the live managers and scene objects directly.
 */
using Halvora.Module.Pages.Tutorials;

namespace Halvora.Journeys;

public sealed class MenuSmallJourneys
{
    [Journey]
    public void The_back_key_closes_the_how_to_use_cards_before_it_leaves_the_page()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        // The walkthrough lies over the page, so it is skipped before the first tap; later waits
        // for a page skip it themselves.
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        var tutorials = () => TutorialManager.instance!;
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage).Tap("How to use");
        app.Tap("Ideabook", within: "HowToUsePanel").WaitFor(() => tutorials().IdeabookTutPage.ActiveSelf);

        // Two layers are open, the card over the panel. The first press must take only the card,
        // so the panel is asserted to be still active.
        app.Back().Step(2);
        Assert.False(tutorials().IdeabookTutPage.ActiveSelf);
        Assert.True(tutorials().HowToUsePanel.ActiveSelf);
        app.Back().Step(2);
        Assert.False(tutorials().HowToUsePanel.ActiveSelf);
        // The second press closed the panel and was spent on it: the home page is still in front.
        Assert.Equal(nameof(MenuState.HomePage), PageManager.instance!.FrontPage!.Name);
        // With no card open, the key is the page's again, and what lay under the card works.
        app.Tap("How to use").WaitFor(() => tutorials().HowToUsePanel.ActiveSelf);
    }

    [Journey]
    public void The_house_tab_names_each_developer_and_heads_a_types_units_by_the_type()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Sees("Kestrane Land").Sees("kestrane-land.example.com").Sees("Northgate Properties").Settle();
        app.Shot("house-developers-named");
        app.Tap("Kestrane Land").Sees("Kestrane Land (2)");

        // A unit type's units are headed by the type, over its project's name.
        var project = app.Find("Projects")
            .GetAllInChildren<DeveloperProjectItemPrefab>()
            .Single(card => card.project.title == "The Venlow");
        app.Tap(project.SceneObject).Sees("The Venlow (3)").Step(30);
        var type = app.Find("ProjectTypes")
            .GetAllInChildren<ProjectTypePrefabItem>()
            .First(card => card.projectType.title == "Type A");
        app.Tap(type.SceneObject).Step(30).Shot("house-type-units");
        // The comparison covers order and number, so a third text under the titles would fail it
        // as well as a swapped pair.
        var heading = app.Find("VariantPage").Transform.FindDeep("Titles")!.SceneObject.GetAllInChildren<Text>();
        Assert.Equal(["Type A", "The Venlow"], heading.Select(Sight.Words));
    }

    [Journey]
    public void The_bottom_sheet_stops_at_the_gesture_bar()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Sign in").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword);
        // The Account button leads a guest to the sign-in page, so the tap has to wait until the
        // manager no longer reports a guest.
        app.WaitFor(() => !AccountManager.Instance.isGuest, App.Patience, "the sign-in");
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("My shopping lists");
        app.WaitForPage(MenuState.ShoppingListPage).Sees("My Shopping List (4)");
        app.Tap(app.Find("Lists").Transform.Children.First().SceneObject.GetInChildren<Toggle>()!);
        app.Tap("Delete", within: "ShoppingListPage").WaitForPage(MenuState.ModalBottomSheet).Settle();
        app.Shot("bottom-sheet");

        // The bar's height is in the layout's units and the sheet's edge in screen pixels, so the
        // bars' scale converts one to the other. At a scale of 0.5 the limit is 102 * 0.5 = 51,
        // and a sheet whose foot lies at 50.5 or higher passes.
        var scale = app.Find("AppBars").RectTransform.LocalScale.X;
        var lowest = Sight.Shown(app.Find("BottomSheet/Sheet").GetInChildren<Image>()!).Min.Y;
        Assert.True(lowest >= GestureBar * scale - 0.5f, $"The sheet reaches {lowest}, into the gesture bar.");
        // Declining must delete nothing, so the count of four stands.
        app.Tap("no").WaitForPage(MenuState.ShoppingListPage).Sees("My Shopping List (4)");
    }

    private const float GestureBar = 102;

    [Journey]
    public void The_clients_unit_type_pictures_fill_their_cards()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        var page = PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!;
        app.WaitFor(() => page.unitInfoCompleted, what: "the unit types");
        var card = app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().First();
        app.ScrollTo(card.VariantName.Value, "UnitTypes").Step(60).Shot("client-unit-type-card");
        Assert.NotNull(card.VariantThumbnail.Texture);
        var (picture, frame) = (
            card.VariantThumbnail.RectTransform,
            (RectTransform)card.VariantThumbnail.Transform.Parent!
        );
        // The last argument is a number of decimals: both widths are rounded to one decimal before
        // they are compared.
        Assert.Equal(frame.ScreenRect.Width, picture.ScreenRect.Width, 1);
        app.Tap(card.SceneObject).Step(30).Sees("Units");
    }

    [Journey]
    public void Back_from_a_room_the_start_panel_fades_without_its_foot_over_the_tabs()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        var page = PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!;
        app.WaitFor(() => page.unitInfoCompleted, what: "the unit types");
        var house = app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().ToList()[1];
        app.Tap(house.SceneObject).Step(30).Tap("Open unit", within: "VariantCollection").WaitForRoom();
        app.LeaveRoom();

        var panel = () => Halvora.Module.Content.StartUp.Tutorial_BlackPanel.instance?.theBlackArea;
        // Both bounds are needed to catch the panel half faded: it is not caught at 1, before the
        // fade, nor at 0, after it. A missing panel fails the pattern too, so the wait goes on.
        app.WaitFor(() => panel() is { Alpha: > 0.1f and < 0.9f }, what: "the start panel's fade");
        app.Shot("start-panel-fading");
        Assert.False(app.Find("StartPanel/BlackArea").Transform.FindDeep("Cache")!.SceneObject.ActiveSelf);
        Assert.False(app.Find("StartPanel/BlackArea").Transform.FindDeep("Version")!.SceneObject.ActiveSelf);
        app.WaitFor(() => !panel()!.SceneObject.ActiveSelf, what: "the menu uncovered").WaitForPage(MenuState.UnitPage);
        // The tab has to answer a tap once the panel is gone.
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage);
    }

    [Journey]
    public void Resetting_the_app_forgets_the_sign_in_but_the_next_start_is_the_same_device_and_so_the_same_guest()
    {
        using var app = App.Launch(MenuVerbs.Client);
        // Each new guest counts against the address, which makes only a few an hour.
        var first = app.WaitForRequest("/auth/guest");
        // The first guest request must have succeeded before the reset, so that the device has
        // been registered when its sign-in is forgotten.
        app.WaitFor(() => first.Status == 200).Tap("Reset the app", within: "StartPanel");
        app.WaitForPage(MenuState.UnitPage);
        app.Restart().WaitForPage(MenuState.UnitPage);
        // The request from before the restart still counts, hence the wait for the second one.
        var again = app.WaitForRequest("/auth/guest", count: 2);
        Assert.Equal($"{first.Json["device_id"]}", $"{again.Json["device_id"]}");
        Assert.Equal(200, again.Status);
    }
}
