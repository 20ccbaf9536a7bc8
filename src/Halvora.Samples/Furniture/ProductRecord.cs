/*
 * Builds the wire form of a product from its article, its size in metres and its published files.
 * ToWire(others) makes the whole object. It calls the private ToWire once for each colour option,
 * and for each part of a set it asks others for that part's own record, whose AsSetItem gives a
 * shorter form. The sales, rating and stock figures all come from Chance, a number seeded by the
 * article's key, so they depend on the title and not on a random draw. Prices stay decimal until
 * Money turns them into text.
 */
using System.Globalization;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture;

/// <summary>A product whose files have been published, and what the backend says about it.</summary>
/// <param name="Photos">The links of its page's gallery.</param>
internal sealed record ProductRecord(
    Article Article,
    Vector3 Size,
    string Material,
    PublishedBundle File,
    string[] Photos,
    ProductRecord.Option[] Options
)
{
    /// <summary>
    /// The empty string stands in when the gallery is empty, so the field is never null unless a
    /// photo itself is. Only AsSetItem sends this single link; ToWire sends the whole Photos array
    /// under the same wire name.
    /// </summary>
    public string Thumbnail => Photos.FirstOrDefault("");

    /// <summary>
    /// Source of the made-up figures in both ToWire methods. Each takes a remainder, so a seed of
    /// 1000 gives 12 + 240 = 252 sold units, a rating of 4.9 (3 + 6) and 5 + 10 = 15 ratings. Those
    /// ranges hold for a seed that is not negative.
    /// </summary>
    private int Chance => SampleIds.Seed(Article.Key);

    /// <summary>
    /// The length is the diagonal of the bounding box, in metres. The height test keeps flat things
    /// out: a rug of 2.3 by 1.6 m that is 2 cm thick has a diagonal of 2.8 m, yet does not count as
    /// large. The result decides the warranty period and the assembly fields.
    /// </summary>
    private bool IsLarge => Size.Length() > 1.4f && Size.Y > 0.1f;

    /// <summary>
    /// Empty rather than "0% OFF" when nothing is taken off; a discount of 30 reads "30% OFF".
    /// </summary>
    private string Discount => Article.DiscountPercent > 0 ? $"{Article.DiscountPercent}% OFF" : "";

    /// <summary>
    /// Joins the first three characters of the brand to the first six of the product id, so brand
    /// "Norvik" and an id starting "3fa85f" give "NOR-3FA85F". Both ranges throw if the text is
    /// shorter, so a new seller needs a brand of at least three characters.
    /// </summary>
    private string Sku => $"{Article.Seller.Brand[..3]}-{Article.Id[..6]}".ToUpperInvariant();

    /// <summary>
    /// Width, length, height: Y is the vertical axis, so it comes last.
    /// </summary>
    private string Dimensions => $"{Centimetres(Size.X)} x {Centimetres(Size.Z)} x {Centimetres(Size.Y)} cm";

    /// <param name="others">Finds the parts of a set by their titles.</param>
    public object ToWire(Func<string, ProductRecord> others)
    {
        var (seller, aisle) = (Article.Seller, Article.Aisle);
        // The base price counts as the lowest, which holds as long as ColourSurcharge is not
        // negative. At 1190 with a surcharge of 100 the pair is 1190 and 1290, or 1190 twice when
        // there is one colour. Max throws on an empty list, so an article needs at least one
        // colour.
        var (cheapest, dearest) = (Article.Price, Article.Colours.Max(Article.PriceIn));
        // The member names are the wire names, so renaming one changes the output. The Select
        // results are lazy: others runs only when setItems is read, so it must still be able to
        // find the parts then. A product without parts lists itself once in boxItems but has no
        // setItems. The weight is estimated from footprint and volume, then cut to whole kilos:
        // 1.5 by 0.42 m and 0.78 m high gives 1 + 5.67 + 12.78, sent as "19 kg".
        return new
        {
            uniId = Article.Id,
            key = Article.Key,
            title = Article.Title,
            displayName = Article.Title,
            description = Article.Description,
            category = aisle.CategoryId,
            categoryTitle = aisle.Category,
            subCategory = aisle.Id,
            subCategoryTitle = aisle.Name,
            seller = seller.Name,
            sellerId = seller.Id,
            sellerImage = ShopRecords.LogoLink(seller),
            brand = seller.Brand,
            style = seller.StyleId,
            styleTitle = seller.Style,
            room = aisle.Room.Id,
            roomTitle = aisle.Room.Name,
            isSelling = Article.IsSelling,
            got3d = true,
            show3D = true,
            // A product without a picture would leave a hole in the shop's grid.
            whereToShow = Photos.Length > 0 ? "app,shop,vr" : "app,shop",
            addToDesign = Article.IsSuggested,
            mechantSKU = Sku,
            productType = Article.Parts.Length > 0 ? "set" : "single",
            retail_price = Money(cheapest),
            discountPrice = Money(Discounted(cheapest)),
            discount = Discount,
            discountType = Article.DiscountPercent > 0 ? "percentage" : "",
            minPrice = cheapest,
            maxPrice = dearest,
            minDiscountPrice = Article.DiscountPercent,
            maxDiscountPrice = Article.DiscountPercent,
            minDiscountedPrice = Discounted(cheapest),
            maxDiscountedPrice = Discounted(dearest),
            thresholdDiscount = seller.Offer?.Message ?? "",
            referralCommission = $"IC {(Article.IsSelling ? seller.CommissionPercent : 0)}%",
            thumbnail = Photos,
            file = File.Link,
            crc = File.Crc,
            hash = File.Hash,
            colour = string.Join(',', Article.Colours.Select(colour => colour.Name)),
            colourIds = Article.Colours.Select(colour => ShopRecords.IdOf(colour.Family)).Distinct(),
            material = Material,
            tag = new[] { seller.Style, aisle.Name },
            condition = "New",
            dimensionsText = Dimensions,
            overallDimensions = new
            {
                unit = "cm",
                width = Centimetres(Size.X),
                length = Centimetres(Size.Z),
                height = Centimetres(Size.Y),
            },
            weight = $"{(int)(1 + 9 * Size.X * Size.Z + 26 * Size.X * Size.Y * Size.Z)} kg",
            productWarrantyType = "Local supplier warranty",
            productWarrantyPeriod = IsLarge ? "5 years" : "1 year",
            assembly = IsLarge ? "Yes" : "No",
            assemblyServices = IsLarge ? "Free assembly on delivery" : "",
            boxItems = Article
                .Parts.DefaultIfEmpty((Title: Article.Title, Quantity: 1))
                .Select(part => new { quantity = $"{part.Quantity}", title = part.Title }),
            variants = Options.Length > 0 ? new[] { new { title = "Colour", options = Options.Select(ToWire) } } : [],
            isWholeSet = Article.IsWholeSet,
            setItems = Article.Parts.Select(part => others(part.Title).AsSetItem(part.Quantity)),
            soldUnits = Article.IsSelling ? 12 + Chance % 380 : 0,
            totalRating = $"4.{3 + Chance % 7}",
            totalRatingCount = $"{5 + Chance % 90}",
        };
    }

    /// <summary>
    /// Rounds before the cast, because a cast alone drops the fraction: 1.526 m becomes 153, not
    /// 152.
    /// </summary>
    private static int Centimetres(float metres) => (int)MathF.Round(metres * 100);

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on every machine, so 1190 gives
    /// "1190.00" whatever the local settings.
    /// </summary>
    private static string Money(decimal amount) => amount.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The 100m literal makes the whole sum decimal. A price of 3190 at 15 percent gives 2711.5,
    /// where integers would lose the half; at 0 percent the amount is unchanged.
    /// </summary>
    private decimal Discounted(int price) => price * (100m - Article.DiscountPercent) / 100;

    /// <summary>
    /// Select supplies the index, counted from 0, while the SKU suffix counts from 1. Shifting
    /// Chance by the index lets colours differ in stock: a seed of 1000 gives 8 for the first and 8
    /// + 500 % 40 = 28 for the second. Reordering the options therefore changes their SKUs and
    /// stock, but not their ids, which come from the title and the colour name.
    /// </summary>
    private object ToWire(Option option, int index) =>
        new
        {
            productUID = Article.Id,
            id = Article.OptionId(option.Colour),
            title = option.Colour.Name,
            merchantSKU = $"{Sku}-{index + 1}",
            thumbnail = option.Picture,
            photos = option.Photos,
            stockQty = $"{8 + (Chance >> index) % 40}",
            price = Article.PriceIn(option.Colour),
            discountedPrice = Discounted(Article.PriceIn(option.Colour)),
            discount = Discount,
            fileType = "material",
            file = option.File.Link,
            crc = option.File.Crc,
            hash = option.File.Hash,
        };

    /// <summary>
    /// Runs on the record of the part, not of the set, so every value but the quantity is the
    /// part's own. It does not look at the part's own Parts, so a set within a set is not opened up
    /// and the lookup cannot loop. The overall measurements are text here, where ToWire sends them
    /// as numbers.
    /// </summary>
    private object AsSetItem(int quantity) =>
        new
        {
            id = Article.Id,
            title = Article.Title,
            description = Article.Description,
            thumbnail = Thumbnail,
            isSelling = Article.IsSelling,
            quantity,
            dimensionsText = Dimensions,
            overallDimensions = new
            {
                unit = "cm",
                width = $"{Centimetres(Size.X)}",
                length = $"{Centimetres(Size.Z)}",
                height = $"{Centimetres(Size.Y)}",
            },
            productPartMaterial = new[] { new { partName = Article.Title, material = Material } },
        };

    /// <param name="Photos">The product in this colour, from each angle that its gallery shows; the first is its picture.</param>
    public sealed record Option(Look Colour, PublishedBundle File, string[] Photos)
    {
        /// <summary>
        /// The first photo, or the empty string for a colour that has none.
        /// </summary>
        public string Picture => Photos.FirstOrDefault("");
    }
}
