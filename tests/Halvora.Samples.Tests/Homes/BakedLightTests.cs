/*
 * Bakes one lamp in a closed grey room split by a partition, then reads the floor's light map on
 * both sides to see that no light leaks under the wall.
 */
using Halvora.Samples.Geometry;
using Halvora.Samples.Light;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Tests.Homes;

public sealed class BakedLightTests
{
    [Fact]
    public void Light_stays_on_its_side_of_a_partition_that_stands_on_a_shared_floor()
    {
        // Only the floor has a chart; the shell and the partition pass null, so they shape the
        // light without a place in the map.
        var chart = new LightChart(new(0, 0, 2), Vector3.Right * 5, Vector3.Back * 2, texel: 0.05f);
        var grey = new Vector3(0.3f);
        BakeSurface[] surfaces =
        [
            new(Solids.Flat([new(0, 0), new(5, 0), new(5, 2), new(0, 2)]), grey, chart),
            new(Boxes.Between(new(0, -0.1f, 0), new(5, 2, 2)).Flipped(), grey, null),
            new(Boxes.Between(new(3.51f, -0.2f, -0.1f), new(3.63f, 2.1f, 2.1f), cell: 0.1f), grey, null),
        ];
        var lamp = new AreaLight(new(2.5f, 1.9f, 0.8f), Vector3.Right * 0.4f, Vector3.Forward * 0.4f, new Vector3(60));

        var light = new BakedLight(surfaces, new LightRig([], [lamp], Vector3.Up), BakeCache.Shared, default);

        // The partition fills x from 3.51 to 3.63, so 3.5 lies just on the lamp's side and 3.63 at
        // the foot of the dark side.
        Assert.InRange(LevelAt(3.5f), 0.5f, 1.3f);
        Assert.All([3.63f, 3.65f, 3.7f, 4.5f], x => Assert.InRange(LevelAt(x), 0, 0.05f));

        float LevelAt(float x)
        {
            var texel = light.MapCoordinates(chart, new(x, 0, 1)) * new Vector2(light.Map.Width, light.Map.Height);
            return light.Map.GetPixel((int)texel.X, (int)texel.Y).ToLinear().Y * MeshRenderer.LightMapRange;
        }
    }
}
