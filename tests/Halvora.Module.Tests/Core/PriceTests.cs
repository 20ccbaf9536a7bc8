/*
 * Pins Style.PriceFormat: amounts get RM, thousands commas and two decimals, null or empty gives
 * empty text, and a range gains RM at its front, its second amount already carrying one.
 */
namespace Halvora.Module.Tests.Core;

public sealed class PriceTests
{
    [Theory]
    [InlineData("3299.00", "RM3,299.00")]
    [InlineData("3,299.00", "RM3,299.00")]
    [InlineData("RM259", "RM259.00")]
    [InlineData(" 0.5 ", "RM0.50")]
    [InlineData("1234567.891", "RM1,234,567.89")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("4,590.00 - RM4,890.00", "RM4,590.00 - RM4,890.00")]
    public void A_price_from_the_backend_is_drawn_one_way(string? wire, string drawn) =>
        Assert.Equal(drawn, Style.PriceFormat(wire));
}
