using System.Globalization;

namespace Halvora.Module.Core.Host;

/// <summary>
/// Why the module would not act on a host message as it stands, in words for whoever wrote it; null when it would.
/// The bridge itself drops such messages without a word, as the host's are never wrong in these ways.
/// </summary>
public static class HostMessageCheck
{
    /// <summary>The keys of each type that the module acts on, which its loads and answers cannot do without.</summary>
    private static readonly Dictionary<string, string[]> Types = new(StringComparer.Ordinal)
    {
        ["LOADBAREUNIT"] = ["uid", "_3d", "crc", "hash"],
        ["LOADVRBASIC"] = ["uid"],
        ["VRSHARE"] = ["uid"],
        ["LOADMYPROJECT"] = ["uid"],
        ["LOADVRPRO"] = ["uid"],
        ["SHOWINMYROOM"] = ["uid"],
        ["LOADGENERIC"] = [],
        ["LOADDEMO"] = [],
        ["SAVE_TITLE"] = ["data"],
        ["SEARCH_KEYWORD"] = ["data"],
    };

    private static readonly string[] Environments = ["PRODUCTION", "DEVELOPMENT", "UAT"];

    private static readonly string[] Paddings =
    [
        nameof(FlutterMessenger.viewPaddingTop),
        nameof(FlutterMessenger.viewPaddingBottom),
        nameof(FlutterMessenger.viewPaddingLeft),
        nameof(FlutterMessenger.viewPaddingRight),
    ];

    /// <summary>The keys that any message may carry, which the module takes before it looks at the type.</summary>
    private static readonly string[] Common = ["id", "httpEnvironment", .. Paddings];

    public static string? Problem(string json)
    {
        JToken token;
        try
        {
            token = JToken.Parse(json);
        }
        catch (JsonReaderException failure)
        {
            return "it is not JSON. " + failure.Message;
        }
        return token is JObject message ? Problem(message) : "it is JSON, but not an object in braces.";
    }

    private static string? Problem(JObject message) =>
        TypeProblem(message) ?? EnvironmentProblem(message) ?? PaddingProblem(message) ?? SignInProblem(message);

    private static string? TypeProblem(JObject message)
    {
        if (!message.Has("type"))
            return Common.Any(message.Has)
                ? null
                : "it has no \"type\", nor any key that every message may carry, so the module would do nothing with it.";
        if (message["type"] is not JValue { Type: JTokenType.String } type)
            return "its \"type\" is not a text.";
        if (!Types.TryGetValue((string)type!, out var needed))
            return $"the module acts on no \"type\" \"{type}\"; it knows {string.Join(", ", Types.Keys)}.";
        var missing = needed.Where(key => !IsText(message[key])).ToList();
        return missing.Count == 0
            ? null
            : $"a {type} message needs {string.Join(" and ", missing.Select(key => $"\"{key}\""))} as text.";
    }

    private static string? EnvironmentProblem(JObject message) =>
        !message.Has("httpEnvironment") || Environments.Contains(message.Text("httpEnvironment"))
            ? null
            : $"its \"httpEnvironment\" is none of {string.Join(", ", Environments)}.";

    private static string? PaddingProblem(JObject message) =>
        Paddings.FirstOrDefault(key => message.Has(key) && !IsNumber(message[key])) is { } wrong
            ? $"its \"{wrong}\" is not a number."
            : null;

    /// <summary>The module takes a sign-in, and then acts on the message, only with a readable expiry and a token.</summary>
    private static string? SignInProblem(JObject message)
    {
        var signsIn =
            message.Has("id")
            || message.Text("type") == "LOADDEMO"
                && (message.Has("expired_date") || message.Has("access_token") || message.Has("refresh_token"));
        if (!signsIn)
            return null;
        if (StoredSignIn.ParseTime(message.Text("expired_date")) is null)
            return "its sign-in has no readable \"expired_date\", so the module would take neither it nor the message.";
        return string.IsNullOrEmpty(message.Text("access_token"))
            ? "its sign-in has no \"access_token\", so the module would take neither it nor the message."
            : null;
    }

    private static bool IsText(JToken? value) =>
        value is JValue { Type: JTokenType.String or JTokenType.Integer or JTokenType.Float or JTokenType.Boolean };

    private static bool IsNumber(JToken? value) =>
        value is JValue { Type: not JTokenType.Null } plain
        && float.TryParse(plain.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);
}
