using Halvora.Module.Tools.Showroom;

namespace Halvora.Module.Tests.Tools;

public sealed class ShowroomToolTests
{
    [Theory]
    [InlineData(5.0f, new float[] { 0 }, new float[] { 2.8f }, 0)]
    [InlineData(1.0f, new float[] { 0, 3.2f }, new float[] { 2.8f, 6.0f }, 0)]
    [InlineData(3.0f, new float[] { 0, 3.2f }, new float[] { 2.8f, 6.0f }, 1)]
    [InlineData(2.9f, new float[] { 0, 3.0f }, new float[] { 2.8f, 6.0f }, 1)]
    [InlineData(4.0f, new float[] { 0, 3.2f, 6.4f }, new float[] { 2.8f, 6.0f, 9.2f }, 1)]
    [InlineData(7.0f, new float[] { 0, 3.2f, 6.4f }, new float[] { 2.8f, 6.0f, 9.2f }, 2)]
    public void A_piece_stands_on_the_floor_below_the_middle_of_the_next_gap(
        float y,
        float[] floor,
        float[] ceiling,
        int chosen
    ) => Assert.Equal(chosen, Util_VRShowroomTools.FloorOf(y, floor, ceiling));

    [Fact]
    public void A_piece_between_the_middle_and_the_top_floors_lower_ceiling_stands_nowhere() =>
        Assert.Null(Util_VRShowroomTools.FloorOf(2.7f, [0, 2.0f], [3.0f, 6.0f]));

    [Theory]
    [InlineData("null", true)]
    [InlineData("[]", true)]
    [InlineData("{}", true)]
    [InlineData("\"\"", true)]
    [InlineData("\"abc\"", false)]
    [InlineData("[1]", false)]
    [InlineData("0", false)]
    public void Empty_tokens_count_as_none(string json, bool isEmpty) =>
        Assert.Equal(isEmpty, Util_VRShowroomTools.IsNullOrEmpty(JToken.Parse(json)));
}
