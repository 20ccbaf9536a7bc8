/*
 * Sends query strings to the product listing of a TestBackend and compares the ids that come back,
 * in order. Most tests share the six products of the backend field; the category test builds its
 * own shop, where a product can show in both places. Product builds the stored records and Ids
 * turns an answer into one line of text, so an expected value states both which products are
 * listed and their order. The remaining tests cover paging, refused values and the price filter.
 */
using System.Text.Json.Nodes;
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class ListingTests : IDisposable
{
    /// <summary>
    /// Ends in the question mark, so a test appends its parameters directly.
    /// </summary>
    private const string Listing = "/app/inventory/product/filtername?";

    /// <summary>
    /// The order here matters: a listing without a sort is expected in record order. The vase is
    /// not for sale and menu-lamp shows in the shop alone, so each tells whether the sellable and
    /// show filters work.
    /// </summary>
    private readonly TestBackend backend = new TestBackend().WithRecords(
        "products",
        Product("oak-sofa", "Oak Sofa", "seats", "sofas", "norvik", "scandi", 900, sold: 5),
        Product("teak-sofa", "Teak Sofa", "seats", "sofas", "rimba", "tropical", 1500, sold: 50),
        Product("oak-stool", "Oak Stool", "seats", "stools", "norvik", "scandi", 120, sold: 20),
        Product("oak-table", "Oak Table", "tables", "dining", "rimba", "scandi", 2100, sold: 1),
        Product("vase", "Glass Vase", "props", "vases", "sinar", "", 0, sold: 0, isSelling: false),
        Product("menu-lamp", "Oak Lamp", "lights", "lamps", "sinar", "scandi", 300, sold: 9, whereToShow: "shop")
    );

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Words in a search must match together but may match different fields: "oak norvik" finds the
    /// two oak products of seller norvik and leaves out oak-table, which is rimba's. Commas in a
    /// filter mean "one of these", and an empty value filters nothing. In the last case the encoded
    /// &amp; and = belong to the search text, so nothing matches; splitting after decoding would
    /// search for "sofa" instead.
    /// </summary>
    [Theory]
    [InlineData("show=vr", "oak-sofa teak-sofa oak-stool oak-table vase")]
    [InlineData("show=shop", "menu-lamp")]
    [InlineData("search=oak&show=vr", "oak-sofa oak-stool oak-table")]
    [InlineData("search=oak%20norvik&show=vr", "oak-sofa oak-stool")]
    [InlineData("search=sofa&show=vr&sort=price_desc", "teak-sofa oak-sofa")]
    [InlineData("show=vr&sellable=1&sort=price_asc", "oak-stool oak-sofa teak-sofa oak-table")]
    [InlineData("show=vr&sort=best_selling&sellable=1", "teak-sofa oak-stool oak-sofa oak-table")]
    [InlineData("show=vr&sellable=0", "vase")]
    [InlineData("show=vr&category=seats&sellable=1&min=100&max=1000", "oak-sofa oak-stool")]
    [InlineData("show=vr&sub_category=sofas,dining", "oak-sofa teak-sofa oak-table")]
    [InlineData("show=vr&seller_id=rimba,sinar&style=scandi", "oak-table")]
    [InlineData("show=vr&category=seats&&search=&style=", "oak-sofa teak-sofa oak-stool")]
    [InlineData("show=vr&search=sofa%26sort%3Dnone", "")]
    public void A_listing_finds_filters_and_sorts(string query, string expected) =>
        Assert.Equal(expected, Ids(backend.Get(Listing + query, backend.TokenOf("ann")).Data));

    /// <summary>
    /// The second argument is the listing query for the category with an empty id, and the third is
    /// the pattern for the others, with {0} as the category id. In the first tree just the empty-id
    /// query asks for sellable=1, so the two kinds of count follow different rules.
    /// </summary>
    [Theory]
    [InlineData(
        "/category/getallcategory",
        "limit=0&page=1&show=shop&sellable=1",
        "category={0}&limit=0&page=1&show=shop"
    )]
    [InlineData("/category/getallcategory/vr", "", "category={0}&show=vr")]
    public void Each_category_counts_what_its_listing_shows(string tree, string all, string one)
    {
        // For show=shop this gives seats 1, props 2 and lights 1, while sellable=1 over the whole
        // shop gives 2, the sofa and the lamp. For show=vr the bowl and the lamp drop out, leaving
        // props 1 and lights 0.
        using var shop = new TestBackend()
            .WithRecords(
                "products",
                Product(
                    "oak-sofa",
                    "Oak Sofa",
                    "seats",
                    "sofas",
                    "norvik",
                    "scandi",
                    900,
                    sold: 5,
                    whereToShow: "shop,vr"
                ),
                Product(
                    "vase",
                    "Glass Vase",
                    "props",
                    "vases",
                    "sinar",
                    "",
                    0,
                    sold: 0,
                    isSelling: false,
                    whereToShow: "shop,vr"
                ),
                Product(
                    "bowl",
                    "Bowl",
                    "props",
                    "vases",
                    "sinar",
                    "",
                    0,
                    sold: 0,
                    isSelling: false,
                    whereToShow: "shop"
                ),
                Product("lamp", "Oak Lamp", "lights", "lamps", "sinar", "scandi", 300, sold: 9, whereToShow: "shop")
            )
            .WithRecords(
                "categories",
                new
                {
                    id = "seats",
                    title = "Seats",
                    subCateArray = Array.Empty<object>(),
                },
                new
                {
                    id = "props",
                    title = "Props & Decor",
                    subCateArray = Array.Empty<object>(),
                },
                new
                {
                    id = "lights",
                    title = "Lighting",
                    subCateArray = Array.Empty<object>(),
                }
            );
        var ann = shop.TokenOf("ann");
        var categories = shop.Get("/app" + tree, ann).Data["categories"]!.AsArray();

        Assert.All(
            categories,
            category =>
            {
                var (id, title) = ((string)category!["id"]!, (string)category["title"]!);
                var query = id == "" ? all : string.Format(one, id);
                var listed = shop.Get(Listing + query, ann).Data["AllProduct"]!.AsArray().Count;
                // The number in a title is checked against a real listing, not a constant, so the
                // tree and the listing cannot drift apart unnoticed.
                Assert.EndsWith($"({listed})", title);
            }
        );
        // Three stored categories and the one with an empty id. The count is checked as well
        // because Assert.All passes on an empty list.
        Assert.Equal(4, categories.Count);
    }

    [Fact]
    public void A_listing_comes_in_pages_in_which_the_last_of_a_repeated_key_counts()
    {
        var ann = backend.TokenOf("ann");
        // The query gives page and limit twice, and the later values must win: limit 2, not 1600.
        // ToList runs the three requests once; without it each assertion below would send them
        // again.
        var pages = Enumerable
            .Range(1, 3)
            .Select(page =>
                backend.Get($"{Listing}limit=1600&page=1&show=vr&sort=price_asc&page={page}&limit=2", ann).Data
            )
            .ToList();

        // By price the products run 0, 120, 900, 1500, 2100, so pages of two hold 2, 2 and 1, and
        // hasMore turns false on the third.
        Assert.Equal(["vase oak-stool", "oak-sofa teak-sofa", "oak-table"], pages.Select(Ids));
        Assert.Equal([true, true, false], pages.Select(page => (bool)page["hasMore"]!));
        Assert.All(pages, page => Assert.Equal(5, (int)page["totalResult"]!));
        // A limit of 0 means no paging, and a page past the end is an empty list, not a refusal.
        Assert.Equal(5, backend.Get($"{Listing}show=vr&limit=0", ann).Data["AllProduct"]!.AsArray().Count);
        Assert.Empty(backend.Get($"{Listing}show=vr&limit=2&page=9", ann).Data["AllProduct"]!.AsArray());
    }

    [Fact]
    public void A_listing_refuses_what_it_cannot_read()
    {
        var ann = backend.TokenOf("ann");
        // An unknown sort or a price that is no number is refused, not quietly ignored.
        backend.Get($"{Listing}show=vr&sort=cheapest", ann).AssertRefused(BadRequest);
        backend.Get($"{Listing}show=vr&min=cheap", ann).AssertRefused(BadRequest);
    }

    [Fact]
    public void The_filter_offers_only_what_is_on_sale_in_the_category()
    {
        var ann = backend.TokenOf("ann");
        var price = backend.Get("/app/inventory/shop_filter/price?category=seats", ann).Data;

        // The seats cost 900, 1500 and 120, so the range ends at 1500 although oak-table costs
        // 2100.
        Assert.Equal((120m, 1500m), ((decimal)price["min"]!, (decimal)price["max"]!));
        // A category without products still answers, with a maximum of 0.
        Assert.Equal(0m, (decimal)backend.Get("/app/inventory/shop_filter/price?category=none", ann).Data["max"]!);
    }

    private static string Ids(JsonNode data) =>
        string.Join(' ', data["AllProduct"]!.AsArray().Select(product => (string?)product!["uniId"]));

    /// <summary>
    /// Price and units sold are stored as text, so the sorting tests also show that they are
    /// compared as numbers: as text "900" would come after "1500", and "5" before "20" when sold
    /// units run downwards. The invariant culture keeps that text the same on any machine.
    /// </summary>
    private static object Product(
        string uniId,
        string title,
        string category,
        string subCategory,
        string sellerId,
        string style,
        decimal price,
        int sold,
        bool isSelling = true,
        string whereToShow = "vr"
    ) =>
        new
        {
            uniId,
            title,
            category,
            subCategory,
            sellerId,
            seller = sellerId,
            style,
            discountPrice = price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            soldUnits = sold.ToString(System.Globalization.CultureInfo.InvariantCulture),
            isSelling,
            whereToShow,
        };
}
