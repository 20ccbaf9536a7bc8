namespace Halvora.Module.Tests.Legacy;

public sealed class LegacyDownloadTests : ModuleTest
{
    private const string First = "aaaaaaaaaaaaaaaaaaaaaaaa";
    private const string Second = "bbbbbbbbbbbbbbbbbbbbbbbb";
    private const string Route = "/app/download/3d/product/";

    [Fact]
    public void One_product_that_fails_leaves_the_rest_to_be_fetched()
    {
        StartModule();
        Server.Answer(Route + First, 500);
        var downloads = ZipManager.Instance;

        downloads.DownloadMultiple([new Product { uniId = First }, new Product { uniId = Second }]);
        Await(Wait.Until(() => !downloads.DownloadingAsset));

        Assert.Single(Server.Heard(Route + Second));
    }

    [Fact]
    public void The_downloads_are_on_until_the_last_run_ends()
    {
        StartModule();
        Server.Answer(Route + First, ScriptedServer.Stall);
        var downloads = ZipManager.Instance;

        downloads.DownloadMultiple([new Product { uniId = First }]);
        downloads.DownloadMultiple([new Product { uniId = Second }]);
        Await(Wait.Until(() => Server.Heard(Route + Second).Count == 1 && Server.Stalled == 1));
        Step(5);

        Assert.True(downloads.DownloadingAsset, "The quick run ended the slow one's downloads.");
    }

    [Fact]
    public void A_product_id_stays_one_segment_of_the_link()
    {
        StartModule();
        var downloads = ZipManager.Instance;

        downloads.DownloadMultiple([new Product { uniId = "../../secret?x=1" }]);
        Await(Wait.Until(() => !downloads.DownloadingAsset));

        Assert.Single(Server.Heard(Route + Uri.EscapeDataString("../../secret?x=1")));
    }
}
