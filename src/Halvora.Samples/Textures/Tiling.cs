using SkiaSharp;

namespace Halvora.Samples.Textures;

/// <summary>A picture that repeats without a seam, and the metres that one repeat covers.</summary>
public sealed record Tiling(Texture Texture, Vector2 Metres)
{
    private const int JpegQuality = 86;

    /// <summary>A square picture from its colour at each (u, v), both from 0 to 1.</summary>
    public static Tiling Paint(int side, float metres, Func<float, float, Color> colourAt)
    {
        var pixels = new byte[side * side * 4];
        for (int y = 0, next = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var colour = colourAt((x + 0.5f) / side, (y + 0.5f) / side);
            pixels[next++] = Color.ToByte(colour.R);
            pixels[next++] = Color.ToByte(colour.G);
            pixels[next++] = Color.ToByte(colour.B);
            pixels[next++] = 255;
        }
        return new(Compressed(new Texture(side, side, pixels)), new(metres));
    }

    /// <summary>A square picture drawn on a canvas of 100 by 100; what crosses an edge comes in at the other.</summary>
    public static Tiling Draw(int side, float metres, Color ground, Action<Pen> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(new Pen(recorder.BeginRecording(new SKRect(-100, -100, 200, 200))));
        using var motif = recorder.EndRecording();
        var picture = Texture.Draw(
            side,
            side,
            canvas =>
            {
                canvas.Clear(Pen.ToSkia(ground));
                canvas.Scale(side / 100f);
                for (var i = 0; i < 9; i++)
                    canvas.DrawPicture(motif, (i % 3 - 1) * 100, (i / 3 - 1) * 100);
            }
        );
        return new(Compressed(picture), new(metres));
    }

    /// <summary>The picture held as a JPEG, which is how a bundle will then store it.</summary>
    public static Texture Compressed(Texture picture) => Texture.Decode(picture.EncodeJpeg(JpegQuality))!;

    /// <summary>A material that shows the picture at true scale on a surface mapped in metres.</summary>
    public Material ToMaterial(string name, float roughness = 0.8f, Color? tint = null) =>
        new()
        {
            Name = name,
            MainTexture = Texture,
            TextureScale = Vector2.One / Metres,
            Roughness = roughness,
            Color = tint ?? Color.White,
        };
}
