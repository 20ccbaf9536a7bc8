/*
 * Checks the product counts in category titles and the favourites list kept for each user, over a
 * small catalogue of two categories and three products. Favourites are added and removed through
 * requests, then read back as short strings that pair category and product. The expected counts
 * and lists follow from the records set up here, so a change to them changes the tests.
 */
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class FavouriteTests : IDisposable
{
    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "categories",
            new
            {
                id = "seats",
                title = "Seats",
                subCateArray = new[] { new { id = "sofas", title = "Sofas" } },
            },
            new { id = "props", title = "Props & Decor" }
        )
        .WithRecords(
            "products",
            Product("sofa", "seats", "sofas"),
            Product("stool", "seats"),
            Product("vase", "props")
        );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Category_titles_count_their_products()
    {
        var categories = backend.Get("/app/category/getallcategory/vr", backend.TokenOf("ann")).Data[
            "categories"
        ]!.AsArray();

        // All counts the three products, Seats the sofa and the stool, and Props the vase,
        // although its isSelling is false.
        Assert.Equal(
            ["All (3)", "Seats (2)", "Props & Decor (1)"],
            categories.Select(category => (string?)category!["title"])
        );
        // The stool has an empty subCategory, so it counts for Seats but not for Sofas.
        Assert.Equal("Sofas (1)", (string?)categories[1]!["subCateArray"]![0]!["title"]);
    }

    [Fact]
    public void Favourites_belong_to_their_user_and_outlive_a_restart()
    {
        var (ann, bob) = (backend.TokenOf("ann"), backend.TokenOf("bob"));
        // The sofa is added twice and must still be listed once.
        foreach (var id in (string[])["sofa", "vase", "stool", "sofa"])
            backend.Post($"/app/addlist/addfavourite?productId={id}&recommend=x", ann);
        // The ids are taken from the query, so a body that is not JSON does no harm. Bob's removal
        // of the sofa must leave ann's in place.
        backend.Put("/app/addlist/removefavouritelist?ids=stool", ann, "abc");
        backend.Put("/app/addlist/removefavouritelist?ids=sofa", bob, "abc");

        backend.Restart();

        Assert.Equal(["seats: sofa", "props: vase"], Favourites(ann));
        Assert.Empty(Favourites(bob));
    }

    [Fact]
    public void Guests_and_unknown_products_are_declined()
    {
        var guest = (string)backend.Post("/app/auth/guest", null, new { device_id = "phone" }).Data["access_token"]!;

        Assert.Empty(Favourites(guest));
        // The refusal is expected under HTTP status 200, not an error status. The same goes for a
        // product id with a quote in it, which is just an id that matches no product.
        backend.Post("/app/addlist/addfavourite?productId=sofa", guest).AssertRefused(OK);
        backend.Post("/app/addlist/addfavourite?productId=' OR 1=1 --", backend.TokenOf("ann")).AssertRefused(OK);
    }

    private static object Product(string uniId, string category, string subCategory = "") =>
        new
        {
            uniId,
            category,
            subCategory,
            categoryTitle = category,
            isSelling = category != "props",
        };

    /// <summary>
    /// Flattens the groups in the answer to one string per product, such as "seats: sofa", in the
    /// order received.
    /// </summary>
    private IEnumerable<string> Favourites(string token) =>
        backend
            .Get("/app/addlist/favourite", token)
            .Data.AsArray()
            .SelectMany(group =>
                group!["products"]!.AsArray().Select(product => $"{group["category"]}: {product!["uniId"]}")
            );
}
