using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Pages;

/// <summary>
/// The navigator of a menu scene with its pages: the five tabs, the welcome and home pages, the account pages and the
/// shared ones. The house tab's page is in front from the start.
/// </summary>
internal static class MenuPagesLayout
{
    public static SceneObject Build(bool isClient) =>
        Ui.Canvas(
                "PageManager",
                OverlayOrder.Pages,
                [
                    .. TabPages(isClient),
                    .. ShopMenuLayout.Build(),
                    .. ShoppingPagesLayout.Build(),
                    .. CashbackPromotionLayout.Build(),
                    ShoppingPagesLayout.IdeabookTab(),
                    isClient ? null : WelcomePage(),
                    HomePage(isClient),
                    .. AccountPagesLayout.Build(),
                    SharedPage(MenuState.ModalBottomSheet, BottomSheetLayout.Build()),
                    PictureViewerLayout.Build(),
                    Feedback.AppFeedbackLayout.Build(),
                    HouseTab(isClient),
                ]
            )
            .With(new PageManager { Kestrane = isClient });

    private static IEnumerable<SceneObject> TabPages(bool isClient) =>
        [
            Tab(
                MenuState.InspirePage,
                "Inspire",
                Icons.LightbulbOnOutline,
                "Ideas are on their way",
                "Rooms that designers have furnished will show here."
            ),
            Tab(
                MenuState.ProsPage,
                isClient ? "Contact" : "Find pros",
                Icons.AccountHardHatOutline,
                "No professionals yet",
                "Designers and contractors near you will show here."
            ),
        ];

    // Last, so that it lies in front of the others at load.
    private static SceneObject HouseTab(bool isClient)
    {
        var project = ModuleSettings.Current.DefaultProject.Name;
        return isClient ? Kestrane.UnitPageLayout.Build(project) : HousePageLayout.Build();
    }

    private static SceneObject Tab(MenuState title, string heading, Sprite icon, string empty, string hint) =>
        PageKit.TabPage(title, shownAtLoad: false, PageKit.Heading(heading), PageKit.Waiting(icon, empty, hint));

    private static SceneObject WelcomePage() =>
        PageKit.Frame(
            new Page { PageTitle = nameof(MenuState.MainPage), Direction = Page.AnimationDirection.UP_DONW },
            shownAtLoad: false,
            Ui.For<WelcomePage>(page =>
                    Ui.Column(
                            Ui.Spacer(),
                            Ui.Stack(Ui.Icon(Icons.Sofa, 120, Theme.Ink))
                                .Size(200)
                                .Background(Theme.Accent, 56)
                                .AlignSelf(Align.Centre),
                            Ui.Label("Halvora", Theme.Display with { Size = 96 }).Centred(),
                            PageKit
                                .Lead("Walk through your next home, paint it and furnish it before you buy.")
                                .Centred(),
                            Offers(),
                            Ui.Spacer(),
                            Ui.Column(
                                    Ui.Button("Sign in").OnClick(page, static it => it.SignIn()),
                                    Ui.Button("Create an account", Theme.Secondary)
                                        .OnClick(page, static it => it.CreateAccount()),
                                    Ui.Button("Look around", Theme.Link).OnClick(page, static it => it.LookAround())
                                )
                                .Spacing(Theme.LargeGap)
                                .Named("WaysIn")
                                // A toast at the foot of the screen, such as a refused guest's, keeps clear of the ways in.
                                .KeptClear()
                        )
                        .Spacing(Theme.LargeGap)
                        .Padding(PageKit.Edge, 96, PageKit.Edge, 96)
                        .Named("Welcome")
                )
                .SceneObject.Fill()
        );

    private static SceneObject HomePage(bool isClient) =>
        PageKit.TabPage(
            MenuState.HomePage,
            shownAtLoad: false,
            PageKit.Heading("Welcome home"),
            PageKit.Lead("Pick up where you left off: a home to walk through, ideas, or the shop."),
            Offers(),
            Ui.Column(
                    Shortcut(
                        "Homes",
                        "Developers, projects and their units",
                        Icons.HomeCityOutline,
                        AppBottomBarState.HOUSE,
                        MenuState.UnitPage
                    ),
                    Shortcut(
                        "Inspire",
                        "Rooms that designers have furnished",
                        Icons.LightbulbOnOutline,
                        AppBottomBarState.INSPIRED,
                        MenuState.InspirePage
                    ),
                    Shortcut(
                        "Shop",
                        "Furniture to place in your home",
                        Icons.ShoppingOutline,
                        AppBottomBarState.SHOP,
                        MenuState.ShopPage
                    )
                )
                .Spacing(Theme.Gap),
            isClient
                ? null
                : Ui.Button("How to use", Theme.Secondary, Icons.HelpCircleOutline)
                    .OnClick(static () => Tutorials.TutorialManager.instance?.TriggerHowToUse())
        );

    private static SceneObject Shortcut(string title, string text, Sprite icon, AppBottomBarState tab, MenuState page)
    {
        var go = new TabButton { Tab = tab, Target = page };
        return Ui.Pressable(
                Ui.Row(
                        Ui.Stack(Ui.Icon(icon, 48, Theme.AccentInk)).Size(96).Background(Theme.AccentTint, Image.Round),
                        Ui.Column(Ui.Label(title, Theme.Strong), Ui.Label(text, Theme.Detail)).Spacing(4).Grow(),
                        Ui.Icon(Icons.ChevronRight, 40, Theme.Faint)
                    )
                    .Spacing(Theme.LargeGap)
                    .Padding(Theme.Margin, Theme.LargeGap)
                    .Background(Theme.Surface, Theme.Radius),
                title
            )
            .OnClick(go, static it => it.Open())
            .SceneObject.With(go);
    }

    private static ScrollSnap_X Offers() =>
        AdsBannerLayout
            .Carousel(AdsBannerLayout.Offers(), width: Page.Width - 2 * PageKit.Edge)
            .AlignSelf(Align.Centre);

    private static SceneObject SharedPage(MenuState title, SceneNode content) =>
        PageKit
            .Frame(
                new Page { PageTitle = title.ToString(), Direction = Page.AnimationDirection.UP_DONW },
                shownAtLoad: false,
                content
            )
            .Background(Theme.Scrim);
}
