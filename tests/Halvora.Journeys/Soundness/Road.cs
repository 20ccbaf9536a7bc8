using Halvora.Journeys.Staff;
using Halvora.Module.Pages.Bespoke;
using Halvora.Module.Scenes;

namespace Halvora.Journeys.Soundness;

/// <summary>
/// A way into the program, as a person starts it, with the place they come back to: the host's cards, a menu's
/// first page, the developer's sample menu or the staff scene picker.
/// </summary>
public sealed record Road(string Name, Func<App> Start, Func<bool> IsHome, string Home)
{
    /// <summary>Whether a host app sends the module messages on this road; the module's own menus have none.</summary>
    public bool HasHost => !Name.StartsWith("app-", StringComparison.Ordinal);

    public static readonly Road Hosted = new("hosted", () => App.Start(), AtTheCards, "the cards");

    public static readonly Road AppSignedOut = new(
        "app-signed-out",
        () => App.Launch(MenuVerbs.AppMenu).WaitForPage(MenuState.MainPage),
        AtAMenuRoot,
        "a first page of the menu"
    );

    public static readonly Road AppGuest = new(
        "app-guest",
        () =>
            App.Launch(MenuVerbs.AppMenu)
                .WaitForPage(MenuState.MainPage)
                .Tap("Look around")
                .WaitForPage(MenuState.UnitPage),
        AtAMenuRoot,
        "a first page of the menu"
    );

    public static readonly Road AppSignedIn = new(
        "app-signed-in",
        () =>
            App.Launch(MenuVerbs.AppMenu)
                .WaitForPage(MenuState.MainPage)
                .Tap("Sign in", within: "MainPage")
                .WaitForPage(MenuState.LoginPage)
                .SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword)
                .WaitForPage(MenuState.UnitPage),
        AtAMenuRoot,
        "a first page of the menu"
    );

    public static readonly Road DeveloperBespoke = new(
        "developer-bespoke",
        () => App.Start(new AppSetup { Edition = Edition.DeveloperBespoke }),
        AtTheSampleMenu,
        "the sample menu"
    );

    public static readonly Road Staff = new("staff", () => App.OpenPicker(), AtThePicker, "the scene picker");

    public static readonly Road[] All = [Hosted, AppSignedOut, AppGuest, AppSignedIn, DeveloperBespoke, Staff];

    public static Road Named(string name) => All.Single(road => road.Name == name);

    /// <summary>Where a person stands now: the scene, and in a menu the page in front.</summary>
    public static string Place() =>
        PageManager.instance is { FrontPage: { } front } && MenuSceneNames.IsMenu(SceneManager.ActiveScene.Name)
            ? $"{SceneManager.ActiveScene.Name}/{front.Name}"
            : SceneManager.ActiveScene.Name;

    private static bool AtTheCards() =>
        HostVerbs.ShowsCards() && SceneManager.ActiveScene.Name == URLManager.menuScene_Name;

    /// <summary>The pages that a menu starts on: the first page, the home page and the tabs' own.</summary>
    private static readonly string[] MenuRoots =
    [
        .. new[]
        {
            MenuState.MainPage,
            MenuState.HomePage,
            MenuState.UnitPage,
            MenuState.InspirePage,
            MenuState.IdeabookPage,
            MenuState.ShopPage,
            MenuState.ProsPage,
        }.Select(page => page.ToString()),
    ];

    /// <summary>A first page of the module's own menu, at rest, with nothing over it.</summary>
    private static bool AtAMenuRoot() =>
        MenuSceneNames.IsMenu(SceneManager.ActiveScene.Name)
        && PageManager.instance is { IsAnimating: false, FrontPage: { } front }
        && MenuRoots.Contains(front.Name)
        && LoadingUI.instance?.isLoading() != true
        && !FakeFlutterMessenger.IsAsking;

    private static bool AtTheSampleMenu() =>
        SceneManager.ActiveScene.Name == DevBeSpokeSampleScene.Name
        && DevBeSpoke_SampleData.instance is { mainPage.ActiveInHierarchy: true }
        && LoadingUI.instance?.isLoading() != true;

    /// <summary>The picker, with nothing over its list of scenes: no prompt, no open list.</summary>
    private static bool AtThePicker() =>
        SceneManager.ActiveScene.Name == BareUnitScene.Name
        && LoadingUI.instance?.isLoading() != true
        && SceneManager.Find("Dropdown")?.Get<Dropdown>() is { IsOpen: false } list
        && InterfaceProbe.VisibleRect(list) is { } rect
        && InterfaceProbe.HitTest(rect.Center) is { } hit
        && hit.Transform.IsChildOf(list.Transform);

    public override string ToString() => Name;
}
