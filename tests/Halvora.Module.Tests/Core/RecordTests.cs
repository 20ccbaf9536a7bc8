/*
 * Checks how records are read from backend JSON and written back, and how DataContainer copes with
 * replies it cannot use. The first two tests convert records directly; the cache test starts the
 * module and goes through the scripted server.
 */
using System.Globalization;

namespace Halvora.Module.Tests.Core;

public sealed class RecordTests : ModuleTest
{
    [Fact]
    public void A_sparse_product_keeps_its_defaults_and_its_texts_in_any_culture()
    {
        // German writes 1234.5 as 1234,5, so a conversion that followed the current culture would
        // change the texts below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var reply = new Reply(
            """{"status":true,"data":{"title":"2024-01-02T03:04:05+08:00","retail_price":1234.5,"minPrice":"1.5","maxPrice":null,"variants":null,"thumbnail":[],"crc":"1","iOSCRC":"2","new":1}}"""
        );

        Assert.True(reply.ReadOrToast(out ProductDetails? details));
        // Selects the iOSCRC value "2" over the crc value "1" when GetProduct builds the product.
        URLManager.isAndroid = false;
        var product = details.GetProduct();
        Assert.Equal(
            ("2024-01-02T03:04:05+08:00", "1234.5", "", "2"),
            (product.title, product.retail_price, product.thumbnail, product.crc)
        );
        Assert.Equal((1.5f, 0), (details.minPrice, details.variants.Count));
        Assert.Equal("RM1,234.50 RM0.50", $"{Style.PriceFormat(1234.5)} {Style.PriceFormat(0.5)}");
    }

    [Fact]
    public void Renamed_keys_and_absent_texts_are_written_as_the_backend_expects()
    {
        Assert.Equal("""{"products":["a"]}""", Json.Write(new filesneed { fileneed = ["a"] }));
        Assert.Contains(
            "\"addedBy\":null,\"parent\":-1,\"self\":2,",
            Json.Write(new FloorplanFurniture { sceneDataIndex_Parent = -1, sceneDataIndex_Me = 2 })
        );
        // The object read for theObj is not carried over; it is written back as null.
        Assert.EndsWith("\"theObj\":null}", Json.Write(Json.Read<GenericFP_Furniture>("""{"theObj":{"a":1}}""")));
        Assert.Equal([1, 2], JsonHelper.FromJson<int>(JsonHelper.ToJson([1, 2])));
    }

    [Fact]
    public void The_cache_keeps_its_lists_through_a_useless_reply_and_reads_its_data_files()
    {
        // Scripted before the start, because the module loads the favourites while starting. The
        // null products entry must not stop the sofa in the next one from being read.
        Server.Answer(
            "/app/addlist/favourite",
            200,
            """{"status":true,"data":[{"products":null},{"products":[{"uniId":"sofa"}]}]}"""
        );
        StartModule();
        var cache = DataContainer.Instance;
        // The status is true but data is a text, not a list. The reload must leave the sofa from
        // the first reply in place.
        Server.Answer("/app/addlist/favourite", 200, """{"status":true,"data":"none"}""");
        cache.GetFavoriteList();
        Settle();
        cache.SetupFormData();

        Assert.Equal((true, true, false), (cache.FavListRdy, cache.CheckFavExist("sofa"), cache.CheckFavExist("bed")));
        Assert.False(cache.CategoryRdy_VR);
        Assert.Equal(("Johor", "Terengganu"), (cache.AllStates[0].state, cache.AllStates[^1].state));
        Assert.Contains(cache.allbanks[0], DataContainer.ReturnFileResource("/JsonData/all_banks.JSON"));
    }
}
