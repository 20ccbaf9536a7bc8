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
            text =>
            {
                LoadingUI.Instance.ToggleFastLoading(false, Requester);
                // The backend's own words: it may say that the address is verified already.
                var reply = new Reply(text);
                if (reply.Refused)
                    ToastCanvas.Error(reply.ErrorText);
                else
                    ToastCanvas.Success(reply.Message ?? CheckYourMail);
            },
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage((Exception)failure);
                LoadingUI.Instance.ToggleFastLoading(false, Requester);
                // A refused mail (too many of them, say) is not silent: the button seemed to do nothing.
                WebRequestManager.Instance.ToastFailure(failure);
            },
            JSONData: null,
            showLoading: false
        );
    }
}
