namespace Halvora.Journeys;

public sealed class ShowUnitJourneys
{
    private const string TvUnit = "zone-4";

    [Journey]
    public void A_show_unit_opens_with_its_first_choices_standing()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Shot("show-unit-viewed").Customise();

        var unit = FPE_GeneralManager.instance!;
        Assert.True(unit.furnitureZoneList.Count(zone => !zone.fixedOption) >= 9);
        Assert.All(unit.allZone, zone => Assert.Equal(0, zone.currentIndex));
        Assert.All(unit.allZone.Where(ShowUnitVerbs.HasFurniture), zone => Assert.NotEmpty(zone.currentFurnitureList));
        app.Shot("show-unit-zones");
    }

    [Journey]
    public void The_carousel_swaps_a_zone_card_by_card()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        var zone = app.Zone(TvUnit);
        var options = zone.mZoneData.zoneOptions!;

        app.OpenChoices(TvUnit).Shot("carousel-open");
        Assert.Equal(options.Count + 1, UI_FPESwapableUI.instance!.furnitureParent.ChildCount);
        Assert.Equal(0, zone.currentIndex);

        app.Tap("Next choice").ShowsChoice(zone, 1).Shot("carousel-next");
        app.DragStrip(cards: 1).ShowsChoice(zone, 2).Shot("carousel-dragged");
        Assert.Equal(options[2].productUid, zone.currentFurnitureList[0].theFurnitureData().getUid());
        app.Tap("Previous choice").ShowsChoice(zone, 1);

        app.Tap("Default", within: "ChoicesStrip").WaitFor(() => zone.currentIndex == -1, 5, "the default look");
        Assert.All(zone.optionsObject.Values.SelectMany(items => items), item => Assert.False(item.ActiveSelf));
        app.Shot("carousel-default");

        app.Tap("Previous choice").Tap("Previous choice").Tap("Previous choice").ShowsChoice(zone, 0);
        app.Tap("View info", within: "ChoicesStrip").Sees("Linea TV Unit").Shot("carousel-view-info");
    }
}
