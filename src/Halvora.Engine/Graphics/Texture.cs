using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvora.Engine.Graphics;

/// <summary>A picture: rows from the top, four bytes a pixel (sRGB red, green, blue and straight alpha).</summary>
public class Texture : Asset
{
    private const int MaxSide = 8192;

    private byte[]? pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException("The pixels do not fill the picture.", nameof(pixels));
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public byte[] Pixels => pixels ??= DecodePixels();

    /// <summary>The PNG or JPEG file that the picture came from, until it is changed. A bundle stores it as it is.</summary>
    public byte[]? Encoded { get; private set; }

    /// <summary>Whether the picture tiles, or stretches its edge.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Goes up with every change, so that copies know when they are out of date.</summary>
    public int Version { get; private set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A PNG or JPEG as a texture, or null when it is neither. The pixels are decoded when first read.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info
            ? new Texture(info.Width, info.Height) { Encoded = file }
            : null;
    }

    /// <summary>A picture made by drawing on a transparent canvas.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        draw(surface.Canvas);
        var texture = new Texture(width, height);
        texture.WithPixels(target => surface.ReadPixels(target.Info, target.GetPixels(), target.RowBytes, 0, 0));
        return texture;
    }

    public void MarkChanged()
    {
        _ = Pixels;
        Encoded = null;
        Version++;
    }

    /// <summary>Lets go of decoded pixels that have been copied elsewhere; they are decoded again if read.</summary>
    public void DropDecodedPixels()
    {
        if (Encoded is not null)
            pixels = null;
    }

    /// <summary>The pixel <paramref name="y"/> rows from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout, Pixels);

    private byte[] Encode(SKEncodedImageFormat format, int quality) =>
        WithPixels(source =>
        {
            using var data = source.Encode(format, quality)!;
            return data.ToArray();
        });

    private byte[] DecodePixels()
    {
        var decoded = new byte[Width * Height * 4];
        if (Encoded is null)
            return decoded;
        using var data = SKData.CreateCopy(Encoded);
        using var codec = SKCodec.Create(data);
        codec.GetPixels(Layout, decoded);
        return decoded;
    }

    private T WithPixels<T>(Func<SKPixmap, T> use)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(Layout, pin.AddrOfPinnedObject());
            return use(pixmap);
        }
        finally
        {
            pin.Free();
        }
    }
}

/// <summary>A picture that a camera draws into. Its pixels and version follow, whenever the view has changed.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
