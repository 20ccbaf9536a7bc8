/*
 * Checks that two boxes count as overlapping only when they share more than a given margin on all
 * three axes, whichever box is asked.
 */
namespace Halvora.Engine.Tests;

public sealed class BoundsTests
{
    [Theory]
    [InlineData(1.0f, 0, 0, false)] // side by side, touching
    [InlineData(0.995f, 0, 0, false)] // meeting by less than the margin
    [InlineData(0.98f, 0, 0, true)]
    [InlineData(0.98f, 1.0f, 0, false)] // deep in x, touching in y
    [InlineData(0.2f, 0.1f, -0.3f, true)]
    public void Boxes_overlap_only_beyond_the_margin_on_every_axis(float x, float y, float z, bool overlaps)
    {
        // Unit boxes shifted by x share 1 - |x|: 0.995 leaves 0.005, under the 0.01 margin, while
        // 0.98 leaves 0.02.
        var box = new Bounds(Vector3.Zero, Vector3.One);
        var other = new Bounds(new(x, y, z), Vector3.One);

        Assert.Equal(overlaps, box.Overlaps(other, 0.01f));
        Assert.Equal(overlaps, other.Overlaps(box, 0.01f));
    }

    [Fact]
    public void A_small_box_inside_a_large_one_overlaps_it()
    {
        var room = new Bounds(Vector3.Zero, new(4, 3, 4));
        var cup = new Bounds(new(0.5f, 0, 0.5f), new(0.1f, 0.1f, 0.1f));

        Assert.True(room.Overlaps(cup, 0.01f));
        // The cup is 0.1 wide, so even full containment cannot exceed a margin of 0.2.
        Assert.False(room.Overlaps(cup, 0.2f));
    }
}
