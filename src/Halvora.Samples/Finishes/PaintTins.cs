/*
 * Makes a product record for a paint: Publish sets the price by brand, and Picture draws a tin on
 * a ground of the paint's own colour. The product takes the paint's uid, which its catalogue entry
 * also carries.
 */
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;
using SkiaSharp;

namespace Halvora.Samples.Finishes;

/// <summary>Each paint as a product: the bag counts one tin for every surface that it covers.</summary>
internal static class PaintTins
{
    private const int PictureSide = 200;

    /// <summary>
    /// A brand not named in the switch costs 95. No discount is set, so the discounted price equals
    /// the full one.
    /// </summary>
    public static object Publish(Paint paint, SampleOutput output) =>
        new TradeProduct(
            paint.Uid,
            $"{paint.Brand} {paint.Name}, 5 L",
            Seller.Forge,
            paint.Brand switch
            {
                "Lumora" => 129,
                "Tintwell" => 109,
                _ => 95,
            },
            $"A washable, low-odour matt emulsion from the {paint.Series} card. One tin gives a wall two coats."
        ).Publish(output, "Paint", Picture(SKColor.Parse(paint.Hex)));

    private static byte[] Picture(SKColor colour) =>
        Texture
            .Draw(
                PictureSide,
                PictureSide,
                canvas =>
                {
                    using var pen = new SKPaint { IsAntialias = true };
                    canvas.Clear(colour);
                    Fill(new(62, 58, 138, 154), SKColor.Parse("#B9BBBD"));
                    Fill(new(57, 48, 143, 60), SKColor.Parse("#8E9093"));
                    Fill(new(62, 74, 138, 140), SKColors.White);
                    canvas.DrawCircle(100, 107, 22, Tinted(colour));

                    void Fill(SKRect box, SKColor tint) => canvas.DrawRoundRect(box, 3, 3, Tinted(tint));

                    // Recolours the one shared pen and returns it, so each result must be drawn
                    // with before the next call.
                    SKPaint Tinted(SKColor tint)
                    {
                        pen.Color = tint;
                        return pen;
                    }
                }
            )
            .EncodePng();
}
