namespace Halvora.Module.Pages.Account;

/// <summary>The app's first page for somebody who is not signed in: sign in, make an account, or look around as a guest.</summary>
public sealed class WelcomePage : Component
{
    public void SignIn() => PageManager.instance?.Push(MenuState.LoginPage);

    public void CreateAccount() => PageManager.instance?.Push(MenuState.SignupPage);

    public void LookAround() =>
        GuestLogin
            .Instance.Login(false)
            .Then(signedIn =>
            {
                if (signedIn && PageManager.instance is { } navigator)
                    SignInPages.OpenHouseTab(navigator);
            });
}
