/*
 * Holds a colour as four sRGB floats and converts it to and from bytes, hexadecimal text and
 * linear light. Text is parsed into bytes and then scaled to floats, while output goes back
 * through the clamping byte conversion. The constructor and the multiplication do not clamp, so
 * channels can leave 0 to 1 until they are turned into bytes.
 */
using System.Globalization;

namespace Halvora.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>For colours written in code; see <see cref="TryParse"/>.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#" and 3, 4, 6 or 8 hexadecimal digits (red, green, blue, then alpha).</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves the caller with white, not the struct's default of transparent
        // black.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        // Doubling each digit turns "F80" into "FF8800", so the short forms share the path below.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Padding six digits with "FF" makes the colour opaque; eight digits already carry their
        // alpha.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // Mixes the encoded sRGB values, not linear light, and holds t within 0 to 1.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalars.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is never gamma-encoded, so it passes through unchanged.
    /// </summary>
    public static Color FromLinear(Vector4 light) => new(Encode(light.X), Encode(light.Y), Encode(light.Z), light.W);

    /// <summary>From linear light to sRGB.</summary>
    public static float Encode(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

    /// <summary>From sRGB to linear light.</summary>
    public static float Decode(float encoded) =>
        encoded <= 0.04045f ? encoded / 12.92f : MathF.Pow((encoded + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Scalars.Clamp01(channel) * 255 + 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>"#RRGGBB", with "AA" added unless opaque.</summary>
    public override string ToString() =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (ToByte(A) == 255 ? "" : $"{ToByte(A):X2}");
}
