using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>The signed-in user, from the backend's sign-in reply.</summary>
internal sealed class Session(JObject reply)
{
    private static readonly string[] ModuleKeys =
    [
        "id",
        "user_permission",
        "expired_date",
        "access_token",
        "refresh_token",
    ];
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(5);

    public string FirstName => reply.Text("first_name");

    public string AccessToken => reply.Text("access_token");

    /// <summary>What the logs must never show.</summary>
    public List<string> Tokens => [AccessToken, reply.Text("refresh_token")];

    public bool IsLive =>
        DateTimeOffset.TryParse(reply.Text("expired_date"), CultureInfo.InvariantCulture, out var expiry)
        && expiry - Margin > DateTimeOffset.Now;

    /// <summary>The message with the user and the tokens added.</summary>
    public string Sign(JObject message)
    {
        var signed = new JObject(message);
        foreach (var key in ModuleKeys)
            signed[key] = reply.Text(key);
        return signed.ToString(Formatting.None);
    }
}
