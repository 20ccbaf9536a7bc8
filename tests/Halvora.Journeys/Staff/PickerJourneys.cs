/*
 * Checks the staff picker itself: how it signs in, what it lists, and how the hosted menu, a
 * relogin and a room lead back to it. The journeys tap the page as staff would and compare the
 * dropdown with SceneManager.BuildScenes, while the backend's recorded requests show which
 * sign-ins took place.
 */
namespace Halvora.Journeys.Staff;

public sealed class PickerJourneys
{
    [Journey]
    public void A_staff_run_opens_the_picker_signed_in_as_staff_and_it_lists_the_build_in_order()
    {
        using var app = App.OpenPicker();
        app.Sees("Signed in as staff").Shot("picker");
        Assert.True(ModuleSettings.Current.DeveloperKeys);
        // One sign-in with the publisher's email, and no guest request beside it, shows that the
        // run went in as staff from the start.
        Assert.Single(
            app.Backend.Requests("/auth/signin"),
            r => r.Body.Contains(ModuleSettings.Current.Publisher.Email)
        );
        Assert.Empty(app.Backend.Requests("/auth/guest"));
        Assert.Equal(SceneManager.BuildScenes, StaffVerbs.PickerList().Options);
        Assert.Equal(BareUnitScene.Name, StaffVerbs.PickerList().Options[1]);

        app.Tap("Dropdown").Sees(SceneManager.BuildScenes[0]).Shot("picker-list");
        Assert.True(StaffVerbs.PickerList().IsOpen);
        app.Tap("CloseList");
        Assert.False(StaffVerbs.PickerList().IsOpen);
    }

    [Journey]
    public void The_hosted_menu_hands_the_window_to_the_host_whose_staff_card_reopens_the_picker()
    {
        using var app = App.OpenPicker();
        app.OpenStaffSceneByMenu();
        app.WaitForCards().Shot("picker-staff-card");
        // The window is handed over by a message to the host, so the proof is in what the host
        // received.
        Assert.NotEmpty(app.ToHost("CLOSE_VEXO"));

        app.TapCard("Staff scenes").WaitForPicker();
        Assert.Equal(SceneManager.BuildScenes, StaffVerbs.PickerList().Options);
    }

    [Journey]
    public void Relogin_clears_the_preferences_and_signs_nobody_in()
    {
        using var app = App.OpenPicker();
        app.Tap("Relogin").Sees("Not signed in");
        Assert.False(Preferences.HasKey("access_token"));
        // The pause gives an unwanted sign-in time to be sent. The count must then still be one,
        // the request made when the picker opened.
        app.Wait(2);
        Assert.Single(
            app.Backend.Requests("/auth/signin"),
            r => r.Body.Contains(ModuleSettings.Current.Publisher.Email)
        );
        Assert.Equal(SceneManager.BuildScenes, StaffVerbs.PickerList().Options);
    }

    [Journey]
    public void In_a_staff_run_a_room_returns_to_the_picker_which_says_when_the_cart_grew()
    {
        using var app = App.OpenPicker();
        app.OpenStaffSceneByMenu();
        app.WaitForCards().EnterCard(Sample.Apartment);
        app.OpenShop().Tap("Sofas & Armchairs").TapOnCell("Vesper Velvet Sofa", "Details").Tap("Add to cart");
        // The cart has to hold the sofa before the room is left, as the picker's prompt reports
        // its growth, here from 0 to 1 item.
        app.WaitFor(() => CartManager.instance?.ItemCountQuantity == 1, what: "the cart to hold the sofa");
        app.Tap("Close product").Wait(1).Tap("Close shop").Wait(1);
        // Exit asks for confirmation under a label that depends on isEditing, so the flag is read
        // before the room closes.
        var isEditing = CoordinateManager.Instance.isEditing;
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForPicker();
        app.Sees("Your cart now holds 1 item.").Shot("picker-cart-prompt");
        app.Tap("OK").SeesNo("Your cart now holds 1 item.");
    }
}
