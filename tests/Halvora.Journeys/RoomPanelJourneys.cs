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

    [Journey]
    public void After_each_panel_of_the_room_is_opened_and_closed_a_piece_can_be_picked_up_and_moved()
    {
        const string Sofa = "Hudson Leather Sofa";
        using var app = App.Enter(Sample.Furnished);
        app.PicksUpAndMovesAPiece("entering");

        app.OpenBag().CloseBag().PicksUpAndMovesAPiece("the bag");
        app.OpenShop().Tap("Close shop").Wait(0.5f).PicksUpAndMovesAPiece("the shop");
        app.OpenShop().SearchFor(Sofa).TapOnCell(Sofa, "Details").Sees("Place in room");
        app.Tap("Close product").Tap("Close shop").Wait(0.5f).PicksUpAndMovesAPiece("the product page");
        app.Tap("Paint").PaintOn("Wall").StopPainting().PicksUpAndMovesAPiece("painting");
        app.OpenFitting("fitting_gf_living_curtain.2").CloseFitting().PicksUpAndMovesAPiece("the fittings");
        app.Tap("Remarks").Tap("Close remarks").PicksUpAndMovesAPiece("the remarks");
        app.Tap("Help").Sees("how it works!");
        var skip = Sight.Shown(app.Find("HelpCentre/Row/Skip")).Center;
        app.TapAt(skip).Wait(1).TapAt(skip).Sees("Congratulation!").Tap("Get started").SeesNo("Congratulation!");
        app.PicksUpAndMovesAPiece("help");
        app.TopView().WalkView().Wait(1).PicksUpAndMovesAPiece("the top view");
        app.Tap("Photo").Sees("Focal length").Tap("Done").SeesNo("Focal length").PicksUpAndMovesAPiece("a photo");
    }

    /// <summary>
    /// Every panel of the room in turn, each followed by placing a piece from the shop's search, which must stand on
    /// free floor in view, and by picking it up and moving it, where it must land where it may stand. The tutorial is
    /// a room of its own: it is left half-way, which brings back the unsaved design.
    /// </summary>
    [Journey]
    public void After_each_panel_of_the_room_a_piece_is_placed_on_free_floor_picked_up_and_moved()
    {
        const string Sofa = "Hudson Leather Sofa";
        using var app = App.Enter(Sample.Furnished);
        app.PlacesPicksUpAndMovesAPiece("entering");

        app.OpenShop().SearchFor(Sofa).Tap("Close shop").Wait(0.5f).PlacesPicksUpAndMovesAPiece("a search");
        app.OpenShop().SearchFor(Sofa).TapOnCell(Sofa, "Details").Sees("Place in room");
        app.Tap("Close product").Tap("Close shop").Wait(0.5f).PlacesPicksUpAndMovesAPiece("the product page");
        app.OpenBag().CloseBag().PlacesPicksUpAndMovesAPiece("the bag");
        app.Tap("Paint").PaintOn("Wall").StopPainting().PlacesPicksUpAndMovesAPiece("painting");
        app.OpenFitting("fitting_gf_living_curtain.2").CloseFitting().PlacesPicksUpAndMovesAPiece("the fittings");
        app.Tap("Remarks").Tap("Close remarks").PlacesPicksUpAndMovesAPiece("the remarks");
        app.Tap("Help").Sees("how it works!");
        var skip = Sight.Shown(app.Find("HelpCentre/Row/Skip")).Center;
        app.TapAt(skip).Wait(1).TapAt(skip).Sees("Congratulation!").Tap("Get started").SeesNo("Congratulation!");
        app.PlacesPicksUpAndMovesAPiece("help");
        app.TopView().WalkView().Wait(1).PlacesPicksUpAndMovesAPiece("the top view");
        app.Tap("Photo").Sees("Focal length").Tap("Done").SeesNo("Focal length");
        app.PlacesPicksUpAndMovesAPiece("a photo");

        app.Restart().TapCard(Sample.Tutorial);
        app.WaitFor(() => SceneManager.ActiveScene.Name == TutorialScene.Name, 60, "the tutorial room").Settle();
        app.Tap("Leave tutorial").WaitForRoom().PlacesPicksUpAndMovesAPiece("the tutorial");
    }
}
