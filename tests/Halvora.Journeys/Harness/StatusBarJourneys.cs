/*
 * Switches the status bar off, on and off again in its harness, comparing the label's window flags
 * with the full-screen state that the platform reports. The journey then leaves the scene with the
 * bar still hidden, so the last check depends on the second hide.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class StatusBarJourneys
{
    [Journey]
    public void The_status_bar_harness_hides_the_bar_shows_it_hides_it_again_and_gives_it_back_on_leaving()
    {
        using var app = App.OpenPicker().OpenStaffScene(StatusBarHarness.Name);
        app.Sees("status bar shown").Sees("Signed in as Guest. Cart bag: yes, commission: no");

        app.Tap("Hide the status bar").Sees("Asked for 1024; window flags 1024; status bar hidden");
        Assert.True(app.Platform.IsFullScreen);
        Assert.Contains(app.LogLines, line => line.Contains("##### Hide Status Bar", StringComparison.Ordinal));
        app.Shot("harness-status-bar");

        app.Tap("Show the status bar").Sees("Asked for 2048; window flags 2048; status bar shown");
        Assert.False(app.Platform.IsFullScreen);
        // The override of a show must not outlast the next hide.
        app.Tap("Hide the status bar").Sees("status bar hidden");
        Assert.True(app.Platform.IsFullScreen);

        app.Tap("Read the role again").Sees("Signed in as Guest");
        app.BackToPicker();
        // Nothing has asked for the bar since the last hide, so leaving the scene is what ended
        // full screen.
        Assert.False(app.Platform.IsFullScreen);
    }
}
