namespace Halvora.Module.Pages.Account;

/// <summary>The account's own page: who is signed in, the ways to the profile and the password, and signing out.</summary>
public sealed class AccountPageView : Component
{
    public Text Name = null!;
    public Text Email = null!;
    public Text Initial = null!;

    /// <summary>Signing out ends the account's sessions at the backend and leaves a guest, on the house tab.</summary>
    public void SignOut() => TokenManager.Instance.SignOut().Then(_ => BecomeGuest());

    private static void BecomeGuest()
    {
        foreach (var key in UserFields.SignIn)
            Preferences.DeleteKey(key);
        AccountManager.Instance.ForgetUserData();
        GuestLogin
            .Instance.Login(true)
            .Then(signedIn =>
            {
                if (PageManager.instance is not { } navigator)
                    return;
                if (!signedIn)
                {
                    LaunchDecision.NoGuest(navigator);
                    return;
                }
                navigator.BackPages.Clear();
                SignInPages.OpenHouseTab(navigator);
            });
    }

    public void OpenProfile() => PageManager.instance?.Push(MenuState.ProfilePage);

    public void OpenChangePassword() => PageManager.instance?.Push(MenuState.ChangePasswordPage);

    protected override void OnEnable() => ShowAccount();

    /// <summary>Shows who is signed in as the preferences have it now.</summary>
    public void ShowAccount()
    {
        var name = Style.UppercaseWords(
            $"{Preferences.GetString("first_name")} {Preferences.GetString("last_name")}".Trim()
        );
        Name.Value = name.Length > 0 ? name : Preferences.GetString("username");
        Email.Value = Preferences.GetString("email");
        Initial.Value = Name.Value is { Length: > 0 } shown ? shown[..1].ToUpperInvariant() : "?";
    }
}
