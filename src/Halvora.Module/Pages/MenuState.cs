namespace Halvora.Module.Pages;

/// <summary>The names of the module's own pages.</summary>
public enum MenuState
{
    LoginPage,
    AccountPage,
    VerifyEmailPage,
    ModalBottomSheet,
}
