namespace Halvora.Module.Pages.Account;

/// <summary>Tells the user to verify the account's address, and mails the link again.</summary>
public sealed class VerifyEmailPage : Component
{
    public const string CheckYourMail = "Please check your email.";
    private const string Requester = nameof(VerifyEmailPage);

    public void ResendEmail()
    {
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        WebRequestManager.Instance.PostRequest(
            URLManager.ResendAuth,
            _ =>
            {
                LoadingUI.Instance.ToggleFastLoading(false, Requester);
                ToastCanvas.Success(CheckYourMail);
            },
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage((Exception)failure);
                LoadingUI.Instance.ToggleFastLoading(false, Requester);
            },
            JSONData: null,
            showLoading: false
        );
    }
}
