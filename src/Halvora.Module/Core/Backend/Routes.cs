using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvora.Module.Core.Backend;

/// <summary>Puts ids, names and tokens into routes so that none of them can change what is asked for.</summary>
public static partial class Routes
{
    /// <summary>Escapes the values into the route's {0}, {1}, … or, when it has none, onto its end.</summary>
    public static string With(this string route, params object?[] values)
    {
        var template = Slot().IsMatch(route) ? route : route + "{0}";
        var queryStart = template.IndexOf('?');
        return Slot()
            .Replace(
                template,
                slot =>
                {
                    var text = Escape(values[slot.Value[1] - '0']);
                    var isInPath = queryStart < 0 || slot.Index < queryStart;
                    // A path segment of dots would climb out of the route, even when escaped once.
                    return isInPath && text is "." or ".." ? text.Replace(".", "%252E") : text;
                }
            );
    }

    /// <summary>The route with one more pair on its query, which it may or may not have yet.</summary>
    public static string AndQuery(this string route, string key, object? value) =>
        route + (route.Contains('?') ? "&" : "?") + Escape(key) + "=" + Escape(value);

    /// <summary>One value, fit for a path segment or a query.</summary>
    public static string Escape(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Slot();
}
