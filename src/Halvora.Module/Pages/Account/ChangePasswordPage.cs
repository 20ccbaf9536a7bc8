/*
 * Checks the three password fields in their order on the page, then fetches an access token and
 * sends the change with the headers that come with it. The first field that fails takes the focus
 * and ends the attempt before anything is sent. Each field's validator sits on a parent in the
 * scene, placed there by the layout.
 */
namespace Halvora.Module.Pages.Account;

/// <summary>Changes the signed-in user's password, which the backend checks against the current one.</summary>
public sealed class ChangePasswordPage : Component
{
    public InputField curPass = null!;
    public InputField newPass = null!;
    public InputField conNewPass = null!;

    public void ChangePassword()
    {
        // Every check is made again now: a flag set while typing may belong to an older text.
        foreach (var field in Fields)
        {
            var check = ValidatorOf(field);
            check.ValidateInput();
            if (!check.isValid)
            {
                field.Focus();
                return;
            }
        }
        // The confirmation can stand for the new password, since its validator has just compared
        // the two.
        var body = Json.Write(new { password_ = conNewPass.Value, current_password = curPass.Value });
        TokenManager.Instance.GetAccessToken(needJson: true).Then(header => ChangePasswordRequest(header, body));
    }

    public void ChangePasswordRequest(Dictionary<string, string> header, string body)
    {
        var request = new HttpRequest(HttpMethod.Put, URLManager.ChangePasswordRoute)
        {
            ConnectTimeout = URLManager.GlobalTimeout,
        }.WithText(body);
        request = header.Aggregate(request, (sum, pair) => sum.WithHeader(pair.Key, pair.Value));
        AccountRequest.Send(
            request,
            nameof(ChangePasswordPage),
            AccountRequest.Toasting(static () => PageManager.instance?.Pop())
        );
    }

    /// <summary>
    /// Passwords typed on an earlier visit are wiped, and the reset after each wipe keeps the
    /// emptied field from showing as an error.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var field in Fields)
        {
            field.Value = "";
            ValidatorOf(field).Reset();
        }
    }

    private InputField[] Fields => [curPass, newPass, conNewPass];

    private static RichText_ValidateInputField ValidatorOf(InputField field) =>
        field.GetInParent<RichText_ValidateInputField>()
        ?? throw new InvalidOperationException($"'{field.SceneObject.Path}' has no validator.");
}
