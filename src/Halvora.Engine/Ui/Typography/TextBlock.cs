/*
 * Lays shaped glyphs out in lines for one frame, and answers questions about places in the result.
 * The constructor does all the layout: Fill takes glyphs for a line and says where the next
 * begins, Elide shortens a line that can't show everything, and AddLine sets its height and
 * alignment below the lines before it. There is at least one line, even for an empty text, and the
 * lookups rely on that. Artwork is made only when asked for and then kept.
 */
namespace Halvora.Engine.Ui.Typography;

/// <summary>A text broken into lines, in canvas units from its top left. What does not fit ends in an ellipsis.</summary>
internal sealed class TextBlock
{
    /// <summary>
    /// How far ink may pass the frame's width before a line wraps or is elided.
    /// </summary>
    private const float Slack = 0.05f;

    private TextArtwork? artwork;
    /// <summary>
    /// Holds only the latest count asked for; another count replaces it.
    /// </summary>
    private (int Shown, TextArtwork Artwork)? partial;

    public TextBlock(ShapedText text, TextFrame frame)
    {
        (Text, Frame) = (text, frame);
        var glyphs = text.Glyphs;
        var next = 0;
        bool more;
        do
        {
            var start = next;
            // The last line allowed is filled without wrapping, so it runs past the edge and Elide
            // can cut it there.
            var isLast = Lines.Count + 1 >= frame.MaxLines;
            var placed = new List<PlacedGlyph>();
            next = Fill(placed, start, frame.Wraps && !isLast);
            // A line break at the very end still opens an empty line: "a\n" makes two.
            more = next < glyphs.Count || (next > start && glyphs[next - 1].Character == '\n');
            if ((isLast && next < glyphs.Count) || InkWidth(placed) > frame.Width + Slack)
                Elide(placed);
            AddLine(placed, start < glyphs.Count ? glyphs[start].Index : text.PlainText.Length);
        } while (more && Lines.Count < frame.MaxLines);
    }

    public ShapedText Text { get; }

    public TextFrame Frame { get; }

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height { get; private set; }

    public bool IsTruncated { get; private set; }

    public TextArtwork Artwork => artwork ??= new TextArtwork(this);

    /// <summary>The artwork of the first <paramref name="shown"/> characters of the plain text only.</summary>
    public TextArtwork ArtworkOfFirst(int shown)
    {
        if (shown >= Text.PlainText.Length)
            return Artwork;
        if (partial is not { } kept || kept.Shown != shown)
            partial = kept = (shown, new TextArtwork(this, shown));
        return kept.Artwork;
    }

    /// <summary>
    /// A point above the block gives the first line, and one below it the last.
    /// </summary>
    public TextLine LineAt(float y) => Lines.Find(line => y < line.Bottom) ?? Lines[^1];

    /// <summary>The place between two characters of the plain text that lies nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        // The middle of a glyph divides its two sides: with x 10 and advance 8, a point at 13
        // gives the place before it and one at 15 goes on to the next glyph.
        var line = LineAt(point.Y);
        foreach (var (glyph, x) in line.Glyphs)
            if (point.X < line.Left + x + glyph.Advance / 2 || glyph.Character == '\n')
                return glyph.Index;
        // Past the end of a wrapped line this gives the place before its last glyph, because the
        // place after it is where the next line starts.
        return line == Lines[^1] || line.Glyphs.Count == 0 ? Text.PlainText.Length : line.Glyphs[^1].Glyph.Index;
    }

    /// <summary>The line that holds the place before a character of the plain text.</summary>
    public TextLine LineOf(int index) => Lines.FindLast(line => line.Start <= index) ?? Lines[0];

    /// <summary>
    /// Blanks and jumps don't count, so spaces at a line's end neither cause an ellipsis nor shift
    /// aligned text.
    /// </summary>
    private static float InkWidth(List<PlacedGlyph> placed)
    {
        var width = 0f;
        foreach (var (glyph, x) in placed)
            if (!glyph.IsBlank && glyph.Span.Jump is null)
                width = MathF.Max(width, x + glyph.Advance);
        return width;
    }

    /// <summary>Places one line's glyphs, and returns where the next line starts.</summary>
    private int Fill(List<PlacedGlyph> placed, int start, bool wraps)
    {
        var glyphs = Text.Glyphs;
        var x = start < glyphs.Count ? glyphs[start].Span.Style.Indent.In(Frame.Width) : 0;
        var wordStart = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            // A jump only moves forward; a place already passed leaves x as it is.
            if (glyph.Span.Jump is { } jump)
                x = MathF.Max(x, jump.In(Frame.Width));
            else if (wraps && i > start && !glyph.IsBlank && x + glyph.Advance > Frame.Width + Slack)
            {
                // Goes back to the start of the word, or breaks inside it if it began the line.
                // With advances of 10 and a width of 40, "ab cd" overflows at 'd', so 'c' is
                // removed and the next line starts there. The check that i is past start gives
                // each line at least one glyph, without which the constructor would loop forever.
                var end = wordStart > start ? wordStart : i;
                placed.RemoveRange(end - start, i - end);
                return end;
            }
            placed.Add(new PlacedGlyph(glyph, x));
            x += glyph.Advance;
            if (glyph.Character == '\n')
                return i + 1;
            if (glyph.IsBlank || glyph.Character is '-' or '/')
                wordStart = i + 1;
        }
        return glyphs.Count;
    }

    private void Elide(List<PlacedGlyph> placed)
    {
        IsTruncated = true;
        if (placed.Count == 0)
            return;
        var style = placed[^1].Glyph.Span.Style;
        var dots = ShapedText.Of("…", style.Size, style.Weight, isRich: false).Glyphs[0];
        // One glyph stays even if the ellipsis then sticks out.
        while (placed.Count > 1 && (placed[^1].Glyph.IsBlank || placed[^1].Right + dots.Advance > Frame.Width))
            placed.RemoveAt(placed.Count - 1);
        // The shared glyph is copied with the style of the line's former last glyph, so colour and
        // link carry over. It takes the index of the last glyph kept, and so appears together with
        // it when only the first characters show.
        placed.Add(
            new PlacedGlyph(
                dots with
                {
                    Span = new TextSpan(style, "…"),
                    Index = placed[^1].Glyph.Index,
                },
                placed[^1].Right
            )
        );
    }

    private void AddLine(List<PlacedGlyph> placed, int start)
    {
        var size = 0f;
        // A line break lends its size only when nothing before it on the line has one, as on an
        // empty line.
        foreach (var (glyph, _) in placed)
            if (glyph.Character != '\n' || size == 0)
                size = MathF.Max(size, glyph.Span.Style.Size);
        size = size > 0 ? size : Text.Style.Size;
        var width = InkWidth(placed);
        // The test for 0 also guards the endless frame of ShapedText.Natural, where infinity times
        // 0 would give NaN. With Side 0.5, 60 units of ink in a width of 100 start at 20.
        var left = Frame.Side > 0 ? (Frame.Width - width) * Frame.Side : 0;
        var baseline = Height + size * Typeface.Ascent;
        Lines.Add(new TextLine(placed, start, left, Height, baseline, baseline + size * Typeface.Descent));
        (Width, Height) = (MathF.Max(Width, width), Lines[^1].Bottom);
    }
}

internal readonly record struct PlacedGlyph(Glyph Glyph, float X)
{
    public float Right => X + Glyph.Advance;
}

/// <summary>One line. <c>Start</c> is its place in the plain text; its glyphs are placed from <c>Left</c>.</summary>
internal sealed record TextLine(
    List<PlacedGlyph> Glyphs,
    int Start,
    float Left,
    float Top,
    float Baseline,
    float Bottom
)
{
    /// <summary>Where the place before a character of the plain text lies, or the line's end if it comes later.</summary>
    public float XOf(int index)
    {
        // One glyph may stand for several characters, so an exact match may not exist: with glyphs
        // at 0 and 2, index 1 gives the second one's place.
        foreach (var (glyph, x) in Glyphs)
            if (glyph.Index >= index)
                return Left + x;
        return Left + (Glyphs.Count > 0 ? Glyphs[^1].Right : 0);
    }
}
