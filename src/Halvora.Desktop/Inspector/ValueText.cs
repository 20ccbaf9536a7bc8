using System.Globalization;
using Newtonsoft.Json;

namespace Halvora.Desktop.Inspector;

/// <summary>How the inspector writes a value in a box, and reads back what staff typed there.</summary>
internal static class ValueText
{
    private static readonly JsonSerializerSettings Plain = new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        MaxDepth = 8,
    };

    /// <summary>Types that fit in one box: texts, numbers, flags and named values.</summary>
    public static bool IsSimple(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var bare
        && (bare.IsPrimitive || bare.IsEnum || bare == typeof(string) || bare == typeof(decimal));

    public static bool IsReference(Type type) => type.IsAssignableTo(typeof(EngineObject));

    public static string Show(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            float number => number.ToString("0.####", CultureInfo.InvariantCulture),
            double number => number.ToString("0.####", CultureInfo.InvariantCulture),
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            SceneObject target => target.IsDestroyed ? "None" : target.Path,
            Component target => target.IsDestroyed ? "None" : target.ToString(),
            EngineObject target => target.IsDestroyed ? "None" : target.ToString() ?? "",
            _ when IsSimple(value.GetType()) => value.ToString() ?? "",
            _ => Describe(value),
        };

    /// <summary>A result or record as JSON, short enough for a label.</summary>
    public static string Describe(object value)
    {
        try
        {
            var json = JsonConvert.SerializeObject(value, Plain);
            return json.Length > 600 ? json[..600] + "…" : json;
        }
        catch (JsonException)
        {
            return value.ToString() ?? "";
        }
    }

    /// <summary>The typed text as a value of the type, or an error that says what was expected.</summary>
    public static bool TryRead(string text, Type type, out object? value, out string error)
    {
        error = "";
        value = null;
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        if (bare == typeof(string))
        {
            value = text;
            return true;
        }
        if (text.Length == 0 && (Nullable.GetUnderlyingType(type) is not null || !type.IsValueType))
            return true;
        try
        {
            value =
                bare.IsEnum ? Enum.Parse(bare, text, ignoreCase: false)
                : bare == typeof(bool) ? bool.Parse(text)
                : IsSimple(bare) ? Convert.ChangeType(text, bare, CultureInfo.InvariantCulture)
                : JsonConvert.DeserializeObject(text, bare);
            return true;
        }
        catch (Exception failure)
            when (failure is FormatException or ArgumentException or OverflowException or JsonException)
        {
            error = $"Not a {bare.Name}: {text}";
            return false;
        }
    }
}
