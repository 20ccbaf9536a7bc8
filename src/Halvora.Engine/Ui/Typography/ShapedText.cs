namespace Halvora.Engine.Ui.Typography;

/// <summary>A text turned into glyphs, not yet broken into lines. Texts that say the same share one.</summary>
internal sealed class ShapedText
{
    private const int MostKept = 4000;
    private const float IconAdvance = 1.15f;

    [ThreadStatic]
    private static Dictionary<(string, float, FontWeight, bool), ShapedText>? kept;

    private TextBlock? natural;
    private TextBlock? latest;

    private ShapedText(string source, SpanStyle style, bool isRich)
    {
        Style = style;
        var parsed = isRich && source.Contains('<') ? new RichTextParser(source, style) : null;
        var spans = parsed?.Spans ?? [new TextSpan(style, source)];
        var start = 0;
        foreach (var span in spans)
        {
            AddGlyphs(span, start);
            start += span.Words.Length;
        }
        PlainText = string.Concat(spans.Select(span => span.Words));
        Links =
        [
            .. (parsed?.LinkIds ?? []).Select(
                (id, index) =>
                    new TextLink(
                        id,
                        string.Concat(spans.Where(span => span.Style.Link == index).Select(span => span.Words))
                    )
            ),
        ];
    }

    public SpanStyle Style { get; }

    public List<Glyph> Glyphs { get; } = [];

    public string PlainText { get; }

    public IReadOnlyList<TextLink> Links { get; }

    /// <summary>The text with no line broken but where it says so.</summary>
    public TextBlock Natural => natural ??= new TextBlock(this, new TextFrame(float.PositiveInfinity, false));

    public static ShapedText Of(string source, float size, FontWeight weight, bool isRich)
    {
        kept ??= [];
        if (kept.TryGetValue((source, size, weight, isRich), out var known))
            return known;
        if (kept.Count >= MostKept)
            kept.Clear();
        return kept[(source, size, weight, isRich)] = new ShapedText(source, new SpanStyle(size, weight), isRich);
    }

    public TextBlock In(TextFrame frame) => latest?.Frame == frame ? latest : latest = new TextBlock(this, frame);

    private void AddGlyphs(TextSpan span, int start)
    {
        var size = span.Style.Size;
        if (span.Words.Length == 0)
        {
            var advance = span.Icon is null ? span.Gap ?? 0 : size * IconAdvance;
            Glyphs.Add(new Glyph(span, 0, '\0', start, advance, Vector2.Zero));
            return;
        }
        var printable = span.Words.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', '\u200B');
        var face = Typeface.Of(span.Style.Weight);
        foreach (var (id, at, advance, offset) in face.Shape(printable))
        {
            if (id == 0 && Fallback(printable, at) is { } fallback)
            {
                AddFallbackGlyphs(span, start, at, fallback);
                continue;
            }
            Glyphs.Add(
                new Glyph(
                    span,
                    id,
                    span.Words[at],
                    start + at,
                    span.Words[at] == '\n' ? 0 : advance * size,
                    offset * size,
                    face
                )
            );
        }
    }

    /// <summary>
    /// A typeface that draws the character at <paramref name="at"/>, which Inter lacks. Half a surrogate pair, which a
    /// damaged text may hold, is no character: it stays the missing glyph.
    /// </summary>
    private static Typeface? Fallback(string text, int at) =>
        char.IsWhiteSpace(text[at])
        || char.IsControl(text[at])
        || char.IsLowSurrogate(text[at])
        || char.IsHighSurrogate(text[at]) && !char.IsSurrogatePair(text, at)
            ? null
            : Typeface.FallbackFor(char.ConvertToUtf32(text, at));

    private void AddFallbackGlyphs(TextSpan span, int start, int at, Typeface face)
    {
        var size = span.Style.Size;
        var character = span.Words.Substring(at, char.IsHighSurrogate(span.Words[at]) ? 2 : 1);
        foreach (var (id, _, advance, offset) in face.Shape(character))
            Glyphs.Add(new Glyph(span, id, span.Words[at], start + at, advance * size, offset * size, face));
    }
}

/// <summary>A glyph, or a span without words. <c>Index</c> is its character's place in the plain text.</summary>
internal readonly record struct Glyph(
    TextSpan Span,
    ushort Id,
    char Character,
    int Index,
    float Advance,
    Vector2 Offset,
    Typeface? Face = null
)
{
    public bool IsBlank => Character is ' ' or '\t' or '\n' or '\r';
}

/// <summary>The room that a text is set in. <c>Side</c> runs from 0 for flush left to 1 for flush right.</summary>
internal readonly record struct TextFrame(float Width, bool Wraps, float Side = 0, int MaxLines = int.MaxValue);
