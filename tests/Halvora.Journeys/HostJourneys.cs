/*
 * Runs the host app and the module together against a scripted backend, from sign-in through the
 * cards to an opened room and back. Journeys break or mend backend routes, drive the screens, then
 * check three records: the requests the backend saw, the messages exchanged with the host, and the
 * log files. A fault has to be set before the step that sends the request it should hit. Several
 * checks compare whole lists, so a repeated request or message fails them as much as a missing
 * one.
 */
namespace Halvora.Journeys;

public sealed class HostJourneys
{
    private const string Refresh = "/auth/login/refresh";
    private const string LongAgo = "Mon, 01 Jan 2001 00:00:00 GMT";

    private static readonly string[] StartUpRoutes =
    [
        "/category/getallcategory/vr",
        "/addlist/favourite",
        "/add_to_design",
    ];

    [Journey]
    public void The_cards_show_and_the_module_fetches_its_lists_with_the_bare_token()
    {
        using var app = App.Start();

        app.Sees("Hello, Aina").Sees("Start with an empty home").Shot("host-cards");
        app.Wheel(-30).Wait(1).Shot("host-cards-end");

        var token = app.Messages[0]["access_token"];
        // Comparing with a one-item list demands exactly one request for each route, answered with
        // 200. The header must equal the token itself, with no scheme such as "Bearer" before it.
        Assert.All(
            StartUpRoutes,
            route =>
                Assert.Equal(
                    [(token, 200)],
                    app.Backend.Requests(route).Select(seen => (seen.Authorization, seen.Status))
                )
        );
        Assert.Empty(app.Backend.Requests(Refresh));
    }

    [Journey]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    public void An_expired_token_is_refreshed_first_and_no_log_holds_a_secret(string culture)
    {
        using var app = App.Start(new() { Culture = culture });
        var signIn = app.Messages[0];
        // The count so far is also the index of the next request: with 8 seen, the next is at 8.
        // That is how the journey proves that the refresh goes out before anything else.
        var before = app.Backend.Requests().Count;
        app.Backend.SkipTime(TimeSpan.FromDays(1));

        // Only the date and the type are replaced. The tokens stay those of the real sign-in, so
        // the backend can honour the refresh.
        app.Send(new JObject(signIn.Body!) { ["expired_date"] = LongAgo, ["type"] = "LOADGENERIC" }.ToString());
        var next = app.WaitForRequest("/commons/generic");

        Assert.True(app.Backend.Requests()[before].Matches(Refresh));
        Assert.Equal(200, next.Status);
        Assert.NotEqual(signIn["access_token"], next.Authorization);

        var logs = Directory
            .GetFiles(Path.Combine(app.DataFolder, "logs"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        Assert.Contains("POST /app/auth/login/refresh 200", logs["backend.log"]);
        // Parsing each line proves that the host's log holds one whole JSON object per message; a
        // message broken over two lines would throw or upset the count.
        Assert.Equal(
            app.Messages.Count,
            logs["host.jsonl"].Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JObject.Parse).Count()
        );
        var password = app.Backend.Requests("/auth/signin")[0].Json["password"]!.ToString();
        // Both the old access token and the refreshed one are looked for, in every file of the
        // logs folder and not just the two read above.
        foreach (
            var secret in (string[])[password, signIn["access_token"], signIn["refresh_token"], next.Authorization]
        )
            Assert.All(logs.Values, log => Assert.DoesNotContain(secret, log));
    }

    /// <summary>A message that a host kept from long ago, whose refresh token the backend never gave.</summary>
    [Journey]
    public void A_sign_in_the_backend_will_not_renew_is_asked_of_the_host_again_and_the_design_then_opens()
    {
        var stale = new JObject
        {
            ["id"] = "058ef9b9a2459c56e0829501",
            ["user_permission"] = "normal",
            ["expired_date"] = LongAgo,
            ["access_token"] = "stale",
            ["refresh_token"] = "bogus",
            ["type"] = "LOADVRBASIC",
            ["uid"] = "058ef9b9a2459c56e0829598",
        };
        using var app = App.Launch(new AppSetup { Send = [stale.ToString(Formatting.None)] });

        app.Sees(AccountManager.SignInEnded, seconds: 60).Shot("host-sign-in-ended");
        app.WaitForMessage("LOGIN");
        app.Sees("You are signed in").Shot("host-signed-in-again").Tap("OK", within: "Notice");
        app.WaitForRoom().SeesNo("check your internet connection");
        // One refused refresh and one LOGIN: the module must neither retry the bogus token nor ask
        // the host twice.
        Assert.Equal([401], app.Backend.Requests(Refresh).Select(refresh => refresh.Status));
        Assert.Single(app.ToHost("LOGIN"));
    }

    [Journey]
    public void The_host_says_when_the_backend_fails_and_recovers_on_a_tap()
    {
        using var app = App.Launch();
        // A stalled sign-in never fails by itself, so the host has to give up within the 20
        // seconds allowed here. The cut connection that follows must end in the same words.
        app.Backend.Break("/auth/signin", Fault.Stall);

        app.Sees("could not reach", seconds: 20).Shot("host-unreachable");
        app.Backend.Break("/auth/signin", Fault.Cut);
        app.Tap("Try again").Sees("could not reach");
        app.Backend.Mend();
        // Set after Mend, which would otherwise lift it. The sign-in now passes and the cards are
        // refused once, so the next tap gets through.
        app.Backend.Break("/host/cards", Fault.Refusal, times: 1);
        app.Tap("Try again").Sees(BackendSpy.RefusalMessage).Shot("host-cards-refused");

        app.Tap("Try again").Sees("Start with an empty home").SeesNo(BackendSpy.RefusalMessage);
    }

    [Journey]
    public void Senseless_host_messages_change_nothing()
    {
        // The command line refuses them all; the host hands them over as they are.
        string[] messages =
        [
            "{}",
            """{"type": 7, "data": {}}""",
            """{"type": ["LOADDEMO"], "httpEnvironment": {}, "viewPaddingTop": "high"}""",
            """{"type": "SAVE_TITLE", "data": [null]}""",
            "",
            "not JSON, access_token: hunter2",
            "[1, 2]",
            "null",
            new string('[', 10_000),
        ];
        using var app = App.Start();
        foreach (var message in messages)
            app.Send(message);

        // Opening a room is the real proof: the app must still work after all of the messages, and
        // the landscape check below shows that the room was entered as usual.
        app.Wait(1).Sees("Hello, Aina").OpenCard(Sample.Apartment);

        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
        Assert.DoesNotContain("hunter2", File.ReadAllText(Path.Combine(app.DataFolder, "logs", "host.jsonl")));
    }

    [Journey]
    public void Checking_out_is_reported_once_and_the_next_leaving_is_a_plain_close()
    {
        using var app = App.Launch(new() { Open = Sample.Apartment }).WaitForScene();

        app.Tap("Got it").Tap("Cart").Tap("CHECK OUT ONLY").Sees("Your cart");
        Assert.True(Screen.Height > Screen.Width);

        // Keeping on designing reopens what was opened; leaving it then is a plain close.
        app.Tap("Keep designing").WaitForScene().Leave();
        // The home's own file fails, so its loading ends in a question. Cancelling there must also
        // be reported as a close, which gives the second CLOSE_VEXO below.
        app.Backend.Break("/files/homes/house.ab", Fault.ServerError);
        app.TapCard(Sample.House).Sees("TRY AGAIN?").Tap("Cancel").WaitForCards();

        Assert.Equal(
            ["CHECKOUT", "CLOSE_VEXO", "CLOSE_VEXO"],
            app.Messages.Where(message => !message.IsToModule).Select(message => message.Type)
        );
    }

    [Journey]
    public void A_failure_told_while_a_room_opens_shows_over_its_welcome_card_and_clear_of_its_button()
    {
        // Takes the id of the first piece in the furnished design, so the broken download is one
        // that the room is sure to request.
        var design = Sample.Records("designs").First(design => (string?)design["key"] == Sample.Furnished);
        var piece = (string)design["FloorplanFurnitures"]![0]!["furniture_id"]!;
        using var app = App.Start();
        // A bad copy is fetched once more: only a second one is told.
        app.Backend.Break("/download/3d/product/" + piece, Fault.Garbage, times: 2);

        app.TapCard(Sample.Furnished).Sees(FurnitureABLoader.Unavailable, 60);
        // The card opens behind the end of the transition and is seen once the loading screen has gone, while the
        // toast still stands.
        app.WaitFor(() => !SceneLoader.instance.IsShown, 60, "the loading screen to go");
        app.Sees("Welcome home").ToastIsClearOf("Disclaimer").Shot("failure-over-welcome");
    }
}
