/*
 * Groups the placed glyphs of a block into runs that can be painted in one go, and paints them.
 * The constructor cuts each line wherever the span or typeface changes and builds a Skia text blob
 * for each run with words. Draw then adds what depends on the moment: the text's own colour, the
 * brush's scale, icons and rules. The runs therefore serve again when only the colour changes.
 */
using SkiaSharp;

namespace Halvora.Engine.Ui.Typography;

/// <summary>A block of text made ready for painting: one run for each stretch of a line that looks alike.</summary>
internal sealed class TextArtwork
{
    private const float Slant = -0.2f;

    private readonly List<Run> runs = [];

    public TextArtwork(TextBlock block, int shown = int.MaxValue)
    {
        foreach (var line in block.Lines)
        {
            // Hidden glyphs are dropped after layout, so those that remain keep their places.
            var glyphs =
                shown == int.MaxValue ? line.Glyphs : line.Glyphs.FindAll(placed => placed.Glyph.Index < shown);
            for (int start = 0, end = 1; start < glyphs.Count; start = end++)
            {
                // Spans are records, so == would compare their contents; the reference check keeps
                // apart two spans that merely look alike. The typeface matters because a blob is
                // built here with one font.
                while (
                    end < glyphs.Count
                    && ReferenceEquals(glyphs[end].Glyph.Span, glyphs[start].Glyph.Span)
                    && glyphs[end].Glyph.Face == glyphs[start].Glyph.Face
                )
                    end++;
                AddRun(line, glyphs[start..end]);
            }
        }
    }

    /// <summary>The canvas must be in canvas units, with its origin at the block's top left.</summary>
    public void Draw(Brush brush, Color own)
    {
        foreach (var (span, blob, left, right, baseline) in runs)
        {
            var (style, size) = (span.Style, span.Style.Size);
            // A tagged colour fades with the text: alpha 0.5 within a text of alpha 0.5 paints at
            // 0.25.
            var color = style.Color is { } tagged ? tagged.WithAlpha(tagged.A * own.A) : own;
            if (span.Icon?.Outline is { } outline)
                brush.Icon(outline, new SKRect(left, baseline - size * 0.94f, right, baseline + size * 0.21f), color);
            if (blob is null)
                continue;
            brush.Canvas.DrawText(blob, 0, 0, brush.Paint(color));
            // Never thinner than one unit of the scaled canvas: size 12 at scale 1 would give 0.8,
            // so 1 is used.
            var thickness = MathF.Max(size / 15, 1 / brush.Scale);
            if (style.IsUnderlined)
                brush.Fill(SKRect.Create(left, baseline + size * 0.12f, right - left, thickness), 0, color);
            if (style.IsStruck)
                brush.Fill(SKRect.Create(left, baseline - size * 0.34f, right - left, thickness), 0, color);
        }
    }

    private void AddRun(TextLine line, List<PlacedGlyph> glyphs)
    {
        var span = glyphs[0].Glyph.Span;
        var blob = span.Words.Length > 0 ? MakeBlob(span.Style, line, glyphs) : null;
        runs.Add(new Run(span, blob, line.Left + glyphs[0].X, line.Left + glyphs[^1].Right, line.Baseline));
    }

    /// <summary>
    /// The points already include the line's left edge and baseline, which is why Draw paints the
    /// blob at 0, 0.
    /// </summary>
    private static SKTextBlob? MakeBlob(SpanStyle style, TextLine line, List<PlacedGlyph> glyphs)
    {
        var face = glyphs[0].Glyph.Face ?? Typeface.Of(style.Weight);
        using var font = new SKFont(face.Skia, style.Size, skewX: style.IsItalic ? Slant : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            [.. glyphs.Select(placed => placed.Glyph.Id)],
            font,
            [
                .. glyphs.Select(placed => new SKPoint(
                    line.Left + placed.X + placed.Glyph.Offset.X,
                    line.Baseline + placed.Glyph.Offset.Y
                )),
            ]
        );
        return builder.Build();
    }

    private readonly record struct Run(TextSpan Span, SKTextBlob? Blob, float Left, float Right, float Baseline);
}
