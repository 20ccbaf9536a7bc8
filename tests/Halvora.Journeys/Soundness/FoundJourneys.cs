/*
 * Walks one scenario per journey, each in an app of its own that is disposed at the end, so that
 * no journey depends on another. Many break a single backend route before the tap that requests
 * it, then check that the user is told and that the screen or room is left as it was. Others send
 * a host message at an awkward moment and check that the app still reaches the right scene or way
 * out. Pieces counts the furniture in the older room before and after a failed load, and Known
 * picks the host messages to send.
 */
using Halvora.Journeys.Staff;
using Halvora.Module.Catalogue.ProductPage;
using Halvora.Module.Pages.Bespoke;
using Halvora.Module.Tools.Testing;

namespace Halvora.Journeys.Soundness;

/// <summary>Faults that the long runs found, each walked the way a person would come to it.</summary>
public sealed class FoundJourneys
{
    [Journey]
    public void A_part_of_a_set_opens_on_its_own_from_the_menus_product_page()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Furniture Sets*");
        app.WaitForPage(MenuState.ShopPage).Tap("Fjord Dining Set").WaitForPage(MenuState.ShopItemIndividualPage);
        app.Sees("IN THIS SET").Tap("Stav Spindle Chair", within: "ShopItemIndividualPage").Tap("Buy separately");

        // The set and its part share one page, so the page's name cannot tell when the part has
        // come. The wait looks at the product the page holds instead.
        app.WaitFor(() => Shown()?.title == "Stav Spindle Chair", what: "the chair's own page").Settle();
        app.SeesNo("IN THIS SET").Shot("menu-set-part-alone");
        Assert.Equal(nameof(MenuState.ShopItemIndividualPage), PageManager.instance!.FrontPage!.Name);

        // Gives null while there is no page manager or no product on the page, which keeps the
        // wait going instead of throwing.
        static ProductDetails? Shown() =>
            PageManager
                .instance?.MenuCollection[MenuState.ShopItemIndividualPage]
                .SceneObject.GetInChildren<UI_FurnitureIndividualInfo>(includeInactive: true)
                ?.Pitems;
    }

    [Journey]
    public void A_house_tab_whose_developers_did_not_come_says_so_and_asks_again()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        // With times: 1 only the first request is cut, so "Try again" below gets a real answer.
        app.Backend.Break("/property/developers", Fault.Cut, times: 1);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Sees("The homes could not be fetched").Shot("house-developers-failed");

        app.Tap("Try again", within: "DevelopersFailed").SeesNo("The homes could not be fetched");
        app.WaitFor(() => PageManager.instance!.SceneObject.GetAllInChildren<DeveloperPrefabItem>().Any());
    }

    [Journey]
    public void A_kit_piece_whose_model_does_not_come_is_left_out_of_the_older_room_and_the_user_is_told()
    {
        using var app = App.OpenPicker().OpenStaffScene(LegacyRoom.Name);
        app.WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls");
        // The sample records must hold exactly one kit with the fallback id, or Single throws
        // before anything is tested.
        var kit = Sample.Records("kitDesigns").Single(kit => (string?)kit["id"] == SaveLoad.FallbackKitId);
        var ids = kit["location"]!.Select(piece => (string)piece["furniture_id"]!).ToList();
        // The broken route is that of one product, which the kit may use several times. With
        // pieces a, b, a, breaking a must report two missing and leave one standing.
        app.Backend.Break("/download/3d/product/" + ids[0], Fault.ServerError);

        app.Settle()
            .Tap("Kit")
            .Sees(SaveLoad.MissingText(ids.Count(id => id == ids[0])))
            .Shot("older-kit-piece-missing");
        Assert.Equal(ids.Count(id => id != ids[0]), SceneManager.FindComponents<FurnitureInfo>().Count);
    }

    [Journey]
    public void A_kit_that_does_not_come_says_so_and_leaves_the_older_room_as_it_stood()
    {
        using var app = App.OpenPicker().OpenStaffScene(LegacyRoom.Name);
        app.WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls");
        // Counted before the tap, so that the check after the failure compares with the room as it
        // really stood.
        var standing = SceneManager.FindComponents<FurnitureInfo>().Count;
        app.Backend.Break("/vrkit/design/", Fault.Garbage);

        app.Settle().Tap("Kit").Sees("Something went wrong. Please try again.").Settle();
        Assert.Equal(standing, SceneManager.FindComponents<FurnitureInfo>().Count);

        // The failure must not use up the button: once the backend answers again, the same tap
        // brings the kit. The 3 is the total in the room, not an increase over what stood there.
        app.Backend.Mend();
        app.Tap("Kit").WaitFor(() => SceneManager.FindComponents<FurnitureInfo>().Count == 3, 30, "the kit's pieces");
    }

    [Journey]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Garbage)]
    public void The_older_rooms_list_of_designs_that_did_not_come_says_so_rather_than_that_there_are_none(Fault fault)
    {
        using var app = App.OpenPicker().OpenStaffScene(LegacyRoom.Name);
        app.WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls");
        app.Backend.Break("/floorplan/allcoordinate", fault);

        // A refusal carries the backend's own words, which must reach the user; a garbled reply
        // has none to show, so the general text is expected.
        app.Settle()
            .Tap("Designs")
            .Sees(fault == Fault.Refusal ? BackendSpy.RefusalMessage : "Something went wrong. Please try again.");
        // "No designs yet" is the text of an empty list, and after a failed request it would tell
        // users that their saved designs are gone.
        app.Settle().SeesNo("No designs yet").Shot("older-designs-refused");
    }

    [Journey]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Garbage)]
    public void A_saved_older_design_that_did_not_come_says_so_and_leaves_the_room_as_it_stood(Fault fault)
    {
        using var app = App.OpenPicker();
        // These steps come first because the tap on "LegacyRoom *" below needs a saved design to
        // find.
        foreach (var (_, step) in OlderEditorVisits.Steps.Take(3))
            step(app);
        app.OpenStaffScene(LegacyRoom.Name);
        app.WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls");
        // Pieces that are still arriving must be in before the count, or they would later look
        // like something the failed design had added. The same pause comes before the second
        // count.
        app.Settle().Step(30);
        var standing = Pieces();
        app.Backend.Break("/floorplan/getbyid/", fault);

        app.Tap("Designs").Settle().Tap("LegacyRoom *");
        app.Sees(fault == Fault.Refusal ? BackendSpy.RefusalMessage : "Something went wrong. Please try again.");
        app.Settle().Step(30);
        Assert.Equal(standing, Pieces());
    }

    [Journey]
    [InlineData("My orders", "/app/order", Fault.Refusal)]
    [InlineData("Cashback", "/app/offer_request/", Fault.Garbage)]
    public void An_account_list_that_did_not_come_says_so_rather_than_that_there_is_nothing(
        string list,
        string route,
        Fault fault
    )
    {
        using var app = Road.AppSignedIn.Start();
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage);
        // Broken only once the account page is up, so that signing in and getting there are not
        // disturbed.
        app.Backend.Break(route, fault);

        app.Tap(list)
            .Sees(fault == Fault.Refusal ? BackendSpy.RefusalMessage : "Something went wrong. Please try again.");
        // A count of zero in either heading would pass the failed request off as an empty account.
        app.Settle().SeesNo("My orders (0)").SeesNo("Cashback Activity (0)").Shot("account-list-refused");
    }

    [Journey]
    public void A_product_placed_during_the_cinematic_tour_comes_before_the_walker()
    {
        using var app = App.Enter(Sample.Apartment, new AppSetup { Edition = Edition.Bespoke });
        app.Tap(UI_DevBeSpokeCanvas.CinematicName, within: "BespokeBar").Wait(1);

        var vase = app.Place("Botol Vase");
        // Placing must have ended the tour and put the walker in charge, since the camera measured
        // next has to be the walker's.
        Assert.True(UI_DevBeSpokeCanvas.instance!.isWalk);
        var eye = Camera.Main!.Transform;
        // The dot product is positive only in the half of space ahead of the eye. With forward (0,
        // 0, 1), a vase at offset (0, 0, 2) gives 2, and one at (0, 0, -2) gives -2.
        Assert.True(
            Vector3.Dot(vase.Transform.Position - eye.Position, eye.Forward) > 0,
            "The vase stands before the walker."
        );
    }

    [Journey]
    public void A_hold_on_a_piece_under_the_list_of_remarks_keeps_the_list_and_its_way_out()
    {
        using var app = App.Enter(Sample.Apartment);
        var sofa = app.Place("Alva 3-Seater Sofa");
        app.Done().Tap("Remarks").Sees("No remarks yet");

        // The press lands on the sofa's place on the screen while the list is open. Were it to
        // reach the sofa, the sofa would become the selection.
        app.Hold(app.GripOn(sofa), 0.8f).Wait(1);
        Assert.Null(app.Editor.Selected);
        app.Tap("Close remarks").Sees("Add remark").Shot("remarks-closed-after-hold");
    }

    [Journey]
    public void A_design_that_the_host_opens_while_the_staff_inspector_is_open_is_not_left_behind_its_cover()
    {
        using var app = App.OpenPicker().OpenStaffScene("Menu_Kestrane").Wait(3).Tap("Inspect").Wait(1);
        app.Send(KnownMessages.All.Single(message => message.Text("type") == "LOADMYPROJECT").ToString());

        // The order of the two waits matters: the cover may also be down before loading starts, so
        // asking for that first could pass while the old scene is still active.
        app.WaitFor(() => SceneManager.ActiveScene.Name != "Menu_Kestrane", 60, "the design's scene");
        app.WaitFor(() => SceneLoader.instance is { IsShown: false }, 60, "the cover to lift").Sees("Furnish");
    }

    [Journey]
    public void A_refused_list_of_ideas_books_is_told()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        // Broken before the sign-in, so that the list is refused however early the app asks for
        // it.
        app.Backend.Break("/app/ideasBook/getall", Fault.Refusal);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.UnitPage);

        app.Tap("Ideabook", within: "AppBottomBar").Sees(BackendSpy.RefusalMessage).Shot("ideabook-refused");
    }

    [Journey]
    public void A_unit_that_does_not_come_in_the_app_menu_is_given_up_in_the_menu()
    {
        const string TryAgain = "Oops, something goes wrong, check your internet and TRY AGAIN?";
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        // Broken after the menu is up and before any card is tapped, so that the choice of a home
        // works and the unit's own files fail.
        app.Backend.Break("/files/homes/", Fault.ServerError);
        app.Tap(Card<DeveloperPrefabItem>(card => card.dev.title == "Kestrane Land"));
        app.Tap(Card<DeveloperProjectItemPrefab>(card => card.project.title == "The Venlow"));
        app.Tap(Card<ProjectTypePrefabItem>(card => card.projectType.title == "Type B"));
        app.Tap("Open unit", within: "VariantPage").Sees(TryAgain).Shot("app-unit-refused");

        app.Tap("Cancel").Settle().SeesNo(TryAgain);
        // Cancelling must only close the question: no request to close goes to the host, and the
        // menu's scene stays active.
        Assert.Empty(app.ToHost("CLOSE_VEXO"));
        Assert.Equal("Menu_App", SceneManager.ActiveScene.Name);

        // Finds a card by the data behind it, not by its caption. The wait's condition stores the
        // match in card, so card is set once the wait has succeeded.
        SceneObject Card<T>(Func<T, bool> shows)
            where T : Component
        {
            T? card = null;
            app.WaitFor(() =>
                (card = PageManager.instance!.SceneObject.GetAllInChildren<T>().FirstOrDefault(shows)) is not null
            );
            app.Step(30);
            return card!.SceneObject;
        }
    }

    [Journey]
    public void The_questionnaire_still_comes_when_the_last_tab_it_waits_for_is_left_at_once()
    {
        using var app = Road.AppSignedIn.Start();
        (string Tab, string Count)[] tabs =
        [
            ("Inspire", "inspiredCount"),
            ("Ideabook", "ideabookCount"),
            ("Shop", "shopCount"),
            ("Pros", "findProCount"),
            ("Homes", "houseCount"),
        ];
        // The loop stops one visit short of three to each of five tabs, which would be 15.
        // Counting from zero, two rounds make 10 and four more taps 14, which leaves the fifth tab
        // at 2.
        while (tabs.Sum(tab => Preferences.GetInt(tab.Count)) < 14)
            foreach (var (tab, _) in tabs)
            {
                // The outer condition is tested only once a round, so without this check a round
                // begun at 10 would run on to 15 and bring the questionnaire too early.
                if (tabs.Sum(tab => Preferences.GetInt(tab.Count)) == 14)
                    break;
                app.Tap(tab, within: "AppBottomBar").Step(30);
                if (PageManager.instance!.FrontPage!.Name == nameof(MenuState.CategoryPage))
                    app.Back().Step(30);
            }
        // The tab is looked up by its count, since visits made before the loop may shift which one
        // is left. Single also fails the journey if the visits were not spread as 3, 3, 3, 3 and
        // 2.
        var last = tabs.Single(tab => Preferences.GetInt(tab.Count) == 2).Tab;

        // The account's page, which has no bottom bar, comes at once; the questionnaire waits behind it.
        app.TapAt(app.Locate(last, "AppBottomBar")).TapAt(app.Locate("Account", "AppTopBar"));
        // The account page must win over the questionnaire, which may show only once Back has
        // uncovered it.
        app.Settle().WaitForPage(MenuState.AccountPage).Back();
        app.WaitForPage(MenuState.AppFeedbackPage)
            .Sees("How do you find each part of Halvora? One is poor, five is great.");
    }

    [Journey]
    [InlineData(DevBeSpokeSampleScene.Name)]
    [InlineData("Menu_App")]
    [InlineData("Menu_Kestrane")]
    public void A_menu_opened_from_the_scene_picker_leads_back_to_it(string menu)
    {
        using var app = App.OpenPicker().OpenStaffScene(menu).Wait(3);
        // Road.Staff makes the picker the place where the way out has to end.
        app.GetsOut(Road.Staff);
    }

    [Journey]
    public void The_developers_sample_menu_and_photo_mode_stay_in_reach_after_the_host_sent_a_damaged_padding()
    {
        using var app = App.Start(new AppSetup { Edition = Edition.DeveloperBespoke });
        // The host's real message serves as the pattern, so that only the fields changed in
        // Damaged differ from a working one.
        var signIn = app.Messages.First(message => message.IsToModule && message.Json.Contains("viewPaddingTop")).Json;
        // Parses the text anew on each call, so one damaged message does not carry over into the
        // next. A null token keeps the token of the real message, while the padding is always
        // int.MaxValue.
        string Damaged(string? token)
        {
            var message = JObject.Parse(signIn);
            message["viewPaddingTop"] = int.MaxValue;
            message["access_token"] = token ?? message["access_token"];
            return message.ToString(Formatting.None);
        }

        // The token that comes with it is none the backend gave, and the padding deeper than any screen's.
        app.Send(Damaged("t")).Wait(1);
        app.Tap(DevBeSpokeSampleScene.FirstSampleTitle, within: "Projects").Tap("Type A", within: "UnitList");
        app.Sees("910 sqft").Shot("bespoke-menu-damaged-padding");

        // The next brings the token back; a room takes the padding as it opens, and photo mode's way out stands at
        // its side.
        app.Send(Damaged(token: null)).Wait(1);
        app.Tap("Bare unit").WaitForRoom().Tap("Photo").Tap("Done").Sees("Photo");
        app.GetsOut(Road.DeveloperBespoke);
    }

    [Journey]
    public void A_staff_run_whose_host_sent_a_bad_token_asks_the_host_to_sign_in_and_gets_out()
    {
        using var app = App.OpenPicker();
        // The token that comes with the user is none the backend gave: the backend refuses it, so the host is asked
        // for a sign-in of its own, and the home opens with it.
        app.Send(Known("access_token")).Send(Known("LOADVRBASIC"));
        // The request to the host comes before the notice: the new sign-in that the notice reports
        // is the host's answer to it.
        app.WaitForMessage("LOGIN");
        app.Sees("You are signed in").Tap("OK", within: "Notice").WaitForRoom().Shot("staff-bad-token");
        app.SeesNo(LoadingUI.SomethingWentWrong).GetsOut(Road.Staff);
    }

    [Journey]
    public void A_home_asked_for_while_a_staff_scene_unloads_every_bundle_opens()
    {
        using var app = App.OpenPicker().OpenStaffScene(VariantTestsScene.Name);
        // Nothing waits between the tap and the message, so that the home is asked for while the
        // bundles are still unloading. A Settle here would take away the overlap under test.
        app.Tap("Load the streaming bundles").Send(Known("LOADVRBASIC"));

        app.WaitFor(() => SceneManager.ActiveScene.Name == Sample.Apartment, what: "the home asked for").Settle();
        app.GetsOut(Road.Staff);
    }

    [Journey]
    public void A_kit_panel_in_the_sample_unit_opened_from_the_picker_can_be_closed()
    {
        // The host opens a kit first, so that the picker's sample unit comes up with the kit's panel.
        using var app = App.OpenPicker().Send(Known("LOADVRPRO"));
        app.WaitForRoom().Sees("About this kit").GetsOut(Road.Staff);

        // The picker stands upright; a room turns the screen the way it is made for.
        app.OpenStaffScene(SampleUnitScene.Name).WaitForRoom().Tap("About this kit").Sees("Interior Designer");
        app.Shot("picker-sample-unit-kit-panel").Tap("Close").SeesNo("Interior Designer");
        app.GetsOut(Road.Staff);
    }

    [Journey]
    public void A_checkout_that_led_back_to_the_picker_is_the_hosts_once_its_menu_is_opened()
    {
        // The host opens a home over the picker, and the room's checkout leads back to the picker, no page of the host.
        using var app = App.OpenPicker().Send(Known("LOADVRBASIC"));
        app.WaitForRoom().Tap("Cart").Tap("CHECK OUT ONLY").WaitForPicker();
        // The picker is no page of the host, so the checkout has to be held back here and not
        // sent.
        Assert.Empty(app.ToHost("CHECKOUT"));

        // The hosted menu hands the screen back with the checkout: the host's cart, whose Back leads to the cards.
        app.OpenHostsCardsByMenu();
        Assert.Single(app.ToHost("CHECKOUT"));

        // It was told once: the next time, the cards come at once.
        app.TapCard("Staff scenes").WaitForPicker().OpenStaffSceneByMenu().WaitForCards();
        Assert.Single(app.ToHost("CHECKOUT"));
    }

    private static int Pieces() => SceneManager.FindComponents<FurnitureInfo>().Count;

    /// <summary>The message of that type that the module knows, or the one that carries that key.</summary>
    private static string Known(string typeOrKey) =>
        KnownMessages
            .All.First(message => message.Text("type") == typeOrKey || message.ContainsKey(typeOrKey))
            .ToString(Formatting.None);
}
