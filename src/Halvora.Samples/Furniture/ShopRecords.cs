/*
 * Builds the records and pictures that the shop is browsed and filtered by from the products
 * already made and from fixed tables. Publish is the entry: it writes categories, sellers, styles,
 * colours and rooms in turn, drawing logos and colour squares and borrowing product thumbnails for
 * the rest. The products must therefore exist first, with at least one for each seller and one
 * bearing each title that EmblemOf returns. IdOf and LogoLink let other code refer to the same ids
 * and files without repeating how they are formed.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;

namespace Halvora.Samples.Furniture;

/// <summary>What the shop is browsed and filtered by: categories, sellers, styles, colours and rooms.</summary>
internal static class ShopRecords
{
    /// <summary>
    /// The colours set is written from this table alone, so a family without an entry here gets no
    /// record.
    /// </summary>
    private static readonly Dictionary<ColourFamily, string> Swatches = new()
    {
        [ColourFamily.White] = "#F6F4EF",
        [ColourFamily.Beige] = "#DCC9A8",
        [ColourFamily.Brown] = "#8A5F3F",
        [ColourFamily.Grey] = "#9C9D9E",
        [ColourFamily.Black] = "#2B2B2D",
        [ColourFamily.Blue] = "#4F6F96",
        [ColourFamily.Green] = "#67875F",
        [ColourFamily.Yellow] = "#DDAC45",
        [ColourFamily.Red] = "#B95C42",
    };

    /// <summary>
    /// The enum member's name is part of the seed, as in "colour/White", so renaming a member
    /// changes what the id is made from.
    /// </summary>
    public static string IdOf(ColourFamily family) => SampleIds.Of($"colour/{family}");

    /// <summary>
    /// Shares LogoPath with Publish, so the link and the written file cannot drift apart.
    /// </summary>
    public static string LogoLink(Seller seller) => $"{SampleOutput.Files}/{LogoPath(seller)}";

    public static void Publish(SampleOutput output, IReadOnlyList<ProductRecord> products)
    {
        // GroupBy keeps the order of first appearance, so the order of the products decides the
        // order of the categories.
        output.Records("categories", products.GroupBy(product => product.Article.Aisle.CategoryId).Select(Category));
        output.Records(
            "sellers",
            Seller.All.Select(seller => new
            {
                id = seller.Id,
                name = seller.Name,
                brand = seller.Brand,
                image = output.File(LogoPath(seller), Logo(seller)),
                thresholdDiscount = seller.Offer is { } offer
                    ? new
                    {
                        above = offer.Above,
                        discount = offer.Discount,
                        msg = offer.Message,
                    }
                    : null,
            })
        );
        // Each seller stands for one style, pictured by the first of its products.
        output.Records(
            "styles",
            Seller.All.Select(seller => new
            {
                id = seller.StyleId,
                title = seller.Style,
                thumbnail = PictureOf(article => article.Seller == seller),
            })
        );
        output.Records(
            "colours",
            Swatches.Select(swatch => new
            {
                id = IdOf(swatch.Key),
                title = $"{swatch.Key}",
                value = swatch.Value,
                thumbnail = output.File($"shop/colour-{swatch.Key}.png", Square(swatch.Value, _ => { })),
            })
        );
        output.Records(
            "rooms",
            RoomCategory.All.Select(room => new
            {
                id = room.Id,
                title = room.Name,
                thumbnail = PictureOf(article => article.Title == EmblemOf(room)),
            })
        );

        // First throws when nothing matches, so a seller without products or a renamed emblem
        // product stops the publishing.
        string PictureOf(Func<Article, bool> matches) => products.First(product => matches(product.Article)).Thumbnail;
    }

    /// <summary>
    /// A group has at least one product, so First cannot fail here. The first product supplies both
    /// title and image, and the products' aisles, with repeats dropped, become the subcategories.
    /// </summary>
    private static object Category(IGrouping<string, ProductRecord> products) =>
        new
        {
            id = products.Key,
            title = products.First().Article.Aisle.Category,
            image = products.First().Thumbnail,
            subCateArray = products
                .Select(product => product.Article.Aisle)
                .Distinct()
                .Select(aisle => new { id = aisle.Id, title = aisle.Name }),
        };

    /// <summary>
    /// These titles are compared exactly with article titles, so renaming such a product means
    /// changing it here too. A room not named here gets the living room set.
    /// </summary>
    private static string EmblemOf(RoomCategory room) =>
        room.Name switch
        {
            "Living Room" => "Alva 3-Seater Sofa",
            "Bedroom" => "Nuvola Queen Bed",
            "Bathroom" => "Bulan Round Mirror",
            "Children's Room" => "Stav Single Bed",
            "Home Office" => "Axis Office Chair",
            "Kitchen & Dining" => "Fjord Dining Set",
            "Laundry" => "Bakul Basket",
            "Car Porch & Garden" => "Areca Palm",
            "Balcony" => "Senja Lounge Chair",
            "Hallways & Entry" => "Senja Console Table",
            "Study Room" => "Skriva Writing Desk",
            _ => "Alva Living Room Set",
        };

    /// <summary>
    /// The brand is the only part that varies, so two sellers need different brands to keep
    /// separate logos.
    /// </summary>
    private static string LogoPath(Seller seller) => $"shop/seller-{seller.Brand}.png";

    /// <summary>A rosette on the seller's colour; each has its own number of petals.</summary>
    private static byte[] Logo(Seller seller)
    {
        // The seller's place in the list sets the number: the first has three petals, the second
        // four. Reordering the sellers redraws their logos.
        var petals = 3 + Seller.All.Index().First(entry => entry.Item == seller).Index;
        return Square(
            seller.Colour,
            pen =>
            {
                // Each petal is drawn pointing up, from 4 to 32 units off the centre, then turned
                // by its share of the circle. Four petals stand at 0, 90, 180 and 270 degrees.
                for (var petal = 0; petal < petals; petal++)
                    pen.At(
                        50,
                        50,
                        360f * petal / petals,
                        1,
                        () => pen.Path("#FAF7F0", $"M0,-4 Q13,-18 0,-32 Q-13,-18 0,-4")
                    );
            }
        );
    }

    private static byte[] Square(string ground, Action<Pen> draw) => Pen.Picture(100, 100, ground, draw).EncodePng();
}
