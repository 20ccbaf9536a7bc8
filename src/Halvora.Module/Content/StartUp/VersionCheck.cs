using System.Globalization;

namespace Halvora.Module.Content.StartUp;

/// <summary>
/// The check that this app is recent enough for the backend. At the start it runs beside the rest and never holds it
/// up: its box stands over whatever the start opens, to say what to do.
/// </summary>
public sealed class VersionCheck : Component
{
    public const string AppVersion = "1.0.0";

    private const string TryAgain = "TRYAGAIN";
    private const string UpdateTitle = "Update Halvora";

    public SceneObject Box = null!;
    public Text Title = null!;
    public Text theMsgText = null!;
    public Text theButtonText = null!;

    /// <summary>The box's button, there only when it leads somewhere.</summary>
    public SceneObject LinkButton = null!;

    private string? thelink;

    /// <summary>Compares number by number from the left. The server's version must have three; ours may have fewer.</summary>
    public static bool IsUpToDate(string appVersion, string serverVersion) =>
        appVersion.Trim() == serverVersion.Trim()
        || (
            Numbers(serverVersion) is { Length: 3 } server
            && Numbers(appVersion) is { } app
            && ((ReadOnlySpan<int>)[.. app, 0, 0])[..3].SequenceCompareTo(server) >= 0
        );

    public void checkVersion() => Check(tellsFailure: true);

    /// <summary>
    /// The start's check, once a run, as soon as there is a sign-in to ask with (the route wants one). Only an answer
    /// that this version is too old is shown; a check that failed is only logged, since the start goes on and the
    /// version's button asks again.
    /// </summary>
    public IEnumerator CheckOnce()
    {
        yield return Wait.While(TokenManager.Instance.isTokenNull);
        var asked = World.Current.Get<Asked>();
        if (asked.Done)
            yield break;
        asked.Done = true;
        Check(tellsFailure: false);
    }

    public static VersionCheck? instance => Live<VersionCheck>.Instance;

    /// <summary>One box for the run, so that an answer comes to the room that the start opened.</summary>
    protected override void Awake() => Live<VersionCheck>.Claim(this, keepAcrossLoads: true);

    protected override void Start() => StartRoutine(CheckOnce());

    public void ButtonLink()
    {
        if (thelink == TryAgain)
        {
            Box.SetActive(false);
            CallAfter(2, checkVersion);
        }
        else if (IsWebLink(thelink))
        {
            Application.Platform.OpenLink(new Uri(thelink!).AbsoluteUri);
        }
    }

    private static int[]? Numbers(string version)
    {
        int[] numbers =
        [
            .. version
                .Trim()
                .Split('.')
                .Select(part =>
                    int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1
                ),
        ];
        return numbers.Contains(-1) ? null : numbers;
    }

    private void Check(bool tellsFailure)
    {
        Box.SetActive(false);
        WebRequestManager.Instance.GetRequest(
            URLManager.checkVersion,
            reply => getVersionNumberComplete(reply, tellsFailure),
            failure => Failed(RequestTrouble.Of(failure), tellsFailure)
        );
    }

    private void getVersionNumberComplete(string resp, bool tellsFailure)
    {
        var reply = Json.Parse(resp);
        if (reply.Text("versionNo") is not { } version)
        {
            Failed(RequestTrouble.Of(new Reply(resp)), tellsFailure);
            return;
        }
        Preferences.SetString("loginMethod", reply.Text("loginMethod") ?? "FACEBOOK");
        if (!IsUpToDate(AppVersion, version))
            Show(UpdateTitle, reply.Text("message") ?? "", "[    LINK    ]", reply.Text("donwloadLink"));
        else if (Tutorial_BlackPanel.instance is { loadComplete: true } panel)
            panel.StartTutorial();
    }

    private void Failed(RequestTrouble trouble, bool tellsFailure)
    {
        if (tellsFailure)
            OfferRetry(trouble);
        else
            Log.Debug("Version check: " + trouble.Words);
    }

    /// <summary>Only a check that reached no server blames the connection; a server says why itself.</summary>
    private void OfferRetry(RequestTrouble trouble) =>
        Show(
            "The version could not be checked",
            trouble.IsConnection
                ? "We're sorry but something went wrong.\n\nPlease check your internet connection and try again later."
                : trouble.Words,
            "[ TRY AGAIN ]",
            TryAgain
        );

    private void Show(string title, string message, string button, string? link)
    {
        (Title.Value, theMsgText.Value, theButtonText.Value, thelink) = (title, message, button, link);
        LinkButton.SetActive(link == TryAgain || IsWebLink(link));
        Box.SetActive(true);
    }

    private static bool IsWebLink(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Whether this run has checked its version.</summary>
    private sealed class Asked : WorldSystem
    {
        public bool Done;
    }
}
