/*
 * Runs the app against a scripted backend and checks how the start deals with the version request:
 * one request per run, a box for an older app, and no hindrance when the check fails. An app
 * counts as older because MakeOlder raises the version in the backend's reply, which must happen
 * right after the launch, before the request goes out. The cases without a box either break the
 * route or leave the reply as it is.
 */
namespace Halvora.Journeys;

public sealed class VersionJourneys
{
    private const string Route = "/utils/app_version";
    private const string OutOfDate = "This version of Halvora is out of date. Please install the latest version.";

    [Journey]
    public void The_start_checks_the_version_once_and_an_older_app_is_told_to_install_the_latest()
    {
        using var app = App.Launch(MenuVerbs.Client);
        MakeOlder(app);

        // The start goes on under the box, which says what to do.
        app.WaitForPage(MenuState.UnitPage).Sees(OutOfDate).Shot("version-out-of-date");
        // The panel has to go while the box is still open; tapping "Not now" first would hide a
        // start that waits for the answer.
        app.WaitFor(() => app.StartPanelIsGone());
        app.Tap("Not now").SeesNo(OutOfDate);
        Assert.Single(app.Backend.Requests(Route));
    }

    [Journey]
    public void Hosted_an_older_app_is_told_in_the_first_room_it_opens()
    {
        using var app = App.Launch();
        MakeOlder(app);

        app.WaitForCards().OpenCard(Sample.Apartment).Sees(OutOfDate).Shot("version-out-of-date-in-a-room");
        app.Tap("Not now").SeesNo(OutOfDate).Tap("Got it");
        // Opens the same room a second time in one run: neither the box nor a second request may
        // follow.
        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForCards().OpenCard(Sample.Apartment).SeesNo(OutOfDate);
        Assert.Single(app.Backend.Requests(Route));
    }

    [Journey]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Gone)]
    [InlineData(Fault.Garbage)]
    public void A_version_check_that_fails_does_not_stop_the_start(Fault fault)
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.Backend.Break(Route, fault);

        app.WaitForPage(MenuState.UnitPage).WaitFor(() => app.StartPanelIsGone());
        Assert.Single(app.Backend.Requests(Route));
        app.SeesNo("TRY AGAIN").SeesNo(OutOfDate);
    }

    [Journey]
    [InlineData(Edition.Client)]
    [InlineData(Edition.App)]
    [InlineData(Edition.Hosted)]
    public void An_app_as_new_as_the_backend_starts_without_a_word(Edition edition)
    {
        using var app = App.Launch(new AppSetup { Edition = edition });
        // The check asks with a sign-in: the host's, the client's guest, or the one that "Look around" makes.
        if (edition == Edition.App)
            app.WaitForPage(MenuState.MainPage).Tap("Look around");
        // Without this wait, the absence of the box would prove nothing, as the check might not
        // have been asked yet.
        app.WaitForRequest(Route);
        app.Settle().SeesNo(OutOfDate);
        Assert.Single(app.Backend.Requests(Route));
    }

    private static void MakeOlder(App app) =>
        app.Backend.Alter(
            Route,
            (_, reply) =>
            {
                // Only this field changes, and it must stay above the app's own version.
                reply["versionNo"] = "9.0.0";
                return reply;
            }
        );
}
