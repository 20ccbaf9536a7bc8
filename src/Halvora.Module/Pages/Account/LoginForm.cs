namespace Halvora.Module.Pages.Account;

/// <summary>The e-mail sign-in form, as a page of the menu and as a panel over the 3D view.</summary>
public sealed class LoginForm : Component
{
    public MaterialField EmailInput = null!;
    public MaterialField PasswordInput = null!;
    public EmailSignInScript SignIn = null!;

    /// <summary>The form is the panel inside the 3D view, not a page.</summary>
    public bool isVR;

    public void Submit()
    {
        if (!EmailInput.IsValid)
            EmailInput.Focus();
        else if (!PasswordInput.IsValid)
            PasswordInput.Focus();
        else
            SignIn.SignInRequest(EmailSignInScript.Body(EmailInput.Value, PasswordInput.Value));
    }

    public void CreateAccount()
    {
        if (isVR)
        {
            SceneObject.SetActive(false);
            AccountManager.Instance.SignUp?.SetActive(true);
        }
        else
            PageManager.instance?.PushPop(MenuState.SignupPage);
    }

    public void ForgotPassword()
    {
        if (isVR)
        {
            SceneObject.SetActive(false);
            AccountManager.Instance.ForgotPassword?.SetActive(true);
        }
        else
            PageManager.instance?.Push(MenuState.ForgotPasswordPage);
    }

    public void Close()
    {
        if (isVR)
            SceneObject.SetActive(false);
        else
            PageManager.instance?.Pop();
    }

    protected override void OnEnable()
    {
        EmailInput.Validator = Validators.Email;
        PasswordInput.Validator = Validators.NotEmpty;
        EmailInput.Clear();
        PasswordInput.Clear();
    }
}
