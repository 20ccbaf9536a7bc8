/*
 * Checks the mesh that a line renderer builds towards a given eye point, and the curve that sets
 * its width. No frame is stepped, since Band and Evaluate return their results directly.
 */
namespace Halvora.Engine.Tests;

public sealed class LineRendererTests : EngineTest
{
    [Fact]
    public void A_line_is_a_band_facing_the_eye_whose_width_and_colour_run_from_start_to_end()
    {
        var line = SceneObject.Create("Line").Add<LineRenderer>();
        line.SetPosition(0, new Vector3(0, 0, 0));
        line.SetPosition(1, new Vector3(4, 0, 0));
        line.WidthCurve = Curve.Linear(0.4f, 0.1f);
        (line.StartColor, line.EndColor) = (new Color(0, 0, 1), new Color(1, 0, 0));

        var band = line.Band(eye: new Vector3(2, 0, -10))!;

        // Vertices come in pairs across the line, so the first two and last two are its ends.
        var (first, last) = (band.Positions[..2], band.Positions[^2..]);
        Assert.Equal(0.4f, Vector3.Distance(first[0], first[1]), 4);
        Assert.Equal(0.1f, Vector3.Distance(last[0], last[1]), 4);
        // Across the band is up and down, square to both the line and the eye.
        Assert.All(band.Positions, position => Assert.Equal(0, position.Z, 4));
        Assert.Equal(new Vector4(0, 0, 1, 1), band.Colors![0]);
        Assert.Equal(new Vector4(1, 0, 0, 1), band.Colors[^1]);
        // A strip of n vertices has n - 2 triangles: 4 vertices make 6 indices.
        Assert.Equal((band.Positions.Length - 2) * 3, band.SubMeshes[0].Length);
    }

    [Fact]
    public void A_curve_is_straight_between_its_keys_and_level_beyond_them()
    {
        var curve = new Curve { Keys = [new(0.2f, 1), new(0.6f, 3)] };

        // 0.4 is halfway between the keys, so it gives 2. Rounding takes up float error.
        Assert.Equal([1, 1, 2, 3, 3], new[] { 0f, 0.2f, 0.4f, 0.6f, 1 }.Select(at => MathF.Round(curve.Evaluate(at))));
    }
}
