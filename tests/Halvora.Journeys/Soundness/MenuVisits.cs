namespace Halvora.Journeys.Soundness;

/// <summary>A visit through the app's own menu, step by step, for the fault run to break.</summary>
public static class MenuVisits
{
    private static readonly string[] Tabs = ["Inspire", "Ideabook", "Shop", "Pros", "Homes"];

    /// <summary>The account that the sign-up visit makes.</summary>
    private const string NewEmail = "visit@example.com";
    public const string NewPassword = "123456";

    /// <summary>Signing in, then the house tab, the shop, a search, the account's pages and the questionnaire.</summary>
    public static readonly (string Name, Func<App, App> Step)[] Steps =
    [
        ("start", app => app.WaitForPage(MenuState.MainPage)),
        ("sign-in", SignIn),
        ("house tab", HouseTab),
        ("shop tab", ShopTab),
        ("search", Search),
        ("account pages", AccountPages),
        ("feedback", Feedback),
    ];

    /// <summary>Making an account in two steps, up to the page that asks for its address to be verified.</summary>
    public static readonly (string Name, Func<App, App> Step)[] SignUpSteps =
    [
        ("start", app => app.WaitForPage(MenuState.MainPage)),
        ("sign-up", SignUp),
    ];

    /// <summary>A sign-in that the user saw go through comes back after a restart, without signing in again.</summary>
    public static void KeepsTheSignIn(App app)
    {
        if (AccountManager.Instance.isGuest)
            return;
        var email = Preferences.GetString("email");
        app.Backend.Mend();
        var signIns = app.Backend.Requests("/auth/signin").Count;
        app.Restart().GetsOut(Road.AppSignedIn);
        Assert.True(IsSignedInAs(email), $"The sign-in of {email} did not come back after a restart.");
        Assert.Equal(signIns, app.Backend.Requests("/auth/signin").Count);
    }

    /// <summary>An account that the backend made, which it mails to verify, can be signed in to after a restart.</summary>
    public static void KeepsTheAccount(App app) => KeepsTheAccount(app, NewEmail, NewPassword);

    public static void KeepsTheAccount(App app, string email, string password)
    {
        if (!app.Mails().Exists(mail => mail.Contains($"To: {email}\n", StringComparison.Ordinal)))
            return;
        app.Backend.Mend();
        app.Restart().GetsOut(Road.AppSignedOut);
        if (!IsSignedInAs(email))
            SignInAgain(app, email, password);
    }

    /// <summary>Signs in from the menu's first page or a tab, and waits until the account is the one signed in.</summary>
    public static App SignInAgain(App app, string email, string password)
    {
        if (Front() == nameof(MenuState.MainPage))
            app.Tap("Sign in", within: "MainPage");
        else
            app.Tap("Account", within: "AppTopBar");
        return app.WaitForPage(MenuState.LoginPage)
            .SignIn(email, password)
            .WaitFor(() => IsSignedInAs(email), App.Patience, $"the sign-in of {email}");
    }

    public static bool IsSignedInAs(string email) =>
        AccountManager.Instance is { isGuest: false, IsSettling: false } && Preferences.GetString("email") == email;

    /// <summary>
    /// Ends once the house tab it lands on has its developers, so that what it fetches fails within this step and is
    /// told here, not while the next step begins.
    /// </summary>
    private static App SignIn(App app) =>
        app.Tap("Sign in", within: "MainPage")
            .WaitForPage(MenuState.LoginPage)
            .SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword)
            .WaitForPage(MenuState.UnitPage)
            .Sees("Kestrane Land");

    /// <summary>The house tab, come to from another tab, which fetches its developers again.</summary>
    private static App HouseTab(App app) =>
        app.Tap("Ideabook", within: "AppBottomBar")
            .WaitForPage(MenuState.IdeabookPage)
            .Tap("Homes", within: "AppBottomBar")
            .WaitForPage(MenuState.UnitPage)
            .TapCard<DeveloperPrefabItem>(card => card.dev.title == "Kestrane Land")
            .Sees("Kestrane Land (2)")
            .TapCard<DeveloperProjectItemPrefab>(card => card.project.title == "The Venlow")
            .Sees("The Venlow (3)")
            .Tap("Back", within: "ProjectTypesPage")
            .Tap("Back", within: "DeveloperProjectPage")
            .WaitForPage(MenuState.UnitPage);

    private static App ShopTab(App app)
    {
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("All*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => Sight.Texts().Exists(text => text.StartsWith("RM")));
        // The shop's first listing brings the cashback banner over the top bar, until it is closed.
        return app.Find("CashbackOverlay") is { ActiveInHierarchy: true }
            ? app.Tap("Close", within: "CashbackOverlay")
            : app;
    }

    private static App Search(App app)
    {
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
        app.Tap("Search", within: "AppTopBar").WaitForPage(MenuState.SearchPage).Tap("What are you looking for?");
        app.Type("sofa");
        string? Suggestion() =>
            Sight.Texts().FirstOrDefault(text => text.Equals("Alva 3-Seater Sofa", StringComparison.OrdinalIgnoreCase));
        app.WaitFor(() => Suggestion() is not null, what: "a suggestion");
        return app.Tap(Suggestion()!).WaitForPage(MenuState.ShopPage);
    }

    /// <summary>The shopper's orders, shopping lists and cashback requests, each listed: the sample shopper has some.</summary>
    private static App AccountPages(App app) =>
        app.Tap("Account", within: "AppTopBar")
            .WaitForPage(MenuState.AccountPage)
            .Tap("My orders")
            .WaitForPage(MenuState.MyOrderPage)
            .WaitFor(() => Lists("My orders ("), what: "the shopper's orders")
            .Back()
            .WaitForPage(MenuState.AccountPage)
            .Tap("My shopping lists")
            .WaitForPage(MenuState.ShoppingListPage)
            .WaitFor(() => Lists("My Shopping List ("), what: "the shopper's shopping lists")
            .Back()
            .WaitForPage(MenuState.AccountPage)
            .Tap("Cashback")
            .WaitForPage(MenuState.CashbackPage)
            .WaitFor(() => Lists("Cashback Activity ("), what: "the shopper's cashback requests")
            .Back()
            .WaitForPage(MenuState.AccountPage)
            .Back()
            .WaitFor(Road.AppSignedIn.IsHome, what: "a first page of the menu");

    /// <summary>Three visits to every tab bring the questionnaire, which is answered and sent.</summary>
    private static App Feedback(App app)
    {
        for (var round = 0; round < 3 && Front() != nameof(MenuState.AppFeedbackPage); round++)
            foreach (var tab in Tabs)
            {
                if (Front() == nameof(MenuState.AppFeedbackPage))
                    break;
                app.Tap(tab, within: "AppBottomBar").Step(30);
                if (Front() == nameof(MenuState.CategoryPage))
                    app.Back().Step(30);
            }
        app.WaitForPage(MenuState.AppFeedbackPage);
        foreach (var (index, group) in new[] { "Homes", "Shop", "Ideabook", "Inspire", "Find pros" }.Index())
            app.Tap($"{5 - index}", within: group);
        app.Tap("Continue", within: "PartOne").Sees("How easy was it to use?");
        app.Tap("Easy to find my way").Tap("Enough furniture").Tap("Smooth");
        return app.Tap("Send", within: "PartTwo").Sees("Thank you").Tap("Close", within: "FinalPart").Step(30);
    }

    private static App SignUp(App app) =>
        app.Tap("Create an account", within: "MainPage")
            .WaitForPage(MenuState.SignupPage)
            .Fill(AccountVerbs.Email, NewEmail, within: "SignupPage")
            .Fill("At least 6 characters", NewPassword, within: "SignupPage")
            .Fill("The same again", NewPassword, within: "SignupPage")
            .Tap("Agree")
            .Tap("Continue")
            .Sees("Step 2 of 2")
            .Fill("First name", "Nur", within: "SignupPage")
            .Fill("Last name", "Aziz", within: "SignupPage")
            .Fill("+60 12 345 6789", "60123456789", within: "SignupPage")
            .Tap("Female")
            .Tap("Create account")
            .WaitForPage(MenuState.VerifyEmailPage);

    private static bool Lists(string title) =>
        Sight.Texts().Exists(text => text.StartsWith(title, StringComparison.Ordinal) && !text.EndsWith("(0)"));

    public static string? Front() => PageManager.instance?.FrontPage?.Name;

    extension(App app)
    {
        /// <summary>Waits for a card of the menu that shows a record and taps it.</summary>
        private App TapCard<T>(Func<T, bool> shows)
            where T : Component
        {
            T? Card() => PageManager.instance?.SceneObject.GetAllInChildren<T>().FirstOrDefault(shows);
            app.WaitFor(() => Card() is not null, what: $"a {typeof(T).Name}");
            return app.Step(30).Tap(Card()!.SceneObject);
        }
    }
}
