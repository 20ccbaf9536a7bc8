/*
 * Plays the module's part towards the host app: each message goes straight to the host, and the
 * journeys check the dialog, notice or cart that opens and what comes back. FromModule posts a
 * message and steps the app, so checks can be chained on the result. Answers are read from the
 * app's message log, whose first entry is the sign-in with the access token. The last journey
 * posts nothing and checks what survives a restart and a kill.
 */
namespace Halvora.Journeys;

/// <summary>How the host app answers each message. The features' own journeys show that their screens send them.</summary>
public sealed class HostAnswerTests
{
    [Journey]
    public void Dialogs_answer_with_the_typed_text_or_with_nothing_and_take_no_blank_answer()
    {
        using var app = App.Start();

        FromModule(app, new { type = "SAVE", data = "Old name" })
            .Sees("Old name")
            .Shot("host-save-dialog")
            .Answer(" <b>Café</b> \"2\" ");
        FromModule(app, new { type = "SEARCH", data = (string?)null }).Type("oak").Key(Key.Enter);
        FromModule(app, new { type = "SAVE", data = "Kept" }).CancelDialog();
        FromModule(app, new { type = "SAVE", data = (string?)null })
            .Type("   ")
            .Key(Key.Enter)
            .Sees("Your title or remark");
        // Tapping a disabled button throws, and the message gives the reason. Blank text must
        // therefore be stopped at the button, not sent as an answer.
        Assert.Contains(
            "disabled",
            Assert.ThrowsAny<Exception>(() => app.Tap("Confirm", within: "TextDialog")).Message
        );
        app.CancelDialog();
        FromModule(app, new { type = "SEARCH" }).Sees("Your search").Type("lamp").Key(Key.Escape).SeesNo("Your search");

        // Five dialogs give five answers in order. The typed title loses its outer spaces but
        // keeps its tags and quotes; cancelling, or pressing Escape, answers with an empty string.
        // Skip(1) drops the sign-in message.
        Assert.Equal(
            [
                ("SAVE_TITLE", "<b>Café</b> \"2\""),
                ("SEARCH_KEYWORD", "oak"),
                ("SAVE_TITLE", ""),
                ("SAVE_TITLE", ""),
                ("SEARCH_KEYWORD", ""),
            ],
            app.Messages.Skip(1).Where(message => message.IsToModule).Select(message => (message.Type, message["data"]))
        );
    }

    [Journey]
    public void Login_and_free_quote_are_acknowledged_over_the_cards()
    {
        using var app = App.Start();

        FromModule(app, new { type = "LOGIN" }).Sees("You are signed in").Shot("host-notice");
        // The open notice has to block the cards beneath it, so this tap must fail for being
        // covered.
        Assert.Contains("covered by", Assert.ThrowsAny<Exception>(() => app.TapCard(Sample.Apartment)).Message);
        app.Tap("OK");
        Assert.NotEmpty(app.Messages[^1]["access_token"]);

        FromModule(app, new { type = "FREE_QUOTE", merchantId = "m" })
            .Sees("Free quote")
            .Tap("OK")
            .SeesNo("Free quote");
    }

    [Journey]
    public void Checkout_shows_the_carts_lines_and_total()
    {
        using var app = App.Start(new() { Culture = "de-DE" });
        app.Backend.Break("GET /app/cart", Fault.ServerError);

        FromModule(app, new { type = "CHECKOUT", backTo = "INSPIRES" })
            .Sees(BackendSpy.RefusalMessage)
            .Shot("host-cart-failed");

        var (sofa, lamp) = (Item("Alva 3-Seater Sofa", 1, 2399.20), Item("Kubah Pendant Lamp", 3, 189.90));
        var service = new
        {
            works = new[] { new { title = "Painting" } },
            provideBy = "Mei Tan",
            price = 800,
        };
        app.Backend.Script(
            "GET /app/cart",
            new
            {
                products = new[] { new { seller = "Rumah", items = new[] { sofa, lamp } } },
                services = new[] { service },
            }
        );
        // Works out as 3 × 189.90 = 569.70, plus 2,399.20 for the sofa and 800 for the service:
        // 3,768.90. The items are 1 + 3 + 1 = 5. German would swap points and commas, so these
        // texts also show that prices ignore the device's culture.
        app.Tap("Try again").Sees("3 × RM189.90").Sees("RM569.70").Sees("5 items").Sees("RM3,768.90");
        app.Settle(frames: 5).Shot("host-cart");

        app.Tap("Keep designing").WaitForCards();
    }

    [Journey]
    public void Preferences_and_the_backend_outlive_a_restart_and_a_kill()
    {
        using var app = App.Start();
        var (device, token) = (Application.DeviceId, app.Messages[0]["access_token"]);

        app.Restart().KillAndRestart();

        Assert.Equal(device, Application.DeviceId);
        var address = ModuleSettings.Current.ProductionHost;
        // The odd query tells this request apart from the module's own fetch of the same list. It
        // carries the token from before the restarts, which must still earn a 200.
        HttpRequest.Get($"{address}/app/addlist/favourite?old").WithHeader("Authorization", token).Send();
        Assert.Equal(200, app.WaitForRequest("/favourite?old").Status);
    }

    private static object Item(string title, int qty, double single_price)
    {
        // Single throws unless exactly one product outside "legacy" has the title, so a renamed
        // sample fails here and not later in the cart.
        var picture = Sample
            .Records("products")
            .Single(product => $"{product["title"]}" == title && $"{product["whereToShow"]}" != "legacy")["thumbnail"]![
            0
        ];
        var thumbnail = $"{picture}".Replace("{files}", $"{ModuleSettings.Current.ProductionHost}/files");
        return new
        {
            title,
            qty,
            single_price,
            thumbnail,
        };
    }

    private static App FromModule(App app, object message)
    {
        FlutterMessenger.Instance.PostMessageToFlutter(JsonConvert.SerializeObject(message));
        return app.Step();
    }
}
