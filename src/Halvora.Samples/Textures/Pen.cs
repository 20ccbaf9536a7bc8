using SkiaSharp;

namespace Halvora.Samples.Textures;

/// <summary>Draws flat motifs on a canvas whose y runs down. Paths are written as in SVG.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>A picture of so many pixels, drawn as if it were 100 by 100.</summary>
    public static Texture Picture(int width, int height, string ground, Action<Pen> draw) =>
        Texture.Draw(
            width,
            height,
            canvas =>
            {
                canvas.Clear(ToSkia(Color.Hex(ground)));
                canvas.Scale(width / 100f, height / 100f);
                draw(new Pen(canvas));
            }
        );

    public static SKColor ToSkia(Color colour) =>
        new(Color.ToByte(colour.R), Color.ToByte(colour.G), Color.ToByte(colour.B), Color.ToByte(colour.A));

    /// <summary>Fills the path, or with a width draws its line.</summary>
    public void Path(string colour, FormattableString path, float width = 0)
    {
        using var shape = SKPath.ParseSvgPathData(FormattableString.Invariant(path));
        With(colour, width, paint => canvas.DrawPath(shape, paint));
    }

    public void Circle(string colour, float x, float y, float radius, float width = 0) =>
        With(colour, width, paint => canvas.DrawCircle(x, y, radius, paint));

    public void Rectangle(string colour, float x, float y, float across, float down, float width = 0) =>
        With(colour, width, paint => canvas.DrawRect(x, y, across, down, paint));

    public void Line(string colour, float x0, float y0, float x1, float y1, float width) =>
        With(colour, width, paint => canvas.DrawLine(x0, y0, x1, y1, paint));

    /// <summary>Draws with the origin moved to a point, turned clockwise by degrees and scaled.</summary>
    public void At(float x, float y, float turn, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once for each cell of a grid over 100 by 100, with the origin at the cell's corner.</summary>
    public void Grid(int columns, int rows, Action<int, int> draw)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            At(100f * column / columns, 100f * row / rows, 0, 1, () => draw(column, row));
    }

    private static void With(string colour, float width, Action<SKPaint> draw)
    {
        using var paint = new SKPaint
        {
            Color = ToSkia(Color.Hex(colour)),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
    }
}
