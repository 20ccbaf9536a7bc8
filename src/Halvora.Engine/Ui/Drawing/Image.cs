using SkiaSharp;

namespace Halvora.Engine.Ui.Drawing;

/// <summary>A rounded box in a colour, or a picture or icon tinted by that colour.</summary>
public class Image : Graphic
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 10_000;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set => Repaint(ref field, value);
    }

    public ImageFit Fit
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Lies behind the sprite, and stands in for a missing one, so that an empty slot is not a white box.</summary>
    public Color? Backdrop
    {
        get;
        set => Repaint(ref field, value);
    }

    public float Radius
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Without a colour of its own the border takes the image's, and the inside is left empty.</summary>
    public Color? BorderColor
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>How far the soft shadow spreads; 0 for none.</summary>
    public float Shadow
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The room is blurred behind it, which shows where the colour is translucent.</summary>
    public bool IsFrosted
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The colour at the bottom edge, for a box that shades from top to bottom.</summary>
    public Color? BottomColor
    {
        get;
        set => Repaint(ref field, value);
    }

    public FillMethod FillMethod
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1, in the manner of <see cref="FillMethod"/>.</summary>
    public float FillAmount
    {
        get;
        set => Repaint(ref field, Scalars.Clamp01(value));
    } = 1;

    /// <summary>Laid over the box by a control that is pointed at or pressed.</summary>
    [field: Transient]
    internal Color Wash
    {
        get;
        set => Repaint(ref field, value);
    }

    internal Texture? Picture => Sprite.OrNone()?.Texture.OrNone();

    internal override (int Own, int Content) Version => (base.Version.Own, Picture?.Version ?? -1);

    internal override float Overhang => Shadow * Brush.ShadowReach;

    internal override bool IsBlank =>
        FillAmount <= 0 || (base.IsBlank && Wash.A <= 0 && BorderWidth <= 0 && BottomColor is null && !IsFrosted);

    internal override void Draw(Brush brush)
    {
        var box = ShownPart(brush);
        var radius = MathF.Min(Radius * brush.Scale, MathF.Min(brush.Box.Width, brush.Box.Height) / 2);
        if (Shadow > 0)
            brush.Shadow(box, radius, Shadow * brush.Scale, Color.A);
        if (Backdrop is { } backdrop)
            brush.Fill(box, radius, backdrop.WithAlpha(backdrop.A * Color.A));

        if (Sprite.OrNone()?.Outline is { } outline)
            brush.Icon(outline, brush.Box, Color);
        else if (Picture is { } picture)
            brush.Picture(picture, Fit, radius, Color);
        else if (Backdrop is null && (BorderWidth <= 0 || BorderColor is not null))
            brush.Fill(box, radius, Color, BottomColor);

        brush.Fill(box, radius, Wash);
        if (BorderWidth > 0)
            brush.Outline(box, radius, MathF.Max(1, BorderWidth * brush.Scale), BorderColor ?? Color);
    }

    /// <summary>Clips to the filled part, and returns the box to draw so that a bar keeps its round end.</summary>
    private SKRect ShownPart(Brush brush)
    {
        var box = brush.Box;
        if (FillAmount >= 1)
            return box;
        if (FillMethod == FillMethod.Radial)
        {
            brush.ClipToSector(FillAmount);
            return box;
        }
        if (FillMethod == FillMethod.Horizontal)
            box.Right *= FillAmount;
        else
            box.Top = box.Bottom * (1 - FillAmount);
        brush.Canvas.ClipRect(box);
        return box;
    }
}

/// <summary>How a picture goes into a rectangle of another shape. Icons always keep their shape.</summary>
public enum ImageFit
{
    Stretch,
    Contain,
    Cover,

    /// <summary>Repeated, one pixel to a canvas unit.</summary>
    Tile,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
