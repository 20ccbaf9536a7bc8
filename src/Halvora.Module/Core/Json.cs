using System.Globalization;

namespace Halvora.Module.Core;

/// <summary>
/// The module's one way to read and write JSON. Reading never throws, leaves date-like texts alone, and keeps a
/// record's default where a key is absent or null.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>Compact, fields in declaration order, absent texts as null.</summary>
    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>The text as a JSON object, or null when it is anything else.</summary>
    public static JObject? Parse(string? text) => Read<JToken>(text) as JObject;

    /// <summary>The text as a record, or null when it does not fit.</summary>
    public static T? Read<T>(string? text)
        where T : class => OrNull(() => JsonConvert.DeserializeObject<T>(text ?? "", Reading));

    extension(JToken? token)
    {
        /// <summary>The value under a path of keys; null when it is absent or null, or a step is not an object.</summary>
        public JToken? At(params ReadOnlySpan<string> path)
        {
            var found = token;
            foreach (var key in path)
                found = (found as JObject)?[key];
            return found is { Type: not JTokenType.Null } ? found : null;
        }

        public bool Has(string key) => token is JObject map && map.ContainsKey(key);

        /// <summary>A text, number or flag as text; null for anything else.</summary>
        public string? Text(params ReadOnlySpan<string> path) =>
            token.At(path) is JValue value ? value.ToString(CultureInfo.InvariantCulture) : null;

        /// <summary>A finite number, also when sent as text; 0 for anything else.</summary>
        public float Number(params ReadOnlySpan<string> path) =>
            float.TryParse(token.Text(path), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : 0;

        public bool Flag(params ReadOnlySpan<string> path) => bool.TryParse(token.Text(path), out var flag) && flag;

        /// <summary>The elements of an array; none for anything else.</summary>
        public IReadOnlyList<JToken> Items(params ReadOnlySpan<string> path) =>
            token.At(path) is JArray array ? [.. array] : [];

        /// <summary>The value as a record or a list, or null when it is absent or does not fit.</summary>
        public T? As<T>(params ReadOnlySpan<string> path)
            where T : class =>
            token.At(path) is { } value ? OrNull(() => value.ToObject<T>(JsonSerializer.Create(Reading))) : null;
    }

    private static T? OrNull<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure)
            when (failure
                    is JsonException
                        or FormatException
                        or OverflowException
                        or InvalidCastException
                        or ArgumentException
            )
        {
            // The failure's own message can quote the text, and with it a token.
            var place = (failure as JsonReaderException)?.Path ?? (failure as JsonSerializationException)?.Path;
            Log.Error($"A text could not be read as {typeof(T).Name} (at '{place}').");
            return null;
        }
    }
}
