/*
 * Turns a marked-up string into a flat list of spans, each with its full style, all within the
 * constructor. The constructor gathers the text between tags in a buffer and ends a span at each
 * tag, before the tag can change the style. Tags that alter the look join a list of open entries,
 * and the current style is worked out anew from the plain one whenever that list changes. Breaks,
 * jumps, gaps and icons become spans of their own. Link styles hold an index into the list of ids,
 * so both results must be read together.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Halvora.Engine.Ui.Typography;

/// <summary>
/// Reads rich text. Each kind of tag nests by itself, so tags may overlap, stay open or close twice; what is not a tag
/// that we know shows as it is written.
/// </summary>
internal sealed partial class RichTextParser
{
    private const float LargestSize = 1000;

    /// <summary>
    /// The tag's index picks an icon from the sheet and is held within it: index 7 of "icn_common"
    /// gives the last, Icons.Domain.
    /// </summary>
    private static readonly Dictionary<string, Icons[]> SpriteSheets = new()
    {
        ["icn_arrow_down"] = [Icons.ChevronDown],
        ["icn_tick"] = [Icons.Check],
        ["icn_room"] = [Icons.FloorPlan],
        ["icn_common"] = [Icons.MapMarker, Icons.Account, Icons.Domain],
    };

    /// <summary>
    /// In order of opening. Each entry keeps a change rather than a finished style, so one can be
    /// taken out of the middle and the others replayed.
    /// </summary>
    private readonly List<(string Tag, Func<SpanStyle, SpanStyle> Apply)> open = [];
    private readonly StringBuilder words = new();
    private readonly SpanStyle plain;
    private SpanStyle style;

    public RichTextParser(string text, SpanStyle plain)
    {
        this.plain = style = plain;
        var read = 0;
        foreach (Match tag in TagPattern.Matches(text))
        {
            words.Append(text, read, tag.Index - read);
            read = tag.Index + tag.Length;
            // This must come before Obey, since the words so far belong to the old style. A
            // refused tag then starts the next span: "a<x>b" gives "a" and "<x>b".
            EndSpan();
            if (!Obey(tag.Groups[1].Value))
                words.Append(tag.Value);
        }
        words.Append(text, read, text.Length - read);
        EndSpan();
    }

    public List<TextSpan> Spans { get; } = [];

    public List<string> LinkIds { get; } = [];

    /// <summary>
    /// At least one character is required between the brackets, which lets Obey look at the first
    /// without a check.
    /// </summary>
    [GeneratedRegex("<([^<>]{1,128})>")]
    private static partial Regex TagPattern { get; }

    /// <summary>
    /// A quoted value lands in group 2 and a bare one in group 3. The other group is empty, so
    /// AddSprite can simply join them.
    /// </summary>
    [GeneratedRegex("""(\w+)=(?:"([^"]*)"|(\S*))""")]
    private static partial Regex AttributePattern { get; }

    private void EndSpan()
    {
        if (words.Length > 0)
            Spans.Add(new TextSpan(style, words.ToString()));
        words.Clear();
    }

    /// <summary>
    /// Returns false for a tag that must show as written, which includes a known name with a value
    /// that can't be read, such as "size=abc".
    /// </summary>
    private bool Obey(string tag)
    {
        if (tag[0] == '/')
            return Close(tag[1..].ToLowerInvariant());
        // Cuts at the first '=' or space only: "size=120%" gives "size" and "120%", while
        // "#ff8800" becomes a "color" tag and so is closed by "/color".
        var parts = (tag[0] == '#' ? "color=" + tag : tag).Split(['=', ' '], 2);
        var (name, value) = (parts[0].ToLowerInvariant(), parts.ElementAtOrDefault(1)?.Trim('"', ' ') ?? "");
        // An indent needs both steps: the jump moves the present line, and the style is what later
        // lines start from.
        return name switch
        {
            "b" => Open(name, static was => was with { Weight = FontWeight.Bold }),
            "i" => Open(name, static was => was with { IsItalic = true }),
            "u" => Open(name, static was => was with { IsUnderlined = true }),
            "s" => Open(name, static was => was with { IsStruck = true }),
            "br" => Add(new TextSpan(style, "\n")),
            "font" => Open(name, was => was with { Weight = Typeface.WeightNamed(value) }),
            "color" when ReadColor(value) is { } color => Open(name, was => was with { Color = color }),
            "size" when ReadSize(value) is { } size => Open(name, was => was with { Size = size }),
            "indent" when ReadLength(value) is { } indent => Open(name, was => was with { Indent = indent })
                && Add(new TextSpan(style) { Jump = indent }),
            "pos" when ReadLength(value) is { } place => Add(new TextSpan(style) { Jump = place }),
            "space" when ReadLength(value) is { } gap => Add(new TextSpan(style) { Gap = gap.Units }),
            "link" => OpenLink(value),
            "sprite" => AddSprite(tag),
            _ => false,
        };
    }

    private bool Add(TextSpan span)
    {
        Spans.Add(span);
        return true;
    }

    private bool Open(string tag, Func<SpanStyle, SpanStyle> apply)
    {
        open.Add((tag, apply));
        Restyle();
        return true;
    }

    /// <summary>
    /// Takes out the latest entry of that name, wherever it stands, so
    /// "&lt;b&gt;&lt;i&gt;&lt;/b&gt;" leaves italics on. A listed name is swallowed even when
    /// nothing was open.
    /// </summary>
    private bool Close(string tag)
    {
        var last = open.FindLastIndex(entry => entry.Tag == tag);
        if (last >= 0)
            open.RemoveAt(last);
        Restyle();
        return tag is "b" or "i" or "u" or "s" or "font" or "color" or "size" or "indent" or "pos" or "link";
    }

    // Bold goes last, so that it holds whichever font is chosen inside it.
    private void Restyle() =>
        style = open.OrderBy(entry => entry.Tag == "b").Aggregate(plain, (was, entry) => entry.Apply(was));

    private bool OpenLink(string id)
    {
        // Taken before the id is added, so it is the id's own place in LinkIds. Opening the same
        // id twice gives two links.
        var index = LinkIds.Count;
        LinkIds.Add(id);
        return Open("link", was => was with { Link = index });
    }

    /// <summary>The name is one of our sheets, with an index, or that of any icon.</summary>
    private bool AddSprite(string tag)
    {
        var attributes = new Dictionary<string, string>();
        foreach (Match attribute in AttributePattern.Matches(tag))
            attributes[attribute.Groups[1].Value] = attribute.Groups[2].Value + attribute.Groups[3].Value;
        var name = attributes.GetValueOrDefault("sprite") ?? attributes.GetValueOrDefault("name", "");
        _ = int.TryParse(attributes.GetValueOrDefault("index"), out var index);
        // Enum.TryParse also takes numbers and comma-separated lists; the checks on the name keep
        // those out.
        Icons? icon =
            SpriteSheets.TryGetValue(name, out var sheet) ? sheet[Math.Clamp(index, 0, sheet.Length - 1)]
            : name.Length > 0
            && char.IsLetter(name[0])
            && !name.Contains(',')
            && Enum.TryParse<Icons>(name, out var named)
                ? named
            : null;
        var color = ReadColor(attributes.GetValueOrDefault("color", "")) ?? style.Color;
        // An unknown icon still counts as obeyed: the tag vanishes and adds no span.
        return icon is null || Add(new TextSpan(style with { Color = color }) { Icon = icon.Value });
    }

    private static Color? ReadColor(string value) =>
        value.ToLowerInvariant() switch
        {
            "black" => Color.Black,
            "white" => Color.White,
            "red" => Theme.Danger,
            "green" => Theme.Success,
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    /// <summary>
    /// Percentages and signs refer to the plain size, but "em" to the current one. With a plain
    /// size of 20, "120%" gives 24, "+4" gives 24 and "-50%" gives 10.
    /// </summary>
    private float? ReadSize(string value)
    {
        if (ReadLength(value) is not { } length)
            return null;
        var size = length.In(plain.Size) + (value[0] is '+' or '-' ? plain.Size : 0);
        return Math.Clamp(size, 1, LargestSize);
    }

    private Length? ReadLength(string value)
    {
        var digits = value.TrimEnd('%', 'e', 'm', 'p', 'x');
        // The comparison is negated so that NaN fails it too.
        if (!float.TryParse(digits, CultureInfo.InvariantCulture, out var number) || !(MathF.Abs(number) < 1e5f))
            return null;
        return value[digits.Length..] switch
        {
            "%" => new Length(0, number / 100),
            "em" => new Length(number * style.Size),
            _ => new Length(number),
        };
    }
}
