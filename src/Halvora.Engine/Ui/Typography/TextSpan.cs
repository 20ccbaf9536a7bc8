namespace Halvora.Engine.Ui.Typography;

/// <summary>How a stretch of text looks. A null colour is the text's own; <c>Link</c> counts links from 0.</summary>
internal sealed record SpanStyle(float Size, FontWeight Weight)
{
    public Color? Color { get; init; }

    public bool IsItalic { get; init; }

    public bool IsUnderlined { get; init; }

    public bool IsStruck { get; init; }

    public Length Indent { get; init; }

    public int? Link { get; init; }
}

/// <summary>A distance in a line: canvas units plus a share of the line's width.</summary>
internal readonly record struct Length(float Units, float Share = 0)
{
    public float In(float width) => Units + (float.IsFinite(width) ? Share * width : 0);
}

/// <summary>A piece of parsed text: words, an icon, a gap, or a jump to a place in the line.</summary>
internal sealed record TextSpan(SpanStyle Style, string Words = "")
{
    public Sprite? Icon { get; init; }

    public float? Gap { get; init; }

    public Length? Jump { get; init; }
}

/// <summary>A stretch of text between link tags.</summary>
public sealed record TextLink(string Id, string Words);
