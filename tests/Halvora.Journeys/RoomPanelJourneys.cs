using Halvora.Journeys.Staff;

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
        app.Tap("Help").Sees("how it works!").Tap("Skip").Sees("Congratulation!");
        app.Tap("Get started").SeesNo("Congratulation!");
        app.PicksUpAndMovesAPiece("help");
        app.TopView().WalkView().Wait(1).PicksUpAndMovesAPiece("the top view");
        app.Tap("Photo").Sees("Focal length").Tap("Done").SeesNo("Focal length").PicksUpAndMovesAPiece("a photo");
    }

    [Journey]
    public void The_back_key_closes_only_the_top_layer_of_every_panel_and_with_nothing_open_asks_to_leave()
    {
        const string Sofa = "Hudson Leather Sofa";
        using var app = App.Enter(Sample.Furnished);
        Back(app).Sees("EXIT VR").Shot("back-key-exit-menu");
        ClosedTo(Back(app), "EXIT VR", "Furnish");

        app.OpenShop();
        ClosedTo(Back(app), "Close shop", "Furnish");
        app.OpenShop().SearchFor(Sofa).TapOnCell(Sofa, "Details").Sees("Place in room");
        ClosedTo(Back(app), "Close product", "Back to categories");
        // The results go back to the shop's first page, as their own back control does; only then the shop closes.
        ClosedTo(Back(app), "Back to categories", "Close shop");
        ClosedTo(Back(app), "Close shop", "Furnish");
        app.OpenBag();
        ClosedTo(Back(app), "Close bag", "Furnish");

        // The painting tutorial's tip lies over the painting bar: the first press puts the tip away, the next the bar.
        app.Tap("Paint").Sees("Choose what to paint");
        ClosedTo(Back(app), "Got it", "Reset all");
        ClosedTo(Back(app), "Reset all", "Furnish");
        app.OpenFitting("fitting_gf_living_curtain.2");
        ClosedTo(Back(app).Wait(1), "Details", "Furnish");
        app.Tap("Remarks").Wait(0.6f);
        ClosedTo(Back(app), "Close remarks", "Furnish");
        app.Tap("Settings").Sees("Reset to default");
        ClosedTo(Back(app), "Reset to default", "Furnish");
        app.Tap("Save").Sees("Cancel");
        ClosedTo(Back(app), "Cancel", "Furnish");
        var pieces = app.Items().Count();
        app.Tap("Start over").Sees("Start over?");
        ClosedTo(Back(app), "Reset", "Furnish");
        Assert.Equal(pieces, app.Items().Count());

        // Help: the tour first, then help itself.
        app.Tap("Help").Sees("how it works!");
        ClosedTo(Back(app), "Skip", "Get started");
        ClosedTo(Back(app), "Get started", "Furnish");
        app.SeesNo("EXIT VR", 0).PicksUpAndMovesAPiece("the back key");

        // The top view is a way of looking at the room, not a panel over it: there the key asks to leave too.
        app.TopView();
        Back(app).Sees("EXIT VR");
        ClosedTo(Back(app), "EXIT VR", "Walk");
    }

    [Journey]
    public void The_back_key_closes_the_plan_the_kit_s_story_and_the_show_unit_s_choices_and_services()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Tap("Floor plan").Wait(0.6f);
        ClosedTo(Back(app), "Close", "Floor plan");
        app.Tap("About this kit").Wait(0.6f);
        ClosedTo(Back(app), "Close", "About this kit");

        app.Customise().OpenChoices("zone-0");
        ClosedTo(Back(app), "Close choices", "Walls");
        // While the sheet slides in, the key does not take the exit behind it; once it is in, it closes the sheet.
        app.Tap("Included work").Wait(0.25f).Back().Wait(0.3f).SeesNo("EXIT VR", 0);
        app.Sees("Included with this unit").Wait(1);
        ClosedTo(Back(app), "Close services", "Walls");
    }

    [Journey]
    public void Over_a_room_opened_from_the_menu_the_back_key_closes_the_room_layer_not_the_menu_page()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Tap("Modern Heritage - Type A").WaitForRoom();
        app.Tap("Furnish").Wait(0.6f);
        ClosedTo(Back(app), "Close shop", "Furnish");
        Back(app).Sees("EXIT VR");
        ClosedTo(Back(app), "EXIT VR", "Furnish");
        Assert.NotNull(VR_UI_MainManager.instance);
    }

    [Journey]
    public void In_the_older_editor_the_back_key_asks_to_leave_and_then_takes_the_question_away()
    {
        using var app = App.OpenPicker()
            .OpenStaffScene(LegacyRoom.Name)
            .WaitFor(() => UIManager.instance != null, 30, "the older controls")
            .Settle();
        // The question opens typing its title; the first press ends the typing, the next takes the question away.
        Back(app).Sees("Save your design?");
        Assert.True(Keyboard.IsTyping, "The question does not take the keys for its title.");
        Back(app).Sees("Save your design?", 0);
        Assert.False(Keyboard.IsTyping, "The back key did not end the typing.");
        ClosedTo(Back(app), "Leave", "Exit");
        Assert.Equal(LegacyRoom.Name, SceneManager.ActiveScene.Name);
    }

    private static App Back(App app) => app.Back().Wait(0.6f);

    /// <summary>The control of what the press closed is gone, and the one of what lay under it is within reach again.</summary>
    private static void ClosedTo(App app, string gone, string under)
    {
        var reachable = InterfaceProbe
            .VisibleControls()
            .Where(InterfaceProbe.Reaches)
            .Select(control =>
                control.AccessibleLabel is { Length: > 0 } label ? label : (control as Button)?.Label?.PlainText
            )
            .ToList();
        var seen = string.Join(", ", reachable);
        Assert.False(reachable.Contains(gone), $"The back key left {gone} there: {seen}.");
        Assert.True(reachable.Contains(under), $"The back key closed more than {gone}, or not that: {seen}.");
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
        app.Tap("Help").Sees("how it works!").Tap("Skip").Sees("Congratulation!");
        app.Tap("Get started").SeesNo("Congratulation!").PlacesPicksUpAndMovesAPiece("help");
        app.TopView().WalkView().Wait(1).PlacesPicksUpAndMovesAPiece("the top view");
        app.Tap("Photo").Sees("Focal length").Tap("Done").SeesNo("Focal length");
        app.PlacesPicksUpAndMovesAPiece("a photo");

        app.Restart().TapCard(Sample.Tutorial);
        app.WaitFor(() => SceneManager.ActiveScene.Name == TutorialScene.Name, 60, "the tutorial room").Settle();
        app.Tap("Leave tutorial").WaitForRoom().PlacesPicksUpAndMovesAPiece("the tutorial");
    }
}
