/*
 * Checks small pieces of the show unit that need no running scene: marker scaling, texts and sums
 * for display, paint attributes and the download queue. The queue test is the one that depends on
 * the order of calls.
 */
namespace Halvora.Module.Tests.FixedPosition;

public sealed class ShowUnitPartsTests
{
    [Theory]
    [InlineData(1.0f, 120, 20)]
    [InlineData(1.5f, 120, 20)]
    [InlineData(3.0f, 104, 10)]
    [InlineData(4.5f, 88, 0)]
    [InlineData(6.0f, 88, 0)]
    public void A_marker_grows_as_the_walker_comes_near(float distance, float size, float offset)
    {
        // Size and offset run in a straight line between the two distances and are held at the
        // ends. At 3.0, halfway from 1.5 to 4.5, the size is 88 + 32 / 2 = 104 and the offset 10.
        var scaled = UI_FPEZoneButton.Scale(distance, new(1.5f, 4.5f), new(88, 120), new(0, 20));
        Assert.Equal((size, offset), (MathF.Round(scaled.Size, 3), MathF.Round(scaled.Offset, 3)));
    }

    [Theory]
    [InlineData(0, "x0")]
    [InlineData(99, "x99")]
    [InlineData(100, "x99+")]
    [InlineData(250, "x99+")]
    public void Quantities_from_a_hundred_are_capped(int count, string shown) =>
        Assert.Equal(shown, UI_FPEItemInfo.Quantity(count));

    [Theory]
    [InlineData("1,000.00", "850.00", 150)]
    [InlineData("850.00", "850.00", 0)]
    [InlineData("12.5", "", 0)]
    [InlineData(null, "1.00", 0)]
    [InlineData("N/A", "1.00", 0)]
    public void A_rooms_saving_reads_its_totals_as_money_or_counts_none(string? before, string after, int saving) =>
        Assert.Equal(
            saving,
            UI_ShoppingBagFPE.SavingOf(
                new sellableProductClassBeSpoke { totalOriginalPrice = before, totalDiscountedPrice = after }
            )
        );

    [Fact]
    public void The_merchants_number_loses_its_dashes_only() =>
        Assert.Equal("+603 00000142", UI_ShoppingBagFPE.PlainNumber("+603 0000-0142"));

    [Fact]
    public void A_later_paint_attribute_of_a_kind_wins()
    {
        var read = FP_PaintingInfo.AttributesOf(
            JArray.Parse("""[{"colorCode":"FF0000"},{"series":"S"},{"colorCode":"NONE"},{"other":1}]""")
        );
        // The first colour gives way to the later NONE, and unknown attributes are passed over.
        Assert.Equal(("NONE", "S"), (read.colorCode, read.series));
        Assert.Equal("", FP_PaintingInfo.AttributesOf(null).colorCode);
    }

    [Fact]
    public void The_download_queue_takes_each_whole_file_once_until_it_is_cleared()
    {
        var queue = new FPE_AssetDownloader();
        queue.inputEnqueue("sofa", "link", "crc", "hash");
        queue.inputEnqueue("sofa", "other link", "crc", "hash");
        queue.inputEnqueue("lamp", "link", "", "hash");
        queue.inputEnqueue("", "link", "crc", "hash");
        queue.startDownload();
        // The second sofa repeats a name, the lamp has no checksum and the last entry has no name,
        // so one file is left.
        Assert.Equal((1, 1), (queue.DownloadingQueue.Count, queue.totalReq));

        // Clearing also forgets the names already taken, which lets the sofa in again with another
        // link.
        queue.initDownload();
        queue.inputEnqueue("sofa", "other link", "crc", "hash");
        Assert.Equal("other link", queue.DownloadingQueue.Single().fileURL);
    }
}
