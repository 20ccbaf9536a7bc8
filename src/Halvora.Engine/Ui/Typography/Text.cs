using System.Diagnostics.CodeAnalysis;

namespace Halvora.Engine.Ui.Typography;

/// <summary>
/// Words in a rectangle. They wrap, and end in an ellipsis where the rectangle is too small. Rich text knows the tags
/// b, i, u, s, br, size, color, #hex, font, indent, pos, space, sprite and link.
/// </summary>
public class Text : Graphic, IMeasurable
{
    /// <summary>A line still shows when this share of it sticks out of the rectangle.</summary>
    private const float LineOverhang = 0.3f;

    [Transient]
    private ShapedText? shaped;

    [Transient]
    private (TextFrame Frame, float Height, TextBlock Block)? set;

    public Text() => Style = Theme.Body;

    /// <summary>What it says, tags and all. Null counts as empty.</summary>
    [AllowNull]
    public string Value
    {
        get;
        set => Reshape(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Turn it off for words that a person typed.</summary>
    public bool IsRich
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    public Align Alignment
    {
        get;
        set => Repaint(ref field, value);
    } = Align.Left;

    public bool Wraps
    {
        get;
        set => Remeasure(ref field, value);
    } = true;

    public int MaxLines
    {
        get;
        set => Remeasure(ref field, value);
    } = int.MaxValue;

    public TextStyle Style
    {
        get => new(FontSize, Weight, Color);
        set => (FontSize, Weight, Color) = value;
    }

    /// <summary>How many characters of the plain text show, from the first; the rest keep their room, unseen.</summary>
    public int MaxVisibleCharacters
    {
        get;
        set => Repaint(ref field, Math.Max(0, value));
    } = int.MaxValue;

    /// <summary>What it says, without tags.</summary>
    public string PlainText => Shaped.PlainText;

    /// <summary>The number of characters of the plain text.</summary>
    public int CharacterCount => PlainText.Length;

    public IReadOnlyList<TextLink> Links => Shaped.Links;

    /// <summary>The least type size among the letters it shows, rich-text sizes included; 0 when it shows none.</summary>
    public float SmallestLetterSize =>
        Shaped
            .Glyphs.Where(glyph => glyph.Character != '\0' && !glyph.IsBlank)
            .Select(glyph => glyph.Span.Style.Size)
            .DefaultIfEmpty(0)
            .Min();

    /// <summary>The width at which no line would wrap.</summary>
    public float PreferredWidth => MeasureWidth();

    /// <summary>The height that all of it needs at the present width.</summary>
    public float PreferredHeight => MeasureHeight(this.RectTransform.Width);

    public int LineCount => Block.Lines.Count;

    /// <summary>Whether some of it is left out for want of room.</summary>
    public bool IsTruncated => Block.IsTruncated;

    internal override float Overhang => MathF.Max(FontSize / 4, Block.Height - this.RectTransform.Height);

    internal override bool IsBlank => base.IsBlank || Value.Length == 0;

    internal TextBlock Block
    {
        get
        {
            var (frame, height) = (FrameOf(this.RectTransform.Width), this.RectTransform.Height);
            if (set is not { } known || known.Block.Text != Shaped || (known.Frame, known.Height) != (frame, height))
                set = known = (frame, height, SetIn(frame, height));
            return known.Block;
        }
    }

    private ShapedText Shaped => shaped ??= ShapedText.Of(Value, FontSize, Weight, IsRich);

    private float BlockTop => (this.RectTransform.Height - Block.Height) * Alignment.FromTopLeft.Y;

    public float MeasureWidth() => MathF.Ceiling(Shaped.Natural.Width);

    public float MeasureHeight(float width) => MathF.Ceiling(Shaped.In(FrameOf(width)).Height);

    /// <summary>The link under a screen point, if any.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var point = ScreenToBlock(screenPoint);
        if (point.Y < 0 || point.Y > Block.Height)
            return null;
        var line = Block.LineAt(point.Y);
        foreach (var placed in line.Glyphs)
            if (point.X - line.Left >= placed.X && point.X - line.Left < placed.Right)
                return placed.Glyph.Span.Style.Link is { } link ? Links[link] : null;
        return null;
    }

    internal Vector2 ScreenToBlock(Vector2 screenPoint)
    {
        var rect = this.RectTransform;
        var local = rect.ScreenToLocal(screenPoint);
        return new Vector2(local.X - rect.Rect.X, rect.Rect.Max.Y - local.Y - BlockTop);
    }

    internal override void Draw(Brush brush)
    {
        brush.Canvas.Scale(brush.Scale);
        brush.Canvas.Translate(0, BlockTop);
        Block.ArtworkOfFirst(MaxVisibleCharacters).Draw(brush, Color);
    }

    private TextBlock SetIn(TextFrame frame, float height)
    {
        var whole = Shaped.In(frame);
        var fitting = Math.Max(1, whole.Lines.Count(line => float.Lerp(line.Bottom, line.Top, LineOverhang) <= height));
        return fitting == whole.Lines.Count ? whole : new TextBlock(Shaped, frame with { MaxLines = fitting });
    }

    private TextFrame FrameOf(float width) => new(width, Wraps, Alignment.FromTopLeft.X, MaxLines);

    private void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            shaped = null;
        Remeasure(ref setting, value);
    }
}
