namespace Halvora.Journeys;

public sealed class HostJourneys
{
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
        Assert.All(
            StartUpRoutes,
            route =>
                Assert.Equal(
                    [(token, 200)],
                    app.Backend.Requests(route).Select(seen => (seen.Authorization, seen.Status))
                )
        );
        Assert.Empty(app.Backend.Requests("/auth/login/refresh"));
    }
}
