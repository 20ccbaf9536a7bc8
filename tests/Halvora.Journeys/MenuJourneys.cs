namespace Halvora.Journeys;

public sealed class MenuJourneys
{
    [Journey]
    public void The_client_signs_in_as_a_guest_once_and_opens_the_unit_page()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Shot("client-unit-page");
        Assert.Single(app.Backend.Requests("/auth/guest"));
        Assert.True(app.Find("AppBottomBar").ActiveInHierarchy);

        app.ForgetHistory().Restart();
        app.WaitForPage(MenuState.UnitPage);
        Assert.Empty(app.Backend.Requests("/auth/guest"));
    }

    [Journey]
    public void The_app_welcomes_somebody_new_and_its_tabs_switch_pages()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Shot("app-main-page");
        app.Tap("Look around").WaitForPage(MenuState.UnitPage).Shot("app-house-tab");
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.ShopPage).Shot("app-shop-tab");
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage).Shot("app-home-page");
    }
}
