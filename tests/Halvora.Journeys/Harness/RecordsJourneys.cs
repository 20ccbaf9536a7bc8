/*
 * Works through the records harness in one run: reading and writing JSON, renewing a link object,
 * uploading to the test backend, filling a ring by a held press, and reloading the scene. Results
 * are read from the harness's labels, the backend's list of requests and the scene's objects.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class RecordsJourneys
{
    [Journey]
    public void The_records_harness_reads_json_hides_a_token_renews_the_link_fills_the_ring_and_loads_behind_its_panel()
    {
        using var app = App.OpenPicker().OpenStaffScene(RecordsHarness.Name);
        app.Tap("Read a map").Sees("Map: name = Aria, rooms = 3, furnished = True");
        app.Tap("Round trip").Sees("2 users back: Aria Tan, Ben");
        app.Tap("Show a user").Sees("\"username\": \"aria\"", 1);
        Assert.DoesNotContain(RecordsBench.SampleUser.token!, Reads("User text"));
        app.Shot("harness-records");

        // Held from before the tap, since the replacement has to be told from the object that it
        // replaces.
        var link = app.Find("Dynamic link");
        app.Tap("Renew the link").Step(1);
        Assert.True(link.IsDestroyed, "the old link is gone");
        Assert.Equal(1, SceneManager.Objects().Count(found => found.Name.StartsWith("Dynamic link(")));
        app.Tap("Renew the link").Sees("Renewed 2 times", 1);

        app.Tap("Upload a file")
            .WaitFor(() => Reads("Upload reply").StartsWith("The server answered"), what: "the reply");
        Assert.Single(app.Backend.Requests("/upload/image/VR"));
        app.Tap("Upload two files")
            .WaitFor(() => app.Backend.Requests("/upload/image/VR").Count() == 2, what: "the second upload");

        var ring = app.Find("HoldRing").Require<Image>();
        var hold = app.Locate("Hold to fill");
        // Half the hold should fill about half the ring; the range of 0.3 to 0.7 leaves room for
        // frame timing.
        app.Press(hold).Wait(RecordsBench.HoldSeconds / 2);
        Assert.InRange(ring.FillAmount, 0.3f, 0.7f);
        app.Release().Wait(RecordsBench.HoldSeconds / 2);
        Assert.Equal(0, ring.Alpha, 2);
        app.Press(hold).Wait(RecordsBench.HoldSeconds + 0.2f);
        Assert.Equal(1, ring.FillAmount, 2);
        Assert.InRange(ring.Alpha, 0.1f, 0.95f);
        app.Release().Wait(RecordsBench.HoldSeconds);
        Assert.Equal(0, ring.Alpha, 2);

        // The scene has the same name before and after the reload, so the destruction of this old
        // object is what shows that it was loaded again.
        var before = app.Find("Dynamic link renewer");
        app.Tap("Reload behind the panel").WaitFor(() => before.IsDestroyed, what: "the scene to load again").Settle();
        Assert.Equal(RecordsHarness.Name, SceneManager.ActiveScene.Name);
        Assert.False(
            SceneManager.Objects(includeInactive: true).Single(found => found.Name == "Loading panel").ActiveSelf
        );
        app.Tap("Back to the menu").WaitForPicker();
    }

    private static string Reads(string label) => SceneManager.Find(label)!.Require<Text>().Value;
}
