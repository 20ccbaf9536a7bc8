namespace Halvora.Module.Core.Accounts;

/// <summary>Who the user is, what follows every sign-in, and the guard for actions that need a verified account.</summary>
public sealed class AccountManager : Singleton<AccountManager>
{
    private const string Requester = "Halvora.Production.AccountManager";
    private const string FlagKey = "flag";
    private const string Inactive = "inactive";

    /// <summary>
    /// What the user is told, once, when the lists that show an account's own state did not come after its sign-in:
    /// the hearts and the cart's badge would otherwise look empty without a word.
    /// </summary>
    public const string ListsNotLoaded = "Your {0} could not be loaded just now, and may look empty.";

    /// <summary>What the user is told when the backend could not say whether the account is verified.</summary>
    public const string StatusNotChecked = "We could not check whether your e-mail address is verified.";

    /// <summary>What the user is told when the backend will not renew the sign-in any more.</summary>
    public const string SignInEnded = "Your sign-in has ended. Please sign in again.";

    /// <summary>The same, in a menu, where the user may also go on as a guest.</summary>
    public const string SignInEndedInMenu = "Your sign-in has ended. Please sign in again, or look around as a guest.";

    public bool isGuest = true;
    public bool isVerifiedUser;
    public AccountType accountType = AccountType.NORMAL;
    public Texture DefaultProfilePicture = PlaceholderPictures.Avatar();
    public Texture? ProfilePicture;
    public Texture DefaultCoverImg = PlaceholderPictures.Cover();
    public Texture? CoverImg;
    public string username = "";
    public string email = "";

    /// <summary>The panels that stand in for pages inside the 3D view.</summary>
    public SceneObject? Login;
    public SceneObject? SignUp;
    public SceneObject? ForgotPassword;
    public SceneObject? VerifyEmail;

    public enum AccountType
    {
        PRO,
        NORMAL,
    }

    // Sign-in continuations and status checks on their way: each may still bring a page of its own.
    private int continuing;
    private int askingStatus;

    /// <summary>A sign-in is being continued or the account's status asked for, either of which may open a page.</summary>
    public bool IsSettling => continuing > 0 || askingStatus > 0;

    private static bool HasStoredStatus => Preferences.HasKey(FlagKey) && Preferences.HasKey("id");

    private static DataContainer Cache => DataContainer.Instance;

    /// <summary>Reloads the tokens and then loads the user's data, or clears it after a sign-out.</summary>
    public void ContinueAfterSignIn(bool isLoggedOut)
    {
        TokenManager.Instance.Initialize();
        continuing++;
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(_ => StartRoutine(ContinueSignInIE_Kestrane(isLoggedOut)))
            .Catch(_ =>
            {
                continuing--;
                LoadingUI.Instance.Toggle(false, Requester);
            });
    }

    public void ContinueAfterSignInBareUnit() => TokenManager.Instance.Initialize();

    public void RefreshCommonData()
    {
        Cache.GetAllCategory_VR();
        Cache.SetupFormData();
        Cache.appFirstStart = false;
    }

    public void SetupGuestata()
    {
        Cache.fav_item = [];
        Cache.cart_item = new CartDataModel();
        accountType = AccountType.NORMAL;
        ProfilePicture = DefaultProfilePicture;
    }

    public void RefreshUserData()
    {
        var favourites = Cache.GetFavoriteList(tellsRefusal: false);
        // The room's shop asks for this list again when it opens without it, and tells of a refusal then.
        Cache.GetAddToDesignList(tellsRefusal: false);
        var cart = Cache.GetCartList(tellsRefusal: false);
        StartRoutine(TellWhatDidNotCome(("favourites", favourites), ("cart", cart)));
        username = Preferences.GetString("username");
        email = Preferences.GetString("email");
        RefreshCover();
        RefreshAvatar();
        accountType = StoredSignIn.Is("user_permission", "normal") ? AccountType.NORMAL : AccountType.PRO;
        if (!HasStoredStatus)
            return;
        if (StoredSignIn.Is(FlagKey, Inactive))
            AskForStatus(UpdateAccountStatus);
        else
            isVerifiedUser = true;
    }

    public void ClearUserData()
    {
        ForgetUserData();
        Cache.GetCartList();
    }

    /// <summary>
    /// Forgets the favourites and the cart of the account that signs out. Signing out does so at once, so that
    /// nothing of the account stays when the guest's sign-in that follows fails.
    /// </summary>
    public void ForgetUserData()
    {
        Cache.fav_item?.Clear();
        Cache.FavListRdy = false;
        (Cache.cart_item, Cache.CartRdy) = (new CartDataModel(), false);
        // The counters follow only a cart that came, so a guest's cart that fails to come would keep the count of
        // the account that signed out.
        CartManager.Instance.RefreshCart(new CartDataModel());
    }

    /// <summary>
    /// The backend will not renew the sign-in (it was ended on another device, by a new password, or has lapsed): it is
    /// forgotten here and the user is led to sign in again, by the host where there is one. Gives what the user is
    /// told, which the requests that waited on the sign-in fail with.
    /// </summary>
    public string EndSignIn()
    {
        foreach (var key in UserFields.SignIn)
            Preferences.DeleteKey(key);
        ForgetUserData();
        (isGuest, isVerifiedUser) = (true, false);
        var told = URLManager.isFlutter || PageManager.instance is null ? SignInEnded : SignInEndedInMenu;
        ToastCanvas.Failure(told);
        if (URLManager.isFlutter)
            FlutterMessenger.Instance.flutter_logIn();
        else
            PageManager.instance?.Relogin(askToSignIn: true);
        return told;
    }

    public void RefreshCover() => FetchPicture("cover", DefaultCoverImg, picture => CoverImg = picture);

    public void RefreshAvatar() =>
        FetchPicture("profile_picture", DefaultProfilePicture, picture => ProfilePicture = picture);

    public void UpdateAccountStatus(string reply) => TakeStatus(reply, func: null, isVR: false);

    /// <summary>Runs the action now for a verified user; anybody else has to sign in or verify first.</summary>
    public void WhenVerified(Action func, bool isVR)
    {
        if (isGuest)
            ForceLogin(func, isVR);
        else if (isVerifiedUser)
            func();
        else
            RefreshUserAccountStatus(func, isVR);
    }

    /// <summary>Asks the backend whether the account is verified, then runs the action or opens the verification.</summary>
    public void RefreshUserAccountStatus(Action? func, bool isVR)
    {
        // The status is asked by the account's id alone: a sign-in that the host handed over stores no flag.
        if (!Preferences.HasKey("id"))
            return;
        LoadingUI.Instance.Toggle(true, Requester);
        AskForStatus(
            reply =>
            {
                TakeStatus(reply, func, isVR);
                LoadingUI.Instance.Toggle(false, Requester);
            },
            _ => LoadingUI.Instance.Toggle(false, Requester)
        );
    }

    /// <summary>Opens the sign-in and runs the action once the user is a guest no more.</summary>
    public void ForceLogin(Action? func, bool isVR)
    {
        // Outside a menu the sign-in can only stand over the view.
        isVR |= PageManager.instance is null;
        if (isVR)
            Login?.SetActive(true);
        else
            PageManager.instance!.Push(MenuState.LoginPage);
        StartRoutine(AfterSignIn(func, isVR));
    }

    public void ShowAccountDetails()
    {
        if (isGuest)
            ForceLogin(null, isVR: false);
        else
            PageManager.instance?.Push(MenuState.AccountPage);
    }

    public void ForceVerifyEmail() => VerifyEmail?.SetActive(true);

    /// <summary>Closes whichever of the panels over the view is open.</summary>
    public static void CloseForms()
    {
        if (instance is not { } account)
            return;
        foreach (
            var panel in (SceneObject?[])[account.Login, account.SignUp, account.ForgotPassword, account.VerifyEmail]
        )
            panel?.SetActive(false);
    }

    public IEnumerator LoginPage()
    {
        yield return Wait.EndOfFrame;
        PageManager.instance?.Push(MenuState.LoginPage);
    }

    private void AskForStatus(Action<string> answered, Action<RequestFailure>? failed = null)
    {
        askingStatus++;
        WebRequestManager.Instance.GetRequest(
            URLManager.CheckAccountStatus.With(Preferences.GetString("id")),
            reply =>
            {
                askingStatus--;
                answered(reply);
            },
            failure =>
            {
                askingStatus--;
                TellNotChecked(new Reply(failure.Text));
                failed?.Invoke(failure);
            }
        );
    }

    // The account then keeps the status it had, which for an account being checked is unverified.
    private static void TellNotChecked(Reply reply) =>
        ToastCanvas.Error(reply.Succeeded ? StatusNotChecked : $"{StatusNotChecked} {reply.ErrorText}");

    private static void FetchPicture(string key, Texture? fallback, Action<Texture?> keep)
    {
        if (Preferences.GetString(key) is { Length: > 0 } link)
            WebRequestManager.Instance.GetImageRequest(link).Then(picture => keep(picture ?? fallback));
        else
            keep(fallback);
    }

    private IEnumerator ContinueSignInIE_Kestrane(bool isLoggedOut)
    {
        yield return Wait.EndOfFrame;
        try
        {
            if (isLoggedOut)
                ClearUserData();
            else
                LoadUser();
        }
        finally
        {
            continuing--;
        }
        LoadingUI.Instance.Toggle(false, Requester);
    }

    private void LoadUser()
    {
        if (Cache.appFirstStart)
            RefreshCommonData();
        isGuest = StoredSignIn.IsGuest;
        if (isGuest)
            SetupGuestata();
        else
            RefreshUserData();
    }

    private void TakeStatus(string reply, Action? func, bool isVR)
    {
        // A reply that names no status says nothing about the account, least of all that it is verified.
        var read = new Reply(reply);
        if (read.Data is not JValue { Value: string status })
        {
            TellNotChecked(read);
            return;
        }
        Preferences.SetString(FlagKey, status);
        isVerifiedUser = !StoredSignIn.Is(FlagKey, Inactive);
        if (isVerifiedUser)
            func?.Invoke();
        else if (isVR || PageManager.instance is null)
            VerifyEmail?.SetActive(true);
        else
            PageManager.instance.Push(MenuState.VerifyEmailPage);
    }

    private static IEnumerator TellWhatDidNotCome(params (string Name, Pending<bool> Fetched)[] lists)
    {
        foreach (var (_, fetched) in lists)
            yield return fetched;
        var missing = lists.Where(list => !list.Fetched.Value).Select(list => list.Name).ToList();
        if (missing.Count > 0)
            ToastCanvas.Error(string.Format(ListsNotLoaded, string.Join(" and ", missing)));
    }

    private IEnumerator AfterSignIn(Action? func, bool isVR)
    {
        yield return Wait.While(() => isGuest);
        if (isVR)
            Login?.SetActive(false);
        else
            yield return Wait.While(() => PageManager.instance is { IsAnimating: true });
        func?.Invoke();
    }
}
