/*
 * Checks the registry that loads products and keeps them: its trimming on the way back to the
 * menu, the sharing of one download between callers, and files without a model. The server's
 * answers must be scripted before Load is called, and Pass then lets the requests run. Results are
 * read from the returned entries, from what the server heard and from the toast.
 */
using System.IO.Hashing;
using System.Text;

namespace Halvora.Module.Tests.Content;

public sealed class RegistryTests : ModuleTest
{
    public RegistryTests() =>
        StartModule(settings: new() { CacheNameSalt = "s@lt5", CacheNameVector = "0123456789abcdef" });

    private static FurnitureABLoader Registry => FurnitureABLoader.instance;

    /// <summary>
    /// 70 entries are still allowed. With 71, every fourth goes, which is 17 (71 / 4 rounded down),
    /// and 54 are left.
    /// </summary>
    [Theory]
    [InlineData(70, 70)]
    [InlineData(71, 54)]
    public void Returning_to_the_menu_trims_every_fourth_product_of_a_full_registry(int count, int left)
    {
        for (var i = 1; i <= count; i++)
            Registry.productDic[$"{i}"] = new FurnitureAB_Data(new ProductDetails { uniId = $"{i}" });

        SceneManager.Load("Menu_Flutter");
        Pass(0.2f);

        Assert.Equal(left, Registry.productDic.Count);
        // "5" is among the entries that a trim removes, so it may be there only if nothing was
        // trimmed.
        Assert.Equal(left == count, Registry.productDic.ContainsKey("5"));
    }

    [Fact]
    public void Callers_share_one_download_and_all_are_answered_when_it_fails()
    {
        const string File = "/app/download/3d/product/sofa404";
        Server.Answer(
            "/app/inventory/product/sofa404",
            200,
            """{"status":true,"data":{"uniId":"sofa404","crc":"1","hash":"2"}}"""
        );
        Server.Answer(File, 500);

        // Both calls for the sofa come before any time passes, so the second meets a load already
        // under way. The lamp has no scripted answer and must still end, with no entry.
        var (first, second, unknown) = (Registry.Load("sofa404"), Registry.Load("sofa404"), Registry.Load("lamp"));
        Pass(0.3f);

        Assert.Single(Server.Heard(File));
        Assert.Same(first.Value, second.Value);
        Assert.Equal((fileStatus.ERROR, null), (first.Value!.mainFileData.mStatus, first.Value.Model));
        Assert.Equal((true, null), (unknown.IsDone, unknown.Value));
    }

    [Fact]
    public void A_file_that_opens_without_a_model_is_announced()
    {
        const string File = "/app/download/3d/product/bare1";
        // A colour option's file, say: a material and nothing to stand in a room.
        var bundle = new BundleContent { Materials = [new Material { Name = "cloth" }] }.Write();
        Server.Answer(
            "/app/inventory/product/bare1",
            200,
            $$$"""{"status":true,"data":{"uniId":"bare1","crc":"{{{Crc32.HashToUInt32(bundle)}}}","hash":"2"}}"""
        );
        // Latin-1 gives each byte a character of its own, so the binary bundle survives as a
        // string; UTF-8 would replace bytes that it cannot read.
        Server.Answer(File, 200, Encoding.Latin1.GetString(bundle));

        var entry = Registry.Load("bare1");
        Pass(0.5f);

        // It is whole, so it is not fetched again.
        Assert.Single(Server.Heard(File));
        Assert.Equal((fileStatus.DOWNLOADED, null), (entry.Value!.mainFileData.mStatus, entry.Value.Model));
        Assert.Equal(FurnitureABLoader.NoModel, Toast);
    }
}
