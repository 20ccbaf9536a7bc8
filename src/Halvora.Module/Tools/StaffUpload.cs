using System.Globalization;

namespace Halvora.Module.Tools;

/// <summary>Sends one file to the upload server as a form, showing its progress on a label as it goes.</summary>
internal static class StaffUpload
{
    /// <summary>
    /// Runs the upload to its end and leaves the reply in <paramref name="ended"/>. The label shows "name (n.nn%)" on
    /// every frame, the last progress included.
    /// </summary>
    /// <param name="staffToken">
    /// The access token of the tool's own staff sign-in: the secret says which program sends the file, the token that
    /// a staff member does.
    /// </param>
    public static IEnumerator Run(
        string url,
        string part,
        string name,
        byte[] content,
        string staffToken,
        Text? label,
        Pending<HttpResponse> ended
    )
    {
        var call = new HttpRequest(HttpMethod.Post, url) { Form = [new FormPart(part, content, name)] }
            .WithHeader("Authorization", URLManager.StaticServerSecret)
            .WithHeader(WebRequestManager.UserTokenHeader, staffToken)
            .Send();
        while (!call.IsDone)
        {
            Show(label, name, Sent(call));
            yield return null;
        }
        Show(label, name, Sent(call));
        yield return null;
        ended.Resolve(call.Response);
    }

    /// <summary>How much of the file has gone out, from 0 to 1.</summary>
    private static float Sent(HttpCall call) => call.BytesToSend > 0 ? (float)call.BytesSent / call.BytesToSend : 0;

    /// <summary>What a failed upload says: the transport's error, or the status that refused it.</summary>
    public static string ErrorOf(HttpResponse response) =>
        response.Outcome == HttpOutcome.Replied ? $"{response.StatusCode}" : response.Error ?? "No exception";

    private static void Show(Text? label, string name, float progress)
    {
        if (label != null)
            label.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0} ({1}%)",
                name,
                (progress * 100).ToString("f2", CultureInfo.InvariantCulture)
            );
    }
}
