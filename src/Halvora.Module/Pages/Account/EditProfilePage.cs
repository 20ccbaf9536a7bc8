/*
 * Fills the form from the preferences each time it is enabled, and on saving sends the trimmed
 * values with a fresh access token. Saved then stores what the backend returned, refreshes the
 * open pages underneath and closes this one. On a refusal the page stays open with its text, so
 * the user can correct it.
 */
namespace Halvora.Module.Pages.Account;

/// <summary>Changes the signed-in member's name and phone, checked as the sign-up checks them.</summary>
public sealed class EditProfilePage : Component
{
    public MaterialField FirstName = null!;
    public MaterialField LastName = null!;
    public MaterialField Phone = null!;

    public void SaveProfile()
    {
        if (Fields.FirstOrDefault(field => !field.IsValid) is { } wrong)
        {
            wrong.Focus();
            return;
        }
        var body = Json.Write(
            new
            {
                first_name = FirstName.Value.Trim(),
                last_name = LastName.Value.Trim(),
                phone = Phone.Value.Trim(),
            }
        );
        TokenManager.Instance.GetAccessToken(needJson: true).Then(header => SaveRequest(header, body));
    }

    private static void SaveRequest(Dictionary<string, string> header, string body)
    {
        var request = new HttpRequest(HttpMethod.Put, URLManager.EditProfileRoute)
        {
            ConnectTimeout = URLManager.GlobalTimeout,
        }.WithText(body);
        request = header.Aggregate(request, (sum, pair) => sum.WithHeader(pair.Key, pair.Value));
        AccountRequest.Send(request, nameof(EditProfilePage), Saved);
    }

    // A refusal of 200 (a guest's) says so as plainly as one of 400.
    private static void Saved(HttpResponse response, Reply reply)
    {
        if (!reply.Succeeded || reply.Data is not JObject details)
        {
            ToastCanvas.Error(reply.Message ?? reply.ErrorText);
            return;
        }
        // Stores the backend's version of the values, not the typed one. This has to precede the
        // refresh below, because those pages read the preferences again.
        UserFields.Store(details, ["first_name", "last_name", "phone"]);
        ToastCanvas.Success(reply.Message);
        if (PageManager.instance is not { } navigator)
            return;
        // The pages under this one stay open while it is in front, so they show the new details now.
        foreach (var page in navigator.BackPages)
        {
            page.GetInChildren<ProfilePage>()?.InitializeUserProfile();
            page.GetInChildren<AccountPageView>()?.ShowAccount();
        }
        // Popped only after the loop, so that the walk over BackPages has ended before the
        // navigation changes.
        navigator.Pop();
    }

    protected override void OnEnable()
    {
        // The rules are set before the values and rechecked after them, so that IsValid speaks for
        // the filled-in text even if the user saves without typing.
        foreach (var field in Fields)
            field.Validator = Validators.NotEmpty;
        FirstName.Value = Style.UppercaseWords(Preferences.GetString("first_name"));
        LastName.Value = Style.UppercaseWords(Preferences.GetString("last_name"));
        Phone.Value = Preferences.GetString("phone");
        foreach (var field in Fields)
            field.Recheck();
    }

    private MaterialField[] Fields => [FirstName, LastName, Phone];
}
