/*
 * Turns values into culture-independent text and typed text back into values. Show picks a format
 * by the value's runtime type and leaves whatever fits no simple form to Describe, which
 * serializes it as JSON into a writer that throws once a length limit is reached. Engine objects
 * met inside that JSON come back to Show through the converter, so they read the same nested as
 * alone. TryRead goes by the wanted type instead, and answers malformed input with false and an
 * error text.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Halvora.Desktop.Inspector;

/// <summary>How the inspector writes a value in a box, and reads back what staff typed there.</summary>
internal static class ValueText
{
    /// <summary>
    /// Counts characters of JSON: 600 are shown whole, while a 601st is dropped and an ellipsis
    /// follows the first 600.
    /// </summary>
    private const int MaxDescription = 600;

    /// <summary>
    /// Ignoring loops leaves out a member that leads back to an object still being written, where
    /// the default would throw. Only Describe uses these settings; TryRead deserializes with the
    /// defaults.
    /// </summary>
    private static readonly JsonSerializer Plain = JsonSerializer.Create(
        new JsonSerializerSettings { ReferenceLoopHandling = ReferenceLoopHandling.Ignore, Converters = [new ByName()] }
    );

    /// <summary>Types that fit in one box: texts, numbers, flags and named values.</summary>
    public static bool IsSimple(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var bare
        && (bare.IsPrimitive || bare.IsEnum || bare == typeof(string) || bare == typeof(decimal));

    public static bool IsReference(Type type) => type.IsAssignableTo(typeof(EngineObject));

    /// <summary>
    /// The order of the cases matters: text is taken as it stands, and float and double come before
    /// IFormattable so that they keep at most four decimals, as 1.23456 becomes 1.2346. Enums pass
    /// as IFormattable and give their names, while bool is not formattable and falls to the
    /// IsSimple case as True or False.
    /// </summary>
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
        // Created outside the try, so that the handler for Full can still return what was written
        // up to the limit.
        var text = new Short(MaxDescription);
        try
        {
            // Disposing this writer closes brackets left open, which can hit the limit and throw
            // Full again; that happens inside the try, so the handler below still catches it. The
            // text stays readable after the StringWriter is closed.
            using var writer = new JsonTextWriter(text);
            Plain.Serialize(writer, value);
            return text.ToString();
        }
        catch (Short.Full)
        {
            return text + "…";
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            return value.GetType().Name;
        }
    }

    /// <summary>Stops writing once a label's worth is written, so that a large graph costs no more than that.</summary>
    private sealed class Short(int limit) : StringWriter(CultureInfo.InvariantCulture)
    {
        public override void Write(char value)
        {
            if (GetStringBuilder().Length >= limit)
                throw new Full();
            base.Write(value);
        }

        /// <summary>
        /// The base version would append straight to the builder and bypass the limit, so text goes
        /// through Write(char) one character at a time and fills the label exactly to the limit.
        /// </summary>
        public override void Write(string? value)
        {
            foreach (var character in value ?? "")
                Write(character);
        }

        public override void Write(char[] buffer, int index, int count)
        {
            for (var i = 0; i < count; i++)
                Write(buffer[index + i]);
        }

        /// <summary>
        /// A type of its own, derived from none of those in Describe's last filter, so that
        /// reaching the limit is told apart from a failed serialization.
        /// </summary>
        public sealed class Full : Exception;
    }

    /// <summary>Engine objects are named, not written out.</summary>
    private sealed class ByName : JsonConverter
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(EngineObject));

        /// <summary>
        /// Makes the serializer pass over this converter when reading, so ReadJson is not called by
        /// it.
        /// </summary>
        public override bool CanRead => false;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value is EngineObject target ? Show(target) : null);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    /// <summary>The typed text as a value of the type, or an error that says what was expected.</summary>
    public static bool TryRead(string text, Type type, out object? value, out string error)
    {
        error = "";
        value = null;
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        // Comes before the check for empty text: an empty box gives an empty string here, not
        // null.
        if (bare == typeof(string))
        {
            value = text;
            return true;
        }
        // An empty box means null where the type allows it, as for int?. For a plain int it goes
        // on to the conversion, which fails and gives an error.
        if (text.Length == 0 && (Nullable.GetUnderlyingType(type) is not null || !type.IsValueType))
            return true;
        try
        {
            // Enums need their own branch, since Convert.ChangeType cannot turn text into one and
            // throws an InvalidCastException, which the filter below lets through. For a byte,
            // "300" overflows and ends as "Not a Byte: 300".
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
