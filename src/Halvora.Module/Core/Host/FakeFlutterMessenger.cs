namespace Halvora.Module.Core.Host;

/// <summary>
/// Plays the host's part where there is no host: asks for a design's title, a search keyword or a remark in a dialog
/// of the module's own, and answers with the same events as the bridge.
/// </summary>
public sealed class FakeFlutterMessenger : Component
{
    private const string RemarkLabel = "Add Remark";
    private const string RemarkHeading = "Your remark";

    /// <summary>The heading of a keyword dialog that does not say which search asks.</summary>
    public const string SearchHeading = "Your search";

    public SceneObject fakeFlutterPanel = null!;
    public Text? dialogTitle;
    public InputField dialogInputField = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;

    public event FlutterMessenger.SaveHandler? receivedProjectName;
    public event FlutterMessenger.SearchHandler? receivedSearchKeyword;
    public event Action<string>? receivedRemarkKeyword;

    private Action? cancel;

    public static FakeFlutterMessenger? Instance
    {
        get => Live<FakeFlutterMessenger>.Instance;
        private set => Live<FakeFlutterMessenger>.Instance = value;
    }

    /// <summary>Whether its dialog is up: Escape then cancels it and means nothing else.</summary>
    public static bool IsAsking =>
        Instance is { fakeFlutterPanel.ActiveSelf: true } || Alert.instance is { Box.ActiveSelf: true };

    /// <summary>Takes what the bridge would send to the host. Only the three questions open the dialog.</summary>
    public void PostMessageToFlutter(string json)
    {
        Log.Debug("Json : " + Secrets.Redact(json));
        if (Json.Parse(json) is not { } message)
            return;
        var type = message.Text("type") ?? "";
        var data = message.Text("data") ?? "";
        if (KindOf(type) is not var (label, heading, confirm, answer))
        {
            Log.Debug($"No dialog answers \"{type}\".");
            return;
        }
        fakeFlutterPanel.SetActive(true);
        dialogTitle?.Value = heading;
        dialogInputField.Value = data;
        dialogInputField.Focus();
        confirmButton.Clicked.RemoveAllAdded();
        confirmButton.Clicked.Add(() => Finish(() => confirm(dialogInputField.Value)));
        confirmButton.Label!.Value = label;
        cancelButton.Clicked.RemoveAllAdded();
        cancelButton.Clicked.Add(() => Finish(() => answer("")));
        cancel = () => Finish(() => answer(""));
    }

    public void Post(FlutterMessage message) => PostMessageToFlutter(Json.Write(message));

    /// <summary>Enter in the field: what the dialog's confirm button does, as the host's dialogs do.</summary>
    public void Confirm()
    {
        if (fakeFlutterPanel.ActiveSelf)
            confirmButton.Click();
    }

    public void resetProjectName() { }

    public void resetSearch() { }

    public void flutter_checkOut() => Post(new CloseVexo("Check Out", "CHECKOUT"));

    public void flutter_logIn() => Post(new CloseVexo("Log In", "LOGIN"));

    public void testOn() => PostMessageToFlutter("testMessage");

    /// <summary>Asks once; only this caller hears the answer, "" when cancelled.</summary>
    public void AskForTitle(string? preset, Action<string> answered)
    {
        receivedProjectName += Once;
        Post(new ShowAlertDialogMessage(preset, "SAVE"));

        void Once(string title)
        {
            receivedProjectName -= Once;
            answered(title);
        }
    }

    /// <summary>
    /// Asks for a remark's text. Remarks are asked for as titles are, and answered the same way; the dialog says what
    /// it asks for.
    /// </summary>
    public void AskForRemark(string? preset, Action<string> answered)
    {
        AskForTitle(preset, answered);
        dialogTitle?.Value = RemarkHeading;
        confirmButton.Label!.Value = RemarkLabel;
    }

    /// <summary>Asks for a keyword under the heading of the search that asks, as <see cref="AskForTitle"/> does.</summary>
    public void AskForKeyword(string? preset, Action<string> answered, string heading = SearchHeading)
    {
        receivedSearchKeyword += Once;
        Post(new ShowAlertDialogMessage(preset, "SEARCH"));
        dialogTitle?.Value = heading;

        void Once(string keyword)
        {
            receivedSearchKeyword -= Once;
            answered(keyword);
        }
    }

    protected override void Start()
    {
        Instance = this;
        fakeFlutterPanel.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (fakeFlutterPanel.ActiveSelf && Keyboard.WasPressed(Key.Escape))
            cancel?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private (string Label, string Heading, Action<string> Confirm, Action<string> Answer)? KindOf(string type)
    {
        var kind = type.ToLowerInvariant();
        if (kind.Contains("save"))
            return ("confirm", "Name your design", RaiseTitle, RaiseTitle);
        if (kind.Contains("search"))
            return ("search", SearchHeading, RaiseKeyword, RaiseKeyword);
        if (kind.Contains("remark"))
            return (RemarkLabel, RemarkHeading, RaiseRemark, RaiseRemark);
        return null;
    }

    private void RaiseTitle(string text) => receivedProjectName?.Invoke(text);

    private void RaiseKeyword(string text) => receivedSearchKeyword?.Invoke(text);

    private void RaiseRemark(string text) => receivedRemarkKeyword?.Invoke(text);

    private void Finish(Action raise)
    {
        cancel = null;
        fakeFlutterPanel.SetActive(false);
        raise();
    }
}
