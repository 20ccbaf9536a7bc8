namespace Halvora.Journeys;

/// <summary>The earlier zone controller's developer strip beside a show unit's first furniture zone.</summary>
public sealed class OlderZoneJourneys
{
    private const string ProductRequest = "/inventory/product/multiple";

    [Journey]
    public void The_older_zone_strip_fetches_shows_keeps_and_resets_a_choice()
    {
        using var app = App.Start(ShowUnitVerbs.Edition);
        File.WriteAllText(
            Path.Combine(app.DataFolder, "settings.json"),
            """{ "Module": { "OlderZonePanel": true } }"""
        );
        app.Restart().EnterCard(Sample.Kit).Customise();
        var old = SceneManager.FindComponent<FPE_ZoneController_Old>()!;
        var first = FPE_GeneralManager.instance!.furnitureZoneList[0];
        Assert.Same(first.mZoneData, old.mZoneData);
        app.Sees("Older zone").Sees(FPE_ZoneController.NoChoice).Shot("older-zone-strip");

        var asked = app.Backend.Requests(ProductRequest).Count;
        app.Tap("OlderOption0").WaitFor(() => old.isReady, 60, "the older zone's choice").Settle();
        Assert.Equal(asked + 1, app.Backend.Requests(ProductRequest).Count);
        var uid = old.selectedProductUID();
        Assert.Equal(first.mZoneData.zoneOptions![0].productUid, uid);
        var shown = Assert.Single(old.optionsObject).Value;
        Assert.All(shown, item => Assert.True(item.ActiveSelf));
        app.Sees(uid).Shot("older-zone-chosen");

        app.Tap("Default").Settle().Sees(FPE_ZoneController.NoChoice);
        Assert.All(shown, item => Assert.False(item.ActiveSelf));
        app.Tap("OlderOption0").WaitFor(() => old.isReady, 30, "the kept choice").Settle();
        Assert.Equal(asked + 1, app.Backend.Requests(ProductRequest).Count);
        Assert.All(shown, item => Assert.True(item.ActiveSelf));

        app.Tap("Reset").Settle();
        Assert.Empty(old.optionsObject);
        Assert.All(shown, item => Assert.True(item.IsDestroyed));
    }
}
