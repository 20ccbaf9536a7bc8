namespace Halvora.Journeys;

public sealed class MenuWidgetJourneys
{
    [Journey]
    public void The_client_menu_names_its_tabs_and_pages_in_malay_and_its_buttons_click()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        foreach (var tab in new[] { "Rumah", "Inspirasi", "Buku Idea", "Kedai", "Pakar" })
            app.Sees(tab);
        app.Tap("Kedai", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage);
        app.Tap("Back", within: "CategoryPage").WaitForPage(MenuState.ShopPage).Sees("Kedai").Shot("client-shop-malay");
        // The shop's first listing brings the cashback banner over the top bar, until it is closed.
        app.Tap("Close", within: "CashbackOverlay");
        app.Tap("Pakar", within: "AppBottomBar").WaitForPage(MenuState.ProsPage).Sees("Hubungi Kami");

        // Two quick taps on a button that stays sound twice, over one another.
        var sounds = app.Part<AudioSource>("AudioCollection");
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage).Sees("Log masuk").Wait(1);
        var signIn = app.Locate("Sign in", within: "LoginPage");
        app.TapAt(signIn).TapAt(signIn);
        Assert.Equal(2, sounds.Playing);

        // The tab buttons were hidden with the bar while a page without bars was in front; they still work and sound.
        Assert.False(AppBottomBar.instance!.SceneObject.ActiveInHierarchy);
        app.Tap("Back", within: "LoginPage").WaitForPage(MenuState.ProsPage).Wait(1);
        app.TapAt(app.Locate("Inspirasi", within: "AppBottomBar"));
        Assert.Equal(1, sounds.Playing);
        app.WaitForPage(MenuState.InspirePage).Sees("Inspirasi").Shot("client-inspire-malay");

        // The bar's width is shared among the five tabs, and the canvas follows the screen's tighter side.
        var tabs = app.Find("AppBottomBar").GetAllInChildren<TabButton>();
        Assert.All(tabs, tab => Assert.Equal(Page.Width / 5, tab.RectTransform.Width, 0.5f));
        Assert.Equal(0, app.Find("PageManager").Get<CanvasScaler>()!.MatchWidthOrHeight);
    }

    [Journey]
    public void The_welcome_banner_moves_on_and_a_tapped_offer_opens_the_picture_viewer()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage);
        var banner = app.Part<ScrollSnap_X>("MainPage/Welcome/AdsBanner");
        app.WaitFor(() => banner.isLerping, seconds: 2.1f).Wait(0.5f);
        var shown = banner.CurrentIndex;
        app.Wait(1.2f);
        Assert.Equal(shown, banner.CurrentIndex);
        app.Wait(1).Shot("welcome-banner");
        Assert.Equal(shown + 1, banner.CurrentIndex);

        app.Tap("Up to 30% off sofas").WaitForPage(MenuState.PictureViewer);
        var viewer = app.Part<PictureViewer>("PictureViewer");
        Assert.NotNull(viewer.targetImage.Sprite?.Texture);
        app.Sees("Seat the whole family for less");
        app.Wheel(5, app.Locate("ViewedPicture")).Shot("picture-viewer");
        Assert.True(viewer.scale.LocalScale.X > 1.5f);

        app.Tap("Close picture").WaitForPage(MenuState.MainPage);
        Assert.Equal(Vector3.One, viewer.scale.LocalScale);
        Assert.Same(LoadingUI.Instance.defaultLoading, viewer.targetImage.Sprite);
        app.SeesNo("Seat the whole family for less");

        app.Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage).Sees("Free delivery this month");
        app.Shot("home-banner");
    }
}
