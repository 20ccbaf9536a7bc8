/*
 * Blends the four pixels around a point, decoded to linear light first, and wraps both axes so
 * that a sample crosses the picture's edge without a seam.
 */
namespace Halvora.Samples.Textures;

/// <summary>Reads a tiling picture as linear light, between its pixels too.</summary>
public sealed class TextureSampler(Texture texture)
{
    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(level => Color.Decode(level / 255f))];

    private readonly byte[] bytes = texture.Pixels;

    public Vector4 At(Vector2 uv)
    {
        // Pixel centres lie at halves: 4 pixels wide, u = 0.5 gives 1.5, an even blend of pixels 1
        // and 2.
        var at = uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        // Rounding down keeps the blend fractions from 0 to 1 below zero too.
        var corner = Vector2.Round(at, MidpointRounding.ToNegativeInfinity);
        var (left, top) = (Noise.Wrap((int)corner.X, texture.Width), Noise.Wrap((int)corner.Y, texture.Height));
        var (right, bottom) = (left + 1 == texture.Width ? 0 : left + 1, top + 1 == texture.Height ? 0 : top + 1);
        var upper = Vector4.Lerp(Pixel(left, top), Pixel(right, top), at.X - corner.X);
        var lower = Vector4.Lerp(Pixel(left, bottom), Pixel(right, bottom), at.X - corner.X);
        return Vector4.Lerp(upper, lower, at.Y - corner.Y);
    }

    private Vector4 Pixel(int x, int y)
    {
        var i = (y * texture.Width + x) * 4;
        return new(Linear[bytes[i]], Linear[bytes[i + 1]], Linear[bytes[i + 2]], bytes[i + 3] / 255f);
    }
}
