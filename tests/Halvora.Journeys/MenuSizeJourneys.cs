using System.IO.Enumeration;
using Halvora.Module.Pages.Tutorials;

namespace Halvora.Journeys;

/// <summary>The menus scale to the window: each page stays whole on a phone's two usual screens and in a window reshaped while it is open.</summary>
public sealed class MenuSizeJourneys
{
    [Journey]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_page_of_the_app_menu_is_whole_on_a_small_and_a_large_phone(int width, int height)
    {
        using var app = App.Launch(MenuVerbs.AppMenu with { Screen = (width, height) });
        app.WaitForPage(MenuState.MainPage).IsWhole(MenuState.MainPage).Shot($"whole-{height}-first-page");
        app.Tap("Create an account").WaitForPage(MenuState.SignupPage).IsWhole(MenuState.SignupPage);
        app.Shot($"whole-{height}-sign-up").Back().WaitForPage(MenuState.MainPage);
        app.Tap("Look around").WaitForPage(MenuState.UnitPage).IsWhole(MenuState.UnitPage);
        app.Shot($"whole-{height}-house-tab");
        // The developers' list starts right under the tab's heading, as the client's unit page does.
        var (heading, lead) = (Box(app, "Find your home"), Box(app, "Developers, their projects*"));
        var gap = (heading.Min.Y - lead.Max.Y) / app.Find("PageManager").RectTransform.LocalScale.Y;
        Assert.InRange(gap, 0, 2 * Theme.Gap);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).IsWhole(MenuState.CategoryPage);
        app.Tap("Back", within: "CategoryPage").WaitForPage(MenuState.ShopPage).Tap("Close", within: "CashbackOverlay");
        app.Settle().IsWhole(MenuState.ShopPage).Shot($"whole-{height}-shop-tab");
        app.Tap("Filter", within: "ShopPage").WaitForPage(MenuState.FilterPage).IsWhole(MenuState.FilterPage);
        app.Shot($"whole-{height}-filter").Back().WaitForPage(MenuState.ShopPage);
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage).IsWhole(MenuState.SearchPage);
        app.Tap("What are you looking for?").Type("alva").Tap("alva 3-seater sofa").WaitForPage(MenuState.ShopPage);
        app.Sees("alva 3-seater sofa (1)").Settle().IsWhole(MenuState.ShopPage).Shot($"whole-{height}-search-pick");
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage).IsWhole(MenuState.LoginPage);
        app.Shot($"whole-{height}-sign-in");
    }

    [Journey]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_client_menu_is_whole_on_a_small_and_a_large_phone(int width, int height)
    {
        using var app = App.Launch(MenuVerbs.Client with { Screen = (width, height) });
        app.WaitForPage(MenuState.UnitPage).IsWhole(MenuState.UnitPage).Shot($"whole-{height}-client-unit-page");
        var page = PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!;
        app.WaitFor(() => page.unitInfoCompleted, what: "the unit types");
        var house = app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().ToList()[1];
        app.Tap(house.SceneObject).Step(30).Sees("Units").IsWhole(MenuState.UnitPage);
        app.Shot($"whole-{height}-client-units").Tap("Back to unit types").Step(30);
        app.Tap("Kedai", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).IsWhole(MenuState.CategoryPage);
        app.Shot($"whole-{height}-client-categories");
    }

    [Journey]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_account_pages_are_whole_on_a_small_and_a_large_phone(int width, int height)
    {
        using var app = App.Launch(MenuVerbs.Client with { Screen = (width, height) });
        app.WaitForPage(MenuState.UnitPage).Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).IsWhole(MenuState.AccountPage);
        app.Shot($"whole-{height}-account");
        foreach (
            var (row, page) in (ReadOnlySpan<(string, MenuState)>)
                [
                    ("Profile", MenuState.ProfilePage),
                    ("My orders", MenuState.MyOrderPage),
                    ("My shopping lists", MenuState.ShoppingListPage),
                    ("Cashback", MenuState.CashbackPage),
                    ("Change password", MenuState.ChangePasswordPage),
                ]
        )
        {
            app.Tap(row).WaitForPage(page).Settle().IsWhole(page).Shot($"whole-{height}-{page}");
            app.Back().WaitForPage(MenuState.AccountPage);
        }
        app.Back().WaitForPage(MenuState.UnitPage);
        app.Tap("Cart", within: "AppTopBar").WaitForPage(MenuState.CartPage).Settle().IsWhole(MenuState.CartPage);
        app.Shot($"whole-{height}-cart");
    }

    private static Rect Box(App app, string words) =>
        app.Find(nameof(MenuState.UnitPage))
            .GetAllInChildren<Text>()
            .Single(text => FileSystemName.MatchesSimpleExpression(words, Sight.Words(text)))
            .RectTransform.ScreenRect;

    [Journey]
    public void A_window_reshaped_while_the_menu_is_open_keeps_the_page_whole()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage);

        // A window made lower shows the whole page smaller, rather than cutting off its foot.
        app.ReshapeWindow(720, 853).IsWhole(MenuState.MainPage).Shot("whole-lower-first-page");
        app.Tap("Look around").WaitForPage(MenuState.UnitPage).IsWhole(MenuState.UnitPage);

        // Made wider, it keeps to the page's height and gives the page more width; the house tab's other panels still
        // wait out of sight.
        app.ReshapeWindow(1080, 1280).IsWhole(MenuState.UnitPage).SeesNo("Units").Shot("whole-wider-house-tab");

        // Back to the phone's shape, it is laid out as it was at the start, the bottom bar's tabs with it.
        app.ReshapeWindow(720, 1280).IsWhole(MenuState.UnitPage).Shot("whole-again-house-tab");
        Assert.Equal(720f / Page.Width, app.Find("PageManager").RectTransform.LocalScale.X, 3);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage).IsWhole(MenuState.LoginPage);
    }

    [Journey]
    public void The_first_runs_walkthrough_follows_a_reshaped_window_with_its_row_of_tabs()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitFor(() => app.Find("WalkthroughPage").ActiveInHierarchy, what: "the walkthrough");
        app.ReshapeWindow(720, 853).IsWhole("WalkthroughPage").Shot("whole-lower-walkthrough");

        var row = app.Find("WalkthroughTabs").RectTransform;
        var tabs = row.SceneObject.GetAllInChildren<WalkthroughTab>();
        Assert.All(tabs, tab => Assert.Equal(row.Width / tabs.Count, tab.RectTransform.Width, 0.5f));
    }
}

/// <summary>What a person sees of a page at the window's size, and how they reshape the window.</summary>
public static class SizeVerbs
{
    extension(App app)
    {
        /// <summary>Drags the window's edges to a new size in pixels, as the desktop lets a person do.</summary>
        public App ReshapeWindow(int width, int height)
        {
            app.Platform.ScreenSize = (width, height);
            return app.Step(2).Settle();
        }

        /// <summary>
        /// Fails unless every text and control of the page and of the bars lies wholly on the screen. What a list holds
        /// may run on past its edge, which scrolls, and a panel parked beside the screen waits there to slide in.
        /// </summary>
        public App IsWhole(MenuState page) => app.IsWhole(page.ToString());

        public App IsWhole(string page)
        {
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            var cut = new[] { app.Find(page), app.Find("AppBars") }
                .SelectMany(root => root.GetAllInChildren<Graphic>())
                .Where(graphic =>
                    graphic is Text { PlainText: not "" } || graphic.GetInParent<Selectable>() is not null
                )
                .Where(graphic => graphic.SceneObject.ActiveInHierarchy && !Sight.Masks(graphic).Any())
                .Where(graphic =>
                    graphic.RectTransform.ScreenRect is var box && !Within(box, screen) && !Beside(box, screen)
                )
                .Select(graphic => $"'{graphic.SceneObject.Path}' at {graphic.RectTransform.ScreenRect}")
                .ToList();
            return cut.Count == 0
                ? app
                : throw app.Failure(
                    $"The {page} is cut off at {Screen.Width}x{Screen.Height}: {string.Join(", ", cut)}"
                );
        }
    }

    private static bool Beside(Rect box, Rect screen) => box.Min.X >= screen.Max.X || box.Max.X <= screen.Min.X;

    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 1
        && inner.Min.Y >= outer.Min.Y - 1
        && inner.Max.X <= outer.Max.X + 1
        && inner.Max.Y <= outer.Max.Y + 1;
}
