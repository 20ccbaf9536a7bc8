/*
 * Checks the offline retry dialog of the room loader: being offline shows nothing by itself, but a
 * pending load brings up the box, and each tap on Retry raises the loader's count until the third
 * offers the way back.
 */
namespace Halvora.Module.Tests.Generic;

public sealed class GenericLoaderTests : ModuleTest
{
    private static bool RetryShows => LoadingUI.Instance.RetryBox.ActiveInHierarchy;

    [Fact]
    public void Going_offline_asks_nothing_until_a_load_is_pending_and_three_retries_lead_to_the_way_back()
    {
        StartModule();
        Application.Platform.IsOnline = false;
        Pass(1);
        Assert.False(RetryShows);

        var loader = GenericRoomLoader.instance!;
        loader.LoadGenericRoom_Variant(false);
        Pass(1);
        var counts = new List<int>();
        for (var retry = 0; retry < 3; retry++)
        {
            // The box must be up again at the start of each round, so the second that passes after
            // a tap has to cover another failed attempt.
            Assert.True(RetryShows);
            Assert.Contains(
                ShownTexts(),
                text => text.StartsWith("Oops, something went wrong.", StringComparison.Ordinal)
            );
            Tap("Retry");
            Pass(1);
            counts.Add(loader.tryCount);
        }

        // The third retry counts to three, which gives the way back and starts the count again.
        Assert.Equal([1, 2, 0], counts);
        Assert.Contains(LoadingUI.ConnectionLost, ShownTexts());
    }
}
