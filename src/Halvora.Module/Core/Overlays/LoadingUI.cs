namespace Halvora.Module.Core.Overlays;

/// <summary>
/// The full-screen loading overlay, its retry box and the input blocker. Any "off" hides the overlay, whoever turned it
/// on; the requesters' names serve only the diagnostic view.
/// </summary>
public sealed class LoadingUI : Singleton<LoadingUI>
{
    public const string SomethingWentWrong =
        "Oops, something went wrong. \nPlease check your internet connection and try again.";

    /// <summary>What the retry box's second button says where it declines the retry.</summary>
    public const string CancelLabel = "Cancel";

    public const string ConnectionLost = "It seems like you have lost internet connection. Try again.";
    public const string Caption = "Loading . . . ";
    public const Icons ConnectionIcon = Icons.CloudOffOutline;
    public const string CaptionAnimation = "loading";

    private const int TapsBeforeDiagnostics = 10;
    private const float NearlyDone = 0.9f;

    public SceneObject FocusLoading = null!;
    public Text FocusLoadingText = null!;
    public Image progressBarImage = null!;
    public Text currentLoadingText = null!;
    public Text checkLoadingText = null!;
    public Button checkLoadingButton = null!;
    public SceneObject InputBlocker = null!;
    public SceneObject RetryBox = null!;
    public Text RetryText = null!;
    public Image RetryIcon = null!;
    public Button RetryButton = null!;
    public Button CancelButton = null!;
    public Button GoBack = null!;

    private readonly List<string> loadingList = [];
    private int spamCount;
    private Action? retry;
    private Action? cancel;
    private bool goBackLeaves;

    /// <summary>What an image shows while its remote picture is being fetched.</summary>
    public Sprite defaultLoading { get; } = new(PlaceholderPictures.Loading());

    /// <inheritdoc cref="defaultLoading"/>
    public Texture defaultLoadingTex => defaultLoading.Texture!;

    /// <summary>Whether touches on the 3D view should be ignored.</summary>
    public bool IsBlocking => isLoading() || InputBlocker.ActiveInHierarchy;

    public bool isLoading() => FocusLoading.ActiveInHierarchy;

    public void Toggle(bool OnOff, string scriptName)
    {
        Log.Debug($"-----------TOGGLE LOADING-----------{scriptName}  {OnOff}");
        currentLoadingText.Value = scriptName;
        checkLoadingButton.SceneObject.SetActive(OnOff);
        ShowDiagnostics(false);
        if (OnOff)
        {
            loadingList.Add(scriptName);
            ShowPanel(Caption);
            FocusLoadingText.Require<Animator>().Play(CaptionAnimation);
            return;
        }
        loadingList.Remove(scriptName);
        spamCount = 0;
        HidePanel();
        if (VR_HelpManager.instance is { } help)
            help.counting = true;
    }

    public void ToggleFastLoading(bool OnOff, string scriptName) => Toggle(OnOff, scriptName);

    public void progressBarUpdate(float inputValue, string loadingText)
    {
        ShowPanel(loadingText);
        progressBarUpdate(inputValue);
    }

    /// <summary>Sets the bar. Work that has not begun or is over shows none.</summary>
    public void progressBarUpdate(float inputValue)
    {
        var isUnderWay = inputValue is > 0 and < 1;
        progressBarImage.FillAmount = isUnderWay ? inputValue : 0;
        progressBarImage.SceneObject.SetActive(isUnderWay);
    }

    /// <summary>For every frame of a download or a scene load; near the end the caption becomes <paramref name="LoadFinish"/>.</summary>
    public void Loading(Operation operation, float percent, string LoadFinish)
    {
        Log.Debug("Loading : " + LoadFinish);
        FocusLoadingText.Value = MathF.Abs(percent) >= NearlyDone ? LoadFinish : Caption;
        progressBarUpdate(operation.Progress);
    }

    public void InputBlock(bool open) => InputBlocker.SetActive(open);

    /// <summary>
    /// Turns the overlay into the retry box: Retry alone for <paramref name="Error403"/>, else Retry and Cancel for
    /// <paramref name="Chance"/>, else one button that leaves the module (<paramref name="BackToFlutter"/>) or closes the box.
    /// A failure that is not the connection's names its own <paramref name="icon"/> and buttons.
    /// </summary>
    public void SetUpRetry(
        string Failed,
        Action? Retry,
        Action? CancelRetry,
        bool BackToFlutter,
        bool Chance,
        bool Error403,
        string retryLabel = "Retry",
        string cancelLabel = CancelLabel,
        Icons icon = ConnectionIcon
    )
    {
        (retry, cancel, goBackLeaves) = (Retry, CancelRetry, BackToFlutter);
        RetryButton.Label!.Value = retryLabel;
        CancelButton.Label!.Value = cancelLabel;
        RetryIcon.Sprite = icon;
        HidePanel();
        RetryBox.SetActive(true);
        RetryText.Value = Failed;
        RetryButton.SceneObject.SetActive(Error403 || Chance);
        CancelButton.SceneObject.SetActive(Chance && !Error403);
        GoBack.SceneObject.SetActive(!Error403 && !Chance);
        GoBack.Label!.Value = BackToFlutter ? "Go Back" : "OK";
    }

    public void RetryAgainBox()
    {
        ShowPanel(Caption);
        CloseRetryBox();
    }

    public void CloseRetryBox() => RetryBox.SetActive(false);

    /// <summary>
    /// The retry box's way back, while it shows: its "Go Back" (or "OK"), else its "Cancel"; null without one, as where
    /// its second button asks again in other words.
    /// </summary>
    public Button? ShownWayBack =>
        !RetryBox.ActiveInHierarchy ? null
        : GoBack.SceneObject.ActiveSelf ? GoBack
        : CancelButton.SceneObject.ActiveSelf && CancelButton.Label?.Value == CancelLabel ? CancelButton
        : null;

    public void CloseVexo()
    {
        CloseRetryBox();
        // A room left loaded behind the host would go on running, and its restore would go on holding the transition.
        // The editions with menus of their own have no host to go back to: their menu is where the way back ends.
        if (SceneManager.ActiveScene.Name != URLManager.menuScene_Name)
            SceneLoader.instance.backToMenu();
        else if (URLManager.isFlutter)
            FlutterMessenger.Instance.backToFlutter();
        else
            // The menu stays. What was on its way to opening from it is given up, or it would wait for an answer
            // forever and the menu would open nothing else.
            HostLoadRequests.AbandonOpening();
    }

    // The box goes before the caller's action runs, so that an action which fails at once can bring it back.
    internal void OnRetry()
    {
        RetryAgainBox();
        retry?.Invoke();
    }

    internal void OnCancel()
    {
        CloseRetryBox();
        cancel?.Invoke();
    }

    internal void OnGoBack()
    {
        if (goBackLeaves)
            CloseVexo();
        else
            CloseRetryBox();
    }

    internal void OnDiagnosticTap()
    {
        if (++spamCount <= TapsBeforeDiagnostics)
            return;
        checkLoadingText.Value = string.Concat(loadingList.Select(name => "\n" + name));
        ShowDiagnostics(true);
    }

    protected override void Awake()
    {
        base.Awake();
        if (instance == this)
            SceneObject.AddChild(LoadingLayout.Build(this));
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.G) && ModuleSettings.Current.DeveloperKeys)
            SceneObject.SetActive(false);
    }

    private void ShowPanel(string caption)
    {
        FocusLoading.SetActive(true);
        FocusLoadingText.Value = caption;
    }

    private void HidePanel()
    {
        FocusLoading.SetActive(false);
        progressBarUpdate(0);
    }

    private void ShowDiagnostics(bool shown)
    {
        currentLoadingText.SceneObject.SetActive(shown);
        checkLoadingText.SceneObject.SetActive(shown);
    }
}
