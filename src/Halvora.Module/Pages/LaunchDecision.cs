namespace Halvora.Module.Pages;

/// <summary>
/// What a menu shows first: the app menu resumes a stored sign-in or shows its main page; the client's menu signs
/// the device in as a guest when it must, then opens the unit page. A failed sign-in says so and offers to try again.
/// </summary>
internal static class LaunchDecision
{
    private const string Requester = "Halvora.Pages.PageManager";

    public static void Run(PageManager navigator, bool isRelogin = false, bool askToSignIn = false)
    {
        navigator.HasDecided = false;
        navigator.StartRoutine(Decided(navigator, isRelogin, askToSignIn));
    }

    private static IEnumerator Decided(PageManager navigator, bool isRelogin, bool askToSignIn)
    {
        yield return Decide(navigator, isRelogin, askToSignIn);
        navigator.HasDecided = true;
    }

    /// <summary>
    /// With <paramref name="askToSignIn"/>, the app menu's first page offers the sign-in, and the client's menu puts
    /// the sign-in over its unit page, which its Back leaves for as a guest.
    /// </summary>
    private static IEnumerator Decide(PageManager navigator, bool isRelogin, bool askToSignIn)
    {
        navigator.TopBar ??= AppTopBar.instance;
        navigator.BottomBar ??= AppBottomBar.instance;
        if (!navigator.MenuCollection.ContainsKey(navigator.currentMenuState))
        {
            // The hosted menu has no page of its own to start on: the host signs the user in.
            if (isRelogin)
                navigator.Push(MenuState.LoginPage);
            yield break;
        }
        LoadingUI.Instance.Toggle(true, Requester);
        // The pages behind belong to the sign-in that has ended, and the one in front asked with it: it fetches again
        // when it comes back.
        if (askToSignIn)
        {
            navigator.BackPages.Clear();
            navigator.FrontPage?.SceneObject.SetActive(false);
        }
        var hasSignIn = Preferences.HasKey(StoredSignIn.AccessToken);
        yield return Wait.EndOfFrame;
        if (!navigator.Kestrane)
        {
            // A resumed sign-in stays on the house tab, which is in front from the start.
            if (hasSignIn)
                AccountManager.Instance.ContinueAfterSignIn(false);
            else
                navigator.PushPop(MenuState.MainPage);
            LoadingUI.Instance.Toggle(false, Requester);
            yield break;
        }
        var context = CoordinateManager.Instance;
        if (
            context.pushVRfeedback
            && context.actionCounter >= 19
            && Feedback.AppFeedbackPage.Registered is { } feedback
        )
        {
            // The walk-through asks for its questionnaire; the stored sign-in is not resumed on this way.
            feedback.Setup(true);
            var units = navigator.MenuCollection[MenuState.UnitPage].Get<Kestrane.UnitPage>();
            while (units is { unitInfoCompleted: false })
                yield return null;
            navigator.Push(MenuState.AppFeedbackPage);
            LoadingUI.Instance.Toggle(false, Requester);
            yield break;
        }
        if (!hasSignIn)
        {
            var guest = GuestLogin.Instance.Login(false);
            yield return guest;
            yield return Wait.EndOfFrame;
            if (!guest.Value || !Preferences.HasKey(StoredSignIn.AccessToken))
            {
                Fail(navigator);
                yield break;
            }
        }
        else
            AccountManager.Instance.ContinueAfterSignIn(false);
        navigator.Push(MenuState.UnitPage);
        if (askToSignIn)
            yield return AskToSignIn(navigator);
        LoadingUI.Instance.Toggle(false, Requester);
    }

    /// <summary>
    /// Puts the sign-in over the unit page once the slides have ended and the pushes made during them are repeated, so
    /// that none of those lands over it, nor over a link's page that comes after.
    /// </summary>
    private static IEnumerator AskToSignIn(PageManager navigator)
    {
        yield return Wait.While(() => navigator.IsAnimating);
        yield return null;
        navigator.Push(MenuState.LoginPage);
        yield return Wait.While(() => navigator.IsAnimating);
    }

    /// <summary>
    /// No guest sign-in came. One that the backend refused says why, and offers an account's sign-in, or to try again
    /// once the wait it names is over; one that got no answer offers to try again.
    /// </summary>
    private static void Fail(PageManager navigator)
    {
        LoadingUI.Instance.Toggle(false, Requester);
        if (GuestLogin.Instance.Refusal is { } reason)
        {
            LoadingUI.Instance.SetUpRetry(
                reason,
                () => SignInInstead(navigator),
                () => Run(navigator),
                BackToFlutter: false,
                Chance: true,
                Error403: false,
                retryLabel: "Sign in",
                cancelLabel: "Try again",
                icon: Icons.AccountClockOutline
            );
            return;
        }
        LoadingUI.Instance.SetUpRetry(
            "We could not sign you in. Check your connection and try again.",
            () => Run(navigator),
            CancelRetry: null,
            BackToFlutter: false,
            Chance: false,
            Error403: true,
            retryLabel: "Try again"
        );
    }

    /// <summary>
    /// Leaves the start panel for the sign-in. Back from it to the menu's first page, which needs a sign-in of some
    /// kind, asks for a guest again, and so says again how long the wait is.
    /// </summary>
    private static void SignInInstead(PageManager navigator)
    {
        LoadingUI.Instance.Toggle(false, Requester);
        if (Tutorial_BlackPanel.instance is { theBlackArea.SceneObject.ActiveSelf: true } panel)
            panel.Close();
        navigator.Push(MenuState.LoginPage);
        navigator.StartRoutine(AskAgainIfLeft(navigator));
    }

    private static IEnumerator AskAgainIfLeft(PageManager navigator)
    {
        var home = navigator.MenuCollection[navigator.currentMenuState];
        yield return Wait.While(() => !TokenManager.HasSignedIn && navigator.FrontPage is { } front && front != home);
        if (TokenManager.HasSignedIn)
            yield break;
        yield return Wait.While(() => navigator.IsAnimating);
        home.SceneObject.SetActive(false);
        // The start panel covers the menu again while it waits for a sign-in, as it did before the sign-in was chosen.
        if (Tutorial_BlackPanel.instance is { loadComplete: false } panel)
            panel.startCor();
        Run(navigator);
    }

    /// <summary>
    /// A sign-out that no guest sign-in could follow: the pages behind were the account's. The app's first page offers
    /// to sign in, make an account or look around later; the client's menu says why as it does at its start.
    /// </summary>
    public static void NoGuest(PageManager navigator)
    {
        navigator.BackPages.Clear();
        if (!navigator.Kestrane)
        {
            navigator.PushPop(MenuState.MainPage);
            return;
        }
        navigator.FrontPage?.SceneObject.SetActive(false);
        Fail(navigator);
    }
}
