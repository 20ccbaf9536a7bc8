/*
 * Checks the developer strip that works the earlier zone controller, first when a show unit opens
 * and again after customising has rebuilt the room. Counts of product requests tell a choice that
 * was fetched from one that was kept. Customising brings a new controller, so the journey looks it
 * up again, along with the objects of its choice, before it goes on.
 */
namespace Halvora.Journeys;

/// <summary>The earlier zone controller's developer strip beside a show unit's first furniture zone.</summary>
public sealed class OlderZoneJourneys
{
    private const string ProductRequest = "/inventory/product/multiple";

    /// <summary>
    /// Looked up at each use, because the strip is made anew with the room and an earlier one would
    /// give a stale area.
    /// </summary>
    private static Rect StripArea =>
        SceneManager
            .FindComponent<OlderZoneStrip>()!
            .Transform.FindDeep("OlderZoneStrip")!
            .SceneObject.RectTransform.ScreenRect;

    /// <summary>The strip covers neither the minimap nor its "You are here" card.</summary>
    private static void AssertClearOfTheMinimap()
    {
        var map = SceneManager.FindComponent<Minimap>()!;
        Assert.False(StripArea.Overlaps(map.RectTransform.ScreenRect), "The strip covers the minimap.");
        Assert.False(StripArea.Overlaps(map.SceneInfo.RectTransform.ScreenRect), "The strip covers the card.");
    }

    [Journey]
    public void The_older_zone_strip_shows_when_the_unit_opens_and_fetches_keeps_and_resets_a_choice()
    {
        using var app = App.Start(ShowUnitVerbs.Edition);
        // The setting is written before the restart, as the strip is expected as soon as the unit
        // opens.
        File.WriteAllText(
            Path.Combine(app.DataFolder, "settings.json"),
            """{ "Module": { "OlderZonePanel": true } }"""
        );
        app.Restart().EnterCard(Sample.Kit).Settle();
        app.WaitFor(() => SceneManager.FindComponent<FPE_ZoneController_Old>() != null, 30, "the older zone strip");
        var old = SceneManager.FindComponent<FPE_ZoneController_Old>()!;
        app.Sees("Older zone").Sees(FPE_ZoneController.NoChoice).Shot("older-zone-strip");
        AssertClearOfTheMinimap();

        var asked = app.Backend.Requests(ProductRequest).Count;
        app.Tap("OlderOption0").WaitFor(() => old.isReady, 60, "the older zone's choice").Settle();
        Assert.Equal(asked + 1, app.Backend.Requests(ProductRequest).Count);
        var uid = old.selectedProductUID();
        Assert.Equal(old.mZoneData.zoneOptions![0].productUid, uid);
        // The controller holds one entry for each choice it has fetched, and the entry's value is
        // the list of objects shown for it.
        var shown = Assert.Single(old.optionsObject).Value;
        Assert.All(shown, item => Assert.True(item.ActiveSelf));
        app.Sees(uid).Shot("older-zone-chosen");

        // Customising opens the room anew, and the strip with it, beside the zone that is built first.
        app.Customise();
        // Finding a single controller also shows that the one from the earlier room is gone.
        old = Assert.Single(SceneManager.FindComponents<FPE_ZoneController_Old>());
        Assert.Single(SceneManager.FindComponents<OlderZoneStrip>());
        Assert.Same(FPE_GeneralManager.instance!.furnitureZoneList[0].mZoneData, old.mZoneData);
        app.Sees("Older zone").Shot("older-zone-customising");
        AssertClearOfTheMinimap();

        asked = app.Backend.Requests(ProductRequest).Count;
        app.Tap("OlderOption0").WaitFor(() => old.isReady, 60, "the older zone's choice").Settle();
        shown = Assert.Single(old.optionsObject).Value;
        app.Tap("Default").Settle().Sees(FPE_ZoneController.NoChoice);
        // Default only hides the objects and keeps them, which is why choosing the option again
        // below makes no second request: the count stays at one more than before.
        Assert.All(shown, item => Assert.False(item.ActiveSelf));
        app.Tap("OlderOption0").WaitFor(() => old.isReady, 30, "the kept choice").Settle();
        Assert.Equal(asked + 1, app.Backend.Requests(ProductRequest).Count);
        Assert.All(shown, item => Assert.True(item.ActiveSelf));

        // The strip steps aside while the live zones' choices are open, and comes back after.
        var strip = SceneManager.FindComponent<OlderZoneStrip>()!.panel!;
        app.OpenChoices(FPE_GeneralManager.instance.furnitureZoneList[0].mZoneData.zoneId!).Shot("older-zone-carousel");
        Assert.False(strip.ActiveInHierarchy, "The strip covers the choices.");
        app.Tap("Close choices").Settle().Sees("Older zone");

        app.Tap("Reset").Settle();
        // Reset goes further than Default: the kept entries are dropped and their objects
        // destroyed.
        Assert.Empty(old.optionsObject);
        Assert.All(shown, item => Assert.True(item.IsDestroyed));
    }
}
