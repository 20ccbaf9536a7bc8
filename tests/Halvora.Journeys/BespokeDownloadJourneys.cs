/*
 * Follows the developer's edition as it downloads its floor plans before the first kit opens. Both
 * journeys start the edition and send the message that a kit's card would send, which brings up
 * the download screen. One lets the download finish, enters the room and launches again; the other
 * cuts the connection, retries and cancels. They read progress and colours from the screen's live
 * instance, which is there only while that screen is.
 */
using Halvora.Module.Content.Downloads;

namespace Halvora.Journeys;

public sealed class BespokeDownloadJourneys
{
    /// <summary>The developer's kits' plans that have a file: the sample kit's, the four copies', and the bare house's and condominium's.</summary>
    private const int Listed = 7;

    /// <summary>
    /// The enum is written as Module.Edition because this property's own name hides it inside the
    /// class.
    /// </summary>
    private static AppSetup Edition { get; } = new() { Edition = Module.Edition.DeveloperBespoke };

    private static DevBeSpoke_DownloadFile Screen => DevBeSpoke_DownloadFile.instance!;

    /// <summary>The edition opens its sample menu; the host opens the kit as its card would.</summary>
    private static string OpenKit => MenuVerbs.CardMessage(Sample.Kit);

    [Journey]
    public void The_first_card_downloads_every_plan_of_the_developers_kits_then_opens_and_the_next_launch_goes_straight_in()
    {
        using var app = App.Start(Edition);
        app.Send(OpenKit).Sees($"{Listed} of {Listed} floor plans to download").Shot("bespoke-initial");
        Assert.Contains(app.LogLines, line => line.Contains("No File For Download"));

        // Only the end of the text is looked for, so it fits however many plans are done by then.
        app.Tap("Download").Sees($"/{Listed} Files").Shot("bespoke-downloading");
        app.WaitFor(() => Screen.doneDownload, 120, "every plan")
            .Sees($"{Listed}/{Listed} Files")
            .Shot("bespoke-complete");
        Assert.Equal(
            DevBeSpoke_DownloadFile.ParseColor(Screen.color_progressBar_complete),
            Screen.progressBar_Fill.Color
        );
        // Held before the wait, since the screen may be destroyed by the time it is checked.
        // Destroyed and merely hidden both count as gone.
        var screen = Screen.screen.SceneObject;
        app.Wait(2.5f);
        Assert.False(screen is { IsDestroyed: false, ActiveInHierarchy: true });
        app.WaitForScene();

        // In the room there is no download screen: a further request of the edition's host is dropped.
        var room = SceneManager.ActiveScene.Name;
        app.Send(OpenKit).Step(30);
        Assert.Contains(app.LogLines, line => line.Contains("No download screen here: LOADVRPRO is not acted on."));
        Assert.Equal(room, SceneManager.ActiveScene.Name);

        // The second launch must enter the room without asking for a single plan file.
        app.Restart().Send(OpenKit).WaitForScene();
        Assert.Equal(0, app.Backend.Requests("/files/homes").Count(request => request.Url.EndsWith(".ab")));
    }

    [Journey]
    public void A_cut_line_stops_the_bar_retry_goes_on_and_cancel_goes_back_without_opening_the_card()
    {
        using var app = App.Start(Edition);
        // Waits for one finished plan before the line is cut, so that there is progress for the
        // retry to go on from.
        app.Send(OpenKit).Tap("Download").WaitFor(() => Screen.downloadedFileCount >= 1, 60, "a first plan");
        app.Platform.IsOnline = false;
        app.Sees("The download stopped").Shot("bespoke-failed");
        Assert.Equal(
            DevBeSpoke_DownloadFile.ParseColor(Screen.color_progressBar_failed),
            Screen.progressBar_Fill.Color
        );

        app.Platform.IsOnline = true;
        // Read before the retry: if 1 plan was done, the wait ends at 2, which shows that the
        // download moves again.
        var before = Screen.downloadedFileCount;
        app.Tap("Retry").WaitFor(() => Screen.downloadedFileCount > before, 60, "the next plan");
        app.Tap("Cancel").WaitForSampleMenu();
        Assert.Equal(URLManager.menuScene_Name, SceneManager.ActiveScene.Name);
    }
}
