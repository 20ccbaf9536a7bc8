namespace Halvora.Module.Bags;

/// <summary>
/// Offers a free quote from the design's designer, with the designer's picture: a tap brings out the offer for a few
/// seconds, and the offer's own button hands the request to the host.
/// </summary>
public sealed class FreeQuoteButton : Component
{
    public const string OnFlag = "on";

    /// <summary>Who answers free quotes, and for which kit; both are fixed for the app.</summary>
    public const string QuoteMerchantId = "5daeafff3f9d144261e9f708";
    public const string QuoteKitId = "5f19630066db9e62a914384d";

    private const float ShownSeconds = 3;

    /// <summary>The designer's picture is showing.</summary>
    public bool ready;
    public RawImage? freeQ_profileImage;
    public Animator? m_animator;

    [Transient]
    private Pending<Texture?>? getImage;

    private static string? Designer => CoordinateManager.Instance.originatedBy;

    public void onFreeQuote()
    {
        Log.Debug("Design owner : " + Designer);
        if (!string.IsNullOrEmpty(Designer))
            GetUserProfile(Designer);
        m_animator?.SetBool(OnFlag, true);
        CallAfter(ShownSeconds, offFreeQuote);
    }

    public void offFreeQuote() => m_animator?.SetBool(OnFlag, false);

    public void freequoteCall() =>
        FlutterMessenger.Instance.Post(new FreeQuoteMessage(QuoteMerchantId, "VR Pro", QuoteKitId, "FREE_QUOTE"));

    /// <summary>Fetches the designer's picture once; a failure leaves the default, to be tried again.</summary>
    public void GetUserProfile(string usrID)
    {
        if (ready || getImage is { IsDone: false })
            return;
        WebRequestManager.Instance.GetRequest(URLManager.GetUserProfileRoute + "/" + usrID, ShowPicture);
    }

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(Designer))
            GetUserProfile(Designer);
    }

    // The switch-off is a call of this component, which ends when it is put away: the offer goes with the panel.
    protected override void OnDisable()
    {
        CancelCalls();
        offFreeQuote();
    }

    private void ShowPicture(string resp)
    {
        if (
            this == null
            || new Reply(resp).Data.As<UserProfileDataModel>() is not { profile_image: { Length: > 0 } url }
        )
            return;
        var image = getImage = WebRequestManager.Instance.GetImageRequest(url);
        image.Then(texture =>
        {
            if (this == null || getImage != image)
                return;
            getImage = null;
            if (texture is null)
                return;
            freeQ_profileImage?.Texture = texture;
            ready = true;
        });
    }
}
