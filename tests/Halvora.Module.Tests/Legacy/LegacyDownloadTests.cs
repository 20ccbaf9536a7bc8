/*
 * Checks the older download manager against a scripted server: how a batch carries on after a
 * failure, when the busy flag drops, what the overlay logs and how an id enters the link. Each
 * test starts the module, scripts an answer where it needs one, starts a download on the shared
 * ZipManager and waits on its flag or on the server's counters.
 */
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
        // The stalled answer keeps the first run open, so the busy flag may not drop when the
        // second run finishes.
        Server.Answer(Route + First, ScriptedServer.Stall);
        var downloads = ZipManager.Instance;

        downloads.DownloadMultiple([new Product { uniId = First }]);
        downloads.DownloadMultiple([new Product { uniId = Second }]);
        Await(Wait.Until(() => Server.Heard(Route + Second).Count == 1 && Server.Stalled == 1));
        Step(5);

        Assert.True(downloads.DownloadingAsset, "The quick run ended the slow one's downloads.");
    }

    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", "42", "Laoding . . . 100%")]
    [InlineData("", "", "Loading . . . 100%")]
    public void A_single_download_reports_each_frame_to_the_overlay_with_its_form_s_finishing_text(
        string hash,
        string crc,
        string finish
    )
    {
        StartModule();
        Server.Answer(Route + First, ScriptedServer.Stall);

        ZipManager.Instance.DownloadSingle_UWR(
            static (_, _) => { },
            new Product
            {
                uniId = First,
                hash = hash,
                crc = crc,
            }
        );
        Await(Wait.Until(() => Server.Stalled == 1));
        Step(3);

        Assert.True(LoadingUI.Instance.isLoading());
        // Three frames were stepped while the download hung, so at least three log lines are due.
        Assert.True(World.Current.RecentLog.Last(RecentLog.Capacity).Count(line => line == "Loading : " + finish) >= 3);
    }

    [Fact]
    public void A_product_id_stays_one_segment_of_the_link()
    {
        StartModule();
        var downloads = ZipManager.Instance;

        downloads.DownloadMultiple([new Product { uniId = "../../secret?x=1" }]);
        Await(Wait.Until(() => !downloads.DownloadingAsset));

        // Escaping turns each "/" into %2F, "?" into %3F and "=" into %3D, so the id stays a
        // single path segment with no query.
        Assert.Single(Server.Heard(Route + Uri.EscapeDataString("../../secret?x=1")));
    }
}
