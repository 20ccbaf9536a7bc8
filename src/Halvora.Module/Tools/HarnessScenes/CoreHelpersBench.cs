namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>
/// Runs by hand what the core offers and nothing calls: the data cache's developer, address and common readers, the
/// account's two leftovers, the held token, a picture fetched past the cache, a toast's end of fade-in, a two-state
/// button's clicks and the older downloader's progress report.
/// </summary>
public sealed class CoreHelpersBench : Component
{
    /// <summary>How long the toast would show if its fade-in did not end it early.</summary>
    public const float ToastSeconds = 4;

    public const string ToastWords = "This toast leaves as its fade-in ends";

    /// <summary>A reply of the kind that the common reader takes.</summary>
    public const string CommonReply = """
        {"status": true, "message": "", "data": {
          "styles": [{"id": "s1", "title": "Modern"}, {"id": "s2", "title": "Scandinavian"}],
          "rooms": [{"id": "r1", "title": "Living room"}, {"id": "r2", "title": "Bedroom"}, {"id": "r3", "title": "Study"}],
          "services": [{"id": "v1", "title": "Assembly"}]}}
        """;

    public Text CacheText = null!;
    public Text AccountText = null!;
    public Text PictureText = null!;
    public Image Picture = null!;
    public Text ButtonText = null!;
    public GenericButton Plain = null!;
    public GenericButton TwoState = null!;
    public Image UnzipBar = null!;
    public Text UnzipText = null!;
    public Text SignedInText = null!;
    public EmailSignUpScript SignUp = null!;
    public UI_SafeArea Edges = null!;
    public Text EdgesText = null!;

    [Transient]
    private int presses;

    private static DataContainer Cache => DataContainer.Instance;

    public void ReadDevelopers()
    {
        CacheText.Value = "Reading the developers…";
        Cache.GetAllDeveloper();
    }

    public void ReadAddresses()
    {
        CacheText.Value = "Reading the addresses…";
        Cache.GetAddress();
    }

    public void ReadCommonReply() => Cache.GetCommonCompleted(CommonReply);

    public void ReadToken()
    {
        // The token itself is never shown.
        var token = TokenManager.Instance.getUserToken();
        AccountText.Value = token.Length == 0 ? "No token held" : $"A token is held ({token.Length} characters)";
    }

    public void RenewTokens()
    {
        AccountManager.Instance.ContinueAfterSignInBareUnit();
        AccountText.Value = "The tokens were read again from the stored sign-in";
    }

    public void AskToVerify() => AccountManager.Instance.ForceVerifyEmail();

    public void FetchPicture()
    {
        if (Cache.DeveloperInfo.FirstOrDefault()?.thumbnail is not { Length: > 0 } link)
        {
            PictureText.Value = "Read the developers first: the picture is the first one's logo";
            return;
        }
        PictureText.Value = "Fetching…";
        WebRequestManager
            .Instance.GetImageRequestNoCache(link)
            .Then(texture =>
            {
                if (IsDestroyed)
                    return;
                if (texture is null)
                {
                    PictureText.Value = "No picture came";
                    return;
                }
                Picture.Sprite = new Sprite(texture);
                PictureText.Value = $"A picture of {texture.Width} × {texture.Height}, past the cache";
            });
    }

    public void ToastThatFadesEarly()
    {
        ToastCanvas.instance.BottomToast(Theme.Ink, Color.White, null, ToastWords, ToastSeconds);
        ToastCanvas.instance.fadeInDone();
    }

    public void PostTestMessage() => FakeFlutterMessenger.Instance?.testOn();

    /// <summary>Half of a made-up archive, as the older downloader's extraction reports it.</summary>
    public void ReportHalfExtracted() => ZipManager.Instance.Zip_ExtractProgress(512, 1024);

    protected override void Start()
    {
        Plain.Setup(Pressed);
        TwoState.Setup(Pressed);
        (ZipManager.Instance.UnzipProgressImage, ZipManager.Instance.UnzipProgressText) = (UnzipBar, UnzipText);
        // It has taken the host's paddings; from here its buttons lay it out. Following the way the screen is held,
        // each frame, would undo a layout for the other way at once.
        Edges.Enabled = false;
    }

    protected override void Update()
    {
        var cache = Cache;
        CacheText.Value =
            $"Developers: {(cache.DeveloperRdy ? $"{cache.DeveloperInfo.Count}" : "not read")}. "
            + $"Addresses: {(cache.addressRdy ? $"{cache.orderAddressses.Count}, shipping {YesNo(cache.hasShippingAddress)}, billing {YesNo(cache.hasBillingAddress)}" : "not read")}. "
            + $"Common: {(cache.commonReady ? $"{cache.Styles.Count} styles ({cache.Styles[0].title} first), {cache.Rooms.Count} rooms, {cache.Services.Count} services" : "not read")}";
        SignedInText.Value = AccountManager.Instance.isGuest
            ? "Signed in as a guest"
            : $"Signed in as {Preferences.GetString("email")}";
        var host = FlutterMessenger.Instance;
        EdgesText.Value =
            $"Left mark at {Offset(Edges.LeftObject)}, right mark at {Offset(Edges.RightObject)} "
            + $"(the host's paddings: {host.viewPaddingTop:0} at the top, {host.viewPaddingBottom:0} at the bottom)";
        ButtonText.Value =
            $"Pressed {presses} {(presses == 1 ? "time" : "times")}; the second button is {(TwoState.IsOn ? "on" : "off")}";
    }

    // The downloader outlives this scene, and its bar and text go with it.
    protected override void OnDestroy()
    {
        if (ZipManager.Instance.UnzipProgressImage == UnzipBar)
            (ZipManager.Instance.UnzipProgressImage, ZipManager.Instance.UnzipProgressText) = (null, null);
    }

    private void Pressed() => presses++;

    private static string Offset(List<TransfromAdjust> entries) =>
        entries[0].Objects is { } mark ? $"{mark.AnchoredPosition.X:0}" : "none";

    private static string YesNo(bool yes) => yes ? "yes" : "no";
}
