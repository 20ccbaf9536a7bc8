namespace Halvora.Journeys;

public sealed class GenericJourneys
{
    [Journey]
    public void A_typical_home_opens_from_the_generic_menu_as_a_new_design()
    {
        using var app = App.Open(Sample.Generic);
        app.Sees("Start with a typical home").Shot("generic-menu");

        app.Tap("Condominium").Tap("Next").Sees("Type B").Shot("generic-condominiums");
        app.Tap("Open").WaitForRoom().Shot("generic-condominium");

        var design = CoordinateManager.Instance;
        Assert.Equal("gen_house", design.currentVrType);
        Assert.True(design is { isNew: true, isEditing: true });
    }
}
