/*
 * Walks the developer bag panels that the room's settings offer once DeveloperKeys is in the
 * settings file. One journey places two products and checks the request, the seller groups, the
 * wet works and the bag button's note; the other has the first request refused, then reads the
 * empty bag and the bag tabs. WithDeveloperKeys restarts the app, so the card has to be entered
 * again after it. OpenOlderBag returns only when a new request has been made and priced.
 */
using Halvora.Module.Bags;
using Halvora.Samples.Furniture.Range;

namespace Halvora.Journeys;

/// <summary>The room's older kit bag and bag tabs, which developers open from the settings.</summary>
public sealed class OlderBagJourneys
{
    private const string Sofa = "Alva 3-Seater Sofa";
    private const string Vase = "Botol Vase";
    private const string OlderRoute = "/shopping_bag/";
    private const string Unpriced = "We could not price your bag just now";

    [Journey]
    public void Developers_price_the_design_in_the_older_kit_bag_by_plain_ids_with_the_wet_works()
    {
        using var app = App.Start();
        // Before the developer keys are written, the same settings panel opens without the older
        // bag, which shows that the keys bring it.
        app.EnterCard(Sample.Apartment).Tap("Settings").Sees("Walk speed").SeesNo("Older bag");
        app.Tap("Done", within: "SettingsPanel").Settle();
        WithDeveloperKeys(app).EnterCard(Sample.Apartment);
        app.Place(Sofa, 2, 6.8f);
        app.Place(Vase, 3.6f, 4.5f);

        app.Tap("Settings").Sees("Developer").Shot("older-bag-settings");
        OpenOlderBag(app).Sees("Nothing by Halvora").Sees("add design to wishlist (2)").Shot("older-bag-halvora");
        // OpenOlderBag has waited for a new request, so the last one belongs to this opening. It
        // must name the products by their plain ids in the order of placing: sofa, then vase.
        var asked = app.Backend.Requests(OlderRoute).Last();
        Assert.Equal(
            [Articles.Named(Sofa).Id, Articles.Named(Vase).Id],
            asked.Json["products"]!.Select(id => (string)id!)
        );
        Assert.DoesNotContain("/vr/", asked.Url, StringComparison.Ordinal);
        Assert.False(app.Find("OlderShoppingBag").Require<ShoppingBag_NonPackage>().grabPackageBtn!.ActiveSelf);

        app.Tap(UI_ShoppingBagVRKit.ByOther).Sees("Norvik Living (1)").Sees("Sinar Studio (1)");
        var groups = app.Find("OlderShoppingBag").Require<UI_ShoppingBagVRKit>().Others;
        Assert.Equal(2, groups.Count);
        // The wet works are not split between sellers: both groups show the full RM1,250.00.
        var wetWorks = groups.Select(group => group.SellerItem!.GetInChildren<UI_VRParentItem>()!).ToList();
        Assert.All(wetWorks, panel => Assert.True(panel.WebWorks!.ActiveInHierarchy));
        Assert.All(wetWorks, panel => Assert.Equal("RM1,250.00", panel.WebWorksTxt!.Value));
        app.Shot("older-bag-others");

        // A seller is taken out and in again; its items fold away under the chevron.
        var header = app.Find("OtherSellers").GetAllInChildren<UI_VRParentItem>()[0];
        // The group starts ticked, so the first tap must blank the box and the second mark it
        // again, which leaves the group as it was for the steps after.
        var toggle = header.Transform.Find(UI_ShoppingBagVRKit.GroupToggle)!.SceneObject;
        app.Tap(toggle.Require<Button>());
        Assert.Equal(Icons.CheckboxBlankOutline, toggle.Require<Button>().Icon!.Sprite);
        app.Tap(toggle.Require<Button>());
        Assert.Equal(Icons.CheckboxMarked, toggle.Require<Button>().Icon!.Sprite);
        // Tick is the folding control here, whatever its name suggests: one tap hides the sofa's
        // row and the next brings it back.
        app.Tap(header.Tick!).SeesNo(Sofa).Tap(header.Tick!).Sees(Sofa);

        // The bag's own button says what the bag holds, and takes it back three seconds later.
        var animator = app.Find("ShoppingBagButton").Require<ShoppingBagButton>().m_animator!;
        app.Tap("About this bag").Wait(0.5f).Sees("priced by each seller").Shot("older-bag-note");
        Assert.True(animator.GetBool(ShoppingBagButton.OnFlag));
        // Half a second has passed since the tap, so this wait reaches about 2.5 seconds, with the
        // note still up; one second more makes 3.5, and the flag must be down.
        app.Wait(2);
        Assert.True(animator.GetBool(ShoppingBagButton.OnFlag));
        app.Wait(1);
        Assert.False(animator.GetBool(ShoppingBagButton.OnFlag));
        app.SeesNo("priced by each seller");

        app.Tap(UI_ShoppingBagVRKit.DisplayOnly).Sees("Nothing on display");
        app.Tap("Close bag", within: "OlderShoppingBag").Wait(0.3f);

        // The last word on the wet works decides: a price of nothing takes the line and its separator away.
        app.Backend.Alter(
            OlderRoute,
            (_, reply) =>
            {
                // With 1250 first and 0 last, taking the first entry or the sum would still show a
                // price; only reading the last one hides the line. The reply is altered before the
                // bag is opened again, because that opening makes the request.
                reply["data"]!["wetWork"] = JArray.FromObject(new[] { new { price = 1250 }, new { price = 0 } });
                return reply;
            }
        );
        app.Tap("Settings");
        OpenOlderBag(app).Tap(UI_ShoppingBagVRKit.ByOther).Sees("Norvik Living (1)").SeesNo("Wet works");
        app.PricesAreOneForm();
        // The total stands without its currency and with grouped thousands: "1,250.00" matches,
        // while "RM1,250.00" and "1250.00" do not.
        Assert.Matches(@"^\d{1,3}(,\d{3})*\.\d\d$", app.Find("KitEstimatedTotal").Require<Text>().Value);
        Assert.All(
            app.Find("OtherSellers").GetAllInChildren<UI_VRParentItem>().Where(part => part.WebWorks is not null),
            panel => Assert.False(panel.Line!.ActiveSelf)
        );
    }

    [Journey]
    public void A_refused_older_bag_says_so_and_the_bag_tabs_show_their_empty_lists()
    {
        using var app = App.Start();
        WithDeveloperKeys(app).EnterCard(Sample.Apartment);
        // One failure only, so that the second opening further down gets a real answer.
        app.Backend.Break(OlderRoute, Fault.ServerError, times: 1);
        // The button is tapped directly, because OpenOlderBag waits for a data model and this
        // request is refused.
        app.Tap("Settings").Tap("Older bag").Sees(Unpriced).Shot("older-bag-refused");
        var bag = app.Find("OlderShoppingBag").Require<UI_ShoppingBagVRKit>();
        // A refusal must end the request as an answer does, with the flag down and the loading
        // picture hidden, or the bag would look busy for good.
        Assert.False(bag.sending);
        Assert.False(bag.LoadingImage.ActiveSelf);
        app.Tap("Close bag", within: "OlderShoppingBag").Wait(0.3f).Tap("Settings");
        OpenOlderBag(app).SeesNo(Unpriced).Sees("add design to wishlist (0)");
        app.Tap("Close bag", within: "OlderShoppingBag").Wait(0.3f);

        app.Tap("Settings").Tap("Bag tabs").Sees("added non favourite items").Shot("bag-tabs-others");
        var tabs = app.Find("BagTabsPanel").Require<UI_ShoppingBagBareID>();
        Assert.Equal("This VR house design don’t have any\nadded non favourite items", tabs.NoItemText.Value);
        Assert.All(tabs.shoppingbuttons, tab => Assert.Equal("(0)", tab.quantity!.Value));
        app.Tap(UI_ShoppingBagBareID.Favourite).Sees("added favourite items");
        Assert.Equal("This VR house design don’t have any\nadded favourite items", tabs.NoItemText.Value);
        app.Tap(UI_ShoppingBagBareID.DisplayOnly).Sees("Nothing on display").Shot("bag-tabs-display");
        Assert.False(tabs.shoppingbuttons[0].OpenPanel.ActiveInHierarchy);
        app.Tap(UI_ShoppingBagBareID.NonFavourite).Sees("added non favourite items");
        // Both lists stay children of the panel and a tab only switches which is active, so the
        // comparison covers their names, their order and their state.
        var lists = tabs.SellerPanel.Transform.Children.Select(list =>
            (list.SceneObject.Name, list.SceneObject.ActiveSelf)
        );
        Assert.Equal([("myFavouriteSellers", false), ("NonFavouriteSellers", true)], lists);
    }

    private static App WithDeveloperKeys(App app)
    {
        // This replaces the whole settings file, so other settings in it are lost; the restart
        // then lets the app start with the new one.
        File.WriteAllText(Path.Combine(app.DataFolder, "settings.json"), """{ "Module": { "DeveloperKeys": true } }""");
        return app.Restart();
    }

    private static App OpenOlderBag(App app)
    {
        var bag = () => app.Find("OlderShoppingBag").Require<UI_ShoppingBagVRKit>();
        // Counted before the tap, so that an earlier request cannot satisfy the wait. The panel is
        // looked up only after the count has risen, as the left side of the condition is tested
        // first.
        var asked = app.Backend.Requests(OlderRoute).Count;
        app.Tap("Older bag");
        return app.WaitFor(
                () => app.Backend.Requests(OlderRoute).Count > asked && !bag().sending && bag().mDataModel is not null,
                what: "the older bag to be priced"
            )
            .Settle();
    }
}
