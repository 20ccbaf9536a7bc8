/*
 * Turns text into Newtonsoft tokens and reads them through extension members that accept a null
 * token, so lookups can follow Parse without null checks.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>Reads messages and replies without trusting them: what is missing or of the wrong kind reads as empty.</summary>
internal static class HostJson
{
    /// <summary>
    /// Without this, Newtonsoft turns date-like strings into date values, and Text would return
    /// them reformatted.
    /// </summary>
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    public static JObject? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<JToken>(text, Verbatim) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    extension(JToken? token)
    {
        public JToken? Field(string key) => (token as JObject)?[key];

        public string Text(string key) => (token.Field(key) as JValue)?.ToString(CultureInfo.InvariantCulture) ?? "";

        // Goes through Text, so the number 12.5 and the string "12.5" both give 12.5, while a
        // missing key or "abc" gives 0.
        public decimal Amount(string key) =>
            decimal.TryParse(token.Text(key), NumberStyles.Number, CultureInfo.InvariantCulture, out var amount)
                ? amount
                : 0;

        public IEnumerable<JObject> Objects() => (token as JArray ?? []).OfType<JObject>();
    }
}
