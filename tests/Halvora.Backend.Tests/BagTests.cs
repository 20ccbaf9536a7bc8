/*
 * Checks how a test backend prices a shopping bag and moves it into the cart, with a small
 * catalogue whose sums can be done by hand. Price asks for a bag, Posts sends something to the
 * cart, and Cart reads back what arrived. The order of calls matters: the backend remembers a
 * user's latest bag, and later cart requests draw their colours and seller packages from it.
 * Column and BagLines turn the JSON into strings, so amounts are compared to the last digit.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Halvora.Backend.Tests;

public sealed class BagTests : IDisposable
{
    private const string BySeller = "/app/v2/shoppingBag/sellable";

    /// <summary>
    /// Two sellers, of which only north has an offer: 150 off above 2,000. The sofa comes in one
    /// extra colour, the corner is a set with the sofa as a part, and the television has no price
    /// and so isn't for sale.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "products",
            Product("sofa", "north", "1000.00", "899.10", options: [Option("teal", 1200m, 1079.10m)]),
            Product("lamp", "north", "0.10", "0.10"),
            Product("rug", "south", "250.50", "250.50"),
            Product("corner", "south", "1500.00", "1500.00", parts: [new { id = "sofa" }]),
            Product("television", "south", "0.00", "0.00")
        )
        .WithRecords(
            "sellers",
            new
            {
                id = "north",
                thresholdDiscount = new
                {
                    above = 2000,
                    discount = 150,
                    msg = "Offer",
                },
            }
        )
        .WithRecords("kits", new { uniId = "kit", productIds = (string[])["sofa", "rug"] })
        .WithRecords("wetWorks", new { scope = "kit", price = 4800 }, new { scope = "bare", price = 1250.5 })
        .WithRecords("rooms", new { id = "living", title = "Living Room" })
        .WithRecords(
            "companies",
            new
            {
                id = "studio",
                displayName = "Studio",
                packageServices = new[]
                {
                    new
                    {
                        id = "fit",
                        title = "Fitting",
                        price = 400,
                        discountedPrice = 300,
                    },
                },
            }
        );

    private readonly string ann;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the backend is already filled when
    /// ann signs in.
    /// </summary>
    public BagTests() => ann = backend.TokenOf("ann");

    /// <summary>
    /// Asks the backend anew at each use, so it shows the effect of the latest request.
    /// </summary>
    private JsonNode Cart => backend.Get("/app/cart", ann).Data;

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_bag_counts_like_items_and_sums_them_exactly_by_seller()
    {
        // Out of order on purpose. The unknown "gone" is dropped, while "sofa/gone" loses only its
        // colour and counts as a second plain sofa.
        var bag = Price(
            "lamp",
            "sofa",
            "rug",
            "sofa/teal",
            "lamp",
            "television",
            "gone",
            "sofa/gone",
            "lamp",
            "corner/teal"
        );

        var groups = bag["sellableProduct"]!["products"]!;
        Assert.Equal(["lamp  3 0.30", "sofa  2 1798.20", "sofa teal 1 1079.10"], BagLines(groups[0]!));
        // A set asked for in a part's colour is named by none: its parts may differ.
        Assert.Equal(["rug  1 250.50", "corner  1 1500.00"], BagLines(groups[1]!));
        Assert.Null(groups[1]!["products"]![1]!["variant"]);
        // 2,877.60 less the offer's 150.
        Assert.Equal(["2727.60", "1750.50"], Column(groups, "totalPrice"));
        Assert.Equal("Offer (applied)", (string?)groups[0]!["thresholdDiscount"]!["msg"]);
        Assert.Null(groups[1]!["thresholdDiscount"]);
        // 2,727.60 and 1,750.50; the television adds nothing and is listed apart.
        Assert.Equal("4478.10", (string?)bag["totalEstimatedPrice"]);
        Assert.Equal(["television"], Column(bag["displayOnlyProduct"]!, "uniId"));
        // A lone sofa stays under 2,000, so no offer is taken off.
        Assert.Equal("899.10", (string?)Price("sofa")["totalEstimatedPrice"]);
    }

    [Fact]
    public void A_kits_bag_says_whether_the_kit_is_still_whole()
    {
        // The kit is a sofa and a rug; their order in the bag doesn't matter, but a missing one
        // does.
        Assert.True(
            (bool)backend.Get("/app/shopping_bag/vr/kit", ann, Bag("rug", "sofa")).Data["isValidDesignPackage"]!
        );
        Assert.False((bool)backend.Get("/app/shopping_bag/vr/kit", ann, Bag("rug")).Data["isValidDesignPackage"]!);
        Assert.Equal(HttpStatusCode.NotFound, backend.Get("/app/shopping_bag/vr/gone", ann, Bag()).Code);
    }

    [Fact]
    public void The_older_bag_sends_plain_ids_and_reads_the_sellers_and_the_wet_work()
    {
        var bare = backend.Get("/app/shopping_bag/", ann, new { products = (string[])["rug", "sofa", "rug"] }).Data;
        Assert.Equal(["rug  2 501.00"], BagLines(bare["byID"]![0]!));
        Assert.Equal(bare["sellableProduct"]!["products"]!.ToJsonString(), bare["byID"]!.ToJsonString());
        // Two rugs at 250.50 and a sofa at 899.10.
        Assert.Equal("1400.10", (string?)bare["totalPriceByID"]);
        Assert.Equal("0.00", (string?)bare["totalPriceByHalvora"]);
        // Without a kit the wet work is the "bare" record; with one, below, it is only the kit's
        // own.
        Assert.Equal(1250.5, (double)bare["wetWork"]![0]!["price"]!);

        var kit = backend.Get("/app/shopping_bag/vr/kit", ann, new { products = (string[])["rug"] }).Data;
        Assert.Equal(4800, (double)Assert.Single(kit["wetWork"]!.AsArray())!["price"]!);
    }

    [Fact]
    public void A_bag_reaches_the_cart_in_its_colours_and_whole_or_not_at_all()
    {
        // Pricing comes first because the list posted below has no colours: the cart takes them
        // from this bag, teal for one sofa and none for the other.
        Price("sofa/teal", "sofa");
        // One bad line, a product not for sale or a quantity of zero, turns away the good sofa
        // beside it too.
        Assert.False(Posts("/app/cart/products", CartList(("sofa", 1), ("television", 1))));
        Assert.False(Posts("/app/cart/products", CartList(("sofa", 1), ("rug", 0))));
        Assert.Equal(0, (int)Cart["cartItemCount"]!);

        Assert.True(Posts("/app/cart/products", CartList(("sofa", 1), ("sofa", 1))));
        Assert.Equal(["sofa, teal", "sofa"], Column(Cart["products"]![0]!["items"]!, "title"));
        // 1,079.10 and 899.10, which is just under the offer's 2,000.
        Assert.Equal(1978.20m, (decimal)Cart["products"]![0]!["netTotal"]!);

        // A single product goes in in the colour that it names, or its own; a colour that it lacks is dropped.
        Assert.True(Posts("/app/cart/product?id=sofa&quantity=1&recommend_by=&product=0"));
        Assert.True(Posts("/app/cart/product?id=lamp&quantity=1&recommend_by=&product=0&variant_id=teal"));
        Assert.True(Posts("/app/cart/product?id=sofa&quantity=2&recommend_by=&product=0&variant_id=teal"));
        Assert.Equal(["sofa, teal", "sofa", "lamp"], Column(Cart["products"]![0]!["items"]!, "title"));
        // Adding again raises the line's quantity: teal 1 + 2, plain 1 + 1, and one lamp.
        Assert.Equal(["3", "2", "1"], Column(Cart["products"]![0]!["items"]!, "qty"));
    }

    [Fact]
    public void A_sellers_package_is_its_owners_until_the_bag_changes()
    {
        // The first group is north's, one sofa and two lamps; the rug belongs to south and isn't
        // in this package.
        var id = Price("sofa", "rug", "lamp", "lamp")["sellableProduct"]!["products"]![0]!["sellerPackage"];
        var url = $"/app/cart/seller_package?id={id}&quantity=1&recommend_by=";

        Assert.False((bool)backend.Post(url, backend.TokenOf("bob")).Json["status"]!);
        Assert.True(Posts(url));
        // A new bag replaces the old one and its package id no longer works, but what the cart
        // already took from it stays.
        Price("sofa");
        Assert.False(Posts(url));
        Assert.Equal(["1", "2"], Column(Assert.Single(Cart["products"]!.AsArray())!["items"]!, "qty"));
    }

    [Fact]
    public void A_show_unit_is_priced_by_room_and_is_in_the_cart_once()
    {
        // No room record is called "attic", so that rug falls under "Other rooms". The television
        // has no room and isn't for sale, and appears in neither.
        object[] items = [Item("sofa/teal", "living"), Item("rug", "attic"), Item("rug", "living"), Item("television")];

        var bag = backend.Post("/bespoke/v2/shoppingBag/byRoom", ann, new { products = items }).Data;
        Assert.Equal(["Living Room", "Other rooms"], Column(bag["sellableProducts"]!, "roomTitle"));
        Assert.Equal(["1450.50", "250.50"], Column(bag["sellableProducts"]!, "totalOriginalPrice"));
        Assert.Equal(["1329.60", "250.50"], Column(bag["sellableProducts"]!, "totalDiscountedPrice"));
        // The rooms' 1,329.60 and 250.50 plus 300 for the studio's fitting service.
        Assert.Equal("1880.10", (string?)bag["totalDiscountedPrice"]);

        Assert.True(Posts("/bespoke/v2/cart/package", new { vrId = "unit", cartlist = items[..1] }));
        // Sent again for the same unit, the longer list replaces the first and isn't added to it:
        // 1,079.10 and two rugs make 1,580.10. The count of 4 is three pieces and the service.
        Assert.True(Posts("/bespoke/v2/cart/package", new { vrId = "unit", cartlist = items[..3] }));
        Assert.Equal(["1580.10"], Column(Cart["products"]!, "netTotal"));
        Assert.Equal(["300"], Column(Cart["services"]!, "price"));
        Assert.Equal(4, (int)Cart["cartItemCount"]!);
    }

    /// <summary>
    /// A price of exactly "0.00" is what marks a product as not for sale.
    /// </summary>
    private static object Product(
        string id,
        string seller,
        string price,
        string discounted,
        object[]? options = null,
        object[]? parts = null
    ) =>
        new
        {
            uniId = id,
            title = id,
            seller,
            sellerId = seller,
            isSelling = price != "0.00",
            retail_price = price,
            discountPrice = discounted,
            variants = new[] { new { options } },
            setItems = parts,
        };

    private static object Option(string id, decimal price, decimal discountedPrice) =>
        new
        {
            id,
            title = id,
            price,
            discountedPrice,
        };

    /// <summary>From "product" or "product/colour".</summary>
    private static object Item(string name, string? roomId = null) =>
        new
        {
            id = name.Split('/')[0],
            variantId = name.Split('/').ElementAtOrDefault(1),
            roomId,
        };

    private static object Bag(params string[] items) => new { fileneed = items.Select(item => Item(item)) };

    private static object CartList(params (string Id, int Quantity)[] items) =>
        new { cartlist = items.Select(item => new { id = item.Id, quantity = item.Quantity }) };

    /// <summary>
    /// Formats strings and numbers alike, and a missing value as an empty string.
    /// </summary>
    private static string[] Column(JsonNode list, string key) => [.. list.AsArray().Select(row => $"{row![key]}")];

    /// <summary>
    /// A line without a colour keeps both spaces around the gap, as in "lamp  3 0.30".
    /// </summary>
    private static string[] BagLines(JsonNode group) =>
        [
            .. group["products"]!
                .AsArray()
                .Select(it => $"{it!["uniId"]} {it["variantId"]} {it["qty"]} {it["discountPrice"]}"),
        ];

    private JsonNode Price(params string[] items) => backend.Get(BySeller, ann, Bag(items)).Data;

    /// <summary>
    /// Goes by the "status" in the answer's body and not by the HTTP code.
    /// </summary>
    private bool Posts(string url, object? body = null) => (bool)backend.Post(url, ann, body).Json["status"]!;
}
