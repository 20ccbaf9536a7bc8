/*
 * Sends the older bag's request with a sign-in that has run out and lets the request itself fail
 * in four ways. The server's answers are scripted first, then the module starts, and then the host
 * hands over the expired sign-in, so the bag has to renew its token before it asks. Each case must
 * end with a message and without a waiting picture.
 */
namespace Halvora.Module.Tests.Bags;

public sealed class OlderBagTests : ModuleTest
{
    private const string Refresh = "/app/auth/login/refresh";
    private const string OlderBag = "/app/shopping_bag/";
    /// <summary>
    /// Told when the reply brings no readable message; the 404 case has its own message, and that
    /// one is shown.
    /// </summary>
    private const string Unpriced = "We could not price your bag just now. Please try again.";

    [Theory]
    [InlineData(500, "", Unpriced)]
    [InlineData(
        404,
        """{"status":false,"message":"This kit is no longer available."}""",
        "This kit is no longer available."
    )]
    [InlineData(ScriptedServer.HangUp, "", Unpriced)]
    [InlineData(200, "garbage", Unpriced)]
    public void The_older_bag_asks_with_a_renewed_token_and_every_failure_is_told_and_ends_the_wait(
        int status,
        string body,
        string told
    )
    {
        Server.Answer(
            Refresh,
            200,
            """{"status":true,"token":"second-token","refresh_token":"second-refresh","expired_date":"2999-02-03T12:00:00Z"}"""
        );
        Server.Answer(OlderBag, status, body);
        StartModule();
        // The stored sign-in runs out while the module is open.
        FromHost(
            Json.Write(
                new
                {
                    id = "user-1",
                    expired_date = Past,
                    access_token = "first-token",
                    refresh_token = "r",
                }
            )
        );
        var bag = new SceneObject("OlderBag").Spawn().Add<UI_ShoppingBagVRKit>();
        bag.LoadingImage = new SceneObject("Loading").Spawn();

        bag.requestShoppingBag("""{"products":["sofa"]}""");
        // Read before any time passes, so the flag must be set within the call itself.
        Assert.True(bag.sending);
        Pass(1);

        // Single also rules out a first try with the old token: the bag is asked for once, after
        // the renewal.
        Assert.Equal("second-token", Assert.Single(Server.Heard(OlderBag)).Token);
        Assert.Equal("""{"products":["sofa"]}""", Server.Heard(OlderBag)[0].Body);
        // The flag and the picture must both be cleared on failure too, or the bag would seem to
        // wait on.
        Assert.False(bag.sending);
        Assert.False(bag.LoadingImage.ActiveSelf);
        Assert.Equal(told, Toast);
    }
}
