namespace Halvora.Journeys;

/// <summary>Each panel over the room, opened and closed, leaves the room as it was: its pieces can be picked up and moved.</summary>
public sealed class RoomPanelJourneys
{
    [Journey]
    public void However_the_bag_is_closed_the_room_answers_again()
    {
        using var app = App.Enter(Sample.Furnished);

        app.OpenBag().CloseBag().PicksUpAndMovesAPiece("closing the bag");
        app.OpenBag().TapAt(new Vector2(80, Screen.Size.Y / 2)).Wait(0.3f);
        Assert.False(VR_FilePref.instance!.BareShoppingBag!.ActiveSelf);
        app.PicksUpAndMovesAPiece("tapping beside the bag");
    }

    [Journey]
    public void Closing_the_show_units_bag_gives_back_its_markers_and_services()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();

        app.Tap("Bag").WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced package").Settle();
        app.Tap("Close bag").Wait(0.3f);
        app.Tap("Included work").Sees("Included with this unit").Tap("Close services").Wait(0.6f);
        app.OpenChoices("zone-0").Shot("show-unit-after-bag");
    }
}
