/*
 * Follows messages from the host through the app to its requests and back. One journey sends
 * unusable messages and then an expired sign-in, and reads the backend's list of requests to see
 * that the refresh comes first. The other has the backend refuse a design, then checks the reason
 * shown and the single CLOSE_VEXO to the host.
 */
namespace Halvora.Journeys;

public sealed class CoreJourneys
{
    private const string Refresh = "/auth/login/refresh";
    private const string Record = "/commons/generic";

    [Journey]
    public void After_malformed_messages_an_expired_token_is_renewed_before_the_next_request()
    {
        // German dates put the day first, so the month-first expired_date below is readable only
        // without regard to this culture.
        using var app = App.Start(new AppSetup { Culture = "de-DE" });
        var refresh_token = app.Messages[0]["refresh_token"];
        app.Send("{not json")
            .Send("[]")
            .Send(new { type = 7, viewPaddingTop = "wide" })
            .Send(new { type = "LOADDEMO" });
        // The count is also the index of the next request: after 4 requests, item 4 is the first
        // new one.
        var earlier = app.Backend.Requests().Count;

        app.Send(
            new
            {
                type = "LOADDEMO",
                expired_date = "1/31/2020 5:00:00 PM",
                access_token = "stale",
                refresh_token,
            }
        );
        var record = app.WaitForRequest(Record);

        var refresh = Assert.Single(app.Backend.Requests(Refresh));
        Assert.Same(refresh, app.Backend.Requests()[earlier]);
        Assert.Equal((200, 200), (refresh.Status, record.Status));
        Assert.NotEqual("stale", record.Authorization);
        Assert.DoesNotContain(
            app.LogLines,
            line => line.Contains(refresh_token!) || line.Contains(record.Authorization)
        );
    }

    [Journey]
    public void A_refused_design_shows_the_reason_and_cancelling_hands_the_screen_back_once()
    {
        using var app = App.Start();
        app.Backend.Break("/floorplan/getbyid", Fault.Refusal);

        app.Send(new { type = "LOADVRBASIC", uid = "../no such design" });

        app.Sees(BackendSpy.RefusalMessage).Shot("retry-box");
        // The slash in the uid is sent as %2F, so the uid stays within one segment of the path.
        Assert.Contains("/getbyid/..%2Fno%20such%20design", app.WaitForRequest("/floorplan/getbyid").Url);

        app.Tap("Cancel").WaitForCards();

        Assert.Single(app.ToHost("CLOSE_VEXO"));
    }
}
