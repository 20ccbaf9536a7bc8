/*
 * Walks from a card to an open room while the backend spy breaks routes, cached files are damaged
 * or the machine goes offline. A journey usually sets its faults first, taps a card, answers the
 * boxes that appear, and then checks two things: how many requests reached the spy and what the
 * cache folders hold. The request counts run on through a restart, because the app keeps its spy,
 * and so they tell a cached file from one fetched again. Mending the backend and opening a card
 * afterwards shows that a failure left nothing behind that blocks the next try.
 */
namespace Halvora.Journeys;

/// <summary>The road from a card to a room, on a cold and a warm cache and with things going wrong on the way.</summary>
public sealed class DownloadJourneys
{
    private const string ApartmentFile = "/files/homes/apartment.ab";
    private const string Records = "/commons/generic/";

    [Journey]
    public void A_home_opens_from_a_cold_cache_and_a_second_run_downloads_nothing()
    {
        using var app = App.Start().TapCard(Sample.Apartment);
        app.Sees("Loading . . .").Shot("start-panel");
        // Stopping at readyToLoad catches the moment before the scene takes over, which waiting
        // for the scene would skip.
        app.WaitFor(() => SceneLoader.instance.readyToLoad).Shot("transition").WaitForScene();

        Assert.Equal(15, app.Backend.Requests(Records).Count);
        Assert.Equal(16, BundleRequests(app));
        Assert.True(Screen.Width > Screen.Height);

        app.Restart().OpenCard(Sample.Apartment);
        Assert.Equal("apartment", SceneManager.ActiveScene.Name);
        // The spy has counted since the first start, so an unchanged 16 means that the second run
        // fetched no bundle.
        Assert.Equal(16, BundleRequests(app));
    }

    [Journey]
    public void An_expired_link_is_refreshed_even_if_that_fails_at_first()
    {
        using var app = App.Start();
        // The file's link is refused once, and the refresh that should replace it fails once too,
        // so the person has to retry.
        app.Backend.Break(ApartmentFile, Fault.Forbidden, times: 1)
            .Break("/utils/refresh_url", Fault.ServerError, times: 1);

        app.TapCard(Sample.Apartment).Sees("Retry");
        Assert.False(app.Shows("Cancel"));
        app.Tap("Retry").Sees("Cancel").Shot("retry-box").Tap("Retry").WaitForScene();

        // The retries in between went to the refresh: the file itself was asked for once with the
        // old link and once more after it.
        Assert.Equal([403, 200], app.Backend.Requests(ApartmentFile).Select(request => request.Status));
    }

    [Journey]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Cut)]
    public void A_floor_plan_that_keeps_failing_leads_back_to_the_host_and_caches_nothing(Fault fault)
    {
        using var app = App.Start();
        app.Backend.Break(ApartmentFile, fault);

        app.TapCard(Sample.Apartment);
        for (var retry = 0; retry < 3; retry++)
            app.Tap("Retry");
        app.Sees("It seems like you have lost internet connection").Tap("Go Back").WaitForCards();

        // One first try and the three retries make four.
        Assert.Equal(4, app.Backend.Requests(ApartmentFile).Count);
        Assert.Empty(CacheFolder.FloorPlans.Files);
        app.Backend.Mend();
        app.OpenCard(Sample.Apartment);
    }

    /// <summary>A cached home cut short, or with bytes changed in the middle where it still reads as a bundle.</summary>
    [Journey]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_cached_home_is_fetched_again_once_without_blaming_the_connection(bool cutShort)
    {
        using var app = App.Start().EnterCard(Sample.Apartment).Leave();
        var cached = Assert.Single(CacheFolder.FloorPlans.Bundles);
        // The damage is done after leaving the room, so that opening the card again has to read
        // the file from disk.
        Damage(cached.FullName, cutShort);

        app.OpenCard(Sample.Apartment);
        Assert.Equal("apartment", SceneManager.ActiveScene.Name);
        // One request filled the cache and one replaced the damaged copy; a third would mean that
        // the new copy was rejected too.
        Assert.Equal(2, app.Backend.Requests(ApartmentFile).Count);
    }

    [Journey]
    public void A_home_whose_every_copy_is_damaged_is_called_damaged_not_offline()
    {
        using var app = App.Start();
        // Garbage arrives as a complete reply with a success status, so only its content can give
        // it away, not the connection.
        app.Backend.Break(ApartmentFile, Fault.Garbage);

        app.TapCard(Sample.Apartment).Sees(CachedCopy.Damaged).Shot("home-damaged");
        Assert.False(app.Shows("It seems like you have lost internet connection"));
        // The first download and a single new attempt; after that the home is called damaged
        // without asking the person to retry.
        Assert.Equal(2, app.Backend.Requests(ApartmentFile).Count);
        app.Tap("Go Back").WaitForCards();
        Assert.Empty(CacheFolder.FloorPlans.Files);
        app.Backend.Mend();
        app.OpenCard(Sample.Apartment);
    }

    [Journey]
    public void Damaged_cached_furniture_is_fetched_again_and_every_piece_stands()
    {
        using var app = App.Start().EnterCard(Sample.Furnished);
        var pieces = app.Items().Count;
        var files = CacheFolder.Furniture.Bundles.ToList();
        app.Leave().Restart();
        // Even positions are cut short and odd ones get changed bytes, so with two or more files
        // one run covers both kinds of damage.
        foreach (var (file, index) in files.Select((file, index) => (file, index)))
            Damage(file.FullName, cutShort: index % 2 == 0);
        // Taken after the restart and before the room opens, so that only requests made for the
        // damaged pieces can raise it.
        var requests = app.Backend.Requests("/files/").Count;

        app.EnterCard(Sample.Furnished).SeesNo(FurnitureABLoader.Unavailable, seconds: 1);
        Assert.Equal(pieces, app.Items().Count);
        Assert.Equal(files.Count, CacheFolder.Furniture.Bundles.Count());
        Assert.True(app.Backend.Requests("/files/").Count > requests, "The damaged pieces were not fetched again.");
    }

    /// <summary>Cuts a file to half its length, or turns over a run of bytes in the middle of its data.</summary>
    public static void Damage(string path, bool cutShort)
    {
        // A file of 1000 bytes becomes its first 500, or keeps its length with bytes 750 to 813
        // changed. The second way needs at least 64 bytes after the three-quarter mark, or the
        // loop runs off the end. XOR with a value other than zero changes each byte it touches,
        // and doing it twice would restore the file.
        var bytes = File.ReadAllBytes(path);
        if (cutShort)
            bytes = bytes[..(bytes.Length / 2)];
        else
            for (var i = bytes.Length * 3 / 4; i < bytes.Length * 3 / 4 + 64; i++)
                bytes[i] ^= 0x5A;
        File.WriteAllBytes(path, bytes);
    }

    [Journey]
    public void Failed_start_up_data_is_retried_and_an_abandoned_request_does_not_open_later()
    {
        using var app = App.Start();
        app.Backend.Break(Records + "5f379908a052aa250120f61a", Fault.ServerError, times: 1);
        // With no count given, this fault lasts until Mend, so trying again gets past the record
        // that failed once and then stops here.
        app.Backend.Break("/files/finishes/", Fault.Cut);

        app.TapCard(Sample.Apartment).Sees("Oops, something went wrong").Shot("start-panel-retry");
        app.Tap("Try again").Tap("Try again").Sees("Maybe you can come back later").Tap("Close").WaitForCards();
        Assert.Empty(CacheFolder.PaintSeries.Files);

        app.Backend.Mend();
        // Another card than the abandoned one is opened, so a late finish of the first request
        // would show as the wrong scene.
        app.OpenCard(Sample.House);
        Assert.Equal("house", SceneManager.ActiveScene.Name);
    }

    [Journey]
    public void The_demo_opens_from_a_cold_cache_and_load_messages_replace_an_open_room()
    {
        using var app = App.Open(Sample.Demo).Shot("demo");
        var demo = SceneManager.ActiveScene.Name;

        app.Send(new { type = "LOADVRBASIC", uid = "no-such-design" }).Sees("This design no longer exists.");
        app.Tap("Cancel").WaitForCards().OpenCard(Sample.House);
        // Sends again the message that opened the demo at the start, now while the house is open,
        // and the demo must replace it.
        app.Send(app.Messages.First(message => message.Type == "LOADDEMO").Json).Settle();

        Assert.Equal(demo, SceneManager.ActiveScene.Name);
    }

    [Journey]
    public void Going_offline_stops_the_start_panel_where_hidden_taps_still_open_a_demo()
    {
        using var app = App.Start().TapCard(Sample.Apartment).Sees("Loading . . .");
        app.Platform.IsOnline = false;
        app.Sees("Please check your internet connection");

        // Taps near the corner up to nine times, and stops as soon as the offline scene is active
        // so that no further tap lands in it.
        for (var tap = 0; tap < 9 && SceneManager.ActiveScene.Name != OfflineSceneLoader.SceneName; tap++)
            app.TapAt(new Vector2(20, 20));

        app.Sees("Top view").Sees("Network connection failed!");
    }

    private static int BundleRequests(App app) => app.Backend.Requests(".ab").Count;
}
