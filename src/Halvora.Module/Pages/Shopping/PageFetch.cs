using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>How the account's shopping pages fetch what they show, and how they write its dates.</summary>
internal static class PageFetch
{
    private static readonly CultureInfo Wire = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// Waits for the navigator's slide to end, then fetches under the quick loading overlay. The overlay goes either
    /// way; a failure, a refusal among them, is told and <paramref name="build"/> is not called, so the page keeps what
    /// it showed rather than an empty list that the user would take for the truth. The
    /// overlay comes up only once the request goes: a page left during the slide stops this with it, and would leave
    /// an overlay that nothing puts away.
    /// </summary>
    public static IEnumerator Run(string requester, string route, Action<string> build)
    {
        yield return Wait.Until(() => PageManager.instance is not { animatingIn: true });
        yield return Wait.Until(() => PageManager.instance is not { animatingOut: true });
        yield return null;
        LoadingUI.Instance.ToggleFastLoading(true, requester);
        WebRequestManager.Instance.GetRequest(
            route,
            text =>
            {
                try
                {
                    if (new Reply(text).SucceededOrToast())
                        build(text);
                }
                finally
                {
                    LoadingUI.Instance.ToggleFastLoading(false, requester);
                }
            },
            failure => Failed(requester, failure)
        );
    }

    public static void Failed(string requester, RequestFailure failure)
    {
        LoadingUI.Instance.ToggleFastLoading(false, requester);
        WebRequestManager.Instance.ToastFailure(failure);
    }

    /// <summary>A backend date-time in the phone's own time, or "" when there is none or it cannot be read.</summary>
    public static string Local(string? text, string format) =>
        DateTime.TryParse(text, Wire, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var at)
            ? DateTime.SpecifyKind(at, DateTimeKind.Utc).ToLocalTime().ToString(format, Wire)
            : "";

    public const string DateTime12 = "dd/MM/yyyy hh:mm tt";

    public const string DateOnly = "dd/MM/yyyy";
}
