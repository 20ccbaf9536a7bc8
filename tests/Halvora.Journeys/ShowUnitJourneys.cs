namespace Halvora.Journeys;

public sealed class ShowUnitJourneys
{
    [Journey]
    public void A_show_unit_opens_with_its_first_choices_standing()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Shot("show-unit-viewed").Customise();

        var unit = FPE_GeneralManager.instance!;
        Assert.True(unit.furnitureZoneList.Count(zone => !zone.fixedOption) >= 9);
        Assert.All(unit.allZone, zone => Assert.Equal(0, zone.currentIndex));
        Assert.All(
            unit.allZone.Where(zone => zone.mZoneData.zoneOptions![0].optionFurnitures.Count > 0),
            zone => Assert.NotEmpty(zone.currentFurnitureList)
        );
        app.Shot("show-unit-zones");
    }
}
