/*
 * Plays whole visits to a show unit through the user interface, then checks the scene, the
 * requests the backend received and the words on screen. Most journeys enter the kit sample in the
 * show-unit edition and call Customise, which returns once the zone manager reports its zones
 * ready; only then can the manager's instance and zone lists be read. Choices are made on the
 * strip, opened with OpenChoices and stepped with its buttons, and awaited with ShowsChoice,
 * because furniture may stand some time after the tap. Faults are set on the app's own backend
 * before the step that sends the request they are meant for. Each journey enters its own app and
 * disposes it at the end, so no choice carries over.
 */
using Halvora.Samples.Finishes;

namespace Halvora.Journeys;

public sealed class ShowUnitJourneys
{
    /// <summary>
    /// This zone has two markers, hence two controllers with the same id in allZone. Zone(Sofa)
    /// returns the first, while MarkersOf(Sofa) gives one entry for each.
    /// </summary>
    private const string Sofa = "zone-0";
    private static readonly string KitDesign = Samples.Interiors.KitStep.DesignId;
    /// <summary>
    /// The choices of this zone carry paint for walls (optionPainting), so they are checked by wall
    /// and not through ShowsChoice, which looks for furniture.
    /// </summary>
    private const string BedroomWalls = "zone-10";
    private const string BedroomSofa = "zone-7";
    private const string LoungeChair = "zone-9";

    [Journey]
    public void A_show_unit_opens_with_its_first_choices_standing()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Shot("show-unit-viewed").Tap("Customise", within: "ActionButtons");
        // Every text seen on any poll is gathered in the set. Only the last two are required
        // below, since a short stage can pass between two polls.
        string[] progress = ["Initializing", "Downloading", "Preparing", "Preparing Furniture"];
        var seen = new HashSet<string>();
        app.WaitFor(
            () =>
            {
                // Gathers before testing for readiness, so that texts still showing on the last
                // poll are counted too.
                seen.UnionWith(progress.Where(app.Shows));
                return FPE_GeneralManager.instance is { isZoneReady: true };
            },
            120,
            "the zones to be ready"
        );
        Assert.Contains("Preparing", seen);
        Assert.Contains("Preparing Furniture", seen);
        Assert.False(LoadingUI.Instance.isLoading());
        app.WaitForRoom().Shot("show-unit-customising");
        // The unit keeps the designer's finishes while its furniture is chosen.
        var teal = Color.Hex("#" + Paints.Named("Deep Teal").Hex);
        Assert.Contains(SceneManager.FindComponents<Wall_Infor>(), wall => wall.mMesh?.SharedMaterial?.Color == teal);
        app.Settle();

        var unit = FPE_GeneralManager.instance!;
        Assert.True(unit.furnitureZoneList.Count(zone => !zone.fixedOption) >= 8);
        // Index 0 is a zone's first choice; -1 would mean its default look.
        Assert.All(unit.allZone, zone => Assert.Equal(0, zone.currentIndex));
        // Zones with no options, or whose first option has no furniture, are left out, because
        // nothing would stand there and their list may rightly be empty.
        Assert.All(unit.allZone.Where(ShowUnitVerbs.HasFurniture), zone => Assert.NotEmpty(zone.currentFurnitureList));
        app.Shot("show-unit-zones");

        // The sofa's two markers are near and in sight; the bedrooms' lie behind walls, and the balcony's beyond reach.
        Assert.Equal([true, true], app.MarkersOf(Sofa));
        app.Tap("Hide markers").Step(2);
        Assert.Equal([false, false], app.MarkersOf(Sofa));
        app.Tap("Show markers").Step(2);
        Assert.Equal([true, true], app.MarkersOf(Sofa));
        Assert.All(app.MarkersOf(BedroomSofa).Concat(app.MarkersOf(LoungeChair)), Assert.False);
        app.TopView();
        // Goes through the zones by id, so a zone with two controllers has its markers checked
        // twice, which does no harm.
        Assert.All(unit.allZone.SelectMany(zone => app.MarkersOf(zone.mZoneData.zoneId!)), Assert.False);
    }

    [Journey]
    public void After_a_swap_and_a_close_the_strip_opens_on_the_choice_made_with_its_words_whole()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        var zone = app.Zone(Sofa);
        // The strip reopens on the choice made before, so one tap on "Next choice" per round is
        // enough: round 1 goes from 0 to 1, round 2 from 1 to 2. If it reopened on the first card,
        // round 2 would stop at 1 and ShowsChoice would time out.
        for (var index = 1; index <= 2; index++)
        {
            app.OpenChoices(Sofa).Tap("Next choice").ShowsChoice(zone, index).Tap("Close choices").Wait(0.6f);
            // The wait lets the strip come to rest; the rectangles measured below would otherwise
            // be those of a moving card.
            app.OpenChoices(Sofa).Wait(0.6f).Shot($"choices-reopened-{index}");
            var strip = app.Find("ChoicesStrip");
            var cards = UI_FPESwapableUI.instance!.furnitureParent;
            // Cards stand in the order of the zone's options, so the child at this index is the
            // card of that choice.
            var chosen = cards.GetChild(index).Require<UI_FPESwapFuniture>();
            Assert.True(
                chosen.selectedObject.ActiveInHierarchy,
                $"The strip opened on another card than choice {index}."
            );
            var frame = InterfaceProbe.VisibleRect(strip)!.Value;
            var card = InterfaceProbe.VisibleRect(chosen)!.Value;
            // The visible part has the card's full size only when nothing clips it. The next check
            // then asks that this part also lies within the strip's own frame.
            Assert.Equal(chosen.RectTransform.ScreenRect.Size, card.Size);
            Assert.True(
                frame.Contains(card.Min) && frame.Contains(card.Max),
                $"The chosen card at {card} is cut by {frame}."
            );
            // Empty texts are skipped, as they have no words to cut.
            foreach (var words in strip.GetAllInChildren<Text>().Where(text => text.PlainText != ""))
                Assert.False(words.IsTruncated, $"\"{words.PlainText}\" is cut short.");
            Assert.Equal(ColourOf(zone.mZoneData.zoneOptions![index]), chosen.VariantName.Value);
            app.Tap("Close choices").Wait(0.6f);
        }
    }

    /// <summary>
    /// Finds the colour title a card should show, from the sample records and not from the app. The
    /// option's productUid leads to the product, and the optionId of its first furniture to an
    /// entry among the options of the product's first variant. Single throws when an id is missing
    /// or occurs twice, so inconsistent sample data fails here and not as a wrong colour.
    /// </summary>
    private static string ColourOf(ZoneOption option)
    {
        var product = Sample.Records("products").Single(record => (string?)record["uniId"] == option.productUid);
        var wanted = option.optionFurnitures[0].optionId;
        return (string)
            product["variants"]![0]!["options"]!.Single(colour => (string?)colour["id"] == wanted)!["title"]!;
    }

    [Journey]
    public void The_carousel_swaps_a_zone_card_by_card()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        var zone = app.Zone(Sofa);
        var options = zone.mZoneData.zoneOptions!;

        app.OpenChoices(Sofa).Shot("carousel-open");
        // The strip's close button lies within the strip, not half off its corner.
        var (strip, close) = (
            app.Find("ChoicesStrip").RectTransform.ScreenRect,
            app.Find("ChoicesStrip/Close choices")
        );
        var button = close.RectTransform.ScreenRect;
        // Both corners are compared on both axes, so a button that sticks out on just one side
        // fails.
        Assert.True(
            Vector2.GreaterThanOrEqualAll(button.Min, strip.Min) && Vector2.LessThanOrEqualAll(button.Max, strip.Max),
            $"The close button at {button} lies outside the strip at {strip}."
        );
        // The strip has one card more than the zone has options: the extra one is the default
        // look, which has index -1.
        Assert.Equal(options.Count + 1, UI_FPESwapableUI.instance!.furnitureParent.ChildCount);
        Assert.Equal(0, zone.currentIndex);

        app.Tap("Next choice").ShowsChoice(zone, 1).Shot("carousel-next");
        app.DragStrip(cards: 1).ShowsChoice(zone, 2).Shot("carousel-dragged");
        // Checks the furniture itself and not just the index: the first piece now standing must be
        // the product of option 2.
        Assert.Equal(options[2].productUid, zone.currentFurnitureList[0].theFurnitureData().getUid());
        // The zone's two markers hang on one parent, and a choice made through either must reach
        // both, or the other would open the strip on a stale card.
        var markers = zone.parent!.zonebuttons;
        Assert.Equal(2, markers.Count);
        Assert.All(markers, marker => Assert.Equal(2, marker.currentIndex));
        app.Tap("Previous choice").ShowsChoice(zone, 1);

        // From choice 1 the first tap leads to 2, the last option, and the second to the default
        // look at -1.
        app.Tap("Next choice").Tap("Next choice").WaitFor(() => zone.currentIndex == -1, 5, "the default look");
        // Furniture of choices already shown stays in optionsObject and is only switched off, so
        // the default look requires every item of every choice to be inactive.
        Assert.All(zone.optionsObject.Values.SelectMany(items => items), item => Assert.False(item.ActiveSelf));
        app.Shot("carousel-default");

        // Goes back from the default look through 2 and 1 to 0.
        app.Tap("Previous choice").Tap("Previous choice").Tap("Previous choice").ShowsChoice(zone, 0);
        // Reaches choice 2 again and then takes the default look by its own card, to show that a
        // tap on the card does the same as stepping there. Three steps back then end on choice 0,
        // whose product is the one named in the info view.
        app.Tap("Next choice").Tap("Next choice").Tap("Default", within: "ChoicesStrip");
        app.WaitFor(() => zone.currentIndex == -1, 5, "the default look again")
            .Tap("Previous choice")
            .Tap("Previous choice")
            .Tap("Previous choice");
        app.Tap("View info", within: "ChoicesStrip").Sees("Hudson Leather Sofa").Shot("carousel-view-info");
    }

    [Journey]
    public void A_wall_choice_repaints_its_walls_and_the_services_add_up()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        var work = FPE_GeneralManager.instance!.FPE_Data!.workIncludeds!;

        app.Tap("Included work").Sees("Included with this unit").Wait(0.6f);
        // The total is summed here from the unrounded prices of the single services, so the panel
        // must show their sum in the app's own price format.
        app.Sees(Module.Core.Style.PriceFormat(work.Sum(service => (double)service.rawTotalDiscountedPrice)))
            .Shot("services");
        foreach (var service in work)
            app.Sees(service.title!);
        app.Tap("Close services").SeesNo("Included with this unit");

        // The bedroom's markers are hidden behind walls from the entrance, so the person has to
        // walk there and face the wall before its choices can be opened.
        app.WalkTo(3.3f, 3.3f).WalkTo(7.7f, 3.55f).WalkTo(7.75f, 5.1f).Face(new Vector3(9.2f, 1.45f, 5.0f));
        app.Tap("Walls").OpenChoices(BedroomWalls).Tap("Next choice");
        var paint = app.Zone(BedroomWalls).mZoneData.zoneOptions![1].optionPainting;
        // Every wall of the option must carry its own paint's uid. A wall without paint
        // information yields null, which counts as not yet painted and keeps the wait going.
        app.WaitFor(
            () => paint.All(wall => app.ZonePaintOn(wall.wallId!)?.currentProdUID == wall.uid),
            30,
            "the new paint"
        );
        // The colour is looked up for the first wall's paint only and then expected on all walls,
        // so this option must use one paint throughout.
        var sage = Color.Hex(
            "#" + Sample.Records("paints").First(record => (string?)record["uid"] == paint[0].uid)["colorCode"]
        );
        Assert.All(paint, wall => Assert.Equal(sage, app.ZonePaintOn(wall.wallId!)!.mMesh!.OwnMaterial().Color));
        app.Shot("walls-repainted");

        // Two more steps bring the walls back to their own paint, which is recorded as "NONE" in
        // place of a paint's uid.
        app.Tap("Next choice")
            .Tap("Next choice")
            .WaitFor(
                () => paint.All(wall => app.ZonePaintOn(wall.wallId!)?.currentProdUID == "NONE"),
                10,
                "the walls' own paint"
            );
    }

    [Journey]
    public void The_merchant_bag_prices_the_choices_by_room_and_takes_the_package()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        app.OpenChoices(Sofa).Tap("Next choice").ShowsChoice(app.Zone(Sofa), 1).Tap("Close choices");

        // The data model is null until the priced package has arrived, so it marks when the bag
        // can be read.
        app.Tap("Bag")
            .WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced package")
            .Sees("Living Room");
        var asked = app.Backend.Requests("/shoppingBag/byRoom").Last().Json["products"]!;
        // Controllers of one zone share a parent and are counted once: the sofa has two markers
        // but must be asked for, and priced, a single time.
        var zones = FPE_GeneralManager.instance!.allZone.DistinctBy(zone => zone.parent).Count();
        Assert.Equal(zones, asked.Count());
        var chair = app.Zone(Sofa).mZoneData.zoneOptions![1];
        Assert.Contains(
            asked,
            item =>
                (string?)item["id"] == chair.productUid
                && (string?)item["variantId"] == chair.optionFurnitures[0].optionId
        );
        var bag = app.MerchantBag.mDataModel!;
        // The amounts are parsed to decimal, so that rooms plus services can be compared exactly;
        // sums in double could differ in the last digits.
        Assert.Equal(
            ShowUnitVerbs.Money(bag.totalDiscountedPrice),
            bag.sellableProducts.Sum(room => ShowUnitVerbs.Money(room.totalDiscountedPrice))
                + ShowUnitVerbs.Money(bag.packageServices!.totalDiscountedPrice)
        );
        // Each of the merchant's services shows its picture.
        var services = app
            .MerchantBag.SceneObject.GetAllInChildren<UI_FPEItemInfo>()
            .Where(row => row.package is not null)
            .ToList();
        Assert.Equal(bag.packageServices!.items.Count, services.Count);
        // The rows stand before their pictures have loaded, so the textures are waited for.
        app.WaitFor(
            () => services.All(row => row.Icon is { Texture: not null }),
            10,
            "the pictures of the package services"
        );
        app.Shot("merchant-bag");
        // A room's subtotal is a price, not a saving: only the saving has a minus.
        Assert.All(
            bag.sellableProducts,
            room => Assert.DoesNotContain("- " + Style.PriceFormat(room.totalDiscountedPrice), Sight.Texts())
        );

        app.Tap("Display Only (0)").Sees("Nothing on display").Tap($"Available For Sale ({app.MerchantBag.TopQty})");
        app.Sees("Package services");

        var items = bag.sellableProducts.Sum(room => room.items.Count);
        // The label has a line break and the number of items in it, so this tap also checks the
        // count the button shows.
        app.Tap($"add all to \nwishlist ({items})");
        app.WaitForRequest("/cart/package");
        // All items go in one request, but each is reported as an event of its own.
        Assert.Equal(items, app.Backend.Requests("/cart/package").Last().Json["cartlist"]!.Count());
        Assert.Equal(items, app.Events("add_to_wishlist").Count);

        app.Tap("Contact the merchant")
            .Sees("+60300000142")
            .Tap("Copy number")
            .Sees("Number copied")
            .Shot("merchant-contact");
        Assert.Equal("+60300000142", Application.Platform.Clipboard);

        app.Tap("Check out").Sees("CHECK OUT ONLY");
    }

    [Journey]
    public void Choices_survive_saving_and_reopening()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        app.OpenChoices(Sofa).Tap("Next choice").Tap("Next choice").ShowsChoice(app.Zone(Sofa), 2).Tap("Close choices");

        app.SaveAs("Our show unit");
        var saved = app.SavedDocument["savedZones"]!;
        // One entry is saved for each controller, so here the sofa's two are counted separately,
        // unlike in the bag.
        Assert.Equal(FPE_GeneralManager.instance!.allZone.Count, saved.Count());

        // The cover has to stay until the saved choice is back, or the person would briefly see
        // the first choice standing.
        app.Leave()
            .TapCard("Our show unit")
            .UncoversOnlyWhen(
                () => FPE_GeneralManager.instance is { isZoneReady: true } && app.Zone(Sofa).currentIndex == 2,
                "the saved choices"
            )
            .WaitForRoom();
        app.ShowsChoice(app.Zone(Sofa), 2).Shot("reopened-show-unit");
        // Leaves out by id both of the sofa's controllers; no other zone may have taken over its
        // choice.
        Assert.All(
            FPE_GeneralManager.instance!.allZone.Where(zone => zone.mZoneData.zoneId != Sofa),
            zone => Assert.Equal(0, zone.currentIndex)
        );
    }

    [Journey]
    public void A_reopened_show_unit_whose_zones_fail_offers_a_retry_over_the_cover()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        app.OpenChoices(Sofa).Tap("Next choice").ShowsChoice(app.Zone(Sofa), 1).Tap("Close choices");
        // Set only after customising and saving, so the single fault hits the fetch made on
        // reopening, and the retry gets a proper answer.
        app.SaveAs("Retried unit").Backend.Break("/coordinate/fixedPosition", Fault.ServerError, times: 1);

        app.Leave().TapCard("Retried unit").Sees(ShowUnitVerbs.NotOpened).Tap("Retry");
        app.UncoversOnlyWhen(
                () => FPE_GeneralManager.instance is { isZoneReady: true } && app.Zone(Sofa).currentIndex == 1,
                "the saved choices"
            )
            .WaitForRoom()
            .ShowsChoice(app.Zone(Sofa), 1);
    }

    [Journey]
    public void Starting_over_stands_the_first_choices_again()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        var sofa = app.Zone(Sofa);
        app.OpenChoices(Sofa).Tap("Next choice").Tap("Next choice").ShowsChoice(sofa, 2).Tap("Close choices");

        app.Tap("Start over").Sees("Start over?").Tap("Reset", within: "ResetWarning");
        app.ShowsChoice(sofa, 0).Shot("show-unit-started-over");
        // Furniture is kept by choice index written as text, so "2" holds the pieces of the choice
        // just dropped; they are switched off, not removed.
        Assert.All(sofa.optionsObject["2"], item => Assert.False(item.ActiveSelf));
        Assert.All(FPE_GeneralManager.instance!.furnitureZoneList, zone => Assert.Equal(0, zone.currentIndex));
    }

    [Journey]
    public void A_design_without_zones_opens_bare_here_and_is_not_saved_over()
    {
        using var app = App.Enter(Sample.Furnished, ShowUnitVerbs.Edition);
        Assert.Empty(SceneManager.FindComponents<FurnitureM_Main>());

        app.Tap("Save", within: "Exits")
            .Sees("There are no show-unit choices to save here, so your design is kept as it was.");
        app.Shot("show-unit-nothing-to-save");
        Assert.Empty(app.Backend.Requests("/floorplan/save"));
    }

    [Journey]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Garbage)]
    public void A_show_unit_that_cannot_be_fetched_offers_a_retry(Fault fault)
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Backend.Break("/coordinate/fixedPosition", fault, times: 1);

        // Customise() cannot be used here: it waits for the zones to be ready, which does not
        // happen until the retry.
        app.Tap("Customise", within: "ActionButtons")
            .WaitForRoom()
            .Sees(ShowUnitVerbs.NotOpened)
            .Shot("show-unit-retry");
        Assert.False(LoadingUI.Instance.isLoading());

        app.Tap("Retry").WaitFor(() => FPE_GeneralManager.instance is { isZoneReady: true }, 120, "the zones");
        // Zones are counted once per parent, so a retry that built some of them twice, or left
        // some out, would not match the fetched data.
        Assert.Equal(FPE_GeneralManager.instance!.FPE_Data!.furnitureZones!.Count, app.ZoneCount());
    }

    [Journey]
    public void A_kit_is_named_on_its_exit_panel_and_that_name_is_offered_when_it_is_saved()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Tap("Exit", within: "Exits").Wait(0.3f).Type("Our studio").Shot("kit-naming");
        var panel = app.Find("ConfirmExit").Require<VRKitQuitMenu>();
        // Read while the name field still has the focus, when the title stands at its focused
        // height.
        Assert.Equal(VRKitQuitMenu.TitleFocused, panel.theTitleRect.RectTransform.AnchoredPosition.Y);

        // This starts from the exit panel's own button and not from the action buttons, so the
        // waits of Customise() are spelled out.
        app.Tap("Customise", within: "ConfirmExit")
            .WaitForRoom()
            .WaitFor(() => FPE_GeneralManager.instance is { isZoneReady: true }, 120, "the zones to be ready");
        app.SaveAs("Our studio");
        Assert.Equal("Our studio", (string?)app.SavedDocument["title"]);
        Assert.NotEmpty(app.SavedDocument["savedZones"]!);
    }

    [Journey]
    public void A_choice_whose_furniture_fails_leaves_the_unit_usable()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Backend.Break("/inventory/product/multiple", Fault.ServerError, times: 1);

        app.Customise();
        // Makes sure the fault was really met; without it the checks below would pass on an
        // untroubled run.
        Assert.Contains(app.Backend.Requests("/inventory/product/multiple"), request => request.Status == 500);
        Assert.False(LoadingUI.Instance.isLoading());
        Assert.All(FPE_GeneralManager.instance!.allZone, zone => Assert.False(zone.isDownloading || zone.isLoading));
    }

    [Journey]
    public void A_bag_or_cart_that_fails_says_so()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        // Fails once only, so the bag opened again further down gets its price and the cart can be
        // tried.
        app.Backend.Break("/shoppingBag/byRoom", Fault.ServerError, times: 1);

        app.Tap("Bag").Sees("We could not price this package just now. Please try again.");
        Assert.False(app.MerchantBag.LoadingImage.ActiveSelf);
        app.Tap("Close bag");

        app.Backend.Break("/cart/package", Fault.Gone);
        app.Tap("Bag").WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced package");
        var items = app.MerchantBag.TopQty;
        app.Tap($"add all to \nwishlist ({items})")
            .Sees("We could not reach your cart. Please check your connection and try again.");
    }

    [Journey]
    public void The_hosted_edition_opens_a_kit_without_zones()
    {
        using var app = App.Enter(Sample.Kit);
        Assert.False(app.Shows("Customise"));
        Assert.Null(FPE_GeneralManager.instance);
        // Only a show unit's zones make a kit one's own; here its furniture is part of its scene, so a version of
        // one's own would be an empty one, and the exit panel offers none.
        app.Tap("Exit").Settle().Sees("Leave this design?").SeesNo("My version");
        // Asked again after the exit panel was open, since opening it must not bring the zone
        // manager into being.
        Assert.Null(FPE_GeneralManager.instance);
    }

    [Journey]
    public void A_viewed_show_unit_prices_its_kit_by_room_and_asks_for_a_quote()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition);
        app.Tap("Bag").WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced kit").Settle();
        // In a unit that is only viewed, the price is asked for by the id of the design.
        Assert.Equal(KitDesign, (string?)app.Backend.Requests("/shoppingBag/byRoom").Last().Json["vrId"]);
        app.Sees("Living Room").Shot("viewed-show-unit-bag").Tap("Close bag");

        app.Tap("Free quote").WaitForMessage("FREE_QUOTE");
    }
}
