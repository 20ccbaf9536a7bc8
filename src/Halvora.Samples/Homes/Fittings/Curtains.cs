/*
 * Models one pair of curtains with its pole, to the width of a slot, hanging in front of a wall at
 * z = 0 with the room towards -z. Pair sizes and places the two drapes, and Drape bends a flat
 * sheet into pleats. The cloth carries a placeholder material that FittingsStep finds by name and
 * replaces with a real cloth for its pictures.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Textures;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>Floor-length curtains, drawn back on a pole.</summary>
internal static class Curtains
{
    /// <summary>How far the pole reaches past the window on each side.</summary>
    public const float Overhang = 0.3f;

    private const float PoleHeight = 2.48f;
    private const float PoleOut = -0.1f;
    private const float FoldWidth = 0.095f;

    public static FittingOption Pair(float width)
    {
        var half = width / 2;
        // Grows with the width up to 0.62, which it reaches at 4 wide; a width of 1.7 gives 0.436.
        var drape = MathF.Min(0.62f, 0.3f + width * 0.08f);
        // Bracket and finial are modelled on the right only and mirrored to the left below.
        var bracket = Solids.Rod(
            new(half - 0.02f, PoleHeight, 0),
            new(half - 0.02f, PoleHeight, PoleOut),
            0.008f,
            sides: 6
        );
        var pole = Solids.Rod(new(-half, PoleHeight, PoleOut), new(half, PoleHeight, PoleOut), 0.011f);
        var finial = Solids.Sphere(0.022f, 8).At(half + 0.01f, PoleHeight, PoleOut);
        return new FittingOption(
            "Curtain",
            [
                new(
                    Palette.CurtainCloth,
                    Drape(drape, 1).At(0.03f - half, 0, 0) + Drape(drape, 2).At(0.03f - half, 0, 0).Scaled(-1, 1, 1)
                ),
                new(Palette.CurtainPole, pole + (bracket + finial).PairedInX()),
            ]
        );
    }

    /// <summary>Even pleats at the pole that wander and deepen towards the hem.</summary>
    private static Shape Drape(float width, int seed)
    {
        // Whole pleats only: 0.436 / 0.095 is about 4.6, so five, each sampled by six columns of
        // the sheet.
        var folds = (int)MathF.Round(width / FoldWidth);
        var cloth = Solids.Sheet(
            folds * 6,
            4,
            (s, t) =>
            {
                // Zero at the pole (t = 1) and one at the hem, so the pleats are regular above,
                // while below they wander, spread by 5% and deepen from 0.03 to 0.046.
                var slack = 1 - t;
                var wander = Noise.Smooth(s, t * 0.2f, 4, 3, seed) * slack;
                var depth = MathF.Sin(s * folds * MathF.Tau) * (0.03f + 0.016f * slack) + wander * 0.012f;
                return new(
                    s * width * (1 + 0.05f * slack) + wander * 0.022f,
                    float.Lerp(0.02f, PoleHeight + 0.04f, t),
                    PoleOut + depth
                );
            }
        );
        // Two layers, 3 mm apart and facing opposite ways, let the cloth be seen from the window
        // as well as from the room.
        return cloth.Flipped() + cloth.At(0, 0, 0.003f);
    }
}
