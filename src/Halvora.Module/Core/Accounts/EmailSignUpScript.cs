namespace Halvora.Module.Core.Accounts;

/// <summary>The two steps of making an account: the sign-in and the terms, then the name and the phone.</summary>
public sealed class EmailSignUpScript : Component
{
    public const string AgreeFirst = "Please ensure that you have read and agreed to the <u>Terms</u> & <u>Policy</u>";

    private static readonly string[] StoredTexts =
    [
        "access_token",
        "refresh_token",
        "email",
        "username",
        "phone",
        "gender",
        "profile_picture",
        "flag",
        "login_method",
        "user_permission",
        "cover",
        "id",
        // The reply names the new member as the sign-up form did; the profile shows them from the start.
        "first_name",
        "last_name",
    ];

    public MaterialField SignupEmail = null!;
    public MaterialField SignupPassword = null!;
    public MaterialField SignupConfirmPassword = null!;
    public MaterialField SignupFirstName = null!;
    public MaterialField SignupLastName = null!;
    public MaterialField SignupPhoneNumber = null!;
    public Toggle Male = null!;
    public Toggle Female = null!;
    public SceneObject FormPart01 = null!;
    public SceneObject FormPart02 = null!;
    public Toggle termToggle = null!;
    public ScrollView? scroll;
    public HyperlinkText? hyperlink;

    /// <summary>The form is the panel inside the 3D view, not a page.</summary>
    public bool isVR;

    /// <summary>
    /// Readies the form for a new sign-up: empty, at its first step. The step of the last one would put the address
    /// and password typed next into the name fields.
    /// </summary>
    public void Reset()
    {
        SetValidators();
        ClearField();
        FormPart02.SetActive(false);
        FormPart01.SetActive(true);
        if (scroll != null)
            scroll.NormalizedPosition = 1;
        termToggle.IsOn = false;
        hyperlink?.MultilinkClicked.RemoveAllAdded();
        hyperlink?.MultilinkClicked.Add(static _ => { });
    }

    public void RegisterPart01()
    {
        if (FirstInvalid(SignupEmail, SignupPassword, SignupConfirmPassword) is { } wrong)
        {
            wrong.Focus();
            return;
        }
        if (!termToggle.IsOn)
        {
            Alert.Show(AgreeFirst);
            return;
        }
        FormPart01.SetActive(false);
        FormPart02.SetActive(true);
        if (isVR && scroll != null)
            scroll.NormalizedPosition = 1;
    }

    public void RegisterPart02()
    {
        var wrong = FirstInvalid(SignupFirstName, SignupLastName, SignupPhoneNumber);
        wrong?.Focus();
        if (wrong is not null || FirstInvalid(SignupEmail, SignupPassword, SignupConfirmPassword) is not null)
            return;
        SignUpRequest(Json.Write(new SignUpUser(this)));
    }

    public void Back()
    {
        if (FormPart02.ActiveSelf)
        {
            FormPart02.SetActive(false);
            FormPart01.SetActive(true);
            // What the user typed on the second step stays for when they come back to it.
            foreach (var field in (MaterialField[])[SignupFirstName, SignupLastName, SignupPhoneNumber])
                field.Validator = Validators.NotEmpty;
            return;
        }
        if (isVR)
        {
            SceneObject.SetActive(false);
            AccountManager.Instance.Login?.SetActive(true);
        }
        else
            PageManager.instance?.PushPop(MenuState.LoginPage);
    }

    public void ClearField()
    {
        foreach (var field in Fields)
            field.Clear();
        Male.IsOn = true;
        Female.IsOn = false;
    }

    public void SignUpRequest(string body) =>
        AccountRequest.Send(
            new HttpRequest(HttpMethod.Post, URLManager.EmailSignupRoute)
            {
                ConnectTimeout = URLManager.GlobalTimeout,
            }.WithJson(body),
            nameof(EmailSignUpScript),
            Take
        );

    protected override void OnEnable() => Reset();

    private MaterialField[] Fields =>
        [SignupEmail, SignupPassword, SignupConfirmPassword, SignupFirstName, SignupLastName, SignupPhoneNumber];

    private static MaterialField? FirstInvalid(params MaterialField[] fields) =>
        fields.FirstOrDefault(field => !field.IsValid);

    private void SetValidators()
    {
        SignupEmail.Validator = Validators.Email;
        SignupPassword.Validator = Validators.Password;
        SignupConfirmPassword.Validator = Validators.SameAs(SignupPassword);
        SignupFirstName.Validator = SignupLastName.Validator = SignupPhoneNumber.Validator = Validators.NotEmpty;
    }

    // A reply of 200 makes an account only when it also says so.
    private static void Take(HttpResponse response, Reply reply)
    {
        if (!reply.Succeeded)
        {
            ToastCanvas.Error(reply.Message ?? reply.ErrorText);
            return;
        }
        if (response.StatusCode == 200)
            UserFields.Store(reply.Body!, StoredTexts);
        AccountManager.Instance.isGuest = false;
        AccountManager.Instance.ContinueAfterSignIn(false);
        SignInPages.Close();
    }

    private sealed record SignUpUser(
        string device_id,
        string device_model,
        string email_,
        string password_,
        string fir_name,
        string sec_name,
        string phone_number_,
        string platform,
        string fcmToken,
        int gender_
    )
    {
        public SignUpUser(EmailSignUpScript form)
            : this(
                Application.DeviceId,
                "Handheld",
                form.SignupEmail.Value,
                form.SignupPassword.Value,
                form.SignupFirstName.Value,
                form.SignupLastName.Value,
                form.SignupPhoneNumber.Value,
                "android",
                ModuleSettings.Current.PushToken,
                form.Male.IsOn ? 0 : 1
            ) { }
    }
}
