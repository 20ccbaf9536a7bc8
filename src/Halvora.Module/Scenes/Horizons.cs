/*
 * Paints two panoramas in code, each once on first use, and keeps them as unlit materials. Paint
 * sets up a canvas measured in degrees, lays down sky and clouds, then lets DrawCity or
 * DrawGardens add the land. Nearer things are painted later, over farther ones, and distance is
 * shown by mixing colours towards Haze. One Random runs through all the drawing, so the order and
 * number of draws decide the picture.
 */
using SkiaSharp;

namespace Halvora.Module.Scenes;

/// <summary>Paints the panoramas that are seen from a home: a fair day over a city, or over gardens.</summary>
public static class Horizons
{
    // Drawing is in degrees: x once round, y down from the horizon.
    private const float Round = 360;
    private const int Width = 4096;
    private const int Height = 1280;

    private static readonly SKColor Haze = SKColor.Parse("#E9F0F5");
    /// <summary>
    /// The material is made at the first read and then shared by all readers, so a change to it
    /// shows wherever it is used.
    /// </summary>
    private static readonly Lazy<Material> CitySky = new(() => Paint("City", DrawCity));
    private static readonly Lazy<Material> GardenSky = new(() => Paint("Gardens", DrawGardens));

    public static Material City => CitySky.Value;

    public static Material Gardens => GardenSky.Value;

    private static Material Paint(string name, Action<SKCanvas, Random> drawLand)
    {
        var picture = Texture.Draw(
            Width,
            Height,
            canvas =>
            {
                // After these two calls, x runs from 0 to 360 and y from -90 at the top to 90 at
                // the bottom, with the horizon at pixel row 640. A degree is about 11.4 pixels
                // wide but 7.1 high.
                canvas.Scale(Width / Round, Height / 180f);
                canvas.Translate(0, 90);
                Band(canvas, -90, -30, SKColor.Parse("#79AEE3"), SKColor.Parse("#9CC6EE"));
                Band(canvas, -30, 1, SKColor.Parse("#9CC6EE"), Haze);
                // The fixed seed repeats the same picture on each run. The clouds draw from it
                // first, so changing how many numbers they take also moves the land.
                var random = new Random(7);
                DrawClouds(canvas, random);
                drawLand(canvas, random);
            }
        );
        return new Material
        {
            Name = name,
            Unlit = true,
            MainTexture = picture,
        };
    }

    private static void DrawClouds(SKCanvas canvas, Random random)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(22) };
        for (var cloud = 0; cloud < 34; cloud++)
        {
            // Clouds are not repeated across the seam, so their middles keep 18 degrees away from
            // it.
            var (x, y) = (Between(random, 18, Round - 18), Between(random, -30, -6));
            for (var i = 0; i < 9; i++)
            {
                // Higher clouds are larger: the factor is 1.6 at y = -30 and 0.8 at y = -6.
                var size = Between(random, 1.5f, 3.5f) * (0.6f - y / 30);
                var middle = new SKPoint(x + Between(random, -2, 2) * size, y - Between(random, 0, 0.5f) * size);
                // Five shrinking ovals, from share 1 to 0.4, lie over each other; their faint
                // white adds up, leaving the edge soft.
                for (var share = 1f; share > 0.3f; share -= 0.15f)
                    canvas.DrawOval(middle, new SKSize(size * 1.4f * share, size * 0.5f * share), paint);
            }
        }
    }

    private static void DrawCity(SKCanvas canvas, Random random)
    {
        // The three ground bands overlap slightly to leave no gap, and each starts with the colour
        // and haze that the one before ends with.
        Band(canvas, 0, 12.5f, Hazy("#7FA276", 0.78f), Hazy("#668D60", 0.3f));
        Band(canvas, 12, 45, Hazy("#668D60", 0.3f), Hazy("#668D60", 0.06f));
        Band(canvas, 44, 90, Hazy("#668D60", 0.06f), Hazy("#668D60", 0));
        Crowns(canvas, random, Hazy("#7E9DB5", 0.68f), count: 45, foot: 0.6f, size: 2.6f, stretch: 6);
        foreach (
            var (foot, haze, count, size) in ((float, float, int, float)[])
                [(1.5f, 0.66f, 170, 1), (4, 0.48f, 90, 1.7f), (9, 0.26f, 34, 3)]
        )
        {
            for (var i = 0; i < count; i++)
                Tower(canvas, random, foot, haze, size);
            Crowns(canvas, random, Hazy("#6F9668", haze + 0.08f), (int)(1500 / size), foot + size * 0.4f, size * 0.5f);
        }
        // Treetops fill the ground towards the viewer: from foot 12 to about 44, haze falls from
        // 0.3 to 0.08 and the count from 750 to about 205, while size grows with foot.
        for (var foot = 12f; foot < 45; foot *= 1.09f)
            Crowns(canvas, random, Hazy("#6F9668", 3.6f / foot), (int)(9000 / foot), foot, foot / 22);
    }

    private static void DrawGardens(SKCanvas canvas, Random random)
    {
        Crowns(canvas, random, Hazy("#7E9DB5", 0.62f), count: 40, foot: 0, size: 5, stretch: 6);
        Crowns(canvas, random, Hazy("#6F9668", 0.5f), count: 700, foot: 0, size: 2);
        // The ground starts just below the horizon and covers the lower halves of the hills and
        // woods painted before it.
        Band(canvas, 0.5f, 25, Hazy("#9DBB74", 0.35f), Hazy("#8FB165", 0.05f));
        Band(canvas, 25, 90, Hazy("#8FB165", 0.05f), Hazy("#86A95D", 0));
        for (var tree = 0; tree < 46; tree++)
            Tree(canvas, random, Between(random, 6, Round - 6), Between(random, 3, 6.5f));
        for (var foot = 2.2f; foot < 4.6f; foot += 0.7f)
            Crowns(canvas, random, Hazy("#5C8650", 0.12f), count: 1300, foot, size: 0.7f);
    }

    private static void Tower(SKCanvas canvas, Random random, float foot, float haze, float size)
    {
        // A tower is at most 2 * size wide, so this limit on x keeps it from crossing the seam.
        var (x, width, top) = (
            Between(random, 0, Round - 2 * size),
            Between(random, 1, 2) * size,
            foot - Between(random, 1.6f, 5.5f) * size
        );
        var wall = ((string[])["#F1EDE6", "#D9D5CE", "#A9BCCB", "#E4D9C8"])[random.Next(4)];
        using var paint = new SKPaint { IsAntialias = true, Color = Hazy(wall, haze * 0.7f) };
        canvas.DrawRect(x, top, width, foot - top, paint);
        paint.Color = Hazy("#6E8599", haze).WithAlpha(150);
        canvas.DrawRect(x + width * 0.72f, top, width * 0.28f, foot - top, paint);
        for (var y = top + 0.2f * size; y < foot - 0.1f * size; y += 0.22f * size)
            canvas.DrawRect(x + width * 0.07f, y, width * 0.86f, 0.1f * size, paint);
    }

    private static void Tree(SKCanvas canvas, Random random, float x, float size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Hazy("#6B5B4A", 0.2f) };
        canvas.DrawRect(x - size * 0.05f, 2 - size, size * 0.1f, size, paint);
        var leaves = Hazy(random.Next(2) == 0 ? "#5F8C52" : "#7A9F58", 0.2f);
        for (var i = 0; i < 260; i++)
        {
            // The square root spreads the leaves evenly over the crown's area; without it they
            // would crowd in the middle.
            var (reach, angle) = (MathF.Sqrt(random.NextSingle()) * size, Between(random, 0, MathF.Tau));
            var (dx, dy) = (reach * MathF.Cos(angle) * 0.85f, reach * MathF.Sin(angle) * 0.75f);
            // dy is negative above the crown's middle, so upper leaves come out lighter and lower
            // ones darker.
            paint.Color = Lighter(leaves, Between(random, -0.08f, 0.08f) - 0.16f * dy / size);
            canvas.DrawCircle(x + dx, 2 - size * 1.4f + dy, size * Between(random, 0.06f, 0.15f), paint);
        }
    }

    /// <summary>A belt of rounded tops right round the horizon: woods or, stretched, far hills.</summary>
    private static void Crowns(
        SKCanvas canvas,
        Random random,
        SKColor colour,
        int count,
        float foot,
        float size,
        float stretch = 1.3f
    )
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var radius = size * Between(random, 0.4f, 1);
            paint.Color = Lighter(colour, Between(random, -0.07f, 0.07f) / stretch);
            // Adding the half-width keeps the left edge at 0 or more, so only the right edge can
            // cross the seam. With a half-width of 8 and a middle at 358, the oval is drawn again
            // at -2.
            var (x, y) = (
                Between(random, 0, Round) + radius * stretch,
                foot + Between(random, -0.4f, 0.4f) * size / stretch
            );
            canvas.DrawOval(x, y, radius * stretch, radius, paint);
            // What crosses the seam comes in again at the other end.
            if (x + radius * stretch > Round)
                canvas.DrawOval(x - Round, y, radius * stretch, radius, paint);
        }
    }

    // In plain strips, which are painted many times faster than a gradient.
    private static void Band(SKCanvas canvas, float top, float bottom, SKColor from, SKColor to)
    {
        const float strip = 0.25f;
        using var paint = new SKPaint();
        for (var y = top; y < bottom; y += strip)
        {
            // The share starts at 0 and stays below 1, so the last strip only comes close to the
            // end colour.
            paint.Color = Mix(from, to, (y - top) / (bottom - top));
            canvas.DrawRect(0, y, Round, strip, paint);
        }
    }

    /// <summary>
    /// A haze of 0 keeps the colour and 1 gives plain Haze.
    /// </summary>
    private static SKColor Hazy(string colour, float haze) => Mix(SKColor.Parse(colour), Haze, haze);

    private static SKColor Mix(SKColor a, SKColor b, float share) =>
        new(
            (byte)float.Lerp(a.Red, b.Red, share),
            (byte)float.Lerp(a.Green, b.Green, share),
            (byte)float.Lerp(a.Blue, b.Blue, share)
        );

    private static SKColor Lighter(SKColor colour, float by)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        // The change is relative, on a lightness scale of 0 to 100: 50 with 0.08 becomes 54. The
        // result is opaque, whatever the alpha of the colour passed in.
        return SKColor.FromHsl(hue, saturation, MathF.Min(100, lightness * (1 + by)));
    }

    private static float Between(Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());
}
