using System.Globalization;

namespace Halvora.Module.Content.StartUp;

/// <summary>The start panel's check that this app is recent enough for the backend.</summary>
public sealed class VersionCheck : Component
{
    public const string AppVersion = "1.0.0";

    private const string TryAgain = "TRYAGAIN";

    public SceneObject Box = null!;
    public Text theMsgText = null!;
    public Text theButtonText = null!;

    private string? thelink;

    /// <summary>Compares number by number from the left. The server's version must have three; ours may have fewer.</summary>
    public static bool IsUpToDate(string appVersion, string serverVersion) =>
        appVersion.Trim() == serverVersion.Trim()
        || (
            Numbers(serverVersion) is { Length: 3 } server
            && Numbers(appVersion) is { } app
            && ((ReadOnlySpan<int>)[.. app, 0, 0])[..3].SequenceCompareTo(server) >= 0
        );

    public void checkVersion()
    {
        Box.SetActive(false);
        WebRequestManager.Instance.GetRequest(URLManager.checkVersion, getVersionNumberComplete, _ => OfferRetry());
    }

    public void ButtonLink()
    {
        if (thelink == TryAgain)
        {
            Box.SetActive(false);
            CallAfter(2, checkVersion);
        }
        else if (Uri.TryCreate(thelink, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Application.Platform.OpenLink(link.AbsoluteUri);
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

    private void getVersionNumberComplete(string resp)
    {
        var reply = Json.Parse(resp);
        if (reply.Text("versionNo") is not { } version)
        {
            OfferRetry();
            return;
        }
        Preferences.SetString("loginMethod", reply.Text("loginMethod") ?? "FACEBOOK");
        if (!IsUpToDate(AppVersion, version))
            Show(reply.Text("message") ?? "", "[    LINK    ]", reply.Text("donwloadLink"));
        else if (Tutorial_BlackPanel.instance is { loadComplete: true } panel)
            panel.StartTutorial();
    }

    private void OfferRetry() =>
        Show(
            "We're sorry but something went wrong.\n\nPlease check your internet connection and try again later.",
            "[ TRY AGAIN ]",
            TryAgain
        );

    private void Show(string message, string button, string? link)
    {
        (theMsgText.Value, theButtonText.Value, thelink) = (message, button, link);
        Box.SetActive(true);
    }
}
