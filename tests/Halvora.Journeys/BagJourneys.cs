/*
 * Drives a running app through its shopping bag, from pricing what stands in a design to the lines
 * in the host's cart. A journey enters a sample in an app of its own, changes the design or takes
 * it as it is, and opens the bag, which waits until the backend has been asked and the loading
 * picture is gone. It then holds the request that was sent against the rows on the screen, the
 * cart's badge and the messages to the host. The private helpers place the parts of a set, find
 * rows and seller headers by their text, and read a cart line from the texts around its picture.
 */
using System.Globalization;
using Halvora.Module.Bags;
using Halvora.Module.Furniture.Colours;
using Halvora.Samples.Furniture.Range;

namespace Halvora.Journeys;

/// <summary>Pricing what stands in a design, and taking it into the cart.</summary>
public sealed class BagJourneys
{
    private const string Sofa = "Alva 3-Seater Sofa";
    private const string Table = "Fjord Coffee Table";
    private const string Vase = "Botol Vase";
    private const string Set = "Senja Reading Corner Set";
    private const string Chair = "Senja Lounge Chair";
    private const string SideTable = "Tiga Side Table";
    private const string Curtain = "fitting_gf_living_curtain.2";
    private const string Wall = "fp_gf_living_wall.8";
    /// <summary>
    /// Serves both to look up the requests that the bag made and to break that same route in the
    /// journey of the failed price.
    /// </summary>
    private const string Sellable = "/v2/shoppingBag/sellable";

    [Journey]
    public void Everything_placed_is_priced_by_seller_and_goes_into_the_cart_row_package_or_all()
    {
        using var app = App.Enter(Sample.Apartment);
        var sofa = Articles.Named(Sofa);
        // The second colour, not the first that Plain takes, so the request can only match if the
        // choice made in the room reaches the bag.
        var oatmeal = sofa.OptionId(sofa.Colours[1]);
        app.Place(Sofa);
        app.Tap(oatmeal, within: "ColourStrip").DragTo(2, 6.8f).Done();
        app.Place(Table, 2.1f, 5.2f);
        app.Place(Vase, 3.6f, 4.5f);
        app.PickFromShop(Set);
        // The set goes in part by part while its panel is open: two chairs and a side table. The
        // message of success is looked for after the third part.
        PlacePart(app, Chair, 1.2f, 3.6f);
        PlacePart(app, Chair, 3.2f, 3.6f);
        PlacePart(app, SideTable, 2.2f, 3.6f).Sees("Furniture set has been successfully added.");
        app.Paint("Sage Green", Wall).ChooseFitting(Curtain, "Ochre Velvet Curtains");

        app.OpenBag().Shot("bag-available");
        var asked = app.Backend.Requests(Sellable).Last().Json["fileneed"]!;
        // The order counts too: the curtain comes before the paint, although the wall was painted
        // first. The set is one line under its own id, with the chair's option, which is the
        // second half of Plain's "id option". Curtain and paint carry no variant, so nothing
        // follows the space after their ids.
        Assert.Equal(
            [
                $"{sofa.Id} {oatmeal}",
                Plain(Table),
                Plain(Vase),
                $"{Articles.Named(Set).Id} {Plain(Chair).Split(' ')[1]}",
                $"{Id("Ochre Velvet Curtains")} ",
                $"{Id("Lumora Sage Green, 5 L")} ",
            ],
            asked.Select(item => $"{item["id"]} {item["variantId"]}")
        );

        // Norvik: 2,639.20 (the sofa, in Oatmeal) + 749.00 (the table) = 3,388.20, over 3,000, so less 150: 3,238.20.
        // Rimba & Rotan: the set, 3,790.00. Sinar Studio: 89.00 (the vase) + 549.00 (the curtain) = 638.00.
        // Foundry Lane: the paint, 129.00. Altogether 7,795.20.
        app.Sees("Available For Sale (6)").Sees("(RM7,795.20)");
        Assert.Equal("RM7,795.20", app.Bag.totalEstPrice.Value);
        string[] shown =
        [
            "Norvik Living (2)",
            "RM3,238.20",
            "Spend RM3,000, get RM150 off (applied)",
            "Rimba & Rotan (1)",
            "RM3,790.00",
            "Sinar Studio (2)",
            "RM638.00",
            "Foundry Lane (1)",
            "Oatmeal",
            "RM3,299.00 20% OFF",
            "x 1",
        ];
        // Except leaves the expected texts that the list lacks, so a failure names just those. It
        // checks neither order nor how often a text occurs. The sofa's "RM3,299.00 20% OFF" is the
        // price before the reduction: 3,299.00 less a fifth gives the 2,639.20 in the sum above.
        Assert.Empty(shown.Except(ListTexts(app)));
        app.PricesAreOneForm();
        app.ScrollTo(Vase, "SellerGroups");
        app.Tap(RowOf(app, Vase).AddToCart!).Sees("Added to your cart").BadgeReads("1").Shot("bag-row-added");
        // The seller's own button adds that seller's whole group. Here it holds one product, the
        // set, so the badge goes from 1 to 2.
        app.Tap(HeaderOf(app, "Rimba & Rotan").Get<ShoppingBag_Seller>()!.addToCartBtn!.Require<Button>());
        app.Sees("Added to your cart").BadgeReads("2");

        // With the cart's route broken, adding all must show the refusal and leave the badge at 2:
        // nothing is counted before the backend has taken it.
        app.Backend.Break("/cart/products", Fault.ServerError);
        app.Tap("add all to wishlist (6)").Sees(BackendSpy.RefusalMessage).Shot("bag-cart-unreachable");
        Assert.Equal("2", app.CartBadge);
        app.Backend.Mend();
        // Counted after the failed try, so the difference below belongs to the successful one
        // alone: six products give six events, and the badge goes from 2 to 8.
        var events = app.Events(CartAdding.Event).Count;
        app.Tap("add all to wishlist (6)").Sees("Added to your cart").BadgeReads("8");
        Assert.Equal(events + 6, app.Events(CartAdding.Event).Count);

        // The tick on a seller's header folds the group, so the table's row goes out of sight.
        app.Tap(HeaderOf(app, "Norvik Living").Tick!).SeesNo(Table).Shot("bag-folded");
        app.Tap("Display Only").Sees("Nothing on display").Shot("bag-display");
        app.Tap("Check out").Tap("CHECK OUT ONLY").WaitForMessage("CHECKOUT");
        app.Sees(Set).Sees(Vase).PricesAreOneForm().Shot("bag-checkout");
    }

    [Journey]
    public void A_row_goes_into_the_cart_in_its_colour_and_adding_all_after_it_sums_each_line()
    {
        using var app = App.Enter(Sample.Furnished);
        const string lamp = "Labu Table Lamp",
            rug = "Atlas Wool Rug";

        app.OpenBag();
        var (lampRow, rugRow) = (RowOf(app, lamp), RowOf(app, rug));
        // The sample has two of this lamp in one row, so adding the row raises the badge by 2, and
        // the single rug then takes it to 3.
        Assert.Equal(("Milk White", "x 2"), (lampRow.Color!.Value, lampRow.quantity!.Value));
        var rugColour = rugRow.Color!.Value;
        app.ScrollTo(lamp, "SellerGroups").Tap(lampRow.AddToCart!).BadgeReads("2");
        app.ScrollTo(rug, "SellerGroups").Tap(rugRow.AddToCart!).BadgeReads("3");
        // Taken from the bag's data across the seller groups, because the badge counts pieces and
        // the button counts products. The 3 pieces already in the cart are added to the sum of the
        // quantities.
        var all = app.Bag.mDataModel!.sellableProduct.products!.SelectMany(group => group.products!).ToList();
        app.Tap($"add all to wishlist ({all.Count})").BadgeReads($"{3 + all.Sum(product => product.qty)}");

        app.Tap("Check out").Tap("CHECK OUT ONLY").Sees("Your cart").Sees("Total").Shot("cart-after-rows");
        // A cart line is recognised by its picture. There must be as many lines as products in the
        // bag, although two of them were added twice: the same product in the same colour adds to
        // its line and makes no second one.
        var lines = app.Find("CheckoutPage").GetAllInChildren<RemoteImage>().Select(CartLine).ToList();
        Assert.Equal(all.Count, lines.Count);
        // Two lamps from the row and two from adding all make 4 on one line. The rug below has 1
        // and 1, which makes 2.
        Assert.Equal(
            [($"{lamp}, Milk White", 4)],
            lines.Where(line => line.Title.StartsWith(lamp, StringComparison.Ordinal))
        );
        Assert.Equal(
            [($"{rug}, {rugColour}", 2)],
            lines.Where(line => line.Title.StartsWith(rug, StringComparison.Ordinal))
        );
    }

    /// <summary>A colour with its own model, photos and price: Pebble Grey, the dearer of the Milo sofa's two.</summary>
    [Journey]
    public void A_colour_of_its_own_has_one_name_and_price_in_the_room_the_page_the_bag_and_the_cart()
    {
        const string Milo = "Milo Deep Sofa";
        const string Grey = "Pebble Grey",
            Price = "RM4,890.00";
        using var app = App.Enter(Sample.Apartment);
        var milo = Articles.Named(Milo);
        // Single stops the journey if the sample does not have exactly one colour of that name,
        // before anything is tapped.
        var grey = milo.OptionId(milo.Colours.Single(colour => colour.Name == Grey));

        app.OpenShop().Tap("Sofas & Armchairs").TapOnCell(Milo, "Details").Tap(Grey, within: "Colours").Sees(Price);
        var sofa = app.Tap("Place in room").WaitForSelection();
        // The colour chosen on the product's page must be the one on the piece in the room, since
        // the bag is compared with it further on.
        Assert.Equal(grey, sofa.Require<FurnitureC_VariantControl>().choosenVariantUID);
        app.Act("Info").Sees(Grey).Sees(Price).Shot("colour-own-page").Tap("Close product").Wait(0.5f).Done();

        app.OpenBag();
        var row = RowOf(app, Milo);
        Assert.Equal((Grey, Price), (row.Color!.Value, Sight.Words(row.OffPrice)));
        app.Shot("colour-own-bag").Tap(row.AddToCart!).BadgeReads("1");
        app.Tap("Check out").Tap("CHECK OUT ONLY").Sees("Your cart").Sees("Total").Shot("colour-own-cart");
        // Single also proves that the colour did not bring a second line into the cart. The first
        // text beside the picture is the title with the colour, "Milo Deep Sofa, Pebble Grey".
        var line = Assert.Single(app.Find("CheckoutPage").GetAllInChildren<RemoteImage>());
        var texts = line.SceneObject.Parent!.GetAllInChildren<Text>().Select(Sight.Words).ToList();
        Assert.Equal($"{Milo}, {Grey}", texts[0]);
        Assert.Contains(Price, texts);
    }

    [Journey]
    public void An_empty_design_shows_the_empty_bag_a_failed_price_says_so_and_a_quote_reaches_the_host()
    {
        using var app = App.Enter(Sample.Apartment);

        app.OpenBag().Sees("Nothing to buy yet").Sees("Available For Sale (0)").Shot("bag-empty");
        // An empty design is still sent for pricing, with an empty list. OpenBag depends on that,
        // as it waits for the number of requests to rise.
        Assert.Equal("[]", app.Backend.Requests(Sellable).Last().Json["fileneed"]!.ToString());
        Assert.False(app.Find("AddAll").Require<Button>().Interactable);

        app.Tap("Free quote").Tap("Send request").WaitForMessage("FREE_QUOTE");
        app.Sees("Nothing is sent from this sample app").Shot("bag-free-quote").Tap("OK");
        Assert.Contains(FreeQuoteButton.QuoteMerchantId, app.ToHost("FREE_QUOTE").Single().ToString());

        // The bag is closed before the route is broken and opened again by a plain tap, because a
        // new opening is what asks for prices. The wait is then for the message.
        app.CloseBag().Backend.Break(Sellable, Fault.ServerError);
        app.Tap("Bag", within: "ActionBar").Sees("We could not price your bag just now");
        // The loading picture has to go on failure as well, or the bag would seem to be waiting
        // for ever.
        Assert.False(app.Bag.LoadingImage.ActiveSelf);
        app.Backend.Mend();
        app.CloseBag().Backend.Break(Sellable, Fault.Garbage);
        // The old message must be gone first. Otherwise the text left by the server error could
        // pass for the answer to the unreadable reply.
        app.SeesNo("We could not price your bag just now").Tap("Bag", within: "ActionBar");
        app.Sees("We could not price your bag just now").Shot("bag-unpriced");
        Assert.False(app.Bag.LoadingImage.ActiveSelf);

        app.Tap("Furnish the room").Wait(0.5f);
        Assert.False(VR_FilePref.instance!.BareShoppingBag!.ActiveSelf);
        Assert.True(app.Find("Shop").ActiveInHierarchy);
    }

    [Journey]
    public void A_designers_finished_design_is_priced_from_its_markers_one_product_each()
    {
        using var app = App.Enter(Sample.Kit);
        var markers = SceneManager.FindComponents<FurnitureM_VRPro>();

        app.OpenBag().Shot("bag-kit");
        // The price may be asked for on either of two routes. Joined this way, Last gives the
        // newest request of the second route if there is one, else the newest of the first.
        var asked = app.Backend.Requests("shoppingBag").Concat(app.Backend.Requests("shopping_bag")).Last();
        // Several markers may share an id. DistinctBy keeps the first of each, so the request must
        // list one product for each id, in the order in which the markers are found.
        Assert.Equal(
            markers.DistinctBy(marker => marker.id).Select(marker => marker.productId),
            asked.Json["fileneed"]!.Select(item => (string?)item["id"])
        );
        // Without this, two empty lists would compare as equal and the journey would prove
        // nothing.
        Assert.NotEmpty(markers);
        app.Sees($"Available For Sale ({app.Bag.TopQty})");
    }

    [Journey]
    public void A_long_bag_scrolls_between_its_tabs_and_its_buttons()
    {
        using var app = App.Enter(Sample.Furnished);

        app.OpenBag().Shot("bag-long");
        ListStaysInItsPage(app, "SellerGroups");
        // The turn of the wheel is aimed at the middle of the list, and the bounds are checked
        // again because scrolled rows must not push the list over its neighbours.
        app.Wheel(-40, app.Find("SellerGroups").RectTransform.ScreenRect.Center).Settle().Shot("bag-long-scrolled");
        ListStaysInItsPage(app, "SellerGroups");
        app.Tap("Display Only").Settle();
        ListStaysInItsPage(app, "DisplayItems");
        app.CloseBag();
    }

    private static void ListStaysInItsPage(App app, string list)
    {
        // Y grows upwards here: the list's top may reach the tabs' lower edge and its bottom the
        // buttons' upper edge. With tabs from 900 up and buttons up to 200, say, a list from 200
        // to 900 just fits.
        var (shown, tabs, actions) = (
            app.Find(list).RectTransform.ScreenRect,
            app.Find("BagTabs").RectTransform.ScreenRect,
            app.Find("BagActions").RectTransform.ScreenRect
        );
        Assert.True(
            shown.Max.Y <= tabs.Min.Y && shown.Min.Y >= actions.Max.Y,
            $"{list} {shown} spills out of its page"
        );
        // A short list would fit in any case, so the check only means something with at least six
        // rows.
        Assert.True(app.Find(list).GetAllInChildren<UI_VRItemInfo>().Count > 5, $"{list} is not long");
    }

    /// <summary>
    /// Needs the set's panel to be open. The part must be selected before the drag, or there would
    /// be nothing to move, and "Done" ends its placing so that the next part can be tapped.
    /// </summary>
    private static App PlacePart(App app, string title, float x, float z)
    {
        app.Tap(title, within: "Panel_FurnitureSetMain").WaitForSelection();
        return app.DragTo(x, z).Tap("Done");
    }

    /// <summary>A product in its first colour, which the shop chooses unless told otherwise.</summary>
    private static string Plain(string title)
    {
        // The two ids are parted by one space, and the first journey splits there to get the
        // option alone.
        var product = Articles.Named(title);
        return $"{product.Id} {product.OptionId(product.Colours[0])}";
    }

    /// <summary>
    /// Looks in the sample's product records. Single fails on a title that is missing or occurs
    /// twice, so a wrong name cannot give a wrong id.
    /// </summary>
    private static string Id(string title) =>
        (string)Sample.Records("products").Single(product => (string?)product["title"] == title)["uniId"]!;

    /// <summary>Every text of the list, also those that are scrolled out of view.</summary>
    private static List<string> ListTexts(App app) =>
        [.. app.Find("SellerGroups").GetAllInChildren<Text>().Select(Sight.Words)];

    /// <summary>A line of the host's cart, by its picture: what it is, in which colour, and how many.</summary>
    private static (string Title, int Quantity) CartLine(RemoteImage picture)
    {
        // Relies on the order of the texts beside the picture: the first is the title, and the
        // third starts with the quantity and a space, so "4 ..." gives 4.
        var texts = picture.SceneObject.Parent!.GetAllInChildren<Text>().Select(text => text.PlainText).ToList();
        return (texts[0], int.Parse(texts[2].Split(' ')[0], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Exactly one row must have the title, so this does not serve a bag that lists the same title
    /// twice.
    /// </summary>
    private static UI_VRItemInfo RowOf(App app, string title) =>
        app.Find("SellerGroups").GetAllInChildren<UI_VRItemInfo>().Single(row => row.SubName.Value == title);

    /// <summary>
    /// Matches the beginning only, as the title goes on with the number of products: "Norvik
    /// Living" finds "Norvik Living (2)". Headers without a title are passed over.
    /// </summary>
    private static UI_VRParentItem HeaderOf(App app, string seller) =>
        app.Find("SellerGroups")
            .GetAllInChildren<UI_VRParentItem>()
            .Single(header => header.Title?.Value.StartsWith(seller, StringComparison.Ordinal) == true);
}
